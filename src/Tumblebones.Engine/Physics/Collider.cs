using nkast.Aether.Physics2D.Collision;

namespace Tumblebones.Engine.Physics;

/// <summary>
/// A shape that follows its object's pose and scale. It belongs to the nearest <see cref="Physics.Body"/> at or above its
/// object; without one it is scenery.
/// </summary>
public abstract class Collider : PhysicsComponent
{
    /// <summary>A smaller change of placement is rounding, and not worth building the shape again.</summary>
    private const float Tolerance = 0.002f;

    private NativeBody? _ownHost;
    private Matrix3x2 _placement;
    private bool _isShapeStale;
    private bool _isRoaming;

    /// <summary>A trigger stops nothing. It reports what passes through it, provided that one of the two has a body.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    public float Friction { get; set => Reshape(ref field, value); } = 0.6f;

    /// <summary>From 0 to 1; of two colliders, the bouncier decides.</summary>
    public float Bounciness { get; set => Reshape(ref field, value); }

    /// <summary>The body that it belongs to.</summary>
    public Body? Body => GetInParents<Body>();

    /// <summary>The body on its own object.</summary>
    public Body? OwnBody => Get<Body>();

    /// <summary>The upright rectangle around it in the world.</summary>
    public Rect Bounds => BoundsUnder(Transform.Matrix);

    /// <summary>The upright rectangle around it in the world were its object placed so, from its own axes.</summary>
    public Rect BoundsAt(in Matrix3x2 placement) => BoundsUnder(placement);

    /// <summary>Its place in the order of creation, which decides the order of query results.</summary>
    internal int Id { get; private set; }

    internal List<Piece> Pieces { get; } = [];
    internal List<Collider>? Ignored { get; set; }

    /// <summary>The body that carries it in the simulation, as of the last catching up.</summary>
    internal Body? Carrier { get; private set; }

    internal NativeBody? Host { get; private set; }

    /// <summary>Scenery that appeared or moved since the last step.</summary>
    internal bool IsFresh { get; set; }

    internal bool IsStirring => Carrier?.IsStirring ?? IsFresh;

    protected override void OnCreate()
    {
        Id = World.NextColliderId();
        Owner.LayerChanged += Reshape;
    }

    protected override void OnEnable()
    {
        WatchTransform(true);
        Invalidate();
    }

    protected override void OnDisable()
    {
        WatchTransform(false);
        Detach();
        if (_ownHost is not null)
            World.Native.Remove(_ownHost);
        _ownHost = null;
    }

    protected override void OnDestroy()
    {
        Owner.LayerChanged -= Reshape;
        Ignored?.ForEach(other => other.Ignored?.Remove(this));
    }

    internal void Detach()
    {
        if (Host is null)
            return;
        Host.WakeWithNeighbours();
        foreach (Piece piece in Pieces)
            Host.Remove(piece.Fixture);
        Pieces.Clear();
        World.Triggers.Forget(this);
        Carrier?.Colliders.Remove(this);
        Carrier?.ApplyMass();
        (Host, Carrier) = (null, null);
    }

    /// <summary>The bounds in the simulation, stretched back along the way that it came in this step.</summary>
    internal AABB SweptBounds()
    {
        Rect bounds = Bounds;
        bounds = bounds.Union(bounds.Shifted(-Carrier?.Travel ?? Vector2.Zero));
        return new AABB(bounds.Min.ToMetres(), bounds.Max.ToMetres());
    }

    private protected static float LargestScale(in Matrix3x2 matrix) =>
        MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    /// <param name="placement">From the object's own axes to those of the body that carries it.</param>
    private protected abstract IEnumerable<Piece?> Cut(Matrix3x2 placement);

    private protected abstract Rect BoundsUnder(in Matrix3x2 matrix);

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Reshape();
    }

    private protected override void Enqueue() => World.ChangedColliders.Add(this);

    private protected override void Synchronise()
    {
        Body? carrier = Body is { IsRunning: true } body ? body : null;
        NativeBody host = carrier?.Native ?? SceneryHost();
        Matrix3x2 placement = Transform.Matrix;
        if (host != World.Scenery)
        {
            Transform frame = carrier?.Transform ?? Transform;
            placement.Translation -= frame.Position;
            placement *= Matrix3x2.CreateRotation(-float.DegreesToRadians(frame.Rotation));
        }

        if (_isShapeStale || host != Host || !IsClose(placement, _placement))
            Attach(carrier, host, placement);
        if (carrier is null && !IsFresh)
            World.Triggers.NoteFresh(this);
    }

    private static bool IsClose(in Matrix3x2 a, in Matrix3x2 b)
    {
        Matrix3x2 difference = a - b;
        return LargestScale(difference) < Tolerance && difference.Translation.Length() < Tolerance;
    }

    private void Reshape()
    {
        _isShapeStale = true;
        Invalidate();
    }

    /// <summary>
    /// All scenery shares one body, so that it costs nothing in a step. Scenery that turns out to move gets a body of its
    /// own, which can be moved without building its shape again.
    /// </summary>
    private NativeBody SceneryHost()
    {
        _isRoaming |= Host == World.Scenery && Transform.Matrix != _placement;
        if (!_isRoaming)
            return World.Scenery;

        _ownHost ??= World.Native.CreateBody();
        _ownHost.SetTransform(Transform.Position.ToMetres(), float.DegreesToRadians(Transform.Rotation));
        _ownHost.WakeWithNeighbours();
        return _ownHost;
    }

    private void Attach(Body? carrier, NativeBody host, Matrix3x2 placement)
    {
        Detach();
        (Carrier, Host, _placement, _isShapeStale) = (carrier, host, placement, false);
        Pieces.AddRange(Cut(placement).OfType<Piece>());
        foreach (Piece piece in Pieces)
        {
            (piece.Fixture.Friction, piece.Fixture.Restitution) = (Friction, Bounciness);
            piece.Shape.Density = IsTrigger ? 0 : 1;
            host.Add(piece.Fixture);
        }

        if (IsTrigger)
            World.Triggers.Note(this);
        if (carrier is null)
            return;
        carrier.Colliders.Add(this);
        carrier.ApplyMass();
        host.Awake = true;
    }
}
