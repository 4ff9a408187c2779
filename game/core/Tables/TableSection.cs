namespace Vavire.Game;

/// <summary>A fault in a text table, and the line on which it was found.</summary>
sealed class TableException(int lineNumber, string message) : Exception(message)
{
    public int lineNumber { get; } = lineNumber;
}

/// <summary>A line of a text table that remembers its number, so that a fault in it can be reported.</summary>
readonly record struct TableLine(int number, string text)
{
    /// <summary>Runs a reader of this line's text and blames the line for whatever it cannot read.</summary>
    public T read<T>(Func<string, T> reader)
    {
        try
        {
            return reader(text);
        }
        catch (FormatException fault)
        {
            throw new TableException(number, fault.Message);
        }
    }
}

/// <summary>A group line of a text table with the lines under it: a level, a wave, a model, or the whole table.</summary>
sealed record TableSection(TableLine heading, List<TableLine> lines)
{
    /// <summary>Splits the section at each line that holds one of the group words.</summary>
    public List<TableSection> groups(params string[] words)
    {
        var groups = new List<TableSection>();
        foreach (TableLine line in lines)
        {
            if (words.Any(line.text.Contains))
            {
                groups.Add(new TableSection(line, []));
            }
            else if (groups.Count > 0)
            {
                groups[^1].lines.Add(line);
            }
            else
            {
                throw new TableException(line.number, $"a row stands before the first \"{words[0]}\" line");
            }
        }

        return groups;
    }

    /// <summary>Reads each line as a row of at least so many columns. A group without rows is a fault.</summary>
    public T[] rows<T>(int columnCount, Func<string[], T> readRow) =>
        [.. nonEmpty().lines.Select(line => line.read(text => readRow(DataParser.splitColumns(text, columnCount))))];

    /// <summary>Reads each group into one row of a grid, which takes its width from the first.</summary>
    public T[,] grid<T>(string word, Func<TableSection, T[]> readGroup)
    {
        var rows = new List<T[]>();
        foreach (TableSection group in groups(word))
        {
            rows.Add(readGroup(group));
            if (rows[^1].Length < rows[0].Length)
            {
                throw new TableException(group.heading.number, $"this {word} is shorter than the first");
            }
        }

        return DataParser.convert2DList2Array(rows);
    }

    public TableSection nonEmpty() => lines.Count > 0 ? this : throw new TableException(heading.number, "this group is empty");
}
