namespace Vavire.Content;

/// <summary>
/// What can be said about a piece of the <see cref="Kit"/> in passing. Each returns the piece, so that they chain.
/// </summary>
public static class Placement
{
    /// <summary>Puts a piece's centre at a point of its parent.</summary>
    public static Node At(this Node node, float x, float y) => node.At(Kit.Offset(x, y) with { Z = node.LocalPosition.Z });

    /// <inheritdoc cref="At(Node, float, float)"/>
    public static T At<T>(this T piece, float x, float y) where T : Component
    {
        piece.Node.At(x, y);
        return piece;
    }

    /// <summary>Lays other pieces over this one, placed from its centre.</summary>
    public static T With<T>(this T piece, params IEnumerable<Element> children) where T : Component
    {
        piece.Node.With(children.Select(child => child.Node));
        return piece;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static T Named<T>(this T piece, string name) where T : Component
    {
        piece.Node.Name = name;
        return piece;
    }

    /// <summary>Switches a picture or text off until the rules or a clip switch it on. Showing its screen does not.</summary>
    public static T Hidden<T>(this T element) where T : ScreenElement
    {
        element.Enabled = false;
        return element;
    }

    /// <summary>Switches a group off. Showing a screen switches every group in it on again.</summary>
    public static Node Hidden(this Node node) => node.SetActive(false);

    public static Picture Tinted(this Picture picture, Color color)
    {
        picture.Tint = color * 0.5f;
        return picture;
    }

    /// <summary>Turns a picture or text clockwise.</summary>
    public static T Tilted<T>(this T element, float degrees) where T : ScreenElement
    {
        element.Angle = degrees;
        return element;
    }

    public static Label Wrapped(this Label label, float width)
    {
        label.WrapWidth = width;
        return label;
    }

    /// <summary>Lets keys press a button, beside any finger. A <see cref="Kit.KeyCap"/> tells the player so.</summary>
    public static MyButton Keys(this MyButton button, params Key[] keys)
    {
        button.keys = keys;
        button.isMultiTouch = true;
        return button;
    }

    public static MyText Widget(this Label label) => label.Node.Get<MyText>()!;

    public static MyImage Widget(this Picture picture) => picture.Node.Get<MyImage>()!;

    /// <summary>
    /// Gives a node clips, the first of them its default, and a <see cref="ScreenGroup"/> for them to fade and zoom.
    /// </summary>
    public static ClipPlayer Animated(this Node node, params IEnumerable<Clip> clips)
    {
        if (node.Get<ScreenGroup>() is null)
        {
            node.Add<ScreenGroup>();
        }

        return node.Add(new ClipPlayer(clips));
    }

    /// <inheritdoc cref="Animated(Node, IEnumerable{Clip})"/>
    public static T Animated<T>(this T piece, params IEnumerable<Clip> clips) where T : Component
    {
        piece.Node.Animated(clips);
        return piece;
    }

    /// <summary>Keeps a clip playing whenever the piece is on view, paused game or not.</summary>
    public static T Playing<T>(this T piece, Clip clip) where T : Component
    {
        var player = piece.Node.Animated(clip);
        player.PlaysAutomatically = player.UsesRealTime = true;
        return piece;
    }
}
