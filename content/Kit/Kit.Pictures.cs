namespace Vavire.Content;

public static partial class Kit
{
    const float PlateHeight = 62;

    /// <summary>The art that stretches between edges of these widths, so that one drawing frames any size.</summary>
    static readonly Dictionary<string, float> borders = new()
    {
        ["panel"] = 40,
        ["title"] = 50,
        ["button"] = 46,
        ["button-red"] = 46,
        ["chip"] = 14,
        ["chip-red"] = 14,
        ["chip-green"] = 14,
        ["card"] = 18,
        ["card-gold"] = 18,
        ["row"] = 6,
        ["well"] = 8,
        ["bar"] = 5,
        ["key"] = 7,
        ["badge"] = 10,
    };

    public static Picture Image(string art, float width, float height)
    {
        var picture = BarePicture(art, width, height);
        picture.Node.Add<MyImage>();
        return picture;
    }

    public static Picture Icon(string art, float size = 32) => Image(art, size, size);

    /// <summary>A rectangle of one colour.</summary>
    public static Picture Block(Color color, float width, float height)
    {
        var block = Image(Picture.Solid, width, height);
        block.Tint = color * 0.5f;
        return block;
    }

    /// <summary>Art that fills the screen.</summary>
    public static Picture Backdrop(string art = "skyline") => Image(art, FullWidth, FullHeight).At(MidX, MidY);

    /// <summary>Darkens whatever lies behind.</summary>
    public static Picture Shade() => Backdrop("shade");

    /// <summary>A warm light behind something.</summary>
    public static Picture Glow(float width, float height, float strength = 0.3f)
    {
        var glow = Image("glow", width, height);
        glow.Alpha = strength / 2;
        return glow;
    }

    /// <summary>
    /// A steel panel in the middle of the screen, with a title plate across its top edge unless the title is empty.
    /// </summary>
    public static Node Panel(string title, (float Width, float Height) size, params IEnumerable<Element> content)
    {
        const float PlateMargin = 130, PlatePerLetter = 18;
        var panel = Group(Image("panel", size.Width, size.Height)).Named(PanelName).At(MidX, MidY);
        if (title != "")
        {
            float width = MathF.Min(PlateMargin + title.Length * PlatePerLetter, size.Width - 50);
            panel.With(TitlePlate(Heading(title, 28), width).Node.At(0, size.Height / 2 - 8));
        }

        return panel.With(content.Select(piece => piece.Node));
    }

    public static Picture TitlePlate(Label title, float width, float height = PlateHeight)
    {
        title.FitWidth = width - 110;
        var plate = Image("title", width, height).With(title.At(0, 2));
        if (height > PlateHeight)
        {
            // Stretching only its middle would put a kink in the stripes.
            plate.Border = 0;
        }

        return plate;
    }

    /// <summary>A gauge in its trough. What is returned is the fill, whose rectangle starts at its left end.</summary>
    public static Picture Bar(string fill, float width, float height = 12)
    {
        var trough = Image("bar", width + 6, height + 6);

        // The one piece that is drawn behind its parent.
        trough.Node.LocalPosition = -1.5f * DepthStep * Vector3.UnitZ;
        return Image(fill, width, height).With(trough);
    }

    static Picture BarePicture(string art, float width, float height) => new Node(art).Add(new Picture
    {
        Art = art,
        PixelRect = Rect.Centered(width, height),
        Border = borders.GetValueOrDefault(art),
    });
}
