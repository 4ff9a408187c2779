/*
 * Drives MyButton with a simulated mouse, keys and fingers and compares the events it sends, in
 * order. Spawn puts a button on the screen, Listen writes its events into a list, and Drain reads
 * that list and empties it, so each check covers only what came since the last one. App.IsMobile
 * chooses whether the mouse or the fingers are being tested. It is static, like the pointer's
 * capture, and is changed only inside Fresh.Run.
 */
namespace Vavire.Tests;

public class ButtonTests
{
    /// <summary>
    /// In pixels: inside is the middle of a button spawned at Kit.MidX, and outside is well clear
    /// of it.
    /// </summary>
    static readonly Vector2 inside = new(600, 360), outside = new(100, 100);

    /// <summary>
    /// The first point is the press, the rest are moves, and the release comes at the last. Leaving
    /// the button sends dragStart and up, coming back sends down and dragCancel, and only a release
    /// on it clicks. A press that began outside sends nothing, even if it ends inside.
    /// </summary>
    [Theory]
    [InlineData("in in", "down up click")]
    [InlineData("in out out", "down dragStart up dragEnd")]
    [InlineData("in out in in", "down dragStart up down dragCancel up click")]
    [InlineData("out in in", "")]
    public void A_gesture_sends_the_same_events_by_mouse_and_by_touch(string path, string expected) => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        var events = Listen(Spawn(Kit.MidX));
        Vector2[] points = [.. path.Split(' ').Select(point => point == "in" ? inside : outside)];

        game.MoveTo(points[0]).Hold(Key.MouseLeft);
        Array.ForEach(points[1..], point => game.MoveTo(point));
        game.Release(Key.MouseLeft);
        Assert.Equal(expected, Drain(events));

        // The same button and list serve for the touch round, so the mouse has to be released and
        // the events drained first.
        App.IsMobile = true;
        game.Touch(0, TouchPhase.Began, points[0]);
        Array.ForEach(points[1..], point => game.Touch(0, TouchPhase.Moved, point));
        game.Touch(0, TouchPhase.Ended, points[^1]);
        Assert.Equal(expected, Drain(events));
    });

    /// <summary>
    /// Two keys held together make one press: letting go of Left while A is down sends nothing, and
    /// up and click come with the last key.
    /// </summary>
    [Fact]
    public void A_key_is_a_finger_that_obeys_masks_and_states() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        var button = Spawn(Kit.MidX).Keys(Key.Left, Key.A);
        var events = Listen(button);

        game.Hold(Key.Left).Hold(Key.A).Release(Key.Left);
        Assert.Equal("down", Drain(events));
        game.Release(Key.A);
        Assert.Equal("up click", Drain(events));

        // Neither the extra mask nor the disabled state lets a press through. The second is tried
        // with a pointer as well as a key.
        button.isExtraIgnoreInput = true;
        game.Press(Key.A);
        button.isExtraIgnoreInput = false;
        button.setState(ButtonState.Disable);
        game.Press(Key.A).Click(inside);
        button.setState(ButtonState.Normal);
        Assert.Empty(events);
    });

    /// <summary>
    /// Here the release happens where the button can't take it as a click. It must still send up,
    /// or it would stay pressed.
    /// </summary>
    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.MouseLeft)]
    public void A_button_let_go_behind_a_mask_or_by_losing_focus_comes_up_unclicked(Key key) => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        var button = Spawn(Kit.MidX).Keys(Key.Space);
        var events = Listen(button);

        game.MoveTo(inside).Hold(key);
        button.isIgnoreInput = true;
        game.Release(key);
        button.isIgnoreInput = false;
        game.Step();
        Assert.Equal("down up", Drain(events));

        // This time the key is never let go: losing the focus alone has to end the press.
        game.Hold(key).Focus(false).Step();
        Assert.Equal("down up", Drain(events));
    });

    [Fact]
    public void While_the_pointer_is_captured_the_left_button_presses_only_the_button_that_names_it() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        // The second button lies away from the pointer and names the left mouse button as its key.
        // Without capture the position decides, and with capture the name does.
        var (pointedAt, fire) = (Listen(Spawn(Kit.MidX)), Listen(Spawn(700).Keys(Key.MouseLeft)));

        game.Click(inside);
        Assert.Equal(("down up click", ""), (Drain(pointedAt), Drain(fire)));

        Input.IsPointerCaptured = true;
        game.Press(Key.MouseLeft);
        Assert.Equal(("", "down up click"), (Drain(pointedAt), Drain(fire)));
    });

    [Fact]
    public void Two_fingers_hold_two_buttons_and_a_lost_finger_is_freed() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        App.IsMobile = true;
        var fingers = new Node().Spawn().Add<TouchHelper>();
        var (left, right) = (Spawn(200).Keys(), Spawn(600).Keys());

        game.Touch(3, TouchPhase.Began, Playthrough.CentreOf(left)).Touch(5, TouchPhase.Began, Playthrough.CentreOf(right));
        Assert.Equal((ButtonState.Pressed, ButtonState.Pressed), (left.state, right.state));
        game.Touch(3, TouchPhase.Ended, Playthrough.CentreOf(left));
        Assert.Equal((false, true), (fingers.isTouchLocked(3), fingers.isTouchLocked(5)));

        // The masked button doesn't take the end of finger 5, so its lock is left over.
        // TouchHelper notices that no touch remains and frees it within the 1.1 seconds waited,
        // leaving a line in the log.
        right.isIgnoreInput = true;
        game.Touch(5, TouchPhase.Ended, outside).Wait(1.1f);
        Assert.False(fingers.isTouchLocked(5));
        Assert.Contains("touch count is 0, but this not release:5", game.LogLines);
    });

    [Fact]
    public void The_hit_rectangle_stretches_with_each_axis_and_grows_about_its_centre() => Fresh.Run(() =>
    {
        (Screen.Width, Screen.Height) = (1600, 720);
        using var game = Playthrough.Empty();
        var button = Spawn(Kit.MidX);
        button.touchRectExpand = new Vector2(1, 0);

        // The tile's height of 40 is scaled by 1.5 to 60, so it reaches 30 pixels up and down.
        // Across, 100 is scaled by 2 and doubled by the expansion of 1, which gives 200 to each
        // side. The edge itself still counts.
        Assert.True(button.isPosIn(800 + 200, 360 - 30, null));
        Assert.False(button.isPosIn(800 + 201, 360, null));
        Assert.False(button.isPosIn(800, 360 - 31, null));

        // A camera on the right half of the screen squeezes the picture into 800 to 1600, so the
        // button's centre moves from 800 to 1200.
        var rightHalf = new Camera { Viewport = new Rect(0.5f, 0, 0.5f, 1) };
        Assert.Equal((true, false), (button.isPosIn(1200, 360, rightHalf), button.isPosIn(800, 360, rightHalf)));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Polling_allocates_nothing(bool isMobile) => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        App.IsMobile = isMobile;
        var held = Spawn(Kit.MidX).Keys(Key.Space);
        Spawn(100).Keys(Key.A, Key.Left);
        // Mouse and finger both press, so either value of isMobile finds a held button. The 30
        // steps let one-time allocations happen before the count is read.
        game.MoveTo(inside).Hold(Key.MouseLeft).Touch(0, TouchPhase.Began, inside).Step(30);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(100);

        // The count belongs to this thread and must match to the byte, so nothing that allocates
        // may be put between the two readings.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Shows that the button was really held throughout, not idle and therefore cheap.
        Assert.Equal(ButtonState.Pressed, held.state);
    });

    static MyButton Spawn(float x)
    {
        var button = Kit.ArtButton("tile", 100, 40).At(x, Kit.MidY);
        button.Node.Spawn();
        return button;
    }

    static List<string> Listen(MyButton button)
    {
        List<string> events = [];
        button.registerButtonDownEvent(_ => events.Add("down"));
        button.registerButtonUpEvent(_ => events.Add("up"));
        button.registerButtonClickEvent(_ => events.Add("click"));
        button.registerButtonDragStartEvent(_ => events.Add("dragStart"));
        button.registerButtonDragCancelEvent(_ => events.Add("dragCancel"));
        button.registerButtonDragEndEvent(_ => events.Add("dragEnd"));
        return events;
    }

    /// <summary>
    /// Emptying the list is part of reading it: a second call without new events gives an empty
    /// string.
    /// </summary>
    static string Drain(List<string> events)
    {
        string all = string.Join(' ', events);
        events.Clear();
        return all;
    }
}
