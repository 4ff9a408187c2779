using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>The garage's room: a turntable under a warm spot, and four furnished walls in pools of lamplight.</summary>
public static class Workshop
{
    /// <summary>The top of the turntable, where the car stands.</summary>
    public const float StageHeight = .14f;

    /// <summary>From the middle to each wall, which leaves room for the camera's widest orbit.</summary>
    internal const float Reach = 9.6f;
    internal const float Height = 8;

    const double ShadeReach = 1.2;

    static readonly Model Room = new("Workshop", Describe, Model.Between((-10, -.2, -10), (10, Height + .2, 10)), ShadeReach);

    public static Node Build() => Room.Build(shadow: Shadow.None).With(Air()).With(
        Lamp("Cool rim", (-3.5, 4, -4), 0x70C0FF, 16),
        Lamp("Fill", (5, 2.4, 3), 0xE0E8FF, 9),
        Lamp("Bench lamp", (-2.5, 3, -8.2), 0xFFB868, 9),
        Lamp("Shelf lamp", (-8.2, 3, 2.5), 0xFFB868, 9),
        Lamp("Door lamp", (2.5, 3, 8.2), 0xFFB868, 9),
        Lamp("Hoist lamp", (8.2, 3, -2.5), 0xFFB868, 9),
        Lamp("Neon", (2.4, 3.9, -8.6), 0xFF4020, 6),
        Lamp("Moonlight", (-8.4, 3.4, -4.6), 0x60A8FF, 6));

    static Atmosphere Air() => new()
    {
        Indoors = true,
        ToSun = new(.25f, .88f, .4f),
        SunColor = new(2.7f, 2.35f, 1.9f),
        SkyFill = new(.1f, .14f, .2f),
        GroundFill = new(.07f, .065f, .07f),
        Drift = new(.2f, .15f, .1f),
        ShadowRadius = 6,
        Exposure = 1.5f,
    };

    static Node Lamp(string name, P3 at, uint rgb, float intensity) =>
        new Node(name).At(at.V).With(new Light { Color = Color.Hex(rgb), Intensity = intensity, Range = 11 });

    static void Describe(Shape s)
    {
        Floor(s);
        s.Upright(default, () => Turntable(s));
        Ceiling(s);

        // Each wall is drawn as it is seen from the middle of the room, standing at z = 0 and facing +z.
        Action<Shape>[] walls = [WorkshopWalls.Bench, WorkshopWalls.Storage, WorkshopWalls.Door, WorkshopWalls.Hoist];
        for (int i = 0; i < walls.Length; i++)
        {
            Action<Shape> furnish = walls[i];
            s.Turned(() => s.At((0, 0, -Reach), () =>
            {
                WorkshopWalls.Bare(s);
                furnish(s);
            }), yaw: i * 90);
        }
    }

    static void Floor(Shape s)
    {
        s.Floor(Concrete with { Rgb = 0x565A5E, Rough = .5f }, -Reach, -Reach, Reach, Reach, step: .65);
        s.Around(2, () => s.Row(3, (1.6, 0, 0), (8, 0, 0), () => s.Floor(Black, -.012, -Reach, .012, Reach, y: .004)));
        s.Turned(() => s.Around(2, () => s.Row(3, (1.6, 0, 0), (8, 0, 0), () => s.Floor(Black, -.012, -Reach, .012, Reach, y: .004))), yaw: 90);
        s.Around(4, () => s.Floor(Yellow with { Rgb = 0xB88A20, Wear = .7f }, -6.5, 6.34, 6.34, 6.5, y: .008));
    }

    static void Turntable(Shape s)
    {
        const int Sides = 56;
        s.Lathe(Iron, Sides, (0, 3.85), (.07, 3.79), (.07, 3.65));
        s.Lathe(Glowing(0x40D8FF, 5), Sides, (.072, 3.71), (.1, 3.64));
        s.Lathe(Hazard, Sides, (.07, 3.65), (StageHeight, 3.62), (StageHeight, 3.38));
        s.Lathe(TreadPlate with { Rgb = 0x56575A }, Sides, (StageHeight, 3.38), (StageHeight, 0));
        s.Ring(12, () => s.Wall(Black, -.009, .3, .009, 3.38, StageHeight + .003));
    }

    static void Ceiling(Shape s)
    {
        s.Polygon(Iron, (0, -1, 0), (-Reach, Height, -Reach), (Reach, Height, -Reach), (Reach, Height, Reach), (-Reach, Height, Reach));
        s.Row(4, (0, Height - .3, -7.2), (0, Height - .3, 7.2), () => s.Block(Armour, default, (Reach * 2, .5, .25)));
    }
}
