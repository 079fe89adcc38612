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

    /// <summary>Stores the clips that rules load by name, and has all of them made ready while the game loads.</summary>
    public static void Register(Application app)
    {
        app.Resources.Add("SawActive", HazardSounds.SawActive);
        app.Resources.Add("Bounce", HazardSounds.Bounce);
        app.Audio.WarmUp(All);
    }
}
