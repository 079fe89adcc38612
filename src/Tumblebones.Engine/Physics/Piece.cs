using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Tumblebones.Engine.Physics;

/// <summary>One convex piece of a collider, in the frame of the body that carries it.</summary>
internal sealed class Piece
{
    /// <summary>Corners closer than this, in units, are one corner.</summary>
    private const float WeldDistance = 0.002f;

    /// <summary>A contact this close to the outline, in units, is on its surface.</summary>
    private const float SurfaceReach = 0.2f;

    /// <summary>The sine of the angle by which a normal may lean and still count as square to an edge.</summary>
    private const float Lean = 0.03f;

    private Edge[] _surface = [];

    private Piece(Collider collider, NativeShape shape)
    {
        Collider = collider;
        Fixture = new Fixture(shape) { Tag = this };
    }

    public Collider Collider { get; }

    public Fixture Fixture { get; }

    public NativeShape Shape => Fixture.Shape;

    public bool HasSeams => _surface.Length > 0;

    public static Piece Of(Fixture fixture) => (Piece)fixture.Tag;

    public static Piece Circle(Collider collider, Vector2 centre, float radius) =>
        new(collider, new CircleShape(radius * Metric.MetresPerUnit, 1) { Position = centre.ToMetres() });

    /// <summary>Null for a sliver too thin to have an inside.</summary>
    /// <param name="outline">The edges of the whole shape, if this piece was cut out of one.</param>
    public static Piece? Polygon(Collider collider, IReadOnlyList<Vector2> corners, IEnumerable<Edge>? outline = null)
    {
        List<Edge> edges = Silhouette.Edges(corners).Where(edge => Vector2.Distance(edge.From, edge.To) > WeldDistance).ToList();
        float area = edges.Sum(edge => Vector2.Cross(edge.From - corners[0], edge.To - corners[0])) / 2;
        if (edges.Count < 3 || Math.Abs(area) < WeldDistance * WeldDistance * 10)
            return null;

        Rect reach = Rect.Enclosing([.. corners]).Inflated(SurfaceReach);
        return new Piece(collider, new PolygonShape(new Vertices(edges.Select(edge => edge.From.ToMetres())), 1))
        {
            _surface = [.. outline?.Where(edge => reach.Overlaps(Rect.Enclosing(edge.From, edge.To))) ?? []],
        };
    }

    /// <summary>
    /// Has the library ask again what it may collide with, which it does only after a change to a filter of its own.
    /// </summary>
    public void Refilter()
    {
        Fixture.CollidesWith = Category.None;
        Fixture.CollidesWith = Category.All;
    }

    /// <summary>Whether it touches a collider, or would if that were shifted.</summary>
    public bool Overlaps(Collider collider, Vector2 shift = default)
    {
        foreach (Piece piece in collider.Pieces)
        {
            NativePose pose = piece.Fixture.Body.GetTransform();
            pose.p += shift.ToMetres();
            if (Overlaps(piece.Shape, pose))
                return true;
        }
        return false;
    }

    // The library's own overlap test allocates; its contact routines do not.
    public bool Overlaps(NativeShape shape, NativePose pose)
    {
        var manifold = default(Manifold);
        NativePose ownPose = Fixture.Body.GetTransform();
        switch (Shape, shape)
        {
            case (CircleShape own, CircleShape other):
                Collision.CollideCircles(ref manifold, own, ref ownPose, other, ref pose);
                break;
            case (PolygonShape own, CircleShape other):
                Collision.CollidePolygonAndCircle(ref manifold, own, ref ownPose, other, ref pose);
                break;
            case (CircleShape own, PolygonShape other):
                Collision.CollidePolygonAndCircle(ref manifold, other, ref pose, own, ref ownPose);
                break;
            case (PolygonShape own, PolygonShape other):
                Collision.CollidePolygons(ref manifold, own, ref ownPose, other, ref pose);
                break;
        }
        return manifold.PointCount > 0;
    }

    /// <summary>Where a shape that moves along a straight way first meets this piece, if it does.</summary>
    public RayHit? Sweep(NativeShape shape, Vector2 start, Vector2 way)
    {
        NativeBody host = Fixture.Body;
        var input = new TOIInput
        {
            ProxyA = new DistanceProxy(Shape, 0),
            ProxyB = new DistanceProxy(shape, 0),
            SweepA = new Sweep { C0 = host.Position, C = host.Position, A0 = host.Rotation, A = host.Rotation },
            SweepB = new Sweep { C0 = start.ToMetres(), C = (start + way).ToMetres() },
            TMax = 1,
        };
        TimeOfImpact.CalculateTimeOfImpact(out TOIOutput impact, ref input);
        if (impact.State != TOIOutputState.Touching)
            return null;

        Distance.ComputeDistance(out DistanceOutput gap, out _, new DistanceInput
        {
            ProxyA = input.ProxyA,
            ProxyB = input.ProxyB,
            TransformA = host.GetTransform(),
            TransformB = new NativePose((start + way * impact.T).ToMetres(), 0),
        });
        Vector2 normal = (gap.PointB - gap.PointA).ToUnits().Normalized();
        Vector2 point = gap.PointA.ToUnits() + normal * Shape.Radius / Metric.MetresPerUnit;
        return new RayHit(Collider, point, normal, way.Length() * impact.T);
    }

    /// <summary>
    /// Whether a contact only exists because the shape was cut here: the surface goes on in the direction of the push, so
    /// the push would trip something that should slide by.
    /// </summary>
    /// <param name="normal">The direction in which this piece pushes.</param>
    public bool IsSeam(NativeVector worldPoint, NativeVector normal)
    {
        Vector2 point = Fixture.Body.GetLocalPoint(worldPoint).ToUnits();
        Vector2 push = Fixture.Body.GetLocalVector(normal).ToDirection();
        bool surfaceGoesOn = false;
        foreach (Edge edge in _surface)
        {
            if (edge.DistanceTo(point) > SurfaceReach)
                continue;

            float along = Vector2.Dot(Vector2.Normalize(edge.To - edge.From), push);
            if (Math.Abs(along) < Lean)
                return false;

            surfaceGoesOn |= Vector2.Distance(point, along > 0 ? edge.To : edge.From) > SurfaceReach;
        }

        return surfaceGoesOn;
    }
}
