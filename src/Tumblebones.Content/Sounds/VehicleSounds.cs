using static Tumblebones.Content.Sounds.Synthesis.Instruments;
using static Tumblebones.Content.Sounds.Synthesis.Mastering;
using static Tumblebones.Content.Sounds.Synthesis.Waves;

namespace Tumblebones.Content.Sounds;

/// <summary>The one-off sounds of vehicles. Those that loop are in <see cref="EngineSounds"/>.</summary>
public static class VehicleSounds
{
    /// <summary>A dent in a panel.</summary>
    public static AudioClip Hit { get; } = Effect(0.4, loudness: -16,
        (Thump(70, 0.2) + Clang(230, 0.5) * 1.5 + Snap(1200, 0.08) * 1.5).Driven(1.5f), name: "VehicleHit");

    /// <summary>Metal that crumples, glass that scatters and a piece that bounces away.</summary>
    public static AudioClip Crash { get; } = Effect(1, loudness: -14,
        (Thump(55, 0.4) + Clang(170, 0.8) + Noise.LowPass(Slide(7000, 900, 0.5)) * Decay(0.8) * Wobble(31, 0.6) * 1.5).Driven(2)
        + (Clang(2300, 0.2) * 0.3).Echo(0.083, 0.55f).After(0.06)
        + (Clang(610, 0.25) * 0.3).Echo(0.17, 0.45f).After(0.22));

    public static AudioClip CannonShot { get; } = Effect(1.1, loudness: -12,
        (Thump(58, 0.7) * 1.5 + Noise.LowPass(Slide(6000, 350, 0.15)) * Decay(0.9) * 3).Driven(2).Echo(0.21, 0.2f));
}
