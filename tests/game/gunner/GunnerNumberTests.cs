/*
 * Plays short scripted matches and measures the damage, timing and speed figures of weapons,
 * zombies, waves and radar by their effects. A test builds its level with Start or FightWith,
 * enters the fight, waits for a zombie where it needs one, and then forces the situation by
 * calling game objects directly. Level data has to be changed after Start, which replaces it, and
 * before ToFight. Handlers added to Stepped watch or steer the match while Until and Wait run it.
 * Expected times are bracketed by a wait just short of the moment and another just past it.
 */
using static Vavire.Tests.GunnerPlay;

namespace Vavire.Tests;

/// <summary>The numbers that decide a fight, each seen in what the weapons and zombies do with it.</summary>
public class GunnerNumberTests
{
    static WeaponController Weapons => WeaponController.instance;

    [Theory]
    [InlineData(GreatWeaponType.FLAME)]
    [InlineData(GreatWeaponType.LASER)]
    public void Flame_and_laser_take_their_whole_damage_each_second_from_what_they_touch(GreatWeaponType heavy) => Fresh.Run(() =>
    {
        using var game = Start(Wave(1, kind: 2));
        GameData.currentRocketType = (int)heavy;
        game.ToFight().Until(() => Zombies.Count > 0).Press(Key.Digit2);
        var zombie = Zombies[0];
        // Digit2 has just put the heavy weapon in hand, so greatWeapon can be read as the common
        // emitter type, which carries property_damage for both cases.
        var weapon = (GreatWeaponEmitter)Weapons.greatWeapon;
        var eye = Camera.Main!.Node;

        // Held right in the fire, wherever it means to walk, with what each frame takes from it.
        var losses = new List<float>();
        float last = zombie.healthFlag;
        game.Stepped += () =>
        {
            // The flame is aimed by the weapon's own node and the laser by the camera. Dropping Y
            // before normalizing keeps the zombie at height 0 and exactly 4 units from the origin,
            // however the aim is tilted.
            var ahead = heavy == GreatWeaponType.FLAME ? weapon.Node.Forward with { Y = 0 } : eye.Forward with { Y = 0 };
            zombie.Node.Position = Vector3.Normalize(ahead) * 4;
            // Frames without a loss are left out, so the time before the fire first bites adds no
            // zeros to the median.
            if (zombie.healthFlag < last)
            {
                // Dividing by the frame time turns a loss per frame into a loss per second: 1.2
                // health in a frame of 0.02 s counts as 60.
                losses.Add((last - zombie.healthFlag) / game.FrameTime);
            }

            last = zombie.healthFlag;
        };
        game.Hold(Key.Space).Until(() => losses.Count >= 10 || zombie.hasDead, seconds: 3).Release(Key.Space);

        // The median is compared, not the mean, so one odd frame cannot shift the result. With ten
        // samples it is the sixth smallest, and it may differ from property_damage by 5 %.
        losses.Sort();
        Assert.Equal(weapon.property_damage, losses[losses.Count / 2], weapon.property_damage * 0.05f);
    });

    [Fact]
    public void An_explosion_hurts_half_as_much_again_at_its_centre_as_at_its_edge() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        game.ToFight().Until(() => Zombies.Count > 0);
        var zombie = Zombies[0];
        var centre = zombie.getCenter();

        // (the blast's distance from the zombie, in radii, and the factor of its damage)
        (float Radii, float Least, float Most)[] rows = [(0, 1.5f, 1.5f), (0.5f, 1.01f, 1.49f), (1, 1, 1), (1.5f, 1, 1)];
        foreach (var (radii, least, most) in rows)
        {
            // With a radius of 5 the four rows put the blast 0, 2.5, 5 and 7.5 units from the
            // zombie's centre.
            float factor = Rocket.calcDamageFacotr(centre + Vector3.UnitX * radii * 5, zombie, radius: 5);
            Assert.InRange(factor, least - 0.001f, most + 0.001f);
        }
    });

    [Fact]
    public void An_angry_zombie_beats_the_car_a_fifth_faster() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1, kind: 2));
        game.ToFight().Until(() => Zombies.Count > 0);
        var zombie = Zombies[0];
        var car = Car.instance;

        // Returns the mean number of frames between blows. It never calms the zombie again, so the
        // calm measurement has to come first.
        float Beat(bool angry)
        {
            if (angry)
            {
                // A shot worth 80 % of the present health is heavy enough to anger the zombie and
                // still leaves it alive to attack.
                zombie.onShoot(zombie.getCenter(), zombie.healthFlag * 0.8f);
            }

            Assert.Equal(angry, zombie.hasAngry);
            zombie.stateMachine.changeState(ZombieStateAttack.getInstance());
            // The car gets a huge reserve of health so that the blows being timed cannot end the
            // match.
            car.healFlag = 1e6f;
            var blows = new List<int>();
            int frame = 0;
            float last = car.healFlag;
            while (blows.Count < 4)
            {
                game.Step();
                frame++;
                if (car.healFlag < last)
                {
                    blows.Add(frame);
                }

                last = car.healFlag;
            }

            // Four blows enclose three intervals: blows at frames 10, 70, 130 and 190 give 180 / 3
            // = 60.
            return (blows[^1] - blows[0]) / 3f;
        }

        float calm = Beat(angry: false);
        float angry = Beat(angry: true);
        // A fifth faster means an interval shorter by the factor 1.2, such as 60 frames against
        // 50. The band leaves room for blows falling on whole frames.
        Assert.InRange(calm / angry, 1.15f, 1.25f);
    });

    [Fact]
    public void A_zombie_with_no_place_at_the_car_bursts_two_seconds_after_its_fuse_is_lit() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        game.ToFight().Until(() => Zombies.Count > 0);
        var zombie = Zombies[0];
        // Arrival is set by hand, so the test need not wait for the walk to the car before
        // lighting the fuse.
        zombie.hasArriveCar = true;
        zombie.startSelfExplode();

        game.Wait(1.9f);
        // Lighting the fuse does not set isSelfExplode; the flag turns true only at the burst,
        // between 1.9 and 2.1 seconds later.
        Assert.False(zombie.isSelfExplode);
        game.Wait(0.2f);
        Assert.True(zombie.isSelfExplode);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stunned_zombie_stands_dizzy_for_as_long_as_the_blow_says(bool byShockWave) => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        game.ToFight().Until(() => Zombies.Count > 0);
        var zombie = Zombies[0];
        // Both blows carry no damage and a stun of 1.5 seconds, so only the length of the
        // dizziness is tested, once for each way of causing it.
        if (byShockWave)
        {
            zombie.onShockWaveHit(0, 1.5f);
        }
        else
        {
            zombie.onElectricityShock(0, 1.5f);
        }

        string State() => zombie.stateMachine.currentState!.GetType().Name;
        Assert.Equal(nameof(ZombieStateDizzy), State());
        game.Wait(1.4f);
        Assert.Equal(nameof(ZombieStateDizzy), State());
        game.Wait(0.2f);
        // Which state follows is left open; it matters only that the zombie has stopped being
        // dizzy by 1.6 seconds.
        Assert.NotEqual(nameof(ZombieStateDizzy), State());
    });

    [Fact]
    public void The_rocket_launcher_reloads_for_its_rate_after_each_rocket() => Fresh.Run(() =>
    {
        using var game = FightWith(GreatWeaponType.ROCKET);
        var launcher = (RocketEmitter)Weapons.greatWeapon;
        // Guards the waits below: with a rate of at least 0.5 the first wait is 0.4 seconds or
        // more and can never be negative.
        Assert.InRange(launcher.property_rate, 0.5f, 5);

        launcher.onSingleEmit();
        game.Wait(launcher.property_rate - 0.1f);
        Assert.Equal(EmitterState.LOADING, launcher.state);
        game.Wait(0.2f);
        Assert.Equal(EmitterState.NULL, launcher.state);
    });

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Small_zombies_may_come_from_a_side_four_busier_than_the_quietest_big_ones_only_from_the_quietest(
        int kind, bool busySideServed) => Fresh.Run(() =>
    {
        // Three zombies hold one of the two open sides, then single ones follow, each shot the moment it is born so
        // that the other side stays empty.
        const int followers = 12;
        // Thirteen start times, 0, 1.5, 3 and so on up to 18 seconds: one for the group of three
        // and twelve for the followers.
        var times = Enumerable.Range(0, followers + 1).Select(entry => entry * 1.5f).ToArray();
        using var game = Start(new ZombieWaveData(
            times, [.. times.Select(_ => kind)], [.. times.Select(_ => new float[] { 1, 0, 0 })],
            [3, .. Enumerable.Repeat(1, followers)], [.. times.Select(_ => 0.1f)]));
        Level.canLookDirectionCount = 2;
        game.ToFight().Until(() => Zombies.Count == 3, seconds: 10);
        var busy = Zombies[0].side;
        Assert.All(Zombies, zombie => Assert.Equal(busy, zombie.side));
        // Zombies is the game's own changing list, so the first three are copied here to tell them
        // from later arrivals.
        var holders = Zombies.ToList();

        var sides = new List<CarDirection>();
        game.Stepped += () =>
        {
            // The copy made by ToList lets the loop kill zombies without disturbing the list it
            // walks. Skipping the dead keeps a body that is still listed from being counted twice.
            foreach (var newcomer in Zombies.Except(holders).Where(zombie => !zombie.hasDead).ToList())
            {
                sides.Add(newcomer.side);
                newcomer.onShoot(newcomer.getCenter(), 1e6f);
            }
        };
        game.Until(() => sides.Count == followers, seconds: 60);

        // The busy side leads by three to nothing, which is within four, so small zombies still
        // use it sometimes in twelve tries, while big ones must all go to the empty side.
        Assert.Equal(busySideServed, sides.Contains(busy));
        // Exactly two sides, counting the busy one, shows that the other open side was used and
        // that no closed one was.
        Assert.Equal(2, sides.Append(busy).Distinct().Count());
    });

    [Fact]
    public void A_revive_fills_the_heavy_weapon() => Fresh.Run(() =>
    {
        using var game = FightWith(GreatWeaponType.ROCKET);
        var weapon = (GreatWeaponEmitter)Weapons.greatWeapon;
        // Adding a negative amount empties the weapon without firing it, and the next line
        // confirms that nothing is left before the revive.
        weapon.onAddAmmo(-weapon.remainAmounts);
        Assert.Equal(0, weapon.remainAmounts);

        Match.continueGame();
        Assert.Equal(weapon.property_amounts, weapon.remainAmounts);
    });

    [Fact]
    public void The_radar_marks_a_zombie_at_the_car_a_third_as_far_out_as_one_still_coming() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        game.ToFight().Until(() => Zombies.Count > 0);
        var zombie = Zombies[0];
        // Radar markers are kept per side, so the zombie's side picks both its flag and its blip.
        var (coming, blip) = (Radar.instance.renderDirComingFlags[(int)zombie.side], Radar.instance.L1List[(int)zombie.side]);
        var radar = Radar.instance;
        // Divides each axis by the map's share of the screen, so that distances across and up are
        // comparable on a map that is not square in those terms. Only the ratio of two reaches is
        // used below.
        float Reach(Picture marker)
        {
            var map = radar.transMap.PixelRect.Size / Screen.Size;
            return new Vector2(marker.Node.LocalPosition.X / map.X, marker.Node.LocalPosition.Y / map.Y).Length();
        }

        float outer = 0;
        // Remembers the last reach seen while the flag was shown, because the flag may be hidden
        // by the time the zombie arrives.
        game.Stepped += () => outer = coming.Enabled ? Reach(coming) : outer;
        game.Until(() => zombie.hasArriveCar, seconds: 60).Wait(1.1f);

        // The flag of a zombie still out of range stands on the rim.
        Assert.True(outer > 0 && blip.Enabled);
        Assert.Equal(0.16f / 0.47f, Reach(blip) / outer, 0.01f);
    });

    [Fact]
    public void Endless_waves_come_three_seconds_apart_and_stages_five() => Fresh.Run(() =>
    {
        using var game = Start();
        GameController.gameMode = GameMode.ENDLESS_G;
        // A single stage of two waves, so the pauses alternate: within a stage, between stages,
        // within a stage.
        ZombieData.endless_presetWaveList = new[,] { { Wave(1, seconds: 0.1f), Wave(1, seconds: 0.1f) } };
        game.ToFight();

        // The time from each wave's last kill to the next wave's first zombie.
        var gaps = new List<float>();
        for (int wave = 0; wave < 3; wave++)
        {
            game.Until(() => Zombies.Count > 0, seconds: 20);
            Zombies[0].onExplosion(Vector3.Zero, 1e6f);
            game.Until(() => Zombies.Count == 0, seconds: 5);
            float start = Time.Now;
            game.Until(() => Zombies.Count > 0, seconds: 20);
            gaps.Add(Time.Now - start);
        }

        // Comparing neighbouring gaps cancels the delay common to them all: gaps of 3.4, 5.4 and
        // 3.4 seconds give +2 and then -2. The last check bounds the first gap itself.
        Assert.Equal(2, gaps[1] - gaps[0], 0.3f);
        Assert.Equal(-2, gaps[2] - gaps[1], 0.3f);
        Assert.InRange(gaps[0], 3, 4);
    });

    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 2)]
    public void A_zombie_rounds_a_corner_at_half_pace_and_runs_when_angry(int kind, float angryRun) => Fresh.Run(() =>
    {
        using var game = Start(Wave(1, kind: kind));
        game.ToFight().Until(() => Zombies.Count > 0);
        var zombie = Zombies[0];
        float pace = zombie.property_speed;

        // (what it is doing, and its speed as a share of its own)
        (State<Zombie> State, bool Angry, float Share)[] rows =
            [(ZombieStateWalk.getInstance(), false, 1), (ZombieStateTurn.getInstance(), false, 0.5f), (ZombieStateWalk.getInstance(), true, angryRun)];
        foreach (var (state, angry, share) in rows)
        {
            if (angry)
            {
                zombie.onShoot(zombie.getCenter(), zombie.healthFlag * 0.8f);
            }

            zombie.stateMachine.changeState(state);
            // Speed is read with no step in between, so entering the state must set it at once. An
            // angry walk is three times the normal pace for kind 0 and twice for kind 2.
            Assert.Equal(share * pace, zombie.speed, 0.001f);
        }
    });
}
