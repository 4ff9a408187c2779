using static Vavire.Tests.GunnerPlay;

namespace Vavire.Tests;

/// <summary>
/// The heavy weapons on the shipped table, each attribute upgraded to a level of its own, so that a column or a level
/// read wrongly shows in how long a cell fires, how long a stun holds and how far a weapon reaches.
/// </summary>
public class GunnerHeavyRowTests
{
    const int Seconds = 1, Reach = 4, Stun = 7;

    /// <summary>Two frames' slack either way.</summary>
    const float Slack = 2f / 60;

    static WeaponController Weapons => WeaponController.instance;

    // (weapon, the attribute, its level, and what the shipped row of that level says)
    [Theory]
    [InlineData(GreatWeaponType.FLAME, 0, 6f)]
    [InlineData(GreatWeaponType.LASER, 2, 8f)]
    [InlineData(GreatWeaponType.LASER, 5, 11f)]
    public void A_cell_fires_for_as_many_seconds_as_its_row_says(GreatWeaponType heavy, int level, float seconds) => Fresh.Run(() =>
    {
        using var game = OnShippedRows(heavy, (Seconds, level));
        game.ToFight().Press(Key.Digit2);
        var weapon = (CanisterEmitter)Weapons.greatWeapon;

        float fired = 0;
        game.Hold(Key.Space);
        game.Stepped += () => fired += weapon.state == EmitterState.LOADING ? 0 : game.FrameTime;
        game.Until(() => weapon.state == EmitterState.LOADING, seconds: 20).Release(Key.Space);

        Assert.Equal(seconds, fired, Slack * 2);
    });

    // (weapon, the level of its stun and of its reach, the stun and reach of those rows)
    [Theory]
    [InlineData(GreatWeaponType.ELECTRICITY, 3, 2, 2.4f, 20f)]
    [InlineData(GreatWeaponType.SHOCK_WAVE, 1, 2, 2.4f, 18f)]
    [InlineData(GreatWeaponType.SHOCK_WAVE, 4, 0, 3.6f, 15f)]
    public void A_stun_holds_as_long_and_reaches_as_far_as_its_row_says(
        GreatWeaponType heavy, int stunLevel, int reachLevel, float stun, float reach) => Fresh.Run(() =>
    {
        int reachColumn = heavy == GreatWeaponType.SHOCK_WAVE ? 3 : Reach;
        using var game = OnShippedRows(heavy, (Stun, stunLevel), (reachColumn, reachLevel));
        game.ToFight().Until(() => Zombies.Count > 0).Press(Key.Digit2);
        var (weapon, zombie) = ((GreatWeaponEmitter)Weapons.greatWeapon, Zombies[0]);
        weapon.property_damage = 0;

        // Just inside the reach, and beyond what the template alone would reach.
        game.Until(() => zombie.sqrDistanceToCar < (reach - 0.5f) * (reach - 0.5f) && zombie.isVisible, seconds: 90);
        game.Press(Key.Space);
        bool Dizzy() => zombie.stateMachine.currentState is ZombieStateDizzy;
        game.Until(Dizzy, seconds: 2);
        float held = 0;
        game.Stepped += () => held += Dizzy() ? game.FrameTime : 0;
        game.Until(() => !Dizzy(), seconds: 10);

        Assert.Equal(stun, held, Slack * 2);
    });

    // (weapon, the level of its charges, and how many that row gives)
    [Theory]
    [InlineData(GreatWeaponType.ROCKET, 3, 14)]
    [InlineData(GreatWeaponType.SHOCK_WAVE, 2, 7)]
    public void A_weapon_holds_and_fires_as_many_charges_as_its_row_says(GreatWeaponType heavy, int level, int charges) =>
        Fresh.Run(() =>
        {
            using var game = OnShippedRows(heavy, (0, level));
            Level.waveStartTimeList = [1000];
            game.ToFight().Press(Key.Digit2);
            var weapon = Weapons.greatWeapon;
            Assert.Equal($"{charges}", Hud.txtAmmo.Text);

            int fired = 0;
            while (!game.Shows("No Ammo.") && fired <= charges)
            {
                game.Until(() => weapon.state != EmitterState.LOADING && Hud.btFire.state == ButtonState.Normal, seconds: 10);
                game.Hold(Key.Space).Step(2).Release(Key.Space);
                fired++;
            }

            Assert.Equal(charges, fired);
        });

    [Fact]
    public void A_rocket_blasts_by_the_damage_and_radius_of_its_row() => Fresh.Run(() =>
    {
        const float damage = 20, radius = 3.5f, margin = 0.6f;
        using var game = OnShippedRows(GreatWeaponType.ROCKET);
        Level.waveStartTimeList = [1000];
        game.ToFight().Press(Key.Digit2);

        // One dummy in the crosshair, and one behind it, clear of the row's radius but within the template's.
        var eye = Camera.Main!.Node;
        var near = Dummy(eye.Position + eye.Forward * 12);
        float body = near.Node.Get<CapsuleCollider>()!.Radius;
        var far = Dummy(eye.Position + eye.Forward * (12 + body + radius + margin));
        game.Step();
        var (nearHealth, farHealth) = (near.healthFlag, far.healthFlag);

        game.Hold(Key.Space).Step(2).Release(Key.Space).Until(() => near.healthFlag < nearHealth, seconds: 3);

        Assert.InRange(nearHealth - near.healthFlag, damage * Rocket.explodeDamageFactorRange.X, damage * Rocket.explodeDamageFactorRange.Y);
        Assert.Equal(farHealth, far.healthFlag);
    });

    /// <summary>A bonus zombie, which stands still, that a blast cannot kill, with the middle of its body at a point.</summary>
    static Zombie Dummy(Vector3 middle)
    {
        var zombie = FactoryController.instance.create(ObjectType.BONUS_ZOMBIE, middle)!.Get<Zombie>()!;
        zombie.property_health = 1_000_000;
        zombie.reset();
        zombie.Node.Position = middle - Vector3.UnitY * zombie.Node.Get<CapsuleCollider>()!.Height / 2;
        return zombie;
    }

    /// <summary>A fight against one plain zombie, on the shipped heavy-weapon table, with these attributes upgraded.</summary>
    static Playthrough OnShippedRows(GreatWeaponType heavy, params (int Column, int Level)[] upgrades)
    {
        var game = Start(Wave(1, seconds: 1));
        GameController.isParseData = true;
        PropertyData.initRocket();
        GameController.isParseData = false;
        GameData.currentRocketType = (int)heavy;
        foreach (var (column, level) in upgrades)
        {
            GameData.rocketLevelList[(int)heavy, column] = level;
        }

        return game;
    }
}
