using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>What the two reward wheels have in common.</summary>
static class WheelParts
{
    public const float Radius = 140;

    /// <summary>A slice that points up from the hub. Its art is grey, to be tinted.</summary>
    public static Picture Slice(string art) => Image(art, 144, Radius).At(0, Radius / 2);

    /// <summary>The pointer, hanging from its hinge above the rim.</summary>
    public static Node Pointer() => Group(Image("spin-pointer", 36, 52).At(0, -11)).At(0, Radius + 22);

    /// <summary>
    /// The turning part on its stand. Cap and pointer are raised, since slices may be added after the layout is stacked.
    /// </summary>
    public static Node Mounted(Node disc, Node pointer) =>
        Group(Icon("spin-rim", 330), disc, Group(Icon("spin-cap", 56), pointer).Raised(1));

    /// <summary>Turns a finished piece anticlockwise about its own origin.</summary>
    public static Node TurnedBy(this Node piece, float degrees)
    {
        piece.Add<Pivot>().Angle = degrees;
        return piece;
    }
}
