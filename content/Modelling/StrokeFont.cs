/*
 * Turns a line of text into pen strokes by looking up each character's digit string, cutting it
 * into points and placing them round the middle of the line. The result is produced lazily, so
 * nothing is looked up until a caller enumerates it.
 */
namespace Vavire.Content;

/// <summary>A sign writer's alphabet. A glyph is pen strokes, each a run of xy digit pairs on a grid 4 wide and 8 high.</summary>
internal static class StrokeFont
{
    const double GridHeight = 8;
    const double GlyphWidth = .5;
    const double Advance = .82;

    /// <summary>
    /// Spaces part the strokes, and each stroke needs an even count of digits. 'L' is "0800 0040":
    /// down from (0, 8) to (0, 0), then across to (4, 0).
    /// </summary>
    static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "000718384740 0343",
        ['B'] = "0008 083847453404 3443413000",
        ['C'] = "4738180701103041",
        ['D'] = "0008 083847413000",
        ['E'] = "0008 0848 0434 0040",
        ['F'] = "0008 0848 0434",
        ['G'] = "473818070110304144 4424",
        ['H'] = "0008 4048 0444",
        ['I'] = "2028 1838 1030",
        ['J'] = "4841301001",
        ['K'] = "0008 4814 1440",
        ['L'] = "0800 0040",
        ['M'] = "0008 0823 2348 4840",
        ['N'] = "0008 0840 4048",
        ['O'] = "28180701103041473828",
        ['P'] = "0008 083847443303",
        ['Q'] = "28180701103041473828 2240",
        ['R'] = "0008 083847453404 2440",
        ['S'] = "473818070514344341301001",
        ['T'] = "0848 2820",
        ['U'] = "080110304148",
        ['V'] = "0820 2048",
        ['W'] = "0800 0024 2440 4048",
        ['X'] = "0048 0840",
        ['Y'] = "0824 4824 2420",
        ['Z'] = "0848 4800 0040",
        ['0'] = "28180701103041473828",
        ['1'] = "1728 2820 1030",
        ['2'] = "07183847450100 0040",
        ['3'] = "07183847453424 344341301001",
        ['4'] = "3038 3802 0242",
        ['5'] = "4808 0805 05354441301001",
        ['6'] = "473818070110304144351504",
        ['7'] = "0848 4810",
        ['8'] = "3414050718384745344341301001031434",
        ['9'] = "011030414738180704133344",
        ['-'] = "0444",
        ['+'] = "0444 2226",
        ['!'] = "2823 2120",
        ['?'] = "0607183847452423 2120",
        ['.'] = "2120",
        ['<'] = "4804 0440",
        ['>'] = "0844 4400",
    };

    /// <summary>The strokes of a line one unit high. Seen from +z, the reader's right is -x.</summary>
    public static IEnumerable<P3[]> Strokes(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            // Centres the line on zero: for two characters the left edges are -0.66 and 0.16, so
            // the glyphs span -0.66 to 0.66.
            double left = (i - (text.Length - 1) / 2.0) * Advance - GlyphWidth / 2;
            // Both axes divide by the grid height, which keeps cells square: x digit 4 gives 0.5,
            // exactly GlyphWidth, and y runs from -0.5 to 0.5.
            P3 Point(char[] digits) => (-left - (digits[0] - '0') / GridHeight, (digits[1] - '0') / GridHeight - .5, 0);
            // A space has no glyph, but its index still counts, so the gap stays.
            if (text[i] == ' ')
            {
                continue;
            }

            // Lower case is drawn as capitals. A character without an entry throws here, in the
            // middle of the enumeration.
            foreach (string stroke in Glyphs[char.ToUpperInvariant(text[i])].Split(' '))
            {
                yield return [.. stroke.Chunk(2).Select(Point)];
            }
        }
    }
}
