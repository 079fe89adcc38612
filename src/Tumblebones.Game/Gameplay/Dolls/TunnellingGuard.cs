namespace Tumblebones.Game.Gameplay.Dolls;

/// <summary>
/// Puts a body back in front of the scenery that its middle went through in the last step. The simulation stops what flies
/// at a wall, but not what a joint drags into it or a piston presses through it.
/// </summary>
public sealed class TunnellingGuard(Body body, Collider shape, LayerMask layers) : Component
{
    /// <summary>How far in front of the surface the middle is put, in units.</summary>
    private const float Clearance = 0.3f;

    /// <summary>Shorter moves are added up until they are worth a ray.</summary>
    private const float ShortestMove = 0.2f;

    private Vector2? _lastMiddle;

    protected override void OnPhysicsStep()
    {
        if (body.IsKinematic)
        {
            _lastMiddle = null;
            return;
        }

        Vector2 middle = shape.Bounds.Center;
        Vector2 from = _lastMiddle ??= middle;
        float distance = Vector2.Distance(from, middle);
        if (distance < ShortestMove)
            return;

        _lastMiddle = middle;
        if (App.Physics.Raycast(from, middle - from, distance, out RayHit hit, layers) && hit.Collider.Body is null)
        {
            _lastMiddle = hit.Point + hit.Normal * Clearance;
            Transform.Position += _lastMiddle.Value - middle;
            body.Velocity -= hit.Normal * MathF.Min(0, Vector2.Dot(body.Velocity, hit.Normal));
        }
    }
}
