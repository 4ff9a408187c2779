using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>The small things that the gunner shoots, plants and throws. Each stands on the origin.</summary>
public static class PropModels
{
    static readonly Paint Warning = new(0xD8200E, Rough: .3f, Wear: .22f, Glow: .12f);

    // Worn enough that the stains and chips show up close, and lit only a little by itself so the drum still shades round.
    static readonly Paint BarrelRed = new(0xB01A0C, Rough: .28f, Metal: .2f, Wear: .65f);
    static readonly Paint BarrelBand = Cream with { Wear = .6f };
    static readonly Paint Label = Glowing(0xFFC828, .5);
    static readonly Paint Planks = Wood with { Rgb = 0xD8A050, Glow = .1f };

    static readonly Model OilBarrelModel = new("OilBarrel", DescribeBarrel, Model.Standing((.8, 1.15, .8)));
    static readonly Model BonusCrateModel = new("BonusCrate", DescribeCrate, Model.Standing((1.05, 1.02, 1.05)));
    static readonly Model LandmineModel = new("Landmine", DescribeLandmine, Model.Standing((.8, .25, .8)));
    static readonly Model GrenadeModel = new("Grenade", DescribeGrenade, Model.Standing((.36, .42, .36)));
    static readonly Model RocketModel = new("Rocket", DescribeRocket, Model.Between((-.17, -.17, -.45), (.17, .17, .45)));

    /// <summary>0.76 m across and 1.12 m tall, and redder than anything that does not explode.</summary>
    public static Node OilBarrel() => OilBarrelModel.Build();

    /// <summary>A cube of 1 m.</summary>
    public static Node BonusCrate() => BonusCrateModel.Build();

    /// <summary>0.8 m across.</summary>
    public static Node Landmine() => LandmineModel.Build();

    /// <summary>Larger than life, so that it shows at a throw's distance.</summary>
    public static Node Grenade() => GrenadeModel.Build();

    /// <summary>0.9 m along +z, centred on the origin.</summary>
    public static Node Rocket() => RocketModel.Build(shadow: Shadow.None);

    // A steel drum: rolled chimes at both ends, two rolling hoops, a pale band, a sunk lid with its bungs, and a few dents.
    static void DescribeBarrel(Shape s)
    {
        const int Sides = 20;
        s.Crumpled(.014, () => s.Upright(default, () =>
        {
            Paint hoop = BarrelRed.Shaded(.72);
            s.Lathe(hoop, Sides, (0, 0), (0, .345), (.02, .37), (.05, .37), (.07, .355));
            s.Lathe(BarrelRed, Sides, (.07, .355), (.33, .355));
            s.Lathe(hoop, Sides, (.33, .355), (.345, .372), (.375, .372), (.39, .355));
            s.Lathe(BarrelRed, Sides, (.39, .355), (.42, .355));
            s.Lathe(BarrelBand, Sides, (.42, .355), (.7, .355));
            s.Lathe(BarrelRed, Sides, (.7, .355), (.735, .355));
            s.Lathe(hoop, Sides, (.735, .355), (.75, .372), (.78, .372), (.795, .355));
            s.Lathe(BarrelRed, Sides, (.795, .355), (1.06, .355));
            s.Lathe(hoop, Sides, (1.06, .355), (1.08, .37), (1.11, .37), (1.125, .35), (1.09, .335));
            s.Lathe(BarrelRed, Sides, (1.09, .335), (1.085, .3), (1.075, .28), (1.075, 0));
        }));
        s.Cylinder(Zinc, .05, (.18, 1.06, 0), (.18, 1.11, 0), sides: 8);
        s.Cylinder(Zinc, .03, (-.2, 1.06, .05), (-.2, 1.095, .05), sides: 6);
        s.Around(3, () => s.At((0, .56, .368), () => s.Mirror(() =>
        {
            s.Polygon(Label, (0, 0, 1), (0, -.15, 0), (.15, 0, -.038), (0, .15, 0));
            s.Polygon(Black, (0, 0, 1), (0, -.08, .008), (.05, -.05, -.004), (.045, 0, -.003), (0, .1, .008));
        })));
    }

    static void DescribeCrate(Shape s)
    {
        s.Block(Planks, (0, .5, 0), (.94, .98, .94));
        s.Around(4, () =>
        {
            s.Block(Teal, (.45, .5, .45), (.14, 1.01, .14));
            s.Row(2, (0, .06, .45), (0, .94, .45), () => s.Block(Teal, default, (.78, .12, .11)));
            s.At((0, .5, .475), () => s.Lathe(Black, 10, (0, .32), (.004, 0)));
            s.Text(Glowing(0xFFD040, 1.6), (0, .5, .487), .38, "?", weight: .13);
        });
    }

    static void DescribeLandmine(Shape s)
    {
        s.Column(Olive, default, 14, (0, .38), (.09, .38), (.13, .33));
        s.Column(Hazard, default, 14, (.13, .33), (.15, .22));
        s.Column(Iron, default, 10, (.15, .22), (.19, .19), (.19, 0));
        s.Ball(Glowing(0xFF2008, 7), (0, .19, 0), .06, sides: 6);
        s.Around(4, () => s.Block(Iron, (0, .06, .37), (.12, .13, .06)));
    }

    static void DescribeGrenade(Shape s)
    {
        s.Column(Olive, default,
            8, (0, .05), (.05, .11), (.09, .125), (.1, .11), (.11, .135), (.18, .135), (.19, .11), (.2, .125), (.27, .08));
        s.Column(Yellow, default, 8, (.27, .08), (.3, .05));
        s.Block(Gunmetal, (0, .34, 0), (.08, .09, .08));
        s.Extrude(Steel, -.025, .025, 0, Outline.Band(.014, (-.04, .385), (.07, .385), (.15, .25), (.16, .08)));
        s.Torus(Steel, (-.09, .32, 0), .045, .008, sides: 8);
    }

    static void DescribeRocket(Shape s)
    {
        s.Lathe(Olive, 8, (-.42, .07), (-.34, .05), (.05, .055), (.13, .095));
        s.Lathe(Yellow, 8, (.13, .095), (.19, .095));
        s.Lathe(Warning, 8, (.19, .095), (.3, .075), (.45, 0));
        s.Lathe(Glowing(0xFFB050, 12), 8, (-.44, 0), (-.42, .07));
        s.Ring(4, () => s.Leaf(Zinc, (0, .05, -.38), (0, .17, -.44), (0, .17, -.33), (0, .05, -.18)));
    }
}
