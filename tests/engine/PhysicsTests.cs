/*
 * Tests collider queries, trigger contacts and rigid bodies. Queries are asked directly after a
 * change, without a frame between, while triggers and bodies need a Playthrough to step them.
 * Expected values follow from positions, sizes and speeds, so changing a default collider size
 * shifts them.
 */
namespace Vavire.Tests;

public class PhysicsTests
{
    [Fact]
    public void Queries_see_a_move_at_once_and_skip_what_is_off_or_masked() => Fresh.Run(() =>
    {
        var capsule = new Node("capsule").At(5, 0, 0).Spawn().Add<CapsuleCollider>();
        var box = new Node("box") { Layer = Layers.Named("Boxes") }.At(9, 0, 0).Scaled(2).Spawn().Add<BoxCollider>();
        var (east, hits, found) = (new Ray(Vector3.Zero, Vector3.UnitX), new List<Hit>(), new List<Collider>());

        Physics.RaycastAll(east, hits);
        // The capsule at 5 is met at 5 - 0.5 = 4.5, and the box at 9, doubled in size, at 9 - 1 =
        // 8.
        Assert.Equal([4.5f, 8f], hits.Select(hit => MathF.Round(hit.Distance, 2)));
        Assert.True(Physics.SphereCast(east, 0.5f, out var swept, mask: Layers.Mask("Boxes")));
        // Point is where the surfaces touch, not the swept sphere's centre, which is at 7.5.
        Near.Equal(new(8, 0, 0), swept.Point, 0.02f);
        Near.Equal(-Vector3.UnitX, swept.Normal, 0.02f);

        capsule.Node.Position = new(12, 0, 0);
        // The sphere reaches X 11.6 and the moved capsule begins at 11.5, while the box ends at
        // 10.
        Physics.OverlapSphere(new(11, 0, 0), 0.6f, found);
        Assert.Equal([capsule], found);
        box.Node.SetActive(false);
        Assert.False(Physics.Raycast(east, out _, range: 11));
    });

    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(144)]
    public void A_thin_trigger_is_met_once_at_any_speed_but_not_by_a_jump_back(int framesPerSecond) => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        game.FrameTime = 1f / framesPerSecond;
        List<string> record = [];
        new Node().With(new BoxCollider { IsTrigger = true }, new Probe("car", record) { Enabled = false }).Spawn();
        var wall = new Node("wall").At(0, 0, 43).With(new BoxCollider { Size = new(3, 3, 0.05f) }).Spawn();
        // At 10 frames a second the wall jumps 10 units a frame, from 3 to -7 across the car, so
        // contact must be found along the path.
        game.Stepped += () => wall.Position -= new Vector3(0, 0, 100 * Time.Delta);

        game.Wait(1);
        // This jump also crosses the car, from behind it to far ahead, but must not count as a
        // second meeting.
        wall.Position = new(0, 0, 200);
        game.Wait(0.5f);
        Assert.Equal(["create car", "car meets wall", "car leaves wall"], record);
    });

    [Fact]
    public void A_knocked_body_tumbles_and_comes_to_rest_on_the_ground() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        var crate = new Node().Spawn().Add(new RigidBody { Mass = 20, Hull = new(new(0, 0.5f, 0), Vector3.One) });
        var bullet = new Node().At(0, 2, 0).Spawn().Add(new RigidBody { UsesGravity = false, Velocity = new(0, 0, 50) });

        // Divided by the mass of 20 this gives 5 sideways and 4 upwards, and the off-centre point
        // adds the spin.
        crate.AddImpulse(new(100, 80, 0), new(-0.5f, 0.9f, 0.2f));
        Assert.NotEqual(Vector3.Zero, crate.AngularVelocity);
        game.Wait(6);
        Assert.True(crate.Node.Position.X > 3 && crate.Velocity.Length() < 0.1f);
        // A unit cube at rest has its centre 0.5 above the ground, whichever face it lies on.
        Assert.Equal(0.5, crate.Node.ToWorld(new(0, 0.5f, 0)).Y, 0.05);
        Near.Equal(new(0, 2, 300), bullet.Node.Position, 1.1f);
    });
}
