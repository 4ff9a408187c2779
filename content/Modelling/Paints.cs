/*
 * Holds ready-made Paint values as static readonly fields, each built once from a 0xRRGGBB colour
 * and a few named surface settings. Matt and Glowing are the short forms for plain-patterned
 * paints, and some of the fields are built through them. Shaded derives a variant from any paint
 * and leaves the shared value as it was.
 */
namespace Vavire.Content;

/// <summary>The paints and materials that most models share.</summary>
public static class Paints
{
    /// <summary>
    /// A setting left out of a constructor call takes Paint's own default, as Rough does for
    /// Hazard.
    /// </summary>
    public static readonly Paint Orange = new(0xD25E18, Rough: .3f, Wear: .5f);
    public static readonly Paint Teal = new(0x23808A, Rough: .35f, Wear: .55f);
    public static readonly Paint Red = new(0xB0231E, Rough: .3f, Wear: .42f);
    public static readonly Paint Blue = new(0x2A4F8E, Rough: .35f, Wear: .5f);
    public static readonly Paint Cream = new(0xE2D6B8, Rough: .4f, Wear: .5f);
    public static readonly Paint Olive = new(0x59633A, Rough: .55f, Wear: .45f);
    public static readonly Paint Yellow = new(0xE0A51E, Rough: .45f, Wear: .55f);
    public static readonly Paint Hazard = new(0xE8AE1C, Wear: .5f, Pattern: Pattern.Hazard);

    public static readonly Paint Armour = new(0x56616B, Rough: .45f, Metal: .4f, Wear: .58f);
    public static readonly Paint Iron = new(0x30343B, Rough: .42f, Metal: .4f, Wear: .35f);
    public static readonly Paint Gunmetal = new(0x343A44, Rough: .32f, Metal: .6f, Wear: .06f);
    public static readonly Paint Steel = new(0xB4BAC2, Rough: .28f, Metal: .9f, Wear: .2f);
    public static readonly Paint Zinc = new(0x9DA0A3, Rough: .45f, Metal: .4f, Wear: .55f);
    public static readonly Paint Brass = new(0xD9A441, Rough: .3f, Metal: .9f);
    public static readonly Paint Copper = new(0xC8703C, Rough: .3f, Metal: .9f);
    public static readonly Paint Rust = new(0x6A3A22, Rough: .8f, Wear: .9f);
    public static readonly Paint TreadPlate = new(0x6A6C70, Rough: .4f, Metal: .4f, Wear: .3f, Pattern: Pattern.Plate);

    public static readonly Paint Rubber = new(0x302F31, Rough: .75f);
    /// <summary>
    /// Equal to Matt(0x09090B), so a change to Matt's roughness would not reach it.
    /// </summary>
    public static readonly Paint Black = new(0x09090B, Rough: .9f, Pattern: Pattern.Plain);
    public static readonly Paint Glass = new(0x0E1E28, Rough: .08f, Metal: .25f, Pattern: Pattern.Glass);
    public static readonly Paint Wood = new(0x80593A, Rough: .85f, Pattern: Pattern.Wood);
    public static readonly Paint Canvas = new(0x9A8A62, Rough: .95f, Pattern: Pattern.Concrete);
    public static readonly Paint Concrete = new(0xA39C92, Rough: .85f, Pattern: Pattern.Concrete);
    public static readonly Paint Sandstone = new(0xB9663C, Rough: .95f, Pattern: Pattern.Rock);
    public static readonly Paint Chalk = Matt(0xEDE6D2);

    public static readonly Paint Headlamp = Glowing(0xFFD590, 5);
    public static readonly Paint Amber = Glowing(0xFF7A14, 3.5);
    public static readonly Paint TailLamp = Glowing(0xFF2008, 2.4);

    /// <summary>A bare colour, which is the cheapest to draw.</summary>
    public static Paint Matt(int rgb) => new(rgb, Rough: .9f, Pattern: Pattern.Plain);

    /// <summary>
    /// Roughness and wear stay at Paint's defaults, unlike in Matt, which sets its own roughness.
    /// </summary>
    public static Paint Glowing(int rgb, double glow) => new(rgb, Glow: (float)glow, Pattern: Pattern.Plain);

    /// <summary>The same paint, darker below 1 and lighter above.</summary>
    public static Paint Shaded(this Paint paint, double factor)
    {
        // Each channel is scaled alone, capped at 255 and cut to a whole number before it is
        // shifted back. Cream, 0xE2D6B8, at 1.2 gives 271.2, 256.8 and 220.8, so 0xFFFFDC: once
        // channels hit the cap, the hue drifts.
        int Channel(int shift) => (int)Math.Min(((paint.Rgb >> shift) & 0xFF) * factor, 0xFF) << shift;
        // Only the colour changes; a glowing paint keeps its Glow strength.
        return paint with { Rgb = Channel(16) | Channel(8) | Channel(0) };
    }
}
