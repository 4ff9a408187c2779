namespace Vavire.Game;

/// <summary>What zombies and boxes drop when the tables are switched off, by <see cref="BonusType"/>.</summary>
static class DefaultLoot
{
    public static readonly float[] zombieChances = [0.5f, 0.2f, 0.1f, 0.1f, 0.1f];
    public static readonly float[] boxChances = [0.5f, 0.1f, 0.1f, 0.1f, 0.1f];
    public static readonly Vector2[] countRanges = [new(2, 5), new(2, 5), new(2, 5), new(2, 5), new(2, 5)];
}
