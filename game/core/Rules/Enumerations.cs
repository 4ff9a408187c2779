namespace Vavire.Game;

/// <summary>What kind of match is next or running.</summary>
public enum GameMode
{
    CAREER = 0,
    ENDLESS_G_H = 1,
    ENDLESS_G = 2,
    ENDLESS_H = 3,
}

/// <summary>The consumables that the item store sells.</summary>
public enum ItemType
{
    HEALTH_BAG = 0,
    HAND_GRENADE = 1,
    LANDMINE = 2,
}

/// <summary>What a zombie or a crate can drop.</summary>
public enum BonusType
{
    NULL = -1,
    MONEY = 0,
    HEALTH_BAG = 1,
    HAND_GRENADE = 2,
    LAND_MINE = 3,
    AMMO = 4,
    SPEED_UP = 5,
}

/// <summary>The heavy weapons, by model index.</summary>
public enum GreatWeaponType
{
    ROCKET = 0,
    FLAME = 1,
    ELECTRICITY = 2,
    LASER = 3,
    SHOCK_WAVE = 4,
}

/// <summary>How much the device is asked to do.</summary>
public enum QualityLevel
{
    LOW = 0,
    MIDDLE = 1,
    HIGH = 2,
}
