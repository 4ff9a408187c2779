namespace Vavire.Engine;

/// <summary>A piece of 2D art on the screen. Attaching one sets its node's scale to zero, since scale adds to its size.</summary>
public sealed class Picture : ScreenElement
{
    /// <summary>The art that is a plain white rectangle.</summary>
    public const string Solid = "solid";

    /// <summary>The name of a file in resources/Art, without ".svg"; null draws nothing.</summary>
    public string? Art { get; set; }

    /// <summary>In pixels from the node's position. A negative width or height mirrors the art.</summary>
    public Rect PixelRect { get; set; }

    /// <summary>Doubled when drawn, alpha too: 0.5 is neutral.</summary>
    public Color Tint { get; set; } = Color.Neutral;

    /// <summary>The tint's alpha: 0.5 is opaque.</summary>
    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>The width of an edge that does not stretch, in the art's own units, each a pixel of a screen 480 high.</summary>
    public float Border { get; set; }

    /// <summary>How much is drawn, from the left or as <see cref="FillStyle"/> says.</summary>
    public float Fill { get; set; } = 1;

    public FillStyle FillStyle { get; set; }

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool Glows { get; set; }

    /// <summary>Where it is drawn: the pixel rectangle, grown about its centre by the node's scale times the screen size.</summary>
    public Rect ScreenRect
    {
        get
        {
            var growth = Node.LocalScale.AsVector2() * Screen.Size;
            var corner = Origin + new Vector2(PixelRect.X, PixelRect.Y) - growth / 2;
            return new(corner.X, corner.Y, PixelRect.Width + growth.X, PixelRect.Height + growth.Y);
        }
    }
}

public enum FillStyle { FromLeft, FromBottom, Clockwise }
