namespace Vavire.Content;

/// <summary>A point of an outline, written as (1.2, 0.5) so that drawings read as plain numbers.</summary>
public readonly record struct P2(Vector2 V)
{
    public static implicit operator P2((double A, double B) point) => new(new Vector2((float)point.A, (float)point.B));

    public static implicit operator P2(Vector2 point) => new(point);
}

/// <summary>A point in space, written as (x, y, z): x right, y up, z forward, in metres.</summary>
public readonly record struct P3(Vector3 V)
{
    public static implicit operator P3((double X, double Y, double Z) point) => new(Outline.V(point.X, point.Y, point.Z));

    public static implicit operator P3(Vector3 point) => new(point);
}
