namespace Tumblebones.Content.Vehicles;

/// <summary>A driven wheel that stands on the ground at <paramref name="X"/>.</summary>
/// <param name="Art">Its file in the vehicle's art folder, drawn around the hub.</param>
internal sealed record Wheel(float X, float Radius, float Mass, string Art = "wheel");
