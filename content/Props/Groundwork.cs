using static Vavire.Content.Outline;
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>What lies on the ground of every map and of the city track: road paint, stains, litter and rubble.</summary>
internal static class Groundwork
{
    /// <summary>Ground is finely cut within this distance on both axes, so that it can take baked shade.</summary>
    public const double NearGround = 32;

    /// <summary>The size of the cells of that ground.</summary>
    public const double ShadeStep = 1.3;

    /// <summary>Where the ground has long been lost in the haze.</summary>
    public const double Horizon = 300;

    public static readonly Paint Asphalt = new(0x56585C, Rough: .8f, Pattern: Pattern.Asphalt);
    public static readonly Paint WhiteLine = new(0xB4B0A4, Rough: .8f, Pattern: Pattern.Marking);
    public static readonly Paint YellowLine = WhiteLine with { Rgb = 0xD0A030 };
    public static readonly Paint OldBlood = new(0x4A1410, Rough: .5f, Pattern: Pattern.Marking);
    public static readonly Paint Oil = OldBlood with { Rgb = 0x28282C };

    const double PaintHeight = .012;

    /// <summary>
    /// Covers the quarter ahead and to the right, from a corner out to the horizon, finely near and coarsely far.
    /// </summary>
    public static void Quarter(this Site site, Paint ground, double x, double z)
    {
        site.Decor(s => s.Floor(ground, x, z, NearGround, NearGround, step: ShadeStep));
        site.Distant(s =>
        {
            s.Floor(ground, x, NearGround, Horizon, Horizon, step: 70);
            s.Floor(ground, NearGround, z, Horizon, NearGround, step: 70);
        });
    }

    /// <summary>A side's road out to the horizon, with its share of the middle.</summary>
    public static void Road(this Site site, Paint surface, double halfWidth)
    {
        site.Decor(s =>
        {
            s.Floor(surface, 0, 0, halfWidth, halfWidth, step: ShadeStep * 2);
            s.Floor(surface, -halfWidth, halfWidth, halfWidth, NearGround, step: ShadeStep);
        });
        site.Distant(s => s.Floor(surface, -halfWidth, NearGround, halfWidth, Horizon, step: 70));
    }

    /// <summary>A painted line along z.</summary>
    public static void Line(this Shape s, Paint paint, double x, double from, double to, double width = .14) =>
        s.Floor(paint, x - width / 2, from, x + width / 2, to, PaintHeight, step: 20);

    public static void Dashes(this Shape s, Paint paint, double x, double from, double to)
    {
        for (double z = from; z < to; z += 5)
        {
            s.Line(paint, x, z, z + 2.2);
        }
    }

    /// <summary>Letters painted on the ground, read from the origin's side.</summary>
    public static void RoadText(this Shape s, Paint paint, double x, double z, double height, string text) =>
        s.At((x, PaintHeight, z), () => s.Stretched((1, 2, 1), () => s.Text(paint, default, height, text, .11)),
            yaw: 180, pitch: -90);

    /// <summary>A ragged patch about the origin: a puddle, a stain, a drift.</summary>
    public static void Patch(this Shape s, Dice dice, Paint paint, double radius)
    {
        const int Corners = 26;
        Vector3 centre = V(0, dice.Between(.016, .028), 0);
        int seed = dice.Below(999);
        Vector3 Rim(int corner)
        {
            Vector3 way = Compass.Heading(corner * 360f / Corners);
            return centre + way * (float)radius * (.25f + Noise.Solid(way * 1.4f, seed) + .3f * Noise.Solid(way * 4, seed));
        }

        for (int corner = 0; corner < Corners; corner++)
        {
            s.Polygon(paint, Vector3.UnitY, centre, Rim(corner), Rim(corner + 1));
        }
    }

    /// <summary>A pool about the origin, and the drops that trail away from it.</summary>
    public static void Spill(this Shape s, Dice dice, Paint paint)
    {
        s.Patch(dice, paint, dice.Between(.35, .55));
        s.Strew(dice, 9, (-.45, -.6), (.45, 1.6), () =>
            s.Column(paint, (0, PaintHeight, 0), 5, (0, dice.Between(.03, .11)), (.004, 0)));
    }

    /// <summary>Repeats a part at random places and headings within a rectangle.</summary>
    public static void Strew(this Shape s, Dice dice, int count, P2 least, P2 most, Action part)
    {
        for (int i = 0; i < count; i++)
        {
            s.At((dice.Between(least.V.X, most.V.X), 0, dice.Between(least.V.Y, most.V.Y)), part, yaw: dice.Spread(180));
        }
    }

    /// <summary>A sheet of newspaper with one corner lifting.</summary>
    public static void Paper(this Shape s, Dice dice) =>
        s.Quad(Chalk.Shaded(dice.Between(.55, .85)), (0, .03, 0), (0, .03, .3), (.22, dice.Between(.03, .1), .3), (.22, .03, 0));

    /// <summary>A chip of stone or brick, in four triangles.</summary>
    public static void Chip(this Shape s, Dice dice, Paint paint, double size)
    {
        double radius = size * dice.Between(.4, 1);
        Vector3 tip = V(dice.Spread(.5), .7, dice.Spread(.5)) * (float)radius;
        s.Spike(paint.Shaded(dice.Between(.7, 1.15)), radius, (0, -.01, 0), tip, sides: 4);
    }

    /// <summary>A heap of broken masonry about the origin.</summary>
    public static void Rubble(this Shape s, Dice dice, Paint masonry, double radius)
    {
        s.Column(Concrete.Shaded(.7), default, 9, (0, radius * .85), (radius * .22, radius * .4), (radius * .33, 0));
        for (int i = 0; i < radius * 20; i++)
        {
            float outwards = dice.Between(0, 1.1), size = dice.Between(.25, i % 7 == 0 ? 1.2 : .55) * (1.2f - outwards * .6f);
            Vector3 at =
                (Compass.Heading(dice.Spread(180)) * outwards + V(0, Math.Max(.02, .38 - outwards * .42), 0)) * (float)radius;
            Paint paint = dice.Pick(masonry, masonry, Concrete).Shaded(dice.Between(.75, 1.1));
            s.Block(paint, at, V(1, .35, .6) * size, dice.Spread(180), dice.Spread(30), dice.Spread(30));
        }
    }
}
