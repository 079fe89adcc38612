namespace Tumblebones.Engine.Audio;

/// <summary>An immutable mono sound. It is synthesised on first use, so a run that nobody hears pays nothing for it.</summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> _samples;
    private int _requested;

    /// <param name="recipe">Returns as many samples as it is asked for. Runs at most once, on any thread.</param>
    public AudioClip(string name, double duration, Func<int, float[]> recipe)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        Name = name;
        Duration = duration;
        _samples = new Lazy<float[]>(() => recipe(AudioMixer.SamplesIn(duration)));
    }

    public string Name { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public double Duration { get; }

    /// <summary>The sound at <see cref="AudioMixer.SampleRate"/>. Waits for synthesis if it has not happened yet.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;

    public override string ToString() => Name;

    /// <summary>Whether <see cref="Samples"/> can be read without waiting. If not, synthesis starts in the background.</summary>
    internal bool Prepare()
    {
        if (_samples.IsValueCreated)
            return true;

        if (Interlocked.Exchange(ref _requested, 1) == 0)
            Task.Run(() => _samples.Value);
        return false;
    }
}
