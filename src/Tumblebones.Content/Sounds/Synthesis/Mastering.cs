using System.Runtime.CompilerServices;
using static Tumblebones.Engine.Audio.AudioMixer;

namespace Tumblebones.Content.Sounds.Synthesis;

/// <summary>
/// Finishes a signal into a clip: no offset, clean ends and a stated loudness, which is the level of its loudest tenth of a
/// second in decibels below full scale. A clip is named after the property that holds it.
/// </summary>
internal static class Mastering
{
    private const float MaxPeak = 0.9f;
    private const double LowestHertz = 28;
    private const double LoudnessWindow = 0.1;
    private const double Crossfade = 0.1;

    /// <summary>Seconds for which the last notes of a tune may sound into its beginning.</summary>
    private const double Overhang = 2;

    public static AudioClip Effect(double seconds, double loudness, Signal signal, [CallerMemberName] string name = "") =>
        new(name, seconds, length =>
        {
            Signal ends = Waves.Curve((0, 0), (0.001, 1), (seconds * 0.85, 1), (seconds, 0));
            return Levelled((signal.HighPass(LowestHertz) * ends).Render(length), loudness);
        });

    /// <summary>A steady sound whose end blends into its start. Each of its tones should fit a whole number of times.</summary>
    public static AudioClip Drone(double seconds, double loudness, Signal signal, [CallerMemberName] string name = "") =>
        new(name, seconds, length =>
        {
            int blend = SamplesIn(Crossfade);
            float[] samples = signal.HighPass(LowestHertz).Render(length + blend);
            for (int i = 0; i < blend; i++)
                samples[i] = float.Lerp(samples[length + i], samples[i], (float)i / blend);
            return Levelled(samples[..length], loudness);
        });

    /// <summary>A piece that repeats: what rings on after its end is heard over its start.</summary>
    public static AudioClip Tune(double seconds, double loudness, Signal signal, [CallerMemberName] string name = "") =>
        new(name, seconds, length =>
        {
            float[] samples = signal.HighPass(LowestHertz).Render(length + SamplesIn(Overhang));
            for (int i = length; i < samples.Length; i++)
                samples[i - length] += samples[i];
            return Levelled(samples[..length], loudness);
        });

    private static float[] Levelled(float[] samples, double loudness)
    {
        int window = Math.Min(SamplesIn(LoudnessWindow), samples.Length);
        double energy = 0, mostEnergy = 0, peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        float gain = (float)Math.Min(Math.Pow(10, loudness / 20) / Math.Sqrt(mostEnergy / window), MaxPeak / peak);
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }
}
