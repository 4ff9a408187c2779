namespace Vavire.Game;

/// <summary>Plays the clips of the car or of a zombie, and remembers the last one for the states that wait on it.</summary>
public abstract class H_Animation : Component
{
    public const float CROSS_FADE_TIME = 0.1f;

    public ClipPlayer animationHolder = null!;

    public string? currentAnim { get; protected set; }

    public bool isCurrentPlaying()
    {
        if (currentAnim is not null && !animationHolder.IsPlaying(currentAnim))
        {
            currentAnim = null;
        }

        return currentAnim is not null;
    }

    protected ClipState crossFade(string clip, float speed = 1, float seconds = CROSS_FADE_TIME)
    {
        currentAnim = clip;
        animationHolder.CrossFade(clip, seconds);
        animationHolder[clip].Speed = speed;
        return animationHolder[clip];
    }
}
