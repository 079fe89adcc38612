using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>Dunes sown with mines, a camp to plough through, and an ammunition dump under the far cliff.</summary>
internal sealed class Minefield() : LevelDesign("Minefield", price: 2400)
{
    /// <summary>A charge lies below and uphill of its mine, to throw a sliding doll onwards and not back.</summary>
    private static readonly Vector2 FromCharge = new(6, 4.5f);

    private static readonly float[] Mines = [60, 92, 124, 156, 188, 220, 246, 272, 385, 412, 439, 466, 493, 520];

    public override Vista Vista => Vistas.Desert;

    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Sand, Start()
        .To((0, -10)).Bend((12, -32), (40, -48)).Humps(3, 6, (265, -172)).Bend((285, -183), (305, -183)).To((360, -183))
        .To((355, -202)).Humps(2, 7, (525, -292)).Bend((545, -303), (565, -303)).To((600, -303), (606, -230), (598, -150))
        .To((610, -40), (670, -20), (670, Sky), (Back, Sky)));

    public override LevelIcon Icon { get; } = new(new(129, -80), 64)
    {
        Skin = 4,
        Doll = (0.54f, 0.72f, 150),
        Extras = () => [LevelIcon.Blast().At(130, -88).Scaled(0.9f)],
    };

    protected override IEnumerable<SceneElement> Furnish() =>
    [
        .. Decor("cactus", [-116, -82, -20, 82, 210, 296, 455]), .. Decor("sign_skull", [52, 142, 268, 378]),
        .. Decor("ribs", [-98, 240]),
        .. Mines.Select(x => OnFloor(Explosives.Mine(FromCharge), x, sunk: FromCharge.Y + 0.5f)),
        .. Slots([310, 332, 354]),
        .. Stack(Explosives.Barrel, Explosives.BarrelSize, rows: 4, x: 576), OnFloor(Explosives.Dynamite(), 593),
    ];
}
