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

    /// <summary>Only a little darker than the floor, or thin lines would break up into dots.</summary>
    static readonly Paint Joint = Matt(0x2E3236);

    static readonly Model Shell = new("Workshop", DescribeShell, Model.Between((-Reach, -.1, -Reach), (Reach, Height, Reach)));

    static readonly Model Stage = new("Turntable", s => s.Upright(default, () => Turntable(s)), Model.Standing((7.1, .2, 7.1)));

    static readonly Model BenchWall = Wall("Bench wall", WorkshopWalls.Bench);
    static readonly Model StorageWall = Wall("Storage wall", WorkshopWalls.Storage);
    static readonly Model DoorWall = Wall("Door wall", WorkshopWalls.Door);
    static readonly Model HoistWall = Wall("Hoist wall", WorkshopWalls.Hoist);

    public static Node Build() => Shell.Build(shadow: Shadow.None).With(Air()).With(
        Stage.Build(shadow: Shadow.None),
        Effects.BlobShadow(3.2f, 5.4f).At(0, StageHeight + .02f, 0),
        Lamp((-4, 3, -3.4), 0x78C4FF, 22),
        Lamp((4, 2.9, 2.2), 0xF0F0FF, 15),
        Lamp((-3.8, 2.6, 3), 0xFFE4C0, 14),
        Lamp((3.6, 2, -4), 0xFFE4C0, 10),
        Hang(BenchWall, yaw: 0, Glow((2.3, 3.5, .3), 0xFF4020, (3, 1.3))),
        Hang(StorageWall, yaw: 90, Glow((3.4, 3, .3), 0x4A90E0, (2.4, 1.7))),
        Hang(DoorWall, yaw: 180, Glow((4.5, 3.6, .3), 0xFF2810, (.9, .9))),
        Hang(HoistWall, yaw: 270, Glow((2, 3.75, .3), 0x30C0FF, (2.4, 1.1))));

    static Atmosphere Air() => new()
    {
        Indoors = true,
        ToSun = new(.25f, .88f, .4f),
        SunColor = new(2.5f, 2.15f, 1.7f),
        SkyFill = new(.09f, .13f, .2f),
        GroundFill = new(.1f, .095f, .11f),
        Drift = new(.2f, .15f, .1f),
        ShadowRadius = 6,
        Exposure = 1.5f,
    };

    /// <summary>
    /// A wall is a model of its own, so that it is lit by its own lamps and is not drawn from behind the camera.
    /// </summary>
    static Model Wall(string name, Action<Shape> furnish) => new(name, s =>
    {
        WorkshopWalls.Bare(s);
        furnish(s);
    }, Model.Between((-Reach, -.1, -.1), (Reach, Height, 2)), ShadeReach);

    static Node Hang(Model wall, float yaw, Node accent) => new Node(wall.Mesh.Name).Turned(yaw: yaw).With(
        wall.Build(shadow: Shadow.None).At(0, 0, -Reach).With(accent, Glow(WorkshopWalls.PendantPlace, 0xFFB868, (1.5, 1.3))));

    /// <summary>A lamp on a wall, with the glow that it makes in the dusty air.</summary>
    static Node Glow(P3 at, uint rgb, P2 radii) =>
        Halos.Glow(rgb, strength: .5f, radii).At(at.V).With(Lamp((0, -.25, .6), rgb, intensity: 9));

    static Node Lamp(P3 at, uint rgb, float intensity) =>
        new Node("Lamp").At(at.V).With(new Light { Color = Color.Hex(rgb), Intensity = intensity, Range = 9 });

    static void DescribeShell(Shape s)
    {
        Floor(s);
        Ceiling(s);
    }

    static void Floor(Shape s)
    {
        s.Floor(Concrete with { Rgb = 0x3A3E42, Rough = .5f }, -Reach, -Reach, Reach, Reach, step: 5);
        s.Around(4, () => s.Row(3, (1.6, 0, 0), (8, 0, 0), () => s.Floor(Joint, -.03, -Reach, .03, Reach, y: .004)));
        s.Around(4, () => s.Floor(Yellow with { Rgb = 0xB88A20, Wear = .7f }, -6.5, 6.34, 6.34, 6.5, y: .008));
    }

    static void Turntable(Shape s)
    {
        const int Sides = 56;
        s.Lathe(Iron, Sides, (0, 3.55), (.07, 3.49), (.07, 3.35));
        s.Lathe(Glowing(0x20C8FF, 3.5), Sides, (.072, 3.4), (.11, 3.33));
        s.Lathe(Hazard, Sides, (.07, 3.35), (StageHeight, 3.32), (StageHeight, 3.1));
        s.Lathe(TreadPlate with { Rgb = 0x4A4C50 }, Sides, (StageHeight, 3.1), (StageHeight, 0));
        s.Ring(12, () => s.Wall(Joint, -.016, .3, .016, 3.1, StageHeight + .003));
    }

    static void Ceiling(Shape s)
    {
        s.At((0, Height, 0), () => s.Floor(Iron, -Reach, -Reach, Reach, Reach), roll: 180);
        s.Row(4, (0, Height - .3, -7.2), (0, Height - .3, 7.2), () => s.Block(Armour, default, (Reach * 2, .5, .25)));
    }
}
