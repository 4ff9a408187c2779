/*
 * Writes four pieces as lines of text and wraps each in a Sound whose callback renders it. Reading
 * All calls Piece, which works out the length and takes one of the writing methods. When the
 * callback runs, that method sends its lines to Score.Play, which adds the notes to a Mixdown, and
 * Finish then adds the room and sets the loudness. Bar ranges count from zero and leave out their
 * end; a line shorter than its range starts over.
 */
using static Vavire.Content.Instruments;

namespace Vavire.Content;

/// <summary>The four pieces of music.</summary>
static class Pieces
{
    /// <summary>
    /// Finish scales the loudest fifth of a second to this before it bends the peaks: 10^(-18/20)
    /// is an RMS level of about 0.126.
    /// </summary>
    const float Loudness = -18;
    const int BeatsInBar = 4;

    /// <summary>
    /// The bar count must reach the end of the last range the method writes to. A note that starts
    /// later would wrap round to the start of a looping piece, and would be dropped from one that
    /// doesn't loop.
    /// </summary>
    public static Sound[] All =>
    [
        Piece(AudioType.MENU, tempo: 92, bars: 20, LastTownStanding),
        Piece(AudioType.GUNNER, tempo: 138, bars: 32, HoldTheLine),
        Piece(AudioType.HIGH_WAY, tempo: 156, bars: 32, NoBrakes),
        Piece(AudioType.GAMEOVER, tempo: 84, bars: 4, Dust),
    ];

    static Sound Piece(AudioType type, float tempo, int bars, Action<Score> write)
    {
        // At tempo 92 a bar lasts 240 / 92, about 2.61 seconds, so 20 bars make about 52.2.
        float barSeconds = BeatsInBar * 60 / tempo;
        return new Sound(type.ToString(), bars * barSeconds, () =>
        {
            // Made anew in each run, because Finish changes the buffer in place. Writing must be
            // over before Finish, which measures what has been added.
            var mix = new Mixdown(bars * barSeconds, AudioController.isContinuous(type));
            write(new Score(barSeconds, mix));
            return mix.Finish(Loudness);
        });
    }

    /// <summary>A slow western in D minor: a music box, then a lone guitar, then the horns answer.</summary>
    static void LastTownStanding(Score score) => score
        .Play(Strings, 0..12, "D3+F3+A3 | D3+F3+Bb3 | D3+G3+Bb3 | C#3+E3+A3")
        .Play(Strings, 12..20, "D3+G3+Bb3 | D3+F3+A3 | D3+F3+Bb3 | C3+F3+A3 | D3+G3+Bb3 | D3+F3+A3 | D3+E3+Bb3 | C#3+E3+A3")
        .Play(Bass, 0..12, "D2 . . D2 . - A1 C2 | Bb1 . . Bb1 . - F2 Bb1 | G1 . . G1 . - D2 G1 | A1 . . A1 . - E2 C#2")
        .Play(Bass, 12..20, "G1 . . G1 . - D2 G1 | D2 . . D2 . - A1 D2 | Bb1 . . Bb1 . - F2 Bb1 | F2 . . F2 . - C2 A1 |"
            + "G1 . . G1 . - D2 G1 | D2 . . D2 . - A1 D2 | E2 . . E2 . - Bb1 G1 | A1 . . A1 . A1 B1 C#2")
        .Play(MusicBox, 0..12, "D5 A5 F5 A5 E5 A5 F5 A5 | D5 Bb5 F5 Bb5 D5 Bb5 F5 - | D5 Bb5 G5 Bb5 D5 A5 G5 - | C#5 A5 E5 A5 G5 F5 E5 -")
        .Play(Twang, 4..12, "D4 . . A3 D4 E4 F4 . | F4 . . E4 D4 . Bb3 . | G3 . Bb3 D4 G4 . F4 D4 | E4 . . . . . A3 . |"
            + "D4 . . A3 D4 F4 A4 . | Bb4 . . A4 F4 . D4 . | G4 . F4 E4 D4 . Bb3 D4 | C#4 . . . A3 . . .")
        .Play(Horns, 12..20, "G4 . . A4 Bb4 . D5 . | A4 . . . . . F4 . | F4 . . G4 Bb4 . D5 . | C5 . . . A4 . . . |"
            + "Bb4 . . A4 G4 . Bb4 . | A4 . F4 . D4 . . . | E4 . G4 . Bb4 . A4 G4 | A4 . . . . . - -")
        .Play(Kick, 0..20, "x - - o - - - - | x - - o - o - -")
        .Play(Snare, 4..20, "- - - - x - - - | - - - - x - - o")
        .Play(Hat, 4..20, "x o x o x o x o")
        .Play(Toms, 3..20, "- - - - - D3 A2 F2 | - | - | -")
        .Play(Crash, 4..20, "o | - | - | - | - | - | - | -");

    /// <summary>A chugging riff in E, with the flat second for menace, a chorus and a half-time break.</summary>
    static void HoldTheLine(Score score)
    {
        // Four bars, so 0..12 hears them three times. A dot lengthens the note before it: the
        // first G2 lasts two of eight steps, 2 * 1.739 / 8 or about 0.43 seconds. It can't carry a
        // note over a bar line.
        const string Riff = "E2 E2 E2 G2 . E2 F2 . | E2 E2 E2 Bb2 . A2 G2 F2 | E2 E2 E2 G2 . E2 A2 . | C3 . B2 . G2 . F2 .";
        const string Chorus = "C3 . . C3 C3 . C3 C3 | D3 . . D3 D3 . D3 D3 | E3 . . E3 E3 . E3 D3 | B2 . . B2 B2 . A2 B2";
        const string Break = "E2 . . . . . E2 E2 | F2 . . . . . F2 F2 | E2 . . . . . E2 E2 | Bb2 . . . B2 . . .";
        Guitars(score, 0..12, Riff).Play(Bass, 0..12, OctaveDown(Riff));
        Guitars(score, 12..20, Chorus).Play(Bass, 12..20, OctaveDown(Chorus));
        Guitars(score, 20..24, Break).Play(Bass, 20..24, OctaveDown(Break));
        Guitars(score, 24..32, Chorus).Play(Bass, 24..32, OctaveDown(Chorus));
        // The order of these calls is free, since samples are summed. A pattern counts from its
        // own range's start: the toms begin at bar 3 and play one bar in four, so they fill bars
        // 3, 7, 11 and so on, leading into the next four.
        score
            .Play(Lead, 4..12, "E4 . . . G4 . F4 . | E4 . . Bb4 . A4 G4 . | E4 . . . G4 . A4 . | C5 . B4 . G4 . F4 . |"
                + "B4 . . . G4 . A4 . | B4 . . D5 . C5 B4 . | E5 . . . D5 . C5 . | C5 . B4 . G4 . F4 .")
            .Play(Lead, 12..20, "E5 . . D5 C5 . G4 . | F#4 . A4 . D5 . . C5 | B4 . . . G4 . B4 . | F#4 . . . . . - - |"
                + "E5 . . D5 C5 . E5 . | F#5 . . E5 D5 . F#5 . | G5 . F#5 . E5 . B4 . | D#5 . . . . . - -")
            .Play(MusicBox, 20..24, "E5 B5 G5 B5 E5 B5 G5 B5 | F5 C6 A5 C6 F5 C6 A5 C6")
            .Play(Horns, 24..32, "G4 . . . E4 . G4 . | A4 . . . F#4 . A4 . | B4 . . . G4 . E4 . | F#4 . . . D#4 . F#4 .")
            .Play(Lead, 28..32, "C5 E5 G5 E5 C5 E5 G5 E5 | D5 F#5 A5 F#5 D5 F#5 A5 F#5 | G5 . F#5 . E5 . G5 . | F#5 . . . B4 . . .")
            .Play(Strings, 12..20, "C4+G4 | D4+A4 | E4+B4 | B3+F#4")
            .Play(Kick, 0..20, "x o - x - x - - | x o - x - x - o").Play(Kick, 20..24, "x - - - - - x x").Play(Kick, 24..32, "x o - x x o - x")
            .Play(Snare, 0..20, "- x - x").Play(Snare, 20..24, "- - x -").Play(Snare, 24..32, "- x - x")
            .Play(Hat, 0..32, "x o x o x o x o")
            .Play(Toms, 3..32, "- - - - - - - - E3 E3 B2 B2 G2 G2 E2 E2 | - | - | -")
            .Play(Crash, 0..32, "x | - | - | -");
    }

    /// <summary>Surf rock in A minor, flat out.</summary>
    static void NoBrakes(Score score)
    {
        const string Verse = "A2 A2 A2 A2 C3 . A2 A2 | G2 G2 G2 G2 B2 . G2 G2 | F2 F2 F2 F2 A2 . F2 F2 | E2 E2 E2 E2 G#2 . B2 .";
        const string Chorus = "D3 . . D3 . . D3 D3 | A2 . . A2 . . A2 A2 | F2 . . F2 . . G2 . | E2 . . E2 . E2 E2 E2";
        // Eight bars from two joined strings. Without the "|" that ends the first, its last dot
        // and the next "A4" would become one step, and the tune would be a bar short.
        const string Tune = "A4 A4 C5 A4 E5 . D5 C5 | B4 B4 D5 B4 G4 . A4 B4 | A4 A4 C5 A4 F4 . A4 C5 | B4 . G#4 . E4 . . . |"
            + "A4 A4 C5 E5 A5 . G5 E5 | G5 . D5 . B4 . D5 . | F5 E5 D5 C5 A4 . C5 . | B4 . . . E5 . . .";
        const string Refrain = "F5 . . E5 . . D5 . | E5 . . C5 . . A4 . | A4 . C5 . F5 . D5 . | E5 . . . . . - - |"
            + "F5 . . G5 . . A5 . | E5 . . C5 . . E5 . | F5 . E5 . C5 . D5 . | B4 . . . G#4 . B4 .";
        Guitars(score, 0..12, Verse).Play(Bass, 0..12, OctaveDown(Verse)).Play(Twang, 4..12, Tune);
        Guitars(score, 12..20, Chorus).Play(Lead, 12..20, Refrain);
        // The bass returns at bar 20, four bars before the guitars. That is one whole verse, so
        // both are at the same place in the pattern from bar 24.
        Guitars(score, 24..32, Verse).Play(Bass, 20..32, OctaveDown(Verse)).Play(Lead, 24..32, Tune);
        score
            .Play(Bass, 12..20, "D2 D2 F2 D2 A2 D2 F2 D2 | A1 A1 C2 A1 E2 A1 C2 A1 | F1 F1 A1 C2 F2 F1 G1 G1 | E1 E1 G#1 B1 E2 D2 B1 G#1")
            .Play(Strings, 12..20, "D4+F4+A4 | C4+E4+A4 | C4+F4+A4 | B3+E4+G#4")
            .Play(Twang, 20..24, "A3 E4 A4 E4 C5 E4 A4 E4 | G3 D4 G4 D4 B4 D4 G4 D4 | F3 C4 F4 C4 A4 C4 F4 C4 | E3 B3 E4 F4 G#4 A4 B4 D5")
            .Play(Kick, 0..32, "x - - - x o - -")
            .Play(Snare, 0..32, "- - x o - - x - | - - x o - - x - | - - x o - - x - | - - - - x - o - - - x o x o x x")
            .Play(Hat, 0..32, "x o o o x o o o x o o o x o o o")
            .Play(Toms, 20..24, "A2 - E2 E2 A2 - E2 E2")
            .Play(Crash, 0..32, "x | - | - | -");
    }

    /// <summary>A short funeral march that falls to its keynote.</summary>
    static void Dust(Score score) => score
        .Play(Horns, 0..3, "A4 . . G4 F4 . E4 . | F4 . D4 . C#4 . E4 . | D4")
        .Play(Strings, 0..4, "D3+F3+A3 | Bb2+D3+G3 A2+E3+G3 | D3+F3+A3 | Bb2+D3+F3 A2+C#3+E3")
        .Play(Bass, 0..4, "D2 . C2 . | Bb1 . A1 . | D2 | Bb1 . A1 .")
        .Play(Kick, 0..4, "x - x - | x - x - | x | o - o -")
        .Play(Snare, 0..4, "- - o o x - - - | - - o o x o o o | - | - - - - - - o o")
        .Play(Crash, 0..4, "x | - | o | -")
        .Play(MusicBox, 2..4, "- - A5 F5 D5 - A4 - | D5 - F5 - E5 - C#5 -");

    static Score Guitars(Score score, Range bars, string riff) => score.Play(LeftGuitar, bars, riff).Play(RightGuitar, bars, riff);

    /// <summary>
    /// Lowers each digit by one and keeps the rest: "Bb2 . A2" becomes "Bb1 . A1". This relies on
    /// digits standing for octaves and nothing else in a line.
    /// </summary>
    static string OctaveDown(string line) => string.Concat(line.Select(mark => char.IsDigit(mark) ? (char)(mark - 1) : mark));
}
