using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Content.EditorItems.Older;

/// <summary>What every map of the older editor stands on: the arena, and a ledge to start from at the origin.</summary>
internal static class BlankLevel
{
    /// <summary>No built-in level has it.</summary>
    private const int Id = -1;

    public static Rect Ledge { get; } = Rect.FromCorner(-22, -8, 38, 8);

    public static Template<Level> Template { get; } = new(() => new Level { LevelId = Id }.Containing(Scenery()));

    /// <summary>The editor shows it too, so that a map is built where it will be played.</summary>
    public static SceneObject Scenery() =>
        Arena.Build().Containing(GroundItems.Build(Footprints.Square, Ledge.Size).Named("Ledge").At(Ledge.Center));
}
