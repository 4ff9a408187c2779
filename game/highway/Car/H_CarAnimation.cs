namespace Vavire.Game;

/// <summary>Plays the body's small reactions: the dip as a zombie lands, and the tremble of a weak shake.</summary>
public sealed class H_CarAnimation : Component
{
    public const float CROSS_FADE_TIME = 0.1f;

    public ClipPlayer animationHolder = null!;
    public string catchLeftName = "";
    public string catchRightName = "";
    public string leftLittleShakeName = "";
    public string rightLittleShakeName = "";

    public string? currentAnim { get; private set; }

    public void zombieCatch(bool isLeft) => play(isLeft ? catchLeftName : catchRightName);

    public void littleShake(bool isLeft) => play(isLeft ? leftLittleShakeName : rightLittleShakeName);

    public bool isCurrentPlaying()
    {
        if (currentAnim is not null && !animationHolder.IsPlaying(currentAnim))
        {
            currentAnim = null;
        }

        return currentAnim is not null;
    }

    void play(string clip)
    {
        currentAnim = clip;
        animationHolder.CrossFade(clip, CROSS_FADE_TIME);
    }
}
