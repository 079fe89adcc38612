namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>A vent that lifts whatever hangs above it.</summary>
public sealed class Steam : Prop
{
    /// <summary>Acceleration along the vent's up axis, in units/s².</summary>
    public required float WindForce { get; init; }

    protected override void OnTriggerStay(Collider other) => other.OwnBody?.Accelerate(Transform.Up * WindForce * Time.Scale);
}
