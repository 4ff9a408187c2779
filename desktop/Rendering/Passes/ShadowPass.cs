using Silk.NET.OpenGL;

namespace Vavire.Desktop;

/// <summary>
/// Draws the sun's shadow map. The scenery's share is kept from frame to frame, and slides along when the scenery does; the
/// moving things that loom largest are drawn into a copy of it.
/// </summary>
sealed class ShadowPass(SceneResources resources, MeshShaders shaders)
{
    const int OutdoorSize = 2048;
    const int IndoorSize = 1024;

    /// <summary>The share of its radius that the map may slide before it is drawn again.</summary>
    const float LongestSlide = 0.2f;
    const float SlideTolerance = 0.02f;

    /// <summary>The height of what shadows should fall on, over the radius.</summary>
    const float Headroom = 0.2f;

    /// <summary>How far towards the sun casters are looked for, in radii.</summary>
    const float Depth = 3;
    const float SmallestPartInTexels = 1.3f;

    readonly Dictionary<MeshRenderer, Vector3> keptPlaces = [];
    readonly List<MeshRenderer> scenery = [];
    readonly List<(float Prominence, MeshRenderer Renderer)> movers = [];
    readonly List<Patch> patches = [];
    RenderTarget? kept;
    RenderTarget? live;
    ShadowPatches drawnOver = new(OutdoorSize);

    /// <summary>Whether the live map holds an older scenery than the kept one, and must be copied whole.</summary>
    bool isLiveStale = true;
    Matrix4x4 keptWorldToMap;

    /// <summary>From the world to the map's texture coordinates and depth.</summary>
    public Matrix4x4 WorldToShadow { get; private set; }

    public int MapSize => kept?.Width ?? OutdoorSize;

    /// <summary>In metres.</summary>
    public float TexelSize { get; private set; }

    public void Draw(in View view, Atmosphere air, Detail detail)
    {
        int size = air.Indoors ? IndoorSize : detail.Lavish ? 2 * OutdoorSize : OutdoorSize;
        if (kept is null || live is null || kept.Width != size)
        {
            (kept, live) = Reallocate(size);
        }

        TexelSize = 2 * air.ShadowRadius / size;
        Matrix4x4 worldToMap = Outlook(air);
        FindCasters(view, air);

        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthMask(true);
        Gl.Enable(EnableCap.CullFace);
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(1.2f, 3);
        if (!CanKeep(worldToMap, air.ShadowRadius * LongestSlide, out Vector3 slide))
        {
            DrawScenery(kept, worldToMap);
            isLiveStale = true;
        }

        worldToMap = Matrix4x4.CreateTranslation(-slide) * worldToMap;
        int moving = Math.Min(movers.Count, detail.MovingShadows);
        if (moving > 0)
        {
            RestoreScenery(kept, live);
            live.Bind();
            for (int i = 0; i < moving; i++)
            {
                if (Cast(movers[i].Renderer, worldToMap, coarse: !detail.Lavish))
                {
                    drawnOver.Mark(Placement.Reach(movers[i].Renderer), worldToMap);
                }
            }
            drawnOver.Turn();
        }
        Gl.Disable(EnableCap.PolygonOffsetFill);
        (moving > 0 ? live : kept).Texture.Bind(Slot.ShadowMap);
        WorldToShadow = worldToMap * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
    }

    /// <summary>A low sun sees the ground foreshortened, so the map is narrowed to waste none of it.</summary>
    static Matrix4x4 Outlook(Atmosphere air)
    {
        Vector3 toSun = air.ToSun.Normalized();
        float radius = air.ShadowRadius;
        float halfHeight = air.Indoors ? radius : radius * MathF.Min(MathF.Abs(toSun.Y) + Headroom, 1);
        return Matrix4x4.CreateLookToLeftHanded(air.ShadowCenter, -toSun, toSun.Y > 0.99f ? Vector3.UnitZ : Vector3.UnitY)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * halfHeight, -Depth * radius, Depth * radius)
            * View.DepthToClip;
    }

    (RenderTarget Kept, RenderTarget Live) Reallocate(int size)
    {
        kept?.Dispose();
        live?.Dispose();
        keptWorldToMap = default;
        drawnOver = new ShadowPatches(size);
        isLiveStale = true;
        return (RenderTarget.ShadowMap(size), RenderTarget.ShadowMap(size));
    }

    void FindCasters(in View view, Atmosphere air)
    {
        scenery.Clear();
        movers.Clear();
        var sight = new Sides(view.WorldToClip);
        for (int i = 0; i < Renderer.Shown.Count; i++)
        {
            if (Renderer.Shown[i] is not MeshRenderer renderer || !Casts(renderer) || !view.Camera.Draws(renderer.Node))
            {
                continue;
            }

            if (renderer.Shadow == Shadow.Scenery)
            {
                scenery.Add(renderer);
                continue;
            }

            // A shadow can fall into view from something just outside it.
            Bounds bounds = renderer.Bounds;
            bool near = bounds.DistanceTo(air.ShadowCenter) < air.ShadowRadius;
            if (near && sight.Contain(bounds with { Size = bounds.Size + new Vector3(3 * bounds.Size.Y) }))
            {
                movers.Add((bounds.Size.Length() / (Vector3.Distance(bounds.Center, view.Eye) + 2), renderer));
            }
        }
        movers.Sort(static (a, b) => b.Prominence.CompareTo(a.Prominence));
    }

    bool Casts(MeshRenderer renderer) =>
        renderer.Shadow != Shadow.None
        && renderer.SharedMaterial is { Shading: Shading.Lit or Shading.Body, Color.A: > 0.6f }
        && resources.MeshOf(renderer) is not null;

    /// <summary>Whether the scenery is still what was drawn, give or take one slide of all of it.</summary>
    bool CanKeep(in Matrix4x4 worldToMap, float longestSlide, out Vector3 slide)
    {
        slide = Vector3.Zero;
        if (worldToMap != keptWorldToMap || scenery.Count != keptPlaces.Count)
        {
            return false;
        }

        Vector3? common = null;
        foreach (MeshRenderer renderer in scenery)
        {
            if (!keptPlaces.TryGetValue(renderer, out Vector3 place))
            {
                return false;
            }

            Vector3 moved = renderer.Node.Position - place;
            common ??= moved;
            if (Vector3.Distance(moved, common.Value) > SlideTolerance || moved.Length() > longestSlide)
            {
                return false;
            }
        }
        slide = common ?? Vector3.Zero;
        return true;
    }

    void DrawScenery(RenderTarget map, in Matrix4x4 worldToMap)
    {
        map.Bind();
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        keptWorldToMap = worldToMap;
        keptPlaces.Clear();
        foreach (MeshRenderer renderer in scenery)
        {
            keptPlaces[renderer] = renderer.Node.Position;
            Cast(renderer, worldToMap, coarse: false);
        }
    }

    /// <summary>Brings the live map back to the scenery alone, where the last frame's moving things were drawn over it.</summary>
    void RestoreScenery(RenderTarget kept, RenderTarget live)
    {
        if (isLiveStale)
        {
            kept.CopyTo(live, ClearBufferMask.DepthBufferBit);
            drawnOver.Forget();
            isLiveStale = false;
            return;
        }

        drawnOver.Restore(patches);
        foreach (Patch patch in patches)
        {
            kept.CopyTo(live, ClearBufferMask.DepthBufferBit, patch);
        }
    }

    /// <returns>Whether it lies on the map at all.</returns>
    bool Cast(MeshRenderer renderer, in Matrix4x4 worldToMap, bool coarse)
    {
        var sides = new Sides(worldToMap);
        if (!sides.Contain(renderer.Bounds))
        {
            return false;
        }

        GpuMesh mesh = resources.MeshOf(renderer)!;
        bool skinned = Placement.HasBones(renderer);
        ShaderProgram shader = shaders.Depth(skinned ? 2 : 0).Use();
        shader.Set(Uniform.WorldToMap, worldToMap);
        Placement.Set(shader, renderer);
        float smallest = TexelSize * SmallestPartInTexels / Placement.Magnification(renderer.Node);
        foreach (Cluster cluster in mesh.Levels[coarse ? ^1 : 0])
        {
            int count = cluster.IndexCount(smallest);
            if (count > 0 && (skinned || sides.Contain(cluster.Bounds.Transformed(renderer.Node.Matrix))))
            {
                mesh.Array.Draw(cluster.FirstIndex, count);
            }
        }
        return true;
    }
}
