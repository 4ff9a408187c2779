namespace Vavire.Playtest;

/// <summary>
/// Watches, frame by frame, what the pilot's weapons and items do to the zombies in view, and teaches it to
/// <see cref="WeaponLore"/>: whose health bar drops or who falls as a blast goes off and how far each stood from it, whom a
/// strike of the coil or a shock wave hits, how far the flame's jet burns, and how fast the bars go down under fire. Only
/// what is drawn counts: the bars, the falls, the blasts, and the HUD's counters of the weapon in hand.
/// </summary>
static class HitWatch
{
    /// <summary>A bar that shrinks by less than this has not been seen to move.</summary>
    const float Seen = 0.005f;

    /// <summary>A blast this near where an item was dropped or a barrel stood is that one's.</summary>
    const float SamePlace = 2;

    /// <summary>A blast this long after a rocket is fired is the rocket's.</summary>
    const float RocketFlight = 3;

    /// <summary>How long after a strike the coil's victims, or a shock wave's, show it.</summary>
    const float CoilTime = 0.3f, WaveTime = 2.5f;

    /// <summary>One in the flame's path that stays unhurt this long is beyond its reach.</summary>
    const float UnburntTime = 0.5f;

    /// <summary>A weapon fires while its ammunition or fuel fell this recently; the gun's work is reckoned every so many seconds.</summary>
    const float GunGap = 0.25f, GunSpell = 1;

    static readonly Dictionary<Zombie, float> before = [];
    static readonly Dictionary<Zombie, float> unburnt = [];
    static readonly List<(Zombie Zombie, float Health)> inView = [];
    static readonly List<Zombie> watched = [];
    static readonly List<(Zombie Zombie, float Drop)> wounds = [];
    static readonly List<Node> blasts = [], newBlasts = [];
    static readonly List<Vector3> barrels = [];
    static Volley? volley;
    static (Func<Vector3> Spot, float Until)? grenade;
    static float rocketAt = float.NegativeInfinity, gunAt = float.NegativeInfinity, burnAt = float.NegativeInfinity;
    static float gunDrop, gunTime, burnDrop, burnTime, gunBar = 1, ringRadius;
    static int? rounds;
    static float? fuel;
    static readonly MatchMark match = new();

    /// <summary>The pilot lets go of a grenade meant to land about there.</summary>
    public static void ExpectGrenade(Func<Vector3> spot, float seconds) => grenade = (spot, Time.Now + seconds);

    public static void Watch()
    {
        ForgetAnEndedMatch();
        Wounds();
        bool blasted = Blasts();
        Heavy();
        Gun(blasted);
        Strike();
        Ring();
        before.Clear();
        inView.RemoveAll(seen => seen.Health <= 0);
        foreach (var (zombie, health) in inView)
        {
            before[zombie] = health;
        }

        barrels.Clear();
        barrels.AddRange(TurretView.Barrels.Select(Battlefield.PlaceOf));
    }

    static void Wounds()
    {
        // One that fell since the last frame is no longer among those in sight, but its fall was seen.
        watched.Clear();
        watched.AddRange(inView.Select(seen => seen.Zombie));
        watched.AddRange(TurretView.Zombies.Where(zombie => !watched.Contains(zombie)));
        inView.Clear();
        wounds.Clear();
        foreach (var zombie in watched)
        {
            bool isStanding = Battlefield.IsStanding(zombie);
            if (isStanding && !TurretView.IsOnScreen(Battlefield.MiddleOf(zombie)))
            {
                continue;
            }

            float health = isStanding ? TurretView.HealthOf(zombie) : 0;
            inView.Add((zombie, health));
            if (before.TryGetValue(zombie, out float was) && was - health > Seen)
            {
                wounds.Add((zombie, was - health));
            }
        }
    }

    static bool IsWounded(Zombie zombie) => wounds.Exists(wound => wound.Zombie == zombie);

    /// <summary>Standing in view and seen a frame before, so that a drop would have shown.</summary>
    static IEnumerable<Zombie> Unhurt => inView.Where(seen => seen.Health > 0 && before.ContainsKey(seen.Zombie) && !IsWounded(seen.Zombie))
        .Select(seen => seen.Zombie);

    /// <summary>Learns from a blast drawn in view this frame; two at once, as when one sets off a barrel, tell nothing apart.</summary>
    static bool Blasts()
    {
        // The pool keeps its blasts as its children, and those that are drawn are active.
        var drawn = FactoryController.instance.factorys[(int)ObjectType.PARTICLE_EXPLOSION]!.Node.Children.Where(blast => blast.IsActive);
        newBlasts.Clear();
        newBlasts.AddRange(drawn.Where(blast => !blasts.Contains(blast)));
        blasts.Clear();
        blasts.AddRange(drawn);
        if (newBlasts is not [var only] || !TurretView.IsOnScreen(only.Position))
        {
            return newBlasts.Count > 0;
        }

        var centre = only.Position;
        Reach? reach = null;
        if (grenade is { } thrown && Time.Now <= thrown.Until && Flat(thrown.Spot() - centre) < SamePlace)
        {
            (reach, grenade) = (WeaponLore.Grenade, null);
        }
        else if (barrels.Exists(barrel => Flat(barrel - centre) < SamePlace))
        {
            reach = WeaponLore.Barrel;
        }
        else if (Time.Now - rocketAt < RocketFlight)
        {
            reach = WeaponLore.ReachOf(GreatWeaponType.ROCKET);
            rocketAt = float.NegativeInfinity;
            foreach (var (_, drop) in wounds)
            {
                WeaponLore.ShareOf(GreatWeaponType.ROCKET).Saw(drop);
            }
        }

        if (reach is not null)
        {
            foreach (var (zombie, _) in wounds)
            {
                reach.Hurt(Flat(zombie.zombieTmpPos - centre));
            }

            foreach (var zombie in Unhurt)
            {
                reach.Spared(Flat(zombie.zombieTmpPos - centre));
            }
        }

        return true;
    }

    /// <summary>Reads the heavy weapon's counters while it is in hand: a round gone is a shot, fuel going is fire.</summary>
    static void Heavy()
    {
        if (TurretHud.IsGunInHand || !TurretHud.HasHeavyWeapon)
        {
            (rounds, fuel) = (null, null);
            EndBurst();
            return;
        }

        var hud = UIPlaying.instance.uiGetter;
        var kind = HeavyWeapon.Emitter.weaponType;
        int shown = HudReading.Count(hud.txtAmmo);
        if (rounds is { } had && shown < had)
        {
            Fired(kind);
        }

        rounds = shown;
        float? left = hud.imgAmmo2Progress.Enabled ? HudReading.Fill(hud.imgAmmo2Progress) : null;
        if (fuel is { } was && left < was)
        {
            burnAt = Time.Now;
        }

        fuel = left;
        if (Time.Now - burnAt <= GunGap)
        {
            Burn(kind);
        }
        else
        {
            EndBurst();
        }
    }

    /// <summary>
    /// Follows a strike of the coil or a shock wave to its end, which may come after the machine gun is back in hand: what the
    /// gun hits is the zombie under the crosshair, and that is not the strike's.
    /// </summary>
    static void Strike()
    {
        if (volley is not { } open)
        {
            return;
        }

        bool isGunFiring = TurretHud.IsGunInHand && Time.Now - gunAt <= GunGap;
        int bolts = HeavyWeapon.Emitter is ElectricityEmitter coil ? coil.electricity.Count(bolt => bolt.Node.IsActive) : 0;
        open.Note(wounds.Where(wound => !isGunFiring || !IsUnderCrosshair(wound.Zombie)), bolts);
        if (Time.Now >= open.Until)
        {
            open.Teach();
            volley = null;
        }
    }

    static bool IsUnderCrosshair(Zombie zombie)
    {
        const float Slack = 2;
        var middle = Battlefield.MiddleOf(zombie);
        return Battlefield.TurnTo(middle).Length() < Battlefield.DegreesAcross(Battlefield.SizeOf(zombie).Radius, middle) + Slack;
    }

    /// <summary>A shock wave's ring is drawn on the ground as it grows, and it reaches as far as it is seen to grow.</summary>
    static void Ring()
    {
        if (!TurretHud.HasHeavyWeapon || HeavyWeapon.Emitter is not ShockWaveEmitter wave)
        {
            return;
        }

        var ring = wave.shockWave.Node.Get<Renderer>()!;
        if (ring.Enabled)
        {
            var size = ring.Bounds.Size;
            ringRadius = Math.Max(ringRadius, Math.Max(size.X, size.Z) / 2);
        }
        else if (ringRadius > 0)
        {
            WeaponLore.ReachOf(GreatWeaponType.SHOCK_WAVE).Drawn(ringRadius);
            ringRadius = 0;
        }
    }

    static void Fired(GreatWeaponType kind)
    {
        if (kind == GreatWeaponType.ROCKET)
        {
            rocketAt = Time.Now;
        }
        else if (kind is GreatWeaponType.ELECTRICITY or GreatWeaponType.SHOCK_WAVE)
        {
            // The coil strikes as the round goes, so that those it kills at once are among its targets.
            var targets = inView.Where(seen => seen.Health > 0 || IsWounded(seen.Zombie)).Select(seen => (seen.Zombie, Flat(seen.Zombie.zombieTmpPos)));
            volley = new Volley(kind, Time.Now + (kind == GreatWeaponType.SHOCK_WAVE ? WaveTime : CoilTime), [.. targets]);
        }
    }

    /// <summary>A frame of the flame's or the laser's fire.</summary>
    static void Burn(GreatWeaponType kind)
    {
        // The flame burns all in its path, the laser the one under the crosshair; each of them for the whole burst.
        var reach = WeaponLore.ReachOf(kind);
        var path = Camera.Main!.Node.Forward with { Y = 0 };
        bool IsInFire(Zombie zombie) => kind == GreatWeaponType.FLAME
            ? HeavyWeapon.IsInFlamePath(zombie, path) && Flat(zombie.zombieTmpPos) < reach.Metres
            : IsUnderCrosshair(zombie);
        foreach (var (zombie, _) in inView)
        {
            if (before.ContainsKey(zombie) && IsInFire(zombie))
            {
                burnDrop += wounds.Find(wound => wound.Zombie == zombie).Drop;
                burnTime += Time.Delta;
            }
        }

        if (kind != GreatWeaponType.FLAME)
        {
            return;
        }

        foreach (var (zombie, _) in wounds)
        {
            if (HeavyWeapon.IsInFlamePath(zombie, path))
            {
                reach.Hurt(Flat(zombie.zombieTmpPos));
            }
        }

        foreach (var zombie in Unhurt.Where(zombie => HeavyWeapon.IsInFlamePath(zombie, path)).ToList())
        {
            float time = unburnt[zombie] = unburnt.GetValueOrDefault(zombie) + Time.Delta;
            if (time >= UnburntTime)
            {
                reach.Spared(Flat(zombie.zombieTmpPos));
            }
        }
    }

    /// <summary>A burst's bars gone, for each victim and second, is what a second of fire takes.</summary>
    static void EndBurst()
    {
        if (burnTime > 0 && HeavyWeapon.Emitter is CanisterEmitter)
        {
            WeaponLore.ShareOf(HeavyWeapon.Emitter.weaponType).Saw(burnDrop / burnTime);
        }

        (burnDrop, burnTime) = (0, 0);
        unburnt.Clear();
    }

    static void Gun(bool blasted)
    {
        if (!TurretHud.IsGunInHand)
        {
            return;
        }

        float bar = TurretHud.AmmoBar;
        if (bar < gunBar)
        {
            gunAt = Time.Now;
        }

        gunBar = bar;
        if (Time.Now - gunAt > GunGap || blasted)
        {
            return;
        }

        // Only while a zombie is under the crosshair: fire at a crate or at nothing takes no bar.
        foreach (var (zombie, _) in inView)
        {
            if (before.ContainsKey(zombie) && IsUnderCrosshair(zombie))
            {
                gunDrop += wounds.Find(wound => wound.Zombie == zombie).Drop;
                gunTime += Time.Delta;
                break;
            }
        }

        if (gunTime >= GunSpell)
        {
            WeaponLore.Gun.Saw(gunDrop / gunTime);
            (gunDrop, gunTime) = (0, 0);
        }
    }

    static float Flat(Vector3 way) => (way with { Y = 0 }).Length();

    static void ForgetAnEndedMatch()
    {
        if (!match.IsNewFight())
        {
            return;
        }

        before.Clear();
        inView.Clear();
        unburnt.Clear();
        blasts.Clear();
        barrels.Clear();
        (volley, grenade, rounds, fuel) = (null, null, null, null);
        (rocketAt, gunAt, burnAt, gunBar, ringRadius) = (float.NegativeInfinity, float.NegativeInfinity, float.NegativeInfinity, 1, 0);
        (gunDrop, gunTime, burnDrop, burnTime) = (0, 0, 0, 0);
    }

    /// <summary>
    /// A strike that reaches out from the car: whom it found in view, how far out, and whom it was seen to hurt. The coil also
    /// shows how many it strikes, one bolt drawn to each.
    /// </summary>
    sealed class Volley(GreatWeaponType kind, float until, List<(Zombie Zombie, float Distance)> targets)
    {
        readonly Dictionary<Zombie, float> hurt = [];
        int bolts;

        public float Until => until;

        public void Note(IEnumerable<(Zombie Zombie, float Drop)> seen, int drawnBolts)
        {
            bolts = Math.Max(bolts, drawnBolts);
            foreach (var (zombie, drop) in seen)
            {
                hurt[zombie] = hurt.GetValueOrDefault(zombie) + drop;
            }
        }

        public void Teach()
        {
            var struck = targets.Where(target => hurt.ContainsKey(target.Zombie)).ToList();
            foreach (var (zombie, _) in struck)
            {
                WeaponLore.ShareOf(kind).Saw(hurt[zombie]);
            }

            // The ring of a shock wave shows its reach better than its victims do.
            if (kind != GreatWeaponType.ELECTRICITY)
            {
                return;
            }

            var reach = WeaponLore.ReachOf(kind);
            foreach (var (_, distance) in struck)
            {
                reach.Hurt(distance);
            }

            // Those it left may have stood within its reach while it had no bolt to spare.
            bool hadBoltsLeft = bolts < WeaponLore.Arcs;
            WeaponLore.SawArcs(bolts);
            foreach (var (zombie, distance) in targets)
            {
                if (hadBoltsLeft && !hurt.ContainsKey(zombie) && Battlefield.IsStanding(zombie) && TurretView.IsOnScreen(Battlefield.MiddleOf(zombie)))
                {
                    reach.Spared(distance);
                }
            }
        }
    }
}
