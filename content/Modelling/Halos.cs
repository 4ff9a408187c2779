namespace Vavire.Content;

/// <summary>Soft light in the air round a lamp. It costs a few triangles, and shows where there is no time for bloom.</summary>
public static class Halos
{
    const int Sides = 16;

    /// <summary>How the light thins out from the middle, as (share of the radius, share that is lost).</summary>
    static readonly Vector2[] Falloff = [new(0, 0), new(.2f, .42f), new(.45f, .78f), new(.72f, .94f), new(1, 1)];

    static readonly Mesh Disc = new("Halo", new Bounds(Vector3.Zero, new Vector3(2, 2, 0)), DiscTriangles);

    /// <summary>A glow that is seen from +z, and reaches <paramref name="radii"/> along x and y.</summary>
    public static Node Glow(uint rgb, float strength, P2 radii)
    {
        var material = new Material("Halo") { Shading = Shading.Unlit, Blend = Blend.Additive, Color = Color.Hex(rgb, strength) };
        var node = new Node("Halo") { LocalScale = new Vector3(radii.V, 1) };
        return node.With(new MeshRenderer { Mesh = Disc, SharedMaterial = material, Shadow = Shadow.None });
    }

    static MeshData DiscTriangles()
    {
        static Vertex Point(int ring, int side)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
            return new Vertex(new Vector3(cos, sin, 0) * Falloff[ring].X, Vector3.UnitZ, Paint.White, Occlusion: Falloff[ring].Y);
        }

        var data = new MeshData();
        for (int ring = 1; ring < Falloff.Length; ring++)
        {
            for (int side = 0; side < Sides; side++)
            {
                data.AddFace(Point(ring - 1, side), Point(ring, side), Point(ring, side + 1), Point(ring - 1, side + 1));
            }
        }

        return data;
    }
}
