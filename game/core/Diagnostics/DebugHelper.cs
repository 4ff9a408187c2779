/*
 * Formats values with the invariant culture, so decimals read the same whatever the machine's
 * language. The array writers share one private method, list, which takes the writer for a single
 * item, and the log methods send the finished text to Log.Info.
 */
using System.Globalization;
using static System.FormattableString;

namespace Vavire.Game;

/// <summary>Writes points, lists and records as text for the log.</summary>
public static class DebugHelper
{
    public static string vec3toStr(Vector3 v) => Invariant($"({v.X}, {v.Y}, {v.Z})");

    public static string vec2toStr(Vector2 v) => Invariant($"({v.X}, {v.Y})");

    public static string rect2str(Rect r) => Invariant($"((x{r.X}, y{r.Y}); (w{r.Width}, h{r.Height}))");

    public static string vec3Array2str(Vector3[]? points) => list(points, vec3toStr);

    public static string vec2Array2str(Vector2[]? points) => list(points, vec2toStr);

    public static string rectArray2str(Rect[]? rects) => list(rects, rect2str);

    public static string arrayToString<T>(T[]? items) => list(items, item => Convert.ToString(item, CultureInfo.InvariantCulture));

    /// <summary>A record as "Class{name:value | name:value}".</summary>
    public static string recordToString(object record, params (string name, object value)[] fields) =>
        $"{record.GetType().Name}{{{string.Join(" | ", fields.Select(field => Invariant($"{field.name}:{field.value}")))}}}";

    public static void logVector3(Vector3 v) => Log.Info(vec3toStr(v));

    public static void logVector2(Vector2 v) => Log.Info(vec2toStr(v));

    public static void logRect(Rect r) => Log.Info(rect2str(r));

    public static void logArray<T>(T[]? items)
    {
        // A null array logs nothing here, whereas logNames writes NULL for one.
        if (items != null)
        {
            Log.Info(arrayToString(items));
        }
    }

    public static void logNames(Node[]? nodes) => Log.Info(list(nodes, node => node.Name));

    /// <summary>
    /// Null gives NULL and an empty array gives (), so the log tells them apart. The points (1, 2)
    /// and (3, 4) give ((1, 2), (3, 4)).
    /// </summary>
    static string list<T>(T[]? items, Func<T, string?> write) =>
        items == null ? "NULL" : $"({string.Join(", ", items.Select(write))})";
}
