/*
 * Defines the band as players, each pairing a function of note length and pitch with its place in
 * the mix. The drums ignore the length, and all but the toms ignore the pitch as well. Several
 * sustained voices render more than the length asked for, so that a note can die away after its
 * end.
 */
using static Vavire.Content.Synth;

namespace Vavire.Content;

/// <summary>The band.</summary>
static class Instruments
{
    public static readonly Player Kick = new((_, _) => (Thump(0.32f, 150, 46) + Burst(0.02f, 3000).Level(0.3f)).Drive(1.8f), 0.75f);
    public static readonly Player Snare = new((_, _) => (Burst(0.26f, 3200, 0.4f) + Thump(0.16f, 260, 175).Level(0.9f)).Drive(1.6f), 0.6f, Echo: 0.25f);
    public static readonly Player Hat = new((_, _) => Noise(0.08f).HighPass(7500).Decay().Level(1), 0.2f, Pan: 0.35f);
    public static readonly Player Crash = new((_, _) => (Noise(2.6f).HighPass(4200) + Metal(2.6f, 1130).Level(0.2f)).Decay(0.004f).Level(1), 0.3f, -0.3f, 0.2f);
    public static readonly Player Toms = new((_, pitch) => (Thump(0.45f, pitch * 1.6f, pitch) + Burst(0.05f, 1200).Level(0.3f)).Level(1), 0.6f, -0.15f, 0.25f);

    public static readonly Player Bass = new(PickedBass, 0.4f);
    public static readonly Player LeftGuitar = new(PowerChord, 0.24f, -0.75f, 0.06f);
    /// <summary>
    /// Static fields are initialised from top to bottom, so this copy must stay below LeftGuitar.
    /// The slight detuning keeps the two sides from being identical.
    /// </summary>
    public static readonly Player RightGuitar = LeftGuitar with { Pan = 0.75f, Detune = 1.004f };
    public static readonly Player Lead = new(SingingLead, 0.3f, 0.1f, 0.35f);
    public static readonly Player Twang = new(TremoloGuitar, 0.42f, -0.15f, 0.45f);
    public static readonly Player Strings = new(Pad, 0.12f, 0.25f, 0.6f);
    public static readonly Player MusicBox = new((_, pitch) => Bell(1.4f, pitch), 0.15f, 0.5f, 0.6f);
    public static readonly Player Horns = new(Brass, 0.32f, 0, 0.4f);

    /// <summary>
    /// The filter opens quickly and then settles, which gives the brassy attack: for a pitch of 200
    /// it goes from 300 to 1200 in 0.06, then down to 700.
    /// </summary>
    public static Signal Brass(float seconds, float pitch) =>
        Choir(seconds + 0.15f, pitch, 0.003f).LowPass(Through((0, pitch * 1.5f), (0.06f, pitch * 6), (0.6f, pitch * 3.5f)), 1.2f).Swell(0.02f, 0.18f).Level(1);

    /// <summary>
    /// The filter closes on the saw alone; the sine bypasses it and keeps the low end steady.
    /// </summary>
    static Signal PickedBass(float seconds, float pitch) =>
        (Saw(seconds, _ => pitch).LowPass(Glide(1500, 280, 0.16f), 1.4f) + Sine(seconds, _ => pitch)).Drive(1.6f).Swell(0.004f, 0.03f);

    /// <summary>Root, fifth and octave through a torn amplifier; short notes are damped with the palm.</summary>
    static Signal PowerChord(float seconds, float pitch)
    {
        const float LongestDamped = 0.23f;
        var strings = Pluck(seconds, pitch) + Pluck(seconds, pitch * 1.498f) + Pluck(seconds, pitch * 2.003f).Level(0.6f);
        // Notes of up to 0.23 get a filter that closes within 0.09, longer ones a fixed one. It
        // has to come before the drive, while the later filters trim the overtones that the drive
        // adds.
        return strings.LowPass(seconds <= LongestDamped ? Glide(1800, 260, 0.09f) : _ => 2400)
            .Drive(18).HighPass(95).LowPass(3800, 1.1f).LowPass(5200).Swell(0.003f, 0.035f).Level(1);
    }

    static Signal SingingLead(float seconds, float pitch)
    {
        // The note starts 3 percent flat and slides up almost at once. Vibrato of 1.2 percent
        // grows in between 0.15 and 0.5, so quick notes stay plain.
        Contour sung = t => pitch * (1 - 0.03f * MathF.Exp(-40 * t) + 0.012f * Maths.SmoothStep(0.15f, 0.5f, t) * MathF.Sin(MathF.Tau * 5.6f * t));
        return (Saw(seconds + 0.05f, sung) + Square(seconds + 0.05f, t => sung(t) * 1.004f).Level(0.6f))
            .Drive(2.5f).LowPass(3100, 1.3f).Swell(0.008f, 0.08f).Level(1);
    }

    static Signal TremoloGuitar(float seconds, float pitch) =>
        (Pluck(seconds + 0.4f, pitch, 0.998f) + Sine(seconds + 0.4f, _ => pitch).Level(0.2f)).Drive(2.2f).LowPass(2600).Tremolo(6.1f, 0.3f).Swell(0.002f, 0.45f).Level(1);

    static Signal Pad(float seconds, float pitch) =>
        Choir(seconds + 0.5f, pitch, 0.006f).LowPass(Glide(1300, 1300, 1).Wobble(0.3f, 0.3f)).Swell(0.5f, 0.7f).Level(1);

    /// <summary>
    /// The spreads are uneven on purpose of beating at two rates: at 440 with 0.006 the outer
    /// voices lie about 2.6 above and 2.1 below.
    /// </summary>
    static Signal Choir(float seconds, float pitch, float spread) =>
        Saw(seconds, _ => pitch) + Saw(seconds, _ => pitch * (1 + spread)) + Saw(seconds, _ => pitch * (1 - spread * 0.8f));
}
