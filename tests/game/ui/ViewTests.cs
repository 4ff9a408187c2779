/*
 * Runs animated and moving views on the game's simulated clock and looks at them at moments where
 * the right state can be worked out. Wait and Step move that clock on, even in tests that set
 * Time.Scale to 0 to see what a pause stops. Time advances in steps, so values read in mid-motion
 * are compared with a small tolerance.
 */
namespace Vavire.Tests;

public class ViewTests
{
    [Fact]
    public void A_queue_plays_its_clips_back_to_back_and_reports_its_end_once() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        static ClipPlayer Lasting(float seconds) => new Node().Spawn().Add(new ClipPlayer(new Clip("c", seconds)));
        List<ClipPlayer> players = [Lasting(0.5f), Lasting(1), Lasting(0.25f)];
        List<double> times = [];
        // Rounds down to quarter seconds, which hides the fraction of a step by which a clip
        // change comes late.
        void Note() => times.Add(Math.Floor(Time.Now * 4) / 4);
        var queue = new AnimationHelper(_ => Note(), Note);
        // The queue is a plain object and not a component, so the test has to pass it the time of
        // each step.
        game.Stepped += () => queue.update(Time.Delta);

        // The clips last 0.5, 1 and 0.25 seconds, so they start at 0, 0.5 and 1.5 and the queue
        // ends at 1.75. Waiting 3 seconds leaves room for a second end report, which would add a
        // fifth time.
        Assert.Equal(1.75f, queue.playAnimQueue(players, ["c", "c", "c"]));
        game.Wait(3);

        Assert.Equal([0, 0.5, 1.5, 1.75], times);
    });

    [Fact]
    public void A_clip_moves_and_ends_in_a_pause_unless_it_loops() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        float value = 0;
        List<string> ended = [];
        var node = new Node().Spawn();
        var clips = node.Add(new ClipPlayer(
            new Clip("once", 1).Drive(now => value = now, Ease.Linear, (0, 0), (1, 1)),
            new Clip("loop", 0.2f, WrapMode.Loop)));
        var player = node.Add<PlayAnimationWhenPause>();
        Time.Scale = 0;

        player.playAnimation(clips["once"], state => ended.Add(state.Name));
        // Asking for a clip that is already playing neither restarts it nor adds its callback.
        player.playAnimation(clips["once"], _ => ended.Add("twice"));
        player.playAnimation(clips["loop"], state => ended.Add(state.Name));
        game.Wait(0.5f);
        Assert.Equal(0.5f, value, 0.02f);
        // After 1.5 seconds in all, the first clip has ended and the loop of 0.2 seconds has gone
        // round seven times without reporting an end.
        game.Wait(1);

        Assert.Equal(["once"], ended);
    });

    [Fact]
    public void A_hint_replaces_the_last_and_lasts_its_own_time() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        var hints = Views.InfoHint().Spawn().Get<InfoHintController>()!;

        hints.showFinalWave();
        game.Wait(1.5f);
        Assert.Equal(["Final Wave"], game.Texts);
        // The new text has one second of its own: it is still there after 0.8 and gone after 1.1,
        // whatever the first hint had left.
        hints.showTxt("No Ammo.", 1);
        game.Wait(0.8f);
        Assert.Equal(["No Ammo."], game.Texts);
        Assert.Empty(game.Wait(0.3f).Texts);
    });

    [Fact]
    public void A_health_bar_follows_its_target_only_in_front_of_the_camera() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        var camera = new Node().At(0, 1, 0).With(new Camera { IsMain = true }).Spawn();
        var bar = Views.HealthBar().Spawn().Get<HealthProgress>()!;
        float full = bar.imgProgress.PixelRect.Width;
        // The target starts behind the camera, where the bar must be hidden, and comes into view
        // only when the camera turns round.
        bar.target = new Node().At(0, 0, -10).Spawn();

        bar.updateProgress(30, 100);
        game.Step();
        Assert.False(bar.imgProgress.Enabled);

        camera.Turned(yaw: 180);
        game.Step();
        Assert.True(bar.imgProgress.Enabled);
        // The camera stands at height 1 and the target at 0, yet the bar is in the middle of the
        // screen, so it hangs about one unit above its target.
        Near.Equal(new Vector3(0.5f, 0.5f, 0), bar.Node.Position);
        Assert.Equal(0.3f * full, bar.imgProgress.PixelRect.Width, 0.01f);
    });

    [Fact]
    public void Loot_reaches_its_button_when_it_said_it_would() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        var hint = Views.BonusHint().At(0.5f, 0.5f, 0).Spawn().Get<UIBonusHint>()!;
        // Keeps the hint from being recycled on landing, so that its last position can still be
        // read.
        hint.recycler.Enabled = false;

        float flight = hint.playAnim(0.1f, 0.9f);
        game.Wait(flight / 2);
        // Halfway in time x is halfway from 0.5 to 0.1, but y is still short of its own middle,
        // 0.7: the path is a curve that rises late.
        Assert.Equal(0.3f, hint.Node.Position.X, 0.01f);
        Assert.InRange(hint.Node.Position.Y, 0.5f, 0.65f);
        game.Wait(flight / 2 + 0.02f);

        Near.Equal(new Vector3(0.1f, 0.9f, 0), hint.Node.Position);
    });

    [Fact]
    public void The_stick_follows_one_finger_to_its_rim_and_springs_back() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        App.IsMobile = true;
        var (back, knob) = (Kit.Icon("round"), Kit.Icon("knob"));
        var stick = Kit.Group(back, knob).Spawn()
            .Add(new MyJoyStick { imgJoyBack = back, imgJoyButton = knob, transJoyButton = knob.Node });
        game.Step();

        // Finger 1 pulls to twice the radius, and the position is held at length 1. The second
        // finger touches and leaves the centre without taking the stick over or letting it go.
        game.Touch(1, TouchPhase.Began, stick.center).Touch(1, TouchPhase.Moved, stick.center + new Vector2(0, 2 * stick.radius));
        game.Touch(2, TouchPhase.Began, stick.center).Touch(2, TouchPhase.Ended, stick.center);
        Assert.Equal(Vector2.UnitY, stick.position);

        game.Touch(1, TouchPhase.Ended, stick.center);
        Assert.Equal((false, Vector2.Zero), (stick.isInActiveState, stick.position));
    });

    [Fact]
    public void In_a_pause_a_texture_scrolls_on_but_typing_waits() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        var surface = new MeshRenderer { SharedMaterial = new Material() };
        var label = Kit.Text("Brains", 12);
        // Both speeds are set, but the direction is X, so the vertical offset must stay at 0.
        new Node().With(surface, new UVAnimation { uvDirection = UVDirection.X, xSpeed = 1, ySpeed = 1 }).Spawn();
        label.Node.With(new TextAnimation_New { textComponent = label, delayBetweenCharacters = 0.09f }).Spawn();

        game.Wait(0.35f);
        Time.Scale = 0;
        game.Wait(0.9f);

        // In 0.35 seconds at 0.09 a letter three letters are typed, and the pause adds none. The
        // texture has run for 1.25 seconds at speed 1, which wraps round to 0.25.
        Assert.Equal("Bra", label.Text);
        Assert.Equal(0.25f, surface.SharedMaterial.TextureOffset.X, 0.02f);
        Assert.Equal(0, surface.SharedMaterial.TextureOffset.Y);
    });

    [Fact]
    public void A_picture_or_its_group_is_off_only_while_it_lies_outside_the_screen() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        var (alone, inGroup) = (Kit.Icon("round"), Kit.Icon("round"));
        // On a group the component switches the child's node off, while on a lone picture it
        // disables only the picture itself.
        var group = Kit.Group(inGroup).With(new UIHideOutSide { mainChildTexture = inGroup });
        var both = Kit.Group(alone.Node.With(new UIHideOutSide()), group).Spawn();

        // The screen runs from 0 to 1, so 1.5 is outside. Coming back to 0.5 afterwards shows that
        // what was switched off can still notice its return.
        foreach (var (x, isOn) in new[] { (1.5f, false), (0.5f, true) })
        {
            both.Position = new Vector3(x, 0.5f, 0);
            game.Step(2);
            Assert.Equal((isOn, isOn), (alone.Enabled, inGroup.Node.IsActive));
        }
    });
}
