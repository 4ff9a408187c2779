/*
 * Checks the two things that partial redrawing of a shadow map rests on: ShadowPatches hands back
 * the area marked in one frame during the next, and Placement.Reach gives a box that holds a
 * skinned body in its present pose. The order of calls matters: Mark, then Turn to end the frame,
 * then Restore.
 */
using Vavire.Desktop;

namespace Vavire.Tests;

public class ShadowPatchesTests
{
    const int MapSize = 2048;

    /// <summary>Looks straight down the z axis at a square 32 metres across: a metre is 64 texels.</summary>
    static readonly Matrix4x4 FromAbove = Matrix4x4.CreateScale(1 / 16f);

    /// <summary>
    /// The last case puts the box over the map's edge, to 16.2 metres where the map ends at 16, so
    /// its patch has to be cut to the map.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-8, 4)]
    [InlineData(15.9f, -15.9f)]
    public void What_was_drawn_over_is_restored_whole_in_the_next_frame_and_not_after(float x, float y)
    {
        var patches = new ShadowPatches(MapSize);
        var restored = new List<Patch>();
        var box = new Bounds(new Vector3(x, y, 0), new Vector3(0.6f, 1.8f, 0.6f));

        patches.Mark(box, FromAbove);
        patches.Turn();
        patches.Restore(restored);
        var patch = Assert.Single(restored);
        patches.Turn();
        // The list still holds the first patch here, so Restore has to clear it as well as add
        // nothing.
        patches.Restore(restored);

        Assert.Empty(restored);
        var (low, high) = (TexelOf(box.Min), TexelOf(box.Max));
        Assert.True(patch.X <= low.X && patch.Y <= low.Y && patch.X + patch.Width >= high.X && patch.Y + patch.Height >= high.Y, $"{patch}");
        Assert.True(patch.X >= 0 && patch.Y >= 0 && patch.X + patch.Width <= MapSize && patch.Y + patch.Height <= MapSize, $"{patch}");
        // Keeps the patch from passing by covering everything: in the middle the box is about 38
        // by 115 texels, which allows some 73,000 of the map's 4.2 million.
        Assert.True(patch.Width * patch.Height < 4 * (high.X - low.X + 64) * (high.Y - low.Y + 64), $"{patch} is much of the map");
    }

    [Fact]
    public void A_body_that_has_fallen_flat_lies_within_the_reach_of_its_bones()
    {
        var body = new Node("body");
        var hips = new Node("hips");
        hips.SetParent(body);
        var renderer = body.Add(new SkinnedMeshRenderer
        {
            Mesh = new Mesh("body", new Bounds(new Vector3(0, 0.9f, 0), new Vector3(0.6f, 1.8f, 0.6f)), () => new MeshData()),
        });
        renderer.Bind(hips);

        // A quarter turn about z takes (x, y) to (-y, x), so a body standing from 0 to 1.8 in y
        // lies from -1.8 to 0 in x.
        hips.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        var reach = Vavire.Desktop.Placement.Reach(renderer);

        var fallen = new Bounds(new Vector3(-0.9f, 0, 0), new Vector3(1.8f, 0.6f, 0.6f));
        Assert.True(Vector3.Max(reach.Max, fallen.Max) == reach.Max && Vector3.Min(reach.Min, fallen.Min) == reach.Min, $"{reach}");
        // Shows that the test can fail: a box that ignored the bones would not reach far enough.
        Assert.False(Vector3.Min(renderer.Bounds.Min, fallen.Min) == renderer.Bounds.Min, "the rest pose's box already held it");
    }

    static Vector2 TexelOf(Vector3 world)
    {
        // The map spans -1 to 1, so x = -8 becomes -0.5 and then texel 512; points beyond the edge
        // are clamped to it.
        var onMap = Vector3.Transform(world, FromAbove);
        return Vector2.Clamp((new Vector2(onMap.X, onMap.Y) + Vector2.One) / 2 * MapSize, Vector2.Zero, new(MapSize));
    }
}
