using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Tumblebones.Engine.Physics;

// Queries see the scene as it is now, whatever was spawned or moved earlier in the frame. Without a mask they look at all
// layers. Overlaps include triggers and list colliders in the order of their creation; casts pass through triggers.
public sealed partial class PhysicsWorld
{
    private readonly QueryReportFixtureDelegate _collectPiece;
    private readonly RayCastReportFixtureDelegate _keepNearestHit;
    private readonly List<Piece> _near = [];
    private readonly CircleShape _probe = new(1, 0);
    private LayerMask _rayMask;
    private RayHit _rayHit;

    /// <summary>Finds the first solid collider along a ray; not one that the ray starts in.</summary>
    public bool Raycast(Vector2 origin, Vector2 direction, float distance, out RayHit hit, LayerMask? mask = null)
    {
        CatchUp();
        (_rayMask, _rayHit) = (mask ?? LayerMask.All, default);
        (NativeVector from, NativeVector to) = (origin.ToMetres(), (origin + direction.Normalized() * distance).ToMetres());
        if (from != to)
            Native.RayCast(_keepNearestHit, from, to);
        hit = _rayHit with { Distance = Vector2.Distance(origin, _rayHit.Point) };
        return hit.Collider is not null;
    }

    /// <summary>Finds the first solid collider that an upright box meets on its way; not one that it starts in.</summary>
    public bool BoxCast(Vector2 centre, Vector2 size, Vector2 direction, float distance, out RayHit hit, LayerMask? mask = null)
    {
        CatchUp();
        Vector2 way = direction.Normalized() * distance;
        Rect swept = Rect.Around(centre, size).Union(Rect.Around(centre + way, size));
        NativeVector half = (size / 2).ToMetres();
        var box = new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y), 0);

        hit = default;
        foreach (Piece piece in PiecesNear(new AABB(swept.Min.ToMetres(), swept.Max.ToMetres())))
        {
            if (IsSolidIn(piece.Collider, mask ?? LayerMask.All) && piece.Sweep(box, centre, way) is { } met
                && (hit.Collider is null || met.Distance < hit.Distance))
            {
                hit = met;
            }
        }
        return hit.Collider is not null;
    }

    /// <summary>Fills <paramref name="results"/> with the colliders that reach into a circle.</summary>
    public void OverlapCircle(Vector2 centre, float radius, List<Collider> results, LayerMask? mask = null)
    {
        CatchUp();
        results.Clear();
        _probe.Radius = radius * Metric.MetresPerUnit;
        var pose = new NativePose(centre.ToMetres(), 0);
        _probe.ComputeAABB(out AABB bounds, ref pose, 0);
        foreach (Piece piece in PiecesNear(bounds))
        {
            if (IsWanted(piece.Collider, results, mask) && piece.Overlaps(_probe, pose))
                Insert(piece.Collider, results);
        }
    }

    /// <summary>Fills <paramref name="results"/> with the colliders that cover a point.</summary>
    public void OverlapPoint(Vector2 point, List<Collider> results, LayerMask? mask = null) =>
        OverlapCircle(point, 0, results, mask);

    /// <summary>Fills <paramref name="results"/> with the other colliders that touch this one.</summary>
    public void Overlap(Collider collider, List<Collider> results, LayerMask? mask = null)
    {
        CatchUp();
        results.Clear();
        foreach (Piece piece in PiecesNear(collider.SweptBounds()))
        {
            if (piece.Collider != collider && IsWanted(piece.Collider, results, mask) && piece.Overlaps(collider))
                Insert(piece.Collider, results);
        }
    }

    /// <summary>The pieces that may reach into a rectangle, in a list that the next call reuses.</summary>
    internal List<Piece> PiecesNear(AABB bounds)
    {
        _near.Clear();
        Native.QueryAABB(_collectPiece, ref bounds);
        return _near;
    }

    private static bool IsSolidIn(Collider collider, LayerMask mask) =>
        !collider.IsTrigger && mask.Contains(collider.Owner.Layer);

    private static bool IsWanted(Collider collider, List<Collider> found, LayerMask? mask) =>
        (mask ?? LayerMask.All).Contains(collider.Owner.Layer) && !found.Contains(collider);

    private static void Insert(Collider collider, List<Collider> sorted)
    {
        int place = sorted.Count;
        while (place > 0 && sorted[place - 1].Id > collider.Id)
            place--;
        sorted.Insert(place, collider);
    }

    private bool CollectPiece(Fixture fixture)
    {
        _near.Add(Piece.Of(fixture));
        return true;
    }

    /// <summary>Answers how much of the ray is still of interest, or -1 to pass over the fixture.</summary>
    private float KeepNearestHit(Fixture fixture, NativeVector point, NativeVector normal, float fraction)
    {
        Collider collider = Piece.Of(fixture).Collider;
        if (!IsSolidIn(collider, _rayMask))
            return -1;
        _rayHit = new RayHit(collider, point.ToUnits(), normal.ToDirection(), 0);
        return fraction;
    }
}
