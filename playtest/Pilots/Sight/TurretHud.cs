namespace Vavire.Playtest;

/// <summary>
/// The gunner HUD as a player reads it: the bars, the counts, the wave label, the weapon in hand and the reload rings. What the
/// HUD does not show, such as the heavy weapon's reload while it is put away, the pilot remembers from when it was shown.
/// </summary>
static class TurretHud
{
    /// <summary>What a player expects of a reload that it has not yet watched to its end.</summary>
    const float GuessedReload = 3;

    /// <summary>The picture of the weapon card that is in hand.</summary>
    const string LitCard = "weapon-active";

    static float? heavyShotAt;
    static float heavyReload = GuessedReload;
    static int? heavyRounds;
    static float heavyMagazine = 1;
    static bool wasReloadingHeavy;

    static UIPlayingGetter Widgets => UIPlaying.instance.uiGetter;

    public static float HealthBar => HudReading.Fill(Widgets.imgHealthProgress);

    /// <summary>The ammunition bar of the weapon in hand.</summary>
    public static float AmmoBar => HudReading.Fill(Widgets.imgAmmoProgress);

    /// <summary>The rings that spin in place of the crosshair while the weapon in hand reloads.</summary>
    public static bool IsReloading => WeaponReloadView.instance.Node.IsActive;

    /// <summary>The machine gun's card is the lit one.</summary>
    public static bool IsGunInHand => Widgets.btGun.normalTexture == LitCard;

    /// <summary>The heavy weapon's button is locked when there is none.</summary>
    public static bool HasHeavyWeapon => Widgets.btRocket.state != ButtonState.Disable;

    /// <summary>The kill count beside the skull.</summary>
    public static int Kills => HudReading.Count(Widgets.txtKilled);

    public static (int Current, int Total) Waves => HudReading.Fraction(Widgets.txtWaves);

    public static bool IsFinalWave => Waves is var (current, total) && total > 0 && current >= total;

    /// <summary>The item group is hidden in the tutorial, and a "+" under a button offers the store.</summary>
    public static int Stock(ItemType item) => !Widgets.ojItemPack.IsActive ? 0 : HudReading.Count(item switch
    {
        ItemType.HAND_GRENADE => Widgets.txtHandGrenadeNum,
        ItemType.LANDMINE => Widgets.txtLandmineNum,
        _ => Widgets.txtHealthBagNum,
    });

    /// <summary>As last seen on the HUD while it was in hand; a new match starts with it loaded.</summary>
    public static bool HeavyHasAmmunition => heavyRounds is not 0 || heavyMagazine > 0;

    /// <summary>When the heavy weapon will be loaded again, by the length of the last reload that was watched.</summary>
    public static bool IsHeavyReady => heavyShotAt is not { } shot || Time.Now >= shot + heavyReload;

    /// <summary>Reads what the HUD shows of the heavy weapon while it is in hand, and times its reloads.</summary>
    public static void Watch()
    {
        if (IsGunInHand)
        {
            return;
        }

        heavyRounds = HudReading.Count(Widgets.txtAmmo);
        heavyMagazine = Widgets.imgAmmo2Progress.Enabled ? HudReading.Fill(Widgets.imgAmmo2Progress) : 1;
        if (wasReloadingHeavy && !IsReloading && heavyShotAt is { } shot)
        {
            heavyReload = Time.Now - shot;
            heavyShotAt = null;
        }

        wasReloadingHeavy = IsReloading;
    }

    /// <summary>The pilot fired a single shot of the heavy weapon.</summary>
    public static void NoteHeavyShot() => heavyShotAt = Time.Now;

    public static void Forget()
    {
        (heavyShotAt, heavyReload, heavyRounds, heavyMagazine, wasReloadingHeavy) = (null, GuessedReload, null, 1, false);
        HudReading.Forget();
    }
}
