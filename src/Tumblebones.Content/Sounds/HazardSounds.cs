using static Tumblebones.Content.Sounds.Synthesis.Instruments;
using static Tumblebones.Content.Sounds.Synthesis.Mastering;
using static Tumblebones.Content.Sounds.Synthesis.Waves;

namespace Tumblebones.Content.Sounds;

/// <summary>The sounds of hazards and kits. Arrows and saws play theirs at a low volume, so those are made loud.</summary>
public static class HazardSounds
{
    /// <summary>A blast, a long rumble and falling rubble.</summary>
    public static AudioClip Explosion { get; } = Effect(1.8, loudness: -11,
        (Thump(42, 1) * 1.5
         + Noise.LowPass(Slide(7000, 220, 0.6)) * Decay(2.2) * 4
         + Noise.BandPass(1800, 1) * Pulses(Slide(40, 9, 1), 6) * Decay(2) * 0.8).Driven(2));

    /// <summary>A dull thud, kept short and low because a shower lands ten in a second.</summary>
    public static AudioClip MeteorImpact { get; } = Effect(0.6, loudness: -22,
        (Thump(55, 0.45) * 1.5 + Noise.LowPass(Slide(2600, 180, 0.25)) * Decay(0.8) * 4).Driven(2));

    /// <summary>A bowstring's twang and the hiss of the shaft.</summary>
    public static AudioClip ArrowShot { get; } = Effect(0.35, loudness: -10,
        (Saw(Slide(300, 190, 0.05)).LowPass(Slide(3000, 500, 0.15)) * Decay(0.3)
         + Noise.BandPass(Curve((0, 4500), (0.3, 1400)), 3) * Held(0.3, rise: 0.05, fall: 0.22) * 1.5).Driven(2));

    /// <summary>A thud, and the shaft quivering.</summary>
    public static AudioClip ArrowHit { get; } = Effect(0.4, loudness: -10,
        (Thump(150, 0.1) + Snap(1400, 0.04) * 2 + Saw(240).LowPass(1100) * Wobble(28, 0.9) * Decay(0.55) * 0.4).Driven(3));

    /// <summary>A blade that whines, and slows as it bites.</summary>
    public static AudioClip SawActive { get; } = Effect(0.6, loudness: -9,
        ((Saw(Curve((0, 1150), (0.15, 760), (0.6, 1000))) + Noise.BandPass(3200, 1) * 1.5) * Wobble(62, 0.5) + Saw(124) * 0.4)
        .Driven(2).LowPass(6000) * Held(0.6, rise: 0.01, fall: 0.25));

    /// <summary>Steel on steel, and the air let out of the cylinder.</summary>
    public static AudioClip PistonStamp { get; } = Effect(0.4, loudness: -23,
        Thump(70, 0.25) + Clang(310, 0.3) * 0.7 + Snap(1600, 0.04) + (Noise.BandPass(4200, 1) * Decay(0.4) * 0.3).After(0.08));

    /// <summary>The steady hiss of a vent.</summary>
    public static AudioClip SteamHiss { get; } = Drone(2, loudness: -29,
        (Noise.BandPass(3400, 0.8) * Wobble(4.5, 0.15) + Noise.LowPass(380) * Wobble(7, 0.3) * 1.5).LowPass(6000));

    /// <summary>The smack of leather, and the spring twanging behind it.</summary>
    public static AudioClip Punch { get; } = Effect(0.5, loudness: -16,
        (Thump(95, 0.22) * 1.5 + Snap(900, 0.07) * 3).Driven(2)
        + (Saw(Curve((0, 260), (0.45, 190)) * Wobble(24, 0.12)).BandPass(900, 2) * Decay(0.8) * 0.5).After(0.05));

    /// <summary>"Boing."</summary>
    public static AudioClip Bounce { get; } = Effect(0.55, loudness: -15,
        Saw(Curve((0, 130), (0.08, 250), (0.55, 330)) * Wobble(17, Decay(1.6) * 0.22))
            .LowPass(Curve((0, 400), (0.1, 1300), (0.55, 700)), resonance: 3) * Decay(1)
        + Thump(90, 0.12));
}
