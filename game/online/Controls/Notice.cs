namespace Vavire.Game;

/// <summary>A line that shows for a moment over everything, to say what came of something done online.</summary>
public sealed class Notice : Component
{
    const float SECONDS = 3;
    const float FADE_SECONDS = 0.4f;

    static Notice? instance;

    public Label label = null!;
    public ScreenGroup view = null!;

    float secondsLeft;

    public static void show(string text)
    {
        if (instance.Exists())
        {
            instance.label.Text = text;
            instance.secondsLeft = SECONDS;
            instance.view.Node.SetActive(true);
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        secondsLeft -= Time.RealDelta;
        view.Opacity = Maths.Clamp01(secondsLeft / FADE_SECONDS);
        if (secondsLeft <= 0 && view.Node.IsActiveSelf)
        {
            view.Node.SetActive(false);
        }
    }
}
