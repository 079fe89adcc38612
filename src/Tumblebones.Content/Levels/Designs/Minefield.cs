using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>Dunes sown with mines, and a cliff that still hurts when they have all gone off.</summary>
internal sealed class Minefield() : LevelDesign("Minefield", price: 2400)
{
    /// <summary>A charge lies below and uphill of its mine, to throw a sliding doll onwards and not back.</summary>
    private static readonly Vector2 FromCharge = new(6, 4.5f);

    public override Vista Vista => Vistas.Desert;

    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Sand, Start()
        .To((0, -10)).Bend((12, -32), (40, -48)).Humps(5, 6, (440, -275)).To((440, -283), (429, -300), (433, -355), (560, -355))
        .To((566, -260), (558, -160), (570, -40), (630, -20), (630, Sky), (Back, Sky)));

    public override LevelIcon Icon { get; } = new(new(129, -80), 64)
    {
        Skin = 4,
        Doll = (0.54f, 0.72f, 150),
        Extras = () => [LevelIcon.Blast().At(130, -88).Scaled(0.9f)],
    };

    protected override IEnumerable<SceneElement> Furnish() =>
    [
        .. Decor("cactus", [-116, -82, -22, 90, 215, 330, 410]), .. Decor("sign_skull", [52, 142, 280, 372]),
        .. Decor("ribs", [-98, 245]),
        .. Enumerable.Range(0, 12).Select(i => OnFloor(Explosives.Mine(FromCharge), 60 + 32 * i, sunk: FromCharge.Y + 0.5f)),
        .. Slots([475, 500, 525]),
        .. Stack(Explosives.Barrel, Explosives.BarrelSize, rows: 3, x: 545),
    ];
}
