using SkiaSharp;

namespace Vavire.Tests;

public partial class DrawingTests
{
    /// <summary>
    /// What no lamp reaches is drawn without any lamp work. A lamp that comes near must light it in the very frame that it
    /// arrives, and once the lamp has gone the picture must be exactly as it was.
    /// </summary>
    [Fact]
    public void A_lamp_lights_a_wall_from_the_frame_that_it_comes_near_and_leaves_no_trace_when_it_goes()
    {
        using var desktop = new VirtualDesktop();
        Assert.Equal(0, setenv("DISPLAY", desktop.Name, 1));

        SKColor[] middles = Fresh.Run(() =>
        {
            (Screen.Width, Screen.Height) = (320, 192);
            using var studio = new Studio();
            using var game = Playthrough.Empty();
            new Node("Eye").At(0, 0, -1.2f).With(new Camera { IsMain = true }).Spawn();
            var wall = new MeshRenderer { Mesh = Mesh.Quad, Material = new Material { Color = Color.Hex(0x808080), DoubleSided = true } };
            new Node("Wall").With(wall).Spawn();
            Node lamp = new Node("Lamp").At(0, 0, -60).With(new Light { Intensity = 30, Range = 3 }).Spawn();
            Vector3[] places = [new(0, 0, -60), new(0, 0, -0.6f), new(0, 0, -60)];
            return places.Select(place =>
            {
                lamp.Position = place;
                game.Step();
                using SKBitmap frame = studio.Capture();
                return frame.GetPixel(frame.Width / 2, frame.Height / 2);
            }).ToArray();
        });

        var (dark, lit, darkAgain) = (middles[0], middles[1], middles[2]);
        Assert.True(lit.Red > dark.Red + 40, $"lit {lit}, out of reach {dark}");
        Assert.Equal(dark, darkAgain);
    }
}
