using static Vavire.Tests.GunnerPlay;

namespace Vavire.Tests;

public class GunnerZombieTests
{
    [Theory]
    [InlineData(30, 1, 30)]
    [InlineData(30, 0, 10)]
    [InlineData(10, 9, 60)]
    [InlineData(1, 4, 60)]
    [InlineData(7, 4, 1)]
    public void AnEntryMakesExactlyItsAmountAtAnyFrameRate(int amount, float seconds, int framesPerSecond)
    {
        var entry = new ZombieCreateAlgorithm(ObjectType.ZOMBIE_L1, null);
        entry.startCreate(amount, seconds);

        int made = Enumerable.Range(0, 2000).Count(_ => entry.readyToCreate(1f / framesPerSecond));

        Assert.Equal((amount, true), (made, entry.isCreateOver()));
    }

    [Fact]
    public void AnEntryIsBusiestInItsMiddleThird()
    {
        var entry = new ZombieCreateAlgorithm(ObjectType.ZOMBIE_L1, null);
        entry.startCreate(50, 9);

        int[] thirds = [.. Enumerable.Range(0, 3).Select(_ => Enumerable.Range(0, 3000).Count(_ => entry.readyToCreate(0.001f)))];

        Assert.InRange(thirds[0], 9, 11);
        Assert.InRange(thirds[1], 29, 31);
    }

    [Fact]
    public void SpawnsThatThePoolCannotServeDoNotHoldAWaveOpen() => Fresh.Run(() =>
    {
        var secondKindOfGiant = new ZombieWaveData([0], [2], [[0, 1]], [3], [1]);
        using var game = Start(secondKindOfGiant, Wave(0));

        game.ToFight().UntilScreen<UIGameComplete>();
    });

    [Fact]
    public void APooledZombieComesBackWhole() => Fresh.Run(() =>
    {
        Action<Zombie>[] deaths =
        [
            zombie => zombie.onShockWaveHit(1000, 1),
            zombie => zombie.onElectricityShock(1000, 1),
            zombie => zombie.onShoot(zombie.headPoint.Position + Vector3.UnitY * 0.1f, 1000),
            zombie => zombie.onFlameBurn(1e6f),
        ];
        using var game = Start([.. Enumerable.Repeat(Wave(1), deaths.Length + 1)]);
        Array.Fill(Level.waveStartTimeList, 3);
        game.ToFight().Until(() => Zombies.Count > 0);
        var zombie = Zombies[0];

        foreach (var die in deaths)
        {
            zombie.onFlameBurn(30);
            die(zombie);
            game.Until(() => Zombies.Count > 0).Wait(0.5f);

            Assert.Same(zombie, Zombies[0]);
            Assert.Equal((Vector3.One, Zombie.originColor), (zombie.headPoint.LocalScale, zombie.tint));
            Assert.Equal((Blend.Opaque, true), (zombie.zombieRender.SharedMaterial.Blend, zombie.Node.Get<Collider>()!.IsRunning));
            Assert.Equal(zombie.property_health, zombie.healthFlag);
        }
    });

    [Fact]
    public void AWoundedZombieRagesRunsAndBlowsItselfUpAtTheCar() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        SetTasks((TaskType.NO_ZOMBIE_SELF_EXPLODE, 0), (TaskType.NO_USE_ITEM, 0));
        game.ToFight().Until(() => Zombies.Count > 0).Wait(1);
        var zombie = Zombies[0];

        zombie.onShoot(zombie.Node.Position, zombie.property_health * 0.7f);
        game.Until(() => zombie.speed == 3 * zombie.property_speed, seconds: 1).UntilScreen<UIGameComplete>();

        Assert.Equal(Car.instance.property_health - 8 * zombie.property_dps, Car.instance.healFlag);
        Assert.Equal((0, 2), (Match.killed, GameData.missionStarList[Mission]));
    });

    [Fact]
    public void TheTwelfthZombieOnASideDrivesTheFirstOutOfItsPlace() => Fresh.Run(() =>
    {
        using var game = Start(Wave(12, seconds: 12));
        game.ToFight().Until(() => Zombies.Count > 0);
        Car.instance.healFlag = Car.instance.property_health = 10_000;
        var first = Zombies[0];

        game.Wait(60);

        Assert.True(first.isSelfExplode);
        Assert.Equal(11, Zombies.Count(zombie => zombie.stateMachine.currentState is ZombieStateAttack));
    });

    [Fact]
    public void TheRadarAndTheWarningFollowAZombieIn() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1), Wave(1));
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
        Assert.Equal(30 / 57.5f, warning.Alpha * 2, 0.001f);
        Assert.True(blip.Node.LocalPosition.X < 0 && warning.Node.LocalPosition.X < 0);

        Zombies[0].onExplosion(Vector3.Zero, 1000);
        game.Wait(1.1f);
        Assert.False(coming.Enabled || blip.Enabled || warning.Enabled);
    });
}
