/*
 * Gives cars, guns and rockets one shape, so that the upgrade screen can price, buy, upgrade and
 * equip a model without knowing its kind. A shelf comes from a factory by type, and its
 * constructor passes that kind's arrays to the base record. These are references, so setting a
 * bought flag or raising a level through the shelf changes the profile at once, while saving is
 * left to the caller. The rows made for a model carry copies of its levels and must be asked for
 * again after an upgrade.
 */
namespace Vavire.Game;

/// <summary>One kind of equipment as the garage sells it. The lists are the profile's and the rules hub's own.</summary>
public abstract record EquipmentShelf(
    string[] nameList, int[] priceList, int[] priceExtraList, int[] missionLockList, int[,,] upgradPriceList,
    bool[] boughtList, int[,] levelList)
{
    /// <summary>The model that goes into battle.</summary>
    public abstract int equipped { get; set; }

    /// <summary>
    /// CAR takes the default branch, as would a value outside the enum. The arrays are picked up
    /// when the shelf is made, so one made earlier would not notice if GameData were given new
    /// arrays.
    /// </summary>
    public static EquipmentShelf of(P_UIUpgrade.UIUpgradeType type) => type switch
    {
        P_UIUpgrade.UIUpgradeType.GUN => new GunShelf(),
        P_UIUpgrade.UIUpgradeType.ROCKET => new RocketShelf(),
        _ => new CarShelf(),
    };

    /// <summary>What the upgrade screen lists for a model.</summary>
    public abstract IEnumerable<UpgradeRow> rowsOf(int model);

    public abstract void logBuyEvent(int model);

    /// <summary>A weapon has a row for each attribute that it makes use of.</summary>
    protected IEnumerable<UpgradeRow> weaponRows(int model, WeaponProperty weapon)
    {
        const float LEAST_IN_USE = 0.01f;
        if (GameController.isLog)
        {
            Log.Info($"{weapon}");
        }

        (string label, float value)[] attributes =
        [
            ("Ammo Cap.", weapon.amounts),
            ("Mag.Size", weapon.magazineSize),
            ("Power", weapon.damage),
            ("Dmg.Radius", weapon.damgeRadius),
            ("Atk.Range", weapon.attackRange),
            ("Fire Rate", weapon.rate),
            ("Accuracy", weapon.accuracy),
            ("Ctrl.Time", weapon.controlTime),
        ];
        // The column is fixed before the filter runs, so skipped attributes leave gaps instead of
        // shifting the rest. With a damage radius of 0, column 3 drops out and Atk.Range becomes
        // the fourth row but still points at column 4 of the level and price grids. Reordering the
        // attributes would therefore attach levels to the wrong labels.
        return Enumerable.Range(0, attributes.Length)
            .Where(column => attributes[column].value > LEAST_IN_USE)
            .Select(column => row(attributes[column].label, model, column));
    }

    protected UpgradeRow row(string label, int model, int column) => new(label, levelList[model, column], column);
}

/// <summary>A line of the upgrade screen. One without a column of the level grid is fixed for its model.</summary>
public readonly record struct UpgradeRow(string label, int level, int? column)
{
    /// <summary>
    /// The level is also the index of the next step's price, so this limit keeps a full row from
    /// looking up a price beyond its last step.
    /// </summary>
    public bool canUpgrade => column != null && level < P_UIUpgradeItem.LEVEL_COUNT;
}

sealed record CarShelf() : EquipmentShelf(
    GameController.carNameList, GameController.carPriceList, GameController.carPriceList_LockedExtra,
    GameController.carMissionLockList, GameController.carUpgradePriceList, GameData.boughtCarList, GameData.carLevelList)
{
    public override int equipped
    {
        get => GameData.currentCarType;
        set => GameData.currentCarType = value;
    }

    /// <summary>
    /// Columns 0 to 2 index the car's level grid. Nitro has no level of its own: it is derived from
    /// the model, so model 0 shows 1 and model 4 shows 5, and its null column keeps it from being
    /// upgraded.
    /// </summary>
    public override IEnumerable<UpgradeRow> rowsOf(int model) =>
        [row("Durability", model, 0), row("Gravity", model, 1), row("Alerter", model, 2), new("Nitro Cap.", model + 1, column: null)];

    public override void logBuyEvent(int model) => Platform.flurryEvent_onBuyCar(model);
}

sealed record GunShelf() : EquipmentShelf(
    GameController.gunNameList, GameController.gunPriceList, GameController.gunPriceList_LockedExtra,
    GameController.gunMissionLockList, GameController.gunUpgradePriceList, GameData.boughtGunList, GameData.gunLevelList)
{
    public override int equipped
    {
        get => GameData.currentGunType;
        set => GameData.currentGunType = value;
    }

    public override IEnumerable<UpgradeRow> rowsOf(int model) => weaponRows(model, GameController.getGunProperty(model));

    public override void logBuyEvent(int model) => Platform.flurryEvent_onBuyGun(model);
}

sealed record RocketShelf() : EquipmentShelf(
    GameController.rocketNameList, GameController.rocketPriceList, GameController.rocketPriceList_LockedExtra,
    GameController.rocketMissionLockList, GameController.rocketUpgradePriceList, GameData.boughtRocketList, GameData.rocketLevelList)
{
    public override int equipped
    {
        get => GameData.currentRocketType;
        set => GameData.currentRocketType = value;
    }

    public override IEnumerable<UpgradeRow> rowsOf(int model) => weaponRows(model, GameController.getRocketProperty(model));

    public override void logBuyEvent(int model) => Platform.flurryEvent_onBuyRocket(model);
}
