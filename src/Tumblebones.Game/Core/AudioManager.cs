namespace Tumblebones.Game.Core;

/// <summary>Plays the music and the interface's sounds, unless the player has switched sound off.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private readonly AudioSource _sfxAudioSource = new();

    /// <summary>The music's source.</summary>
    public AudioSource BgSource { get; } = new() { Loop = true };

    public AudioClip? HomeBG { get; init; }
    public AudioClip? BtnClick { get; init; }
    public AudioClip? WinNewRecord { get; init; }
    public AudioClip? WinBase { get; init; }
    public AudioClip? LoseBase { get; init; }
    public AudioClip? OpenMap { get; init; }
    public AudioClip? AddCoin { get; init; }
    public AudioClip? CountDown { get; init; }
    public AudioClip? StartFall { get; init; }
    public AudioClip? UnlockItem { get; init; }
    public AudioClip? GetReward { get; init; }
    public AudioClip? Scream { get; init; }

    private static bool IsSoundOn => PlayerPersistentData.Existing is { Sound: true };

    /// <summary>Plays one of the manager's own clips: <c>AudioManager.Play(clips => clips.GetReward)</c>.</summary>
    public static void Play(Func<AudioManager, AudioClip?> choose) => Instance.PlayAudioEffect(choose(Instance));

    /// <summary>Plays a clip once, over the other effects.</summary>
    public void PlayAudioEffect(AudioClip? audioEffect, float volume = 1)
    {
        if (!IsSoundOn || audioEffect is null)
            return;
        _sfxAudioSource.Volume = volume;
        _sfxAudioSource.PlayOnce(audioEffect);
    }

    public void PlayBGAudioSource(AudioClip? audioEffect, bool isLoop)
    {
        if (!IsSoundOn)
            return;
        (BgSource.Clip, BgSource.Loop) = (audioEffect, isLoop);
        BgSource.Play();
    }

    public void StopBGAudioSource() => BgSource.Stop();

    /// <summary>Starts or stops the music, as the sound setting now says.</summary>
    public void SetStateMusic()
    {
        // A run that began with sound off has no music chosen yet.
        if (IsSoundOn)
            PlayBGAudioSource(BgSource.Clip ?? HomeBG, BgSource.Loop);
        else
            StopBGAudioSource();
    }

    public void SetStateSoundFx()
    {
        if (!IsSoundOn)
            _sfxAudioSource.Stop();
    }

    /// <summary>Sets the music's volume, and starts the menu music if none has been chosen yet.</summary>
    public void ChangeVolumeBG(float volume)
    {
        BgSource.Volume = volume;
        if (BgSource.Clip is null)
            PlayBGAudioSource(HomeBG, BgSource.Loop);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.With(BgSource, _sfxAudioSource);
    }
}
