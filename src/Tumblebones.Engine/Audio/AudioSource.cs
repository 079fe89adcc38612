namespace Tumblebones.Engine.Audio;

/// <summary>Plays clips for its object, and falls silent when that is deactivated or destroyed.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1. Applies at once to all that this source is playing.</summary>
    public float Volume { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>Speed: 2 is an octave up, 0 holds the sound. Applies at once to all that this source is playing.</summary>
    public float Pitch { get; set => field = value > 0 ? value : 0; } = 1;

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>While set, all that this source is playing is silent and keeps its place.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Follows the application's real time, not the device, so it reads the same when there is none.</summary>
    public bool IsPlaying => App.Audio.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the previous playing.</summary>
    public void Play()
    {
        _voice?.Stop();
        _voice = Start(Clip, Loop);
    }

    /// <summary>Plays a clip once, over whatever this source is playing.</summary>
    public void PlayOnce(AudioClip clip) => Start(clip, loops: false);

    /// <summary>Stops all that this source is playing.</summary>
    public void Stop() => App.Audio.Stop(this);

    protected override void OnDisable() => Stop();

    private Voice? Start(AudioClip? clip, bool loops) =>
        clip is not null && Enabled && IsActive ? App.Audio.Start(this, clip, loops) : null;
}
