/*
 * Splits the outline into convex pieces in its own coordinates and only then places their corners,
 * so the placement has no say in where it is cut.
 */
namespace Tumblebones.Engine.Physics;

/// <summary>The inside of a closed outline, which may be concave, long, and wound either way.</summary>
public sealed class PolygonCollider : Collider
{
    public required IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, value); }

    private protected override IEnumerable<Piece?> Cut(Matrix3x2 placement)
    {
        List<Vector2[]> pieces = Silhouette.Split(Points);
        // Seams arise only from cutting, so an outline left whole passes no edges and its piece's
        // HasSeams stays false.
        Edge[] outline = pieces.Count > 1 ? [.. Silhouette.Edges(Placed(Points))] : [];
        return pieces.Select(corners => Piece.Polygon(this, Placed(corners), outline));

        Vector2[] Placed(IEnumerable<Vector2> points) => [.. points.Select(point => Vector2.Transform(point, placement))];
    }

    private protected override Rect BoundsUnder(in Matrix3x2 matrix)
    {
        // Needs at least one point, and grows from it so that the origin is not drawn in.
        Rect bounds = Rect.Enclosing(Vector2.Transform(Points[0], matrix));
        for (int i = 1; i < Points.Count; i++)
            bounds = bounds.Union(Rect.Enclosing(Vector2.Transform(Points[i], matrix)));
        return bounds;
    }
}
