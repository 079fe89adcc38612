/*
 * Lays out a canyon whose outline runs down the left side, along the floor at -440 and up the
 * right. Props are placed by x alone, and under picks which of the surfaces above one another they
 * stand on.
 */
using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>A canyon 440 units deep, whose ledges pass the doll from wall to wall.</summary>
internal sealed class BigDrop() : LevelDesign("Big Drop", price: 1200)
{
    public override Vista Vista => Vistas.Canyon;

    /// <summary>
    /// Ledges reach in from the left to x = 42 and 58, and from the right to 84 and 93. Between 58
    /// and 84 the way down is open to the floor, where the dynamite is stacked at x = 62.
    /// </summary>
    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Sandstone, Start()
        .To((0, -8), (-9, -24), (-6, -62), (42, -104), (38, -113), (0, -132), (-10, -225), (58, -284), (53, -294))
        .To((4, -318), (-4, -410), (22, -440), (132, -440), (154, -415), (148, -385), (98, -371), (93, -362), (152, -312))
        .To((158, -228), (90, -205), (84, -195), (160, -128), (150, -60), (162, -10), (156, 38), (240, 44), (240, Sky))
        .To((Back, Sky)));

    public override LevelIcon Icon { get; } = new(new(18, -42), 150) { Skin = 1, Doll = (0.66f, 0.58f, -140) };

    protected override bool HasGlints => true;

    protected override IEnumerable<SceneElement> Furnish() =>
    [
        .. Decor("cactus", [-116, -82, -26, 175]), Decor("cactus", 8, under: -50), Decor("cactus", 128, under: -400),
        Decor("ribs", -98), Decor("ribs", 30, under: -400),
        .. Slots([138, 94], under: -100),
        .. Stack(Explosives.Dynamite, Explosives.DynamiteSize, rows: 2, x: 62, under: -400),
    ];
}
