using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Game.Gameplay.Vehicles;

/// <summary>A ball that is kicked once, and bounces on from there.</summary>
public sealed class BouncyBall(VehicleSetup setup) : Vehicle(setup)
{
    private static readonly Vector2 Heading = new(2, 1);

    /// <summary>The upward impulse at full power; the forward one is twice that.</summary>
    public float BounceForce { get; init; } = 400;

    public override void StartEngine(float amount, Doll doll)
    {
        ReleaseParts();
        PartToPush.Body.Kick(Heading * BounceForce * amount);
    }
}
