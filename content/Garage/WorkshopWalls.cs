/*
 * Furnishes the four walls of the garage, with each method drawing into the Shape it is given.
 * Workshop.Wall calls Bare first for the bricks, pillars and pipes, then one of the other methods
 * for what makes that wall its own. Coordinates are local to the wall, and Workshop.Hang turns the
 * finished model and pushes it out to its side of the room. Workshop.Wall's bounds reach only to z
 * = 2, so new furniture has to stay behind that.
 */
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>The four walls of the workshop. Each stands at z = 0 and faces +z, with its furniture in front of it.</summary>
internal static class WorkshopWalls
{
    /// <summary>
    /// Bare hangs the pendant here and Workshop.Hang puts its glow at the same point, so the lamp
    /// and its light move together.
    /// </summary>
    public static readonly P3 PendantPlace = (-2.5, 3.35, 1.4);

    const double End = Workshop.Reach;
    /// <summary>
    /// The height at which the lower brickwork ends and the upper begins; both walls in Bare use
    /// it, so no gap can open between them.
    /// </summary>
    const double Dado = 1.35;

    public static void Bare(Shape s)
    {
        s.Wall(new Paint(0x35595E, Rough: .7f, Pattern: Pattern.Brick), -End, 0, End, Dado, step: .7);
        s.Wall(new Paint(0x62504C, Rough: .9f, Pattern: Pattern.Brick), -End, Dado, End, Workshop.Height, step: .9);
        // The even row would put pillars at -9.3, -3.1, 3.1 and 9.3. The inner two are moved out
        // by 2.1 to -5.2 and 5.2, which clears the middle for furniture and leaves bays that fit
        // the windows at 7.3.
        s.Row(4, (-End + .3, 0, .15), (End - .3, 0, .15), i => s.At((i is 1 or 2 ? (i - 1.5) * 4.2 : 0, 0, 0), () =>
        {
            s.Block(Armour, (0, Workshop.Height / 2, 0), (.1, Workshop.Height, .3));
            s.Block(Armour, (0, Workshop.Height / 2, .16), (.34, Workshop.Height, .05));
            s.Box(Hazard, (0, .55, .04), (.42, 1.1, .42));
        }));
        s.Rod(Rust, .1, (-End, 5.2, .5), (End, 5.2, .5), sides: 8);
        s.Rod(Zinc, .045, (-End, 4.95, .42), (End, 4.95, .42), sides: 6);
        // The cable's ends match the x of the two inner pillars, so move them together.
        s.Cable(Black, .022, (-5.2, 4.9, .4), (5.2, 4.9, .4), sag: .45);
        s.At(PendantPlace, s.Pendant);
    }

    public static void Bench(Shape s)
    {
        s.At((-2.4, 0, .6), s.Workbench, scale: 1.15);
        s.Box(Black, (2.3, 3.5, .08), (4, 1.05, .1));
        // The tubes stand in front of the board, whose face is at .13. Workshop.Build places this
        // sign's glow at the same x and y, so moving the sign means changing both.
        s.Neon(Glowing(0xFF3818, 4), (2.3, 3.5, .18), .56, "LAST GAS", weight: .06);
        s.At((.6, 0, .55), s.ToolChest);
        s.At((2.5, 0, .6), s.FuelPump);
        s.Drum(Teal, (3.9, 0, .6));
        s.Drum(Red, (4.4, 0, 1.15));
        s.At((3.5, 0, 1.3), () => s.JerryCan(Red), yaw: 60);
        s.At((-7.3, 3, 0), s.BoardedWindow);
        s.At((7.3, 3, 0), s.BoardedWindow);
        s.TyreStack((-6.4, 0, .9), 4);
        s.TyreStack((-7.4, 0, 1.3), 2);
        s.Crate(Olive, (7, 0, .8), 1.5);
        s.Crate(Olive, (7.1, .96, .8), 1.1, yaw: 12);
    }

    public static void Storage(Shape s)
    {
        s.At((-3.1, 0, .55), () => s.Shelves(seed: 1));
        s.At((.2, 0, .55), () => s.Shelves(seed: 2));
        s.Text(Yellow with { Wear = .3f }, (-.2, 3.85, .02), .75, "BAY 7");
        s.At((3.4, 3, 0), s.BoardedWindow);
        s.Row(3, (2.6, 0, .6), (4.1, 0, .7), i => s.Drum(i == 1 ? Yellow : Red, default));
        s.Row(4, (6.2, 0, .35), (8.3, 0, .35), i => s.Locker(i == 2 ? Red : Olive));
        s.PackingCase(Wood, Wood.Shaded(1.25), (-7, 0, 1), 1.4, yaw: 8);
        // Its base is at 1.4, the size of the case below, so it rests on top.
        s.PackingCase(Wood, Wood.Shaded(1.25), (-7.1, 1.4, .9), 1, yaw: -14);
    }

    public static void Door(Shape s)
    {
        // Slats of .23 are set 3.98 / 17, about .234, apart, so only a hairline shows between
        // them.
        s.Row(18, (1, .12, .08), (1, 4.1, .08), () => s.Box(Teal, default, (5.4, .23, .1)));
        s.Box(Iron, (1, 4.45, .22), (5.9, .46, .45));
        s.Row(2, (-1.8, 2.1, .12), (3.8, 2.1, .12), () => s.Box(Hazard, default, (.26, 4.2, .24)));
        s.At((1, 2.5, .15), () => s.Text(Matt(0xC8281C), default, .6, "KEEP SHUT", weight: .11), roll: 4);
        s.Block(Wood, (1, 1.4, .22), (6, .3, .08), roll: -7);
        s.At((1, 0, .6), () => s.SandbagWall(Canvas, bags: 7, courses: 4));
        // The red glow in Workshop.Build is centred on this lamp and has to follow it.
        s.Lamp((4.5, 3.6, .15), .14, TailLamp with { Glow = 6 }, caged: true);
        s.At((-3.4, 0, .55), s.ToolChest);
        s.At((-7.3, 3, 0), s.BoardedWindow);
        s.At((7.2, 0, .55), () => s.Shelves(seed: 3));
        s.TyreStack((-6.6, 0, 1), 3);
        s.Drum(Yellow, (-7.8, 0, .9));
    }

    public static void Hoist(Shape s)
    {
        s.At((-2.6, 0, 1), s.EngineHoist);
        // The rack spans 1.3 to 3 in height, which leaves room for the crates below and the sign
        // above, whose board starts at about 3.3.
        s.At((2, 1.3, .05), s.GunRack);
        s.Box(Black, (2, 3.75, .08), (2.9, .85, .1));
        s.Neon(Glowing(0x30D0FF, 3.5), (2, 3.75, .18), .46, "ARMOURY");
        // The yaw comes out as -9, 0 and 9 degrees, so the crates look set down by hand.
        s.Row(3, (.8, 0, .6), (3.2, 0, .6), i => s.Crate(i == 1 ? Red : Olive, default, 1.05, yaw: i * 9 - 9));
        s.At((-7.3, 3, 0), s.BoardedWindow);
        s.At((7.3, 3, 0), s.BoardedWindow);
        s.At((7.2, 0, .6), s.Workbench);
        s.Row(3, (-8, 0, .6), (-6.4, 0, .8), i => s.Drum(i == 0 ? Blue : Rust, default));
    }
}
