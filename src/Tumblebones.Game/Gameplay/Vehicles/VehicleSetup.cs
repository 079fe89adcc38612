namespace Tumblebones.Game.Gameplay.Vehicles;

/// <summary>What the template of every kind of vehicle has to say.</summary>
public sealed record VehicleSetup
{
    public int Id { get; init; }
    public int Price { get; init; }
    public string ItemName { get; init; } = "";

    /// <inheritdoc cref="Vehicle.Prefix"/>
    public required string Prefix { get; init; }

    /// <summary>The force that breaks any of its joints.</summary>
    public required float BreakForce { get; init; }

    public required float BreakTorque { get; init; }

    /// <inheritdoc cref="Vehicle.HoldMultiple"/>
    public int HoldMultiple { get; init; } = 1;

    /// <summary>Played by the audio source on the first part.</summary>
    public required AudioClip VehicleEngine { get; init; }

    /// <summary>Made once for each part: the hit sound is on its first child, the crash sound on its second.</summary>
    public required Template VehicleAudio { get; init; }
}
