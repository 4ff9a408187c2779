/*
 * Checks that pools reuse their objects, keep sub kinds apart, respect a limit and allocate
 * nothing once warm. Pools builds a controller with one child node for each factory and spawns the
 * tree; the tests then go through the controller's create and recycle. Probe is the pooled object,
 * and its counters show how often it was set up and reset.
 */
namespace Vavire.Tests;

public class PoolTests
{
    [Fact]
    public void An_object_is_reused_and_handing_it_back_twice_frees_it_once() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        FactoryController pools = Pools(new FactoryBase { objectType = ObjectType.ROCKET, prefab = Probe.Build });

        Node first = pools.create(ObjectType.ROCKET)!;
        pools.recycle(ObjectType.ROCKET, first);
        // If the second return were listed too, the next two creates would both hand out this
        // node; the NotSame check below would catch that.
        pools.recycle(ObjectType.ROCKET, first);
        Assert.False(first.IsActive);

        Assert.Same(first, pools.create(ObjectType.ROCKET, new Vector3(1, 2, 3)));
        Assert.NotSame(first, pools.create(ObjectType.ROCKET));
        Assert.Equal((true, new Vector3(1, 2, 3)), (first.IsActive, first.Position));
        // Init runs once in the life of the node, while reset has run twice over its two uses.
        Assert.Equal((1, 2), (first.Get<Probe>()!.Inits, first.Get<Probe>()!.Resets));

        Assert.Null(pools.create(ObjectType.BULLET));
        Assert.Contains("no BULLETfactory", game.LogLines);
    });

    [Fact]
    public void Tracking_pools_match_sub_kinds_call_everything_in_and_keep_their_limit() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        var zombies = Zombies();
        var blood = new FactoryScreenBlood { objectType = ObjectType.PARTICLE_BLOOD_SCREEN, prefab = Splash };
        FactoryController pools = Pools(zombies, blood);

        Node[] abroad = [.. new[] { 0, 1, 0 }.Select(subKind => pools.create(subKind, ObjectType.ZOMBIE_L1)!)];
        pools.reset();
        // The reset takes back objects that nobody recycled, and lists them with the last one
        // handed out first.
        Assert.Equal(abroad.Reverse(), zombies.usebleList);
        Assert.Same(abroad[1], pools.create(1, ObjectType.ZOMBIE_L1));
        // Zombies gives its factory two prefabs, so sub kinds 0 and 1 exist and 2 yields null.
        Assert.Null(pools.create(2, ObjectType.ZOMBIE_L1));

        // Three splashes may be out at once, so the fourth request gets null. Each recycles itself
        // after 1 second: none is free at 0.9, one is at 1.1.
        Assert.Equal(3, Enumerable.Range(0, 4).Count(_ => pools.create(ObjectType.PARTICLE_BLOOD_SCREEN) != null));
        game.Wait(0.9f);
        Assert.Null(pools.create(ObjectType.PARTICLE_BLOOD_SCREEN));
        game.Wait(0.2f);
        Assert.NotNull(pools.create(ObjectType.PARTICLE_BLOOD_SCREEN));

        static Node Splash() => Probe.Build().With(new AutoRecycler { duration = 1 });
    });

    [Fact]
    public void Warm_pools_and_state_machines_allocate_nothing() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        FactoryController pools = Pools(Zombies());
        var machine = new StateMachine<object>(pools);
        machine.initState(new State<object>());
        machine.changeState(new State<object>());
        // The first round creates the objects and lets the lists grow, so that the measured round
        // sees only reuse. The counter is that of this thread, which leaves out what other threads
        // allocate.
        Churn();
        game.Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Churn();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Churn()
        {
            for (int i = 0; i < 200; i++)
            {
                // Each object goes back before the next is asked for, so one of each sub kind is
                // enough for all 200 turns.
                pools.recycle(ObjectType.ZOMBIE_L1, pools.create(i % 2, ObjectType.ZOMBIE_L1, Vector3.One)!);
                machine.update(0.1f);
                machine.backToPreState();
            }
        }
    });

    static FactoryZombie Zombies() => new() { objectType = ObjectType.ZOMBIE_L1, prefabList = [Probe.Build, Probe.Build] };

    static FactoryController Pools(params FactoryBase[] factories)
    {
        var root = new Node("Pools");
        var controller = root.Add<FactoryController>();
        foreach (FactoryBase factory in factories)
        {
            // Each factory gets its controller and its own child node before the root is spawned,
            // so the tree enters the scene fully wired.
            factory.factoryCtrl = controller;
            root.AddChild("Pool").Add(factory);
        }

        root.Spawn();
        return controller;
    }

    sealed class Probe : ObjectBase
    {
        public int Inits { get; private set; }
        public int Resets { get; private set; }

        public static Node Build() => new Node("Probe").With(new Probe());

        public override void init() => Inits++;

        public override void reset() => Resets++;
    }
}
