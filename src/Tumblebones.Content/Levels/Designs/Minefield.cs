using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>Dunes sown with mines, and a cliff that still hurts when they have all gone off.</summary>
internal sealed class Minefield() : LevelDesign("Minefield", price: 4500)
{
    public override Vista Vista => Vistas.Desert;

    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Sand, Start()
        .To((0, -10)).Bend((12, -40), (45, -54)).Humps(4, 8, (365, -190)).To((365, -198), (354, -215), (358, -280), (470, -280))
        .To((476, -200), (468, -130), (480, -40), (540, -20), (540, Sky), (Back, Sky)));

    public override LevelIcon Icon { get; } = new(new(118, -62), 84)
    {
        Skin = 4,
        Doll = (0.5f, 0.66f, 150),
        Extras = () => [LevelIcon.Blast().At(116, -74)],
    };

    protected override IEnumerable<SceneElement> Furnish() =>
    [
        .. Decor("cactus", [-116, -80, -22, 90, 215, 330]), .. Decor("sign_skull", [52, 165, 280]), .. Decor("ribs", [-98, 245]),
        .. Enumerable.Range(0, 11).Select(i => OnFloor(Explosives.Mine(), 62 + 28 * i, sunk: 0.4f)),
        .. Slots([380, 405, 430]),
        .. Stack(Explosives.Barrel, Explosives.BarrelSize, rows: 3, x: 452),
    ];
}
