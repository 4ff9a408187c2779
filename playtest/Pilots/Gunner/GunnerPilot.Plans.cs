using System.Diagnostics.CodeAnalysis;
using static Vavire.Playtest.Battlefield;

namespace Vavire.Playtest;

// Whom to shoot next and with what, and when an item is worth the time it takes to drag it out. All that is weighed here is
// what the turret's view shows.
public sealed partial class GunnerPilot
{
    /// <summary>With every zombie this many seconds from the car, there is time for loot.</summary>
    const float CalmSeconds = 9;

    /// <summary>Bait for a mine, a grenade or a heavy weapon is left alone until it is this many seconds from the car.</summary>
    const float BaitSeconds = 1;
    const float LoyaltySeconds = 1.5f;
    const float ItemPause = 1.5f;
    const int BarrelCrowd = 3;
    const int GrenadeCrowd = 4;

    /// <summary>How long a turn is worth against how soon a zombie arrives.</summary>
    const float TurnWeight = 6;

    float nextItemAt;

    /// <param name="Target">What to aim at; null for nothing.</param>
    /// <param name="UsesHeavy">With the heavy weapon.</param>
    /// <param name="HoldsFire">Only to keep it in view, since a task wants it killed another way.</param>
    /// <param name="Glimpse">Where the radar marks a zombie out of view, to turn to it.</param>
    readonly record struct Plan(CollideObject? Target, bool UsesHeavy = false, bool HoldsFire = false, Vector3? Glimpse = null);

    static bool IsSavingKills => !Orders.IsInDanger
        && (Orders.WantsMineKills || Orders.WantsGrenadeKills || (Orders.WantsHeavyKills && TurretHud.HeavyHasAmmunition));

    Plan Decide()
    {
        TurretView.Look();
        var threat = TurretView.Zombies.MinBy(Cost);
        float time = threat is null ? float.MaxValue : TurretView.TimeToCar(threat);
        bool isHeavyReady = Orders.MayUseHeavy && TurretHud.HeavyHasAmmunition && TurretHud.IsHeavyReady && Time.Now >= heavyBannedUntil;
        if (threat is not null && isHeavyReady && (Orders.WantsHeavyKills || !IsSavingKills) && HeavyWeapon.IsWorthFiringAt(threat))
        {
            return new Plan(threat, UsesHeavy: true);
        }

        // The last zombie's death ends the match, and whatever loot still stands is lost. The HUD names the final wave, and the
        // radar's rim lights while more are still to come.
        var unseen = TurretView.Contacts.Where(IsWorthLookingFor).ToList();
        bool isLastChance = TurretHud.IsFinalWave && TurretView.Comers.Count == 0 && TurretView.Zombies.Count + unseen.Count <= 2;
        // A zombie that only the radar shows counts as much as one in view: loot can wait while one is at the car.
        time = TurretView.Contacts.Where(contact => !TurretView.IsInSight(contact)).Select(Arrival).Append(time).Min();
        if (time > (isLastChance ? CalmSeconds / 3 : CalmSeconds) && TurretView.Loot.Where(IsWorthAShot).MinBy(Cost) is { } loot)
        {
            return new Plan(loot);
        }

        // A zombie that only the radar shows is looked for when it is more pressing than all in view.
        if (unseen.Count > 0 && unseen.MinBy(Cost) is var blip && (threat is null || Cost(blip) < Cost(threat)))
        {
            return new Plan(null, Glimpse: Above(blip));
        }

        if (threat is null)
        {
            return new Plan(null, Glimpse: LookOut());
        }

        if (IsSavingKills)
        {
            return new Plan(threat, HoldsFire: time > BaitSeconds);
        }

        return new Plan(BarrelNear(threat) ?? threat);
    }

    /// <summary>Roughly the seconds for which a target can be put off; the lowest is dealt with first.</summary>
    float Cost(CollideObject target)
    {
        const float PerMetre = 0.1f, FuseBonus = 3;
        float turn = TurnTo(MiddleOf(target)).Length() / skill.TurnRate;
        float urgency = target is Zombie { isBonusZombie: false } zombie
            ? TurretView.TimeToCar(zombie) - (TurretView.IsSwelling(zombie) ? FuseBonus : 0)
            : PlaceOf(target).Length() * PerMetre;
        return urgency + turn * TurnWeight - (target == nextPlan.Target ? LoyaltySeconds : 0) + Shunning(target);
    }

    static bool IsWorthAShot(CollideObject loot) => DegreesAcross(SizeOf(loot).Radius, MiddleOf(loot)) > Spread * Orders.Accuracy;

    [SuppressMessage("Performance", "CA1859", Justification = "A target, which the threat itself stands in for.")]
    static CollideObject? BarrelNear(Zombie threat) => Orders.WantsGunKills
        ? null
        : TurretView.Barrels.OfType<OilBox>().FirstOrDefault(barrel =>
            TurretView.Around(barrel.Node.Position, WeaponLore.Barrel.Metres).ToList() is var victims
            && victims.Count >= BarrelCrowd && victims.Contains(threat));

    void UseItems()
    {
        if (Time.Now < nextItemAt || plan.Target is not Zombie { isBonusZombie: false, hasDead: false } lead
            || !TurretView.IsOnScreen(MiddleOf(lead)))
        {
            return;
        }

        if (Orders.WantsMineKills && Orders.MayUse(ItemType.LANDMINE) && MineSpot(lead) is { } spot)
        {
            Drag(Hud.btLandmine, () => spot);
        }
        else if (Orders.MayUse(ItemType.HAND_GRENADE) && GrenadeVictim(lead) is { } victim)
        {
            Drag(Hud.btHandGrenade, () => MiddleOf(victim));
            HitWatch.ExpectGrenade(() => TurretView.WhereIs(victim, victim.zombieTmpPos), ItemPause + 2 * skill.DragTime);
        }
    }

    void Drag(MyButton item, Func<Vector3> place)
    {
        hands.Drag(item, () => PixelOf(place()));
        nextItemAt = Time.Now + ItemPause + 2 * skill.DragTime;
    }

    /// <summary>A little ahead of a zombie that leads a crowd straight at the car, where no mine lies yet.</summary>
    Vector3? MineSpot(Zombie lead)
    {
        const float Clearance = 2, MineSpacing = 7, Straightness = 0.9f;
        if (TurretView.Motion(lead) is not { } motion || motion.Length() < 0.2f)
        {
            return null;
        }

        var heading = motion.Normalized();
        var spot = lead.zombieTmpPos + heading * (Clearance + motion.Length() * 2 * skill.DragTime);
        bool isStraightAtCar = Vector3.Dot(heading, -lead.zombieTmpPos.Normalized()) > Straightness;
        bool isWorthIt = TurretView.Around(lead.zombieTmpPos, Clearance * 2).Count() >= Math.Min(BarrelCrowd, TurretView.Zombies.Count)
            || TurretView.TimeToCar(lead) < CalmSeconds;
        return isWorthIt && isStraightAtCar && TurretView.MayMineAt(spot) && TurretView.IsOnScreen(spot)
            && TurretView.Mines.All(mine => Vector3.Distance(mine, spot) > MineSpacing)
            ? spot
            : null;
    }

    /// <summary>The middle of the thickest crowd in view, if a task or the danger calls for a grenade.</summary>
    static Zombie? GrenadeVictim(Zombie lead)
    {
        if (!Orders.WantsGrenadeKills && !(TurretView.HealthLeft < 0.5f && TurretView.IsAtCar(lead)))
        {
            return null;
        }

        float radius = WeaponLore.Grenade.Metres;
        int CrowdAt(Zombie zombie) => TurretView.Around(zombie.zombieTmpPos, radius).Count();
        var victim = TurretView.Zombies.MaxBy(CrowdAt);
        int crowd = Orders.WantsGrenadeKills && TurretView.TimeToCar(lead) < CalmSeconds / 2 ? 2 : GrenadeCrowd;
        return victim is not null && CrowdAt(victim) >= crowd ? victim : null;
    }
}
