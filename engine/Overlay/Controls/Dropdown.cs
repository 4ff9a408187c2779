namespace Vavire.Engine;

/// <summary>A choice among a few texts: a caption that shows the chosen one, and a list that folds out.</summary>
public sealed class Dropdown(IReadOnlyList<string> options, Label caption, Node list) : Component
{
    public event Action? Changed;

    public int Index { get; private set; }

    public string Selected => options[Index];

    public Label Caption => caption;

    public void Toggle() => list.SetActive(!list.IsActiveSelf);

    public void Choose(int index)
    {
        list.SetActive(false);
        if (index == Index)
        {
            return;
        }

        Index = index;
        caption.Text = Selected;
        Changed?.Invoke();
    }

    protected override void OnEnable()
    {
        caption.Text = Selected;
        list.SetActive(false);
    }
}
