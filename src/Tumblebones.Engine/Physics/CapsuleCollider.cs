/*
 * Cuts a bar into two circles and a rectangle between them, with one radius rule shared by the
 * pieces and the bounds.
 */
namespace Tumblebones.Engine.Physics;

/// <summary>A bar with round ends: everything within <see cref="Radius"/> of a line.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 From { get; set => Reshape(ref field, value); }
    public Vector2 To { get; set => Reshape(ref field, value); }
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override IEnumerable<Piece?> Cut(Matrix3x2 placement)
    {
        (Vector2 from, Vector2 to) = (Vector2.Transform(From, placement), Vector2.Transform(To, placement));
        float radius = RadiusUnder(placement);
        // Square to the line and one radius long, so the rectangle's long sides touch both
        // circles.
        Vector2 side = (to - from).Normalized().Rotated(90) * radius;
        yield return Piece.Circle(this, from, radius);
        yield return Piece.Circle(this, to, radius);
        yield return Piece.Polygon(this, [from - side, to - side, to + side, from + side]);
    }

    private protected override Rect BoundsUnder(in Matrix3x2 matrix) =>
        Rect.Enclosing(Vector2.Transform(From, matrix), Vector2.Transform(To, matrix)).Inflated(RadiusUnder(matrix));

    private float RadiusUnder(in Matrix3x2 matrix)
    {
        // Only the scale across the line thickens the bar: lying along x with radius 0.5, a scale
        // of (3, 2) gives 1. Equal ends have no direction to normalise, so the x axis stands in.
        Vector2 across = From == To ? Vector2.UnitX : Vector2.Normalize(new(From.Y - To.Y, To.X - From.X));
        return Vector2.TransformNormal(across * Radius, matrix).Length();
    }
}
