namespace Vavire.Game;

/// <summary>What the built-in zombies of both modes have in common.</summary>
static class BuiltInZombies
{
    public const float DROP_CHANCE = 0.5f;

    public static readonly int[] bands = [10, 20, 30, 40];
    public static readonly float[] bonusChances = [0.5f, 0.2f, 0.1f, 0.1f, 0.1f];
    public static readonly Vector2[] bonusCounts = [.. Enumerable.Repeat(new Vector2(2, 5), bonusChances.Length)];
}
