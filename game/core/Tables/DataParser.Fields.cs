using System.Globalization;

namespace Vavire.Game;

// The readers of single columns. Each throws a FormatException on text that it cannot read.
public static partial class DataParser
{
    const StringSplitOptions PIECES = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    /// <summary>Splits a line at its "#" signs, insisting on at least so many columns.</summary>
    public static string[] splitColumns(string line, int count)
    {
        string[] columns = line.Split('#');
        return columns.Length >= count ? columns : throw new FormatException($"{columns.Length} columns where {count} are needed");
    }

    /// <summary>What follows the first group word of a line.</summary>
    public static string textAfter(string line, string word) =>
        line[(line.IndexOf(word, StringComparison.Ordinal) + word.Length)..];

    public static int parseInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new FormatException($"\"{text.Trim()}\" is not a whole number");

    /// <summary>Reads what stands before the first "f", so both 1.5 and 1.5f will do.</summary>
    public static float parseFloat(string text) =>
        float.TryParse(text.Split('f')[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"\"{text.Trim()}\" is not a number");

    /// <summary>Reads a list such as {1,2,3}.</summary>
    public static int[] parseIntArray(string text) => Array.ConvertAll(text.Split(['{', ',', '}'], PIECES), parseInt);

    /// <summary>Reads a list such as {0.5,0.3,0.2}.</summary>
    public static float[] parseFloatArray(string text) => Array.ConvertAll(text.Split(['{', ',', '}'], PIECES), parseFloat);

    /// <summary>Reads a mission's task numbers, which the tables count from 1, and the list of their targets.</summary>
    public static (int[] tasks, float[] targets) parseTasks(string numbers, string targetList, int taskKinds)
    {
        int[] tasks = Array.ConvertAll(parseIntArray(numbers), number => number - 1);
        float[] targets = parseFloatArray(targetList);
        if (Array.Exists(tasks, task => task < 0 || task >= taskKinds))
        {
            throw new FormatException($"the tasks are numbered from 1 to {taskKinds}");
        }

        return targets.Length <= tasks.Length
            ? (tasks, targets)
            : throw new FormatException($"{targets.Length} targets for {tasks.Length} tasks");
    }

    /// <summary>Reads a point such as (2,5).</summary>
    public static Vector2 parseVec2(string text) =>
        Array.ConvertAll(text.Split(['(', ',', ')'], PIECES), parseFloat) is [var x, var y, ..]
            ? new Vector2(x, y)
            : throw new FormatException($"\"{text.Trim()}\" is not a pair of numbers");

    /// <summary>Reads points such as (1,2)(3,4), ignoring what lies between them. One without a comma keeps the last x.</summary>
    public static Vector2[] parseVec2Array(string text)
    {
        var points = new List<Vector2>();
        bool isInPair = false;
        int numberStart = 0;
        float x = 0;
        for (int i = 0; i < text.Length; i++)
        {
            switch (text[i])
            {
                case '(' when !isInPair:
                    isInPair = true;
                    numberStart = i + 1;
                    break;
                case ',' when isInPair:
                    x = parseFloat(text[numberStart..i]);
                    numberStart = i + 1;
                    break;
                case ')' when isInPair:
                    points.Add(new Vector2(x, parseFloat(text[numberStart..i])));
                    isInPair = false;
                    break;
            }
        }

        return [.. points];
    }

    /// <summary>Makes a grid as wide as the first row. Longer rows are cut; a shorter one is refused.</summary>
    public static T[,] convert2DList2Array<T>(IReadOnlyList<IReadOnlyList<T>> lists)
    {
        int width = lists.Count > 0 ? lists[0].Count : 0;
        var grid = new T[lists.Count, width];
        for (int row = 0; row < lists.Count; row++)
        {
            if (lists[row].Count < width)
            {
                throw new FormatException($"{lists[row].Count} rows where the first group has {width}");
            }

            for (int column = 0; column < width; column++)
            {
                grid[row, column] = lists[row][column];
            }
        }

        return grid;
    }
}
