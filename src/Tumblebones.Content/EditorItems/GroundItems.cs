using Tumblebones.Content.Screens;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Content.EditorItems;

/// <summary>The pieces that a custom level's ground is made of.</summary>
internal static class GroundItems
{
    private const float OutlineWidth = 0.3f;
    private const float LitEdge = 0.9f;

    /// <summary>The last coat spills over a little, or the lit edge of a buried piece would show through as a hairline.</summary>
    private const float Spill = 0.06f;

    private static readonly Color Rock = Color.Hex(0x4B4C4E);
    private static readonly Color Lit = Color.Hex(0x6FD04E);

    public static ItemKind Platform { get; } = Kind("Platform", "Platform", Footprints.Square, 50, 6);

    public static ItemKind Block { get; } = Kind("Block", "Block", Footprints.Square, 20, 20);

    public static ItemKind RampUp { get; } = Kind("RampUp", "Ramp", Footprints.RampUp, 40, 16);

    public static ItemKind RampDown { get; } = Kind("RampDown", "Slope", Footprints.RampDown, 40, 28);

    public static ItemKind Curve { get; } = Kind("Curve", "Curve", Footprints.Curve, 40, 40);

    public static ItemKind Loop { get; } = Kind("Loop", "Loop", Footprints.Loop, 40, 40) with { Resizing = Resizing.Even };

    public static ItemKind Stairs { get; } = Kind("Stairs", "Stairs", Footprints.Stairs, 42, 30);

    public static ItemKind Hill { get; } = Kind("Hill", "Hill", Footprints.Hill, 50, 16);

    public static ItemKind Disc { get; } = Kind("Disc", "Disc", Footprints.Disc, 20, 20) with { Resizing = Resizing.Even };

    /// <summary>Solid ground of this outline, stretched to a size. The rock comes first: a level paints that coat.</summary>
    public static Ground Build(Shape footprint, Vector2 size) =>
        new Ground().Scaled(size.X, size.Y).OnLayer(Layers.Ground).With(
            new PolygonCollider { Points = footprint.Points },
            Coat(footprint, 2, Rock, Spill, skyGap: LitEdge),
            Coat(footprint, 1, Lit, margin: 0),
            Coat(footprint, 0, Theme.Ink, OutlineWidth),
            new GroundCoat { Footprint = footprint, Order = WorldOrder.Ground + 3, SkyGap = LitEdge, IsBrickwork = true });

    /// <summary>The overhang covers the lit edge of a piece that this one stands on.</summary>
    private static GroundCoat Coat(Shape footprint, int layer, Color color, float margin, float skyGap = 0) => new()
    {
        Footprint = footprint,
        Order = WorldOrder.Ground + layer,
        Color = color,
        Margin = margin,
        SkyGap = skyGap,
        Overhang = LitEdge + OutlineWidth,
    };

    private static ItemKind Kind(string name, string caption, Shape footprint, float width, float height) =>
        new(name, caption, new(width, height), () => Build(footprint, new(width, height)).Named(name))
        {
            Footprint = footprint,
            Resizing = Resizing.Free,
        };
}
