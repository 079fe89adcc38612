/*
 * Lays out dunes that fall to the right, with an arch over them and a pit of barrels at the end.
 * Mines lie in the dunes at the listed x positions and up the arch's left face, which shares its x
 * with the island's outline.
 */
using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>Mined dunes, a mined arch that turns high flights back onto them, and a jump down to an ammunition dump.</summary>
internal sealed class Minefield() : LevelDesign("Minefield", price: 2400)
{
    private const float ArchFace = 204;

    /// <summary>A charge lies below and uphill of its mine, to throw a sliding doll onwards and not back.</summary>
    private static readonly Vector2 FromCharge = new(6, 4.5f);

    /// <summary>
    /// Positions along x. The one at 204 lies right below the arch's face, so the mines are placed
    /// with under: -20 to reach the dune and not the top of the arch at 22.
    /// </summary>
    private static readonly float[] Mines = [60, 92, 124, 156, 180, 204, 390, 414, 438, 462, 484];

    public override Vista Vista => Vistas.Desert;

    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Sand, Start()
        .To((0, -10)).Bend((12, -32), (40, -48)).Humps(2, 6, (190, -130)).To((300, -192)).Bend((318, -202), (338, -207))
        .To((334, -222)).Bend((350, -262), (400, -278)).Humps(1, 7, (480, -318)).Bend((495, -326), (510, -326))
        .To((535, -326), (541, -250), (533, -170), (545, -60), (610, -40), (610, Sky), (Back, Sky)));

    public override IReadOnlyList<Terrain> Islands { get; } =
    [
        Terrain.Island(GroundStyle.Sandstone, new Trace(ArchFace, 22)
            .To((236, 30), (272, 24), (280, -14), (294, -24), (290, -84), (302, -150), (256, -116), (ArchFace, -100))),
    ];

    public override LevelIcon Icon { get; } = new(new(129, -80), 64)
    {
        Skin = 4,
        Doll = (0.54f, 0.72f, 150),
        Extras = () => [LevelIcon.Blast().At(130, -88).Scaled(0.9f)],
    };

    /// <summary>
    /// The face runs from 22 down to -100, and its six mines from 8 to -92. Mines in the dunes are
    /// sunk by 4.5 + 0.5 = 5: the first part makes up for the charge lying lower, and the rest beds
    /// the mine itself.
    /// </summary>
    protected override IEnumerable<SceneElement> Furnish() =>
    [
        .. Decor("cactus", [-116, -82, -20, 82, 232, 258, 450]), .. Decor("sign_skull", [52, 142, 378]),
        Decor("ribs", -98), Decor("ribs", 226, under: -50),
        Support(0xB9774A, new Trace(208, -90).To((298, -140), (288, -168), (304, -200), (200, -145), (216, -118))),
        .. Enumerable.Range(0, 6).Select(i => Explosives.Mine().At(ArchFace + 0.3f, 8 - 20 * i).Rotated(90)),
        .. Mines.Select(x => OnFloor(Explosives.Mine(FromCharge), x, under: -20, sunk: FromCharge.Y + 0.5f)),
        .. Slots([244, 290], under: -100),
        .. Stack(Explosives.Barrel, Explosives.BarrelSize, rows: 4, x: 519), OnFloor(Explosives.Dynamite(), 531),
    ];
}
