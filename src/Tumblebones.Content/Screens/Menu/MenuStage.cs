using Tumblebones.Content.Dolls;
using Tumblebones.Content.Effects;
using Tumblebones.Content.Levels;
using Tumblebones.Content.Levels.Terrains;
using Tumblebones.Content.Vehicles;
using Tumblebones.Game.Front.Menus;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Content.Screens.Menu;

/// <summary>The world behind the menu: a run-up, a jump, and a wall.</summary>
internal static class MenuStage
{
    /// <summary>The camera goes no further; the course ends out of its sight, also in a wide window.</summary>
    private const float LastView = 300;

    /// <summary>Far enough back that a rider waiting at the start stands clear of the left-hand column, also where the view is widened.</summary>
    private const float FirstView = -40;

    /// <summary>Where the ground ends on either side, and rock rises.</summary>
    private const float FieldStart = -200, FieldEnd = 450;

    private static readonly Terrain Field = Terrain.Hollow(GroundStyle.Meadow,
        new Trace(FieldStart, 0).To((FieldEnd, 0), (FieldEnd, 200), (FieldStart, 200)));

    private static readonly (string Art, float X)[] Scenery =
    [
        ("tree", -62), ("tree", -18), ("sign_arrow", 24), ("flag", 44), ("sign_warning", 84), ("tree", 106),
        ("sign_skull", 152), ("balloons", 204), ("tree", 232), ("pine", 275), ("tree", 310),
    ];

    /// <summary>Riders that end against the wall come to rest from here to its foot.</summary>
    private const float Heap = 155;

    /// <summary>The wall's far side.</summary>
    private const float End = 190;

    /// <summary>The width of the ledge behind the wall, in world units: past the right-hand column in every window.</summary>
    private const float Ledge = 22;

    public static SceneObject Build(out ShowCamera camera)
    {
        var show = new PhysicVisualMenu
        {
            SpawnableDollTemplates = Skins.Templates,
            SpawnableVehicleTemplates = VehicleCatalogue.Templates,
            PointSpawn = new SceneObject("Spawn").Transform,
        };
        return new SceneObject("Stage").Containing(
            Backdrop.Daylight(),
            Field.Build().Containing(Scenery.Select(piece => Standing($"Scenery/{piece.Art}", WorldOrder.Scenery, piece.X))),
            Obstacle("ramp", 62, new Trace(-15.5f, 0).Bend((0.5f, 0), (15.5f, 6.8f)).To((15.5f, 0))),
            Obstacle("barrier", 128, new Trace(-3.4f, 0).To((-2.4f, 4.4f), (2.4f, 4.4f), (3.4f, 0))),
            Obstacle("wall", 184, new Trace(-6, 0).To((-6, 21), (6, 21), (6, 0))),
            // A low ledge behind the wall, in front of the riders: what is thrown over the wall comes to rest behind it rather
            // than at the screen's edge under the right-hand buttons, where a wheel would read as one more of them.
            new SceneObject("Foreground").Containing(Standing("Menu/ledge", WorldOrder.Foreground, End + Ledge / 2)),
            show.Containing(show.PointSpawn),
            (camera = new ShowCamera { Show = show, Range = (FirstView, LastView), Field = (FieldStart, FieldEnd), Heap = Heap, End = End }).With(new Camera()),
            CrashEffects.Manager());
    }

    private static SpriteRenderer Standing(string art, int order, float x) =>
        new SpriteRenderer { Sprite = Art.World(art).WithPivot(Anchor.Bottom), Order = order }.At(x, -0.2f);

    private static SpriteRenderer Obstacle(string art, float x, Trace outline) =>
        Standing($"Menu/{art}", WorldOrder.Hazards, x).Named(art).OnLayer(Layers.Ground)
            .With(new Ground(), new PolygonCollider { Points = [.. outline.Points] });
}
