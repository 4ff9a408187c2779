/*
 * Builds the zombies' sounds as layered Signals: Throat gives the voices, while thumps, noise and
 * metal give bodies, blows and falls. All pairs each AudioType with its settings and a delegate,
 * so reading the list synthesises nothing until a recipe's delegate is called. Flesh is the shared
 * body blow under the hit, the smash and the ramming. Layers are summed with +, and At delays one
 * against the rest.
 */
using static Vavire.Content.Synth;

namespace Vavire.Content;

/// <summary>The zombies' voices and bodies.</summary>
static class ZombieSounds
{
    static readonly (float, float) ah = (760, 1180), eh = (560, 1800), uh = (560, 1050), oo = (330, 780);

    public static SoundRecipe[] All =>
    [
        new(AudioType.ZOMBIE_HIT, 0.45f, -22, 0.1f, () => Flesh(0.14f) + Throat(0.3f, Glide(150, 95, 0.3f), uh, oo, 0.6f).Level(0.6f)) { Spread = 0.16f },
        new(AudioType.ZOMBIE_DIE_SMASH, 0.9f, -18, 0.15f, Splatter) { Spread = 0.14f },
        new(AudioType.ZOMBIE_DIE_DOWN, 1.4f, -19, 0.2f, LastGroan) { Spread = 0.15f },
        new(AudioType.ZOMBIE_JUMP, 0.8f, -19, 0.2f, Snarl) { Spread = 0.12f },
        new(AudioType.ZOMBIE_CATCH_CAR, 0.9f, -17, 0.12f, Grab) { Spread = 0.08f },
        new(AudioType.ZOMBIE_THROW, 1.2f, -19, 0.3f, FallingScream) { Spread = 0.12f },
        new(AudioType.ZOMBIE_COLLIDE_FLY, 0.9f, -16, 0.15f, Rammed) { Spread = 0.1f },
        new(AudioType.ZOMBIE_WAVE_COMING, 3.4f, -17, 0.6f, Horde),
        new(AudioType.ZOMBIE_BOSS_STEP, 1, -16, 0.25f, GiantStep) { Spread = 0.06f },
    ];

    /// <summary>
    /// The band's glide takes half the length, .07 s of a .14 s hit, and both layers pass through
    /// one Drive, so they are shaped as a single blow.
    /// </summary>
    static Signal Flesh(float seconds) =>
        (Thump(seconds, 190, 70) + Noise(seconds).Band(Glide(2100, 350, seconds / 2), 2).Decay().Level(0.9f)).Drive(2);

    static Signal Splatter() =>
        Flesh(0.35f) + Crackle(0.12f, _ => 700).Band(2600).Decay().Level(0.8f)
        + Scatter(11, 0.55f, 500, 1700, pitch => Noise(0.09f, (int)pitch).Band(Glide(pitch, pitch / 3, 0.06f), 5).Decay(0.004f)).Level(0.55f).At(0.05f);

    /// <summary>
    /// The body lands at .75 s while the voice lasts until .95 s, so the two overlap and no silence
    /// parts them.
    /// </summary>
    static Signal LastGroan() =>
        Throat(0.95f, Through((0, 120), (0.15f, 142), (0.95f, 52)), ah, oo, 0.75f).Level(0.8f)
        + (Thump(0.3f, 110, 48) + Burst(0.2f, 420, 0.6f).Level(0.5f)).Level(0.8f).At(0.75f);

    static Signal Snarl() =>
        Throat(0.6f, Through((0, 130), (0.25f, 290), (0.6f, 220)), uh, eh, 0.95f) + Whoosh(0.5f, 400, 1500, 700).Level(0.35f).At(0.1f);

    static Signal Grab() =>
        Metal(0.4f, 145) + Thump(0.22f, 130, 60) + Metal(0.25f, 205).Level(0.6f).At(0.08f)
        + Throat(0.6f, Glide(88, 112, 0.6f), oo, ah, 1).Level(0.55f).At(0.16f);

    static Signal FallingScream() =>
        Throat(1, Through((0, 330), (0.12f, 430), (1, 170)).Wobble(8, 0.04f), eh, ah, 0.4f).LowPass(Glide(6000, 900, 1))
        + Whoosh(0.6f, 1800, 900, 250).Level(0.4f);

    static Signal Rammed() =>
        Flesh(0.28f) + Metal(0.3f, 118).Level(0.7f) + Throat(0.5f, Glide(260, 130, 0.5f), ah, uh, 0.7f).Level(0.45f).At(0.07f);

    static Signal Horde()
    {
        // Each of the eight voices bends round its own pitch: one at 100 starts at 80, peaks at
        // 115 and sinks to 70.
        var moans = Scatter(8, 1.1f, 62, 175, pitch =>
            Throat(1.6f, Through((0, pitch * 0.8f), (0.6f, pitch * 1.15f), (1.6f, pitch * 0.7f)), oo, ah, 0.65f));
        // The two saws lie a semitone apart, which makes the horn grate.
        var horn = (Saw(2.4f, _ => 82.4f) + Saw(2.4f, _ => 87.3f)).LowPass(Through((0, 150), (0.9f, 900), (2.4f, 150)), 2).Swell(0.4f, 1.2f);
        return moans + horn.Level(0.55f) + Thump(1, 90, 40).Level(0.8f);
    }

    static Signal GiantStep() =>
        (Thump(0.8f, 95, 34) + Noise(0.5f).LowPass(Glide(700, 90, 0.3f)).Decay(0.004f).Level(0.7f)).Drive(3)
        + Crackle(0.6f, _ => 120).Band(1500).Decay(0.05f).Level(0.16f);
}
