/*
 * Switches the view between day, dark night and night vision, either at once through setNightState
 * or over time through the startLerp methods. A start method sets the first picture of its fade;
 * OnUpdate then works out the colours from timeflag each frame, until settleAfter hands over to
 * setNightState, which fixes the end state and stops the fade. One fade runs at a time: they share
 * lerpType, timeflag and isLerping, so a new start replaces the running one.
 */
namespace Vavire.Game;

/// <summary>
/// The night in both modes: a night-vision tint and a vignette over the view, a dark overlay for the time before night vision
/// is on, and the fades between them.
/// </summary>
public sealed class NightMode : MonoInstance<NightMode>
{
    const float DAWN_TIME = 2f;
    const float DUSK_STEP_TIME = 1f;

    public Renderer nightModeMask = null!;
    public Renderer viewMask = null!;
    public Picture nightDarkMask = null!;

    /// <summary>The place's moonlight, which takes over from its daylight while it is enabled.</summary>
    public Atmosphere? nightAtmosphere;

    public Color nightDarkColor = new(0.5f, 0.5f, 0.5f, 0.5882353f);
    public Color nightHalfDarkColor = new(0.5f, 0.5f, 0.5f, 0.3529412f);
    public Color nightZeroDarkColor = new(0.5f, 0.5f, 0.5f, 0);
    public Color nightMaskColor = new(0, 0.7764706f, 0.1882353f);
    public Color nightMaskZeroColor = new(0.5f, 0.5f, 0.5f);
    public Color nightViewColor = Color.Black;
    public Color nightViewZeroColor = Color.Clear;
    /// <summary>
    /// Seconds of the dark-to-night fade alone; dawn and dusk take their times from the constants.
    /// </summary>
    public float lerpTime = 1f;

    float timeflag;
    LerpType lerpType;

    public enum State
    {
        DAY = 0,
        NIGHT = 1,
        NIGHT_DARK = 2,
    }

    public enum LerpType
    {
        DAY2NIGHT = 0,
        NIGHT2DAY = 1,
        DARK2NIGHT = 2,
    }

    public bool isLerping { get; private set; }

    public void setNightState(State state)
    {
        isLerping = false;
        setMoonlight(state != State.DAY);
        nightModeMask.Enabled = viewMask.Enabled = state == State.NIGHT;
        // The masks go back to full strength even for a state that disables them, because a dawn
        // leaves them faded out.
        blendMasks(1);
        nightDarkMask.Enabled = state == State.NIGHT_DARK;
        nightDarkMask.Tint = nightDarkColor;
    }

    public void startLerpNightDark2Night()
    {
        // Has to come first: it switches the overlay off and clears isLerping, and the next two
        // calls turn both on again.
        setNightState(State.NIGHT);
        showOverlay(nightDarkColor);
        startLerp(LerpType.DARK2NIGHT);
    }

    public void startLerpNight2Day()
    {
        // The moonlight goes at the first frame, while the masks fade on until setNightState
        // disables them at the end.
        setMoonlight(false);
        blendMasks(1);
        startLerp(LerpType.NIGHT2DAY);
    }

    public void startLerpDay2Night()
    {
        showOverlay(nightZeroDarkColor);
        startLerp(LerpType.DAY2NIGHT);
    }

    protected override void OnUpdate()
    {
        if (!isLerping)
        {
            return;
        }

        timeflag += Time.Delta;
        switch (lerpType)
        {
            case LerpType.DARK2NIGHT:
                nightDarkMask.Tint = Color.Lerp(nightDarkColor, nightZeroDarkColor, timeflag / lerpTime);
                settleAfter(lerpTime, State.NIGHT);
                break;
            case LerpType.NIGHT2DAY:
                blendMasks(1 - timeflag / DAWN_TIME);
                settleAfter(DAWN_TIME, State.DAY);
                break;
            case LerpType.DAY2NIGHT:
                fadeThroughDusk();
                settleAfter(2 * DUSK_STEP_TIME, State.NIGHT);
                break;
        }
    }

    /// <summary>First the view darkens, then night vision comes on through the dark.</summary>
    void fadeThroughDusk()
    {
        float dusk = timeflag / DUSK_STEP_TIME;
        if (dusk < 1)
        {
            nightDarkMask.Tint = Color.Lerp(nightZeroDarkColor, nightHalfDarkColor, dusk);
            return;
        }

        float vision = dusk - 1;
        setMoonlight(true);
        nightModeMask.Enabled = viewMask.Enabled = true;
        blendMasks(vision);
        // The cube holds the dark back while the masks come on. At timeflag 1.5 vision is 0.5, so
        // the masks are at half strength, but the cube is 0.125 and the overlay keeps seven
        // eighths of its half-dark alpha, about 0.31.
        nightDarkMask.Tint = Color.Lerp(nightHalfDarkColor, nightZeroDarkColor, vision * vision * vision);
    }

    void startLerp(LerpType type)
    {
        lerpType = type;
        timeflag = 0;
        isLerping = true;
    }

    void settleAfter(float duration, State state)
    {
        // The frame that passes the duration has blended beyond the end of the fade; setNightState
        // overwrites those colours in the same frame.
        if (timeflag > duration)
        {
            setNightState(state);
        }
    }

    void showOverlay(Color tint)
    {
        nightDarkMask.Enabled = true;
        nightDarkMask.Tint = tint;
    }

    void setMoonlight(bool isOn) => nightAtmosphere?.Enabled = isOn;

    void blendMasks(float strength)
    {
        nightModeMask.Material.Color = Color.Lerp(nightMaskZeroColor, nightMaskColor, strength);
        viewMask.Material.Color = Color.Lerp(nightViewZeroColor, nightViewColor, strength);
    }
}
