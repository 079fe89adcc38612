namespace Tumblebones.Engine.Physics;

/// <summary>Where a cast first met a collider.</summary>
/// <param name="Normal">Unit vector out of the surface that was met.</param>
/// <param name="Distance">How far the cast had travelled.</param>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
