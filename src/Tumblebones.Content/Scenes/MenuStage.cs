using Tumblebones.Content.Dolls;
using Tumblebones.Content.Effects;
using Tumblebones.Content.Levels;
using Tumblebones.Content.Levels.Terrains;
using Tumblebones.Content.Screens.Menu;
using Tumblebones.Content.Vehicles;
using Tumblebones.Game.Front.Menus;
using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Content.Scenes;

/// <summary>The world behind the menu: a run-up, a jump, and a landing that nobody survives.</summary>
internal static class MenuStage
{
    private const float End = 250;

    private static readonly Terrain Course = Terrain.Hollow(GroundStyle.Meadow,
        new Trace(-200, 0).To((55, 0)).Bend((72, 0), (88, 8)).To((88, -2), (140, -2), (142, 3), (147, 3), (149, -2))
            .To((175, -2), (176, 5), (182, 5), (184, 0), (End, 0), (End, 200), (-200, 200)));

    private static readonly (string Art, float X, float Y)[] Scenery =
    [
        ("tree", -16, 0), ("sign_arrow", 30, 0), ("flag", 54, 0), ("sign_warning", 96, -2), ("tree", 118, -2),
        ("sign_skull", 162, -2), ("tree", 205, 0), ("balloons", 236, 0),
    ];

    /// <param name="platform">The rock of the ground, which takes any colour.</param>
    public static SceneObject Build(out Visual platform)
    {
        Ground ground = Course.Build();
        platform = ground.Require<MeshRenderer>();
        var show = new PhysicVisualMenu
        {
            SpawnableDollTemplates = Skins.Templates,
            SpawnableVehicleTemplates = VehicleCatalogue.Templates,
            PointSpawn = new SceneObject("Spawn").Transform,
        };
        return new SceneObject("Stage").Containing(
            Backdrop.Daylight(),
            ground.Containing(Scenery.Select(piece => Decor(piece.Art).At(piece.X, piece.Y - 0.3f))),
            show.Containing(show.PointSpawn),
            new ShowCamera { Show = show, Range = (0, End - 18) }.With(new Camera { Size = 46 }).At(0, 12),
            CrashEffects.Manager());
    }

    private static SpriteRenderer Decor(string art) =>
        new() { Sprite = Art.World($"Scenery/{art}").WithPivot(Anchor.Bottom), Order = WorldOrder.Scenery };
}
