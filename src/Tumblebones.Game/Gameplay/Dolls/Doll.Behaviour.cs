using Tumblebones.Game.Gameplay.Vehicles;

namespace Tumblebones.Game.Gameplay.Dolls;

// How the doll reacts to its ride, through the springs in its joints.
public sealed partial class Doll
{
    private const float VehicleReach = 5;
    private const float GroundReach = 3.2f;
    private const float LookAheadSeconds = 0.5f;
    private const float RisingSpeed = 3;
    private const float FrozenStiffness = 2;
    private const float LimpStiffness = 0.75f;

    /// <summary>The joints' target angles in degrees: rising, bracing, and in the two halves of the flailing.</summary>
    private static readonly Reflex[] Reflexes =
    [
        new(PartNames.Spine, 10, -25, -5, -5),
        new(PartNames.Chest, 10, -25, -5, -5),
        new(PartNames.Head, 15, -25, -10, -10),
        new(PartNames.RightArm, 140, 100, 130, 100),
        new(PartNames.RightHand, 60, 30, 45, 55),
        new(PartNames.LeftArm, 100, 140, 100, 130),
        new(PartNames.LeftHand, 30, 60, 55, 45),
        new(PartNames.RightLeg, -5, 120, 15, 75),
        new(PartNames.RightKnee, -15, -90, -10, -10),
        new(PartNames.LeftLeg, -20, 120, 75, 15),
        new(PartNames.LeftKnee, -15, -90, -10, -10),
        new(PartNames.LeftFoot, 0, 0, -15, -15),
        new(PartNames.RightFoot, 0, 0, -15, -15),
    ];

    private bool _isFlyingDown;
    private float _flyDownPhase;

    /// <summary>The usual stiffness of the joints.</summary>
    public required float SpringForce { get; init; }

    /// <summary>The seconds that arms and legs take to swap and swap back while it falls.</summary>
    public required float FlyDownPhaseTime { get; init; }

    /// <summary>On the ground, it braces while its hip is faster than this.</summary>
    public float RelaxVelocity { get; init; } = 6;

    public DOLL_SIMULATE_STATE State { get; private set; } = DOLL_SIMULATE_STATE.RELAX;

    /// <summary>True from the launch until the first time that no part of a vehicle is near its hip.</summary>
    public bool OnVehicle { get; private set; }

    private bool IsUnconscious =>
        !IsAlive || _torn.Contains(PartNames.Head) || _torn.Contains(PartNames.Chest) || _torn.Contains(PartNames.Spine);

    public void CheckState()
    {
        if (ActiveRound is null)
            return;
        OnVehicle = OnVehicle && IsNear(Hip.Transform.Position, VehicleReach, static collider =>
            (collider.Get<VehiclePart>() ?? collider.Transform.Parent?.Get<VehiclePart>()) is not null);

        DOLL_SIMULATE_STATE fitting = ChooseState();
        if (fitting != State)
            UpdateDollBehavior(State = fitting);
    }

    /// <summary>Sets the springs of a state.</summary>
    public void UpdateDollBehavior(DOLL_SIMULATE_STATE newState)
    {
        (_isFlyingDown, _flyDownPhase) = (newState == DOLL_SIMULATE_STATE.FLY_DOWN, 0);
        switch (newState)
        {
            case DOLL_SIMULATE_STATE.ON_VEHICLE:
                Spring(FrozenStiffness, static _ => null);
                break;
            case DOLL_SIMULATE_STATE.RELAX:
                Spring(LimpStiffness, static _ => 0);
                break;
            case DOLL_SIMULATE_STATE.FLY_UP:
                Spring(1, static reflex => reflex.FlyUp);
                break;
            case DOLL_SIMULATE_STATE.GROUND_DEFEND:
                Spring(1, static reflex => reflex.Defend);
                break;
        }
    }

    private DOLL_SIMULATE_STATE ChooseState()
    {
        if (IsUnconscious)
            return DOLL_SIMULATE_STATE.RELAX;
        if (OnVehicle && _grip is { HasGripped: true })
            return DOLL_SIMULATE_STATE.ON_VEHICLE;

        Vector2 velocity = Hip.Body.Velocity;
        Vector2 ahead = GetPart(PartNames.Head).Transform.Position + velocity * LookAheadSeconds;
        if (IsGrounded || IsNear(ahead, GroundReach, static collider => collider.Get<Ground>() is not null))
            return velocity.Length() > RelaxVelocity ? DOLL_SIMULATE_STATE.GROUND_DEFEND : DOLL_SIMULATE_STATE.RELAX;
        return velocity.Y > RisingSpeed ? DOLL_SIMULATE_STATE.FLY_UP : DOLL_SIMULATE_STATE.FLY_DOWN;
    }

    private bool IsNear(Vector2 point, float reach, Predicate<Collider> isSought)
    {
        App.Physics.OverlapCircle(point, reach, _nearby);
        return _nearby.Exists(isSought);
    }

    private void Flail()
    {
        if (!_isFlyingDown)
            return;
        _flyDownPhase += Time.Delta;
        if (_flyDownPhase > FlyDownPhaseTime)
            _flyDownPhase = 0;
        Spring(1, _flyDownPhase < FlyDownPhaseTime / 2 ? static reflex => reflex.Flail : static reflex => reflex.FlailBack);
    }

    /// <param name="stiffness">As a multiple of <see cref="SpringForce"/>.</param>
    private void Spring(float stiffness, Func<Reflex, float?> angle)
    {
        foreach (Reflex reflex in Reflexes)
            GetPart(reflex.Part).SetSpring(stiffness * SpringForce, 0, angle(reflex));
    }

    private sealed record Reflex(string Part, float FlyUp, float Defend, float Flail, float FlailBack);
}
