using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>Two sloping halls where pistons stamp from above and rams kick from below.</summary>
internal sealed class PistonHall() : LevelDesign("Piston Hall", price: 4300)
{
    private const float Scale = 1.6f;
    private const float Stroke = 16.3f;

    public override Vista Vista => Vistas.Factory;

    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Steel, Start()
        .To((0, -10), (260, -140), (260, -172), (100, -252), (20, -252), (20, -360), (130, -360), (130, -275))
        .To((315, -182.5f), (315, -129.5f), (100, -22), (100, 55), (140, 55), (140, Sky), (Back, Sky)));

    public override LevelIcon Icon { get; } = new(new(156, -64), 100) { Skin = 2, Doll = (0.48f, 0.38f, 65) };

    protected override IEnumerable<SceneElement> Furnish() =>
    [
        .. Decor("drum", [-114, -108, -82, -22]), Decor("lamp", -96), .. Decor("drum", [26, 118, 124], under: -340),
        Stamp(140, over: -100), Stamp(180, over: -100), Stamp(235, over: -230),
        Ram(45), Ram(244),
        .. Slots([137, 180], under: -240),
    ];

    private SceneElement Stamp(float x, float over) =>
        OnCeiling(Traps.Piston(Stroke).Scaled(Scale), x, over, drop: Scale * Traps.PistonMountHeight);

    /// <summary>It comes out of the floor by less than its own thickness, so that nothing can get under it.</summary>
    /// <remarks>Keep rams well away from stamps: a doll thrown on top of one is shaken there for a long time.</remarks>
    private SceneElement Ram(float x) => OnFloor(
        new SceneObject("Ram").Containing(Traps.Piston(stroke: 18, seconds: 0.4f, rest: 0).Scaled(Scale).Rotated(180)),
        x, sunk: 15);
}
