/*
 * Builds the sounds of weapons and impacts from noise, oscillators and struck bodies, and lends
 * Latch and Servo to ScreenSounds. Each recipe pairs a length and a loudness with a function that
 * sums its layers when the sound is rendered. Layers that should distort together are bracketed
 * before Drive, and those added after it stay clear of the distortion.
 */
using static Vavire.Content.Synth;

namespace Vavire.Content;

/// <summary>The weapons, and what they hit.</summary>
static class WeaponSounds
{
    /// <summary>
    /// The length of a two-second loop with its overlap, 2.25 seconds. ToSound fades a loop over
    /// Seconds + Overlap, so this must change along with the 2 in the FLAME_FIRE and LASER recipes.
    /// </summary>
    const float Held = 2 + SoundRecipe.Overlap;

    public static SoundRecipe[] All =>
    [
        new(AudioType.GUN_FIRE, 0.6f, -20, 0.22f, Gunshot) { Spread = 0.05f },
        new(AudioType.RELOAD, 1.1f, -23, 0.1f, Reload),
        new(AudioType.GUN_ROCKET_SWITCH, 0.6f, -23, 0.1f, () => Servo(0.22f, 240, 420).Level(0.3f) + Latch(900) + Latch(560).At(0.24f)),
        new(AudioType.ROCKED_FIRE, 1.5f, -15, 0.3f, RocketLaunch) { Spread = 0.04f },
        new(AudioType.FLAME_FIRE, 2, -19, 0.15f, Flame),
        new(AudioType.ELECTRICITY, 0.9f, -19, 0.25f, Lightning) { Spread = 0.06f },
        new(AudioType.LASER, 2, -22, 0.2f, Laser),
        new(AudioType.SHOCK_WAVE, 1.7f, -14, 0.35f, ShockWave),
        new(AudioType.EXPLODE, 2.6f, -11, 0.3f, () => Explosion(2.4f, 70)) { Spread = 0.08f },
        new(AudioType.EXPLODE_LITTLE, 1.3f, -15, 0.25f, () => Explosion(1.1f, 130)) { Spread = 0.1f },
        new(AudioType.SET_LANDMINE, 0.7f, -22, 0.08f, () => Thump(0.2f, 150, 70) + Latch(700).Level(0.6f) + Beep(1760).At(0.22f) + Beep(2349).At(0.36f)),
        new(AudioType.SHOOT_LAND, 0.4f, -29, 0.15f, Ricochet) { Spread = 0.2f },
        new(AudioType.SHOOT_OILBOX, 0.7f, -23, 0.15f, () => Metal(0.65f, 310) + Thump(0.25f, 170, 110).Level(0.6f)) { Spread = 0.08f },
        new(AudioType.SHOOT_BOX, 0.3f, -24, 0.1f, () => Wood(0.2f, 270) + Splinters(0.2f).Level(0.4f)) { Spread = 0.12f },
        new(AudioType.BOX_SMASH, 1, -18, 0.2f, CrateBreaking) { Spread = 0.06f },
    ];

    /// <summary>
    /// Pitch sets the size: 70 closes the filter from 4200 to 140 Hz, while 130 goes from 7800 to
    /// 260. The crackle stays outside Drive so that its sparks remain distinct. Below one second
    /// its rise and fall would overlap.
    /// </summary>
    public static Signal Explosion(float seconds, float pitch) =>
        (Noise(seconds).LowPass(Glide(pitch * 60, pitch * 2, seconds * 0.45f)).Decay(0.003f).Level(1)
        + Thump(seconds * 0.7f, pitch * 1.8f, pitch / 2).Level(0.9f)
        + Burst(0.07f, 2400, 0.5f).Level(0.7f)).Drive(3)
        + Crackle(seconds, Glide(400, 15, seconds)).Band(1900, 0.6f).Swell(0.2f, seconds * 0.8f).Level(0.22f);

    public static Signal Latch(float pitch) => (Metal(0.13f, pitch) + Burst(0.03f, 4200) + Thump(0.08f, 240, 140).Level(0.6f)).Level(1);

    public static Signal Servo(float seconds, float from, float to) =>
        Saw(seconds, Glide(from, to, seconds)).Band(1300, 1.5f).Tremolo(55, 0.4f).Swell(0.04f, 0.05f).Level(1);

    static Signal Gunshot()
    {
        var crack = Noise(0.035f).HighPass(2200).Decay(0.0002f).Level(1);
        var body = Noise(0.2f).LowPass(Glide(3600, 420, 0.09f), 1.2f).Decay().Level(1) + Thump(0.19f, 210, 58).Level(0.9f);
        var tail = Noise(0.55f).Band(Glide(900, 260, 0.5f), 0.7f).Decay(0.02f).Level(0.13f);
        // Drive flattens the loud crack and body; with the tail inside the brackets, the tail
        // would be raised against them.
        return (crack + body).Drive(3.5f) + tail + Metal(0.05f, 1700).Level(0.14f).At(0.045f);
    }

    static Signal Reload()
    {
        var belt = Scatter(9, 0.3f, 1500, 2700, pitch => Metal(0.06f, pitch)).Level(0.35f);
        // The belt has died away by 0.5, when the second latch falls.
        return Latch(820).Level(0.7f) + belt.At(0.14f) + Latch(480).At(0.5f) + Whoosh(0.13f, 1500, 3400, 2600).Level(0.3f).At(0.68f)
            + Latch(1150).At(0.8f);
    }

    static Signal RocketLaunch() =>
        (Thump(0.4f, 170, 45) + Burst(0.16f, 900, 0.5f)).Drive(3)
        + Noise(1.4f).Band(Through((0, 700), (0.15f, 2600), (1.4f, 500)), 1.3f).Tremolo(43, 0.3f).Swell(0.05f, 1.3f).Level(0.8f);

    /// <summary>
    /// The flat Glide gives Wobble a Contour to extend, which a bare lambda can't do. Seed 1 keeps
    /// the second noise from repeating the first. The rates 7, 11.5 and 3 all make whole cycles in
    /// two seconds, so the overlap meets the start in step.
    /// </summary>
    static Signal Flame() =>
        Noise(Held).LowPass(Glide(420, 420, 1).Wobble(7, 0.35f), 1.3f).Drive(2).Tremolo(11.5f, 0.25f)
        + Noise(Held, 1).Band(2300, 0.6f).Tremolo(3, 0.3f).Level(0.3f)
        + Crackle(Held, _ => 55).HighPass(1200).Level(0.7f);

    /// <summary>
    /// Tremolo follows Drive, which would otherwise fill in the flicker.
    /// </summary>
    static Signal Lightning() =>
        (Saw(0.7f, Glide(130, 82, 0.6f).Wobble(37, 0.2f)).Drive(9).HighPass(350).Tremolo(23, 0.8f).Level(0.5f)
        + Crackle(0.7f, Glide(1600, 90, 0.7f)).HighPass(1800).Level(1)).Swell(0.002f, 0.55f)
        + Saw(0.14f, Glide(5200, 260, 0.12f)).Decay().Level(0.8f) + Thump(0.2f, 160, 60).Level(0.6f);

    /// <summary>
    /// As in Flame, the pitches and rates make whole cycles in two seconds; a new one should too,
    /// or the layers will clash in the overlap.
    /// </summary>
    static Signal Laser() =>
        (Saw(Held, _ => 220) + Saw(Held, _ => 332)).Band(Glide(1500, 1500, 1).Wobble(6, 0.4f), 4).Level(0.8f)
        + Sine(Held, Glide(1760, 1760, 1).Wobble(24, 0.025f)).Level(0.16f)
        + Square(Held, _ => 56).LowPass(260).Level(0.4f)
        + Noise(Held).Band(6500, 3).Tremolo(12, 0.7f).Level(0.12f);

    static Signal ShockWave() =>
        Sine(1.4f, Glide(260, 32, 0.55f)).Tremolo(15, 0.5f).Decay(0.004f).Drive(3.5f)
        + Saw(0.9f, Glide(880, 55, 0.6f)).LowPass(Glide(5000, 200, 0.7f), 5).Decay().Level(0.6f)
        + Whoosh(1.1f, 2400, 700, 150).Level(0.4f);

    static Signal Ricochet() =>
        Burst(0.09f, 1300, 0.7f) + Thump(0.07f, 260, 120).Level(0.5f) + Sine(0.3f, Glide(3400, 1300, 0.3f).Wobble(70, 0.02f)).Decay(0.02f).Level(0.2f);

    /// <summary>
    /// The last piece ends by 0.1 + 0.6 + 0.13 = 0.83, inside the recipe's one second.
    /// </summary>
    static Signal CrateBreaking() =>
        (Wood(0.3f, 150) + Splinters(0.4f)).Drive(2) + Scatter(9, 0.6f, 230, 620, pitch => Wood(0.13f, pitch)).Level(0.6f).At(0.1f);

    static Signal Splinters(float seconds) => Crackle(seconds, _ => 900).Band(2300, 0.8f).Decay().Level(1);

    /// <summary>
    /// The short fades keep the tone from clicking at its ends.
    /// </summary>
    static Signal Beep(float pitch) => Square(0.07f, _ => pitch).LowPass(4000).Swell(0.005f, 0.02f).Level(0.22f);
}
