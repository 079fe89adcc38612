using NWaves.Filters.BiQuad;
using static Tumblebones.Engine.Audio.AudioMixer;

namespace Tumblebones.Content.Sounds.Synthesis;

/// <summary>
/// A value that changes over time: a sound, a loudness or a frequency. A signal only describes; nothing is computed until it is
/// rendered. A plain number stands for a signal that never changes.
/// </summary>
/// <param name="render">Returns a new array of as many samples as it is asked for.</param>
internal sealed class Signal(Func<int, float[]> render)
{
    /// <summary>Samples for which a moving filter keeps its tuning.</summary>
    private const int TuningInterval = 32;

    private const double FlatResonance = 0.707;

    public static implicit operator Signal(double value) => new(length =>
    {
        float[] samples = new float[length];
        Array.Fill(samples, (float)value);
        return samples;
    });

    public static Signal operator +(Signal left, Signal right) => new(length =>
    {
        float[] samples = left.Render(length), other = right.Render(length);
        for (int i = 0; i < length; i++)
            samples[i] += other[i];
        return samples;
    });

    public static Signal operator *(Signal left, Signal right) => new(length =>
    {
        float[] samples = left.Render(length), other = right.Render(length);
        for (int i = 0; i < length; i++)
            samples[i] *= other[i];
        return samples;
    });

    /// <summary>Scales in place, which spares a long signal a second array.</summary>
    public static Signal operator *(Signal signal, double gain) => signal.Map(sample => sample * (float)gain);

    public float[] Render(int length) => render(length);

    /// <summary>Passes every sample through a function.</summary>
    public Signal Map(Func<float, float> function) => new(length =>
    {
        float[] samples = Render(length);
        foreach (ref float sample in samples.AsSpan())
            sample = function(sample);
        return samples;
    });

    /// <summary>The same signal, starting later.</summary>
    public Signal After(double seconds) => new(length =>
    {
        float[] samples = new float[length];
        int start = Math.Min(SamplesIn(seconds), length);
        Render(length - start).CopyTo(samples, start);
        return samples;
    });

    /// <summary>Overdrives the signal, which makes it denser and rougher.</summary>
    public Signal Driven(float amount) => Map(sample => sample * amount / (1 + Math.Abs(sample * amount)));

    public Signal LowPass(Signal hertz, double resonance = FlatResonance) =>
        Filtered(hertz, at => new LowPassFilter(at, resonance), (filter, at) => filter.Change(at, resonance));

    public Signal HighPass(Signal hertz) =>
        Filtered(hertz, at => new HighPassFilter(at, FlatResonance), (filter, at) => filter.Change(at, FlatResonance));

    public Signal BandPass(Signal hertz, double resonance) =>
        Filtered(hertz, at => new BandPassFilter(at, resonance), (filter, at) => filter.Change(at, resonance));

    /// <summary>Adds repeats, each <paramref name="feedback"/> times as loud as the one before.</summary>
    public Signal Echo(double seconds, float feedback) => new(length =>
    {
        float[] samples = Render(length);
        int delay = SamplesIn(seconds);
        for (int i = delay; i < length; i++)
            samples[i] += samples[i - delay] * feedback;
        return samples;
    });

    private Signal Filtered<T>(Signal hertz, Func<double, T> create, Action<T, double> tune)
        where T : BiQuadFilter => new(length =>
    {
        float[] samples = Render(length), tuning = hertz.Render(length);
        T? filter = null;
        for (int i = 0; i < length; i++)
        {
            if (filter is null)
                filter = create(tuning[i] / SampleRate);
            else if (i % TuningInterval == 0 && tuning[i] != tuning[i - TuningInterval])
                tune(filter, tuning[i] / SampleRate);
            samples[i] = filter.Process(samples[i]);
        }

        return samples;
    });
}
