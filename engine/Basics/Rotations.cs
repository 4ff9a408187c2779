namespace Vavire.Engine;

/// <summary>
/// Rotations in the engine's left-handed space. Angles are degrees in the order (pitch, yaw, roll): yaw 90 faces +x,
/// a positive pitch looks down and a positive roll lifts the right side. In <c>a * b</c>, b turns first.
/// </summary>
public static class Rotations
{
    const float NearlyUpright = 0.999999f;

    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians));

    /// <summary>The upright rotation that faces the given direction.</summary>
    public static Quaternion Look(Vector3 forward) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, float.Hypot(forward.X, forward.Z)), 0);

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to).Normalized();
        return Around(axis == Vector3.Zero ? Look(from).Turn(Vector3.UnitY) : axis, Maths.Angle(from, to));
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadiansToDegrees;

    public static Vector3 Turn(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
    public static Vector3 Angles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Atan2(-m.M32, float.Hypot(m.M31, m.M33));
        return MathF.Abs(m.M32) < NearlyUpright
            ? new(Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)))
            : new(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0);
    }

    // Rounding noise just below zero must read as 0, not as 360.
    static float Degrees(float radians) => (radians * Maths.RadiansToDegrees) switch
    {
        < -0.001f and var degrees => degrees + 360,
        var degrees => MathF.Max(degrees, 0),
    };
}
