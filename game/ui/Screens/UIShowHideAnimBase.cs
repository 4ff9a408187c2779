namespace Vavire.Game;

/// <summary>How a screen comes and goes. These run on real time, since screens open and close while the game is paused.</summary>
public abstract class UIShowHideAnimBase : Component
{
    public enum ShowHideAnimState { NULL = 0, SHOWING = 1, HIDING = 2 }

    public delegate void ShowHideAnimEvent(UIShowHideAnimBase anim);

    public ShowHideAnimState state;
    public float timeFlag;
    public ShowHideAnimEvent? onShowAnimOver;
    public ShowHideAnimEvent? onHideAnimOver;

    public virtual void startShow() { }

    public virtual void startHide() { }

    public virtual bool isAnimating() => state != ShowHideAnimState.NULL;

    /// <summary>Ends the given half and reports it.</summary>
    protected void finish(ShowHideAnimState half)
    {
        state = ShowHideAnimState.NULL;
        (half == ShowHideAnimState.SHOWING ? onShowAnimOver : onHideAnimOver)?.Invoke(this);
    }
}
