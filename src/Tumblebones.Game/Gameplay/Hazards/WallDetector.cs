namespace Tumblebones.Game.Gameplay.Hazards;

/// <summary>Finds where the level's nearest wall is in one direction, by sweeping a bar as wide as the map.</summary>
public sealed class WallDetector : Component
{
    private static readonly Vector2 MapSize = new(1000, 750);
    private static readonly Vector2[] Directions = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];
    private static readonly LayerMask Walls = LayerMask.Of(Layers.Ground, Layers.Default, Layers.SelfIgnore);

    public required RaycastDirection Direction { get; init; }

    public Vector2 GetDirection => Directions[(int)Direction];

    /// <summary>The y of the wall above or below, or the x of the wall to the side; 0 when there is none in reach.</summary>
    public float Cast()
    {
        bool isVertical = Direction is RaycastDirection.Up or RaycastDirection.Down;
        Vector2 halfSize = isVertical ? MapSize with { Y = 1 } : MapSize with { X = 1 };
        float distance = isVertical ? MapSize.Y : MapSize.X;
        if (!App.Physics.BoxCast(Transform.Position, 2 * halfSize, GetDirection, distance, out RayHit hit, Walls))
            return 0;
        return isVertical ? hit.Point.Y : hit.Point.X;
    }
}
