using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>Drums, cans, crates, sacks and tyres: what lies about on trucks, in workshops and by the road.</summary>
public static class Stores
{
    /// <summary>An oil drum 0.9 m tall. It stands on its end unless it is given a pitch of 0.</summary>
    public static void Drum(this Shape s, Paint paint, P3 at, double pitch = -90, int sides = 12) => s.At(at, () =>
    {
        s.Lathe(paint, sides, (0, 0), (0, .3), (.04, .285), (.27, .285), (.3, .305), (.33, .285));
        s.Lathe(Cream, sides, (.33, .285), (.57, .285));
        s.Lathe(paint, sides, (.57, .285), (.6, .305), (.63, .285), (.86, .285), (.9, .3), (.87, .27), (.87, 0));
    }, pitch: pitch);

    public static void JerryCan(this Shape s, Paint paint)
    {
        s.Extrude(paint, -.08, .08, .025, (-.17, 0), (.17, 0), (.17, .36), (.08, .44), (-.17, .44));
        s.Sweep(paint, .016, .016, 4, (0, .42, -.14), (0, .5, -.12), (0, .5, .01), (0, .42, .05));
        s.Cylinder(Steel, .03, (0, .38, .11), (0, .46, .17), sides: 6);
        s.Mirror(() =>
        {
            s.Rod(paint, .014, (.08, .07, -.11), (.08, .33, .11));
            s.Rod(paint, .014, (.08, .33, -.11), (.08, .07, .11));
        });
    }

    /// <summary>A strapped case, <paramref name="size"/> long.</summary>
    public static void Crate(this Shape s, Paint paint, P3 at, double size, double yaw = 0) => s.At(at, () =>
    {
        s.Block(paint, (0, .27, 0), (1, .54, .66));
        s.Box(paint, (0, .58, 0), (1.04, .12, .7));
        s.Mirror(() => s.Block(Iron, (.32, .325, 0), (.07, .66, .72)));
        s.Block(Cream, (0, .3, 0), (.3, .14, .67));
    }, yaw, scale: size);

    /// <summary>A braced cube of planks.</summary>
    public static void PackingCase(this Shape s, Paint planks, Paint battens, P3 at, double size, double yaw = 0) =>
        s.At(at, () =>
    {
        s.Block(planks, (0, .5, 0), (.94, .96, .94));
        s.Around(4, () =>
        {
            s.Block(battens, (.45, .5, .45), (.11, 1.004, .11));
            s.Row(2, (0, .05, .45), (0, .95, .45), () => s.Block(battens, (0, 0, 0), (.8, .1, .1)));
            s.Block(battens, (0, .5, .46), (1.15, .1, .06), roll: 45);
        });
    }, yaw, scale: size);

    /// <summary>A filled sack, 0.7 m along x.</summary>
    public static void Sandbag(this Shape s, Paint paint, P3 at, double yaw = 0) => s.At(at, () =>
        s.Stretched((1, .62, 1), () => s.Lathe(paint, 6, (-.36, 0), (-.34, .13), (-.2, .21), (.2, .21), (.34, .13), (.36, 0))),
        yaw + 90);

    /// <summary>Sacks laid in bond along x, centred on the origin.</summary>
    public static void SandbagWall(this Shape s, Paint paint, int bags, int courses)
    {
        const double Length = .66, Rise = .21;
        for (int course = 0; course < courses; course++)
        {
            int count = bags - course % 2;
            for (int bag = 0; bag < count; bag++)
            {
                P3 at = ((bag - (count - 1) / 2.0) * Length, (course + .55) * Rise, 0);
                s.Sandbag(paint.Shaded(.9 + Noise.Hash(bag, course) * .35), at, yaw: Noise.Hash(course, bag) * 14 - 7);
            }
        }
    }

    /// <summary>A bald tyre of radius 1 about the z axis, without its rim.</summary>
    public static void Tyre(this Shape s, int sides = 12) =>
        s.Lathe(Rubber, sides,
            (-.2, .56), (-.36, .66), (-.36, .88), (-.22, 1), (.22, 1), (.36, .88), (.36, .66), (.2, .56), (-.2, .56));

    public static void TyreStack(this Shape s, P3 at, int count, double radius = .48) => s.At(at, () =>
    {
        for (int i = 0; i < count; i++)
        {
            s.At((Noise.Hash(i, count) * .2 - .1, .36 + i * .72, 0), () => s.Tyre(), yaw: i * 25, pitch: -90);
        }
    }, scale: radius);

    /// <summary>A round lamp that shines along +z.</summary>
    public static void Lamp(this Shape s, P3 at, double radius, Paint lens, bool caged = false) => s.At(at, () =>
    {
        int sides = radius < .1 ? 8 : 12;
        s.Lathe(Iron, sides, (-1.1, 0), (-.7, .9), (.25, 1.2), (0, .95));
        s.Lathe(lens, sides, (.05, .98), (.28, 0));
        if (caged)
        {
            s.Row(2, (0, -.35, .35), (0, .35, .35), () => s.Block(Iron, (0, 0, 0), (2.2, .17, .06)));
        }
    }, scale: radius);
}
