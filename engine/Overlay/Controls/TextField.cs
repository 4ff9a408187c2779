namespace Vavire.Engine;

/// <summary>
/// A line of text that takes what is typed or pasted, whenever it is shown and no <see cref="Modal"/> covers it. It takes
/// it as the frame's input arrives, before any update, so that a button that reads it in the same frame finds it whole.
/// </summary>
public sealed class TextField(Label label, Label hint, int longest) : Component
{
    const float BlinkSeconds = 1;
    const float RepeatDelay = 0.4f;
    const float RepeatPeriod = 0.05f;

    static readonly List<TextField> shown = [];

    string text = "";
    string textWithCaret = "|";
    float nextErase;

    public event Action? Changed;

    /// <summary>The enter key was pressed.</summary>
    public event Action? Submitted;

    public string Text
    {
        get => text;
        set
        {
            text = string.Concat(value.Where(letter => !char.IsControl(letter) && !char.IsSurrogate(letter)).Take(longest));
            textWithCaret = text + "|";
            Changed?.Invoke();
        }
    }

    internal static void TakeTyping()
    {
        for (int i = shown.Count - 1; i >= 0 && i < shown.Count; i--)
            if (!Modal.Covers(shown[i].Node))
                Log.Guard(shown[i], static field => field.Edit());
    }

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);

    protected override void OnUpdate()
    {
        label.Text = !Modal.Covers(Node) && Time.RealNow % BlinkSeconds < BlinkSeconds / 2 ? textWithCaret : text;
        hint.Enabled = text.Length == 0;
    }

    void Edit()
    {
        if (Input.IsHeld(Key.Control) && Input.WasPressed(Key.V))
            Text += Clipboard.Text.Trim();
        else if (Input.Typed.Length > 0)
            Text += Input.Typed;

        if (ShouldErase() && text.Length > 0)
            Text = text[..^1];
        if (Input.TakePress(Key.Enter))
            Submitted?.Invoke();
    }

    bool ShouldErase()
    {
        bool isFresh = Input.WasPressed(Key.Backspace);
        if (!isFresh && !(Input.IsHeld(Key.Backspace) && Time.RealNow >= nextErase))
            return false;
        nextErase = Time.RealNow + (isFresh ? RepeatDelay : RepeatPeriod);
        return true;
    }
}
