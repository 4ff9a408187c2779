namespace Vavire.Playtest;

/// <summary>How a player reads the HUD's bars and counts: a bar by its share of the widest it was seen, a count by its text.</summary>
static class HudReading
{
    static readonly Dictionary<Picture, float> widest = [];

    /// <summary>A bar starts a match full, so its widest is its full width.</summary>
    public static float Fill(Picture bar, bool isUpright = false)
    {
        float size = isUpright ? bar.PixelRect.Height : bar.PixelRect.Width;
        float full = MathF.Max(size, widest.GetValueOrDefault(bar));
        widest[bar] = full;
        return full > 0 ? size / full : 0;
    }

    /// <summary>The number in a label such as "x3", "2/3" or "87"; 0 for "+", which offers the store.</summary>
    public static int Count(Label label)
    {
        string text = label.Text.TrimStart('x');
        int end = text.IndexOf('/');
        return int.TryParse(end < 0 ? text : text[..end], out int count) ? count : 0;
    }

    /// <summary>Both numbers of a label such as "WAVES:2/4"; the second is 0 when there is none.</summary>
    public static (int Current, int Total) Fraction(Label label)
    {
        string text = label.Text[(label.Text.IndexOf(':') + 1)..];
        string[] parts = text.Split('/');
        int current = int.TryParse(parts[0], out int shown) ? shown : 0;
        int total = parts.Length > 1 && int.TryParse(parts[1], out int all) ? all : 0;
        return (current, total);
    }

    public static void Forget() => widest.Clear();
}
