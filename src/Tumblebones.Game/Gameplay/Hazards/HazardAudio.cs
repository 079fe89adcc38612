using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>Hazards obey the player's sound switch, and are not heard from behind a pause or the result.</summary>
public static class HazardAudio
{
    public static bool IsAllowed =>
        PlayerPersistentData.Existing is { Sound: true } && RoundController.Current is not { IsHalted: true };

    public static void PlayIfAllowed(this AudioSource source, AudioClip? clip)
    {
        if (clip is not null && IsAllowed)
            source.PlayOnce(clip);
    }
}
