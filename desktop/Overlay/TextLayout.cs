/*
 * Turns a label's text into letters with pen positions, and does so again only when an input to
 * the layout has changed. Refresh splits the text into paragraphs, Wrap breaks those into lines,
 * and Arrange places the lines about the anchor. Widths rest on AdvanceOf, whose measurements are
 * shared by all layouts.
 */
namespace Vavire.Desktop;

/// <summary>Where each letter of a label stands, in the label's units from its anchor, y down. Kept until the label changes.</summary>
sealed class TextLayout
{
    /// <summary>As fractions of the size.</summary>
    public const float CapHeight = 0.727f, LineHeight = 1.25f;

    const float MeasuringSize = 256;

    static readonly Dictionary<(char, FontWeight), float> advances = [];

    (string, float, FontWeight, TextAlign, TextAnchor, float, float, float) laidOut;

    public List<(char Letter, Vector2 Pen)> Letters { get; } = [];

    /// <summary>The label's size, or less if it had to shrink to fit.</summary>
    public float Size { get; private set; }

    public void Refresh(Label label)
    {
        // Whatever Arrange, Wrap or AdvanceOf reads from the label must be in this tuple, or a
        // change to it would leave the old letters standing.
        var wanted = (label.Text, label.Size, label.Weight, label.Align, label.Anchor, label.Spacing, label.WrapWidth, label.FitWidth);
        if (wanted == laidOut)
        {
            return;
        }

        laidOut = wanted;
        Arrange(label, [.. label.Text.ReplaceLineEndings("\n").Split('\n').SelectMany(paragraph => Wrap(label, paragraph))]);
    }

    void Arrange(Label label, string[] lines)
    {
        float widest = lines.Max(line => WidthOf(label, line));
        // Wrapping is judged at full size, before this. A widest line of 200 with a FitWidth of
        // 150 scales every position, and Size, by 0.75.
        float shrink = label.FitWidth > 0 && widest > label.FitWidth ? label.FitWidth / widest : 1;
        float height = label.Size * (CapHeight + LineHeight * (lines.Length - 1));
        // Two lines at size 20 are 39.54 high, so an anchor of 1 puts the baselines at -5.23 and
        // 19.77, centring the block on the anchor.
        float baseline = label.Size * CapHeight - height * (int)label.Anchor / 2;
        Size = label.Size * shrink;
        Letters.Clear();
        foreach (string line in lines)
        {
            float pen = -WidthOf(label, line) * (int)label.Align / 2;
            foreach (char letter in line)
            {
                if (!char.IsWhiteSpace(letter))
                {
                    Letters.Add((letter, new Vector2(pen, baseline) * shrink));
                }

                pen += AdvanceOf(label, letter);
            }
            baseline += label.Size * LineHeight;
        }
    }

    static IEnumerable<string> Wrap(Label label, string paragraph)
    {
        string? line = null;
        foreach (string word in paragraph.Split(' '))
        {
            string longer = line is null ? word : $"{line} {word}";
            // A line's first word is accepted at any width, so a word wider than WrapWidth gets a
            // line to itself instead of being split.
            bool fits = line is null || label.WrapWidth <= 0 || WidthOf(label, longer) <= label.WrapWidth;
            if (!fits)
            {
                yield return line!;
            }

            line = fits ? longer : word;
        }
        yield return line!;
    }

    /// <summary>
    /// Each advance includes the spacing after its letter, so the last one is taken off again.
    /// </summary>
    static float WidthOf(Label label, string line) => line.Sum(letter => AdvanceOf(label, letter)) - label.Spacing;

    static float AdvanceOf(Label label, char letter)
    {
        if (!advances.TryGetValue((letter, label.Weight), out float advance))
        {
            using var font = Typeface.Font(label.Weight, MeasuringSize);
            // Divided by the measuring size, one measurement serves labels of every size.
            advances[(letter, label.Weight)] = advance = font.MeasureText(letter.ToString()) / MeasuringSize;
        }
        return advance * label.Size + label.Spacing;
    }
}
