/*
 * Gives the simulation one four-cornered polygon and bounds queries an upright rectangle, both
 * worked out from the same centre and size.
 */
namespace Tumblebones.Engine.Physics;

/// <summary>A rectangle along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    /// <summary>Where its centre is.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    private protected override IEnumerable<Piece?> Cut(Matrix3x2 placement)
    {
        (Vector2 min, Vector2 max) = Rect.Around(Offset, Size);
        // Goes round the outline in order: size 2 by 2 at offset zero gives (-1, -1), (1, -1), (1,
        // 1), (-1, 1).
        Vector2[] corners = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        yield return Piece.Polygon(this, Array.ConvertAll(corners, corner => Vector2.Transform(corner, placement)));
    }

    private protected override Rect BoundsUnder(in Matrix3x2 matrix) => Rect.Around(Offset, Size).Transformed(matrix);
}
