using SkiaSharp;
using Vavire.Desktop;

namespace Vavire.Tests;

public partial class DrawingTests
{
    /// <summary>
    /// A thin tube of light glows: the dark on either side of it is lifted alike, and the glow fades with the distance. A tube
    /// that is merely bright does not glow at all.
    /// </summary>
    [Fact]
    public void A_thin_tube_of_light_has_an_even_halo_and_a_dull_one_has_none()
    {
        const int Near = 6, Far = 20;
        using var desktop = new VirtualDesktop();
        Assert.Equal(0, setenv("DISPLAY", desktop.Name, 1));

        var (glowing, dull) = Fresh.Run(() =>
        {
            (Screen.Width, Screen.Height) = (320, 192);
            using var studio = new Studio();
            studio.Scene.FixedDetail = Detail.Full;
            using var game = Playthrough.Empty();
            new Node("Eye").At(0, 0, -2).With(new Camera { IsMain = true }).Spawn();
            var tube = new MeshRenderer { Mesh = Mesh.Quad, Material = new Material { Shading = Shading.Unlit, Glow = 1, DoubleSided = true } };
            Node node = new Node("Tube").With(tube).Spawn();
            node.LocalScale = new(0.02f, 1, 1);
            game.Step();
            byte[] glowing = Across(studio);
            tube.Material = new Material { Shading = Shading.Unlit, Color = Color.Hex(0x909090), DoubleSided = true };
            game.Step();
            return (glowing, Across(studio));
        });

        // The tube is two pixels wide at this size: its left one and its right one.
        int left = Array.IndexOf(glowing, glowing.Max()), right = left + 1;
        string seen = $"glowing {string.Join(' ', glowing[(left - Far)..(right + Far)])}; dull {string.Join(' ', dull[(left - Far)..(right + Far)])}";
        Assert.True(glowing[right] > 240, seen);
        Assert.True(glowing[left - Near] > 12 && glowing[right + Near] > 12, seen);
        Assert.True(Math.Abs(glowing[left - Near] - glowing[right + Near]) <= 4, seen);
        Assert.True(glowing[left - Far] < glowing[left - Near] && glowing[right + Far] < glowing[right + Near], seen);
        Assert.True(dull[left - Near] < 4 && dull[right + Near] < 4, seen);
    }

    /// <summary>The green of each pixel along the middle row: the vignette and the halo are both grey, so one channel is enough.</summary>
    static byte[] Across(Studio studio)
    {
        using SKBitmap frame = studio.Capture();
        return [.. Enumerable.Range(0, frame.Width).Select(x => frame.GetPixel(x, frame.Height / 2).Green)];
    }
}
