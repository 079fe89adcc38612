namespace Tumblebones.Engine.Physics;

/// <summary>
/// Ties the body on its object to another, as the two stand when the joint is created; they no longer collide with each
/// other. A joint that breaks is removed, and its object is told through <c>OnJointBreak</c>.
/// </summary>
public abstract class Joint : PhysicsComponent
{
    /// <summary>Loads are averaged over this many seconds, so that the length of a step does not decide what breaks.</summary>
    private const float LoadWindow = 1 / 60f;

    private Body? _body;
    private Vector2 _connectedAnchor;
    private float _restAngle;
    private Vector2 _force;
    private float _torque;

    /// <summary>The body at the other end; none ties it to the world. The joint lets go when that body is gone.</summary>
    public Body? ConnectedBody { get; init; }

    /// <summary>Where the two are tied, in the object's own axes.</summary>
    public Vector2 Anchor { get; init; }

    public float BreakForce { get; set; } = float.PositiveInfinity;
    public float BreakTorque { get; set; } = float.PositiveInfinity;

    /// <summary>A factor on both break limits, for a joint that is built sturdier than others that are given the same.</summary>
    public float Toughness { get; init; } = 1;

    /// <summary>The force on the joint of late.</summary>
    internal float Load => _force.Length();

    private protected NativeJoint? Native { get; private set; }

    /// <summary>Degrees that the body has turned against the other since the joint was created, counting whole turns.</summary>
    private protected float Turned => Transform.Rotation - (ConnectedBody?.Transform.Rotation ?? 0) - _restAngle;

    protected override void OnCreate()
    {
        _body = Require<Body>();
        _body.Joints.Add(this);
        ConnectedBody?.Joints.Add(this);
        TakeRestPose();
    }

    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Detach();

    protected override void OnDestroy()
    {
        _body?.Joints.Remove(this);
        ConnectedBody?.Joints.Remove(this);
    }

    internal void Detach()
    {
        if (Native is null)
            return;
        World.Native.Remove(Native);
        World.Joints.Remove(this);
        Native = null;
        Refilter();
    }

    /// <summary>
    /// Whether a body is welded to something unmoving decides what it may collide with, so the bodies at a joint's ends are
    /// asked again when it comes or goes.
    /// </summary>
    internal void Refilter()
    {
        _body?.Refilter();
        ConnectedBody?.Refilter();
    }

    internal virtual void BeginSubStep() { }

    /// <summary>Takes in the load of a sub-step, and tells whether the joint stands it.</summary>
    internal bool Holds(float seconds)
    {
        if (Native is not { } native || !(native.BodyA.Awake || native.BodyB.Awake))
            return true;
        float share = MathF.Min(1, seconds / LoadWindow);
        _force = Vector2.Lerp(_force, native.GetReactionForce(1 / seconds).ToUnits(), share);
        _torque = float.Lerp(_torque, native.GetReactionTorque(1 / seconds) / Metric.TorqueScale, share);
        return Load <= BreakForce * Toughness && Math.Abs(_torque) <= BreakTorque * Toughness;
    }

    private protected abstract NativeJoint Build(NativeBody connected, NativeBody own);

    /// <param name="restAngle">In radians.</param>
    private protected abstract void Place(NativeVector connectedAnchor, NativeVector ownAnchor, float restAngle);

    private protected override void Enqueue() => World.ChangedJoints.Add(this);

    private protected override void Synchronise()
    {
        if (_body is not { IsRunning: true } || ConnectedBody is { IsRunning: false })
            return;
        NativeBody connected = ConnectedBody?.Native ?? World.Fixed;
        if (Native is null)
        {
            World.Native.Add(Native = Build(connected, _body.Native));
            World.Joints.Add(this);
            Refilter();
        }

        // A body tied to the world takes its anchor along when code moves it.
        if (ConnectedBody is null)
            TakeRestPose();
        float wholeTurns = Turned - Plane2D.Turn(0, Turned);
        Vector2 connectedAnchor = ConnectedBody?.Transform.ToWorld(_connectedAnchor) ?? _connectedAnchor;
        Place(
            connected.GetLocalPoint(connectedAnchor.ToMetres()),
            _body.Native.GetLocalPoint(Transform.ToWorld(Anchor).ToMetres()),
            float.DegreesToRadians(_restAngle + wholeTurns));
    }

    private void TakeRestPose()
    {
        Vector2 anchor = Transform.ToWorld(Anchor);
        _connectedAnchor = ConnectedBody?.Transform.ToLocal(anchor) ?? anchor;
        _restAngle += Turned;
    }
}
