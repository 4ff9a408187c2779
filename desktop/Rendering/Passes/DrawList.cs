/*
 * Turns the renderers now shown into sorted drawings for one camera. Gather walks Renderer.Shown
 * once, drops what is out of sight or has nothing to draw, and passes sprites whole to Add, while
 * meshes go through AddClusters, which picks a level of detail and tests each cluster. Add stores
 * a sort key beside each drawing, and Gather sorts by those keys at the end. The lists are reused,
 * and the skinned bodies counted in one call set how soon bodies turn coarse in the next.
 */
using System.Runtime.InteropServices;

namespace Vavire.Desktop;

/// <summary>One thing to draw: a cluster of a mesh, or all the sprites of a renderer.</summary>
readonly record struct Drawing(
    Renderer Renderer, GpuTexture Texture, Bounds Bounds, GpuMesh? Mesh = null, Cluster? Cluster = null, int IndexCount = 0);

/// <summary>
/// Gathers what a camera sees, in the order in which to draw it: by queue, then solid things near to far and clear ones far to
/// near.
/// </summary>
sealed class DrawList(SceneResources resources)
{
    /// <summary>Ground hides nothing and much hides it, so it goes after whatever stands on it.</summary>
    const float FlattestStanding = 0.4f;
    const float GroundDelay = 2000;
    /// <summary>
    /// Keys of one queue must stay within a band this wide: solid things do up to a distance of
    /// 8000, as ground adds 2000, and clear ones while less than 5000 ahead or behind.
    /// </summary>
    const float QueueSpacing = 10_000;

    /// <summary>In a larger crowd than this, bodies turn coarse sooner: they mostly hide each other.</summary>
    const float SmallCrowd = 30;

    readonly List<Drawing> drawings = [];
    readonly List<double> order = [];
    int bodiesInView;
    float crowdReach = 1;

    public ReadOnlySpan<Drawing> Gather(in View view, float farthest, Detail detail)
    {
        drawings.Clear();
        order.Clear();
        // The count is the previous call's, since this one's is known only after the loop. Up to
        // 30 bodies give 1; 120 give sqrt(30 / 120) = 0.5, which doubles the range that
        // AddClusters reckons for a body.
        crowdReach = MathF.Sqrt(SmallCrowd / MathF.Max(bodiesInView, SmallCrowd));
        bodiesInView = 0;
        var sides = new Sides(view.WorldToClip);
        for (int i = 0; i < Renderer.Shown.Count; i++)
        {
            Renderer renderer = Renderer.Shown[i];
            Material material = renderer.SharedMaterial;
            bool hasFadedOut = material.Blend != Blend.Opaque && material.Color.A <= 0;
            if (renderer is ScreenFilter || !view.Camera.Draws(renderer.Node) || hasFadedOut)
            {
                continue;
            }

            GpuMesh? mesh = renderer is MeshRenderer meshRenderer ? resources.MeshOf(meshRenderer) : null;
            GpuTexture? texture = renderer is TextRenderer text ? resources.LetteringOf(text) : resources.TextureOf(material);
            if (texture is null || (mesh is null && renderer is MeshRenderer or ParticleEmitter { Count: 0 }))
            {
                continue;
            }

            Bounds bounds = renderer.Bounds;
            if (!sides.Contain(bounds) || bounds.DistanceTo(view.Eye) > farthest)
            {
                continue;
            }

            if (mesh is null)
            {
                Add(new Drawing(renderer, texture, bounds), view);
            }
            else
            {
                AddClusters(new Drawing(renderer, texture, bounds, mesh), view, sides, farthest, detail);
            }
        }
        Span<Drawing> sorted = CollectionsMarshal.AsSpan(drawings);
        CollectionsMarshal.AsSpan(order).Sort(sorted);
        // This looks straight into the reused list, so it holds good only until the next Gather.
        return sorted;
    }

    /// <summary>The queue that a renderer is drawn in. Sprites are never solid, whatever their material says.</summary>
    public static int QueueOf(Renderer renderer) =>
        renderer is MeshRenderer || renderer.SharedMaterial.IsTransparent
            ? renderer.SharedMaterial.Queue
            : Math.Max(renderer.SharedMaterial.Queue, Material.TransparentQueue);

    static int LevelAt(Mesh mesh, float distance, int levels)
    {
        int level = 0;
        // With three levels and switch distances of 20 and 50, a distance of 35 gives level 1, and
        // so does exactly 50.
        while (level < levels - 1 && level < mesh.SwitchDistances.Count && distance > mesh.SwitchDistances[level])
        {
            level++;
        }

        return level;
    }

    void AddClusters(in Drawing whole, in View view, in Sides sides, float farthest, Detail detail)
    {
        var renderer = (MeshRenderer)whole.Renderer;
        float scale = Placement.Magnification(renderer.Node);
        bool skinned = Placement.HasBones(renderer);
        bodiesInView += skinned ? 1 : 0;
        float range = Vector3.Distance(whole.Bounds.Center, view.Eye) / (scale * detail.Reach * (skinned ? crowdReach : 1));
        int level = LevelAt(renderer.Mesh!, range, whole.Mesh!.Levels.Length);
        bool keepsSpecks = skinned || renderer.SharedMaterial.Shading != Shading.Lit;
        foreach (Cluster cluster in whole.Mesh.Levels[level])
        {
            // Bones carry vertices out of their cluster's rest box, so a body's clusters are
            // tested with the box of the whole.
            Bounds bounds = skinned ? whole.Bounds : cluster.Bounds.Transformed(renderer.Node.Matrix);
            float distance = bounds.DistanceTo(view.Eye);
            int count = cluster.IndexCount(keepsSpecks ? 0 : view.PixelSize(distance) * detail.SmallestPart / scale);
            if (count > 0 && distance < farthest && sides.Contain(bounds))
            {
                Add(whole with { Bounds = bounds, Cluster = cluster, IndexCount = count }, view);
            }
        }
    }

    void Add(in Drawing drawing, in View view)
    {
        Bounds bounds = drawing.Bounds;
        // A clear thing 100 ahead gets 4900 and one 20 ahead 4980, so the far one goes first. A
        // flat floor 10 away gets 2010 and so follows a wall 300 away.
        float place = drawing.Mesh is null || drawing.Renderer.SharedMaterial.IsTransparent
            ? QueueSpacing / 2 - Vector3.Dot(bounds.Center - view.Eye, view.Forward)
            : Vector3.Distance(bounds.Center, view.Eye) + (bounds.Size.Y < FlattestStanding ? GroundDelay : 0);
        drawings.Add(drawing);
        // The key is a double because a float skips whole numbers above 16,777,216, which queue
        // 1678 already passes.
        order.Add((double)QueueOf(drawing.Renderer) * QueueSpacing + place);
    }
}
