/*
 * Follows zombies from where they are set down to their death or their place on the car. Attackers
 * jump at a hang point on the car, while bonus zombies stand on the road to be hit. Most tests lay
 * an empty road and place zombies by hand, so that no other one interferes, then wait for a state
 * of the zombie's state machine or a count in the creator's lists. The test of the ways to kill
 * uses a busy road and HighwayPilot instead.
 */
using static Vavire.Tests.HighwayPlay;

namespace Vavire.Tests;

/// <summary>Zombies leaping on, and every way to be rid of them.</summary>
public class HighwayZombieTests
{
    [Theory]
    [InlineData(H_TaskType.COLLIDE_KILLED, "Hit zombies")]
    [InlineData(H_TaskType.RUB_KILLED, "Scraped zombies")]
    [InlineData(H_TaskType.CRASH_THROW_KILLED, "Throwed in crash")]
    [InlineData(H_TaskType.SHOOT_KILLED, "Shooted zombies")]
    [InlineData(H_TaskType.SPEEDUP_THROW_KILLED, "Throwed by sprint")]
    public void Each_way_to_kill_is_open_to_a_casual_driver_and_counts_for_its_task(H_TaskType task, string name) => Fresh.Run(() =>
    {
        // One road offers everything: blocks to crash into, attackers to throw or scrape off, and
        // bonus zombies to hit. The task alone decides what the run is measured by.
        using var game = Start(() => LayRoad(blocks: 110, attackers: 250, bonus: 60, task: task));
        new HighwayPilot(PlayerSkill.Casual).DriveUntil(game, () => H_TaskSystem.instance.isTaskComplete(task), seconds: 90);

        var lastDeath = task switch
        {
            H_TaskType.COLLIDE_KILLED => typeof(H_ZombieStateCollisionCar),
            H_TaskType.RUB_KILLED => typeof(H_ZombieStateRubDie),
            H_TaskType.CRASH_THROW_KILLED => typeof(H_ZombieStateCarCollideThrowDie),
            H_TaskType.SHOOT_KILLED => typeof(H_ZombieStateOnShootDie),
            _ => typeof(H_ZombieStateThrowDie),
        };
        // The drive stops as soon as the task is complete, so the zombie that completed it is
        // still in the death state that belongs to the task.
        Assert.Contains(Scenes.FindAll<H_Zombie>(), zombie => zombie.stateMachine.currentState?.GetType() == lastDeath);
        // A crash throws zombies by stopping the car, so this is the one task that ends almost at
        // a standstill.
        Assert.Equal(task == H_TaskType.CRASH_THROW_KILLED, H_Car.speed < 5);
        game.Until(() => game.Shows(name), seconds: 1.5f);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_zombie_that_stands_still_is_rammed(bool isFlinching) => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad()).UntilCruising();
        var zombie = PlaceBonusZombie(x: Vehicle.carRoot.Position.X, z: 6);
        // Health of 100 lets the zombie survive the single point of damage below, which is there
        // just to make it flinch.
        zombie.healthFlag = 100;
        if (isFlinching)
        {
            zombie.onShoot(1);
        }

        // Ends with the zombie's death or once the car has passed it by three metres.
        game.Until(() => zombie.hasDie || zombie.Node.Position.Z < -3, seconds: 2);

        Assert.Equal(!isFlinching, zombie.stateMachine.currentState is H_ZombieStateCollisionCar);
    });

    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    [InlineData(2f)]
    public void A_zombie_shot_after_it_has_jumped_frees_its_hang_point_and_is_recycled(float secondsAfterJump) => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad()).UntilCruising();
        var zombie = PlaceAttacker(z: 50);
        // The hang point is taken from the moment of the jump. The waits of 0, 0.4 and 2 seconds
        // therefore catch the zombie at different moments from the leap onwards.
        game.Until(Vehicle.isZombieHanged).Wait(secondsAfterJump);
        zombie.onShoot(zombie.healthFlag);

        // No step is taken after the shot, so the point must be free at once and not just when the
        // body is recycled.
        Assert.False(Vehicle.isZombieHanged());
        game.Until(() => Zombies.usingAttackZombieList.Count == 0, seconds: 3);
        Assert.Equal(0, Zombies.leftCreatedCount + Zombies.rihgtCreatedCount);
    });

    [Fact]
    public void A_leap_from_straight_ahead_of_the_hang_point_takes_time_and_lands() => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad()).UntilCruising();
        var zombie = PlaceAttacker(z: 50);
        game.Until(Vehicle.isZombieHanged);
        // Just the z differs from the target's, so the leap has no sideways way to cover.
        zombie.setPos(zombie.jumpTarget!.Position with { Z = 25 });

        game.Until(() => zombie.stateMachine.currentState is H_ZombieStateJumpFly).Step(3);
        // Three steps into the flight the zombie must still be on its way; a flight time of zero
        // would have put it on the car already.
        Assert.InRange(zombie.Node.Position.Z, 5, 25);
        game.Until(() => zombie.isHanging, seconds: 1);
    });

    [Fact]
    public void Four_attackers_fill_the_car_and_those_dropped_at_the_finish_count_for_nothing() => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad(length: 50, attackers: 15, task: H_TaskType.CARRIED_ZOMBIES));
        // Waits for three passengers, then offers two more for the one place left.
        game.Until(() => Zombies.usingAttackZombieList.Count(zombie => zombie.isHanging) == 3 || Vehicle.hasArrived);
        PlaceAttacker(z: 40);
        PlaceAttacker(z: 60);
        game.Wait(3);
        // Four hang on, and the list holds the same four, so the one left over has been recycled.
        Assert.Equal((4, 4), (Vehicle.getHangedZombieCount(), Zombies.usingAttackZombieList.Count));

        game.UntilScreen<UIGameComplete>();
        // Zombies that fall off at the finish are no kills and bring no coins; the 400 are the
        // mission bonus. They still count as carried.
        Assert.Equal((0, 400), (H_Collector.instance.totalKilledZombieCount, GameData.money));
        Assert.True(H_TaskSystem.instance.isTaskComplete(H_TaskType.CARRIED_ZOMBIES));
    });

    [Fact]
    public void Only_a_bonus_zombie_brings_up_the_hint_about_harmless_zombies() => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad());
        GameController.isAddTutorial = true;
        // Every hint but one is marked as seen, so whatever shows up can only be the one under
        // test.
        Array.Fill(GameData.tutorialCompleteList, true);
        GameData.tutorialCompleteList[(int)TutorialType.H_HINT_ZOMBIE_BONUS] = false;

        var attacker = PlaceAttacker(z: 50);
        game.Until(() => attacker.isHanging);
        Assert.False(TutorialFollower.IsAsking);
        PlaceBonusZombie(x: 5, z: 50);
        game.Until(() => game.Shows("These stand-by zombies"), seconds: 3);
    });

    [Fact]
    public void A_kilometre_fills_the_gauge_and_a_burst_spends_one_magazine() => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad(speed: 50));
        // The first press comes with the gauge nearly empty and must not set off the gun or slow
        // the filling.
        game.Press(Key.Space).Until(() => H_UIPlaying.instance.isFireReady);
        Assert.InRange(H_Taximeter.instance.distance, 999, 1002);

        // With nothing to shoot at, the turret waits.
        game.Wait(0.5f).Press(Key.Space).Wait(2);
        // The gun is switched on, yet the gauge stays full until there is something to fire at.
        Assert.Equal((true, 1), (H_Gun.instance.isShooting, H_Collector.instance.progress));

        // The target moves at the road's own speed of 50, so the car doesn't catch up with it, and
        // its health outlasts the whole burst.
        var target = PlaceBonusZombie(x: 6, z: 80);
        (target.speed, target.healthFlag) = (50, int.MaxValue);
        // The extra second lets the last shots land before they are counted.
        game.Until(() => !H_Gun.instance.isShooting, seconds: 60).Wait(1);
        // Lost health divided by the damage of one shot gives the hits: 300 lost at 10 each would
        // be 30. One more than the magazine holds is accepted.
        int hits = (int.MaxValue - target.healthFlag) / H_Gun.instance.property_damage;
        Assert.InRange(hits - H_Gun.instance.property_magazineSize, 0, 1);
    });
}
