namespace Vavire.Game;

/// <summary>The rule that every store of tables follows.</summary>
static class TableStore
{
    /// <summary>The first time, replaces a built-in table with the parsed one, if parsing is on and yields anything.</summary>
    public static void settle<T>(ref bool isSettled, ref T table, Func<T> parse) where T : System.Collections.ICollection
    {
        if (isSettled)
        {
            return;
        }

        isSettled = true;
        if (GameController.isParseData && parse() is { Count: > 0 } parsed)
        {
            table = parsed;
        }
    }
}
