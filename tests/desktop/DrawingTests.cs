/*
 * Draws real frames on a virtual display and judges them by triangles counted or pixels captured.
 * Each test opens the display and points DISPLAY at it before a Studio makes the window, since the
 * window has to find that display. The scene is built, stepped and drawn inside Fresh.Run, which
 * hands back plain numbers, and the assertions on them follow outside.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using Vavire.Desktop;

namespace Vavire.Tests;

/// <summary>The renderers in a window of this process, on a display of the test's own.</summary>
public partial class DrawingTests
{
    [Fact]
    public void A_frame_full_of_particles_draws_every_one()
    {
        const int Clouds = 12, Each = 400;
        using var desktop = new VirtualDesktop();
        Assert.Equal(0, setenv("DISPLAY", desktop.Name, 1));

        long triangles = Fresh.Run(() =>
        {
            (Screen.Width, Screen.Height) = (320, 192);
            using var studio = new Studio();
            using var game = Playthrough.Empty();
            new Node("Eye").At(new Vector3(0, 0, -12)).With(new Camera { IsMain = true }).Spawn();
            for (int i = 0; i < Clouds; i++)
            {
                // The long lifetime keeps all the particles alive through the step before the
                // frame is drawn.
                var cloud = new ParticleEmitter { StartLifetime = 100, StartSize = 0.05f };
                new Node($"Cloud {i}").At(new Vector3(i - Clouds / 2, 0, 0)).With(cloud).Spawn();
                cloud.Emit(Each);
            }
            game.Step();
            // The counter keeps running from frame to frame, so only the difference across Show
            // belongs to this frame.
            long before = SceneRenderer.TrianglesDrawn;
            studio.Show();
            return SceneRenderer.TrianglesDrawn - before;
        });
        // A particle is a square of two triangles, so 12 clouds of 400 need at least 9600;
        // anything else drawn may add to that.
        Assert.True(triangles >= Clouds * Each * 2, $"{triangles} triangles drawn");
    }

    /// <summary>
    /// A window that grows has the plate's art made anew for its size, and until then the old art serves, scaled. The striped
    /// ends must keep their width throughout, rather than shrink to slivers beside a stretched middle.
    /// </summary>
    [Fact]
    public void A_striped_plate_keeps_its_stripes_in_the_frames_after_the_window_grows()
    {
        const int FramesWatched = 20, GrownWidth = 1280, GrownHeight = 768;
        const float ShareKept = 0.9f;
        using var desktop = new VirtualDesktop();
        Assert.Equal(0, setenv("DISPLAY", desktop.Name, 1));

        var (fewest, settled) = Fresh.Run(() =>
        {
            (Screen.Width, Screen.Height) = (800, 480);
            using var studio = new Studio();
            using var game = Playthrough.Empty();
            new Node("Plate").At(0.5f, 0.5f, 0).Add(new Picture { Art = "title", PixelRect = Rect.Centered(600, 62), Border = 50 }).Node.Spawn();
            game.Step();
            // With exactness off, a frame may be shown with the old art scaled, which is the state
            // under test. The first Show makes art at the small size, so there is something old to
            // scale when the window grows.
            studio.Overlay.IsExact = false;
            studio.Show();

            Raylib.SetWindowSize(GrownWidth, GrownHeight);
            int fewest = int.MaxValue;
            // Growth may take several frames to arrive. Frames of the old width are captured and
            // dropped without being counted, and the clock ends the test if the new width never
            // comes.
            for (var (watched, clock) = (0, Stopwatch.StartNew()); watched < FramesWatched;)
            {
                Assert.True(clock.Elapsed < TimeSpan.FromMinutes(1), "The window never grew.");
                using var frame = studio.Capture();
                if (frame.Width == GrownWidth)
                {
                    (fewest, watched) = (Math.Min(fewest, Stripes(frame)), watched + 1);
                }
            }

            // Exactness makes this capture use art of the right size, which gives the count that
            // the earlier frames are held against.
            studio.Overlay.IsExact = true;
            using var still = studio.Capture();
            return (fewest, Stripes(still));
        });
        // The worst frame decides: if the settled plate shows 1000 stripe pixels, none of the
        // watched frames may show fewer than 900.
        Assert.True(fewest >= settled * ShareKept, $"{fewest} stripe pixels in a frame after the window grew, {settled} once settled");
    }

    /// <summary>
    /// Counts the yellow to orange pixels, those with strong red, middling green and little blue,
    /// as a measure of how much stripe is visible.
    /// </summary>
    static int Stripes(SKBitmap frame)
    {
        int count = 0;
        foreach (var pixel in frame.Pixels)
        {
            if (pixel is { Red: > 200, Green: > 140 and < 220, Blue: < 80 })
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>
    /// The C library is called directly because on Unix, .NET's own setter changes only the managed
    /// copy of the environment, which native window code does not read. A result of 0 means
    /// success, and a nonzero overwrite replaces a value already set.
    /// </summary>
    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
