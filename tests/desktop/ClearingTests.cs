using SkiaSharp;

namespace Vavire.Tests;

public partial class DrawingTests
{
    /// <summary>
    /// The picture is cleared between frames only where the sky will not paint over it. Wherever the sky does not reach, as
    /// indoors, under no sky at all, or around a backmost camera that has moved into a corner, a wall that has gone must leave
    /// no trace.
    /// </summary>
    [Theory]
    [InlineData("outdoors", false)]
    [InlineData("indoors", false)]
    [InlineData("no sky", false)]
    [InlineData("outdoors", true)]
    public void A_wall_that_has_gone_leaves_nothing_of_itself_where_nothing_stands(string air, bool inCorner)
    {
        using var desktop = new VirtualDesktop();
        Assert.Equal(0, setenv("DISPLAY", desktop.Name, 1));

        SKColor[][] frames = Fresh.Run(() =>
        {
            (Screen.Width, Screen.Height) = (320, 192);
            using var studio = new Studio();
            using var game = Playthrough.Empty();
            if (air != "no sky")
            {
                new Node("Air").With(new Atmosphere { Indoors = air == "indoors" }).Spawn();
            }

            var eye = new Camera { IsMain = true };
            new Node("Eye").At(0, 0, -1).With(eye).Spawn();
            var white = new Material { Shading = Shading.Unlit, Color = Color.Hex(0xffffff), DoubleSided = true };
            Node wall = new Node("Wall").At(0, 0, 0.5f).Scaled(40).With(new MeshRenderer { Mesh = Mesh.Quad, Material = white }).Spawn();
            var corner = inCorner ? new Rect(0.5f, 0.5f, 0.5f, 0.5f) : new Rect(0, 0, 1, 1);
            return new[] { (-100f, corner), (0.5f, new Rect(0, 0, 1, 1)), (-100f, corner) }.Select(step =>
            {
                (wall.Position, eye.Viewport) = (new Vector3(0, 0, step.Item1), step.Item2);
                game.Step();
                using SKBitmap frame = studio.Capture();
                return new[] { (0.75f, 0.25f), (0.25f, 0.75f), (0.05f, 0.05f) }
                    .Select(at => frame.GetPixel((int)(at.Item1 * frame.Width), (int)(at.Item2 * frame.Height)))
                    .ToArray();
            }).ToArray();
        });

        var (before, covered, after) = (frames[0], frames[1], frames[2]);
        Assert.True(covered[0].Red > 150, $"the wall never showed: {covered[0]}");
        Assert.Equal(before, after);
    }
}
