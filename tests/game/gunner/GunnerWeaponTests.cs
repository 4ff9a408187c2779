/*
 * Drives the weapons and items through key presses, drags and direct calls, then compares
 * ammunition, button states, sounds and counts with what the player should see. FightWith keeps
 * the only zombie far off for tests that need a quiet field, while the others start a wave and
 * wait for it or ignore it. Several tests lower or raise a weapon's properties so that a limit is
 * reached quickly or a result can be counted exactly. Input that is held has to be released before
 * the next gesture, unless the hold itself is under test.
 */
using static Vavire.Tests.GunnerPlay;

namespace Vavire.Tests;

/// <summary>The six weapons and the three items.</summary>
public class GunnerWeaponTests
{
    static WeaponController Weapons => WeaponController.instance;

    [Fact]
    public void The_gun_reloads_when_empty_and_while_it_is_put_away() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        // Puts the wave far in the future so that no zombie is there to be hit, which keeps the
        // hit rate at 0.
        Level.waveStartTimeList = [1000];
        game.ToFight().Press(Key.R);
        var gun = Weapons.gunEmitter;
        // Asking for a reload with a full magazine must do nothing.
        Assert.Equal(EmitterState.NULL, gun.state);

        game.Hold(Key.Space).Until(() => gun.state == EmitterState.LOADING);
        Assert.True(game.Shows("RELOADING"));
        game.Wait(1.5f);
        // Halfway through the reload the count still stands at the 100 shots of one magazine,
        // although the fire key is down.
        Assert.Equal((100, 0f), (Match.totalShootCount, Match.getHitRate()));

        // The key is still held, and fires again.
        game.Wait(1.5f).Release(Key.Space);
        Assert.InRange(gun.currentMagazineCount, 90, 99);

        // The magazine is now partly used, so R does start a reload. Switching weapons hides the
        // message, but the reload must finish out of sight.
        game.Press(Key.R).Press(Key.Digit2);
        Assert.False(game.Shows("RELOADING"));
        game.Wait(2).Press(Key.Digit1);
        Assert.Equal((100, ButtonState.Normal), (gun.currentMagazineCount, Hud.btFire.state));
    });

    [Theory]
    [InlineData(GreatWeaponType.ROCKET)]
    [InlineData(GreatWeaponType.FLAME)]
    public void A_heavy_weapon_runs_dry_and_a_pickup_revives_it(GreatWeaponType heavy) => Fresh.Run(() =>
    {
        using var game = FightWith(heavy);
        var weapon = (GreatWeaponEmitter)Weapons.greatWeapon;
        // Fires in short pulls until the message appears; the limit of 200 keeps a weapon that
        // never empties from looping for ever.
        for (int pulls = 0; pulls < 200 && !game.Shows("No Ammo."); pulls++)
        {
            game.Hold(Key.Space).Wait(0.6f).Release(Key.Space).Step();
        }

        Assert.Equal((0, ButtonState.Disable), (weapon.remainAmounts, Hud.btFire.state));

        // Put away and taken up again, it still has nothing to fire.
        game.Press(Key.Digit1).Press(Key.Digit2);
        Assert.Equal(ButtonState.Disable, Hud.btFire.state);

        // Only the fifth kind of bonus has a chance, and its range runs from 3 to 3, so the pickup
        // is exactly three.
        Match.onBonus(Vector3.Zero, [0, 0, 0, 0, 1], [.. Enumerable.Repeat(new Vector2(3), 5)]);
        game.Wait(1.2f);
        // A canister weapon loads one of the three at once and has 2 in reserve, while the rocket
        // launcher counts all 3.
        Assert.Equal((weapon is CanisterEmitter ? 2 : 3, ButtonState.Normal), (weapon.remainAmounts, Hud.btFire.state));
    });

    [Theory]
    [InlineData(GreatWeaponType.FLAME, AudioType.FLAME_FIRE)]
    [InlineData(GreatWeaponType.LASER, AudioType.LASER)]
    public void A_held_weapon_falls_silent_when_it_is_put_away_paused_or_lost(GreatWeaponType heavy, AudioType sound) => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        (GameData.currentRocketType, GameData.healthBags) = ((int)heavy, 0);
        game.ToFight();
        var source = AudioController.instance.sources[(int)sound]!;
        // Losing the car comes last, because the fight cannot go on after it.
        Action[] interruptions =
        [
            () => game.Press(Key.Digit1),
            () => game.Press(Key.H).UntilScreen<UIItemStoreDialog>(),
            () => Car.instance.onAttacked(1000),
        ];

        foreach (var interrupt in interruptions)
        {
            game.Press(Key.Digit2).Hold(Key.Space).Wait(0.2f);
            // Proves that the sound was running, so that the silence checked below is caused by
            // the interruption.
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
    public void An_item_is_spent_only_when_it_is_dropped_where_it_may_go() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        (GameData.landmines, GameData.handGrenades) = (1, 0);
        game.ToFight();
        var button = Playthrough.CentreOf(Hud.btLandmine);

        // Three drops that must cost nothing: on a spot where no mine may go, back on the button
        // after a visit to good ground, and after a pause in the middle of the drag.
        game.Drag(button, Screen.Size * new Vector2(0.5f, 0.8f));
        game.MoveTo(button).Hold(Key.MouseLeft).MoveTo(GroundAhead(10)).MoveTo(button).Release(Key.MouseLeft);
        game.Hold(Key.MouseLeft).MoveTo(GroundAhead(10)).Press(Key.Escape).UntilScreen<UIPause>();
        game.Release(Key.MouseLeft).Tap("RESUME").UntilScreen<UIPlaying>();
        Assert.Equal((1, false), (GameData.landmines, LandmineSetter.instance.hasMinesOut));

        game.Drag(button, GroundAhead(10));
        Assert.Equal((0, "+", true), (GameData.landmines, Hud.txtLandmineNum.Text, LandmineSetter.instance.hasMinesOut));

        // With no grenades left, the same drag leads to the store and the count stays at 0 instead
        // of going negative.
        game.Drag(Playthrough.CentreOf(Hud.btHandGrenade), GroundAhead(10)).UntilScreen<UIItemStoreDialog>();
        Assert.Equal(0, GameData.handGrenades);
    });

    [Fact]
    public void A_mine_goes_off_behind_the_players_back() => Fresh.Run(() =>
    {
        using var game = Start(Wave(11));
        (Level.canLookDirectionCount, GameData.landmines) = (4, 1);
        game.ToFight().Until(() => Zombies.Count > 0);
        var turret = CameraController.instance.Node;
        // Faces the side the zombies come from, so that the mine is laid in their path.
        turret.Turned(yaw: Zombies[0].side.yaw());

        // After the drop the view swings by 20 pixels in each of 30 frames, 600 in all, to leave
        // the mine out of sight.
        game.Drag(Playthrough.CentreOf(Hud.btLandmine), Screen.Size * new Vector2(0.5f, 0.25f)).Look(new(20, 0), frames: 30);
        game.Until(() => !LandmineSetter.instance.hasMinesOut, seconds: 40);

        Assert.True(Match.killed > 0);
    });

    [Fact]
    public void A_prop_that_is_hit_again_and_again_in_one_frame_goes_once() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        game.ToFight();
        var pools = FactoryController.instance;
        ObjectType[] kinds = [ObjectType.OIL_BOX, ObjectType.OIL_BOX, ObjectType.LAND_MINE, ObjectType.BONUS_BOX];
        // Whole-number division puts the props in pairs: both oil boxes at X 0, the mine and the
        // bonus box at X 30. Blasts can thus reach a neighbour as well.
        var props = kinds
            .Select((kind, i) => pools.create(kind, new Vector3(30 * (i / 2), 0, 12))!.Get<AccessedSceneObject>()!)
            .ToArray();
        var crate = (BonusBox)props[^1];
        (crate.bonusProbabilityList, crate.bonusCountRangeList) = ([1], [new(7)]);

        // Going through the list twice with three kinds of deadly damage hits each prop six times,
        // with no step of the game in between.
        foreach (var prop in props.Concat(props))
        {
            prop.onShoot(prop.Node.Position, 1e6f);
            prop.onLaserHit(1e9f);
            prop.onFlameBurn(1e9f);
        }

        // The two oil boxes and the mine give one explosion each; the bonus box gives coins
        // instead.
        Assert.Equal(3, pools.factorys[(int)ObjectType.PARTICLE_EXPLOSION]!.Node.Children.Count);
        Assert.Equal(7, Match.moneyAdd);
    });

    [Fact]
    public void A_flame_that_is_held_through_the_victory_is_out_on_the_result_screen() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        GameData.currentRocketType = (int)GreatWeaponType.FLAME;
        game.ToFight().Until(() => Zombies.Count > 0).Press(Key.Digit2).Hold(Key.Space).Wait(0.2f);

        // Killing the only zombie wins the match while Space is still down, so no key release can
        // be what stops the flame.
        Zombies[0].onExplosion(Vector3.Zero, 1000);
        game.UntilScreen<UIGameComplete>();

        Assert.False(AudioController.instance.sources[(int)AudioType.FLAME_FIRE]!.IsPlaying);
    });

    /// <summary>The canister being changed is the player's too: a pickup meanwhile adds to it and takes nothing away.</summary>
    [Fact]
    public void Canisters_picked_up_while_the_last_one_is_changed_all_count() => Fresh.Run(() =>
    {
        using var game = FightWith(GreatWeaponType.FLAME);
        var flame = (CanisterEmitter)Weapons.greatWeapon;
        (flame.property_amounts, flame.property_magazineSize) = (1, 0.3f);
        flame.reset();
        game.Hold(Key.Space).Until(() => flame.state == EmitterState.LOADING, seconds: 2).Release(Key.Space);
        // The canister being loaded has already left the reserve, so the count reads 0 although
        // the weapon is not yet dry.
        Assert.Equal(0, flame.remainAmounts);

        // Raises the full count so that it does not cut the pickup of two short.
        flame.property_amounts = 5;
        Weapons.addAmmo(2);
        game.Wait(flame.loadingTime + 0.1f);

        // Both new canisters stay in reserve and the one being loaded ends up full in the weapon.
        // A count of 1 would mean that it had been paid for twice.
        Assert.Equal((2, flame.property_magazineSize), (flame.remainAmounts, flame.remainMagazineSize));
    });

    [Fact]
    public void A_press_does_not_throw_away_the_canister_that_is_being_loaded() => Fresh.Run(() =>
    {
        using var game = FightWith(GreatWeaponType.LASER);
        game.Hold(Key.Space).Wait(0.5f).Release(Key.Space).Press(Key.R);
        var laser = (CanisterEmitter)Weapons.greatWeapon;
        // The reserve drops when the change begins, not when it ends.
        Assert.Equal(laser.property_amounts - 1, laser.remainAmounts);

        // A pickup enables the fire button at once.
        Weapons.addAmmo(1);
        game.Press(Key.Space).Wait(laser.loadingTime);

        // The pickup brought the reserve back to full. Had the press begun another change, it
        // would be one lower.
        Assert.Equal((laser.property_amounts, laser.property_magazineSize), (laser.remainAmounts, laser.remainMagazineSize));
    });

    [Fact]
    public void Lightning_costs_nothing_out_of_reach_and_gives_a_lone_zombie_all_its_bolts() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1, kind: (int)ObjectType.ZOMBIE_L3));
        GameData.currentRocketType = (int)GreatWeaponType.ELECTRICITY;
        game.ToFight().Until(() => Zombies.Count > 0).Press(Key.Digit2);
        var (coil, giant) = ((ElectricityEmitter)Weapons.greatWeapon, Zombies[0]);
        (coil.property_damage, coil.property_attackRange) = (1, 10);

        Assert.True(game.Press(Key.Space).Step().Shows("No Available Target"));
        // Within 8 units the zombie is well inside the range of 10. The distance is squared, hence
        // 8 * 8.
        game.Until(() => giant.sqrDistanceToCar < 8 * 8, seconds: 90).Press(Key.Space).Step();

        // Only one charge is gone after two presses, so the press without a target was free.
        Assert.Equal(coil.property_amounts - 1, coil.remainAmounts);
        Assert.Equal(giant.property_health - coil.electricity.Length, giant.healthFlag);
    });

    [Fact]
    public void Coins_won_at_one_spot_at_once_stand_apart_instead_of_in_a_heap() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        game.ToFight();
        Vector3 spot = Camera.Main!.Node.Position + Camera.Main.Node.Forward * 20;
        for (int kill = 0; kill < 8; kill++)
        {
            // All eight are given without a step between them, so the hints cannot be spread by
            // time and must be placed apart.
            Match.onBonus(spot, [1], [new(10)]);
        }

        var places = Scenes.FindAll<UIBonusHint>().Select(hint => hint.Node.Position).ToArray();
        Assert.Equal(8, places.Length);
        // Takes each pair once, 28 pairs for eight hints. Being clear on one axis is enough for
        // two hints not to overlap.
        foreach (var (a, b) in places.SelectMany((a, i) => places.Skip(i + 1).Select(b => (a, b))))
        {
            Assert.True(MathF.Abs(a.X - b.X) >= 0.13f || MathF.Abs(a.Y - b.Y) >= 0.07f, $"{a} and {b} overlap");
        }
    });

    [Fact]
    public void A_repair_needs_damage_spends_a_saved_pack_before_a_found_one_and_spoils_both_tasks() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        SetTasks((TaskType.NO_USE_HEALT_BAG, 0), (TaskType.NO_USE_ITEM, 0));
        GameData.healthBags = 1;
        game.ToFight();
        Match.onBonus(Vector3.Zero, [0, 1], [Vector2.Zero, new(2)]);
        // One saved pack and two found ones make three, and H on an undamaged car must use none of
        // them.
        Assert.True(game.Wait(1.2f).Press(Key.H).Shows("x3"));

        // The first repair takes the saved pack and leaves both found ones; the second has to take
        // a found one and leaves 1.
        foreach (int found in new[] { 2, 1 })
        {
            Car.instance.onAttacked(10);
            game.Press(Key.H);
            Assert.Equal((0, found, false), (GameData.healthBags, Match.healthBagsAdd, Car.instance.hasDamaged()));
        }

        Match.onGameOver(true);
        game.UntilScreen<UIGameComplete>();
        // The found pack that is left moves into the savings at the end. With both tasks spoiled,
        // only the star for winning remains.
        Assert.Equal((1, 1), (GameData.healthBags, GameData.missionStarList[Mission]));
    });
}
