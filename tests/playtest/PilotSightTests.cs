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

    /// <summary>Puts the wave's zombie so far straight ahead of the view, where it stands still.</summary>
    static Zombie StandingZombie(Playthrough game, float ahead, bool isNight)
    {
        game.Until(() => Zombies.Count > 0);
        if (isNight)
            NightMode.instance.setNightState(NightMode.State.NIGHT);

        var zombie = Zombies[0];
        var place = Rotations.Euler(0, Camera.Main!.Node.Angles.Y, 0).Turn(Vector3.UnitZ * ahead);
        zombie.Node.Position = place;
        zombie.setPath([place, Vector3.Zero]);
        zombie.speed = 0;
        return zombie;
    }
}
