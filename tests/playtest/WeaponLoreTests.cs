using System.Globalization;
using static Vavire.Tests.GunnerPlay;

namespace Vavire.Tests;

public class WeaponLoreTests
{
    public static TheoryData<float, float, float, float, float> Blasts => new()
    {
        // the rocket's radius in the game; how far a neighbour and an outlier stand from the one hit; the reach learnt between
        { 2, 1, 3.2f, 1, 3.5f },
        { 9, 2.5f, 5, 5, 100 },
    };

    /// <summary>
    /// The pilot's reach of a rocket is its own guess until it has seen a blast, and then lies between the farthest zombie that
    /// it saw hurt and the nearest that it saw spared, whatever the radius is.
    /// </summary>
    [Theory]
    [MemberData(nameof(Blasts))]
    public void The_gunner_pilot_learns_the_rockets_reach_from_whom_its_blast_was_seen_to_hurt(
        float radius, float near, float far, float least, float most) => Fresh.Run(() =>
    {
        using var game = Start(Wave(3, seconds: 0.1f));
        GameData.currentRocketType = (int)GreatWeaponType.ROCKET;
        game.ToFight().Until(() => Zombies.Count == 3);
        float guess = HeavyWeapon.Reach;
        ((RocketEmitter)HeavyWeapon.Emitter).property_damageRadius = radius;
        Assert.Equal(guess, HeavyWeapon.Reach);

        // The one hit stands in the rocket's way, the others beside it across the line of fire.
        var eye = Camera.Main!.Node;
        var ahead = eye.Forward with { Y = 0 };
        var target = eye.Position with { Y = 0 } + Vector3.Normalize(ahead) * 14;
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, ahead));
        Vector3[] places = [target, target + across * near, target - across * far];
        for (int i = 0; i < 3; i++)
        {
            Zombies[i].Node.Position = places[i];
            Zombies[i].setPath([places[i], Vector3.Zero]);
            Zombies[i].speed = 0;
        }

        game.Stepped += () =>
        {
            TurretView.Look();
            HitWatch.Watch();
        };
        game.Press(Key.Digit2).Wait(0.5f);
        var aim = Battlefield.TurnTo(Battlefield.MiddleOf(Zombies[0]));
        var turret = CameraController.instance.Node;
        turret.Turned(yaw: eye.LocalAngles.Y + aim.X, pitch: eye.LocalAngles.X + aim.Y);
        game.Step().Press(Key.Space).Wait(1.5f);

        Assert.True(Zombies.Count < 3 || TurretView.HealthOf(Zombies[0]) < 1, "The rocket went off on the zombie in its way.");
        Assert.InRange(HeavyWeapon.Reach, least, most);
    });

    /// <summary>A shock wave reaches as far as its ring is drawn to grow, which the pilot reads off the ground.</summary>
    [Theory]
    [InlineData(7)]
    [InlineData(21)]
    public void The_gunner_pilot_learns_the_shock_waves_reach_from_how_far_its_ring_grows(float radius) => Fresh.Run(() =>
    {
        using var game = FightWith(GreatWeaponType.SHOCK_WAVE);
        float guess = HeavyWeapon.Reach;
        ((ShockWaveEmitter)HeavyWeapon.Emitter).shockWave.shockRange.Y = radius;
        game.Stepped += HitWatch.Watch;
        game.Wait(0.5f);
        Assert.Equal(guess, HeavyWeapon.Reach);

        game.Press(Key.Space).Wait(3);
        Assert.InRange(HeavyWeapon.Reach, radius - 0.5f, radius + 0.5f);
    });

    public static TheoryData<string, float> Sightings => new()
    {
        // hurt (+) or spared (-) at so many metres, in turn, from a guess of 4; the reach that follows
        { "", 4 },
        { "+2 -3", 3 },
        { "+6", 6 },
        { "+2 -3 +5", 5 },
        { "+5 -1", 5 },
        { "-8 -6 +1", 4 },
    };

    /// <summary>A guess holds until what is seen contradicts it, and a hit beyond a miss means the reach has grown.</summary>
    [Theory]
    [MemberData(nameof(Sightings))]
    public void A_reach_is_bracketed_by_the_hurt_and_the_spared_and_follows_an_upgrade(string seen, float metres)
    {
        var reach = new Reach(4);
        foreach (string sight in seen.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            float distance = float.Parse(sight[1..], CultureInfo.InvariantCulture);
            if (sight[0] == '+')
            {
                reach.Hurt(distance);
            }
            else
            {
                reach.Spared(distance);
            }
        }

        Assert.Equal(metres, reach.Metres);
    }
}
