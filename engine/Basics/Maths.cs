namespace Vavire.Engine;

/// <summary>Arithmetic as the rules expect it: angles in degrees, interpolation that clamps, no NaN from a zero vector.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    const float Tiny = 1e-5f;

    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, does not throw when the limits cross.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Rises from 0 to 1 as the value goes from one edge to the other, gently at both ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    /// <summary>Rounds halves to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Wraps a value into 0..length.</summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static Vector3 Normalized(this Vector3 v) => v.Length() is var length and > Tiny ? v / length : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 v) => v.Length() is var length and > Tiny ? v / length : Vector2.Zero;

    /// <summary>The angle between two directions, in 0..180.</summary>
    public static float Angle(Vector3 a, Vector3 b) => a == Vector3.Zero || b == Vector3.Zero
        ? 0
        : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * RadiansToDegrees;

    public static float Angle(Vector2 a, Vector2 b) => Angle(new Vector3(a, 0), new Vector3(b, 0));
}
