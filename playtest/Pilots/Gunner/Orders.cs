namespace Vavire.Playtest;

/// <summary>
/// What the mission's open tasks ask of the gunner pilot, as the briefing lists them and the HUD's slide names each one that is
/// done. Staying alive comes before any of them.
/// </summary>
static class Orders
{
    const float DangerHealth = 0.3f;

    /// <summary>The kill task of each <see cref="GreatWeaponType"/>.</summary>
    public static readonly TaskType[] HeavyTasks =
    [
        TaskType.ROCKET_KILLED,
        TaskType.FLAME_KILLED,
        TaskType.ELECTRICITY_KILLED,
        TaskType.LASER_KILLED,
        TaskType.SHOCKWAVE_KILLED,
    ];

    public static bool IsInDanger => TurretView.HealthLeft < DangerHealth;

    public static bool WantsHeadShots => IsOpen(TaskType.HIT_HEAD_KILLED);

    public static bool WantsGunKills => WantsHeadShots || IsOpen(TaskType.GUN_KILLED);

    public static bool WantsHeavyKills => HasHeavyWeapon && IsOpen(HeavyTasks[GameData.currentRocketType]);

    public static bool WantsGrenadeKills => Has(ItemType.HAND_GRENADE) && IsOpen(TaskType.HAND_GREADE_KILLED);

    public static bool WantsMineKills => IsOpen(TaskType.LAND_MINE_KILLED) && (Has(ItemType.LANDMINE) || TurretView.Mines.Any());

    /// <summary>The hit rate to keep to; 0 when bullets may be sprayed.</summary>
    public static float Accuracy => IsOpen(TaskType.HIT_RATE_GREATER) ? Tasks.Target((int)TaskType.HIT_RATE_GREATER) : 0;

    public static bool MayUseHeavy => HasHeavyWeapon && !Bans.Holds(IsOpen(TaskType.NO_USE_GREAT_WEAPON), IsInGraveDanger);

    /// <summary>The share of shots that hit, as the pilot counts them; no screen shows it.</summary>
    public static float HitRate => ShotTally.HitRate;

    static bool HasHeavyWeapon => TurretHud.HasHeavyWeapon;

    /// <summary>An item's button opens the store when there is none, and the pilot never shops.</summary>
    public static bool Has(ItemType item) => TurretHud.Stock(item) > 0;

    public static bool MayUse(ItemType item) => Has(item) && !Bans.Holds(IsOpen(TaskType.NO_USE_ITEM), IsInGraveDanger);

    public static bool MayRepair => Has(ItemType.HEALTH_BAG)
        && (IsOpen(TaskType.NO_USE_HEALT_BAG) || IsOpen(TaskType.NO_USE_ITEM) ? IsInGraveDanger : IsInDanger);

    static bool IsInGraveDanger => TurretView.HealthLeft < Bans.GraveHealth;

    static bool IsOpen(TaskType task) => Tasks.IsOpen((int)task);

    /// <summary>The board as the HUD shows it now.</summary>
    public static TaskBoard Tasks
    {
        get
        {
            var hud = UIPlaying.instance.uiGetter;
            return TaskBoard.Gunner.Watch(GameStateController.instance.Node, hud.transTaskHint, hud.txtTaskHint);
        }
    }
}
