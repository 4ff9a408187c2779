/*
 * Tests what cameras show, how renderers own materials and how particle emitters keep time.
 * Visibility is read from IsVisible after moving the camera or body, without drawing. The particle
 * test steps a Playthrough through play, a pause and the run-out.
 */
namespace Vavire.Tests;

public class GraphicsTests
{
    [Fact]
    public void A_renderer_is_visible_only_to_a_camera_that_faces_it_and_draws_its_layer() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        var camera = new Node().Spawn().Add(new Camera());
        // The builder throws, so the test fails if a visibility check builds the mesh instead of
        // using its bounds.
        var unbuilt = new Mesh("sculpted", new Bounds(Vector3.Zero, Vector3.One), MeshData () => throw new InvalidOperationException("built"));
        var body = new Node().At(0, 0, 10).Spawn().Add(new MeshRenderer { Mesh = unbuilt });
        Assert.True(body.IsVisible);

        // Yaw 90 turns the view from +Z to +X, leaving the body at Z 10 outside it until it moves
        // to X 10.
        camera.Node.Turned(yaw: 90);
        Assert.False(body.IsVisible);
        body.Node.At(10, 0, 0);
        Assert.True(body.IsVisible);
        camera.Mask = Layers.Mask("Radar");
        Assert.False(body.IsVisible);

        camera.Mask = Layers.All;
        body.Node.Destroy();
        game.Step();
        Assert.False(body.IsVisible);
        Assert.Empty(Renderer.Shown);
    });

    [Fact]
    public void An_own_material_is_copied_once_and_again_after_the_shared_one_is_put_back()
    {
        var shared = new Material();
        var renderer = new MeshRenderer { SharedMaterial = shared };
        renderer.Material.Color = Color.Red;
        Assert.Equal((Color.White, Color.Red), (shared.Color, renderer.Material.Color));

        renderer.SharedMaterial = shared;
        Assert.Equal(Color.White, renderer.Material.Color);
        // Reading Material just above made a new copy, and SharedMaterial now returns that copy.
        Assert.NotSame(shared, renderer.SharedMaterial);
    }

    [Fact]
    public void Particles_start_where_the_effect_was_put_stand_still_in_a_pause_and_leave_play_alone() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        var root = new Node().Spawn().Add(new ParticleEmitter { Duration = 1, Rate = 20, StartLifetime = 2, Variety = 0 });
        var layer = root.Node.AddChild("layer").Add(new ParticleEmitter { Burst = 5, StartLifetime = 2, InWorld = true });
        Chance.Seed(7);
        float expected = Chance.Value;
        Chance.Seed(7);

        root.Play();
        // The move comes after Play but before the first step, so the burst must take its position
        // when it emits.
        root.Node.At(3, 0, 4);
        game.Wait(1.1f);
        Assert.InRange(root.Count, 19, 20);
        Assert.Equal(new Vector3(3, 0, 4), layer.Particles[0].Position);

        Time.Scale = 0;
        game.Wait(5);
        Assert.True(root.IsPlaying);
        Time.Scale = 1;
        // Emission stops at 1 second and particles live 2, so all are gone by 3; the unpaused time
        // is 1.1 + 2 = 3.1.
        game.Wait(2);
        Assert.False(root.IsPlaying || layer.IsPlaying);
        // The next value still matches the seed, so the emitters drew nothing from Chance.
        Assert.Equal(expected, Chance.Value);
    });
}
