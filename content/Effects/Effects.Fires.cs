/*
 * Builds the effects that burn and smoke, all from looping layers. Licks makes the flames and
 * Smoke the plume, and Blaze joins them with embers and a light, scaled by one size. Fire and
 * SmokeColumn pass through SelfStarting, so they play whenever their node is active; the others
 * leave the start to their user.
 */
namespace Vavire.Content;

public static partial class Effects
{
    static readonly Vector3 Breeze = new(1.1f, 0, 0.3f);

    /// <summary>A fire that burns for good, about this many metres wide, with its smoke and light.</summary>
    public static ParticleEmitter Fire(float size = 1) => Blaze("Fire", size).SelfStarting();

    /// <summary>Smoke that climbs for good to about this height.</summary>
    public static ParticleEmitter SmokeColumn(float height = 30) =>
        Effect("Smoke", Smoke(width: height / 9, height, seconds: 12, puffs: 22)).SelfStarting();

    /// <summary>
    /// Half as large again as the default Fire, but without its self-starting.
    /// </summary>
    public static ParticleEmitter WreckFire() => Blaze("Wreck fire", size: 1.5f);

    /// <summary>Flames that lick up a standing body, from its middle.</summary>
    public static ParticleEmitter Burning() => Effect(
        "Burning",
        Licks(size: 0.6f).But(licks => licks.Source = new Vector3(0.25f, 0.7f, 0.25f)),
        Smoke(width: 0.5f, height: 3.5f, seconds: 1.2f, puffs: 5));

    /// <summary>
    /// Smoke goes first because Effect returns its first emitter as the root, and at 3.5 s its
    /// puffs outlive the flames and embers.
    /// </summary>
    static ParticleEmitter Blaze(string name, float size) => Effect(
        name,
        Smoke(width: size * 0.7f, height: size * 7, seconds: 3.5f, puffs: 13),
        Licks(size),
        Sparks(burst: 0, speed: 3 * size, seconds: 1.5f, size: 0.06f)
            .Looping(rate: 7).Toward(Vector3.UnitY, spread: 30).But(embers => (embers.Gravity, embers.Wind) = (-1, Breeze)))
        .Lit(FireLight, intensity: 14 * size, range: 7 * size, at: Vector3.UnitY * size);

    /// <summary>
    /// Speed, sprite size, source and lift grow with size while the lifetime stays fixed, so a
    /// larger fire keeps its proportions. Negative gravity makes the flames rise.
    /// </summary>
    static ParticleEmitter Licks(float size) => new ParticleEmitter
    {
        StartLifetime = 0.75f,
        StartSpeed = 1.6f * size,
        StartSize = 1.5f * size,
        Source = new Vector3(0.4f, 0.05f, 0.4f) * size,
        Gravity = -3.5f * size,
        Growth = 0.45f,
        Spin = 120,
        Colors = Ramp(0xFFB03000, 0xFFD858FF, 0xFFB030F0, 0xFF7818D0, 0xA0300800),
    }.Of(Fiery, Flames).Looping(rate: 22).Toward(Vector3.UnitY, spread: 12);

    /// <summary>
    /// Dividing puffs by seconds keeps about that many alive at once: 13 over 3.5 s is 3.7 a
    /// second. Speed and wind follow height / seconds, so a 30 m column over 12 s starts at 3 m/s
    /// with an upward wind of 2 m/s.
    /// </summary>
    static ParticleEmitter Smoke(float width, float height, float seconds, int puffs) => new ParticleEmitter
    {
        StartLifetime = seconds,
        StartSpeed = height / seconds * 1.2f,
        StartSize = width * 1.5f,
        Variety = 0.2f,
        Drag = 0.9f / seconds,
        Wind = (Breeze * 0.6f + Vector3.UnitY * 0.8f) * height / seconds,
        Growth = 3.4f,
        Spin = 70 / seconds,
        Colors = Ramp(0x201C1C00, 0x262224E0, 0x353032C8, 0x484444A0, 0x5C565468, 0x6A626000),
    }.Of(Matter, Puffs).Looping(rate: puffs / seconds).Toward(Vector3.UnitY, spread: 7);
}
