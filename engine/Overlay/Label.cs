namespace Vavire.Engine;

/// <summary>Text on the screen. Its measures are pixels of a screen 480 high, and grow with the real one.</summary>
public sealed class Label : ScreenElement
{
    public const float ReferenceHeight = 480;

    public string Text { get; set; } = "";

    public float Size { get; set; } = 16;

    public FontWeight Weight { get; set; } = FontWeight.Bold;

    /// <summary>Drawn as it is: unlike a picture's tint it is not doubled.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Which side of each line lies at the node's position.</summary>
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Which part of the whole block lies at the node's position.</summary>
    public TextAnchor Anchor { get; set; } = TextAnchor.Middle;

    public Vector2 Offset { get; set; }

    /// <summary>The width of a rim around the letters.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far a dark copy lies below the letters.</summary>
    public float Shadow { get; set; }

    /// <summary>How far the letters lean to the right: 0.2 is a brisk italic.</summary>
    public float Slant { get; set; }

    /// <summary>Added between letters.</summary>
    public float Spacing { get; set; }

    /// <summary>Lines break at spaces to keep within this; 0 breaks them only at line feeds.</summary>
    public float WrapWidth { get; set; }

    /// <summary>The letters shrink to keep within this; 0 sets no limit.</summary>
    public float FitWidth { get; set; }
}

public enum FontWeight { Regular, Medium, SemiBold, Bold, Black }

public enum TextAlign { Left, Center, Right }

public enum TextAnchor { Top, Middle, Bottom }
