/*
 * Describes the car's sounds as recipes, each with a function that synthesises the signal. Engine
 * is the core of the launch, cruise, nitro and car-switch sounds, driven by a different pitch
 * contour each time; the collision and the wreck are layered from Crunch, Glass and other noises.
 * GameSounds gathers All into its effects, and reads Spread from there for the pitch variation.
 */
using static Vavire.Content.Synth;

namespace Vavire.Content;

/// <summary>The car: its engine, its tyres and its mishaps.</summary>
static class CarSounds
{
    /// <summary>
    /// The signal outlasts the recipe's 3 seconds by the overlap. In those 3 seconds the engine's
    /// wobble, at 2/3 a second, makes two whole turns, so the pitch ends where it began.
    /// </summary>
    const float Cruising = 3 + SoundRecipe.Overlap;

    public static SoundRecipe[] All =>
    [
        new(AudioType.CAR_LAUNCH, 2.6f, -17, 0.15f, Start),
        new(AudioType.CAR_ENGINE, 3, -24, 0.05f, () => Engine(Cruising, Glide(72, 72, 1).Wobble(2 / 3f, 0.015f)) + Noise(Cruising).Band(650, 0.5f).Level(0.25f)),
        new(AudioType.CAR_SPEED_UP, 1.9f, -15, 0.2f, Nitro),
        new(AudioType.CAR_BRAKE, 0.9f, -24, 0.2f, () => Squeal(0.75f)) { Spread = 0.07f },
        new(AudioType.CAR_RUB, 0.8f, -19, 0.15f, () => Scrape(0.65f) + Metal(0.2f, 260).Level(0.6f)) { Spread = 0.1f },
        new(AudioType.CAR_COLLISION, 1.3f, -13, 0.2f, () => Crunch(165) + Glass(9, 0.6f).At(0.06f)) { Spread = 0.06f },
        new(AudioType.CAR_CRASH, 2.8f, -11, 0.3f, Wreck),
        new(AudioType.SWITCH_CAR, 1.1f, -20, 0.25f, Rev),
    ];

    /// <summary>Eight cylinders that fire unevenly, which is what makes them burble.</summary>
    static Signal Engine(float seconds, Contour firing)
    {
        // The weaker layers at half and three quarters of the firing rate make successive pulses
        // differ.
        var pulses = Saw(seconds, firing) + Saw(seconds, t => firing(t) / 2).Level(0.7f) + Square(seconds, t => firing(t) * 0.75f).Level(0.25f);
        float[] beat = pulses.Samples;
        // The pulses gate the noise: it sounds only where they are positive. The index is capped
        // because rounding a time to a sample could reach the end of the array.
        var exhaust = Noise(seconds).Band(t => firing(t) * 11).Shape(t => MathF.Max(beat[Math.Min(Signal.SamplesIn(t), beat.Length - 1)], 0));
        // The filters follow the firing rate, so the tone brightens with the revs: at 72 the band
        // lies at 792 and the low-pass at 1080.
        return (exhaust.Level(1) + pulses).Drive(3).LowPass(t => firing(t) * 15, 1.2f).Level(1);
    }

    /// <summary>
    /// The starter lasts 0.55 and the engine enters at 0.45, so they overlap briefly. The engine
    /// then ends at 2.45, within the recipe's 2.6.
    /// </summary>
    static Signal Start() =>
        Saw(0.55f, Glide(95, 135, 0.5f).Wobble(9, 0.2f)).Band(700, 1.2f).Tremolo(9, 0.85f).Swell(0.02f, 0.1f).Level(0.5f)
        + Engine(2, Through((0, 30), (0.3f, 118), (0.7f, 58), (1.3f, 135), (2, 90))).Swell(0.05f, 0.7f).At(0.45f)
        + Squeal(0.6f).Level(0.22f).At(1.3f);

    static Signal Rev() => Engine(0.85f, Through((0, 38), (0.25f, 125), (0.85f, 44))).Swell(0.06f, 0.4f) + WeaponSounds.Latch(300).Level(0.5f);

    static Signal Nitro() =>
        Engine(1.7f, Glide(80, 215, 1)).Swell(0.05f, 0.9f).Level(0.7f) + Whoosh(1.6f, 500, 3600, 1100).Level(0.8f)
        + Thump(0.35f, 150, 50) + Sine(1.3f, Glide(1500, 4300, 1)).Swell(0.4f, 0.6f).Level(0.06f);

    static Signal Squeal(float seconds) =>
        (Saw(seconds, Glide(1080, 860, seconds).Wobble(27, 0.025f)).Band(1500, 2) + Sine(seconds, Glide(1370, 1150, seconds).Wobble(41, 0.02f)).Level(0.3f)
        + Noise(seconds).Band(1100, 3).Level(0.6f)).Swell(0.06f, seconds / 2).Level(1);

    static Signal Scrape(float seconds) =>
        (Noise(seconds).Band(Glide(2900, 1900, seconds).Wobble(33, 0.12f), 9).Level(1) + Noise(seconds, 1).Band(Glide(830, 600, seconds), 12).Level(0.8f)
        + Crackle(seconds, _ => 500).HighPass(3000).Level(0.6f)).Drive(2.5f).Swell(0.01f, seconds * 0.6f);

    /// <summary>
    /// The metal rings are spread from the given pitch to three times it, so 165 gives 165 to 495.
    /// </summary>
    static Signal Crunch(float pitch) =>
        (Thump(0.5f, 130, 42) + Burst(0.35f, 900, 0.4f) + Scatter(6, 0.2f, pitch, pitch * 3, ring => Metal(0.5f, ring))).Drive(3);

    static Signal Glass(int shards, float seconds) => Scatter(shards, seconds, 2800, 5600, pitch => Struck(0.14f, pitch, 1, 1.47f, 2.3f)).Level(0.25f);

    /// <summary>
    /// Each layer has its own start, and the last, a ring of metal at 1.6, ends at 2.4, within the
    /// recipe's 2.8.
    /// </summary>
    static Signal Wreck() =>
        Crunch(120) + Glass(20, 1.3f).At(0.05f) + Crunch(190).Level(0.6f).At(0.42f) + Scrape(1).Level(0.35f).At(0.6f)
        + WeaponSounds.Explosion(2, 60).Level(0.7f).At(0.15f) + Metal(0.8f, 430).Level(0.2f).At(1.6f);
}
