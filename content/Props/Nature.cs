/*
 * Shapes rocks and plants from a few random draws, adding their faces to the Shape that is passed
 * in. Boulder and Clump bend a grid into a lump and take a seed; the other plants draw from the
 * caller's dice as they go. The order of those draws is therefore part of the result: adding,
 * dropping or moving one changes the plants that a given seed yields.
 */
using static Vavire.Content.Outline;
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>Rocks and plants. Each stands on the origin, and a seed or dice make it one of its kind.</summary>
public static class Nature
{
    static readonly Paint Bark = Matt(0x4A382E);

    /// <summary>A dome with random planes chipped off it, about <paramref name="size"/> in radius.</summary>
    public static void Boulder(this Shape s, Paint rock, double size, int seed)
    {
        const int Chips = 12;
        var (around, up) = size > .7 ? (9, 4) : (5, 2);
        s.Sheet(rock, around, up, (u, v) =>
        {
            // The remainder makes the last column repeat the first, which closes the seam. The
            // rise runs from -.53, some 30 degrees below level, to 1.57, straight up.
            float bearing = MathF.Tau * (u % around) / around, rise = 2.1f * v / up - .53f;
            Vector3 point = V(Math.Cos(bearing) * Math.Cos(rise), Math.Sin(rise), Math.Sin(bearing) * Math.Cos(rise));
            // Restarted for each point, so that every point meets the same twelve planes. Dice
            // shared between points would cut each one differently and crumple the rock.
            var dice = new Dice(seed);
            for (int i = 0; i < Chips; i++)
            {
                var cut = Vector3.Normalize(V(dice.Spread(.5), dice.Between(0, .6), dice.Spread(.5)));
                // A point beyond the plane is pushed back onto it, and one behind it stays. With
                // the plane at .6, a point that reaches 1 along the cut moves in by .4.
                point -= cut * MathF.Max(0, Vector3.Dot(point, cut) - dice.Between(.55, .85));
            }

            return point * V(1.4, 1.2, 1) * (float)size;
        });
    }

    /// <summary>A bare tree, about <paramref name="height"/> tall.</summary>
    public static void DeadTree(this Shape s, Dice dice, double height)
    {
        Branch(V(0, -.3, 0), Vector3.UnitY, (float)height * .42f, (float)height * .045f, forks: 3);

        // Calls itself with one fork fewer until none is left, then ends in a spike. From 3 forks
        // the limbs split into 3, 2 and 3, which makes 18 twigs.
        void Branch(Vector3 root, Vector3 way, float length, float radius, int forks)
        {
            Vector3 tip = root + way * length;
            if (forks == 0)
            {
                s.Spike(Bark, radius, root, tip, sides: 3);
                return;
            }

            s.Sweep(Bark, radius, radius * .6, forks > 2 ? 5 : 3, root, (root + tip) / 2 + dice.Offset(length * .1), tip);
            for (int i = 0; i < 2 + forks % 2; i++)
            {
                var onward = Vector3.Normalize(way + dice.Offset(1) * V(1, .5, 1));
                // A limb tapers to .6 of its radius, so a child at .58 starts just inside the end
                // of its parent.
                Branch(tip, onward, length * dice.Between(.55, .8), radius * .58f, forks - 1);
            }
        }
    }

    /// <summary>A conifer of ragged, drooping tiers. A <paramref name="topping"/> such as snow lies on each tier.</summary>
    public static void Pine(this Shape s, Dice dice, double height, Paint needles, Paint? topping = null, int tiers = 5)
    {
        // Kept even, because the hem alternates long and short points and would otherwise put two
        // long ones side by side where it closes.
        int points = tiers > 3 ? 12 : 8;
        s.Rod(Bark, height * .022, (0, -.5, 0), (0, height * .3, 0), sides: 5);
        for (int tier = 0; tier < tiers; tier++)
        {
            double rise = (double)tier / tiers, twist = dice.Between(0, Math.Tau);
            double droop = height * (.12 + rise * .8), radius = height * (.25 - rise * .2) * dice.Between(.9, 1.1);
            // Each tier reaches up into the next: of five, the lowest hangs from .12 of the height
            // and peaks at .46, while the second starts at .28. The cap holds the top tier, which
            // would reach 1.1, to 1.05.
            Vector3 peak = V(0, Math.Min(droop + height * 1.7 / tiers, height * 1.05), 0), lift = V(0, height * .012, 0);
            Vector3 Hem(int point)
            {
                double bearing = twist + Math.Tau * point / points, reach = point % 2 == 0 ? radius : radius * .7;
                return V(Math.Cos(bearing) * reach, point % 2 == 0 ? droop : droop + radius * .2, Math.Sin(bearing) * reach);
            }

            Vector3[] hem = [.. Enumerable.Range(0, points).Select(Hem)];
            Skirt(needles.Shaded(.8 + rise * .45), peak, hem);
            if (topping is { } lying)
            {
                // Drawing the hem in towards the peak leaves needles showing below the topping,
                // and the lift keeps the two surfaces apart. These draws use the same dice, so a
                // topped pine differs from a bare one from the second tier up.
                Skirt(lying, peak + lift,
                    Array.ConvertAll(hem, point => Vector3.Lerp(point, peak, dice.Between(.14, .42)) + lift));
            }
        }

        void Skirt(Paint paint, Vector3 peak, Vector3[] hem)
        {
            for (int i = 0; i < hem.Length; i++)
            {
                Vector3 from = hem[i], to = hem[(i + 1) % hem.Length];
                // The sum of two neighbours, with its height dropped, points away from the trunk
                // and tells the face which way is out.
                s.Polygon(paint, (from + to) with { Y = 0 }, from, to, peak);
            }
        }
    }

    /// <summary>A tree with a crown of leafy clumps.</summary>
    public static void LeafyTree(this Shape s, Dice dice, double height, Paint leaves, int clumps = 6)
    {
        Vector3 fork = V(dice.Spread(.3), height * .36, dice.Spread(.3));
        s.Sweep(Bark, height * .04, height * .025, 5, (0, -.4, 0), fork);
        for (int i = 0; i < clumps; i++)
        {
            // The first clump crowns the middle. The others step round by 2.4 radians, about 137
            // degrees, so that neighbours in the loop land well apart.
            double bearing = i * 2.4, reach = i == 0 ? 0 : height * dice.Between(.16, .27);
            Vector3 centre =
                V(Math.Cos(bearing) * reach, height * (i == 0 ? .8 : dice.Between(.5, .72)), Math.Sin(bearing) * reach);
            s.Rod(Bark, height * .014, fork, centre, sides: 3);
            s.At(centre, () => s.Clump(leaves.Shaded(dice.Between(.8, 1.2)), height * dice.Between(.17, .23), dice.Below(999)));
        }
    }

    /// <summary>A lumpy ball of leaves about the origin: part of a crown, or a bush.</summary>
    public static void Clump(this Shape s, Paint leaves, double radius, int seed)
    {
        const int Around = 6, Up = 4;
        s.Sheet(leaves, Around, Up, (u, v) =>
        {
            // Each ring is turned half a step against the one below. The rise runs from pole to
            // pole, where the reach shrinks to nothing and closes the ball.
            double bearing = Math.Tau * (u % Around + v * .5) / Around, rise = Math.PI * v / Up - Math.PI / 2;
            double reach = radius * Math.Cos(rise) * (.8 + .5 * Noise.Hash(u % Around, v, seed));
            return V(Math.Cos(bearing) * reach, Math.Sin(rise) * radius * .8, Math.Sin(bearing) * reach);
        });
    }

    /// <summary>Blades of grass, reed or scrub that fan out from one root.</summary>
    public static void Tuft(this Shape s, Dice dice, Paint paint, double height, int blades = 7)
    {
        for (int i = 0; i < blades; i++)
        {
            Vector3 tip = V(dice.Spread(.7), dice.Between(.6, 1.1), dice.Spread(.7)) * (float)height;
            s.Spike(paint, height * .07, (0, -.1, 0), tip, sides: 3);
        }
    }

    public static void Cactus(this Shape s, Dice dice, double height)
    {
        Paint green = Matt(0x587040).Shaded(dice.Between(.8, 1.15));
        // Everything inside is in shares of the height, which the scale applies at the end. The
        // stem starts at -.1 and is 1.1 long, so its top comes out at the full height.
        s.At(default, () =>
        {
            s.Column(green, (0, -.1, 0), 7, (0, .055), (.6, .068), (1.04, .058), (1.1, 0));
            s.Around(2, () =>
            {
                // The arm ends between .52 and .93, below the stem's top, and at least .15 above
                // the bend at elbow + .07, so the sweep doesn't fold back on itself.
                double elbow = dice.Between(.3, .55), top = elbow + dice.Between(.22, .38);
                s.Sweep(green, .045, .04, 6, (0, elbow, 0), (.14, elbow, 0), (.2, elbow + .07, 0), (.2, top, 0));
            });
        }, scale: height);
    }
}
