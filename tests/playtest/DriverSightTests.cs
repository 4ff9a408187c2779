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
}
