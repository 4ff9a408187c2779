namespace Vavire.Game;

/// <summary>The kinds of task that a highway mission can set.</summary>
public enum H_TaskType
{
    NULL_STAR = -1,
    DISTANCE_NO_COLLISION = 0,
    COLLIDE_KILLED = 1,
    RUB_KILLED = 2,
    CRASH_THROW_KILLED = 3,
    SHOOT_KILLED = 4,
    SPEEDUP_THROW_KILLED = 5,
    BONUS_KILLED = 6,
    NO_SPEED_UP = 7,
    NO_SHOOT = 8,
    CARRIED_ZOMBIES = 9,
    NO_USE_HEALTH_BAG = 10,
    NULL_END = 11,
}
