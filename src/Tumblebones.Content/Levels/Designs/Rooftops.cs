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
        .To((192, -125), (186, -125), (186, -136), (290, -178), (312, -182), (345, -182), (345, -187), (339, -187), (339, -200), (430, -240))
        .Bend((446, -247), (462, -247)).To((462, -252), (456, -252), (456, -345), (575, -345), (575, -20), (569, -20), (569, -15))
        .To((630, 20), (630, Sky), (Back, Sky)));

    public override LevelIcon Icon { get; } = new(new(66, -44), 104)
    {
        Skin = 1,
        Doll = (0.6f, 0.68f, -30),
        Extras = () => [LevelIcon.Blast().At(52, -30).Scaled(0.8f)],
    };

    protected override IEnumerable<SceneElement> Furnish() =>
    [
        .. Decor("chimney", [-112, -24, 46, 120, 225, 385]), .. Decor("water_tower", [-86, 302]), .. Decor("lamp", [464, 568], under: -300),
        OnFloor(Shooters.BladeTurret(range: 45), 150), OnFloor(Shooters.BladeTurret(range: 60), 400),
        .. Stack(() => LooseObjects.Crate(), new(5), rows: 4, x: 328),
        .. Slots([490, 515, 540], under: -300),
        .. Stack(Explosives.Barrel, Explosives.BarrelSize, rows: 3, x: 558, under: -300),
    ];
}
