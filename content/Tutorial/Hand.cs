using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>A pointing hand whose node is the spot that it means. A ring shows there while a pressing finger is down.</summary>
/// <param name="art">The hand, drawn pointing up.</param>
/// <param name="ring">The mark of a touch.</param>
/// <param name="direction">Which way it points; without one it presses, reaching from where there is room.</param>
public sealed class Hand(Picture art, Picture ring, Vector2? direction) : Component
{
    const float Length = 68;

    /// <summary>How far the fingertip is from the spot, in the layout's pixels.</summary>
    public float Gap { get; set; } = Length;

    public Vector2 Pointing => direction ?? Reach(Node.Parent!.Position.AsVector2());

    public bool IsPressing => direction == null && IsRunning && Gap < 0.5f;

    public static Hand Build(Vector2? direction)
    {
        Picture ring = Icon("touch", 58);
        Picture art = Icon("finger", Length);
        return Group(ring, art).Named("Hand").Add(new Hand(art, ring, direction));
    }

    public void MoveTo(Vector2 onLayout) => Node.Position = Offset(onLayout.X, onLayout.Y) with { Z = Node.Position.Z };

    protected override void OnLateUpdate()
    {
        Vector2 pointing = Pointing;
        Vector2 centre = -pointing * (Length / 2 + Gap);
        art.At(centre.X, centre.Y).Angle = MathF.Atan2(pointing.X, pointing.Y) * Maths.RadiansToDegrees;
        ring.Enabled = IsPressing;
    }

    /// <summary>From the lower right, as a right hand would, unless the edge of the screen is in the way.</summary>
    static Vector2 Reach(Vector2 spot) => new Vector2(spot.X > 0.8f ? 0.6f : -0.6f, spot.Y < 0.3f ? -0.8f : 0.8f);
}
