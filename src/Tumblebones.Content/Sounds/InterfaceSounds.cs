using static Tumblebones.Content.Sounds.Synthesis.Instruments;
using static Tumblebones.Content.Sounds.Synthesis.Mastering;
using static Tumblebones.Content.Sounds.Synthesis.Notation;
using static Tumblebones.Content.Sounds.Synthesis.Waves;

namespace Tumblebones.Content.Sounds;

/// <summary>What buttons, rewards and the course of a round sound like. All are in the key of the music.</summary>
public static class InterfaceSounds
{
    /// <summary>A bubble's pop.</summary>
    public static AudioClip Click { get; } = Effect(0.1, loudness: -19,
        Sine(Curve((0, 480), (0.04, 900))) * Decay(0.11) + Snap(2500, 0.015) * 0.5);

    /// <summary>A clink, quiet and short enough to be heard ten times running.</summary>
    public static AudioClip AddCoin { get; } = Effect(0.25, loudness: -24,
        Ring(2093, 0.12) + (Ring(3136, 0.3) + Ring(6270, 0.1) * 0.2).After(0.035));

    /// <summary>A peg of the lucky wheel against its pointer.</summary>
    public static AudioClip WheelTick { get; } = Effect(0.06, loudness: -27, Snap(1900, 0.02) + Ring(1047, 0.04) * 0.3);

    public static AudioClip CountDown { get; } = Effect(0.25, loudness: -16,
        (Sine(784) + Sine(1568) * 0.25 + Sine(2352) * 0.12) * Held(0.2, rise: 0.005, fall: 0.1));

    /// <summary>A slide whistle and a rush of air.</summary>
    public static AudioClip StartFall { get; } = Effect(0.7, loudness: -16,
        Sine(Curve((0, 330), (0.15, 520), (0.45, 1400), (0.7, 1570)) * Wobble(9, 0.02)) * Held(0.65, fall: 0.3) * 0.5
        + Noise.BandPass(Curve((0, 300), (0.4, 2400), (0.7, 1200)), 1.5) * Held(0.7, rise: 0.2, fall: 0.4)
        + Thump(70, 0.25));

    /// <summary>A page that turns, and a climb up the marimba.</summary>
    public static AudioClip OpenMap { get; } = Effect(1.2, loudness: -15,
        Noise.BandPass(Curve((0, 700), (0.25, 3500)), 1) * Held(0.28, rise: 0.15, fall: 0.12) * 0.8
        + Play(Marimba, 0.075, ". . G4 C5 E5 G5 C5+G5+C6"));

    /// <summary>A latch that springs, and two chimes.</summary>
    public static AudioClip UnlockItem { get; } = Effect(1, loudness: -16,
        Snap(1800, 0.04) * 3 + (Snap(2800, 0.05) * 3 + Clang(900, 0.15) * 2).After(0.07)
        + Play(Bell, 0.1, ". . G5+D6 C6+G6"));

    /// <summary>A shower of bells.</summary>
    public static AudioClip GetReward { get; } = Effect(1.3, loudness: -16,
        Play(Bell, 0.06, "C5 E5 G5 C6 E6 G6 C7").Echo(0.15, 0.3f));

    /// <summary>A short "ta-da".</summary>
    public static AudioClip WinBase { get; } = Effect(1.2, loudness: -15,
        Play(Trumpet, 0.09, "D4+G4+B4 . E4+G4+C5 - - - - - -") * 0.5 + Play(Marimba, 0.09, "G5 . C6"));

    /// <summary>A full fanfare with a cymbal and bells.</summary>
    public static AudioClip WinNewRecord { get; } = Effect(2.4, loudness: -14,
        Play(Trumpet, 0.1, "E4+G4 G4+C5 C5+E5 E5+G5 - . C5+F5 - D5+G5 - G4+E5+C6 - - - - - - - - -") * 0.6
        + Play(Bass, 0.1, "C3 - - - - - F2 - G2 - C3 - - - - - - - -") * 0.7
        + (Noise.HighPass(6000) * Decay(1.4) * 0.4 + Play(Bell, 0.07, "C6 E6 G6 C7 G6 C7") * 0.35).After(1));

    /// <summary>A muted trombone that sags, step by step.</summary>
    public static AudioClip LoseBase { get; } = Effect(1.9, loudness: -17,
        Play(
            (hertz, seconds) => Saw(hertz * Wobble(6, Curve((0, 0), (0.3, 0), (0.6, 0.025))))
                .LowPass(Curve((0, 350), (0.12, 1400), (seconds, 450)), resonance: 3) * Held(seconds),
            0.16, "A3 - G#3 - G3 - F#3 - - - - -"));
}
