using static Vavire.Tests.HighwayPlay;

namespace Vavire.Tests;

/// <summary>The numbers that decide a drive, each seen in what the car, the turret and the road do with it.</summary>
public class HighwayNumberTests
{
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
            Zombies.reset();
            var zombie = bonus ? PlaceBonusZombie(x: 0, z) : PlaceAttacker(z);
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
            int now = Zombies.usingAttackZombieList.Count;
            if (now > count)
            {
                lastArrival = taximeter.distance;
            }

            count = now;
            boxCame |= taximeter.bounsBox.Node.IsActive;
        };
        game.Until(() => taximeter.distance > 1050 || Vehicle.hasDie, seconds: 40);

        Assert.True(taximeter.distance > 1050);
        Assert.InRange(lastArrival, 100, 810);
        Assert.False(boxCame);
    });

    static readonly TolerantPairs Tolerant = new();

    sealed class TolerantPairs : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 0.001f && MathF.Abs(a.Item2 - b.Item2) < 0.001f;

        public int GetHashCode((float, float) pair) => 0;
    }
}
