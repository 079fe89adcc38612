/*
 * Checks the audio engine by running a whole application on a fake clock and looking at the raw
 * samples it mixes. Two things move sound along, and the tests drive them separately: `_app.Step`
 * advances the application's time, and `Listen` pulls samples straight from the mixer. A typical
 * test builds a clip whose samples follow a simple formula, plays it through `Play` or `Spawn`,
 * then compares the output with that formula. xUnit makes a new instance for each case, so the
 * application and its folder are never shared between cases.
 */
using Microsoft.Extensions.Time.Testing;

namespace Tumblebones.Tests.Engine.Audio;

public sealed class AudioTests : IDisposable
{
    /// <summary>The largest step between neighbouring samples that still counts as a fade.</summary>
    private const float Smooth = 0.005f;

    private readonly TemporaryFolder _folder = new();
    private readonly Application _app;

    public AudioTests() => _app = new(new ApplicationOptions
    {
        Data = new DataFolder(_folder.Root),
        Preferences = Preferences.InMemory(),
        Platform = new PlatformServices(),
        Clock = new FakeTimeProvider(),
        Log = new Log(),
        Seed = 1,
    });

    /// <summary>
    /// The application goes first, because its data folder lies inside the temporary one.
    /// </summary>
    public void Dispose()
    {
        _app.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Each row's time is the one-second clip divided by the pitch, so 4 gives 0.25 s. The sound
    /// must still play 0.01 s before that moment and be over 0.01 s after it. A time scale of zero
    /// shows that game time has no say, and the clip throws if its samples are made.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(4, 0.25)]
    public void Playing_follows_real_time_and_pitch_without_synthesising(float pitch, double seconds)
    {
        var clip = new AudioClip("Unheard", 1, _ => throw new InvalidOperationException("Nobody is listening."));
        List<AudioClip> played = [];
        _app.Audio.Played += played.Add;
        _app.Time.Scale = 0;
        AudioSource source = Play(new AudioSource { Clip = clip, Pitch = pitch });

        _app.Step(seconds - 0.01);
        Assert.True(source.IsPlaying);
        _app.Step(0.02);
        Assert.False(source.IsPlaying);
        Assert.Equal([clip], played);
    }

    /// <summary>
    /// The clip holds ten whole cycles of 100 Hz, so its end meets its start without a jump. At
    /// pitch 2.5 it must sound as an unbroken 250 Hz, and half a second of output runs through the
    /// loop 12.5 times.
    /// </summary>
    [Fact]
    public void A_loop_is_resampled_across_its_seam()
    {
        AudioSource source = Spawn(new AudioSource { Clip = Ready(0.1, i => Tone(100, i)), Loop = true, Pitch = 2.5f });
        source.Play();

        float[] output = Listen(0.5);

        Assert.All(Enumerable.Range(1000, output.Length - 1000), i => Assert.Equal(Tone(250, i), output[i], 0.001));
    }

    /// <summary>
    /// The clip is a constant 0.8, so a difference between neighbouring samples can come only from
    /// a change of gain. Falling to silence in steps of at most 0.005 takes 160 samples or more.
    /// </summary>
    [Theory]
    [InlineData("stop")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("volume")]
    [InlineData("pitch")]
    [InlineData("suspend")]
    [InlineData("pause")]
    public void Every_way_to_silence_fades(string way)
    {
        AudioSource source = Play(new AudioSource { Clip = Ready(0.1, _ => 0.8f), Loop = true });
        float[] before = Listen(0.1);

        switch (way)
        {
            case "stop": source.Stop(); break;
            case "deactivate": source.SetActive(false); break;
            case "destroy": source.Owner.Destroy(); break;
            case "volume": source.Volume = 0; break;
            case "pitch": source.Pitch = 0; break;
            case "pause": source.IsPaused = true; break;
            case "suspend": _app.Audio.IsSuspended = true; break;
        }

        // The change is given a step of the application before the mixer is asked for more.
        _app.Step(0.01);
        // The leading zero puts the start of the sound under the same test as its end.
        float[] output = [0, .. before, .. Listen(0.1)];

        Assert.Equal((0.8f, 0f), (before[^1], output[^1]));
        Assert.InRange(output.Zip(output.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, Smooth);
    }

    /// <summary>
    /// The clip is a ramp whose value is its own time in seconds, so a sample tells the position it
    /// was read from. The suspension lasts 200 steps of 0.01 s, twice the clip's length, so a sound
    /// that ran on would be over by then.
    /// </summary>
    [Fact]
    public void A_suspended_sound_keeps_its_place()
    {
        AudioSource source = Play(new AudioSource { Clip = Ready(1, i => (float)i / AudioMixer.SampleRate) });
        Listen(0.3);

        _app.Audio.IsSuspended = true;
        for (int i = 0; i < 200; i++)
        {
            _app.Step(0.01);
            Listen(0.01);
        }

        _app.Audio.IsSuspended = false;
        Assert.True(source.IsPlaying);
        Assert.Equal(0.4, Listen(0.1)[^1], 0.03);
    }

    /// <summary>
    /// Sixty tones in phase would add up to a peak of 30. A sine that peaks at the ceiling has a
    /// root mean square of the ceiling over √2, while one with its tops cut off comes out higher,
    /// so the second assertion tells turning down from clipping.
    /// </summary>
    [Fact]
    public void A_crowd_of_sounds_is_limited_without_flattening_or_stopping_any()
    {
        var sources = Enumerable.Range(0, 60)
            .Select(_ => Play(new AudioSource { Clip = Ready(1, i => Tone(100, i)) }))
            .ToList();

        float[] settled = Listen(0.5)[AudioMixer.SamplesIn(0.1)..];

        Assert.InRange(settled.Max(Math.Abs), 0.9, AudioMixer.Ceiling);
        Assert.Equal(AudioMixer.Ceiling / Math.Sqrt(2), Math.Sqrt(settled.Average(x => x * x)), 0.1);
        Assert.All(sources, source => Assert.True(source.IsPlaying));
    }

    /// <summary>
    /// Two starts with no step between them count as one, at 0.1; a third start 0.05 s later adds
    /// its own 0.1.
    /// </summary>
    [Fact]
    public void Copies_of_a_clip_overlap_unless_they_start_together()
    {
        AudioClip clip = Ready(1, _ => 0.1f);
        AudioSource source = Spawn(new AudioSource());

        source.PlayOnce(clip);
        source.PlayOnce(clip);
        Assert.Equal(0.1f, Listen(0.05)[^1]);

        _app.Step(0.05);
        source.PlayOnce(clip);
        Assert.Equal(0.2f, Listen(0.05)[^1]);
    }

    /// <summary>
    /// The generator blocks until `SetResult`, which comes after the first `Listen`, so a mixer
    /// that waited for it would hang the test.
    /// </summary>
    [Fact]
    public void Mixing_does_not_wait_for_synthesis()
    {
        var mayFinish = new TaskCompletionSource();
        var clip = new AudioClip("Slow", 1, length =>
        {
            mayFinish.Task.Wait();
            return [.. Enumerable.Repeat(0.5f, length)];
        });
        Play(new AudioSource { Clip = clip });

        Assert.Equal(0, Listen(0.05).Max());

        mayFinish.SetResult();
        // Arguments are evaluated in order, so the samples have been read before `Listen` mixes.
        Assert.Equal(clip.Samples[0], Listen(0.05)[0]);
    }

    private static float Tone(double hertz, int index) =>
        0.5f * (float)Math.Sin(Math.Tau * hertz * index / AudioMixer.SampleRate);

    private static AudioClip Ready(double seconds, Func<int, float> sample)
    {
        var clip = new AudioClip("Test", seconds, length => [.. Enumerable.Range(0, length).Select(sample)]);
        // Reading the samples here has them made before the clip is played, so that no test hears
        // silence in their place.
        _ = clip.Samples;
        return clip;
    }

    private AudioSource Spawn(AudioSource source) => _app.Scenes.Spawn(source);

    private AudioSource Play(AudioSource source)
    {
        Spawn(source).Play();
        return source;
    }

    /// <summary>
    /// Mixes without stepping the application, so its clock stands still meanwhile.
    /// </summary>
    private float[] Listen(double seconds)
    {
        float[] output = new float[AudioMixer.SamplesIn(seconds)];
        _app.Audio.Mix(output);
        return output;
    }
}
