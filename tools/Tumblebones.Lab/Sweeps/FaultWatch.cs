using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Vehicles;

namespace Tumblebones.Lab.Sweeps;

/// <summary>Looks at a launched doll and its vehicle, frame by frame, for what the physics must never do.</summary>
/// <param name="bounds">The space that the level encloses.</param>
public sealed class FaultWatch(PhysicsWorld physics, Rect bounds, Doll doll, Vehicle? vehicle)
{
    /// <summary>A wheeled start has to hold together for this many seconds.</summary>
    private const float StartSeconds = 0.2f;

    private static readonly LayerMask Ground = LayerMask.Of(Layers.Ground);

    private readonly List<DollPart> _parts = doll.GetAllInChildren<DollPart>();
    private readonly List<Joint> _joints = [.. doll.GetAllInChildren<Joint>(), .. vehicle?.GetAllInChildren<Joint>() ?? []];
    private readonly bool _isWheeled = vehicle?.Parts.Any(part => part is VehicleWheel) == true;
    private readonly List<Collider> _hits = [];

    /// <summary>What is wrong just now, if anything.</summary>
    /// <param name="seconds">The game time since the launch.</param>
    public string? Check(float seconds)
    {
        if (_isWheeled && seconds <= StartSeconds && _joints.Find(joint => joint.IsDestroyed) is { } broken)
            return $"a joint of {broken.Owner.Name} broke at the start";
        if (vehicle.OrNull()?.Parts.FirstOrDefault(part => !part.IsDestroyed && !IsFinite(part.Body)) is { } piece)
            return $"{piece.Owner.Name} has a number that is not finite";

        foreach (DollPart part in _parts)
        {
            Vector2 middle = part.Require<Collider>().Bounds.Center;
            if (FaultOf(part, middle) is { } fault)
                return FormattableString.Invariant($"{part.Owner.Name} {fault} at ({middle.X:0.0}, {middle.Y:0.0})");
        }
        return null;
    }

    private static bool IsFinite(Body body) => float.IsFinite(
        body.Transform.Position.Length() + body.Transform.Rotation + body.Velocity.Length() + body.AngularVelocity);

    private string? FaultOf(DollPart part, Vector2 middle)
    {
        if (!IsFinite(part.Body))
            return "has a number that is not finite";

        physics.OverlapPoint(middle, _hits, Ground);
        return _hits.Count > 0 ? "is inside the ground" : bounds.Contains(middle) ? null : "is outside the level";
    }
}
