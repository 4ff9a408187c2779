/*
 * Covers three parts of drawing that can be tested without a window: baking a mesh into clusters,
 * choosing a level of detail from frame times, and fitting the picture into a window. The governor
 * tests form a closed loop, in which the level it has chosen decides the frame time it is fed
 * next.
 */
using Vavire.Desktop;

namespace Vavire.Tests;

public class RenderingTests
{
    [Fact]
    public void Baking_keeps_every_triangle_and_from_afar_drops_whole_small_parts_but_not_finely_cut_large_ones()
    {
        var mesh = new MeshData();
        Paint brick = new(0xA05030, Pattern: Pattern.Brick);
        for (int i = 0; i < 400; i++)
        {
            mesh.AddQuad(new Vector3(1 + i % 20 * 0.125f, i / 20 * 0.125f, 5), Vector3.UnitX / 16, Vector3.UnitY / 16, brick);
        }

        // As small as each quad of the wall but set apart from it in depth, so it is a part of its
        // own. At a smallest part of 0.3 it alone goes, and the wall's 400 quads stay.
        mesh.AddQuad(new Vector3(2, 1, 4.9f), Vector3.UnitX / 16, Vector3.UnitY / 16, brick);
        mesh.AddQuad(new Vector3(100, 0, 5), Vector3.UnitX, Vector3.UnitY, brick);
        mesh.AddQuad(new Vector3(5, 0, 5), Vector3.UnitX, Vector3.UnitY, Paint.White);

        Cluster[] clusters = new BakedMesh(new Mesh("street", () => mesh)).Levels[0];

        Assert.Equal(3, clusters.Length);
        Assert.Equal(mesh.Indices.Count, clusters.Sum(cluster => cluster.IndexCount(smallestPart: 0)));
        Assert.Equal(400 * 6, clusters[0].IndexCount(smallestPart: 0.3f));
    }

    [Theory]
    [InlineData(0.010f, 0)]
    [InlineData(0.037f, 1)]
    [InlineData(0.055f, 3)]
    [InlineData(0.500f, 5)]
    public void The_detail_settles_on_the_finest_level_that_keeps_up_and_ignores_hitches(float finestSeconds, int rung)
    {
        var governor = new DetailGovernor(best: 0);
        for (int frame = 0; frame < 2000; frame++)
        {
            // Each rung down the ladder takes 0.78 of the time of the one above. From 0.055 s the
            // rungs give 0.043, 0.033 and 0.026, and the third is expected to keep up; 0.5 s is
            // still 0.14 at rung 5.
            float seconds = finestSeconds * MathF.Pow(0.78f, Array.IndexOf(Detail.Ladder, governor.Detail));
            // Every tenth frame is a hitch of 0.4 s, which must not pull the detail down.
            governor.Record(frame % 10 == 0 ? 0.4f : seconds);
        }
        Assert.Equal(Detail.Ladder[rung], governor.Detail);
        Assert.All(Detail.Ladder, detail => Assert.InRange(detail.Resolution, Detail.LeastResolution, 1));
    }

    [Fact]
    public void The_detail_seldom_retries_a_level_that_proved_too_slow_and_recovers_when_the_load_is_gone()
    {
        var governor = new DetailGovernor(best: 0);
        int slowFrames = 0;
        for (int frame = 0; frame < 10_000; frame++)
        {
            bool slow = governor.Detail == Detail.Finest;
            slowFrames += slow ? 1 : 0;
            governor.Record(slow ? 0.05f : 0.01f);
        }
        // The finest level may be tried again, but may take up no more than 200 of the 10,000
        // frames.
        Assert.InRange(slowFrames, 1, 200);

        for (int frame = 0; frame < 5000; frame++)
        {
            governor.Record(0.01f);
        }

        Assert.Equal(Detail.Finest, governor.Detail);
    }

    /// <summary>
    /// The smaller of the two scales decides. At 1920 by 1080 it is 1.5, so the picture is 1800
    /// wide with 60 left on each side. At 600 by 801 it is 0.5, which leaves 441 rows over: the top
    /// gets 220 and the odd row goes to the picture's height, 361.
    /// </summary>
    [Theory]
    [InlineData(1200, 720, 0, 0)]
    [InlineData(1920, 1080, 60, 0)]
    [InlineData(600, 801, 0, 220)]
    public void The_picture_is_centred_in_a_window_of_any_shape(int width, int height, int left, int top) =>
        Assert.Equal(new Rect(left, top, width - 2 * left, height - 2 * top), Window.Fit(new Vector2(1200, 720), width, height));
}
