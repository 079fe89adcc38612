namespace Tumblebones.Content.Vehicles;

/// <summary>Where a piece is drawn, seen against the rider. Of two at one depth, the one listed later is on top.</summary>
internal enum Depth
{
    Behind = WorldOrder.Riders - 2,

    /// <summary>Between the rider's far limbs and the rest of the rider.</summary>
    Straddled = WorldOrder.Riders + 6,

    /// <summary>Over the rider, but set into the bodywork.</summary>
    Inset = WorldOrder.Riders + 22,

    Outside = WorldOrder.Riders + 23,
}
