namespace Tumblebones.Engine.Physics;

/// <summary>How far a hinge may turn, in degrees counter-clockwise from its rest pose.</summary>
public readonly record struct AngleLimits(float Lower, float Upper);
