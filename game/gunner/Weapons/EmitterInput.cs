namespace Vavire.Game;

/// <summary>Binds the HUD's fire button to whichever weapon is in hand.</summary>
public sealed class EmitterInput : Component
{
    public Emitter? emitter;

    public MyButton? btEmit => UIPlaying.instance.uiGetter?.btFire;

    public void enableInput() => btEmit?.setState(ButtonState.Normal);

    public void disableInput() => btEmit?.setState(ButtonState.Disable);

    /// <summary>Drives the weapon from the left mouse button alone, for a scene without the HUD.</summary>
    public void updateWindowInput()
    {
        if (Input.WasPressed(Key.MouseLeft))
        {
            emitter?.onStartPersistEmit();
        }
        else if (Input.WasReleased(Key.MouseLeft))
        {
            emitter?.onEndPersistEmit();
        }
    }

    protected override void OnStart()
    {
        btEmit?.registerButtonDownEvent(_ => emitter?.onStartPersistEmit());
        btEmit?.registerButtonUpEvent(_ => emitter?.onEndPersistEmit());
        btEmit?.registerButtonClickEvent(_ => emitter?.onSingleEmit());
    }
}
