namespace Vavire.Desktop;

/// <summary>A camera's outlook for one frame.</summary>
readonly struct View
{
    readonly float pixel;

    public View(Camera camera, float heightInPixels)
    {
        Camera = camera;
        Eye = camera.Node.Position;
        Forward = camera.Node.Forward;
        Lens = new Vector2(camera.Aspect, 1) * MathF.Tan(camera.FieldOfView * Maths.DegreesToRadians / 2);
        Right = camera.Node.Right;
        Up = camera.Node.Up;
        pixel = 2 * Lens.Y / (heightInPixels * camera.Viewport.Height);

        // Left-handed all the way to clip space, which is the one mirror: it makes outward faces wind clockwise.
        Vector2 nearSize = 2 * Lens * camera.Near;
        Matrix4x4 projection = Matrix4x4.CreatePerspectiveLeftHanded(nearSize.X, nearSize.Y, camera.Near, camera.Far);
        WorldToClip = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * projection * DepthToClip;
    }

    /// <summary>From depths of 0..1 to OpenGL's -1..1.</summary>
    public static Matrix4x4 DepthToClip => Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Camera Camera { get; }

    public Vector3 Eye { get; }

    public Vector3 Forward { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    /// <summary>Half the width and height of the view, one metre from the eye.</summary>
    public Vector2 Lens { get; }

    public Matrix4x4 WorldToClip { get; }

    /// <summary>How many metres a pixel spans at a distance.</summary>
    public float PixelSize(float distance) => pixel * distance;
}

/// <summary>The sides of a view, for leaving out what lies beyond them.</summary>
readonly struct Sides(Matrix4x4 worldToClip)
{
    readonly Matrix4x4 rows = Matrix4x4.Transpose(worldToClip);

    public bool Contain(in Bounds box)
    {
        Vector4 centre = new(box.Center, 1);
        Vector4 reach = new(box.Extents, 0);
        return Inside(rows.W + rows.X) && Inside(rows.W - rows.X) && Inside(rows.W + rows.Y) && Inside(rows.W - rows.Y);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}
