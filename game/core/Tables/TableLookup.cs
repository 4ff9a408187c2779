namespace Vavire.Game;

/// <summary>The ways in which a row is chosen from a table. None can miss: beyond an end, the row at that end serves.</summary>
static class TableLookup
{
    public static T clamped<T>(this T[] rows, int index) => rows[Math.Clamp(index, 0, rows.Length - 1)];

    public static T clamped<T>(this T[,] grid, int row, int column) =>
        grid[Math.Clamp(row, 0, grid.GetLength(0) - 1), Math.Clamp(column, 0, grid.GetLength(1) - 1)];
}

/// <summary>One kind of zombie as it hardens through the campaign: a row for each band of missions.</summary>
public abstract class BandedRows<TRow>(TRow[] zombiePropertyList, int[] maxLevelList)
{
    public readonly TRow[] zombiePropertyList = zombiePropertyList;

    /// <summary>For each row, the first mission that it no longer serves.</summary>
    public readonly int[] maxLevelList = maxLevelList;

    /// <summary>The row for a career mission.</summary>
    public TRow getPropertyByLevel(int level)
    {
        int band = 0;
        while (band < maxLevelList.Length && maxLevelList[band] <= level)
        {
            band++;
        }

        return zombiePropertyList.clamped(band);
    }

    /// <summary>The row for an endless stage.</summary>
    public TRow getPropertyByZombieLevel(int zombieLevel) => zombiePropertyList.clamped(zombieLevel);

    public override string ToString()
    {
        IEnumerable<string> rows = maxLevelList.Zip(zombiePropertyList, (bound, row) => $"\n\tmaxLevel:{bound} {row}");
        return $"{GetType().Name}\n{{{string.Concat(rows)}\n}}";
    }
}
