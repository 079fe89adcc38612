namespace Tumblebones.Engine.Scenes;

/// <summary>How far a transform moved in the last physics step.</summary>
internal sealed class StepMotion(Transform transform)
{
    private Vector2 _startPosition;
    private float _startRotation;
    private bool _hasBegun;
    private Vector2 _travel;
    private float _turn;

    public bool IsObsolete => transform.IsDestroyed || transform.Motion != this;

    public void BeginStep() => (_startPosition, _startRotation, _hasBegun) = (transform.Position, transform.Rotation, true);

    public void EndStep()
    {
        if (_hasBegun)
            (_travel, _turn) = (transform.Position - _startPosition, Plane2D.Turn(_startRotation, transform.Rotation));
    }

    /// <summary>The move, in the world, that takes the transform back by a fraction of its last step.</summary>
    public Matrix3x2 Rewind(float fraction)
    {
        Matrix3x2 move = Matrix3x2.CreateRotation(float.DegreesToRadians(-_turn * fraction), transform.Position);
        move.Translation -= _travel * fraction;
        return move;
    }
}
