namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>Swings the kinematic body on its object to and fro about its origin, for ever.</summary>
public sealed class Pendulum : MovingObjInEditor
{
    private float _seconds;

    /// <summary>How far it swings to either side, in degrees.</summary>
    public required float Swing { get; init; }

    /// <summary>The seconds that it takes there and back.</summary>
    public required float Period { get; init; }

    protected override void OnPhysicsStep()
    {
        _seconds = (_seconds + Time.Delta) % Period;
        float turn = Plane2D.Turn(Transform.LocalRotation, Swing * float.SinPi(2 * _seconds / Period));
        Require<Body>().AngularVelocity = float.DegreesToRadians(turn) / Time.Delta;
    }
}
