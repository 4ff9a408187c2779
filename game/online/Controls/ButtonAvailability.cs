namespace Vavire.Game;

/// <summary>Switches the online panels' buttons on and off.</summary>
public static class ButtonAvailability
{
    /// <summary>A button that is being pressed stays pressed when it is told to be on, so this may run every frame.</summary>
    public static void setInteractable(this MyButton button, bool isOn)
    {
        if (isOn == (button.state == ButtonState.Disable))
        {
            button.setState(isOn ? ButtonState.Normal : ButtonState.Disable);
        }
    }
}
