namespace Vavire.Game;

/// <summary>How a highway zombie died, as the missions count it.</summary>
public enum H_ZombieDieType
{
    CAR_COLLIDE = 0,
    RUB = 1,
    CRASH_THROW = 2,
    SHOOT = 3,
    SPEED_UP_THROW = 4,
}
