using Silk.NET.OpenGL;

namespace Vavire.Desktop;

/// <summary>Tells a shader where a mesh stands.</summary>
static class Placement
{
    public static bool HasBones(MeshRenderer renderer) => renderer is SkinnedMeshRenderer { Bones.Count: > 0 };

    /// <summary>The largest factor by which the node stretches its mesh.</summary>
    public static float Magnification(Node node)
    {
        ref readonly Matrix4x4 matrix = ref node.Matrix;
        return MathF.Sqrt(MathF.Max(matrix.X.LengthSquared(), MathF.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared())));
    }

    /// <summary>
    /// A box around all that the mesh covers as it is drawn now. A bent body's vertices are each a blend of places that its
    /// bones give them, so the boxes of its rest shape carried by every bone hold it, however it has fallen.
    /// </summary>
    public static Bounds Reach(MeshRenderer renderer)
    {
        if (renderer is not SkinnedMeshRenderer { Bones.Count: > 0, Mesh: { } mesh } skinned)
        {
            return renderer.Bounds;
        }

        Span<Matrix4x4> pose = stackalloc Matrix4x4[skinned.Bones.Count];
        skinned.Pose(pose);
        Bounds reach = mesh.Bounds.Transformed(pose[0]);
        for (int i = 1; i < pose.Length; i++)
        {
            reach = reach.Including(mesh.Bounds.Transformed(pose[i]));
        }

        return reach;
    }

    public static void Set(ShaderProgram shader, MeshRenderer renderer)
    {
        Gl.FrontFace(renderer.Node.Matrix.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (renderer is SkinnedMeshRenderer { Bones.Count: > 0 } skinned)
        {
            Span<Matrix4x4> pose = stackalloc Matrix4x4[skinned.Bones.Count];
            skinned.Pose(pose);
            shader.SetPlacements(Uniform.Bones, pose);
        }
        shader.SetPlacements(Uniform.Model, renderer.Node.Matrix);
    }
}
