using Tumblebones.Game.Editor;
using Tumblebones.Game.Editor.Items;

namespace Tumblebones.Content.EditorItems;

/// <summary>Everything that the editor can place.</summary>
internal static class EditorCatalogue
{
    /// <summary>In the order of the palette.</summary>
    public static IReadOnlyList<ItemKind> Kinds { get; } =
    [
        GroundItems.Platform, GroundItems.Block, GroundItems.RampUp, GroundItems.RampDown, GroundItems.Curve,
        GroundItems.Stairs, HazardItems.Saw, LooseItems.Rotor, HazardItems.Barrel, LooseItems.Crate,
        HazardItems.Bumper, HazardItems.Boxing, HazardItems.Piston, HazardItems.Steam, HazardItems.Mine, HazardItems.Dynamite,
        HazardItems.ArrowTurret, HazardItems.BladeTurret, HazardItems.ArrowShower, HazardItems.MeteorShower,
        LooseItems.BowlingBall, LooseItems.Pin, LooseItems.Ball, LooseItems.Tyre, LooseItems.Plank,
        GroundItems.Disc, GroundItems.Hill, GroundItems.Loop,
    ];

    /// <summary>Wide enough for the longest vehicle. A round starts on the middle of its lower edge.</summary>
    public static ItemKind StartZone { get; } = new("StartZone", "Start", new(30, 2 * CustomLevel.SpawnDrop),
        () => new SpriteRenderer { Sprite = Art.World("Editor/start_zone"), Order = WorldOrder.Riders })
    {
        IsStartZone = true,
        IsRotatable = false,
    };

    /// <summary>Where the start zone's art shows the rider and the arrows down to where a round starts, in the zone's axes.</summary>
    public static Rect StartMarker { get; } = Rect.FromCorner(-3.5f, -CustomLevel.SpawnDrop, 7, 13);

    public static void Register(Application app)
    {
        foreach ((int order, ItemKind kind) in Kinds.Index())
            app.Resources.Add($"{LevelItem.Folder}/{kind.Name}", new Template<LevelItem>(() => kind.Build(order)));
    }
}
