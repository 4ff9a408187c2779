namespace Vavire.Playtest;

public sealed partial class Playthrough
{
    /// <summary>The screen or dialog on top of the stack, once no change is running.</summary>
    public static UIBase? CurrentScreen => UISwitcher.instance is { isUIChanging: false } stack ? stack.getTopUI() : null;

    public static Vector2 CentreOf(MyButton button) => button.getCenterPos().AsVector2() * Screen.Size;

    /// <summary>Plays on until no screen is coming or going.</summary>
    public Playthrough Settle() => Until(() => CurrentScreen is not null);

    /// <summary>Plays on until a screen is on top and has had its first frames, in which some take no clicks.</summary>
    public Playthrough UntilScreen<T>(float seconds = 30) where T : UIBase =>
        Until(() => CurrentScreen is T, seconds, typeof(T).Name).Step(3);

    /// <summary>Clicks where a button is, or touches it on the touch path. Whether it listens is the game's affair.</summary>
    public Playthrough Tap(MyButton button)
    {
        if (!button.Node.IsActive)
        {
            throw Failure($"The button {button.Name} is not on the screen.");
        }

        var centre = CentreOf(button);
        return App.IsMobile ? Touch(0, TouchPhase.Began, centre).Touch(0, TouchPhase.Ended, centre) : Click(centre);
    }

    /// <summary>Taps a button if it would answer now, and tells whether it did.</summary>
    public bool TryTap(MyButton button)
    {
        bool isLive = LiveButtons.Contains(button);
        if (isLive)
        {
            Tap(button);
        }

        return isLive;
    }

    /// <summary>Waits until a button with this caption or name is on view and listening, and taps it.</summary>
    public Playthrough Tap(string caption, float seconds = 30) =>
        Until(() => FindButton(caption) is not null, seconds, $"the button {caption}").Step(3).Tap(FindButton(caption)!);

    /// <summary>The buttons that would answer a tap now.</summary>
    public static IEnumerable<MyButton> LiveButtons => Scenes.FindAll<MyButton>().Where(button =>
        !button.ignoreInput()
        && button.state != ButtonState.Disable
        && new Rect(0, 0, 1, 1).Contains(button.getCenterPos().AsVector2()));

    /// <summary>The button with this caption or name that would answer a tap now.</summary>
    public static MyButton? FindButton(string caption) => LiveButtons.LastOrDefault(button =>
        button.Name == caption || button.Node.GetAllInChildren<Label>().Any(label => label.IsRunning && label.Text == caption));
}
