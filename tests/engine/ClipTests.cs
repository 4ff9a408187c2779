/*
 * Tests how a ClipPlayer turns clips into poses over game time: blending, layers, events, pausing
 * and curve evaluation. The playback tests put a player on a spawned node, advance an empty
 * Playthrough and read the node's X, so one number shows which clip won. Holding gives a clip with
 * a constant X, which makes a blend a weighted mean, while Sliding moves X from 0 to 8 in one
 * second.
 */
namespace Vavire.Tests;

public class ClipTests
{
    [Fact]
    public void Clips_cross_fade_and_a_higher_layer_wins_until_it_ends() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        var player = new Node().Spawn().Add(new ClipPlayer(Holding("walk", 0, WrapMode.Loop), Holding("run", 10, WrapMode.Loop), Holding("hit", 50)));
        player["hit"].Layer = 1;

        player.Play();
        player.CrossFade("run");
        // Halfway through the fade both clips weigh the same, so X is (0 + 10) / 2 = 5.
        game.Wait(ClipPlayer.DefaultFade / 2);
        Assert.Equal(5, player.Node.Position.X, 0.1);
        game.Wait(ClipPlayer.DefaultFade);
        Assert.False(player.IsPlaying("walk"));

        player.Play("hit");
        game.Wait(0.5f);
        Assert.Equal(50, player.Node.Position.X, 0.01);
        // The hit clip lasts 1 second. After 0.5 + 0.6 = 1.1 seconds it has ended, and the running
        // clip below shows through again.
        game.Wait(0.6f);
        Assert.Equal(10, player.Node.Position.X, 0.01);
    });

    [Fact]
    public void A_clip_leaves_its_last_pose_and_raises_each_event_once_a_round() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        int events = 0;
        var slide = Sliding().Event(0, () => events++).Event(1, () => events++);
        var player = new Node().Spawn().Add(new ClipPlayer(slide));

        player.Play();
        game.Wait(2);
        Assert.Equal((false, 2), (player.IsPlayingAny, events));
        Assert.Equal(8, player.Node.Position.X, 0.001);

        (player["slide"].Wrap, events) = (WrapMode.Loop, 0);
        player.Play();
        // In 2.5 looped seconds the event at 0 falls at 0, 1 and 2 and the one at 1 falls at 1 and
        // 2, which makes 5.
        game.Wait(2.5f);
        Assert.Equal(5, events);
    });

    [Fact]
    public void In_a_pause_a_clip_stands_still_unless_its_time_is_set_by_hand() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        var picture = new Picture { Enabled = false };
        var player = new Node().With(picture).Spawn().Add(new ClipPlayer(Sliding().Enabled<Picture>("", (0, true))));
        Time.Scale = 0;

        player.Play();
        game.Wait(1);
        Assert.Equal((0, true), (player.Node.Position.X, picture.Enabled));
        // Setting Time poses the node even at scale 0: a quarter of the way to 8 is 2.
        player["slide"].Time = 0.25f;
        game.Step();
        Assert.Equal(2, player.Node.Position.X, 0.001);
    });

    [Fact]
    public void A_smooth_curve_through_rising_keys_never_falls()
    {
        var curve = Curve.Smooth((0, 0), (1, 0.01f), (1.2f, 5), (4, 5.1f));
        // Samples run from -0.1 to 4.09, past both end keys, so the held ends are checked too.
        float[] values = [.. Enumerable.Range(-10, 420).Select(i => curve.Evaluate(i / 100f))];
        Assert.Equal(values.Order(), values);
        Assert.Equal(5, curve.Evaluate(1.2f));
    }

    static Clip Holding(string name, float x, WrapMode wrap = WrapMode.Once) => new Clip(name, 1, wrap).Position("", Ease.Linear, (0, new(x, 0, 0)));

    static Clip Sliding() => new Clip("slide", 1).Position("", Ease.Linear, (0, Vector3.Zero), (1, new(8, 0, 0)));
}
