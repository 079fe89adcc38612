using NWaves.Utils;
using static Tumblebones.Engine.Audio.AudioMixer;

namespace Tumblebones.Content.Sounds.Synthesis;

/// <summary>
/// Turns written notes into sound. Each word takes one step: "C#5" is a note, "C4+E4" a chord, "-" holds the word before it and
/// "." is a rest. Bar lines, "|", take no time.
/// </summary>
internal static class Notation
{
    /// <summary>Seconds for which a note may ring after its last step.</summary>
    private const double RingOut = 0.8;

    /// <param name="step">Seconds a word.</param>
    /// <param name="swing">The share of a step by which every second one comes late.</param>
    public static Signal Play(Instrument instrument, double step, string notes, double swing = 0) => new(length =>
    {
        float[] samples = new float[length];
        string[] words = notes.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var rendered = new Dictionary<(string Word, int Steps), float[]>();
        for (int index = 0; index < words.Length; index++)
        {
            if (words[index] is "-" or ".")
                continue;

            (string Word, int Steps) key = (words[index], 1 + words.Skip(index + 1).TakeWhile(word => word == "-").Count());
            if (!rendered.TryGetValue(key, out float[]? sound))
                rendered[key] = sound = Render(instrument, key.Word, key.Steps * step);

            int start = SamplesIn((index + index % 2 * swing) * step);
            float accent = index % 2 == 0 ? 1 : 0.8f;
            for (int i = 0; i < Math.Min(sound.Length, length - start); i++)
                samples[start + i] += sound[i] * accent;
        }

        return samples;
    });

    private static float[] Render(Instrument instrument, string chord, double seconds) =>
        Waves.Sum(chord.Split('+').Select(note => instrument(Scale.NoteToFreq(note[..^1], note[^1] - '0'), seconds)))
            .Render(SamplesIn(seconds + RingOut));
}
