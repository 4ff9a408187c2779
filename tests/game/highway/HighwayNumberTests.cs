/*
 * Pins down thresholds and rates of the drive by testing just below and just above each of them.
 * Some tests call one method directly, with the fields it reads set by hand, and let no frame pass
 * in between. Others run the game and look at it shortly before and after a limit. Many go through
 * a table of rows in one game, so each row has to set or clear whatever the previous one left
 * behind.
 */
using static Vavire.Tests.HighwayPlay;

namespace Vavire.Tests;

/// <summary>The numbers that decide a drive, each seen in what the car, the turret and the road do with it.</summary>
public class HighwayNumberTests
{
    /// <summary>
    /// The angle carries the side in its sign: positive when the right side is raised, negative
    /// when the left is. 89 and 91 lie on either side of the limit.
    /// </summary>
    [Theory]
    [InlineData(false, 89, false)]
    [InlineData(false, 91, true)]
    [InlineData(true, -89, false)]
    [InlineData(true, -91, true)]
    public void The_car_goes_over_past_ninety_degrees(bool leftRaised, float angle, bool over) =>
        Assert.Equal(over, H_CarStateRaiseDown.isDie(leftRaised, angle));

    [Fact]
    public void A_raised_car_falls_back_below_its_tipping_point_and_over_beyond_it() => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad());
        // The side is chosen before enter, which the test calls itself instead of going through
        // the state machine. With the right side raised, a negative acceleration brings the car
        // down and a positive one turns it over, so the tipping point lies between 40 and 50
        // degrees.
        Vehicle.isLeftRaise = false;
        var fall = H_CarStateRaiseDown.getInstance();
        fall.enter(Vehicle);
        Assert.True(fall.calcAcceletation(Vehicle, 40) < 0);
        Assert.True(fall.calcAcceletation(Vehicle, 50) > 0);
    });

    [Fact]
    public void The_sides_take_turns_to_shake_every_two_seconds_right_first_each_harder_than_before() => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad());
        // Placed far ahead, the two cannot reach the car by themselves. The test hangs them on its
        // sides by hand.
        var (right, left) = (PlaceAttacker(z: 300), PlaceAttacker(z: 320));
        Vehicle.rightZombies[0] = right;
        Vehicle.leftZombies[0] = left;
        right.shakePowerStep = left.shakePowerStep = 0.3f;
        right.shakePowerTotal = left.shakePowerTotal = 0;
        Vehicle.timeToShakeFlag = 0;

        // (seconds passed, right's total, left's total, the car's shake power)
        (float Seconds, float Right, float Left, float Power)[] turns =
            [(1.9f, 0, 0, 0), (0.2f, 0.3f, 0, 0.1f), (2.1f, 0.3f, 0.3f, 0.1f), (2.1f, 0.6f, 0.3f, 0.2f)];
        foreach (var (seconds, rightTotal, leftTotal, power) in turns)
        {
            Vehicle.updateShakeTurn(seconds);
            Assert.Equal((rightTotal, leftTotal), (right.shakePowerTotal, left.shakePowerTotal), Tolerant);
            Assert.Equal(power, Vehicle.shakePower, 0.001f);
        }
    });

    [Theory]
    [InlineData(0.05f, nameof(H_CarStateLittleShake))]
    [InlineData(0.15f, nameof(H_CarStateRaiseUp))]
    public void A_shake_below_a_tenth_only_makes_the_body_tremble(float power, string reaction) => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad()).UntilCruising();
        Vehicle.shakePower = power;
        Vehicle.onShake(isZombieAtLeft: true);
        // The states come from the test's own copy of the game, so they are told apart by name.
        Assert.Equal(reaction, Vehicle.stateMachine.currentState!.GetType().Name);
    });

    [Fact]
    public void The_turret_aims_at_attackers_from_fifty_to_seventy_five_metres_and_at_loot_to_a_hundred() => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad());

        // (an attacker's distance ahead, or a bonus zombie's, and whether the turret takes it)
        (float Z, bool Bonus, bool Taken)[] rows = [(40, false, false), (55, false, true), (80, false, false), (90, true, true)];
        foreach (var (z, bonus, taken) in rows)
        {
            // Clears away the previous row's zombie, so that the turret has one candidate at most.
            Zombies.reset();
            var zombie = bonus ? PlaceBonusZombie(x: 0, z) : PlaceAttacker(z);
            // Sets the exact distance, whatever place the helper gave the zombie.
            zombie.Node.Position = zombie.Node.Position with { Z = z };
            Assert.Equal(taken ? zombie : null, H_Gun.getTagetZombie());
        }
    });

    [Fact]
    public void Nothing_new_comes_in_the_last_three_hundred_metres() => Fresh.Run(() =>
    {
        // The first loot box is due 900 to 1000 m in, which on this road is inside the last stretch.
        using var game = Start(() => LayRoad(length: 800, speed: 85, attackers: 25));
        var taximeter = H_Taximeter.instance;
        float lastArrival = 0;
        int count = 0;
        bool boxCame = false;
        game.Stepped += () =>
        {
            // A rise in the number of attackers from one step to the next marks an arrival. The
            // number can also fall, so it is stored anew at each step and not kept as a maximum.
            int now = Zombies.usingAttackZombieList.Count;
            if (now > count)
            {
                lastArrival = taximeter.distance;
            }

            count = now;
            // Once the box has been seen active the flag stays true, even if the box goes away
            // again.
            boxCame |= taximeter.bounsBox.Node.IsActive;
        };
        game.Until(() => taximeter.distance > 1050 || Vehicle.hasDie, seconds: 40);

        // The loop also ends when the car dies, and then the checks below would prove little. 1050
        // m is beyond the latest point at which the box is due, so its absence means that it was
        // held back.
        Assert.True(taximeter.distance > 1050);
        // The lower bound shows that attackers did come at all, and the upper one that they
        // stopped in time.
        Assert.InRange(lastArrival, 100, 810);
        Assert.False(boxCame);
    });

    [Fact]
    public void An_attacker_jumps_only_from_its_own_side_within_its_stretch_and_never_at_a_nitro_burst() => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad()).UntilCruising();
        var zombie = PlaceAttacker(z: 300);
        zombie.zOffsetCatchCarRange = new(20, 30);
        zombie.zOffsetCatchCar = 25;
        var car = zombie.carTransform.Position;

        // (left side, metres out from the car, metres ahead, a burst on, and whether it may jump)
        (bool Left, float Out, float Ahead, bool Nitro, bool Jumps)[] rows =
        [
            (false, 1.6f, 15.1f, false, true), (false, 1.6f, 24.9f, false, true), (true, 1.6f, 20, false, true),
            (false, 1.4f, 20, false, false), (true, 1.4f, 20, false, false),
            (false, 1.6f, 14.9f, false, false), (false, 1.6f, 25, false, false),
            (false, 1.6f, 20, true, false),
        ];
        foreach (var (left, across, ahead, nitro, jumps) in rows)
        {
            zombie.isInLeft = left;
            zombie.Node.Position = car + new Vector3(left ? -across : across, 0, ahead);
            Vehicle.isHighSpeed = nitro;
            // The message names the row, as a bare failure would not tell which of them broke.
            Assert.True(jumps == zombie.canJumpCatch(), $"{(left ? "left" : "right")} {across} m out, {ahead} m ahead, nitro {nitro}");
        }
    });

    [Fact]
    public void An_attacker_crouches_three_tenths_of_a_second_before_it_leaps() => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad()).UntilCruising();
        var zombie = PlaceAttacker(z: 300);
        // The target is set before the change of state, so that the jump has a place to go to.
        zombie.jumpTarget = Vehicle.rightHangs[0];
        zombie.stateMachine.changeState(H_ZombieStateJump.getInstance());

        // 0.27 and 0.33 seconds lie on either side of the three tenths.
        game.Wait(0.27f);
        Assert.Equal(nameof(H_ZombieStateJump), zombie.stateMachine.currentState!.GetType().Name);
        game.Wait(0.06f);
        Assert.Equal(nameof(H_ZombieStateJumpFly), zombie.stateMachine.currentState!.GetType().Name);
    });

    [Fact]
    public void A_burst_of_nitro_gains_two_hundred_a_second_to_the_top_lasts_a_second_and_sheds_twenty_a_second() => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad(speed: 30)).UntilCruising();
        Assert.Equal(30, H_Car.speed, 0.5f);
        Vehicle.speedUp();

        // (seconds since the burst began, whether it still runs, the car's speed)
        (float At, bool Burst, float Speed)[] rows = [(0.1f, true, 50), (0.5f, true, 70), (0.95f, true, 70), (1.5f, false, 60)];
        float clock = 0;
        foreach (var (at, burst, speed) in rows)
        {
            // The times count from the start of the burst, so only the difference to the previous
            // row is waited.
            game.Wait(at - clock);
            clock = at;
            Assert.Equal(burst, Vehicle.isHighSpeed);
            Assert.Equal(speed, H_Car.speed, 1.5f);
        }
    });

    [Fact]
    public void A_repair_never_mends_past_full_health() => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad());
        int full = Vehicle.originHealthCollsion;
        // One point is missing and five are given, so four of them must be lost.
        Vehicle.healthCollision = full - 1;
        Vehicle.addHealth(5);
        Assert.Equal(full, Vehicle.healthCollision);
        Assert.False(Vehicle.hasDamaged());
    });

    [Fact]
    public void A_block_once_touched_is_ignored_for_two_seconds() => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad()).UntilCruising();
        // A block this far to the side is merely grazed, so the contact is registered without a
        // crash across the middle.
        var block = PlaceBlock(Vehicle.carRoot.Position.X + 0.9f, z: 20);
        game.Until(() => Vehicle.preCollideCollider is not null, seconds: 5);

        // The collider is still remembered after 1.9 seconds and forgotten after 2.1.
        game.Wait(1.9f);
        Assert.NotNull(Vehicle.preCollideCollider);
        game.Wait(0.2f);
        Assert.Null(Vehicle.preCollideCollider);
    });

    static readonly TolerantPairs Tolerant = new();

    /// <summary>
    /// Compares pairs with a margin of 0.001 for each number, as totals added up from steps of 0.3
    /// need not match the written value to the last bit.
    /// </summary>
    sealed class TolerantPairs : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 0.001f && MathF.Abs(a.Item2 - b.Item2) < 0.001f;

        /// <summary>
        /// Pairs that count as equal must share a hash code, and close but different floats would
        /// not. One constant for all of them keeps that rule.
        /// </summary>
        public int GetHashCode((float, float) pair) => 0;
    }
}
