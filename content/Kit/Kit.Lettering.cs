namespace Vavire.Content;

public static partial class Kit
{
    static readonly Color rim = Color.Hex(0x120a08);

    public static Color ColorOf(Ink ink) => Color.Hex(ink switch
    {
        Ink.Gold => 0xffd457,
        Ink.Dim => 0xb4b2ac,
        Ink.Dark => 0x221d18,
        Ink.Red => 0xff5a3c,
        Ink.Green => 0xa8e648,
        _ => 0xfffdf4,
    });

    /// <summary>Plain lettering. Given a width, it shrinks to keep within it.</summary>
    public static Label Text(string text, float size = 16, Ink ink = Ink.Bone, TextAlign align = TextAlign.Center, float width = 0)
    {
        var label = new Node("Text").Add(new Label
        {
            Text = text,
            Size = size,
            Color = ColorOf(ink),
            Align = align,
            FitWidth = width,
            Outline = ink == Ink.Dark ? 0 : size * 0.07f,
            OutlineColor = rim,
        });
        label.Node.Add(new MyText { color = label.Color });
        return label;
    }

    /// <summary>Heavy, leaning lettering that matches the logo.</summary>
    public static Label Heading(string text, float size = 24, Ink ink = Ink.Bone, TextAlign align = TextAlign.Center, float width = 0)
    {
        var label = Text(text, size, ink, align, width);
        label.Weight = FontWeight.Black;
        label.Slant = 0.14f;
        label.Outline *= 1.25f;
        label.Shadow = ink == Ink.Dark ? 0 : size * 0.06f;
        return label;
    }

    /// <summary>The name of a part of a panel, with a rule running on to the right.</summary>
    public static Node Section(string name, float width)
    {
        float lettering = name.Length * 10.5f + 8;
        return Group(
            Heading(name, 15, Ink.Gold, TextAlign.Left).At(-width / 2 + 2, 0),
            Block(Color.Hex(0xf4b414, 0.4f), width - lettering, 1).At(lettering / 2, 0));
    }

    /// <summary>A coin and a number in a sunken plate, wide enough for the largest balance.</summary>
    public static Picture Purse(Label amount, float width = 170)
    {
        amount.Align = TextAlign.Right;
        amount.FitWidth = width - 46;
        return Image("well", width, 32).With(Icon("coin", 36).At(-width / 2 + 14, 1), amount.At(width / 2 - 11, 1));
    }

    /// <summary>The small picture of a key that tells which one presses a button.</summary>
    public static Picture KeyCap(string key) =>
        Image("key", MathF.Max(18, 10 + key.Length * 6.5f), 18).With(Text(key, 10, Ink.Dark).At(0, 1));
}
