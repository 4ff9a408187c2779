/*
 * Shapes large rock masses from a seed: flat-topped buttes, ridged mountains and an arch over the
 * road. Butte and RockArch bend a grid of points through Sheet, while Peak lays its own triangles
 * so that each can choose between rock and cap. All the roughness comes from Noise keyed by grid
 * position and seed, so the same arguments give the same rock. Grid indices round a closed ring
 * are wrapped before they reach the noise, or the seam would gape.
 */
using static Vavire.Content.Outline;

namespace Vavire.Content;

/// <summary>Rock on the scale of a landscape.</summary>
internal static class Cliffs
{
    /// <summary>A skirt of scree, fluted walls broken by ledges, and an overhanging cap, as (height, radius).</summary>
    static readonly P2[] ButteProfile =
    [
        (0, 1.6), (.13, 1.3), (.23, 1.08), (.43, 1.04), (.46, .92), (.5, .97), (.71, .92), (.73, .82), (.87, .77), (.89, .84),
        (.99, .82), (1.03, .7), (1.05, 0),
    ];

    public static void Butte(this Shape s, Paint rock, float radius, float height, int seed, int sides = 24)
    {
        float lift = .8f + Noise.Hash(0, 0, seed) * .6f;
        s.Sheet(rock, sides, ButteProfile.Length - 1, (u, v) =>
        {
            u %= sides;
            // Whole-number division makes neighbours share a value: columns go in pairs, and rings
            // 2, 3 and 4 get the same one, which gives broad buttresses under the finer flutes.
            float buttress = Noise.Hash(u / 2, (v + 1) / 3, seed) * .17f;
            float flute = buttress + Noise.Hash(u, v / 4, seed) * .12f + Noise.Hash(u, v, seed) * .04f;
            float reach = radius * ButteProfile[v].V.Y * (.55f + Noise.Fractal((float)u / sides, 0, 4, 1, seed) * .5f + flute);
            // The .07 sinks the skirt's edge below the ground, by up to 1.4 on a butte 20 high, so
            // that uneven land shows no gap under it.
            float rise = MathF.Pow(ButteProfile[v].V.X, lift) - .07f + Noise.Hash(u / 2, v / 2, seed + 9) * .03f;
            return OnCircle(u, sides, reach, height * rise);
        });
    }

    /// <summary>
    /// A ridged mountain that wears <paramref name="cap"/> above about the share <paramref name="line"/> of its height.
    /// </summary>
    public static void Peak(this Shape s, Paint rock, Paint cap, float line, float radius, float height, int seed)
    {
        const int Sides = 22, Rings = 10;
        Vector3 Point(int u, int v)
        {
            u %= Sides;
            float inward = (float)v / Rings, ridge = Noise.Fractal((float)u / Sides, inward * .15f, 8, 2, seed);
            float reach = radius * (1 - inward) * (.62f + ridge * .6f + Noise.Hash(u, v, seed) * .1f);
            return OnCircle(u + Noise.Hash(u, v, seed + 5) * .6f, Sides, reach, height * (MathF.Pow(inward, 1.25f) - .02f));
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            Vector3 middle = (a + b + c) / 3, normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            float gully = Noise.Solid(middle * V(.12, .03, .12), seed) - .5f, gentleness = normal.Y - .55f;
            // Flat faces take the cap sooner than steep ones. With line .2 and no gully, a face at
            // .3 of the height scores .36 and is capped if its normal.Y is .6, but scores .12 and
            // stays rock if it is .4. The corners' order matters, as a reversed normal would point
            // down.
            s.Polygon(middle.Y / height + gully * .9f + gentleness * 1.2f > line ? cap : rock, normal, a, b, c);
        }

        for (int u = 0; u < Sides; u++)
        {
            for (int v = 0; v < Rings; v++)
            {
                Facet(Point(u, v), Point(u + 1, v + 1), Point(u + 1, v));
                // On the last ring both upper corners are the summit, so this triangle would have
                // no area and its normal could not be computed.
                if (v < Rings - 1)
                {
                    Facet(Point(u, v), Point(u, v + 1), Point(u + 1, v + 1));
                }
            }
        }
    }

    /// <summary>A natural bridge across the road.</summary>
    public static void RockArch(this Shape s, Paint rock, float halfSpan, float height, int seed)
    {
        const int Steps = 18, Sides = 8;
        s.Sheet(rock, Steps, Sides, (u, v) =>
        {
            v %= Sides;
            var (sin, cos) = MathF.SinCos(MathF.PI * u / Steps);
            var (across, outward) = MathF.SinCos(MathF.Tau * v / Sides);
            // Before the noise the rock is 2.4 thick at the crown, where sin is 1, and 6.6 at the
            // feet, where it is 0.
            float girth = (2.4f + 4.2f * MathF.Pow(1 - MathF.Abs(sin), 1.5f)) * (.8f + Noise.Hash(u, v, seed) * .4f);
            float rise = MathF.Pow(MathF.Abs(sin), .7f);
            return V(cos * (halfSpan + outward * girth), rise * (height + outward * girth) - 1.5, -across * girth * 1.3);
        });
    }

    static Vector3 OnCircle(float step, int steps, float radius, float y)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * step / steps);
        return new Vector3(cos * radius, y, sin * radius);
    }
}
