using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Game.Gameplay.Vehicles;

/// <summary>A saucer that climbs away for a while, the same at any power, and then drops.</summary>
public sealed class UFO(VehicleSetup setup) : Vehicle(setup)
{
    /// <summary>Times the length of a physics step, the force both upwards and forwards.</summary>
    public required float FlyForce { get; init; }

    /// <summary>In seconds of game time.</summary>
    public required float FlyTime { get; init; }

    public override void StartEngine(float amount, Doll doll)
    {
        ReleaseParts();
        StopRoutines();
        StartRoutine(CoroFlyUp(PartToPush.Body));
    }

    private IEnumerable<Wait> CoroFlyUp(Body saucer)
    {
        IsLaunching = true;
        for (float elapsed = 0; elapsed < FlyTime; elapsed += Time.FixedStep)
        {
            yield return Wait.PhysicsStep;
            saucer.Push(Vector2.One * FlyForce * Time.FixedStep);
        }
        IsLaunching = false;
    }
}
