using Tumblebones.Content.Sounds.Synthesis;
using static Tumblebones.Content.Sounds.Synthesis.Mastering;
using static Tumblebones.Content.Sounds.Synthesis.Waves;

namespace Tumblebones.Content.Sounds;

/// <summary>
/// The loops that vehicles run on. Each idles at pitch 1 and is revved to pitch 5, so it is kept low and dull enough to stay easy
/// on the ear at five times its frequencies.
/// </summary>
public static class EngineSounds
{
    private const double Seconds = 2;

    /// <summary>The ticking of a freewheel.</summary>
    public static AudioClip Bicycle { get; } = Drone(Seconds, loudness: -33,
        (Noise.BandPass(1100, 3) * 2 + Sine(820) * 0.4).LowPass(1800) * Pulses(7, 22) + Noise.LowPass(160) * 0.25);

    /// <summary>Small hard wheels on paving, for whatever has no motor.</summary>
    public static AudioClip Rolling { get; } = Drone(Seconds, loudness: -30,
        (Noise.LowPass(220) * Wobble(3, 0.25) * 2 + (Sine(190) + Sine(430) * 0.4) * Pulses(2, 30).Echo(0.12, 0.7f) * 0.6)
        .LowPass(900));

    public static AudioClip Motorbike { get; } = Drone(Seconds, loudness: -24,
        Exhaust(firings: 21, body: 147, rasp: 0.9).LowPass(850));

    public static AudioClip SportsCar { get; } = Drone(Seconds, loudness: -24,
        (Saw(56 * Wobble(7, 0.015)) + Saw(84) * 0.5 + Saw(28) * 0.5 + Noise.LowPass(400)).Driven(1.5f).LowPass(560, 1.4));

    /// <summary>An uneven chug with a loose tappet.</summary>
    public static AudioClip OldCar { get; } = Drone(Seconds, loudness: -24,
        (Exhaust(firings: 12, body: 96, rasp: 1.2) * Wobble(3, 0.35) + Sine(520) * Pulses(6, 25) * 0.15).LowPass(700));

    public static AudioClip Truck { get; } = Drone(Seconds, loudness: -23,
        (Exhaust(firings: 16, body: 64, rasp: 1.5) + Saw(32) * 0.3 + Sine(400) * 0.012).LowPass(480));

    public static AudioClip Saucer { get; } = Drone(Seconds, loudness: -26,
        Sine(220 * Wobble(3, 0.12)) * 0.6 + Sine(331 * Wobble(3, 0.12)) * 0.25 + Sine(82) * Wobble(6, 0.4));

    /// <summary>A fluttering roar over the sputter of a fuse.</summary>
    public static AudioClip Rocket { get; } = Drone(Seconds, loudness: -24,
        (Noise.LowPass(260) * Wobble(11, 0.25) * 2 + Noise.BandPass(900, 1) * Pulses(17, 3) * 0.6).LowPass(1500));

    public static AudioClip SleighBells { get; } = Drone(Seconds, loudness: -30,
        Sum(new[] { 1046, 1175, 1318, 1397, 1568 }.Select((hertz, bell) => Sine(hertz) * Wobble(19 + 4 * bell, 0.6)))
        * Pulses(3, 5) * Wobble(1.5, 0.3));

    /// <summary>A train of bangs, so many a second, that ring in a pipe whose tone is <paramref name="body"/> hertz.</summary>
    private static Signal Exhaust(double firings, double body, double rasp) =>
        ((Sine(body) + Saw(2 * body) * 0.4 + Noise.LowPass(900) * (2 * rasp)) * Pulses(firings, 3)).Driven(2);
}
