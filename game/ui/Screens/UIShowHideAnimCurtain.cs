/*
 * Blends a picture's tint between two colours over animTime. Starting either half sets the state
 * and zeroes timeFlag; OnUpdate then advances the blend until finish reports the end.
 */
namespace Vavire.Game;

/// <summary>Hides by fading a picture in over the whole screen, and shows by fading it out.</summary>
public sealed class UIShowHideAnimCurtain : UIShowHideAnimBase
{
    public Picture curtain = null!;
    public Color allCoverColor = new(1, 1, 1, 0.5f);
    public Color allTransparentColor = new(1, 1, 1, 0);
    public float animTime = 1;

    public override void startShow() => start(ShowHideAnimState.SHOWING, allCoverColor);

    public override void startHide() => start(ShowHideAnimState.HIDING, allTransparentColor);

    protected override void OnUpdate()
    {
        if (!isAnimating())
        {
            return;
        }

        timeFlag += Time.RealDelta;
        bool isHiding = state == ShowHideAnimState.HIDING;
        float progress = timeFlag / animTime;
        // With animTime 1 and timeFlag 0.25, hiding is a quarter of the way to allCoverColor,
        // while showing still has three quarters of it.
        curtain.Tint = Color.Lerp(allTransparentColor, allCoverColor, isHiding ? progress : 1 - progress);
        if (timeFlag > animTime)
        {
            // After a hide the picture stays enabled, so it keeps covering until the next show
            // fades it.
            curtain.Enabled = isHiding;
            finish(state);
        }
    }

    void start(ShowHideAnimState half, Color from)
    {
        curtain.Tint = from;
        curtain.Enabled = true;
        state = half;
        timeFlag = 0;
    }
}
