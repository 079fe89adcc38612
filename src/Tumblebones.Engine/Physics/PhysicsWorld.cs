using System.Diagnostics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace Tumblebones.Engine.Physics;

/// <summary>The simulation of all bodies, colliders and joints in the scene, in world units and degrees.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Steps are cut into pieces of at most this many seconds, so that slow motion changes nothing.</summary>
    private const float LongestSubStep = 1.001f / 120;

    /// <summary>
    /// While a jointed body goes faster than this, in units a second, past something near it, the pieces are halved, so that
    /// joints hold. A free flight needs no such care.
    /// </summary>
    private const float CrashSpeed = 50;

    private readonly LayerMask[] _meets = [.. Enumerable.Repeat(LayerMask.All, LayerMask.LayerCount)];
    private readonly List<Body> _bodies = [];
    private readonly List<Joint> _broken = [];
    private readonly Stopwatch _inLibrary = new();
    private readonly ContactTracker _contacts;
    private readonly Log _log;
    private int _colliderCount;

    /// <summary>Fewer than the library's own counts, which are meant for whole steps.</summary>
    private SolverIterations _iterations = new()
    {
        VelocityIterations = 5,
        PositionIterations = 2,
        TOIVelocityIterations = Settings.TOIVelocityIterations,
        TOIPositionIterations = Settings.TOIPositionIterations,
    };

    internal PhysicsWorld(Log log)
    {
        _log = log;
        _contacts = new ContactTracker(this, log);
        Triggers = new TriggerTracker(this, log);
        (Scenery, Fixed) = (Native.CreateBody(), Native.CreateBody());
        (_collectPiece, _keepNearestHit) = (CollectPiece, KeepNearestHit);
        Gravity = new Vector2(0, -49);
    }

    /// <summary>In units a second squared.</summary>
    public Vector2 Gravity { get => Native.Gravity.ToUnits(); set => Native.Gravity = value.ToMetres(); }

    /// <summary>The real time spent so far inside the physics library's own step.</summary>
    public TimeSpan LibraryTime => _inLibrary.Elapsed;

    internal World Native { get; } = new(new FarSightedBroadPhase());

    /// <summary>The one body that carries all colliders without a body.</summary>
    internal NativeBody Scenery { get; }

    /// <summary>What joints to the world hold on to. It has no shapes, so what hangs on it still collides with scenery.</summary>
    internal NativeBody Fixed { get; }

    internal TriggerTracker Triggers { get; }
    internal List<Joint> Joints { get; } = [];
    internal List<PhysicsComponent> ChangedBodies { get; } = [];
    internal List<PhysicsComponent> ChangedColliders { get; } = [];
    internal List<PhysicsComponent> ChangedJoints { get; } = [];

    /// <summary>Sets whether two layers collide and set off each other's triggers. At first all do.</summary>
    public void SetLayersCollide(int a, int b, bool collide)
    {
        _meets[a] = _meets[a].With(b, collide);
        _meets[b] = _meets[b].With(a, collide);
    }

    /// <summary>Lets two colliders pass through each other unnoticed, or ends that.</summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        if (ignore == IsIgnored(a, b))
            return;
        if (ignore)
        {
            (a.Ignored ??= []).Add(b);
            (b.Ignored ??= []).Add(a);
        }
        else
        {
            a.Ignored?.Remove(b);
            b.Ignored?.Remove(a);
        }
        foreach (Piece piece in a.Pieces)
            piece.Refilter();
        a.Host?.Awake = true;
        b.Host?.Awake = true;
    }

    /// <summary>Whether two colliders have been told to pass through each other.</summary>
    public static bool IsIgnored(Collider a, Collider b) => a.Ignored?.Contains(b) ?? false;

    internal bool LayersMeet(Collider a, Collider b) => _meets[a.Owner.Layer].Contains(b.Owner.Layer);

    internal int NextColliderId() => _colliderCount++;

    internal void Add(Body body)
    {
        _bodies.Add(body);
        Native.Add(body.Native);
    }

    internal void Remove(Body body)
    {
        _bodies.Remove(body);
        Native.Remove(body.Native);
    }

    /// <summary>Brings the simulation in line with what code has spawned, moved or changed.</summary>
    internal void CatchUp()
    {
        CatchUp(ChangedBodies);
        CatchUp(ChangedColliders);
        CatchUp(ChangedJoints);
    }

    internal void Step(float seconds)
    {
        CatchUp();
        foreach (Body body in _bodies)
            body.BeginStep(seconds);

        int subSteps = (int)MathF.Ceiling(seconds / LongestSubStep);
        for (int i = 0; i < subSteps; i++)
        {
            float piece = seconds / subSteps;
            int parts = piece > LongestSubStep / 2 && _bodies.Exists(MayCrash) ? 2 : 1;
            for (int part = 0; part < parts; part++)
                SubStep(piece / parts);
        }

        foreach (Body body in _bodies)
            body.EndStep();
        Triggers.Search(_bodies);

        ReportBreaks();
        Triggers.ReportAfter(_contacts);
    }

    private static void CatchUp(List<PhysicsComponent> changed)
    {
        foreach (PhysicsComponent component in changed)
            component.CatchUp();
        changed.Clear();
    }

    private static bool MayCrash(Body body) =>
        body.Joints.Count > 0 && body.Velocity.LengthSquared() > CrashSpeed * CrashSpeed
        && body.Native.OutrunsNeighbour(CrashSpeed * Metric.MetresPerUnit);

    private void SubStep(float seconds)
    {
        foreach (Body body in _bodies)
            body.BeginSubStep();
        foreach (Joint joint in Joints)
            joint.BeginSubStep();

        _inLibrary.Start();
        Native.Step(seconds, ref _iterations);
        _inLibrary.Stop();
        Native.ClearForces();

        for (int i = Joints.Count - 1; i >= 0; i--)
        {
            if (Joints[i].Holds(seconds))
                continue;
            _broken.Add(Joints[i]);
            Joints[i].Detach();
        }
    }

    private void ReportBreaks()
    {
        foreach (Joint joint in _broken)
        {
            joint.Remove();
            foreach (Component listener in joint.Owner.ComponentList.FindAll(static component => component.IsRunning))
                _log.Guard((listener, joint.Load), static call => call.listener.ReportJointBreak(call.Load));
        }
        _broken.Clear();
    }
}
