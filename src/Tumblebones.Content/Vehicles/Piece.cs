namespace Tumblebones.Content.Vehicles;

/// <summary>A rigid piece of a vehicle. Its drawing and its points are measured from the ground under the vehicle.</summary>
/// <param name="Name">Its file in the vehicle's art folder.</param>
/// <param name="Mass">
/// The doll's is 20. A piece that breaks off scores 25 points for each unit, which has to make up for the knocks that the
/// vehicle spares its rider: the dearer the vehicle, the heavier its pieces.
/// </param>
internal sealed record Piece(string Name, float Mass, Depth Depth)
{
    /// <summary>What it collides with; by default, the box around its drawing.</summary>
    public Vector2[]? Outline { get; init; }

    /// <summary>Makes it a circle around the middle of its <see cref="Outline"/>, of the outline's width.</summary>
    public bool IsRound { get; init; }

    public float Friction { get; init; } = 0.4f;
    public float Bounciness { get; init; } = 0.15f;

    /// <summary>A second drawing that lies behind the rider, such as a car's seat and steering wheel.</summary>
    public string? Inside { get; init; }

    /// <summary>A second drawing that hides the rider, such as a cannon's barrel.</summary>
    public string? Cover { get; init; }

    /// <summary>The pieces that are fixed to this one.</summary>
    public Piece[] Carries { get; init; } = [];

    public static Vector2[] Box(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];
}
