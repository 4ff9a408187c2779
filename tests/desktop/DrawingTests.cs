using System.Runtime.InteropServices;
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
                var cloud = new ParticleEmitter { StartLifetime = 100, StartSize = 0.05f };
                new Node($"Cloud {i}").At(new Vector3(i - Clouds / 2, 0, 0)).With(cloud).Spawn();
                cloud.Emit(Each);
            }
            game.Step();
            long before = SceneRenderer.TrianglesDrawn;
            studio.Show();
            return SceneRenderer.TrianglesDrawn - before;
        });
        Assert.True(triangles >= Clouds * Each * 2, $"{triangles} triangles drawn");
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
