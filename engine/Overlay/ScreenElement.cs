namespace Vavire.Engine;

/// <summary>
/// Something flat that is drawn over the world. Its node's position is a point of the viewport (0..1 from the bottom
/// left) added to its parent's; a larger z draws in front, and of equals the one built later.
/// </summary>
public abstract class ScreenElement : Component
{
    static readonly List<ScreenElement> shown = [];

    int slot;

    /// <summary>Every enabled element on an active node, in no order.</summary>
    public static IReadOnlyList<ScreenElement> Shown => shown;

    /// <summary>The node's position in pixels.</summary>
    public Vector2 Origin => Node.Position.AsVector2() * Screen.Size;

    /// <summary>Degrees clockwise: a picture turns about its centre, a label about its anchor.</summary>
    public float Angle { get; set; }

    /// <summary>Orders elements from the back to the front.</summary>
    public static int CompareDepth(ScreenElement a, ScreenElement b) =>
        (a.Node.Position.Z, a.Order).CompareTo((b.Node.Position.Z, b.Order));

    private protected override void OnAttach()
    {
        Node.PassesOnPositionOnly = true;
        if (Node.LocalScale == Vector3.One)
        {
            Node.LocalScale = Vector3.Zero;
        }
    }

    protected override void OnEnable()
    {
        slot = shown.Count;
        shown.Add(this);
    }

    protected override void OnDisable()
    {
        shown[slot] = shown[^1];
        shown[slot].slot = slot;
        shown.RemoveAt(shown.Count - 1);
    }
}
