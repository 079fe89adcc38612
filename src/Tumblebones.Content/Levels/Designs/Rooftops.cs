using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>Down the roofs of a sleeping town, past guards who throw exploding blades, to the street.</summary>
internal sealed class Rooftops() : LevelDesign("Rooftops", price: 4600)
{
    public override Vista Vista => Vistas.Midnight;

    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Tiles, Start()
        .To((0, -14), (80, -56), (80, -61), (74, -61), (74, -72), (160, -112)).Bend((176, -119), (192, -120))
        .To((192, -125), (186, -125), (186, -136), (262, -172), (282, -177), (345, -177), (345, -182), (339, -182))
        .To((339, -200), (430, -240)).Bend((446, -247), (462, -247)).To((462, -252), (456, -252), (456, -345), (575, -345))
        .To((575, -20), (569, -20), (569, -15), (630, 20), (630, Sky), (Back, Sky)));

    /// <summary>A builder's cradle, loaded with crates, where a fast flight goes through.</summary>
    public override IReadOnlyList<Terrain> Islands { get; } =
        [Terrain.Island(GroundStyle.Steel, new Trace(152, -76).To((178, -76), (178, -80), (152, -80)))];

    public override LevelIcon Icon { get; } = new(new(66, -44), 104)
    {
        Skin = 1,
        Doll = (0.6f, 0.68f, -30),
        Extras = () => [LevelIcon.Blast().At(52, -30).Scaled(0.8f)],
    };

    protected override IEnumerable<SceneElement> Furnish() =>
    [
        .. Decor("chimney", [-112, -24, 46, 120, 240, 385]), .. Decor("water_tower", [-86, 302]),
        .. Decor("lamp", [464, 568], under: -300),
        OnFloor(Shooters.BladeTurret(range: 45), 140), OnFloor(Shooters.BladeTurret(range: 60), 400),
        Cable(153, -76), Cable(177, -76),
        .. Stack(() => LooseObjects.Crate(), new(5), rows: 4, x: 165),
        .. Slots([290, 314, 338]),
        .. Stack(Explosives.Barrel, Explosives.BarrelSize, rows: 4, x: 545, under: -300),
    ];
}
