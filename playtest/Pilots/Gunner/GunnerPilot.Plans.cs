using System.Diagnostics.CodeAnalysis;
using static Vavire.Playtest.Battlefield;

namespace Vavire.Playtest;

// Whom to shoot next and with what, and when an item is worth the time it takes to drag it out.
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

    float heavyReadyAt;
    float nextItemAt;

    /// <param name="Target">What to aim at; null for nothing.</param>
    /// <param name="UsesHeavy">With the heavy weapon.</param>
    /// <param name="HoldsFire">Only to keep it in view, since a task wants it killed another way.</param>
    readonly record struct Plan(CollideObject? Target, bool UsesHeavy = false, bool HoldsFire = false);

    static bool IsSavingKills => !Orders.IsInDanger
        && (Orders.WantsMineKills || Orders.WantsGrenadeKills || (Orders.WantsHeavyKills && HeavyWeapon.HasAmmunition));

    Plan Decide()
    {
        var threat = Zombies.Where(IsInOpen).MinBy(Cost);
        float time = threat is null ? float.MaxValue : TimeToCar(threat);
        bool isHeavyReady = Orders.MayUseHeavy && HeavyWeapon.HasAmmunition && Time.Now >= heavyReadyAt - skill.Reaction;
        if (threat is not null && isHeavyReady && (Orders.WantsHeavyKills || !IsSavingKills) && HeavyWeapon.IsWorthFiringAt(threat))
            return new Plan(threat, UsesHeavy: true);

        // The last zombie's death ends the match, and whatever loot still stands is lost.
        bool isLastChance = ZombieLevel.instance.isFinnalWave && ZombieWave.instance.currentWaveAmounts <= 2;
        if (time > (isLastChance ? CalmSeconds / 3 : CalmSeconds) && Loot.Where(IsWorthAShot).MinBy(Cost) is { } loot)
            return new Plan(loot);
        if (threat is null)
            return default;
        if (IsSavingKills)
            return new Plan(threat, HoldsFire: time > BaitSeconds);
        return new Plan(BarrelNear(threat) ?? threat);
    }

    /// <summary>Roughly the seconds for which a target can be put off; the lowest is dealt with first.</summary>
    float Cost(CollideObject target)
    {
        const float PerMetre = 0.1f, FuseBonus = 3;
        float turn = TurnTo(MiddleOf(target)).Length() / skill.TurnRate;
        float urgency = target is Zombie { isBonusZombie: false } zombie
            ? TimeToCar(zombie) - (zombie.hasStartSelfExplode ? FuseBonus : 0)
            : PlaceOf(target).Length() * PerMetre;
        return urgency + turn * 6 - (target == nextPlan.Target ? LoyaltySeconds : 0);
    }

    static bool IsWorthAShot(CollideObject loot) => IsInOpen(loot)
        && DegreesAcross(SizeOf(loot).Radius, MiddleOf(loot)) > Spread * Orders.Accuracy;

    [SuppressMessage("Performance", "CA1859", Justification = "A target, which the threat itself stands in for.")]
    static CollideObject? BarrelNear(Zombie threat) => Orders.WantsGunKills
        ? null
        : Barrels.OfType<OilBox>().FirstOrDefault(barrel =>
            Around(barrel.Node.Position, barrel.damageRange).ToList() is var victims
            && victims.Count >= BarrelCrowd && victims.Contains(threat));

    void UseItems()
    {
        if (Time.Now < nextItemAt || plan.Target is not Zombie { isBonusZombie: false, hasDead: false } lead
            || !IsOnScreen(MiddleOf(lead)))
            return;

        if (Orders.WantsMineKills && Orders.MayUse(ItemType.LANDMINE) && MineSpot(lead) is { } spot)
            Drag(Hud.btLandmine, () => spot);
        else if (Orders.MayUse(ItemType.HAND_GRENADE) && GrenadeVictim(lead) is { } victim)
            Drag(Hud.btHandGrenade, () => MiddleOf(victim));
    }

    void Drag(MyButton item, Func<Vector3> place)
    {
        hands.Drag(item, () => PixelOf(place()));
        nextItemAt = Time.Now + ItemPause + 2 * skill.DragTime;
    }

    /// <summary>A little ahead of a zombie that leads a crowd, where no mine lies yet.</summary>
    Vector3? MineSpot(Zombie lead)
    {
        const float Clearance = 2, MineSpacing = 7;
        var spot = lead.zombieTmpPos + lead.direction * (Clearance + lead.speed * 2 * skill.DragTime);
        bool isWorthIt = Around(lead.zombieTmpPos, Clearance * 2).Count() >= Math.Min(BarrelCrowd, Zombies.Count)
            || TimeToCar(lead) < CalmSeconds;
        return isWorthIt && lead.pathHelper.isFinish() && LandmineSetter.instance.isValidPos(spot) && IsOnScreen(spot)
            && Mines.All(mine => Vector3.Distance(mine.Node.Position, spot) > MineSpacing)
            ? spot
            : null;
    }

    /// <summary>The middle of the thickest crowd in view, if a task or the danger calls for a grenade.</summary>
    static Zombie? GrenadeVictim(Zombie lead)
    {
        if (!Orders.WantsGrenadeKills && !(HealthLeft < 0.5f && lead.hasArriveCar))
            return null;

        float radius = HandGrenadeSetter.instance.damageRange;
        int CrowdAt(Zombie zombie) => Around(zombie.zombieTmpPos, radius).Count();
        var victim = Zombies.Where(zombie => IsOnScreen(MiddleOf(zombie)) && IsInOpen(zombie)).MaxBy(CrowdAt);
        int crowd = Orders.WantsGrenadeKills && TimeToCar(lead) < CalmSeconds / 2 ? 2 : GrenadeCrowd;
        return victim is not null && CrowdAt(victim) >= crowd ? victim : null;
    }
}
