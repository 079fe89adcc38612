namespace Tumblebones.Engine.Audio;

/// <summary>
/// One playing of a clip. It has two play heads: the game's, which decides <see cref="IsPlaying"/>, and the device's, which
/// decides what is heard. Nothing flows back from the second to the first.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loops)
{
    /// <summary>Seconds for which the device may trail the game before the rest of a sound is faded out.</summary>
    private const double Grace = 0.5;

    /// <summary>The most that the gain moves in one sample: 10 ms from full to silent, which is too slow to click.</summary>
    private const float GainStep = 100f / AudioMixer.SampleRate;

    private double _secondsPlayed;
    private double _secondsSinceEnd;
    private bool _stopped;

    private double _position;
    private bool _hasSounded;

    // A one-off keeps its attack; a loop starts in mid-wave and has to fade in.
    private float _gain = loops ? 0 : source.Volume;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool Loops => loops;

    /// <summary>Set when the mixer has no room for this voice. It plays on unheard.</summary>
    public bool IsMuted { get; set; }

    public bool IsPlaying => !_stopped && (loops || _secondsPlayed < clip.Duration);

    public bool StartedThisFrame { get; private set; } = true;

    /// <summary>Whether the device has had its time to finish or fade the sound.</summary>
    public bool IsSpent => _secondsSinceEnd > 2 * Grace;

    public void Stop() => _stopped = true;

    /// <summary>Moves the game's play head.</summary>
    public void Advance(double seconds)
    {
        StartedThisFrame = false;
        if (IsPlaying)
            _secondsPlayed += source.IsPaused ? 0 : seconds * source.Pitch;
        else
            _secondsSinceEnd += seconds;
    }

    /// <summary>Adds the next stretch of the sound to <paramref name="output"/> and moves the device's play head.</summary>
    public void MixInto(Span<float> output, bool suspended)
    {
        float pitch = source.Pitch;
        bool held = suspended || source.IsPaused || pitch == 0 || _stopped || IsMuted || _secondsSinceEnd > Grace;
        if (held && !_hasSounded)
            _gain = 0;
        if ((held && _gain == 0) || !clip.Prepare())
            return;

        _hasSounded = true;
        ReadOnlySpan<float> samples = clip.Samples;
        float target = held ? 0 : source.Volume;
        for (int i = 0; i < output.Length && _position < samples.Length; i++)
        {
            _gain += Math.Clamp(target - _gain, -GainStep, GainStep);

            int index = (int)_position;
            float next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            output[i] += _gain * float.Lerp(samples[index], next, (float)(_position - index));

            _position += pitch;
            if (loops && _position >= samples.Length)
                _position %= samples.Length;
        }
    }
}
