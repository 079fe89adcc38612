using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>Down the roofs of a sleeping town, past guards who throw exploding blades, to the street.</summary>
internal sealed class Rooftops() : LevelDesign("Rooftops", price: 10500)
{
    public override Vista Vista => Vistas.Midnight;

    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Tiles, Start()
        .To((0, -16), (66, -56), (66, -61), (60, -61), (60, -84), (150, -134), (150, -139), (144, -139), (144, -162), (236, -212))
        .To((236, -217), (230, -217), (230, -330), (345, -330), (345, -190), (333, -190), (333, -185), (345, -185), (345, -90))
        .To((333, -90), (333, -85), (345, -85), (345, 20), (339, 20), (339, 25), (400, 60), (400, Sky), (Back, Sky)));

    public override IReadOnlyList<Terrain> Islands { get; } =
        [Terrain.Island(GroundStyle.Steel, new Trace(128, -62).To((144, -62), (144, -67), (128, -67)))];

    public override LevelIcon Icon { get; } = new(new(58, -44), 116)
    {
        Skin = 5,
        Doll = (0.62f, 0.62f, -30),
    };

    protected override IEnumerable<SceneElement> Furnish() =>
    [
        .. Decor("chimney", [-112, -24, 30, 100, 195]), .. Decor("water_tower", [-82]), .. Decor("lamp", [238, 338], under: -300),
        OnFloor(Shooters.BladeTurret(range: 60), 136), OnFloor(Shooters.BladeTurret(range: 70), 338, under: -150),
        .. Slots([255, 280, 305], under: -300),
        .. Stack(Explosives.Barrel, Explosives.BarrelSize, rows: 2, x: 325, under: -300),
    ];
}
