namespace Vavire.Game;

/// <summary>The widget on a label.</summary>
public sealed class MyText : UIWidget
{
    /// <summary>Copied to the label every frame while a clip animates the widget.</summary>
    public Color color = Color.White;

    public Label label => field ??= Node.Get<Label>()!;

    public string text
    {
        get => label.Text;
        set => label.Text = value;
    }

    public void setColor(Color newColor) => label.Color = newColor;

    public void setAlpha(float alpha) => label.Alpha = alpha;

    public override void updateAnim() => setColor(color);
}
