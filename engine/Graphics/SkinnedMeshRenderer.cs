namespace Vavire.Engine;

/// <summary>Shows a mesh bent by bones, which are nodes.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 24;

    Node[] bones = [];
    Matrix4x4[] modelToBone = [];

    public IReadOnlyList<Node> Bones => bones;

    /// <summary>Ties the mesh to its bones, which must now stand as they did when it was modelled.</summary>
    public void Bind(params Node[] skeleton)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(skeleton.Length, MaxBones);
        bones = skeleton;
        modelToBone = new Matrix4x4[skeleton.Length];
        for (int i = 0; i < skeleton.Length; i++)
        {
            Matrix4x4.Invert(skeleton[i].Matrix, out Matrix4x4 worldToBone);
            modelToBone[i] = Node.Matrix * worldToBone;
        }
    }

    /// <summary>Writes, for each bone, the matrix that takes a modelled vertex to its place in the world.</summary>
    public void Pose(Span<Matrix4x4> modelToWorld)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            modelToWorld[i] = modelToBone[i] * bones[i].Matrix;
        }
    }
}
