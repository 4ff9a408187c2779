/*
 * Builds the sounds of the menus and rewards by summing short synthetic layers, each started at
 * its own delay. SoundRecipe.ToSound runs a recipe's function when the sound is rendered, then
 * sets echo and loudness. Levels inside a recipe therefore matter only relative to each other.
 * Adding two signals changes the longer one in place, so a layer used twice has to be copied or
 * made again.
 */
using static Vavire.Content.Synth;

namespace Vavire.Content;

/// <summary>Buttons, rewards, the garage's tools and the iron door.</summary>
static class ScreenSounds
{
    public static SoundRecipe[] All =>
    [
        new(AudioType.BUTTON_PRESS, 0.2f, -27, 0.05f, () => WeaponSounds.Latch(1250) + Wood(0.07f, 480).Level(0.6f).At(0.035f)) { Spread = 0.03f },
        new(AudioType.GAME_PAUSE_RESUME, 0.6f, -23, 0.2f, () => Whoosh(0.25f, 2400, 900, 300).Level(0.5f) + Chimes(0.09f, 0.35f, "A4 D4")),
        new(AudioType.GET_ITEM, 0.7f, -22, 0.2f, () => WeaponSounds.Latch(620).Level(0.6f) + Chimes(0.07f, 0.45f, "G5 D6").At(0.04f)),
        new(AudioType.GET_MONEY, 0.7f, -24, 0.15f, () => Coins(5, 0.2f).Level(0.6f) + Chimes(0.07f, 0.5f, "B5 E6")) { Spread = 0.03f },
        new(AudioType.HEALTH_BAG, 1.3f, -20, 0.2f, () => Ratchet(7, 0.3f) + Chimes(0.08f, 0.7f, "C5 E5 G5 C6").Level(0.7f).At(0.32f)),
        new(AudioType.GET_STAR, 1.3f, -18, 0.35f, () => Thump(0.25f, 170, 60) + Metal(0.3f, 520).Level(0.4f) + Chimes(0.03f, 1.1f, "D5 A5 D6 F#6 A6")),
        new(AudioType.NUM_UP, 2.2f, -28, 0.08f, Counter),
        new(AudioType.ROTATE_TABLE, 1.6f, -25, 0.12f, Wheel),
        new(AudioType.CLAIM_BONUS, 2, -17, 0.3f, Fanfare),
        new(AudioType.UPGRADE, 1.4f, -18, 0.25f, Upgrade),
        new(AudioType.SWITCH_WEAPON, 0.8f, -21, 0.2f, () => WeaponSounds.Servo(0.35f, 380, 190).Level(0.4f) + WeaponSounds.Latch(390).At(0.33f) + Hiss(0.3f).At(0.38f)),
        new(AudioType.IRON_GATE, 1.4f, -17, 0.35f, Gate),
    ];

    /// <summary>
    /// Note i starts at i * gap: five notes with gap 0.03 and ring 1.1 end at 1.22 seconds. Names
    /// must be parted by single spaces, as an empty name makes PitchOf throw.
    /// </summary>
    static Signal Chimes(float gap, float ring, string notes) =>
        Signal.Sum(notes.Split(' ').Select((note, i) => Bell(ring, Score.PitchOf(note)).At(i * gap))).Level(1);

    static Signal Coins(int count, float seconds) => Scatter(count, seconds, 2900, 4700, pitch => Struck(0.22f, pitch, 1, 1.72f, 2.41f));

    /// <summary>
    /// The spacing divides by the number of clicks, so the last comes one gap early: seven in 0.3
    /// seconds end at about 0.30, before the health bag's chimes at 0.32. Zero clicks would throw
    /// in Sum.
    /// </summary>
    static Signal Ratchet(int clicks, float seconds) =>
        Signal.Sum(Enumerable.Range(0, clicks).Select(i => Metal(0.04f, 1300 + 60 * i).At(seconds * i / clicks))).Level(0.8f);

    static Signal Hiss(float seconds) => Noise(seconds).HighPass(3500).Decay(0.02f).Level(0.3f);

    static Signal Counter() =>
        Signal.Sum(Enumerable.Range(0, 34).Select(i => (Bell(0.09f, 1200 + 22 * i) + Burst(0.015f, 4000).Level(0.5f)).At(i * 0.06f)));

    // Ticks fall on the same beat in the overlap as at the start, so the loop keeps time.
    static Signal Wheel() =>
        Signal.Sum(Enumerable.Range(0, 23).Select(i => Wood(0.06f, i % 2 == 0 ? 820 : 690).At(i * 0.08f)))
        + Noise(1.6f + SoundRecipe.Overlap).Band(320, 2).Tremolo(2.5f, 0.5f).Level(0.14f);

    static Signal Fanfare() =>
        Signal.Sum("G4 C5 E5".Split(' ').Select((note, i) => Instruments.Brass(0.11f, Score.PitchOf(note)).At(i * 0.11f)))
        + Signal.Sum("C5 E5 G5".Split(' ').Select(note => Instruments.Brass(0.75f, Score.PitchOf(note)))).Level(1.4f).At(0.33f)
        + Coins(18, 1.1f).Level(0.6f).At(0.35f);

    /// <summary>
    /// The saw ends at 0.36, just before the clang at 0.38. The brackets make Level act on metal
    /// and thump together.
    /// </summary>
    static Signal Upgrade() =>
        Saw(0.36f, Glide(300, 620, 0.3f)).Band(1900, 1.2f).Tremolo(34, 0.95f).Swell(0.01f, 0.04f).Level(0.7f)
        + (Metal(0.7f, 740) + Thump(0.2f, 180, 80)).Level(1).At(0.38f) + Chimes(0.06f, 0.6f, "E5 B5 E6").Level(0.5f).At(0.48f);

    /// <summary>
    /// The last ratchet click falls at about 0.36, ahead of the slam at 0.4. Level sets a peak and
    /// doesn't multiply, so 0.12 replaces the 0.3 that Hiss sets.
    /// </summary>
    static Signal Gate() =>
        Noise(0.45f).LowPass(520, 2).Tremolo(27, 0.7f).Swell(0.05f, 0.06f).Level(0.6f) + Ratchet(11, 0.4f).Level(0.25f)
        + (Metal(0.95f, 88) + Thump(0.5f, 120, 44) + Burst(0.14f, 700, 0.5f)).Drive(2).At(0.4f) + Hiss(0.4f).Level(0.12f).At(0.5f);
}
