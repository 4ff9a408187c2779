using static Vavire.Tests.GunnerPlay;

namespace Vavire.Tests;

public class GunnerWeaponTests
{
    static WeaponController Weapons => WeaponController.instance;

    [Theory]
    [InlineData(TaskType.GUN_KILLED, GreatWeaponType.ROCKET)]
    [InlineData(TaskType.HIT_HEAD_KILLED, GreatWeaponType.ROCKET)]
    [InlineData(TaskType.ROCKET_KILLED, GreatWeaponType.ROCKET)]
    [InlineData(TaskType.FLAME_KILLED, GreatWeaponType.FLAME)]
    [InlineData(TaskType.ELECTRICITY_KILLED, GreatWeaponType.ELECTRICITY)]
    [InlineData(TaskType.LASER_KILLED, GreatWeaponType.LASER)]
    [InlineData(TaskType.SHOCKWAVE_KILLED, GreatWeaponType.SHOCK_WAVE)]
    [InlineData(TaskType.HAND_GREADE_KILLED, GreatWeaponType.ROCKET)]
    [InlineData(TaskType.LAND_MINE_KILLED, GreatWeaponType.ROCKET)]
    public void EachWeaponKillsAndCountsForItsTask(TaskType task, GreatWeaponType heavy) => Fresh.Run(() =>
    {
        using var game = Start(Wave(14));
        (GameData.currentRocketType, GameData.handGrenades, GameData.landmines) = ((int)heavy, 5, 5);
        bool isItem = task >= TaskType.HAND_GREADE_KILLED;
        bool isHeavy = !isItem && task > TaskType.GUN_KILLED;
        var forbidding = isItem ? TaskType.NO_USE_ITEM : TaskType.NO_USE_GREAT_WEAPON;
        SetTasks((task, 4), (TaskType.NO_USE_HEALT_BAG, 0));

        Pilot.Fight(game.ToFight(map: (int)task % 4)).UntilScreen<UIGameComplete>();

        Assert.Equal(3, GameData.missionStarList[Mission]);
        if (isItem || isHeavy)
        {
            Assert.Equal(1, TaskSystem.instance.taskConditionFlags[(int)forbidding]);
        }
    });

    [Fact]
    public void TheGunReloadsWhenEmptyAndWhileItIsPutAway() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        Level.waveStartTimeList = [1000];
        game.ToFight().Press(Key.R);
        var gun = Weapons.gunEmitter;
        Assert.Equal(EmitterState.NULL, gun.state);

        game.Hold(Key.Space).Until(() => gun.state == EmitterState.LOADING);
        Assert.True(game.Shows("RELOADING"));
        game.Wait(1.5f);
        Assert.Equal((100, 0f), (Match.totalShootCount, Match.getHitRate()));

        // The key is still held, and fires again.
        game.Wait(1.5f).Release(Key.Space);
        Assert.InRange(gun.currentMagazineCount, 90, 99);

        game.Press(Key.R).Press(Key.Digit2);
        Assert.False(game.Shows("RELOADING"));
        game.Wait(2).Press(Key.Digit1);
        Assert.Equal((100, ButtonState.Normal), (gun.currentMagazineCount, Hud.btFire.state));
    });

    [Theory]
    [InlineData(GreatWeaponType.ROCKET)]
    [InlineData(GreatWeaponType.FLAME)]
    public void AHeavyWeaponRunsDryAndAPickupRevivesIt(GreatWeaponType heavy) => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        (Level.waveStartTimeList, GameData.currentRocketType) = ([1000], (int)heavy);
        game.ToFight().Press(Key.Digit2);
        var weapon = (GreatWeaponEmitter)Weapons.greatWeapon;
        for (int pulls = 0; pulls < 200 && !game.Shows("No Ammo."); pulls++)
        {
            game.Hold(Key.Space).Wait(0.6f).Release(Key.Space).Step();
        }

        Assert.Equal((0, ButtonState.Disable), (weapon.remainAmounts, Hud.btFire.state));

        Match.onBonus(Vector3.Zero, [0, 0, 0, 0, 1], [.. Enumerable.Repeat(new Vector2(3), 5)]);
        game.Wait(1.2f);
        Assert.Equal((weapon is CanisterEmitter ? 2 : 3, ButtonState.Normal), (weapon.remainAmounts, Hud.btFire.state));
    });

    [Theory]
    [InlineData(GreatWeaponType.FLAME, AudioType.FLAME_FIRE)]
    [InlineData(GreatWeaponType.LASER, AudioType.LASER)]
    public void AHeldWeaponFallsSilentWhenItIsPutAwayPausedOrLost(GreatWeaponType heavy, AudioType sound) => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        (GameData.currentRocketType, GameData.healthBags) = ((int)heavy, 0);
        game.ToFight();
        var source = AudioController.instance.sources[(int)sound]!;
        Action[] interruptions =
        [
            () => game.Press(Key.Digit1),
            () => game.Press(Key.H).UntilScreen<UIItemStoreDialog>(),
            () => Car.instance.onAttacked(1000),
        ];

        foreach (var interrupt in interruptions)
        {
            game.Press(Key.Digit2).Hold(Key.Space).Wait(0.2f);
            Assert.True(source.IsPlaying);
            interrupt();
            game.Step(2);
            Assert.False(source.IsPlaying);
            game.Release(Key.Space);
            if (Match.isShowItemStore)
            {
                game.Press(Key.Escape).UntilScreen<UIPlaying>();
            }
        }
    });

    [Fact]
    public void AnItemIsSpentOnlyWhenItIsDroppedWhereItMayGo() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        (GameData.landmines, GameData.handGrenades) = (1, 0);
        game.ToFight();
        var button = Playthrough.CentreOf(Hud.btLandmine);

        game.Drag(button, Screen.Size * new Vector2(0.5f, 0.8f));
        game.MoveTo(button).Hold(Key.MouseLeft).MoveTo(GroundAhead(10)).MoveTo(button).Release(Key.MouseLeft);
        game.Hold(Key.MouseLeft).MoveTo(GroundAhead(10)).Press(Key.Escape).UntilScreen<UIPause>();
        game.Tap("RESUME").UntilScreen<UIPlaying>();
        Assert.Equal((1, false), (GameData.landmines, LandmineSetter.instance.hasMinesOut));

        game.Drag(button, GroundAhead(10));
        Assert.Equal((0, "+", true), (GameData.landmines, Hud.txtLandmineNum.Text, LandmineSetter.instance.hasMinesOut));

        game.Drag(Playthrough.CentreOf(Hud.btHandGrenade), GroundAhead(10)).UntilScreen<UIItemStoreDialog>();
        Assert.Equal(0, GameData.handGrenades);
    });

    [Fact]
    public void AMineGoesOffBehindThePlayersBack() => Fresh.Run(() =>
    {
        using var game = Start(Wave(11));
        (Level.canLookDirectionCount, GameData.landmines) = (4, 1);
        game.ToFight().Until(() => Zombies.Count > 0);
        var turret = CameraController.instance.Node;
        turret.Turned(yaw: Zombies[0].side.yaw());

        game.Drag(Playthrough.CentreOf(Hud.btLandmine), Screen.Size * new Vector2(0.5f, 0.25f)).Look(new(20, 0), frames: 30);
        game.Until(() => !LandmineSetter.instance.hasMinesOut, seconds: 40);

        Assert.True(Match.killed > 0);
    });

    [Fact]
    public void APropThatIsHitAgainAndAgainInOneFrameGoesOnce() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        game.ToFight();
        var pools = FactoryController.instance;
        ObjectType[] kinds = [ObjectType.OIL_BOX, ObjectType.OIL_BOX, ObjectType.LAND_MINE, ObjectType.BONUS_BOX];
        var props = kinds
            .Select((kind, i) => pools.create(kind, new Vector3(30 * (i / 2), 0, 12))!.Get<AccessedSceneObject>()!)
            .ToArray();
        var crate = (BonusBox)props[^1];
        (crate.bonusProbabilityList, crate.bonusCountRangeList) = ([1], [new(7)]);

        foreach (var prop in props.Concat(props))
        {
            prop.onShoot(prop.Node.Position, 1e6f);
            prop.onLaserHit(1e9f);
            prop.onFlameBurn(1e9f);
        }

        Assert.Equal(3, pools.factorys[(int)ObjectType.PARTICLE_EXPLOSION]!.Node.Children.Count);
        Assert.Equal(7, Match.moneyAdd);
    });
}
