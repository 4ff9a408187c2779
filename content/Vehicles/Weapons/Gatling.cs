using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>The last gun: a brass-bound rotary cannon behind a toothed shield.</summary>
internal static class Gatling
{
    const double MuzzleZ = 1.42;

    static readonly Paint Crimson = Red with { Rgb = 0x8E1A18, Wear = .32f };

    public static readonly WeaponDesign Design = new(
        "Gatling", Model.Between((-.34, -.34, -.7), (.54, .38, MuzzleZ + .1)), MuzzleZ, Body, Barrels);

    static void Body(Shape s)
    {
        s.Extrude(Crimson, -.18, .18, .03, (-.52, -.08), (-.38, -.19), (.3, -.19), (.36, .06), (.22, .19), (-.42, .16));
        s.Row(6, (0, .175, -.34), (0, .2, .12), () => s.Block(Iron, default, (.24, .045, .03)));
        s.Lathe(Gunmetal, 16, (.3, .175), (.56, .175), (.62, .155), (.62, 0));
        s.Collar(Brass, .185, .5, .05, sides: 16);
        s.Gauge((-.09, .21, -.42), .045);
        s.Mirror(() =>
        {
            s.At((.15, 0, .44), () => Shield(s), yaw: 118);
            s.Rivets(6, (.18, -.13, -.32), (.18, -.13, .24));
            s.Rod(Brass, .012, (.165, .155, -.4), (.165, .18, .2), sides: 6);
        });
        s.At((.12, .19, -.1), () => s.Belt(rounds: 9, bend: .24, calibre: .02));
        s.DrumMagazine(Gunmetal, (.22, -.08, -.12), radius: .25, depth: .27);
        s.At((0, 0, -.52), () => s.SpadeGrips(Brass));
    }

    static void Shield(Shape s)
    {
        s.Extrude(Hazard, -.016, .016, .01, (0, -.26), (.18, -.26), (.18, .12), (.1, .27), (0, .27));
        s.Spike(Steel, .025, (0, .25, .06), (0, .37, .09));
    }

    static void Barrels(Shape s)
    {
        s.BarrelCluster(7, spread: .1, radius: .033, from: .55, to: MuzzleZ, Brass);
        s.Lathe(Iron, 8, (.6, .05), (MuzzleZ - .06, .05), (MuzzleZ + .08, 0));
    }
}
