namespace Vavire.Content;

public static partial class Effects
{
    const uint LaserRed = 0xFF2848;
    const uint LightningBlue = 0x6A8CFF;

    /// <summary>The colour and width of each gun's tracer, from the first gun to the best.</summary>
    static readonly (uint Rgb, float Width)[] TracerLooks =
        [(0xFFA030, 0.12f), (0xFFC838, 0.13f), (0xFF7020, 0.15f), (0x80FF50, 0.16f), (0x50C8FF, 0.19f)];

    static readonly Material TracerGlow = Energy("tracer", EffectSprites.Comet);

    /// <summary>The frames of a bolt, each one unit long along +z and lying flat in the xz plane.</summary>
    public static Mesh[] LightningFrames => EnergyMeshes.Bolts;

    /// <summary>One shot's flash, along +z. Play it for every shot.</summary>
    public static ParticleEmitter MuzzleFlash() => Effect(
        "Muzzle flash",
        Cloud(0xC8C0B8, opacity: 0.2f, burst: 1, speed: 3, size: 0.2f, seconds: 0.35f).Toward(Vector3.UnitZ, spread: 20),
        Flare(Bright, Speck.Glow, size: 1, seconds: 0.08f, 0xC05010),
        Fireball(burst: 4, speed: 12, size: 0.22f, seconds: 0.07f).Toward(Vector3.UnitZ, spread: 5),
        Flare(Hot, Speck.Star, size: 0.85f, seconds: 0.085f, 0xFF9828))
        .Lit(FireLight, intensity: 9, range: 9, at: new Vector3(0, 0.2f, 0.2f), fadeTime: 0.12f);

    /// <summary>A bullet in flight along +z, with its head at the origin.</summary>
    public static Node Tracer(int gun = 0)
    {
        var (rgb, width) = TracerLooks[Maths.Clamp(gun, 0, TracerLooks.Length - 1)];
        var streak = new LineRenderer
        {
            Points = new Vector3[5],
            StartWidth = width * 0.6f,
            EndWidth = width * 1.3f,
            StartColor = Color.Hex(rgb),
            EndColor = Color.Hex(rgb),
            SharedMaterial = TracerGlow,
        };
        return new Node("Tracer").With(streak, new TracerTail(streak));
    }

    /// <summary>The flame and the smoke behind a rocket that flies along +z.</summary>
    public static ParticleEmitter RocketTrail() => Effect(
        "Rocket trail",
        Cloud(0xFFFFFF, opacity: 0.7f, burst: 0, speed: 1, size: 0.3f, seconds: 0.8f).Looping(rate: 90).Loose(Breeze),
        Jet(speed: 10, size: 0.6f, seconds: 0.14f, Ramp(0xFFE090FF, 0xFF9828E8, 0xE0480C00))
            .Of(Hot, Flames).Toward(-Vector3.UnitZ, spread: 5))
        .Lit(FireLight, intensity: 25, range: 9, at: Vector3.Zero);

    /// <summary>The flamethrower's jet, along +z. Its reach is its root's speed times its lifetime.</summary>
    public static ParticleEmitter FlameJet() => Effect(
        "Flame",
        new ParticleEmitter
        {
            StartSpeed = 17,
            StartLifetime = 0.7f,
            StartSize = 0.16f,
            Variety = 0.15f,
            Gravity = 3,
            Growth = 10,
            Spin = 220,
            Colors = Ramp(0xFFE890D8, 0xFFD050D8, 0xFFB038D0, 0xFF9028C0, 0xD05818A0, 0x40201400),
        }.Of(Fiery, Flames).Looping(rate: 50).Toward(Vector3.UnitZ, spread: 2.5f).Loose(),
        Jet(speed: 8, size: 0.16f, seconds: 0.08f, Ramp(0x5090FFFF, 0x4060FFD0, 0x6040FF00)).Of(Hot, Speck.Glow),
        Sparks(burst: 0, speed: 20, seconds: 0.6f, size: 0.04f).Looping(rate: 30).Toward(Vector3.UnitZ, spread: 10).Loose())
        .Lit(FireLight, intensity: 35, range: 13, at: new Vector3(0, 0.3f, 5));

    /// <summary>A beam one unit long along +z, as wide as its x scale at the far end and slimmer at the muzzle.</summary>
    public static Node LaserBeam() => new Node("Laser beam") { LocalScale = new Vector3(0.4f, 1, 1) }.With(new LineRenderer
    {
        Points = [.. Enumerable.Range(0, 17).Select(i => Vector3.UnitZ * (i / 16f))],
        StartWidth = 0.45f,
        EndWidth = 2.6f,
        StartColor = Color.Hex(LaserRed),
        EndColor = Color.Hex(LaserRed),
        SharedMaterial = Energy("laser", EffectSprites.Beam),
    });

    /// <summary>The glare at either end of the beam, about a metre and a half across at a scale of 1.</summary>
    public static Node LaserGlow() => Effect(
        "Laser glow",
        Flare(Hot, Speck.Star, size: 1.5f, seconds: 0.12f, LaserRed).Looping(rate: 30),
        Flare(Bright, Speck.Glow, size: 2.2f, seconds: 0.2f, 0x901020).Looping(rate: 12))
        .Lit(LaserRed, intensity: 12, range: 7, at: Vector3.UnitY * 0.3f).SelfStarting().Node;

    public static ParticleEmitter LaserSparks() => Effect(
        "Laser sparks",
        Cloud(0x585050, opacity: 0.45f, burst: 0, speed: 2.5f, size: 0.45f, seconds: 0.7f)
            .Looping(rate: 9).Toward(Vector3.UnitY, spread: 30).Loose(),
        Sparks(burst: 0, speed: 9, seconds: 0.55f, size: 0.07f).Looping(rate: 80).Loose());

    /// <summary>A bolt one unit long along +z, crackling where it strikes.</summary>
    public static MeshRenderer LightningBolt()
    {
        ParticleEmitter crackle = Effect(
            "Crackle",
            Flare(Hot, Speck.Arc, size: 1.3f, seconds: 0.1f, LightningBlue)
                .Looping(rate: 20).Loose().But(arcs => arcs.Source = new Vector3(0.4f)),
            Flare(Bright, Speck.Glow, size: 1.8f, seconds: 0.12f, 0x2030A0).Looping(rate: 16).Loose())
            .Lit(LightningBlue, intensity: 9, range: 7, at: Vector3.Zero).SelfStarting();
        Node bolt = new Node("Lightning").With([crackle.Node.At(Vector3.UnitZ)]);
        return bolt.Add(EnergyShape(EnergyMeshes.Bolts[0], Energy("lightning", EffectSprites.Beam)));
    }

    /// <summary>A wall of force with a radius of 5 at a scale of 1. Each ring has a material of its own, to fade.</summary>
    public static MeshRenderer ShockRing() =>
        new Node("Shock ring").Add(EnergyShape(EnergyMeshes.ShockRing, Energy("shock wave", EffectSprites.Curtain)));

    /// <summary>A dashed circle on the ground, one unit across, that shows a weapon's reach.</summary>
    public static MeshRenderer RangeCircle()
    {
        var material = new Material("range") { Shading = Shading.Unlit, Blend = Blend.Alpha, Queue = Material.DecalQueue + 2 };
        return new Node("Range").Add(EnergyShape(EnergyMeshes.RangeCircle, material));
    }

    static Material Energy(string name, Texture texture) =>
        new(name) { Shading = Shading.Unlit, Blend = Blend.Additive, Texture = texture, Glow = 1, DoubleSided = true };

    static MeshRenderer EnergyShape(Mesh mesh, Material material) =>
        new() { Mesh = mesh, SharedMaterial = material, Shadow = Shadow.None };
}
