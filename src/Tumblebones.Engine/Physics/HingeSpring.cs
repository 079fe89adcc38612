namespace Tumblebones.Engine.Physics;

/// <summary>Pulls a hinge towards an angle.</summary>
/// <param name="Stiffness">Torque for each radian that the hinge is off its target.</param>
/// <param name="Damper">Torque for each radian a second that it turns.</param>
/// <param name="TargetAngle">Degrees counter-clockwise from the rest pose.</param>
public readonly record struct HingeSpring(float Stiffness, float Damper = 0, float TargetAngle = 0);
