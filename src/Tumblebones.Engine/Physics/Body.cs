using nkast.Aether.Physics2D.Dynamics;

namespace Tumblebones.Engine.Physics;

/// <summary>Makes its object a rigid body, shaped by the colliders on it and below it that have no nearer body.</summary>
public sealed class Body : PhysicsComponent
{
    /// <summary>A longer move between two steps, in units, is a jump to another place and passes no trigger on its way.</summary>
    private const float LongestTravel = 12;

    private NativeVector _force;
    private float _torque;
    private Vector2? _destination;
    private (Vector2 Position, float Rotation)? _knownPose;
    private Vector2? _lastPosition;
    private Body? _parentBody;
    private bool _isWrittenBack;

    /// <summary>A kinematic body is moved only by code, and nothing that it meets can stop it.</summary>
    public bool IsKinematic
    {
        get => Native.BodyType == BodyType.Kinematic;
        set
        {
            if (value == IsKinematic)
                return;
            Native.BodyType = value ? BodyType.Kinematic : BodyType.Dynamic;
            Native.ResetDynamics();
            ApplyMass();

            // What is welded to it may now be carried, or no longer.
            foreach (Joint joint in Joints)
                joint.Refilter();
        }
    }

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            ApplyMass();
        }
    } = 1;

    /// <summary>How much harder it is to turn than its shape says. Above 1 it steadies chains of small jointed bodies.</summary>
    public float InertiaScale { get; init; } = 1;

    /// <summary>In the body's own axes; when absent, the middle of its colliders.</summary>
    public Vector2? CentreOfMass { get; init; }

    public float Drag { get => Native.LinearDamping; set => Native.LinearDamping = value; }
    public float AngularDrag { get => Native.AngularDamping; set => Native.AngularDamping = value; }
    public bool UsesGravity { get => !Native.IgnoreGravity; set => Native.IgnoreGravity = !value; }

    /// <summary>No body passes through scenery; a bullet does not pass through thin moving bodies either, at some cost.</summary>
    public bool IsBullet { get => Native.IsBullet; set => Native.IsBullet = value; }

    /// <summary>In units a second.</summary>
    public float MaxSpeed { get; set; } = float.PositiveInfinity;

    /// <summary>In radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = float.PositiveInfinity;

    public Vector2 Velocity { get => Native.LinearVelocity.ToUnits(); set => Native.LinearVelocity = value.ToMetres(); }

    /// <summary>In radians a second, counter-clockwise.</summary>
    public float AngularVelocity { get => Native.AngularVelocity; set => Native.AngularVelocity = value; }

    internal NativeBody Native { get; } = new() { BodyType = BodyType.Dynamic, AngularDamping = 0.05f };
    internal List<Collider> Colliders { get; } = [];
    internal List<Joint> Joints { get; } = [];

    /// <summary>Whether it was awake when the step began. What touches a sleeping body goes on touching it.</summary>
    internal bool IsStirring { get; private set; }

    /// <summary>Whether the simulation moves it. A body at rest falls asleep, and costs nothing in a step until woken.</summary>
    public bool IsAwake => Native.Awake;

    /// <summary>How far it has come since the step before.</summary>
    internal Vector2 Travel { get; private set; }

    /// <summary>Applies a force at the centre of mass throughout the next step.</summary>
    public void Push(Vector2 force) => _force += force.ToMetres();

    /// <summary>Like <see cref="Push"/>, in the body's own axes.</summary>
    public void PushLocal(Vector2 force) => Push(force.Rotated(Transform.Rotation));

    /// <summary>Like <see cref="Push"/>, whatever the mass.</summary>
    public void Accelerate(Vector2 acceleration) => Push(acceleration * Mass);

    /// <summary>Applies a counter-clockwise torque throughout the next step.</summary>
    public void Twist(float torque) => _torque += torque * Metric.TorqueScale;

    /// <summary>Pushes the body away from a centre, with a force that fades to nothing at the radius.</summary>
    public void Explode(float force, Vector2 centre, float radius)
    {
        Vector2 away = Transform.Position - centre;
        if (away.Length() < radius)
            Push(away.Normalized() * force * (1 - away.Length() / radius));
    }

    /// <summary>Applies an impulse at once. At a point of the world other than its centre, it also spins the body.</summary>
    public void Kick(Vector2 impulse, Vector2? point = null)
    {
        World.CatchUp();
        Native.ApplyLinearImpulse(impulse.ToMetres(), point?.ToMetres() ?? Native.WorldCenter);
    }

    /// <summary>Takes a kinematic body to a point in the course of the next step, shoving what is in its way.</summary>
    public void MoveTo(Vector2 position) => _destination = position;

    protected override void OnCreate() => Transform.IsInterpolated = true;

    protected override void OnEnable()
    {
        (_knownPose, _lastPosition) = (null, null);
        World.Add(this);
        WatchTransform(true);
        Invalidate();
        InvalidateAttachments();
    }

    protected override void OnDisable()
    {
        WatchTransform(false);
        foreach (Joint joint in Joints)
            joint.Detach();
        while (Colliders.Count > 0)
        {
            Colliders[^1].Invalidate();
            Colliders[^1].Detach();
        }
        World.Remove(this);
    }

    /// <summary>The library works the mass out anew whenever shapes or the kind of body change; this puts ours back.</summary>
    internal void ApplyMass()
    {
        if (IsKinematic)
            return;
        NativeVector velocity = Native.LinearVelocity;
        Native.ResetMassData();
        float gyration = Native.Inertia / Native.Mass - Native.LocalCenter.LengthSquared();
        if (gyration <= 0)
            gyration = Metric.TorqueScale;
        if (CentreOfMass is { } centre)
            Native.LocalCenter = (centre * Transform.Scale).ToMetres();
        Native.Mass = Mass;
        Native.Inertia = Mass * (gyration * InertiaScale + Native.LocalCenter.LengthSquared());
        Native.LinearVelocity = velocity;
    }

    internal void BeginStep(float seconds)
    {
        if (_destination is { } destination && IsKinematic)
            Velocity = (destination - Transform.Position) / seconds;
        if (_force != NativeVector.Zero || _torque != 0)
            Native.Awake = true;
        IsStirring = Native.Awake;
        if (IsIdle())
            Native.Awake = false;
        _isWrittenBack = false;
    }

    internal void BeginSubStep()
    {
        if (!Native.Awake)
            return;
        Native.ApplyForce(_force, Native.WorldCenter);
        Native.ApplyTorque(_torque);
        LimitSpeeds();
    }

    /// <summary>Hands the result to the transform; after the bodies above it, since moving those moves this one too.</summary>
    internal void EndStep()
    {
        if (_isWrittenBack || !IsRunning)
            return;
        _isWrittenBack = true;
        _parentBody?.EndStep();

        bool hasMoved = IsKinematic
            ? Native.LinearVelocity != NativeVector.Zero || Native.AngularVelocity != 0
            : IsStirring || Native.Awake || IsQueued;
        if (hasMoved)
        {
            LimitSpeeds();
            Transform.SetPose(Native.Position.ToUnits(), float.RadiansToDegrees(Native.Rotation));
            _knownPose = (Transform.Position, Transform.Rotation);
        }

        if (_destination is not null && IsKinematic)
            Velocity = Vector2.Zero;
        (_force, _torque, _destination) = (NativeVector.Zero, 0, null);

        Vector2 position = Native.Position.ToUnits();
        Vector2 travel = position - (_lastPosition ?? position);
        (Travel, _lastPosition) = (travel.Length() <= LongestTravel ? travel : Vector2.Zero, position);
    }

    /// <summary>Has the library ask again what the body's colliders may collide with.</summary>
    internal void Refilter()
    {
        foreach (Collider collider in Colliders)
        {
            foreach (Piece piece in collider.Pieces)
                piece.Refilter();
        }
    }

    private protected override void Enqueue() => World.ChangedBodies.Add(this);

    private protected override void Synchronise()
    {
        _parentBody = Transform.Parent?.GetInParents<Body>();
        (Vector2 Position, float Rotation) pose = (Transform.Position, Transform.Rotation);
        if (pose == _knownPose)
            return;

        _knownPose = pose;
        _lastPosition ??= pose.Position;
        Native.SetTransform(pose.Position.ToMetres(), float.DegreesToRadians(pose.Rotation));
        Native.WakeWithNeighbours();
        foreach (Joint joint in Joints)
            joint.Invalidate();
    }

    private void InvalidateAttachments()
    {
        foreach (Collider collider in GetAllInChildren<Collider>())
            collider.Invalidate();
        foreach (Joint joint in Joints)
            joint.Invalidate();
    }

    /// <summary>
    /// A kinematic body that stands still with nothing near it or tied to it has nothing to simulate. The library would let it
    /// sleep only after half a second of rest, and a thousand such bodies placed at once cost every step until then. One
    /// that touches something is left to the library, which wakes and sleeps it along with what it touches.
    /// </summary>
    private bool IsIdle() =>
        IsKinematic && Native.Awake && Native.LinearVelocity == NativeVector.Zero && Native.AngularVelocity == 0
        && Native.ContactList is null && Native.JointList is null;

    private void LimitSpeeds()
    {
        if (Velocity.LengthSquared() > MaxSpeed * MaxSpeed)
            Velocity = Velocity.Normalized() * MaxSpeed;
        if (Math.Abs(Native.AngularVelocity) > MaxAngularSpeed)
            Native.AngularVelocity = MathF.CopySign(MaxAngularSpeed, Native.AngularVelocity);
    }
}
