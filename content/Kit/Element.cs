namespace Vavire.Content;

/// <summary>A piece of a screen's layout: a node, or any component standing for its node.</summary>
public readonly record struct Element(Node Node)
{
    public static implicit operator Element(Node node) => new(node);

    public static implicit operator Element(Component component) => new(component.Node);
}

/// <summary>The colours of lettering.</summary>
public enum Ink { Bone, Gold, Dim, Dark, Red, Green }

/// <summary>How much a button asks to be pressed.</summary>
public enum Look { Plain, Primary, Buy }

/// <summary>How a screen comes and goes.</summary>
public enum Motion
{
    None,
    Fade,

    /// <summary>Fades, while its panels drop into place.</summary>
    Drop,
}

/// <summary>The layers of a scene's flat things, from the back to the front.</summary>
public static class Depth
{
    public const int Hint = 5;
    public const int Screen = 10;
    public const int TopBar = 20;
    public const int Dialog = 30;
    public const int Confirm = 40;
    public const int Store = 50;
    public const int Tutorial = 10_000;
    public const int Transition = 20_000;
}
