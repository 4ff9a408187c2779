namespace Vavire.Content;

/// <summary>A described shape, whose mesh is made when it is first drawn and shared by every node that shows it.</summary>
public sealed class Model
{
    /// <param name="name">The name of the mesh, and of its nodes unless they are given another.</param>
    /// <param name="describe">Runs on any thread, and must give the same shape each time.</param>
    /// <param name="bounds">Stating them spares a run without a window from building the mesh.</param>
    /// <param name="shadeReach">How far, in metres, one part darkens another. 0 bakes no shade.</param>
    public Model(string name, Action<Shape> describe, Bounds? bounds = null, double shadeReach = 0)
    {
        MeshData Recipe() => Triangles(describe, shadeReach);
        Mesh = bounds is { } stated ? new Mesh(name, stated, Recipe) : new Mesh(name, Recipe);
    }

    Model(Mesh mesh) => Mesh = mesh;

    public Mesh Mesh { get; }

    /// <summary>A model that is drawn coarse, with <see cref="Shape.IsCoarse"/>, beyond a distance.</summary>
    /// <param name="coarseBeyond">In metres from the middle of its bounds, at a scale of 1 and at full detail.</param>
    public static Model CoarseFromAfar(string name, Action<Shape> describe, Bounds bounds, float coarseBeyond) =>
        new(new Mesh(name, bounds, () => [Triangles(describe), Triangles(describe, coarse: true)], coarseBeyond));

    /// <summary>The bounds of something of this size that stands centred on the origin.</summary>
    public static Bounds Standing(P3 size) => new(new Vector3(0, size.V.Y / 2, 0), size.V);

    public static Bounds Between(P3 least, P3 most) => Bounds.Between(least.V, most.V);

    /// <summary>Builds a description's triangles at once, for meshes with levels of detail or other needs of their own.</summary>
    public static MeshData Triangles(Action<Shape> describe, double shadeReach = 0, bool coarse = false)
    {
        var shape = new Shape { IsCoarse = coarse };
        describe(shape);
        if (shadeReach > 0)
        {
            BakedShade.Apply(shape.Faces.Data, (float)shadeReach);
        }

        return shape.Faces.Data;
    }

    /// <summary>A fresh node that shows the model.</summary>
    public Node Build(string? name = null, Shadow shadow = Shadow.Moving) =>
        new Node(name ?? Mesh.Name).With(new MeshRenderer { Mesh = Mesh, Shadow = shadow });
}
