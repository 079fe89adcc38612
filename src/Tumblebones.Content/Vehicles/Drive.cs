namespace Tumblebones.Content.Vehicles;

/// <summary>How a wheeled vehicle moves at full power. Its wheels alone manage about 40 units/s, so it is pushed too.</summary>
/// <param name="Acceleration">What that push gives vehicle and rider, in units/s².</param>
internal sealed record Drive(float Acceleration)
{
    /// <summary>The tyres' friction. It pulls the vehicle away from the start, and holds it back once the wheels skid.</summary>
    public float Grip { get; init; } = 0.08f;

    public float TyreBounce { get; init; }

    /// <summary>How far below the centre of mass the push acts. The further, the more the nose comes up in a jump.</summary>
    public float Wheelie { get; init; }

    /// <summary>A further acceleration through the roof: above 0 it floats, below 0 it is pressed to the road.</summary>
    public float Lift { get; init; }
}
