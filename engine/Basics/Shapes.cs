namespace Vavire.Engine;

/// <summary>A rectangle given by its bottom left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Centered(float width, float height) => new(-width / 2, -height / 2, width, height);

    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= XMax && point.Y >= Y && point.Y <= YMax;

    public Rect Scaled(Vector2 scale) => new(X * scale.X, Y * scale.Y, Width * scale.X, Height * scale.Y);
}

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public Vector3 Extents => Size / 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    /// <summary>0 for a point inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Max(Vector3.Abs(point - Center) - Extents, Vector3.Zero).Length();

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest aligned box around this one once it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Size.X
        + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Size.Y
        + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Size.Z);
}

/// <summary>A half line; its direction is kept at unit length.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.Normalized();

    public Vector3 At(float distance) => Origin + Direction * distance;
}
