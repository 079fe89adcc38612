using static Tumblebones.Content.Sounds.Synthesis.Waves;

namespace Tumblebones.Content.Sounds.Synthesis;

/// <summary>The band that plays the music and the jingles, and the noises that several recipes share.</summary>
internal static class Instruments
{
    public static Signal Marimba(double hertz, double seconds) =>
        Ring(hertz, 0.9) + Ring(hertz * 4, 0.16) * 0.3 + Ring(hertz * 2, 0.3) * 0.1;

    public static Signal Bell(double hertz, double seconds) =>
        Ring(hertz, 1) + Ring(hertz * 2, 0.5) * 0.25 + Ring(hertz * 5.4, 0.12) * 0.12;

    public static Signal Flute(double hertz, double seconds)
    {
        Signal pitch = hertz * Wobble(5, Curve((0, 0), (0.5, 0.006)));
        return (Sine(pitch) + Sine(pitch * 2) * 0.2 + Sine(pitch * 3) * 0.06) * Held(seconds + 0.04, rise: 0.05, fall: 0.1);
    }

    public static Signal Ukulele(double hertz, double seconds) =>
        Saw(hertz).LowPass(Slide(hertz * 8, hertz * 2, 0.15)) * Decay(0.7) * Held(seconds + 0.1, rise: 0.004, fall: 0.1);

    public static Signal Bass(double hertz, double seconds) =>
        (Sine(hertz) + Ring(hertz * 2, 0.9) * 0.5 + Ring(hertz * 3, 0.4) * 0.25) * Decay(2.5) * Held(seconds, rise: 0.008);

    public static Signal Trumpet(double hertz, double seconds) =>
        (Saw(hertz * Wobble(6, 0.004)) + Saw(hertz * 1.004) * 0.5).LowPass(Curve((0, 900), (0.05, 3600), (0.5, 2000)))
        * Held(seconds, fall: seconds / 3);

    /// <summary>One pure tone that is struck and dies away.</summary>
    public static Signal Ring(double hertz, double seconds) => Sine(hertz) * Decay(seconds);

    /// <summary>The falling boom of something heavy.</summary>
    public static Signal Thump(double hertz, double seconds) => Sine(Slide(hertz * 3, hertz, seconds / 4)) * Decay(seconds);

    /// <summary>A burst of noise around one frequency.</summary>
    public static Signal Snap(double hertz, double seconds) => Noise.BandPass(hertz, 1.5) * Decay(seconds);

    /// <summary>Struck sheet metal, whose overtones are out of tune with each other.</summary>
    public static Signal Clang(double hertz, double seconds) =>
        Sum(new[] { 1, 1.59, 2.14, 2.92, 4.06, 5.43 }.Select(ratio => Ring(hertz * ratio, seconds / Math.Sqrt(ratio)))) * 0.25;

    /// <summary>A throat at the given pitch. The two resonances of the mouth make the vowel: 850 and 1300 are "ah".</summary>
    public static Signal Voice(Signal hertz, Signal firstFormant, Signal secondFormant)
    {
        Signal throat = Saw(hertz * (1 + Noise.LowPass(60) * 0.25)) + Noise * 0.06;
        return throat.BandPass(firstFormant, 5) + throat.BandPass(secondFormant, 7) * 0.8 + throat.BandPass(2900, 9) * 0.5;
    }
}
