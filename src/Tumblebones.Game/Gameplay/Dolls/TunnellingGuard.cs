namespace Tumblebones.Game.Gameplay.Dolls;

/// <summary>
/// Puts a body back in front of the scenery that its middle went through in the last step. The simulation stops what flies
/// at a wall, but not what a joint drags into it or a piston presses through it.
/// </summary>
public sealed class TunnellingGuard(Body body, Collider shape, LayerMask layers) : Component
{
    /// <summary>How far in front of the surface the middle is put, in units.</summary>
    private const float Clearance = 0.3f;

    /// <summary>How much room around its way is looked at, in units: less than the thinnest part keeps from the ground.</summary>
    private const float Leeway = 0.2f;

    private readonly List<Collider> _overlaps = [];

    /// <summary>A circle that was found free of scenery. A way that lies inside it needs no further look.</summary>
    private (Vector2 Centre, float Radius) _clearing;

    /// <summary>Where the middle last was in the open; none for a body that has not been there yet.</summary>
    private Vector2? _lastMiddle;

    protected override void OnPhysicsStep() => Guard();

    // A frame's last step is put right here, before it is drawn.
    protected override void OnLateFrame() => Guard();

    private void Guard()
    {
        Vector2 middle = shape.Bounds.Center;
        if (body.IsKinematic || _lastMiddle is not { } from)
        {
            _lastMiddle = body.IsKinematic || IsBuried(middle) ? null : middle;
            return;
        }
        if (middle == from || IsInClearing(from, middle))
        {
            _lastMiddle = middle;
            return;
        }

        Vector2 allowed = middle;
        if (App.Physics.Raycast(from, middle - from, Vector2.Distance(from, middle), out RayHit hit, layers)
            && IsInTheWay(hit.Collider))
        {
            allowed = hit.Point + hit.Normal * Clearance;
            body.Velocity -= hit.Normal * MathF.Min(0, Vector2.Dot(body.Velocity, hit.Normal));
        }

        // The ray misses a surface that is only just reached, and in a tight corner there is no room in front of it.
        _lastMiddle = allowed = IsBuried(allowed) ? from : allowed;
        if (allowed != middle)
            Transform.Position += allowed - middle;
    }

    private bool IsInClearing(Vector2 from, Vector2 to)
    {
        if (MathF.Max(Vector2.Distance(from, _clearing.Centre), Vector2.Distance(to, _clearing.Centre)) < _clearing.Radius)
            return true;
        (Vector2 centre, float radius) = ((from + to) / 2, Vector2.Distance(from, to) / 2 + Leeway);
        _clearing = (centre, IsBuried(centre, radius) ? 0 : radius);
        return _clearing.Radius > 0;
    }

    private bool IsBuried(Vector2 point, float reach = 0)
    {
        App.Physics.OverlapCircle(point, reach, _overlaps, layers);
        foreach (Collider other in _overlaps)
        {
            if (IsInTheWay(other))
                return true;
        }
        return false;
    }

    private bool IsInTheWay(Collider other) => other is { Body: null, IsTrigger: false } && !PhysicsWorld.IsIgnored(shape, other);
}
