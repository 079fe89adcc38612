namespace Tumblebones.Game.Gameplay.Kits;

/// <summary>Lifts the doll for a moment at each use.</summary>
public sealed class PinWheel : Kit
{
    /// <summary>Shown while it thrusts.</summary>
    public required SceneElement Fan { get; init; }

    /// <summary>The seconds of thrust, counted from the latest use.</summary>
    public required float LaunchDuration { get; init; }

    public required float LaunchForce { get; init; }

    public override int UseKit()
    {
        if (UseCount <= 0)
            return UseCount;
        StopRoutines();
        Fan.SetActive(true);
        StartRoutine(Thrust(LaunchForce, LaunchDuration, () => Fan.SetActive(false)));
        return --UseCount;
    }
}
