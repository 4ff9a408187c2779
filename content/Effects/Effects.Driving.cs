namespace Vavire.Content;

public static partial class Effects
{
    /// <summary>The car stands still while the road streams by, so what it sheds is blown backwards.</summary>
    static readonly Vector3 Slipstream = new(0, 0.4f, -16);

    /// <summary>Thin fumes out of a pipe, along +z.</summary>
    public static ParticleEmitter Exhaust() => Effect(
        "Exhaust",
        Cloud(0x8A8890, opacity: 0.3f, burst: 0, speed: 3, size: 0.26f, seconds: 0.35f)
            .Looping(rate: 26).Toward(Vector3.UnitZ, spread: 10).Loose(Slipstream));

    /// <summary>A jet of flame out of a pipe, along +z, blue at its root.</summary>
    public static ParticleEmitter Nitro() => Effect(
        "Nitro",
        Jet(speed: 11, size: 0.7f, seconds: 0.19f, Ramp(0x4060FF60, 0xFFB040F0, 0xFF7018C8, 0xD0380800)).Of(Hot, Flames),
        Jet(speed: 7, size: 0.6f, seconds: 0.1f, Ramp(0x70B0FFFF, 0x4070FFF0, 0x6040FF00)).Of(Hot, Speck.Glow),
        Sparks(burst: 0, speed: 18, seconds: 0.3f, size: 0.04f).Looping(rate: 24).Toward(Vector3.UnitZ, spread: 12))
        .Lit(0xFF9A50, intensity: 7, range: 6, at: Vector3.UnitZ * 0.8f);

    public static ParticleEmitter WheelDust() => Effect(
        "Dust",
        Cloud(Dust, opacity: 0.24f, burst: 0, speed: 2.5f, size: 0.7f, seconds: 0.45f)
            .Looping(rate: 18).Toward(Vector3.UnitY, spread: 70).Loose(Slipstream));

    /// <summary>A short shower, where the car scrapes along something.</summary>
    public static ParticleEmitter GrazeSparks() => Effect(
        "Graze",
        Shower().But(shower =>
        {
            shower.Burst = 14;
            shower.Duration = 0.25f;
            shower.Rate = 150;
        }),
        Flare(Hot, Speck.Star, size: 1.3f, seconds: 0.12f, 0xFFB040))
        .Lit(FireLight, intensity: 14, range: 6, at: Vector3.UnitY * 0.3f, fadeTime: 0.35f);

    /// <summary>A steady shower, from a rim that grinds on the road.</summary>
    public static ParticleEmitter WheelSparks() => Effect("Wheel sparks", Shower().Looping(rate: 90));

    static ParticleEmitter Shower() =>
        Sparks(burst: 0, speed: 7, seconds: 0.5f, size: 0.06f).Toward(Vector3.UnitY, spread: 75).Loose(Slipstream).But(shower =>
        {
            shower.Drag = 4;
            shower.Bounces = true;
        });

    static ParticleEmitter Jet(float speed, float size, float seconds, Color[] colors) => new ParticleEmitter
    {
        StartSpeed = speed,
        StartLifetime = seconds,
        StartSize = size,
        Variety = 0.25f,
        Growth = 0.7f,
        Spin = 300,
        Colors = colors,
    }.Looping(rate: 90).Toward(Vector3.UnitZ, spread: 3);
}
