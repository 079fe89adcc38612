using static Tumblebones.Engine.Audio.AudioMixer;

namespace Tumblebones.Content.Sounds.Synthesis;

/// <summary>The oscillators and curves that recipes start from. Frequencies are in hertz and times in seconds.</summary>
internal static class Waves
{
    /// <summary>The time in which a struck sound rises: sharp, but short of a click.</summary>
    private const float Attack = 0.002f;

    /// <summary>A level far below hearing. Fading on from here would reach denormal numbers, which are slow.</summary>
    private const float Silence = 1e-6f;

    /// <summary>White noise, the same at every rendering.</summary>
    public static Signal Noise { get; } = new(length =>
    {
        var random = new Random(length);
        float[] samples = new float[length];
        foreach (ref float sample in samples.AsSpan())
            sample = 2 * random.NextSingle() - 1;
        return samples;
    });

    public static Signal Sine(Signal hertz) => Oscillator(hertz, (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>A bright, buzzing wave. Its edge is rounded over two samples, so that it does not alias.</summary>
    public static Signal Saw(Signal hertz) => Oscillator(hertz, (phase, step) =>
    {
        float nearEdge = Math.Max(0, 1 - Math.Min(phase, 1 - phase) / step);
        return (2 * phase - 1) * (1 - nearEdge * nearEdge);
    });

    /// <summary>A strike that repeats: up to 1 and down again. The higher the sharpness, the sooner it is over.</summary>
    public static Signal Pulses(Signal hertz, float sharpness) =>
        Oscillator(hertz, (phase, _) => Math.Min(1, phase * sharpness * 4) * MathF.Exp(-phase * sharpness) * (1 - phase));

    /// <summary>A factor that swings about 1: vibrato on a frequency, tremolo on a sound.</summary>
    public static Signal Wobble(Signal hertz, Signal depth) => 1 + Sine(hertz) * depth;

    /// <summary>The loudness of something struck: up at once, then down to a thousandth in the given time.</summary>
    public static Signal Decay(double seconds) => new(length =>
    {
        float[] samples = new float[length];
        (float level, float factor) = (1f, (float)Math.Pow(0.001, 1 / (seconds * SampleRate)));
        for (int i = 0; i < length && level > Silence; i++, level *= factor)
            samples[i] = level * Math.Min(1, i / (Attack * SampleRate));
        return samples;
    });

    /// <summary>The loudness of something blown: up, held, and down to nothing by the given time.</summary>
    public static Signal Held(double seconds, double rise = 0.02, double fall = 0.05) =>
        Curve((0, 0), (rise, 1), (seconds - fall, 0.8), (seconds, 0));

    /// <summary>A frequency that rushes from one value towards another, and is all but there after the given time.</summary>
    public static Signal Slide(double from, double to, double seconds) => to + (from - to) * Decay(2 * seconds);

    /// <summary>Straight lines through the points, the first of which is at time 0. The last value is kept.</summary>
    public static Signal Curve(params (double Time, double Value)[] points) => new(length =>
    {
        float[] samples = new float[length];
        Array.Fill(samples, (float)points[^1].Value);
        foreach (((double Time, double Value) from, (double Time, double Value) to) in points.Zip(points.Skip(1)))
        {
            int start = SamplesIn(from.Time), end = SamplesIn(to.Time);
            for (int i = start; i < Math.Min(end, length); i++)
                samples[i] = (float)double.Lerp(from.Value, to.Value, (double)(i - start) / (end - start));
        }

        return samples;
    });

    public static Signal Sum(IEnumerable<Signal> signals) => signals.Aggregate((left, right) => left + right);

    /// <param name="shape">The level at a phase from 0 to 1, given also how far the phase moves in one sample.</param>
    private static Signal Oscillator(Signal hertz, Func<float, float, float> shape) => new(length =>
    {
        float[] samples = hertz.Render(length);
        double phase = 0.0;
        foreach (ref float sample in samples.AsSpan())
        {
            float step = sample / SampleRate;
            sample = shape((float)phase, step);
            phase += step;
            if (phase >= 1)
                phase -= 1;
        }

        return samples;
    });
}
