namespace Tumblebones.Game.Gameplay.Levels;

/// <summary>
/// The ground under a level of the player's own, which catches a doll that leaves the course so that its round ends. It is
/// raised to lie a little below the level, so that a doll that overshoots a small level high up lands soon. The editor
/// lays it the same way as the items move, so that the player sees where a round will have it.
/// </summary>
public sealed class CatchingFloor : Component
{
    private float? _builtTop;

    /// <summary>The height between the lowest part of the level, or of the start, and the floor, in units.</summary>
    public required float Gap { get; init; }

    /// <summary>The highest that its top may come: the top of the space where the editor places items.</summary>
    public required float Ceiling { get; init; }

    /// <summary>The lowest point of the solid ones among these colliders; infinity when there is none.</summary>
    public static float LowestOf(IEnumerable<Collider> colliders)
    {
        float lowest = float.PositiveInfinity;
        foreach (Collider collider in colliders)
        {
            if (!collider.IsTrigger)
                lowest = MathF.Min(lowest, collider.Bounds.Min.Y);
        }
        return lowest;
    }

    /// <summary>Lays its top below the lowest of the solid colliders and the start, never lower than it was built.</summary>
    /// <param name="start">Where the riders are placed.</param>
    public void LayUnder(IEnumerable<Collider> colliders, Vector2 start) => LayUnder(MathF.Min(LowestOf(colliders), start.Y));

    /// <summary>Lays its top below this height, never lower than it was built.</summary>
    public void LayUnder(float lowest)
    {
        float top = Get<Collider>()?.Bounds.Max.Y ?? throw new InvalidOperationException("A catching floor needs a collider.");
        _builtTop ??= top;

        // Not a number, from a damaged file, leaves it where it was built.
        float wanted = Math.Min(lowest - Gap, Ceiling);
        Transform.Position += new Vector2(0, (wanted > _builtTop ? wanted : _builtTop.Value) - top);
    }
}
