using Tumblebones.Content.Hazards;
using Tumblebones.Content.Screens;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Content.Levels;

/// <summary>The built-in levels.</summary>
public static class LevelCatalogue
{
    public static void Register(ResourceStore resources)
    {
        resources.Add("Config/Map", """[{ "ID": 0, "Name": "Stairs", "Price": 0 }]""");
        resources.Add(SHOP_TYPE.LEVEL.TemplatePath(0), new Template<Level>(Stairs));
    }

    private static Level Stairs()
    {
        const int Steps = 12;
        List<Vector2> surface = [new(-300, 200), new(-90, 200), new(-90, 0), new(60, 0)];
        for (int step = 0; step < Steps; step++)
            surface.AddRange(surface[^1] + new Vector2(0, -7), surface[^1] + new Vector2(8, -7));
        float floor = surface[^1].Y;
        surface.AddRange(new(300, floor), new(300, 300), new(520, 300));

        return new Level
        {
            LevelId = 0,
            VehicleSpawn = new SceneObject("VehicleSpawn").At(-20, 0).As(out SceneObject vehicleSpawn).Transform,
            NoVehicleSpawn = new SceneObject("NoVehicleSpawn").At(57, 0).As(out SceneObject spawn).Transform,
            XBound = new(-60, 300),
            YBound = new(floor, 80),
        }.Containing(
            vehicleSpawn, spawn, Backdrop.Daylight(), Terrain(surface, floor - 200),
            Explosives.Barrel().At(270, floor),
            PropSlot.At(175, floor), PropSlot.At(210, floor), PropSlot.At(245, floor));
    }

    private static Ground Terrain(List<Vector2> surface, float bottom)
    {
        Vector2[] outline = [.. surface, surface[^1] with { Y = bottom }, surface[0] with { Y = bottom }];
        return new Ground().OnLayer(Layers.Ground).With(
            new ShapeRenderer { Shape = Shape.Polygon(outline), Outline = new(Theme.Ink, 0.4f), Order = WorldOrder.Ground },
            new PolygonCollider { Points = outline });
    }
}
