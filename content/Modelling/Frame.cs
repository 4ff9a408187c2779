namespace Vavire.Content;

/// <summary>A corner of a face, with the direction in which the surface looks there.</summary>
internal readonly record struct Corner(Vector3 Position, Vector3 Normal)
{
    public static Corner Lerp(Corner from, Corner to, float amount) =>
        new(Vector3.Lerp(from.Position, to.Position, amount), Vector3.Lerp(from.Normal, to.Normal, amount));
}

/// <summary>Where the part being described stands in its model.</summary>
internal readonly struct Frame
{
    public static readonly Frame Identity = new(Matrix4x4.Identity);

    readonly Matrix4x4 forNormals;

    public Frame(Matrix4x4 matrix)
    {
        Matrix = matrix;
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        forNormals = Matrix4x4.Transpose(inverse);
    }

    public Matrix4x4 Matrix { get; }

    public Corner Place(Corner corner) =>
        new(Vector3.Transform(corner.Position, Matrix), Vector3.TransformNormal(corner.Normal, forNormals));
}
