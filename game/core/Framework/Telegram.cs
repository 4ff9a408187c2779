namespace Vavire.Game;

/// <summary>What a <see cref="Telegram"/> is about.</summary>
public enum MessageType
{
    NULL = -1,
    UI_BUTTON_DOWN = 0,
    UI_BUTTON_UP = 1,
    UI_BUTTON_CLICK = 2,
    UI_BACK_PRESS = 3,
}

/// <summary>A message for the current state of a <see cref="StateMachine{T}"/>.</summary>
public sealed class Telegram(MessageType message = MessageType.NULL, float dispatchTime = -1, object? extraInfo = null)
{
    public MessageType message = message;
    public float dispatchTime = dispatchTime;
    public object? extraInfo = extraInfo;
}
