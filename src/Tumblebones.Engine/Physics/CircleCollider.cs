namespace Tumblebones.Engine.Physics;

/// <summary>A disc. Under an uneven scale it stays round and follows the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>Where its centre is.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    private protected override IEnumerable<Piece?> Cut(Matrix3x2 placement) =>
        [Piece.Circle(this, Vector2.Transform(Offset, placement), Radius * LargestScale(placement))];

    private protected override Rect BoundsUnder(in Matrix3x2 matrix) =>
        Rect.Enclosing(Vector2.Transform(Offset, matrix)).Inflated(Radius * LargestScale(matrix));
}
