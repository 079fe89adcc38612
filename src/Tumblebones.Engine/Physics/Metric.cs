namespace Tumblebones.Engine.Physics;

/// <summary>Converts between world units and the metres of the physics library, which caps movement at 2 m a step.</summary>
internal static class Metric
{
    public const float MetresPerUnit = 0.2f;

    /// <summary>A torque is a force times a length, so it scales twice.</summary>
    public const float TorqueScale = MetresPerUnit * MetresPerUnit;

    public static NativeVector ToMetres(this Vector2 units) => new(units.X * MetresPerUnit, units.Y * MetresPerUnit);

    public static Vector2 ToUnits(this NativeVector metres) => new(metres.X / MetresPerUnit, metres.Y / MetresPerUnit);

    public static Vector2 ToDirection(this NativeVector direction) => new(direction.X, direction.Y);
}
