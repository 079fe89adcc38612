using Tumblebones.Content.Levels;
using Tumblebones.Game.Editor.Viewing;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Content.EditorItems;

/// <summary>What surrounds every custom level. A doll that leaves the course lands here, so that its round ends.</summary>
internal static class Arena
{
    /// <summary>Wider than any view, so that the far side of the rock is never seen.</summary>
    private const float Thickness = 2000;

    /// <summary>How far below the lowest part of a custom level, or its start, a round lays the floor, in units.</summary>
    private const float FloorGap = 20;

    /// <summary>Where items can be placed.</summary>
    public static Rect Area { get; } = Rect.FromCorner(-300, -400, 1000, 750);

    /// <summary>The space between the floor and the walls.</summary>
    public static Rect Inside { get; } = Area.Inflated(20);

    public static SceneObject Build()
    {
        Rect outside = Inside.Inflated(Thickness);
        return new SceneObject("Arena").Containing(
            Backdrop.Daylight(),
            Rock(outside with { Max = new(outside.Max.X, Inside.Min.Y) }).Named("Floor")
                .With(new CatchingFloor { Gap = FloorGap, Ceiling = Area.Max.Y }),
            Rock(outside with { Max = new(Inside.Min.X, outside.Max.Y) }).Named("Left wall"),
            Rock(outside with { Min = new(Inside.Max.X, outside.Min.Y) }).Named("Right wall"));
    }

    /// <summary>The squared paper that the editors lay over it.</summary>
    public static EditorGrid Grid() =>
        new() { Area = Inside, Color = Color.White.WithAlpha(0.16f), Order = WorldOrder.Hazards - 100 };

    private static Ground Rock(Rect rect) => GroundItems.Build(Footprints.Square, rect.Size).At(rect.Center);
}
