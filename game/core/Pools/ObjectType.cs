namespace Vavire.Game;

/// <summary>The kinds of pooled object; a scene has at most one pool of each.</summary>
public enum ObjectType
{
    NULL_START = -1,
    ZOMBIE_L1 = 0,
    ZOMBIE_L2 = 1,
    ZOMBIE_L3 = 2,
    ZOMBIE_SPECIAL = 3,
    ZOMBIE_SMASH = 4,
    BULLET = 5,
    ROCKET = 6,
    PARTICLE_BLOOD_LITTLE = 7,
    PARTICLE_BLOOD_BIG = 8,
    PARTICLE_EXPLOSION = 9,
    PARTICLE_SPARK = 10,
    LAND_MINE = 11,
    BONUS_ZOMBIE = 12,
    BONUS_BOX = 13,
    OIL_BOX = 14,
    UI_BONUS_HINT = 15,
    HEALTH_PROGRESS = 16,
    BOX_SMASH = 17,
    PARTICLE_BLOOD_DECAL = 18,
    PARTICLE_BLOOD_SCREEN = 19,
    NULL_END = 20,
}
