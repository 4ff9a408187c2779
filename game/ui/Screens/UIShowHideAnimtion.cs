namespace Vavire.Game;

/// <summary>Shows and hides with two clips.</summary>
public sealed class UIShowHideAnimtion : UIShowHideAnimBase
{
    public ClipPlayer animationHolder = null!;
    public string strShowAnim = "ui_show";
    public string strHideAnim = "ui_hide";

    public override void startShow() => start(ShowHideAnimState.SHOWING, strShowAnim);

    public override void startHide() => start(ShowHideAnimState.HIDING, strHideAnim);

    /// <summary>For a clip's event that ends the show before the clip itself ends.</summary>
    public void onAnimShowOver() => finish(ShowHideAnimState.SHOWING);

    /// <summary>For a clip's event that ends the hide before the clip itself ends.</summary>
    public void onAnimHideOver() => finish(ShowHideAnimState.HIDING);

    protected override void OnUpdate()
    {
        if (isAnimating() && !animationHolder.IsPlayingAny)
        {
            finish(state);
        }
    }

    void start(ShowHideAnimState half, string clip)
    {
        if (!animationHolder.Has(clip))
        {
            finish(half);
            return;
        }

        state = half;
        UILog.info($"{half}");
        animationHolder.UsesRealTime = true;
        animationHolder.Play(clip);

        // Posed at once, or the screen would be drawn for one frame as it last stood.
        animationHolder.Sample();
    }
}
