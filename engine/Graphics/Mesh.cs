using System.Runtime.CompilerServices;

namespace Vavire.Engine;

/// <summary>
/// A shared recipe for triangles. The renderer runs it on a worker thread when the mesh is first needed and keeps only its own
/// copy, so a recipe must give the same result each time and touch no nodes. A run without a window never runs the recipe of
/// a mesh that states its bounds.
/// </summary>
public sealed class Mesh
{
    /// <summary>A unit square in the xy plane, facing -z: upright and readable to a camera that looks along +z.</summary>
    public static readonly Mesh Quad = new(
        "quad", () => new MeshData().AddQuad(Vector3.Zero, Vector3.UnitX / 2, Vector3.UnitY / 2, Paint.White));

    /// <summary>A unit square in the xz plane, facing up.</summary>
    public static readonly Mesh Floor = new(
        "floor", () => new MeshData().AddQuad(Vector3.Zero, Vector3.UnitX / 2, Vector3.UnitZ / 2, Paint.White));

    readonly Func<MeshData[]> recipe;

    /// <summary>Boxed, so that a worker can hand it over whole.</summary>
    StrongBox<Bounds>? bounds;

    /// <summary>A mesh that is built as soon as anything asks for its bounds.</summary>
    public Mesh(string name, Func<MeshData> recipe)
    {
        Name = name;
        this.recipe = () => [recipe()];
    }

    public Mesh(string name, Bounds bounds, Func<MeshData> recipe)
        : this(name, recipe)
    {
        this.bounds = new(bounds);
    }

    /// <summary>A mesh with levels of detail, finest first; each distance, at a scale of 1, brings in the next level.</summary>
    public Mesh(string name, Bounds bounds, Func<MeshData[]> recipe, params float[] switchDistances)
    {
        Name = name;
        SwitchDistances = switchDistances;
        this.recipe = recipe;
        this.bounds = new(bounds);
    }

    public string Name { get; }

    public IReadOnlyList<float> SwitchDistances { get; } = [];

    /// <summary>In model space. For a skinned mesh they must hold every pose.</summary>
    public Bounds Bounds => (bounds ??= new(recipe()[0].Measure())).Value;

    /// <summary>Runs the recipe, and returns every level of detail.</summary>
    public MeshData[] Build()
    {
        MeshData[] levels = recipe();
        bounds ??= new(levels[0].Measure());
        return levels;
    }
}
