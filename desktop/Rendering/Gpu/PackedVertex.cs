namespace Vavire.Desktop;

/// <summary>A vertex as the shaders read it. Each whole number holds four bytes.</summary>
readonly record struct PackedVertex(
    Vector3 Position, uint Normal, uint Color, uint Finish, Vector2 Uv, uint Bones = 0, uint Weights = 0)
{
    const float BrightestGlow = 16;

    public static PackedVertex From(in Vertex vertex, BoneWeights skin)
    {
        Paint paint = vertex.Paint;
        var (bones, weights) = StrongestFirst(skin);
        return new PackedVertex(
            vertex.Position,
            PackSigned(new Vector4(vertex.Normal, vertex.Edge)),
            Pack(Engine.Color.Hex((uint)paint.Rgb, 1 - vertex.Occlusion).Vector),
            Pack(new Vector4(paint.Rough, paint.Metal, paint.Wear, paint.Glow / BrightestGlow)),
            vertex.Uv,
            bones,
            weights);
    }

    /// <summary>Four numbers from 0 to 1, a byte each.</summary>
    public static uint Pack(Vector4 value) => Bytes(Vector4.Clamp(value, Vector4.Zero, Vector4.One) * 255);

    static uint PackSigned(Vector4 value) => Bytes(Vector4.Clamp(value, -Vector4.One, Vector4.One) * 127);

    static uint Bytes(Vector4 value)
    {
        value = Vector4.Round(value);
        return (uint)((int)value.X & 255 | ((int)value.Y & 255) << 8 | ((int)value.Z & 255) << 16 | (int)value.W << 24);
    }

    /// <summary>
    /// Without a graphics card only the first two are read. The weights are made to add up exactly, or a vertex would drift.
    /// </summary>
    static (uint Bones, uint Weights) StrongestFirst(BoneWeights skin)
    {
        if (skin.Weights == Vector4.Zero)
        {
            return default;
        }

        Span<float> shares = [-skin.Weights.X, -skin.Weights.Y, -skin.Weights.Z, -skin.Weights.W];
        Span<byte> bones = [skin.A, skin.B, skin.C, skin.D];
        shares.Sort(bones);
        Vector4 weights = Vector4.Round(new Vector4(shares) / -Vector4.Sum(skin.Weights) * 255);
        weights.X += 255 - Vector4.Sum(weights);
        return (BitConverter.ToUInt32(bones), Bytes(weights));
    }
}
