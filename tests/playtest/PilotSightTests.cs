using static Vavire.Tests.GunnerPlay;

namespace Vavire.Tests;

public class PilotSightTests
{
    public static TheoryData<float, bool, bool> Places => new()
    {
        // metres ahead of the view (behind when negative), by night, seen on the screen
        { 12, false, true },
        { 12, true, true },
        { 70, true, false },
        { -12, false, false },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void The_gunner_pilot_sees_a_zombie_only_on_the_screen_or_as_the_radar_marks_it(float ahead, bool isNight, bool isSeen) =>
        Fresh.Run(() =>
        {
            using var game = Start(Wave(1));
            var zombie = StandingZombie(game.ToFight(), ahead, isNight);
            game.Wait(1.2f);
            TurretView.Look();

            Assert.Equal(isSeen, TurretView.Zombies.Contains(zombie));
            if (ahead < 0 && !isNight)
            {
                // The radar marks it where it stands, if only roughly.
                var contact = Assert.Single(TurretView.Contacts);
                Assert.InRange(Vector3.Distance(contact.Place, zombie.zombieTmpPos with { Y = 0 }), 0, 4);
            }
        });

    [Fact]
    public void By_night_the_gunner_pilot_holds_its_fire_at_a_zombie_beyond_the_beam() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        var zombie = StandingZombie(game.ToFight(), 70, isNight: true);
        float end = Time.RealNow + 3;
        Pilot.FightUntil(game, () => Time.RealNow > end);

        Assert.Equal(zombie.property_health, zombie.healthFlag);
        Assert.Equal(WeaponController.instance.gunEmitter.property_magazineSize, WeaponController.instance.gunEmitter.currentMagazineCount);
    });

    /// <summary>A death or a blast out of view is learnt only when the view comes back to where it happened.</summary>
    [Fact]
    public void What_the_gunner_pilot_turned_away_from_stays_as_it_was_seen_until_it_looks_again() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        Level.canLookDirectionCount = 4;
        var zombie = StandingZombie(game.ToFight(), 12, isNight: false);
        var mine = FactoryController.instance.create(ObjectType.LAND_MINE, zombie.zombieTmpPos * 1.5f)!;
        game.Wait(1.2f);
        TurretView.Look();
        Assert.True(TurretView.IsStanding(zombie));
        Assert.Single(TurretView.Mines);

        var turret = CameraController.instance.Node;
        var ahead = turret.LocalRotation;
        turret.Turned(yaw: turret.LocalAngles.Y + 180);
        zombie.onShoot(Battlefield.HeadOf(zombie), 1e6f);
        FactoryController.instance.recycle(ObjectType.LAND_MINE, mine);
        game.Step(3);
        TurretView.Look();
        Assert.True(TurretView.IsStanding(zombie));
        Assert.Single(TurretView.Mines);

        turret.LocalRotation = ahead;
        game.Step(3);
        TurretView.Look();
        Assert.False(TurretView.IsStanding(zombie));
        Assert.Empty(TurretView.Mines);
    });

    /// <summary>Where a mine may go shows only during a drag; until then any spot is worth a try.</summary>
    [Fact]
    public void The_gunner_pilot_learns_where_mines_may_go_from_the_areas_that_a_drag_shows() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        GameData.landmines = 1;
        game.ToFight();
        Vector3[] spots = [new(0, 0, 10), new(0, 0, 60), new(40, 0, 0), new(-5, 0, -8)];
        Assert.All(spots, spot => Assert.True(TurretView.MayMineAt(spot)));

        game.MoveTo(Playthrough.CentreOf(Hud.btLandmine)).Hold(Key.MouseLeft).MoveTo(GroundAhead(10)).Step();
        TurretView.WatchDrag();
        game.Release(Key.MouseLeft);

        Assert.Contains(spots, spot => !LandmineSetter.instance.isValidPos(spot));
        Assert.All(spots, spot => Assert.Equal(LandmineSetter.instance.isValidPos(spot), TurretView.MayMineAt(spot)));
    });

    /// <summary>
    /// The radar is read by its rings as drawn, from a first guess: a zombie that hits the car is taken to be at its side, and
    /// one out of view where it stands, by what a zombie in sight and marked at once shows of the reach.
    /// </summary>
    [Fact]
    public void The_gunner_pilot_reads_the_radar_by_the_rings_that_it_draws() => Fresh.Run(() =>
    {
        using var game = Start(Wave(2));
        game.ToFight().Until(() => Zombies.Count == 2);
        float yaw = Camera.Main!.Node.Angles.Y;
        var (hitting, other) = (Zombies[0], Zombies[1]);
        Put(other, yaw, 60, speed: 0);
        Put(hitting, yaw + 25, 6, speed: 1);
        game.Until(() => hitting.hasArriveCar, seconds: 10);
        game.Stepped += TurretView.Look;
        game.Wait(2.5f);
        var atCar = Assert.Single(TurretView.Contacts);
        Assert.True(atCar.IsAttacking);
        Assert.InRange(atCar.Distance, 0, 4.5f);

        // Both come from one side, whose nearest the radar marks: first the one in sight, then the same out of view.
        hitting.onShoot(Battlefield.HeadOf(hitting), 1e6f);
        Put(other, yaw, 9, speed: 0);
        game.Wait(2.5f);
        Put(other, yaw + 180, 12, speed: 0);
        game.Wait(1.5f);
        var behind = Assert.Single(TurretView.Contacts);
        Assert.InRange(Vector3.Distance(behind.Place, other.zombieTmpPos with { Y = 0 }), 0, 1);
    });

    /// <summary>The window of a view that may not turn all round is found by meeting its ends, anew in each match.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_gunner_pilot_finds_the_ends_of_the_view_by_meeting_them(int sides) => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        (Level.canLookDirectionCount, Level.waveStartTimeList) = (sides, [1000]);
        game.ToFight();
        Assert.Equal((null, null), ViewWindow.Ends);
        Pilot.FightUntil(game, () => ViewWindow.Ends is ({ }, { }), seconds: 30);


        var view = CameraController.instance;
        var (left, right) = ViewWindow.Ends;
        Assert.Equal(0, Maths.DeltaAngle(view.starEulerY + view.angleLeftClamp, left!.Value), 0.5f);
        Assert.Equal(0, Maths.DeltaAngle(view.starEulerY + view.angleRightClamp, right!.Value), 0.5f);
        for (float bearing = 0; bearing < 360; bearing += 5)
        {
            var (sin, cos) = MathF.SinCos(bearing * Maths.DegreesToRadians);
            Assert.True(!ViewWindow.Allows(bearing) || view.isPosCanHitWhenClampAngle(new Vector3(sin, 0, cos)), $"{bearing}");
        }
    });

    /// <summary>A view resting on the right end of a window of three sides stands a hair inside a quarter turn short of its left end.</summary>
    [Fact]
    public void The_ends_of_a_wide_view_stay_where_they_were_met() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        game.ToFight();
        void Push(float yaw, float asked, int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                ViewWindow.Follow(yaw, asked);
                game.Step();
            }
        }

        Push(135, -2, frames: 5);
        Push(45.01f, 2, frames: 5);
        Push(45.01f, 0, frames: 5);

        Assert.Equal((135f, 45.01f), ViewWindow.Ends);
        Assert.True(ViewWindow.Allows(0) && !ViewWindow.Allows(90));
        Assert.True(ViewWindow.Turn(45.01f, 0) < 0 && ViewWindow.Turn(45.01f, 180) < 0);
    });

    static void Put(Zombie zombie, float bearing, float metres, float speed)
    {
        var way = Rotations.Euler(0, bearing, 0).Turn(Vector3.UnitZ);
        zombie.Node.Position = way * metres;
        zombie.setPath(speed > 0 ? [way * 3] : [way * metres, Vector3.Zero]);
        zombie.speed = speed > 0 ? zombie.speed : 0;
    }

    /// <summary>Puts the wave's zombie so far straight ahead of the view, where it stands still.</summary>
    internal static Zombie StandingZombie(Playthrough game, float ahead, bool isNight)
    {
        game.Until(() => Zombies.Count > 0);
        if (isNight)
        {
            NightMode.instance.setNightState(NightMode.State.NIGHT);
        }

        var zombie = Zombies[0];
        var place = Rotations.Euler(0, Camera.Main!.Node.Angles.Y, 0).Turn(Vector3.UnitZ * ahead);
        zombie.Node.Position = place;
        zombie.setPath([place, Vector3.Zero]);
        zombie.speed = 0;
        return zombie;
    }
}
