using Tumblebones.Content.Dolls;
using Tumblebones.Content.Effects;
using Tumblebones.Content.Levels;
using Tumblebones.Content.Levels.Terrains;
using Tumblebones.Content.Screens.Menu;
using Tumblebones.Content.Vehicles;
using Tumblebones.Game.Front.Menus;

namespace Tumblebones.Content.Scenes;

/// <summary>The world behind the menu: a run-up, a jump, and a wall.</summary>
internal static class MenuStage
{
    /// <summary>The camera goes no further; the course ends out of its sight, also in a wide window.</summary>
    private const float LastView = 300;

    private static readonly Terrain Course = Terrain.Hollow(GroundStyle.Meadow,
        new Trace(-200, 0).To((46, 0)).Bend((62, 0), (77, 6.5f)).To((77, 0), (124, 0), (126, 4), (131, 4), (133, 0))
            .To((450, 0), (450, 200), (-200, 200)));

    /// <summary>Low enough for a rider to go over it without the vehicle.</summary>
    private static readonly Terrain Wall =
        Terrain.Island(GroundStyle.Paving, new Trace(178, -1).To((178, 21), (192, 21), (192, -1)));

    private static readonly (string Art, float X)[] Scenery =
    [
        ("tree", -62), ("tree", -18), ("sign_arrow", 24), ("flag", 44), ("sign_warning", 84), ("tree", 106),
        ("sign_skull", 152), ("balloons", 204), ("tree", 232), ("pine", 275), ("tree", 310),
    ];

    public static SceneObject Build()
    {
        var show = new PhysicVisualMenu
        {
            SpawnableDollTemplates = Skins.Templates,
            SpawnableVehicleTemplates = VehicleCatalogue.Templates,
            PointSpawn = new SceneObject("Spawn").Transform,
        };
        return new SceneObject("Stage").Containing(
            Backdrop.Daylight(),
            Course.Build().Containing(Scenery.Select(piece => Decor(piece.Art).At(piece.X, -0.3f))),
            Wall.Build(),
            show.Containing(show.PointSpawn),
            new ShowCamera { Show = show, Range = (0, LastView) }.With(new Camera { Size = 46 }).At(0, 12),
            CrashEffects.Manager());
    }

    private static SpriteRenderer Decor(string art) =>
        new() { Sprite = Art.World($"Scenery/{art}").WithPivot(Anchor.Bottom), Order = WorldOrder.Scenery };
}
