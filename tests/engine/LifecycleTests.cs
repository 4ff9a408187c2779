/*
 * Tests the order in which the engine creates, starts, updates and destroys components, and how
 * time, input, faults and memory behave across frames. Most tests build nodes with Probes that
 * write to a shared list, step a Playthrough and compare the list with the expected order. Changes
 * such as Destroy or a scene load are requested first and checked after a step, since they take
 * effect within the frame loop.
 */
namespace Vavire.Tests;

public class LifecycleTests
{
    [Fact]
    public void A_scene_is_created_in_building_order_before_anything_starts() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        List<string> record = [];
        // Construction order matters here: first is built before second though it sits last in the
        // tree, and the record expects it to be created first.
        Probe first = new("first", record), second = new("second", record) { Enabled = false }, hidden = new("hidden", record);
        Scenes.Register(0, "test", () => new Node().With(
            new Node().With(second), new Node().With(hidden).SetActive(false), new Node().With(first)));

        Scenes.Load(0);
        game.Step(2);
        // A disabled component is created but not started, and one on an inactive node is not even
        // created.
        Assert.Equal(["create first", "create second", "start first"], record);

        record.Clear();
        second.Enabled = true;
        hidden.Node.SetActive(true);
        // Only the missing steps follow: second was already created, so it just starts, while
        // hidden gets both.
        game.Step(2);
        Assert.Equal(["create hidden", "start second", "start hidden"], record);
    });

    [Fact]
    public void Activating_one_node_leaves_the_switches_below_it_alone() => Fresh.Run(() =>
    {
        var child = new Node().SetActive(false);
        var parent = new Node().With(child).SetActive(false).Spawn();
        // SetActive changes the parent's own switch, so the child stays off until
        // SetActiveWithChildren reaches it.
        Assert.False(parent.SetActive(true).Children[0].IsActive);
        Assert.True(parent.SetActiveWithChildren(true).Children[0].IsActive);
    });

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_a_scene_load_spares_what_is_kept() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        List<string> record = [];
        var (doomed, plain, kept) = (new Node().Spawn(), new Node().Spawn(), new Node().Spawn());
        var probe = doomed.AddChild("child").Add(new Probe("probe", record));
        probe.After(0.5f, () => record.Add("called"));

        doomed.Destroy();
        // Destroy only marks the node, so the probe still exists here and even gets its start in
        // the frame that ends with its destruction.
        Assert.True(probe.Exists());
        game.Wait(1);
        Assert.False(doomed.Exists() || probe.Exists());
        // The wait outlasts the 0.5 second delay, yet "called" is missing because destroying the
        // component drops its pending calls.
        Assert.Equal(["create probe", "start probe", "destroy probe"], record);

        kept.KeepAcrossScenes();
        Scenes.Register(1, "next", () => new Node());
        Scenes.Load("next");
        game.Step();
        Assert.Equal((false, true), (plain.Exists(), kept.Exists()));
    });

    [Fact]
    public void A_pause_holds_game_time_but_not_updates() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        List<string> record = [];
        int updates = 0;
        var probe = new Node().Spawn().Add(new Probe("probe", []) { Updating = () => updates++ });
        probe.After(0.5f, () => record.Add("delayed"));
        probe.Run(Waiting(Wait.Seconds(0.7f), "game wait"));
        probe.Run(Waiting(Wait.RealSeconds(0.7f), "real wait"));

        Time.Scale = 0;
        game.Step(60);
        // Updates keep coming once a step at scale 0. Only the wait on real time ends, while the
        // delayed call and the game wait stand still.
        Assert.Equal(60, updates);
        Assert.Equal(["real wait"], record);

        (Time.Scale, probe.Enabled) = (1, false);
        game.Wait(1);
        // Disabling the component does not stop its delayed call or routine, which end in order of
        // their 0.5 and 0.7 seconds.
        Assert.Equal(["real wait", "delayed", "game wait"], record);

        probe.Run(Waiting(Wait.NextFrame, "never"));
        // Switching the node off ends its routines for good, and switching it on again at once
        // does not revive them.
        probe.Node.SetActive(false).SetActive(true);
        game.Wait(1);
        Assert.DoesNotContain("never", record);

        IEnumerable<Wait> Waiting(Wait wait, string name)
        {
            yield return wait;
            record.Add(name);
        }
    });

    [Fact]
    public void A_fault_in_one_component_is_logged_and_the_frame_goes_on() => Fresh.Run(() =>
    {
        var game = Playthrough.Empty();
        bool ran = false;
        // The faulty probe stands before the sound one, so ran becomes true only if the frame
        // continues past the exception.
        new Node().With(
            new Probe("faulty", []) { Updating = () => throw new InvalidDataException("broken") },
            new Probe("sound", []) { Updating = () => ran = true }).Spawn();

        // Step reports the logged fault as an InvalidOperationException that carries the first
        // message, which is why the type differs from the one thrown.
        Assert.Contains("broken", Assert.Throws<InvalidOperationException>(() => game.Step()).Message);
        Assert.True(ran);
        game.Dispose();
    });

    [Fact]
    public void Two_taps_between_frames_are_both_seen_held_where_they_were_made() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        List<float> heldAt = [];
        // Adds the pointer's X on frames where the button is held, so a tap lost, merged or moved
        // would change the list.
        game.Stepped += () => heldAt.AddRange(Input.IsHeld(Key.MouseLeft) ? [Input.Pointer.X] : []);
        foreach (float x in (float[])[10, 20])
        {
            InputFeed.MovePointerTo(new(x, 0));
            InputFeed.Press(Key.MouseLeft);
            InputFeed.Release(Key.MouseLeft);
        }
        // Both taps were fed before any frame ran, so they must be spread over several steps, each
        // with its own pointer position.
        game.Step(6);
        Assert.Equal([10, 20], heldAt);

        Input.IsPointerCaptured = true;
        // Losing focus lets go of held keys and of the captured pointer.
        game.Hold(Key.Space).Focus(false);
        Assert.False(Input.IsHeld(Key.Space) || Input.IsPointerCaptured);
    });

    [Fact]
    public void A_busy_frame_allocates_nothing_once_warm() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        var sway = new Clip("sway", 1, WrapMode.Loop).Angles("arm", Ease.Smooth, (0, new(0, 0, -30)), (1, new(0, 0, 30)));
        List<Hit> hits = [];
        var sensor = new Counter();
        // The box reaches 3 units each way, and the bodies below swing 9 units each way along X,
        // so many keep entering and leaving it.
        new Node().With(new BoxCollider { Size = new(6), IsTrigger = true }, sensor).Spawn();
        for (int i = 0; i < 200; i++)
        {
            var (node, phase) = (new Node().With(new Node("arm")), i);
            node.With(new CapsuleCollider(), new ClipPlayer(sway) { PlaysAutomatically = true }).Spawn();
            node.AddChild("mover").Add(new Probe("mover", []) { Updating = () => node.Position = new(9 * MathF.Sin(Time.Now + phase), 0, phase % 5) });
        }
        // The hit list is reused, so its growth falls in the warm-up and not in the measured time.
        game.Stepped += () => Physics.SphereCastAll(new Ray(new(-20, 0, 0), Vector3.UnitX), 0.5f, hits);

        // One swing takes about 6.3 seconds, so 10 seconds take each body through a full one
        // before counting begins.
        game.Wait(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(3);
        // The count covers this thread alone; allocations on another thread would not show.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an empty success: more than 200 contacts and a cast with hits show that
        // the measured work took place.
        Assert.True(sensor.Contacts > 200 && hits.Count > 0);
    });

    sealed class Counter : Component
    {
        public int Contacts { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Contacts++;
    }
}
