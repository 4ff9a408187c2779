/*
 * Tests the geometry of nodes, pictures and cameras: rotation signs, parent transforms, screen
 * rectangles and projection. Expected values are worked out by hand for a left-handed space where
 * an unturned node faces +Z. The picture and camera tests rely on a screen of 1200 by 720 pixels.
 */
namespace Vavire.Tests;

public class SpaceTests
{
    [Fact]
    public void Angles_turn_the_left_handed_way_and_read_back_in_a_full_circle()
    {
        Near.Equal(Vector3.UnitX, new Node().Turned(yaw: 90).Forward);
        Near.Equal(-Vector3.UnitY, new Node().Turned(pitch: 90).Forward);
        Near.Equal(Vector3.UnitY, new Node().Turned(roll: 90).Right);
        // Negative angles come back within a full circle: -20 as 340, -160 as 200 and -5 as 355.
        Near.Equal(new(340, 200, 355), new Node().Turned(-20, -160, -5).Angles, 0.01f);
        Near.Equal(new Vector3(1, 2, -3).Normalized(), new Node { Forward = new(1, 2, -3) }.Forward);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_leave_it_without_moving() => Fresh.Run(() =>
    {
        var child = new Node().At(0, 0, 1);
        var parent = new Node().At(10, 0, 0).Scaled(2).With(child).Spawn();
        Near.Equal(new(10, 0, 2), child.Position);

        // The turn swings the child's offset from (0, 0, 2) to (2, 0, 0), and leaving the parent
        // must keep that world position.
        parent.Turned(yaw: 90);
        child.SetParent(null);
        Near.Equal(new(12, 0, 0), child.Position);
        Near.Equal(Vector3.UnitX, child.Forward);
    });

    [Fact]
    public void A_picture_adds_its_parents_position_and_grows_by_its_own_scale() => Fresh.Run(() =>
    {
        var picture = new Node().At(0.25f, 0, 0).Add(new Picture { PixelRect = new(0, 0, 10, 20) });
        new Node().At(0.25f, 0.5f, 0).With(new Picture()).With(picture.Node);
        picture.Node.LocalScale = new(0.5f, 0, 0);
        // X is half of 1200 less half the width of 600, giving 300; the width is 600 plus 10
        // pixels.
        Assert.Equal(new Rect(300, 360, 610, 20), picture.ScreenRect);
    });

    [Fact]
    public void A_camera_projects_from_the_bottom_left_and_picks_what_it_projects() => Fresh.Run(() =>
    {
        var camera = new Node().At(0, 2, 0).Turned(yaw: 90).Spawn().Add<Camera>();
        var upAndRight = new Vector3(10, 4, -3);
        var pixel = camera.WorldToScreen(upAndRight);
        // Facing +X, the point lies 10 ahead, 2 up and 3 to the right, hence past the centre at
        // (600, 360) with a depth of 10.
        Assert.True(pixel is { X: > 600, Y: > 360, Z: > 9.99f });

        var ray = camera.ScreenRay(pixel.AsVector2());
        Near.Equal(upAndRight, ray.At(Vector3.Distance(ray.Origin, upAndRight)));
        Assert.True(camera.Sees(new Bounds(upAndRight, Vector3.One)));
        // This box is 2 ahead but 10 to the side, outside the view.
        Assert.False(camera.Sees(new Bounds(new(2, 2, 10), Vector3.One)));
    });
}
