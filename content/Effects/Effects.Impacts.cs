/*
 * Builds the effects of bullets, blasts and collisions from the stock layers, adding Fireball for
 * rolling flame. In each one-shot effect the longest-lived layer comes first, because Effect makes
 * it the root by which a pool times the whole. Explosion and CrashBurst also carry a light that
 * fades on its own, shorter time. PegSparks alone loops, until it is stopped.
 */
namespace Vavire.Content;

public static partial class Effects
{
    /// <summary>
    /// Dust and FireLight also serve the driving, fire and weapon effects, so a change here
    /// recolours those too.
    /// </summary>
    const uint Dust = 0xD8BE9C;
    const uint FireLight = 0xFFB060;

    /// <summary>A bullet striking something hard.</summary>
    public static ParticleEmitter Spark() => Effect(
        "Ricochet",
        Cloud(Dust, opacity: 0.6f, burst: 3, speed: 2, size: 0.36f, seconds: 0.55f).Toward(Vector3.UnitY, spread: 45),
        Sparks(burst: 10, speed: 8, seconds: 0.4f, size: 0.08f),
        Flare(Hot, Speck.Star, size: 1.1f, seconds: 0.11f, 0xFFB040));

    /// <summary>A steady spray from the prize wheel's pointer, sized for a wheel that is seen from a metre away.</summary>
    public static ParticleEmitter PegSparks() => Effect(
        "Peg sparks",
        Sparks(burst: 0, speed: 0.9f, seconds: 0.55f, size: 0.008f).Looping(rate: 110).But(sparks =>
        {
            // The sparks stay where they were shed instead of moving with the emitter's node.
            sparks.InWorld = true;
            // Sparks sets 12, which suits speeds of many metres a second. At 0.9 m/s a spark going
            // straight up would then rise only 3 cm; with 2.2 it can reach about 18 cm, before
            // drag.
            sparks.Gravity = 2.2f;
        }));

    /// <summary>A flash, a ring along the ground, a fireball that rolls up into smoke, and a scorch mark.</summary>
    public static ParticleEmitter Explosion() => Effect(
        "Explosion",
        Flare(Stain, Speck.PuffA, size: 6, seconds: 3.5f, 0x14100E, growth: 1).But(LieOnTheGround),
        new ParticleEmitter
        {
            Duration = 0.3f,
            Rate = 32,
            StartLifetime = 2.1f,
            StartSpeed = 9,
            StartSize = 3,
            Drag = 2.4f,
            Gravity = -3.5f,
            Growth = 2.1f,
            Spin = 35,
            Colors = Ramp(0xC0602000, 0x3A302CF0, 0x45403EC0, 0x5A565470, 0x6A666400),
        }.Of(Matter, Puffs).Toward(Vector3.UnitY, spread: 60),
        Fireball(burst: 16, speed: 16, size: 3, seconds: 0.85f),
        Sparks(burst: 34, speed: 24, seconds: 1, size: 0.16f),
        Debris(Speck.Chunk, 0x38322E, burst: 10, speed: 14, size: 0.32f, seconds: 1.5f),
        Flare(Bright, Speck.Ring, size: 2.5f, seconds: 0.4f, 0xFFC890, growth: 5).But(LieOnTheGround),
        Flare(Hot, Speck.Star, size: 9, seconds: 0.13f, 0xFFC060))
        .Lit(FireLight, intensity: 240, range: 20, at: new Vector3(0, 2, 0), fadeTime: 0.7f);

    /// <summary>
    /// The planks lead because debris lives 1.3 s by default, longer than the dust and the glitter.
    /// </summary>
    public static ParticleEmitter BoxSmash() => Effect(
        "Splinters",
        Debris(Speck.Plank, 0xE0A860, burst: 14, speed: 8, size: 1),
        Debris(Speck.Chunk, 0xB88448, burst: 12, speed: 9, size: 0.16f),
        Cloud(Dust, opacity: 0.7f, burst: 6, speed: 4, size: 0.9f, seconds: 0.8f),
        Sparks(burst: 14, speed: 7, seconds: 0.8f, size: 0.24f).Of(Hot, Speck.Star).But(glitter =>
        {
            // Sparks are set up as streaks along their flight. The star tile would be drawn out of
            // shape that way, so it faces the camera.
            glitter.Facing = Facing.Camera;
            // Replaces the orange of the sparks with gold that keeps full opacity until halfway,
            // then fades.
            glitter.Colors = Ramp(0xFFE060FF, 0xFFC020FF, 0xFFC02000);
        }));

    /// <summary>The car running into something.</summary>
    public static ParticleEmitter CrashBurst() => Effect(
        "Crash",
        Debris(Speck.Chunk, 0x77706A, burst: 16, speed: 11, size: 0.3f),
        Cloud(Dust, opacity: 0.75f, burst: 8, speed: 8, size: 1.4f, seconds: 1),
        Fireball(burst: 5, speed: 7, size: 1.4f, seconds: 0.4f),
        Sparks(burst: 40, speed: 18, seconds: 0.7f, size: 0.1f),
        Flare(Hot, Speck.Star, size: 3.6f, seconds: 0.12f, 0xFFC060))
        .Lit(FireLight, intensity: 90, range: 12, at: Vector3.UnitY, fadeTime: 0.35f);

    /// <summary>
    /// Strong drag stops the burst soon after it leaves, and negative gravity then carries the
    /// flames upwards. The ramp ends dark and clear, so they seem to burn out. The spread of 95
    /// suits a blast; MuzzleFlash calls Toward again to squeeze it into a narrow jet.
    /// </summary>
    static ParticleEmitter Fireball(int burst, float speed, float size, float seconds) => new ParticleEmitter
    {
        Burst = burst,
        StartSpeed = speed,
        StartLifetime = seconds,
        StartSize = size,
        Drag = 5,
        Gravity = -9,
        Growth = 1.9f,
        Spin = 90,
        Colors = Ramp(0xFFE070FF, 0xFFC040FF, 0xFF9828F0, 0xC05818C8, 0x40201400),
    }.Of(Fiery, Flames).Toward(Vector3.UnitY, spread: 95);

    /// <summary>
    /// Meant for But, which passes the emitter in and returns it, so even the scorch mark that is
    /// the root of Explosion can be laid flat in place.
    /// </summary>
    static void LieOnTheGround(ParticleEmitter emitter) => emitter.Facing = Facing.Ground;
}
