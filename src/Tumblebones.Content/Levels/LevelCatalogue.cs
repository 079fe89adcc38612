using System.Text.Json;
using Tumblebones.Content.Levels.Designs;
using Tumblebones.Content.Levels.Terrains;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Content.Levels;

/// <summary>The built-in levels. A level's ID is its place in the list.</summary>
public static class LevelCatalogue
{
    private static readonly Func<LevelDesign>[] Makers =
    [
        () => new LongStairs(), () => new BigDrop(), () => new SkiJump(), () => new Pinball(),
        () => new Minefield(), () => new SawMill(), () => new Geysers(), () => new Knockout(),
        () => new ArrowAlley(), () => new PistonHall(), () => new Rooftops(), () => new MeteorStorm(),
    ];

    private static readonly LevelDesign[] Designs = Array.ConvertAll(Makers, make => make());

    private static readonly Terrain Lawn =
        Terrain.Island(GroundStyle.Meadow, new Trace(-150, 0).To((150, 0), (150, -100), (-150, -100)));

    /// <summary>
    /// Shared by every application, so that each is drawn once. A design keeps its terrain's art, which takes megabytes, so an
    /// icon is drawn from a copy that is then let go.
    /// </summary>
    private static readonly Lazy<Sprite>[] Icons =
        [.. Makers.Select((make, id) => new Lazy<Sprite>(() => Designs[id].Icon.Of(make().Build(id))))];

    public static int Count => Designs.Length;

    public static string NameOf(int id) => Designs[id].Name;

    /// <summary>A plain stretch of ground whose surface passes through the origin.</summary>
    public static Template FirstGround { get; } = new(() => Lawn.Build().Owner);

    /// <summary>The bounds of the space that a level encloses.</summary>
    public static Rect BoundsOf(int id) => Designs[id].Land.Bounds;

    /// <summary>Paints every level's backdrop and icon before they are first seen. Any thread may call it.</summary>
    public static void PaintAhead()
    {
        foreach (Lazy<Sprite> icon in Icons)
            Picture.Draw(1, 1, painter => painter.DrawSprite(icon.Value, painter.VisibleRect, Color.White));
    }

    public static void Register(ResourceStore resources)
    {
        resources.Add("Config/Map",
            () => JsonSerializer.Serialize(Designs.Select((design, id) => new { ID = id, design.Name, design.Price })));
        foreach ((int id, LevelDesign design) in Designs.Index())
        {
            resources.Add(SHOP_TYPE.LEVEL.TemplatePath(id), new Template<Level>(() => design.Build(id)));
            resources.Add(SHOP_TYPE.LEVEL.IconPath(id), () => Icons[id].Value);
        }
    }
}
