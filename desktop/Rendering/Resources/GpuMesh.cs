using System.Runtime.InteropServices;

namespace Vavire.Desktop;

/// <summary>A baked mesh that OpenGL holds.</summary>
sealed class GpuMesh(BakedMesh baked) : IDisposable
{
    public VertexArray Array { get; } = new(CollectionsMarshal.AsSpan(baked.Vertices), CollectionsMarshal.AsSpan(baked.Indices));

    /// <summary>The clusters of each level of detail, finest first.</summary>
    public Cluster[][] Levels { get; } = baked.Levels;

    public void Dispose() => Array.Dispose();
}
