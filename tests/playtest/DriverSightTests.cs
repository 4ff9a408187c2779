using static Vavire.Tests.HighwayPlay;

namespace Vavire.Tests;

public class DriverSightTests
{
    /// <summary>The driver reads its pace off the road going by, and counts for a throw task the zombies that a crash shook off.</summary>
    [Fact]
    public void The_driver_judges_its_pace_from_the_road_and_counts_the_zombies_that_a_crash_throws() => Fresh.Run(() =>
    {
        LayRoad(speed: 30);
        using var game = Start();
        game.Stepped += Windscreen.Watch;
        game.UntilCruising().Wait(1);
        Assert.InRange(Windscreen.Speed, H_Car.speed * 0.97f, H_Car.speed * 1.03f);

        PlaceAttacker(60);
        game.Until(() => Windscreen.HangingLeft + Windscreen.HangingRight > 0, seconds: 20);
        int hanging = Windscreen.HangingLeft + Windscreen.HangingRight;
        var block = PlaceBlockInTheWay();
        game.Until(() => block.hasCollided).Step(2);

        Assert.Equal((hanging, 0), (Windscreen.ThrownByCrash, Windscreen.ThrownByNitro));
    });

    /// <summary>
    /// Aiming for a crash by the widths drawn, the driver's surest place meets a block head-on, at its very nearest to a graze:
    /// the first place, from the block's end, that it rates as surest.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_driver_aims_a_crash_where_the_car_meets_the_block_head_on(bool isContainer) => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad()).UntilCruising();
        var block = isContainer ? PlaceContainer(z: 25) : PlaceBlock(0, z: 25);
        var (left, right) = (block.getXminMax().X, block.getXminMax().Y);
        var wall = new RoadView.Wall(left, right, 0, 1);
        float aim = left - Windscreen.HalfSize.X;
        for (float x = aim; x < right; x += 0.02f)
        {
            aim = Route.CrashWorth(wall, x) > Route.CrashWorth(wall, aim) ? x : aim;
        }

        Assert.Equal(1, Route.CrashWorth(wall, aim), 2);
        block.Node.Position += Vector3.UnitX * (Vehicle.carRoot.Position.X - aim);
        CarCollsionType? met = null;
        Vehicle.onBlockContact += type => met ??= type;
        game.Until(() => met != null, seconds: 3);
        Assert.Equal(CarCollsionType.MIDDLE, met);
    });
}
