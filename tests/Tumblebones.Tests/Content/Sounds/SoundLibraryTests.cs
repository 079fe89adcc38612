/*
 * Measures the samples of each library clip: loudness, peak, balance around zero and clicks at the
 * ends.
 */
using Tumblebones.Content.Sounds;

namespace Tumblebones.Tests.Content.Sounds;

public class SoundLibraryTests
{
    public static TheoryData<string> Names => [.. SoundLibrary.All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_clip_is_audible_and_clean(string name)
    {
        AudioClip clip = SoundLibrary.All.Single(clip => clip.Name == name);
        float[] samples = clip.Samples.ToArray();
        // The loudest tenth of a second counts, so silence around a short sound does not lower the
        // figure; a mean square of 0.01 gives -20 dB.
        double loudness = 10 * Math.Log10(samples.Chunk(AudioMixer.SamplesIn(0.1)).Max(chunk => chunk.Average(x => x * x)));

        Assert.InRange(loudness, -35, -8);
        Assert.InRange(samples.Max(Math.Abs), 0.05, AudioMixer.Ceiling);
        Assert.InRange(samples.Average(), -0.002, 0.002);

        // A loop's end meets its start, and any other clip's ends meet silence.
        bool loops = clip == Music.Home || clip == HazardSounds.SteamHiss || typeof(EngineSounds).GetProperty(name) is not null;
        float jump = loops ? Math.Abs(samples[0] - samples[^1]) : Math.Abs(samples[0]) + Math.Abs(samples[^1]);
        float usualStep = loops ? samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Average() : 0;
        // The meeting samples of a loop may differ by three usual steps plus 0.005; other clips
        // get the 0.005 alone.
        Assert.InRange(jump, 0, 0.005 + 3 * usualStep);
    }
}
