namespace Vavire.Engine;

/// <summary>A view of the world along its node's forward axis.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> all = [];

    /// <summary>The cameras that are switched on, in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> All => all;

    /// <summary>The first camera that is switched on and marked <see cref="IsMain"/>.</summary>
    public static Camera? Main => all.Find(static camera => camera.IsMain);

    /// <summary>The first camera that is switched on and marked <see cref="IsSolo"/>.</summary>
    public static Camera? Solo => all.Find(static camera => camera.IsSolo);

    public bool IsMain { get; set; }

    /// <summary>While it is switched on, no other camera is drawn, nor any screen filter.</summary>
    public bool IsSolo { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>A camera of greater depth draws over one of less. Set it before the camera is switched on.</summary>
    public float Depth { get; set; }

    /// <summary>The <see cref="Layers"/> that it draws.</summary>
    public int Mask { get; set; } = Layers.All;

    /// <summary>The part of the screen that it fills, in 0..1.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public Rect PixelRect => Viewport.Scaled(Screen.Size);

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>Half the view's width and height at a distance of 1.</summary>
    Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);

    public bool Draws(Node node) => Layers.Includes(Mask, node.Layer);

    /// <summary>x and y in 0..1 across the view, and z the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = ToView(point);
        return seen.Z == 0 ? Vector3.Zero : new(seen.AsVector2() / (Spread * seen.Z * 2) + new Vector2(0.5f), seen.Z);
    }

    /// <summary>x and y in pixels, and z the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var (seen, rect) = (WorldToViewport(point), PixelRect);
        return new(rect.X + seen.X * rect.Width, rect.Y + seen.Y * rect.Height, seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position + Node.Rotation.Turn(new Vector3((point.AsVector2() * 2 - Vector2.One) * Spread, 1) * point.Z);

    public Vector2 ScreenToViewport(Vector2 pixel) => (pixel - new Vector2(PixelRect.X, PixelRect.Y)) / PixelRect.Size;

    /// <summary>The ray through a point of the view, from the near plane.</summary>
    public Ray ViewportRay(Vector2 point) =>
        new(ViewportToWorld(new(point, Near)), ViewportToWorld(new(point, 1)) - Node.Position);

    public Ray ScreenRay(Vector2 pixel) => ViewportRay(ScreenToViewport(pixel));

    /// <summary>Whether the ball around a box reaches into the view.</summary>
    public bool Sees(Bounds bounds)
    {
        var (seen, spread, radius) = (ToView(bounds.Center), Spread, bounds.Extents.Length());
        return seen.Z + radius >= Near && seen.Z - radius <= Far
            && MathF.Abs(seen.X) - spread.X * seen.Z <= radius * MathF.Sqrt(1 + spread.X * spread.X)
            && MathF.Abs(seen.Y) - spread.Y * seen.Z <= radius * MathF.Sqrt(1 + spread.Y * spread.Y);
    }

    protected override void OnEnable() => all.Insert(all.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    protected override void OnDisable() => all.Remove(this);

    Vector3 ToView(Vector3 point) => Quaternion.Conjugate(Node.Rotation).Turn(point - Node.Position);
}
