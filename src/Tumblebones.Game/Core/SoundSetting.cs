namespace Tumblebones.Game.Core;

/// <summary>Lets the sources of the world obey the player's sound switch.</summary>
public static class SoundSetting
{
    public static void PlayIfSoundIsOn(this AudioSource source, AudioClip? clip)
    {
        if (clip is not null && PlayerPersistentData.Existing is { Sound: true })
            source.PlayOnce(clip);
    }
}
