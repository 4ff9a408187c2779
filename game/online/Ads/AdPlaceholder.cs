/*
 * Mirrors the ad client's state on the screen by polling it in each late update. A change of
 * AdClient.fullScreen restarts the view through begin, and a rewarding ad then runs down in play
 * until it dismisses itself. Other ads stay until close is called, and the banner and MRec views
 * follow their formats' isVisible.
 */
namespace Vavire.Game;

/// <summary>
/// Stands in for whatever ad the client is showing. A rewarded one counts as watched when its countdown has run out.
/// </summary>
public sealed class AdPlaceholder : Component
{
    const float VIDEO_SECONDS = 5;

    public Node fullScreen = null!;
    public Node banner = null!;
    public Node mRec = null!;
    public Label title = null!;
    public Label countdown = null!;
    public Picture progress = null!;

    readonly NumberText secondsText = new(" s to your reward");
    AdFormat? showing;
    float secondsLeft;

    public void click() => AdClient.fullScreen?.click();

    public void close() => AdClient.fullScreen?.dismiss(wasWatched: false);

    protected override void OnLateUpdate()
    {
        if (showing != AdClient.fullScreen)
        {
            begin(AdClient.fullScreen);
        }
        else if (showing is { isRewarding: true })
        {
            play(showing);
        }

        show(banner, AdClient.banner.isVisible);
        show(mRec, AdClient.mRec.isVisible);
    }

    static void show(Node view, bool isVisible)
    {
        if (view.IsActiveSelf != isVisible)
        {
            view.SetActive(isVisible);
        }
    }

    void begin(AdFormat? ad)
    {
        showing = ad;
        secondsLeft = VIDEO_SECONDS;
        title.Text = ad?.name ?? "";
        countdown.Text = "";
        progress.Fill = ad is { isRewarding: true } ? 0 : 1;
        fullScreen.SetActive(ad != null);
    }

    void play(AdFormat video)
    {
        // HomeScreen sets Time.Scale to 0 during a rewarded video, so the countdown needs real
        // time. With 4.8 seconds left the label reads 5 and the bar stands at 0.04.
        secondsLeft -= Time.RealDelta;
        countdown.Text = secondsText.of(Math.Max(1, Maths.CeilToInt(secondsLeft)));
        progress.Fill = Maths.Clamp01(1 - (secondsLeft / VIDEO_SECONDS));
        if (secondsLeft <= 0)
        {
            video.dismiss(wasWatched: true);
            // Forgets the ad at once, so that the same format shown again by a hidden handler
            // still counts as a change.
            begin(null);
        }
    }
}
