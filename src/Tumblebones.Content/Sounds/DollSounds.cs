using static Tumblebones.Content.Sounds.Synthesis.Instruments;
using static Tumblebones.Content.Sounds.Synthesis.Mastering;
using static Tumblebones.Content.Sounds.Synthesis.Waves;

namespace Tumblebones.Content.Sounds;

/// <summary>What the doll sounds like when things go wrong for it.</summary>
public static class DollSounds
{
    /// <summary>A punch into a sack.</summary>
    public static AudioClip Hit { get; } = Effect(0.22, loudness: -16,
        (Thump(115, 0.22) + Snap(450, 0.14) * 5 + Snap(1600, 0.04) * 1.5).Driven(2));

    /// <summary>A dry stick that splinters and then gives.</summary>
    public static AudioClip BoneCrack { get; } = Effect(0.25, loudness: -16,
        (Snap(3200, 0.025) * 2
         + (Snap(1900, 0.03) * 2).After(0.018)
         + (Snap(2400, 0.09) * 4 + Ring(1150, 0.07) + Ring(420, 0.09) * 0.7).After(0.045)
         + Snap(3800, 0.03).After(0.1)
         + (Snap(1500, 0.04) * 0.8).After(0.135)).Driven(2).LowPass(9000));

    /// <summary>"Ow!"</summary>
    public static AudioClip Ouch { get; } = Effect(0.38, loudness: -16,
        Voice(
            hertz: Curve((0, 260), (0.07, 390), (0.18, 330), (0.38, 190)),
            firstFormant: Curve((0, 750), (0.12, 850), (0.3, 400)),
            secondFormant: Curve((0, 1400), (0.12, 1250), (0.3, 750)))
        * Held(0.37, fall: 0.15));

    /// <summary>"Waaaah!", trembling more and more as it falls away.</summary>
    public static AudioClip Scream { get; } = Effect(1.7, loudness: -17,
        Voice(
            hertz: Curve((0, 280), (0.18, 490), (0.8, 450), (1.7, 290)) * Wobble(7, Curve((0, 0.01), (1.2, 0.05))),
            firstFormant: Curve((0, 380), (0.15, 920), (1.2, 850), (1.7, 650)),
            secondFormant: Curve((0, 750), (0.15, 1400), (1.2, 1280), (1.7, 1000)))
        * Held(1.7, rise: 0.07, fall: 0.7));
}
