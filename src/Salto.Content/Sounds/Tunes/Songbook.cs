/*
 * Holds the game's tunes as data: each gives its tempo, one chord per bar, a melody and repeating
 * patterns for bass, backing and drums. Nothing sounds here; `Tune.toClip` takes the length from
 * the tempo and the chord count, and hands its clip a callback that renders the notes. A melody
 * must have eight tokens for each chord, holds and rests included, or that render throws. So a bar
 * added to the chords needs a melody line too, while the patterns simply repeat, bar lengths or
 * not.
 */
using Salto.Content.Sounds.Synthesis;

namespace Salto.Content.Sounds.Tunes;

/// <summary>The game's music.</summary>
public static class Songbook
{
    /// <summary>
    /// At 120 beats a minute an eighth note lasts 30 / 120 = 0.25 s, so 16 chords of 8 steps loop
    /// after 32 s. The whistle enters at step 64, which is the ninth melody line. Swing delays each
    /// odd step by 0.12 * 0.25 = 0.03 s.
    /// </summary>
    public static readonly Tune Menu = new("MenuMusic", 120, "C G Am F C G F G F G Em Am F G C G7")
    {
        lead = Instruments.marimba,
        second = Instruments.whistle,
        melody = """
            E5 .  G5 .  C6 -  G5 E5
            D5 .  G5 .  B5 -  G5 D5
            C5 E5 A5 -  .  G5 E5 C5
            A5 -  G5 F5 -  .  C5 D5
            E5 .  G5 .  C6 -  G5 E5
            D5 .  G5 .  B5 -  C6 D6
            C6 -  A5 F5 -  A5 G5 F5
            G5 -  -  D5 G5 -  .  .
            A5 -  -  A5 C6 -  A5 -
            B5 -  -  B5 D6 -  B5 -
            G5 -  E5 G5 B5 -  A5 G5
            A5 -  -  E5 -  .  E5 G5
            A5 -  G5 A5 C6 -  A5 -
            B5 -  A5 B5 D6 -  B5 -
            C6 -  G5 E5 C6 -  -  .
            .  G5 F5 .  D5 .  B4 D5
            """,
        bass = "1-.13-.3",
        backing = [(Instruments.guitar, "..x..x.x", 0.17f), (Instruments.pad, "x-------", 0.06f)],
        drums =
        [
            (Percussion.kick, "x...x...", 0.55f),
            (Percussion.clap, "..x...x.", 0.22f),
            (Percussion.shaker, "oxoxoxox", 0.2f),
        ],
        swing = 0.12f,
    };

    /// <summary>
    /// Four bars of eight 0.25 s steps make a loop of 8 s. With no `second`, the marimba carries
    /// the melody alone throughout. The piano's "x--x----" strikes the whole chord twice a bar,
    /// held for 3 and then 5 steps.
    /// </summary>
    public static readonly Tune Loading = new("LoadingMusic", 120, "Cmaj7 Am7 Dm7 G7")
    {
        lead = Instruments.marimba,
        melody = """
            G5 .  E5 .  B5 .  G5 .
            A5 .  E5 .  C5 .  E5 .
            F5 .  A5 .  C6 .  A5 .
            B5 .  G5 .  F5 .  D5 .
            """,
        bass = "1-..3-..",
        backing = [(Instruments.electricPiano, "x--x----", 0.1f)],
        drums = [(Percussion.kick, "x.......", 0.3f), (Percussion.shaker, "xoxoxoxo", 0.15f)],
    };

    /// <summary>
    /// The conga's pattern has 16 steps once its space is dropped, so it spans two bars and fits
    /// the 16 bars eight times. The guitar plays on odd steps alone, which `Tune` softens to 0.85
    /// of the level: 0.16 becomes 0.136.
    /// </summary>
    public static readonly Tune Harbour = new("MusicHarbour", 116, "F Bb C F F Bb C7 F Bb F C Dm Bb F C7 F")
    {
        lead = Instruments.steelPan,
        second = Instruments.marimba,
        melody = """
            C5 -  -  F5 -  -  A5 -
            Bb5 - A5 G5 -  F5 D5 -
            E5 -  -  G5 -  -  C5 -
            F5 A5 -  F5 -  .  .  .
            C5 -  -  F5 -  -  A5 C6
            D6 -  C6 Bb5 - A5 G5 -
            E5 G5 -  Bb5 - G5 E5 -
            F5 -  -  F5 -  .  .  .
            .  D5 F5 Bb5 - Bb5 A5 Bb5
            C6 -  -  A5 -  F5 -  .
            .  C5 E5 G5 -  G5 F5 G5
            A5 -  -  F5 -  D5 -  .
            .  D5 F5 Bb5 - Bb5 C6 D6
            C6 -  -  A5 -  F5 G5 A5
            G5 -  E5 C5 -  E5 G5 -
            F5 -  -  .  .  .  .  .
            """,
        bass = "1--2--3-",
        backing = [(Instruments.guitar, ".x.x.x.x", 0.16f)],
        drums =
        [
            (Percussion.kick, "x...x...", 0.5f),
            (Percussion.conga, "...x..xo ...x.oxo", 0.3f),
            (Percussion.shaker, "xoxxoxxo", 0.2f),
        ],
    };

    /// <summary>
    /// Brass doubles itself an octave down from the ninth line. In the guitar's pattern the digits
    /// count up from the lowest note of the folded chord, so 1 need not be the root there, as it is
    /// in the bass. An "o" halves a drum's level: the kick's 0.7 drops to 0.35.
    /// </summary>
    public static readonly Tune Gym = new("MusicGym", 128, "G G F C G G F D Em C G D Em C D D7")
    {
        lead = Instruments.brass,
        second = Instruments.brass,
        melody = """
            G4 .  B4 D5 .  D5 E5 D5
            G5 -  .  D5 .  B4 D5 .
            F5 -  .  C5 .  A4 C5 .
            E5 -  D5 C5 -  .  .  .
            G4 .  B4 D5 .  D5 E5 D5
            G5 -  .  G5 .  A5 B5 .
            A5 -  .  F5 .  C5 F5 .
            F#5 - E5 D5 -  .  .  .
            E5 -  -  G5 -  -  B5 -
            G5 -  -  E5 -  .  C5 .
            D5 -  -  G5 -  -  B5 -
            A5 -  -  F#5 - .  D5 .
            E5 -  -  G5 -  -  B5 -
            C6 -  B5 G5 -  E5 G5 .
            A5 .  A5 .  F#5 . D5 .
            C5 D5 .  A4 -  .  .  .
            """,
        bass = "1.81.183",
        backing = [(Instruments.electricPiano, ".x..x..x", 0.11f), (Instruments.guitar, "13832383", 0.1f)],
        drums =
        [
            (Percussion.kick, "x..ox...", 0.7f),
            (Percussion.snare, "..x...x. ..x...xo", 0.5f),
            (Percussion.hat, "oxoxoxox", 0.25f),
        ],
        room = 0.4f,
    };

    /// <summary>
    /// A step lasts 30 / 96 = 0.3125 s, so the swing of 0.28 brings odd steps 0.0875 s late, and
    /// the loop takes 40 s. The electric piano has two parts, the melody at 0.5 and chords at 0.1,
    /// low enough to stay beneath it.
    /// </summary>
    public static readonly Tune Rooftops = new(
        "MusicRooftops", 96, "Am7 Dm7 G7 Cmaj7 Fmaj7 Dm7 E7 E7 Fmaj7 G7 Em7 Am7 Dm7 E7 Am7 E7")
    {
        lead = Instruments.electricPiano,
        second = Instruments.whistle,
        melody = """
            .  E5 G5 A5 -  -  G5 E5
            F5 -  -  D5 -  -  .  .
            .  D5 F5 G5 -  -  F5 D5
            E5 -  -  B4 -  -  .  .
            .  C5 E5 F5 -  A5 C6 -
            A5 -  F5 D5 -  -  E5 F5
            E5 -  -  G#5 - -  B5 -
            G#5 - -  -  .  .  .  .
            A5 -  -  C6 -  -  A5 G5
            B5 -  -  G5 -  -  .  F5
            G5 -  -  B5 -  -  G5 E5
            A5 -  -  E5 -  -  .  .
            .  F5 A5 C6 -  A5 F5 -
            G#5 - -  E5 -  D5 B4 -
            C5 E5 -  A5 -  -  -  -
            .  .  .  .  B4 -  D5 -
            """,
        bass = "1--1.3-8",
        backing = [(Instruments.electricPiano, "x--x--..", 0.1f), (Instruments.pad, "x-------", 0.05f)],
        drums =
        [
            (Percussion.kick, "x..o.x..", 0.6f),
            (Percussion.snare, "..x...x.", 0.3f),
            (Percussion.hat, "xoxoxoxo", 0.18f),
        ],
        swing = 0.28f,
        room = 0.45f,
    };

    /// <summary>
    /// The pad holds each chord for its full bar while the marimba breaks it into single eighths.
    /// As the first and second backing lines they are panned to opposite sides, -0.5 and 0.5.
    /// </summary>
    public static readonly Tune Peaks = new("MusicPeaks", 108, "D A Bm G D A G A Bm G D A Em G A A7")
    {
        lead = Instruments.bell,
        second = Instruments.whistle,
        melody = """
            F#5 - A5 -  D6 -  A5 -
            C#6 - -  B5 A5 -  E5 -
            F#5 - B5 -  D6 -  C#6 B5
            B5 -  -  -  G5 -  -  -
            F#5 - A5 -  D6 -  E6 F#6
            E6 -  -  C#6 A5 - -  -
            B5 -  D6 -  B5 -  A5 G5
            A5 -  -  -  -  -  .  .
            D6 -  -  C#6 B5 - F#5 -
            G5 -  B5 -  D6 -  -  -
            A5 -  -  G5 F#5 - D5 -
            E5 -  A5 -  C#6 - -  -
            B5 -  -  A5 G5 -  E5 -
            G5 -  B5 -  D6 -  E6 -
            C#6 - -  -  A5 -  B5 C#6
            E6 -  -  -  G5 -  E5 -
            """,
        bass = "1---3--1",
        backing = [(Instruments.pad, "x-------", 0.1f), (Instruments.marimba, "12383232", 0.16f)],
        drums = [(Percussion.kick, "x...o...", 0.45f), (Percussion.sleighBells, "xoxoxoxo", 0.16f)],
        room = 0.6f,
    };

    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below the tunes it
    /// lists; above them it would pick up nulls.
    /// </summary>
    public static readonly Tune[] OfLocations = [Harbour, Gym, Rooftops, Peaks];

    /// <summary>
    /// Stays below `OfLocations`, since spreading that array before it is set would throw. A new
    /// location tune added there arrives here by itself.
    /// </summary>
    public static readonly Tune[] All = [Menu, Loading, .. OfLocations];
}
