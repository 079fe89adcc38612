namespace Tumblebones.Content.Sounds;

/// <summary>The game's clips taken together.</summary>
public static class SoundLibrary
{
    /// <summary>Every clip, in about the order in which a player first hears them.</summary>
    public static IReadOnlyList<AudioClip> All { get; } =
    [
        .. new[]
        {
            typeof(Music), typeof(InterfaceSounds), typeof(EngineSounds),
            typeof(DollSounds), typeof(VehicleSounds), typeof(HazardSounds),
        }.SelectMany(group => group.GetProperties()).Select(property => property.GetValue(null)).OfType<AudioClip>(),
    ];
}
