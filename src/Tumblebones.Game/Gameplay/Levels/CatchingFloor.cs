namespace Tumblebones.Game.Gameplay.Levels;

/// <summary>
/// The ground under a level of the player's own, which catches a doll that leaves the course so that its round ends. It is
/// raised to lie a little below the level, so that a doll that overshoots a small level high up lands soon.
/// </summary>
public sealed class CatchingFloor : Component
{
    /// <summary>The height between the lowest part of the level, or of the start, and the floor, in units.</summary>
    public required float Gap { get; init; }

    /// <summary>The highest that its top may come: the top of the space where the editor places items.</summary>
    public required float Ceiling { get; init; }

    /// <summary>Lays the floor's top below whatever of the level stands lowest and below the start, but never lower than it was.</summary>
    /// <param name="start">Where the riders are placed.</param>
    public void LayUnder(Level level, Vector2 start)
    {
        float lowest = level.GetAllInChildren<Collider>()
            .Where(collider => !collider.IsTrigger)
            .Select(collider => collider.Bounds.Min.Y)
            .Append(start.Y)
            .Min();
        Rect bounds = Get<Collider>()?.Bounds ?? throw new InvalidOperationException("A catching floor needs a collider.");
        float rise = Math.Min(lowest - Gap, Ceiling) - bounds.Max.Y;
        if (rise > 0)
            Transform.Position += new Vector2(0, rise);
    }
}
