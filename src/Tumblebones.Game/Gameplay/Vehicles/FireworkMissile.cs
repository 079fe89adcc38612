using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Hazards;

namespace Tumblebones.Game.Gameplay.Vehicles;

/// <summary>A rocket that burns for a while and then blows up, whether or not the doll is still on it.</summary>
public sealed class FireworkMissile(VehicleSetup setup) : Vehicle(setup)
{
    /// <summary>In seconds of game time.</summary>
    public required float LaunchDuration { get; init; }

    /// <summary>The thrust at full power, for each unit between the two markers.</summary>
    public required float LaunchForce { get; init; }

    /// <summary>The marker that the thrust points at.</summary>
    public required Transform StartPush { get; init; }

    /// <summary>The marker that the thrust comes from.</summary>
    public required Transform EndPush { get; init; }

    public required Explosive Explo { get; init; }

    public override void StartEngine(float amount, Doll doll)
    {
        ReleaseParts();
        StopRoutines();
        StartRoutine(CoroLaunch(amount));
    }

    private IEnumerable<Wait> CoroLaunch(float amount)
    {
        IsLaunching = true;
        for (float elapsed = 0; elapsed < LaunchDuration; elapsed += Time.FixedStep)
        {
            yield return Wait.PhysicsStep;
            if (Explo.IsDestroyed)
                break;
            PartToPush.Body.Push((StartPush.Position - EndPush.Position) * LaunchForce * amount * Time.Scale);
        }
        IsLaunching = false;
        Explo.BlowUp();
    }
}
