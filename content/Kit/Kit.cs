namespace Vavire.Content;

/// <summary>
/// The pieces from which every screen is declared. Measures are in pixels of a screen of 800 by 480, with y up. A piece
/// stands centred on its parent until <c>At</c> moves it, and is drawn in front of those listed before it.
/// </summary>
public static partial class Kit
{
    public const float FullWidth = MyScreen.STANDARD_SCREEN_WIDTH;
    public const float FullHeight = MyScreen.STANDARD_SCREEN_HEIGHT;
    public const float MidX = FullWidth / 2;
    public const float MidY = FullHeight / 2;

    const string PanelName = "Panel";
    const float DepthStep = 0.01f;

    /// <summary>A screen's template. Its pieces are placed from the bottom left corner of the screen.</summary>
    public static Node ScreenOf<TGetter>(Func<TGetter, Element[]> layout, Motion motion = Motion.Drop)
        where TGetter : Component, new()
    {
        var root = new Node(typeof(TGetter).Name);
        root.With(layout(root.Add<TGetter>()).Select(element => element.Node));
        if (motion != Motion.None)
        {
            Node[] panels = motion == Motion.Drop ? [.. root.Children.Where(child => child.Name == PanelName)] : [];
            root.Add(new UIShowHideAnimtion { animationHolder = root.Animated(Motions.ShowAndHide(panels)) });
        }

        return Stacked(root);
    }

    /// <summary>
    /// Gives each piece of a finished layout its depth. <see cref="ScreenOf"/> does this itself; anything else that is built
    /// from the kit needs it once.
    /// </summary>
    public static Node Stacked(Node layout)
    {
        StackBelow(layout);
        return layout;
    }

    public static Node Group(params IEnumerable<Element> pieces) => new Node("Group").With(pieces.Select(piece => piece.Node));

    /// <summary>Pieces side by side, centred as a whole.</summary>
    public static Node Row(float gap, params IEnumerable<Element> pieces) => Line(Vector2.UnitX, gap, [.. pieces]);

    /// <summary>Pieces one below the other, centred as a whole.</summary>
    public static Node Column(float gap, params IEnumerable<Element> pieces) => Line(-Vector2.UnitY, gap, [.. pieces]);

    /// <summary>Equal cells in reading order, centred as a whole.</summary>
    public static Node Grid(int columns, (float X, float Y) pitch, params IEnumerable<Element> cells)
    {
        var grid = Group(cells);
        int rows = (grid.Children.Count + columns - 1) / columns;
        foreach (var (i, cell) in grid.Children.Index())
        {
            cell.At((i % columns - (columns - 1) / 2f) * pitch.X, ((rows - 1) / 2f - i / columns) * pitch.Y);
        }

        return grid;
    }

    /// <summary>Makes a number of like pieces, for a widget holder's array or a row.</summary>
    public static T[] Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>A distance of the layout as a distance in the viewport, for a clip's keys.</summary>
    public static Vector3 Offset(float x, float y) => new(x / FullWidth, y / FullHeight, 0);

    /// <returns>How many nodes lie below this one.</returns>
    static int StackBelow(Node node)
    {
        int count = 0;
        foreach (var child in node.Children)
        {
            count++;
            child.LocalPosition += count * DepthStep * Vector3.UnitZ;
            count += StackBelow(child);
        }

        return count;
    }

    static Node Line(Vector2 direction, float gap, Element[] pieces)
    {
        float[] lengths = [.. pieces.Select(piece => MathF.Abs(Vector2.Dot(SizeOf(piece.Node), direction)))];
        float edge = -(lengths.Sum() + gap * (pieces.Length - 1)) / 2;
        foreach (var (piece, length) in pieces.Zip(lengths))
        {
            var centre = direction * (edge + length / 2);
            piece.Node.LocalPosition += Offset(centre.X, centre.Y);
            edge += length + gap;
        }

        return Group(pieces);
    }

    /// <summary>
    /// The room that a piece takes around its position: its own picture's or text's, or else what its children reach.
    /// </summary>
    static Vector2 SizeOf(Node node)
    {
        const float LetterWidth = 0.6f;
        if (node.Get<Picture>() is { } picture)
        {
            return Vector2.Abs(picture.PixelRect.Size);
        }

        if (node.Get<Label>() is { } label)
        {
            float limit = MathF.Max(label.FitWidth, label.WrapWidth);
            return new Vector2(limit > 0 ? limit : label.Text.Length * label.Size * LetterWidth, label.Size);
        }

        return node.Children
            .Select(child => 2 * Vector2.Abs(child.LocalPosition.AsVector2()) * new Vector2(FullWidth, FullHeight) + SizeOf(child))
            .Aggregate(Vector2.Zero, Vector2.Max);
    }
}
