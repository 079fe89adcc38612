/*
 * Sets out one level as an outline, an icon view and furnishings given by x alone, which the base
 * class stands on the highest floor there, so that they follow changes to Land.
 */
using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>An icy in-run, a kicker, a long flight, and a landing hill full of moguls.</summary>
internal sealed class SkiJump() : LevelDesign("Ski Jump", price: 1600)
{
    public override Vista Vista => Vistas.Alps;

    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Snow, Start()
        .To((0, -4), (200, -104)).Bend((256, -132), (296, -112)).To((296, -118), (280, -190), (350, -196))
        .Bend((400, -202), (450, -232)).Humps(4, 9, (650, -340)).To((740, -346), (744, -250), (756, -150), (748, -70))
        .To((770, 20), (830, 60), (830, Sky), (Back, Sky)));

    public override LevelIcon Icon { get; } = new(new(288, -100), 150) { Skin = 9, Doll = (0.62f, 0.68f, -50) };

    /// <summary>
    /// The lip overhangs the landing from x 280 to 296, so two floors lie at 290. The slot there
    /// stands on the kicker, not on the floor some 75 units below, because the highest one wins.
    /// </summary>
    protected override IEnumerable<SceneElement> Furnish() =>
    [
        .. Decor("pine", [-124, -112, -86, -24, 60, 130, 315, 335, 385, 450, 500, 550, 600]),
        .. Decor("flag", [30, 95, 165, 230, 292]), .. Decor("snowman", [-98, 360, 660]),
        .. Slots([190, 290]),
        .. Stack(() => LooseObjects.Crate(), new(5), rows: 4, x: 727),
    ];
}
