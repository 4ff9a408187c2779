/*
 * Draws the gauge at a height in proportion to its progress and slides the fire button in or out
 * as the gauge becomes full or is reset. The start and stop calls record the wanted state even
 * without widgets, and restoreFireButton applies it when the screen is shown. While a slide runs,
 * updateFireButton polls it each frame and finishes the job when the clip ends.
 */
namespace Vavire.Game;

// The ammo gauge, and the fire button that slides in when it is full.
public sealed partial class H_UIPlaying
{
    public const string FIRE_SHOW_CLIP = "ui_h_fire_show";
    public const string FIRE_HIDE_CLIP = "ui_h_fire_hide";

    float collectProgress;
    float collectProgressMaxHeight;
    /// <summary>
    /// False from the request for a slide until its end has been handled, so that the follow-up
    /// runs once per slide.
    /// </summary>
    bool hasFireShowOver = true;
    bool hasFireHideOver = true;

    public bool isFireReady { get; private set; }

    ClipPlayer gaugeFlash => uiGetter.imgCollectProgress.Node.Get<ClipPlayer>()!;

    public void refreshCollectProgress(float progress)
    {
        collectProgress = progress;
        if (hasWidgets)
        {
            var gauge = uiGetter.imgCollectProgress;
            gauge.PixelRect = gauge.PixelRect with { Height = collectProgressMaxHeight * progress };
        }
    }

    public void startFlashProgress()
    {
        isFireReady = true;
        hasFireShowOver = false;
        if (hasWidgets)
        {
            gaugeFlash.Play();
            uiGetter.animFireHolder.Node.SetActiveWithChildren(true);
            uiGetter.animFireHolder.Play(FIRE_SHOW_CLIP);
        }
    }

    public void stopFlashProgress()
    {
        isFireReady = false;
        hasFireHideOver = false;
        if (!hasWidgets)
        {
            return;
        }

        gaugeFlash.Stop();
        // Set by hand, so that the gauge's colour does not depend on where in its flash the clip
        // was stopped.
        uiGetter.imgCollectProgress.Tint = Color.Neutral;
        if (uiGetter.animFireHolder.Node.IsActive)
        {
            uiGetter.animFireHolder.Play(FIRE_HIDE_CLIP);
        }
    }

    /// <summary>
    /// Skips the slide and puts the button straight at its resting place. Both flags are set so
    /// that updateFireButton does not report the full gauge to the tutorial a second time.
    /// </summary>
    void restoreFireButton()
    {
        uiGetter.animFireHolder.Stop();
        uiGetter.animFireHolder.Node.At(Vector3.Zero).SetActive(isFireReady);
        hasFireShowOver = true;
        hasFireHideOver = true;
        if (isFireReady)
        {
            gaugeFlash.Play();
            TutorialController.instance.onHighwayCollectFull();
        }
    }

    void updateFireButton()
    {
        var slide = uiGetter.animFireHolder;
        if (!isFireReady && !hasFireHideOver && !slide.IsPlaying(FIRE_HIDE_CLIP))
        {
            hasFireHideOver = true;
            // Only now may the node go, since hiding it earlier would cut the slide short.
            slide.Node.SetActive(false);
        }
        else if (isFireReady && !hasFireShowOver && !slide.IsPlaying(FIRE_SHOW_CLIP))
        {
            hasFireShowOver = true;
            TutorialController.instance.onHighwayCollectFull();
        }
    }
}
