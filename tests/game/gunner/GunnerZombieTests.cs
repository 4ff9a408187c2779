/*
 * Drives whole matches through the Playthrough that Start returns, and checks what becomes of the
 * zombies in them. A match test lays out its waves, goes to the fight, steps until Zombies holds
 * someone, hits that zombie through its on... methods and reads back its fields, the car, the
 * radar or the screens. The spawn timer and the places at the car are tested on their own objects,
 * without waves. Zombies, Level and Car.instance are shared by the whole game, so the tests that
 * touch them run inside Fresh.Run.
 */
using static Vavire.Tests.GunnerPlay;

namespace Vavire.Tests;

/// <summary>How zombies come, take their hits and die.</summary>
public class GunnerZombieTests
{
    /// <summary>
    /// One call can report one zombie at most, so calls must go on answering true after the time is
    /// up. With 7 zombies in 4 seconds at 1 frame a second, four calls fall inside the time and
    /// three more must follow. With 0 seconds, all 30 are due at once and still come out one per
    /// call.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 30)]
    [InlineData(30, 0, 10)]
    [InlineData(10, 9, 60)]
    [InlineData(1, 4, 60)]
    [InlineData(7, 4, 1)]
    public void An_entry_makes_exactly_its_amount_at_any_frame_rate(int amount, float seconds, int framesPerSecond)
    {
        var entry = new ZombieCreateAlgorithm(ObjectType.ZOMBIE_L1, null);
        entry.startCreate(amount, seconds);

        // 2000 frames last 33 seconds at 60 frames a second, far past the 9 seconds that the
        // longest entry there takes, so a surplus zombie would be counted too.
        int made = Enumerable.Range(0, 2000).Count(_ => entry.readyToCreate(1f / framesPerSecond));

        Assert.Equal((amount, true), (made, entry.isCreateOver()));
    }

    [Fact]
    public void An_entry_is_busiest_in_its_middle_third()
    {
        var entry = new ZombieCreateAlgorithm(ObjectType.ZOMBIE_L1, null);
        entry.startCreate(50, 9);

        // Each third is 3000 calls of a millisecond, 3 of the 9 seconds. All three counts run on
        // the same entry, whose clock goes on from one to the next, so they must be taken in
        // order. Of 50 zombies about 10, 30 and 10 are expected.
        int[] thirds = [.. Enumerable.Range(0, 3).Select(_ => Enumerable.Range(0, 3000).Count(_ => entry.readyToCreate(0.001f)))];

        Assert.InRange(thirds[0], 9, 11);
        Assert.InRange(thirds[1], 29, 31);
    }

    [Fact]
    public void Spawns_that_the_pool_cannot_serve_do_not_hold_a_wave_open() => Fresh.Run(() =>
    {
        var secondKindOfGiant = new ZombieWaveData([0], [2], [[0, 1]], [3], [1]);
        using var game = Start(secondKindOfGiant, Wave(0));

        // The completion screen is the proof: it can come up only if the wave counts as finished
        // although some of its zombies never appeared.
        game.ToFight().UntilScreen<UIGameComplete>();
    });

    [Fact]
    public void A_pooled_zombie_comes_back_whole() => Fresh.Run(() =>
    {
        // Four separate ways to die, since each may leave the pooled object in another condition.
        // The third aims just above headPoint to count as a head shot.
        Action<Zombie>[] deaths =
        [
            zombie => zombie.onShockWaveHit(1000, 1),
            zombie => zombie.onElectricityShock(1000, 1),
            zombie => zombie.onShoot(zombie.headPoint.Position + Vector3.UnitY * 0.1f, 1000),
            zombie => zombie.onFlameBurn(1e6f),
        ];
        // One wave more than there are deaths: the zombie killed in the fourth wave has to return
        // in a fifth to be checked.
        using var game = Start([.. Enumerable.Repeat(Wave(1), deaths.Length + 1)]);
        Array.Fill(Level.waveStartTimeList, 3);
        game.ToFight().Until(() => Zombies.Count > 0);
        var zombie = Zombies[0];

        foreach (var die in deaths)
        {
            // Burning it first means that every reset has to clear a burn as well as the death
            // itself.
            zombie.onFlameBurn(30);
            die(zombie);
            game.Until(() => Zombies.Count > 0).Wait(0.5f);

            // Without this check a newly made zombie would pass the others and prove nothing about
            // the pool.
            Assert.Same(zombie, Zombies[0]);
            Assert.Equal((Vector3.One, Zombie.originColor), (zombie.headPoint.LocalScale, zombie.tint));
            Assert.Equal((Blend.Opaque, true), (zombie.zombieRender.SharedMaterial.Blend, zombie.Node.Get<Collider>()!.IsRunning));
            Assert.Equal(zombie.property_health, zombie.healthFlag);
        }
    });

    [Fact]
    public void A_wounded_zombie_rages_runs_and_blows_itself_up_at_the_car() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        SetTasks((TaskType.NO_ZOMBIE_SELF_EXPLODE, 0), (TaskType.NO_USE_ITEM, 0));
        game.ToFight().Until(() => Zombies.Count > 0).Wait(1);
        var zombie = Zombies[0];

        // The shot leaves 30 percent of the health. It is aimed at the node's own position because
        // above headPoint half the health is enough to kill.
        zombie.onShoot(zombie.Node.Position, zombie.property_health * 0.7f);
        game.Until(() => zombie.speed == 3 * zombie.property_speed, seconds: 1).UntilScreen<UIGameComplete>();

        // Blowing up costs the car eight times property_dps, and nothing else may have hurt it.
        // The explosion does not count as a kill.
        Assert.Equal(Car.instance.property_health - 8 * zombie.property_dps, Car.instance.healFlag);
        Assert.Equal((0, 2), (Match.killed, GameData.missionStarList[Mission]));
    });

    [Fact]
    public void The_twelfth_zombie_on_a_side_drives_the_first_out_of_its_place() => Fresh.Run(() =>
    {
        using var game = Start(Wave(12, seconds: 12));
        game.ToFight().Until(() => Zombies.Count > 0);
        // Both values are raised so that the car outlasts a minute under attack by a whole side.
        Car.instance.healFlag = Car.instance.property_health = 10_000;
        var first = Zombies[0];

        game.Wait(60);

        Assert.True(first.isSelfExplode);
        // A side has eleven places, 0 to 10, so of twelve arrivals one has to give way.
        Assert.Equal(11, Zombies.Count(zombie => zombie.stateMachine.currentState is ZombieStateAttack));
    });

    [Fact]
    public void A_big_zombie_always_gets_its_place_at_the_car_and_a_small_one_only_from_another_small_one() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        var places = new Node("Side").Spawn().Add<ZombieInCarPosHelper>();
        // These zombies have no node and join no match. The test sets just their type and the
        // place they ask for.
        Zombie Arrive(ObjectType type, int place) => new() { type = type, inCarPosIndex = place };
        var (first, second) = (Arrive(ObjectType.ZOMBIE_L1, 4), Arrive(ObjectType.ZOMBIE_L1, 4));
        var (giant, late, last) = (Arrive(ObjectType.ZOMBIE_L3, 2), Arrive(ObjectType.ZOMBIE_L1, 5), Arrive(ObjectType.ZOMBIE_L2, 5));

        Assert.True(places.canOccupyPos(first) && places.canOccupyPos(second));
        // Both small ones want place 4, so the later one gets it and the earlier one is marked to
        // blow itself up.
        Assert.True(first.willSelfExplode && !second.willSelfExplode);

        // Place 2 of the big ones covers the small ones' places 4 and 5.
        Assert.True(places.canOccupyPos(giant));
        // The giant drives out the small one at 4, and a small one asking for 5 cannot drive out
        // the giant.
        Assert.True(second.willSelfExplode && !places.canOccupyPos(late));

        // The last big place covers only the last small one, 10.
        Assert.True(places.canOccupyPos(last) && !places.canOccupyPos(late));
        places.onQuitPos(giant);
        // Once the giant has left, place 5 is free again. Leaving of its own accord must not mark
        // the giant to explode.
        Assert.True(places.canOccupyPos(late) && !late.willSelfExplode && !giant.willSelfExplode);
    });

    [Fact]
    public void The_radar_and_the_warning_follow_a_zombie_in() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1), Wave(1));
        // The second wave lies far off, so that the match is still running after the one zombie
        // dies and the radar can be read.
        Level.waveStartTimeList = [0, 1000];
        game.ToFight().Wait(3);
        int side = (int)Zombies[0].side;
        var (coming, blip) = (Radar.instance.renderDirComingFlags[side], Radar.instance.L1List[side]);
        var warning = Warning.instance.warningViewList[side];
        Assert.Equal((true, false, false), (coming.Enabled, blip.Enabled, warning.Enabled));

        game.Until(() => Zombies[0].sqrDistanceToCar < 100, seconds: 40);
        Assert.Equal((false, true, true, 0f), (coming.Enabled, blip.Enabled, warning.Enabled, warning.Alpha));

        // With the view turned 40 degrees to the right, both lie to the left.
        game.Look(new(40f / 0.3f / 10, 0), frames: 10);
        // Alpha is doubled before it is compared. 30 / 57.5 is about 0.52, so the alpha itself is
        // about 0.26, up from 0 before the turn.
        Assert.Equal(30 / 57.5f, warning.Alpha * 2, 0.001f);
        Assert.True(blip.Node.LocalPosition.X < 0 && warning.Node.LocalPosition.X < 0);

        Zombies[0].onExplosion(Vector3.Zero, 1000);
        game.Wait(1.1f);
        Assert.False(coming.Enabled || blip.Enabled || warning.Enabled);
    });

    [Fact]
    public void A_zombie_that_is_smashed_while_it_burns_does_not_come_back_alight() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1), Wave(1, seconds: 1));
        game.ToFight().Until(() => Zombies.Count > 0);
        var zombie = Zombies[0];
        // The pattern answers false both when there is no emitter below the zombie and when there
        // is one that is not emitting.
        bool IsAlight() => zombie.Node.GetInChildren<ParticleEmitter>() is { IsEmitting: true };
        zombie.onFlameBurn(1);
        game.Step();
        Assert.True(IsAlight());

        zombie.onExplosion(Vector3.Zero, 1000);
        game.Until(() => Zombies.Count > 0, seconds: 0.5f).Step(2);

        Assert.Same(zombie, Zombies[0]);
        Assert.False(IsAlight());
    });

    [Theory]
    [InlineData(ObjectType.ZOMBIE_L1, true, true, false)]
    [InlineData(ObjectType.ZOMBIE_L2, false, true, true)]
    [InlineData(ObjectType.ZOMBIE_L3, false, false, true)]
    public void The_bigger_a_zombie_the_less_a_hit_holds_it_up(
        ObjectType kind, bool flinches, bool isStunned, bool hasBar) => Fresh.Run(() =>
    {
        using var game = Start(Wave(1, kind: (int)kind));
        game.ToFight().Until(() => Zombies.Count > 0).Wait(0.5f);
        var zombie = Zombies[0];
        // Two scratches take a fifth of the health, so flinch and stun can be watched without
        // killing the zombie.
        float scratch = zombie.property_health / 10f;
        bool ShowsBar() => Scenes.FindAll<HealthProgress>().Any(bar => bar.IsRunning);

        zombie.onShoot(zombie.Node.Position, scratch);
        Assert.Equal((flinches, hasBar), (zombie.speed == 0, ShowsBar()));

        game.Wait(1);
        zombie.onElectricityShock(scratch, dizzyTime: 2);
        // The looks at 1.9 and 2.1 seconds lie on either side of the end of the 2 second stun.
        game.Wait(1.9f);
        Assert.Equal(isStunned, zombie.speed == 0);
        game.Wait(0.2f);
        Assert.True(zombie.speed > 0);

        // Half of the remaining health kills here because the shot lands above headPoint. The bar
        // must go with the zombie.
        zombie.onShoot(zombie.headPoint.Position + Vector3.UnitY * 0.1f, zombie.healthFlag / 2);
        Assert.Equal((true, false), (zombie.hasDead, ShowsBar()));
    });

    [Fact]
    public void A_dead_doctor_repairs_the_car_once() => Fresh.Run(() =>
    {
        using var game = Start(new ZombieWaveData([0], [1], [[0, 0, 1]], [2], [1]));
        game.ToFight().Until(() => Zombies.Count == 2);
        Car.instance.healFlag = 10;
        var doctor = Zombies[0];

        doctor.onLaserHit(1e9f);
        // The zombie is already dead, so this second death must not repair again: 10 + 20 is 30,
        // and twice would give 50.
        doctor.onInternalDie();

        Assert.Equal(30, Car.instance.healFlag);
    });
}
