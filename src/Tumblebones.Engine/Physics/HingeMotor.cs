namespace Tumblebones.Engine.Physics;

/// <summary>Turns a hinge.</summary>
/// <param name="TargetVelocity">Degrees a second, counter-clockwise.</param>
/// <param name="Force">The most torque the motor applies.</param>
/// <param name="FreeSpin">The motor only ever speeds the hinge up and never brakes it.</param>
public readonly record struct HingeMotor(float TargetVelocity, float Force, bool FreeSpin = false);
