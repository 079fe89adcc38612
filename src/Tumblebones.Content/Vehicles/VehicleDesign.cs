using Tumblebones.Content.Dolls;
using Tumblebones.Game.Gameplay.Vehicles;

namespace Tumblebones.Content.Vehicles;

/// <summary>All that sets one vehicle apart. <see cref="VehicleRig"/> builds it.</summary>
/// <param name="PoseSet">Names both its rider's poses and its folder in Art/Vehicles.</param>
internal sealed record VehicleDesign(string Name, string PoseSet, int Price)
{
    public required AudioClip Sound { get; init; }

    /// <summary>The main body, which carries all else.</summary>
    public required Piece Chassis { get; init; }

    /// <summary>The vehicle is balanced for the first.</summary>
    public required Pose[] Poses { get; init; }

    public Wheel[] Wheels { get; init; } = [];
    public Drive Drive { get; init; } = new(0);

    /// <summary>What it keeps up along the run-up at the least power but none, in units/s.</summary>
    public float LeastSpeed { get; init; } = 16;

    /// <summary>How much the air slows it: the share of its speed that it loses in a second.</summary>
    public float Drag { get; init; } = 0.15f;

    /// <summary>How many times harder than a car it is to turn over.</summary>
    public float Steadiness { get; init; } = 1;

    /// <summary>Takes the chassis's own weight off, so that a thrust carries it further.</summary>
    public bool IsBuoyant { get; init; }

    /// <summary>The sudden loss of forward speed, in units/s, that shakes its pieces off.</summary>
    public float Toughness { get; init; } = 26;

    /// <inheritdoc cref="Vehicle.HoldMultiple"/>
    public int Hold { get; init; } = 1;

    /// <summary>A drawing that stays at the start, such as a launching ramp.</summary>
    public string? Stand { get; init; }

    public Exhaust? Exhaust { get; init; }

    /// <summary>Makes the root component, which decides how the vehicle starts.</summary>
    public Func<VehicleRig, Vehicle> Kind { get; init; } = rig => rig.Wheeled();
}
