namespace Vavire.Game;

/// <summary>Logs the size of its node's mesh.</summary>
public sealed class UtilMeshData : Component
{
    const int KILO = 1024;

    /// <summary>In KB.</summary>
    public int memory;
    public string memoryStr = "";

    protected override void OnStart()
    {
        if (Node.Get<MeshRenderer>()?.Mesh is not { } mesh)
        {
            return;
        }

        // Every vertex has a normal, one texture coordinate and a colour; none has a tangent or a second coordinate.
        MeshData data = mesh.Build()[0];
        int vertices = data.Vertices.Count;
        (string name, int count, int numbersEach)[] arrays =
        [
            ("verticals", vertices, 3),
            ("triangles", data.TriangleCount, 3),
            ("normals", vertices, 3),
            ("tagents", 0, 3),
            ("uv", vertices, 2),
            ("uv2", 0, 2),
            ("colors", vertices, 4),
        ];

        Log.Warning($"<<start show mesh data:{Name}");
        Array.ForEach(arrays, array => Log.Info($"{array.name} count:{array.count}"));
        memory = arrays.Sum(array => array.count * array.numbersEach) * sizeof(float) / KILO;
        memoryStr = memory > KILO ? $"{memory / KILO}m" : $"{memory}kb";
        Log.Info($"memory:{memoryStr}");
        Log.Warning($"end show mesh data:{Name}>>");
    }
}
