/*
 * Draws a building's front one bay at a time: windows, shops, fire escapes and the roof's edge.
 * Pieces are layered by z, where 0 is the face of the wall, negative values are set back and
 * positive ones stand out. WindowBay and ShopBay have a flat version for distant buildings, while
 * near windows go on to WindowDressing for bars, boards or broken glass. The caller's dice decide
 * the damage, so the order of the draws shapes the look.
 */
using static Vavire.Content.Paints;
using static Vavire.Content.Tenement;

namespace Vavire.Content;

/// <summary>The pieces of a tenement's front. Each is one bay wide, centred on x = 0, and faces +z.</summary>
internal static class Facades
{
    const double Half = Bay / 2;
    /// <summary>
    /// Half the width of the window opening; Sill and Lintel are the heights of its bottom and top.
    /// </summary>
    const double Jamb = .62;
    const double Sill = .85;
    const double Lintel = 2.6;
    const double Recess = -.24;

    static readonly Paint Sash = Matt(0xB5AD9A);
    static readonly Paint Pane = Glass with { Rgb = 0x2A3C48 };
    /// <summary>
    /// Must follow Pane, which it reads while the static fields are being set in textual order.
    /// </summary>
    static readonly Paint Shard = Pane.Shaded(1.8);

    public static void WindowBay(this Shape s, Dice dice, Paint walling, bool isDistant)
    {
        // Rolled before the split, so it is the one draw a distant bay takes. A near bay takes
        // more, so the same dice fall out of step between the two versions.
        bool isBroken = dice.Odds(.45);
        if (isDistant)
        {
            s.Wall(walling, -Half, 0, Half, Storey);
            // The wall behind is whole, so the pane sits .05 in front of it instead of in a hole.
            s.Wall(isBroken ? Black : Pane, -Jamb, Sill, Jamb, Lintel, .05);
            s.Ledge(Sill - .12, .14, .2);
            return;
        }

        // The near wall is built around the opening: below, above and, mirrored, at both sides.
        // The quad closes the depth between the face and the recessed pane.
        s.Wall(walling, -Jamb, 0, Jamb, Sill);
        s.Wall(walling, -Jamb, Lintel, Jamb, Storey);
        s.Wall(isBroken ? Black : Pane, -Jamb, Sill, Jamb, Lintel, Recess);
        s.Mirror(() =>
        {
            s.Wall(walling, Jamb, 0, Half, Storey);
            s.Quad(walling, (Jamb, Sill, Recess), (Jamb, Sill, 0), (Jamb, Lintel, 0), (Jamb, Lintel, Recess));
        });
        s.Block(Stone, (0, Sill - .05, -.03), (1.55, .13, .42));
        s.Block(Stone, (0, Lintel + .11, -.08), (1.5, .24, .32));
        s.WindowDressing(dice, isBroken);
    }

    public static void ShopBay(this Shape s, Dice dice, Paint trim, bool isDoor, bool isDistant)
    {
        if (isDistant)
        {
            s.Wall(Stone.Shaded(.9), -Half, 0, Half, ShopHeight);
            s.Wall(Pane, -1.15, isDoor ? 0 : .8, 1.15, 2.8, .05);
            s.Wall(trim, -1.15, 2.8, 1.15, ShopHeight, .05);
            return;
        }

        s.Mirror(() => s.Block(Stone.Shaded(.9), (Half - .12, ShopHeight / 2, -.1), (.25, ShopHeight, .5)));
        s.Block(trim, (0, 3.3, -.12), (Bay - .4, 1.1, .4));
        s.Wall(Pane.Shaded(.7), -Half, 0, Half, 2.8, -.28);
        // A door's post stands off centre and there is no panel below; a window's bar is in the
        // middle, over a panel .8 high.
        s.Wall(trim, isDoor ? .4 : -.05, 0, isDoor ? .5 : .05, 2.8, -.2);
        s.Wall(trim, -Half, 2.2, Half, 2.28, -.19);
        if (!isDoor)
        {
            s.Block(trim, (0, .4, -.15), (Bay - .4, .8, .36));
        }

        // One shop in four is boarded up, one has its shutter half down, and two have awnings.
        switch (dice.Below(4))
        {
            case 0:
                s.Boards(dice, (0, 1.6, .05), 2.5);
                break;
            case 1:
                // Slats .19 high at a pitch of 1.25 / 7 = .18 overlap slightly, so no gaps show.
                s.Row(8, (0, 2.55, -.1), (0, 1.3, -.1), () =>
                    s.Quad(Zinc, (-1.2, 0, .05), (1.2, 0, .05), (1.2, .19, 0), (-1.2, .19, 0)));
                break;
            case 2 or 3:
                s.Awning(dice, trim);
                break;
        }
    }

    public static void FireEscape(this Shape s)
    {
        s.Block(Iron, (0, .45, .5), (2.7, .07, 1));
        s.Rod(Iron, .035, (-1.35, 1.4, 1), (1.35, 1.4, 1), sides: 3);
        s.Row(7, (-1.35, .45, 1), (1.35, .45, 1), () => s.Rod(Iron, .024, default, (0, .95, 0), sides: 3));
        s.Mirror(() => s.Rod(Iron, .035, (1.35, 1.4, 0), (1.35, 1.4, 1), sides: 3));
        s.Row(2, (0, 0, .3), (0, 0, .8), () => s.Rod(Iron, .04, (-1.2, -1.3, 0), (.4, .45, 0), sides: 3));
        // The treads climb at the same slope as the two rods above, about 1.1 up for 1 along, so
        // each rests on them.
        s.Row(6, (-1.1, -1.2, 0), (.25, .28, 0), () => s.Rod(Iron, .035, (0, 0, .3), (0, 0, .8), sides: 3));
    }

    /// <summary>A cornice; or on a ruin the stubs of the next storey, falling towards the corner.</summary>
    public static void Roofline(this Shape s, Dice dice, Paint walling, bool isRuined, int corner)
    {
        if (!isRuined)
        {
            s.Extrude(Stone, -Half - .2, Half + .2, 0, (-.3, 0), (.2, 0), (.24, .34), (.52, .44), (.52, .62), (-.3, .62));
            return;
        }

        // corner must be 1 or -1 and names the side where the wall is lowest. Five stubs .56 wide
        // at a pitch of .56 touch without gaps.
        s.Row(5, (corner * 1.12, 0, -.17), (corner * -1.12, 0, -.17), stub =>
        {
            // Stub 0 is .2 to .9 high and stub 4 is 2 to 2.7, so the wall rises away from the
            // corner despite the random part.
            double height = .2 + stub * .45 + dice.Between(0, .7);
            s.Block(walling, (0, height / 2, 0), (.56, height, .34));
            s.Spike(Rust, .04, default, (dice.Spread(.5), height + dice.Between(0, 1.4), dice.Spread(.5)), sides: 3);
        });
    }

    static void WindowDressing(this Shape s, Dice dice, bool isBroken)
    {
        if (!isBroken)
        {
            s.Wall(Sash, -.04, Sill, .04, Lintel, Recess + .08);
            s.Wall(Sash, -Jamb, 1.9, Jamb, 1.98, Recess + .09);
            if (dice.Odds(.2))
            {
                s.Block(Zinc, (.15, Sill + .27, .15), (.75, .5, .6));
            }
        }
        else if (dice.Odds(.35))
        {
            s.Boards(dice, (0, 1.7, .04), 1.6);
        }
        else
        {
            // Two triangles cling to opposite corners of the frame, at -.2 so that they show
            // before the black at Recess.
            s.Polygon(Shard, (0, 0, 1), (-Jamb, Sill, -.2), (dice.Spread(Jamb), Sill, -.2), (-Jamb, dice.Between(1.4, 2.5), -.2));
            s.Polygon(Shard, (0, 0, 1), (Jamb, Lintel, -.2), (dice.Spread(.4), Lintel, -.2), (Jamb, dice.Between(1.2, 2.2), -.2));
        }
    }

    /// <summary>
    /// Draws just the front and the underside, the latter facing down towards the street.
    /// </summary>
    static void Ledge(this Shape s, double y, double height, double depth)
    {
        const double End = Jamb + .15;
        s.Wall(Stone, -End, y, End, y + height, depth);
        s.Polygon(Stone, (0, -1, 0), (-End, y, 0), (End, y, 0), (End, y, depth), (-End, y, depth));
    }

    /// <summary>
    /// Eight stripes .33 wide run from -1.32 to 1.32, since each is drawn to the right of its own
    /// start.
    /// </summary>
    static void Awning(this Shape s, Dice dice, Paint trim) => s.Row(8, (-1.32, 2.75, .1), (.99, 2.75, .1), stripe =>
    {
        Paint cloth = Matt(stripe % 2 == 0 ? trim.Rgb : 0xD6C9AA);
        // Some stripes are torn short. drop follows reach, so they keep the slope of the rest: a
        // reach of 1.3 falls by .494.
        double reach = dice.Odds(.18) ? dice.Between(.4, .9) : 1.3, drop = -reach * .38, valance = drop - dice.Between(.15, .3);
        s.Leaf(cloth, (0, 0, 0), (.33, 0, 0), (.33, drop, reach), (0, drop, reach));
        s.Leaf(cloth, (0, drop, reach), (.33, drop, reach), (.33, valance, reach), (0, valance, reach));
    });
}
