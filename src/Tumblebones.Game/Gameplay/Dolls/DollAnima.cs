namespace Tumblebones.Game.Gameplay.Dolls;

/// <summary>Holds a doll in one of its poses until the launch.</summary>
public sealed class DollAnima : Component
{
    /// <summary>The pose set of a doll that rides nothing.</summary>
    public const string NoVehicle = "NoVehicle";

    /// <summary>The poses of each set. A vehicle names the set of its rider.</summary>
    public required IReadOnlyDictionary<string, PoseKey[][]> PoseDictionary { get; init; }

    /// <summary>Takes a pose at once; one that does not exist changes nothing.</summary>
    public void PlayPose(string poseName, int index)
    {
        if (!Enabled || PoseDictionary.GetValueOrDefault(poseName)?.ElementAtOrDefault(index) is not { } pose)
            return;
        foreach (PoseKey key in pose)
        {
            Transform posed = Find(key.Name)?.Transform ?? throw new KeyNotFoundException($"The doll has no \"{key.Name}\".");
            (posed.LocalPosition, posed.LocalRotation) = (key.Position ?? posed.LocalPosition, key.Rotation);
        }
    }

    public bool CheckHasPose(string poseName, int index)
    {
        if (!PoseDictionary.ContainsKey(poseName))
            App.Log.Info("no pose name!");
        return index >= 0 && index < GetMaxPose(poseName);
    }

    /// <summary>The number of poses in a set; -1 for an unknown one.</summary>
    public int GetMaxPose(string poseName) => PoseDictionary.GetValueOrDefault(poseName)?.Length ?? -1;

    public void Disable() => Enabled = false;
}
