namespace Tumblebones.Engine.Audio;

/// <summary>
/// Sums everything that plays into one mono stream. <see cref="Mix"/> belongs to the device's thread and all else to the game's;
/// without a device nothing is mixed or synthesised, and the game behaves the same.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>The level that no sample of the mix exceeds.</summary>
    public const float Ceiling = 0.95f;

    private const int MaxVoices = 24;
    private const int MaxVoicesOfOneClip = 4;

    /// <summary>The share of its lost gain that the limiter wins back in one sample: a time constant of 0.2 s.</summary>
    private const float LimiterRelease = 5f / SampleRate;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly Queue<AudioClip> _warmUp = [];
    private float _limiterGain = 1;

    /// <summary>Raised on the game's thread whenever a source starts a clip.</summary>
    public event Action<AudioClip>? Played;

    /// <summary>While set, every sound is silent and keeps its place.</summary>
    public bool IsSuspended { get; set; }

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Has the clips synthesised in the background, one after another, as soon as a device is listening.</summary>
    public void WarmUp(IEnumerable<AudioClip> clips)
    {
        lock (_gate)
        {
            foreach (AudioClip clip in clips)
                _warmUp.Enqueue(clip);
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next samples. A clip that is not ready joins in when it is.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            while (_warmUp.TryPeek(out AudioClip? clip) && clip.Prepare())
                _warmUp.Dequeue();

            foreach (Voice voice in _voices)
                voice.MixInto(output, IsSuspended);
        }

        Limit(output);
    }

    /// <summary>Moves every sound on by one frame of real time.</summary>
    internal void Advance(double seconds)
    {
        if (IsSuspended)
            return;

        lock (_gate)
        {
            foreach (Voice voice in _voices)
                voice.Advance(seconds);
            _voices.RemoveAll(static voice => voice.IsSpent);
        }
    }

    internal Voice Start(AudioSource source, AudioClip clip, bool loops)
    {
        var voice = new Voice(source, clip, loops);
        lock (_gate)
        {
            MakeRoomFor(clip);
            _voices.Add(voice);
        }

        Played?.Invoke(clip);
        return voice;
    }

    internal void Stop(AudioSource source)
    {
        foreach (Voice voice in _voices)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (Voice voice in _voices)
        {
            if (voice.Source == source && voice.IsPlaying)
                return true;
        }

        return false;
    }

    /// <summary>Mutes the oldest one-off sounds that are over a limit. Loops are few and would be missed, so they stay.</summary>
    private void MakeRoomFor(AudioClip clip)
    {
        int all = 1, alike = 1;
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            Voice voice = _voices[i];
            if (voice.Loops || voice.IsMuted || !voice.IsPlaying)
                continue;

            // Copies that start together are in phase: they would make the sound louder, not fuller.
            bool crowded = voice.Clip == clip && (voice.StartedThisFrame || ++alike > MaxVoicesOfOneClip);
            voice.IsMuted = crowded || ++all > MaxVoices;
        }
    }

    private void Limit(Span<float> output)
    {
        foreach (ref float sample in output)
        {
            _limiterGain += (1 - _limiterGain) * LimiterRelease;
            if (Math.Abs(sample) * _limiterGain > Ceiling)
                _limiterGain = Ceiling / Math.Abs(sample);
            sample = Math.Clamp(sample * _limiterGain, -Ceiling, Ceiling);
        }
    }
}
