/*
 * Builds one looping clip by summing voices written as strings of words, one word to an eighth
 * note. `Melody`, `Backing` and `Drums` each lay their strings over the same 24 bars, and `Part`
 * plays them all at one step and swing. The voices stay together only while every bar holds eight
 * words: one too few moves the rest of that voice an eighth early. `Tune` then folds what rings
 * past the end over the start.
 */
using Tumblebones.Content.Sounds.Synthesis;
using static Tumblebones.Content.Sounds.Synthesis.Instruments;
using static Tumblebones.Content.Sounds.Synthesis.Mastering;

namespace Tumblebones.Content.Sounds;

/// <summary>
/// The game's tune: a marimba strolls through the verse twice, the second time with bells, and a flute answers with the bridge.
/// It is written in swung eighth notes, in the <see cref="Notation"/> of the jingles.
/// </summary>
public static class Music
{
    private const double BeatsAMinute = 112;
    /// <summary>
    /// A beat is two eighths: 60 / 112 / 2 gives about 0.268 seconds.
    /// </summary>
    private const double Eighth = 30 / BeatsAMinute;
    /// <summary>
    /// Odd steps start 0.2 × 0.268, about 0.054 seconds, late, which splits each beat 3:2.
    /// </summary>
    private const double Swing = 0.2;
    private const int BarsInASection = 8;
    private const int Bars = 3 * BarsInASection;
    private const double Bar = 8 * Eighth;

    /// <summary>
    /// The closing bar line also keeps the last word apart from the first when sections are joined.
    /// </summary>
    private const string Verse = """
        E5 . G5 E5 . C5 D5 E5 | C5 - A4 . . . A4 C5  | D5 . F5 D5 . A4 C5 D5 | B4 - G4 . . . C5 D5 |
        E5 . G5 E5 . G5 A5 G5 | E5 - C#5 . . A4 C#5 E5 | F5 . E5 D5 . B4 . D5 | C5 - - . . . . . |
        """;

    private const string VerseBells = """
        G6 . . . . . . . | . . . E6 C6 . . . | F6 . . . . . . . | . . . D6 B5 . . . |
        G6 . . . . . . . | . . . E6 A6 . . . | A6 . . . G6 . . . | E6 . . G5 C6 E6 G6 . |
        """;

    private const string VerseBass = """
        C3 - . . G2 - . G2 | A2 - . . E2 - . E2 | D3 - . . A2 - . A2 | G2 - . . A2 - B2 - |
        C3 - . . G2 - . G2 | A2 - . . C#3 - . A2 | D3 - . . G2 - . B2 | C3 - . G2 C3 - . . |
        """;

    private const string Bridge = """
        A5 - - - G5 - F5 - | G5 - - D5 - - G5 F5 | E5 - - - G5 - B5 - | A5 - - - - . E5 G5 |
        A5 - - - C6 - A5 - | G5 - - E5 - - C5 E5 | F#5 - - - A5 - F#5 - | G5 - - - F5 - D5 - |
        """;

    private const string BridgeRipple = """
        F4 A4 C5 A4 . . . . | G4 B4 D5 B4 . . . . | E4 G4 B4 G4 . . . . | A4 C5 E5 C5 A4 . . . |
        F4 A4 C5 A4 . . . . | E4 G4 C5 G4 . . . . | D4 F#4 A4 C5 . . . . | G4 B4 D5 B4 . . . . |
        """;

    private const string BridgeBass = """
        F2 - - C3 F2 - . . | G2 - - D3 G2 - . . | E2 - - B2 E2 - . . | A2 - - E2 A2 - G2 - |
        F2 - - C3 F2 - . . | C3 - - G2 C3 - . . | D3 - - A2 D3 - . . | G2 - - G2 A2 - B2 - |
        """;

    /// <summary>
    /// Joined by "+" without spaces, a chord stays one word and so takes one step.
    /// </summary>
    private const string C = "G3+C4+E4", Am = "A3+C4+E4", A7 = "G3+C#4+E4", Dm = "A3+D4+F4", D7 = "A3+C4+F#4";
    private const string Em = "G3+B3+E4", F = "A3+C4+F4", G = "G3+B3+D4", G7 = "G3+B3+F4";

    public static AudioClip Home { get; } = Tune(Bars * Bar, loudness: -16, Melody() + Backing() + Drums());

    private static Signal Melody()
    {
        // A section of silence pushes a part back eight bars, so the bells enter with the second
        // verse.
        string rest = Repeat(". . . . . . . . |", BarsInASection);
        return (Part(Marimba, Verse + Verse) * 0.6
                + Part(Marimba, rest + rest + BridgeRipple) * 0.2
                + Part(Bell, rest + VerseBells) * 0.13
                + Part(Flute, rest + rest + Bridge) * 0.3).Echo(2 * Eighth, 0.16f);
    }

    private static Signal Backing()
    {
        // Six strummed bars, one split between two chords where the bass also moves to G, and a
        // last one make eight.
        string verse = Strum(C, Am, Dm, G7, C, A7) + $". . {Dm} . . . {G7} . |" + Strum(C);
        return Part(Ukulele, verse + verse + Strum(F, G, Em, Am, F, C, D7, G7)) * 0.24
               + Part(Bass, VerseBass + VerseBass + BridgeBass) * 0.34;
    }

    /// <summary>
    /// The note sets each drum's pitch, and its written length is ignored. The kick pattern spans
    /// two bars, hence half as many repeats.
    /// </summary>
    private static Signal Drums() =>
        Part((hertz, _) => Thump(hertz, 0.22) * 0.35, Repeat("A1 . . . A1 . . . | A1 . . . A1 . . A1 |", Bars / 2))
        + Part((hertz, _) => Snap(hertz, 0.16) * 0.35, Repeat(". . A6 . . . A6 . |", Bars))
        + Part((hertz, _) => Snap(hertz, 0.07) * 0.1, Repeat("A8 ", 8 * Bars));

    private static Signal Part(Instrument instrument, string notes) => Notation.Play(instrument, Eighth, notes, Swing);

    /// <summary>One bar of each chord, on the off-beats.</summary>
    private static string Strum(params string[] chords) =>
        string.Concat(chords.Select(chord => $". . {chord} . . {chord} {chord} . |"));

    /// <summary>
    /// Adds no separator, so `notes` must end in a space or bar line.
    /// </summary>
    private static string Repeat(string notes, int times) => string.Concat(Enumerable.Repeat(notes, times));
}
