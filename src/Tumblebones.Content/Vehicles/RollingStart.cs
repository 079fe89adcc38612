using Tumblebones.Game.Gameplay.Vehicles;

namespace Tumblebones.Content.Vehicles;

/// <summary>Keeps a launched chassis up to a least speed along the run-up, so that any launch reaches the brink.</summary>
internal sealed class RollingStart : Component
{
    private const float Acceleration = 40;
    private const float RunUp = 55;

    /// <summary>It gives up after this long, for something may stand in the way.</summary>
    private const float LongestSeconds = 4;

    private float _startX;
    private float _seconds;

    public required Vehicle Vehicle { get; init; }

    /// <summary>In units/s.</summary>
    public required float Speed { get; init; }

    /// <summary>Of the whole vehicle and its rider.</summary>
    public required float Mass { get; init; }

    private Body Chassis => field ??= Require<Body>();

    protected override void OnPhysicsStep()
    {
        // A launch without any power moves nothing by itself.
        if (Chassis.IsKinematic || Vehicle.LaunchPower == 0)
            return;

        if (_seconds == 0)
            _startX = Transform.Position.X;
        _seconds += Time.FixedStep;
        if (_seconds > LongestSeconds || Transform.Position.X - _startX > RunUp)
            Enabled = false;
        else if (Chassis.Velocity.X < Speed)
            Chassis.Push(Vector2.UnitX * Acceleration * Mass);
    }
}
