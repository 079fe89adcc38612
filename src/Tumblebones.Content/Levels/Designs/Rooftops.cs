/*
 * Lays out roofs that step down to the right and end at an alley between x = 456 and 545, with its
 * street at -420. Islands add a cradle, a belfry and two awnings, and the supports and cables are
 * placed by hand to meet them. Moving an island therefore means moving what is listed for it in
 * Furnish too.
 */
using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>Down the roofs of a sleeping town, past guards who throw exploding blades, and over awnings to the street.</summary>
internal sealed class Rooftops() : LevelDesign("Rooftops", price: 4600)
{
    public override Vista Vista => Vistas.Midnight;

    /// <summary>
    /// Eaves stick out 6 beyond the wall below them and are 5 thick, as from (80, -56) to (74,
    /// -61).
    /// </summary>
    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Tiles, Start()
        .To((0, -14), (80, -56), (80, -61), (74, -61), (74, -72), (160, -112)).Bend((176, -119), (192, -120))
        .To((192, -125), (186, -125), (186, -136), (262, -172), (282, -177), (345, -177), (345, -182), (339, -182))
        .To((339, -200), (430, -240)).Bend((446, -247), (462, -247)).To((462, -252), (456, -252), (456, -420), (545, -420))
        .To((545, -20), (539, -20), (539, -15), (600, 20), (600, Sky), (Back, Sky)));

    /// <summary>A builder's cradle where a fast flight goes through, a belfry for a high one, and the alley's awnings.</summary>
    public override IReadOnlyList<Terrain> Islands { get; } =
    [
        Terrain.Island(GroundStyle.Steel, new Trace(152, -76).To((178, -76), (178, -80), (152, -80))),
        Terrain.Island(GroundStyle.Tiles,
            new Trace(226, -20).To((250, 26), (274, -20), (268, -20), (268, -130), (232, -116), (232, -20))),
        Terrain.Island(GroundStyle.Canvas, new Trace(504, -322).To((546, -290), (546, -298), (504, -327))),
        Terrain.Island(GroundStyle.Canvas, new Trace(455, -346).To((492, -376), (492, -381), (455, -354))),
    ];

    public override LevelIcon Icon { get; } = new(new(66, -44), 104)
    {
        Skin = 1,
        Doll = (0.6f, 0.68f, -30),
        Extras = () => [LevelIcon.Blast().At(52, -30).Scaled(0.8f)],
    };

    /// <summary>
    /// Each support starts inside the belfry at -110 and ends below the roof's surface, so no gap
    /// shows at either end. The crates at 165 stand on the middle of the cradle, which spans 152 to
    /// 178. In the alley, under: -400 gets the lamps and barrels past the awnings and onto the
    /// street.
    /// </summary>
    protected override IEnumerable<SceneElement> Furnish() =>
    [
        .. Decor("chimney", [-112, -24, 46, 120, 385]), .. Decor("water_tower", [-86]),
        .. Decor("lamp", [464, 538], under: -400),
        Support(0x3E3960, new Trace(232, -110).To((238, -110), (238, -170), (232, -170))),
        Support(0x3E3960, new Trace(262, -110).To((268, -110), (268, -180), (262, -180))),
        OnFloor(Shooters.BladeTurret(range: 45), 186), OnFloor(Shooters.BladeTurret(range: 45), 436),
        Shooters.BladeTurret(range: 55).At(545, -268).Rotated(90),
        OnFloor(Traps.SteamVent(height: 40, strength: 260, lean: 10), 366, sunk: 0.6f),
        Cable(153, -76), Cable(177, -76),
        .. Stack(() => LooseObjects.Crate(), new(5), rows: 3, x: 165),
        .. Slots([274, 306, 338], under: -150),
        .. Stack(Explosives.Barrel, Explosives.BarrelSize, rows: 4, x: 526, under: -400),
    ];
}
