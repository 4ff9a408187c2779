namespace Vavire.Engine;

/// <summary>
/// A line of text that takes what is typed or pasted, whenever it is shown and no <see cref="Modal"/> covers it.
/// </summary>
public sealed class TextField(Label label, Label hint, int longest) : Component
{
    const float BlinkSeconds = 1;
    const float RepeatDelay = 0.4f;
    const float RepeatPeriod = 0.05f;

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

    protected override void OnUpdate()
    {
        bool hasKeyboard = !Modal.Covers(Node);
        if (hasKeyboard)
        {
            Edit();
        }

        label.Text = hasKeyboard && Time.RealNow % BlinkSeconds < BlinkSeconds / 2 ? textWithCaret : text;
        hint.Enabled = text.Length == 0;
    }

    void Edit()
    {
        if (Input.IsHeld(Key.Control) && Input.WasPressed(Key.V))
        {
            Text += Clipboard.Text.Trim();
        }
        else if (Input.Typed.Length > 0)
        {
            Text += Input.Typed;
        }

        if (ShouldErase() && text.Length > 0)
        {
            Text = text[..^1];
        }

        if (Input.TakePress(Key.Enter))
        {
            Submitted?.Invoke();
        }
    }

    bool ShouldErase()
    {
        bool isFresh = Input.WasPressed(Key.Backspace);
        if (!isFresh && !(Input.IsHeld(Key.Backspace) && Time.RealNow >= nextErase))
        {
            return false;
        }

        nextErase = Time.RealNow + (isFresh ? RepeatDelay : RepeatPeriod);
        return true;
    }
}
