namespace Vavire.Content;

/// <summary>Turning things about the upright axis, by degrees.</summary>
internal static class Compass
{
    public static Vector3 Heading(float yaw) => Turned(Vector3.UnitZ, yaw);

    public static Vector3 Turned(Vector3 point, float yaw) =>
        Vector3.Transform(point, Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)));
}
