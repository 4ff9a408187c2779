namespace Vavire.Engine;

/// <summary>While it runs and no other lies in front, its node and what is below it have the input to themselves.</summary>
public sealed class Modal : Component
{
    static readonly List<Modal> open = [];

    public event Action? Opened;

    public static bool IsAnyOpen => open.Count > 0;

    /// <summary>What the back key does. The game behind never sees that key.</summary>
    public Action? Back { get; set; }

    static Modal? Front
    {
        get
        {
            Modal? front = null;
            foreach (var modal in open)
            {
                if (front is null || modal.Node.Position.Z >= front.Node.Position.Z)
                {
                    front = modal;
                }
            }

            return front;
        }
    }

    /// <summary>Whether a control on that node must leave the input alone.</summary>
    public static bool Covers(Node node) => Front is { } front && !node.IsAtOrBelow(front.Node);

    internal static void TakeBackKey()
    {
        if (Front is { } front && Input.TakePress(Key.Escape))
        {
            Log.Guard(front, static modal => modal.Back?.Invoke());
        }
    }

    protected override void OnEnable()
    {
        open.Add(this);
        Opened?.Invoke();
    }

    protected override void OnDisable() => open.Remove(this);
}
