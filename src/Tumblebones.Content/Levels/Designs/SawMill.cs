/*
 * Sets out one level as an outline, an icon view and its furnishings, where floor saws, decor,
 * slots and crates are given by x and stood on Land's floors by the base class, while the other
 * saws have fixed coordinates and must be moved by hand if the outline changes.
 */
using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>Blades sunk in the log chutes, blades hung over them, and two great ones to be fed between.</summary>
internal sealed class SawMill() : LevelDesign("Saw Mill", price: 2800)
{
    public override Vista Vista => Vistas.Forest;

    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Timber, Start()
        .To((0, -12), (88, -56)).Bend((96, -60), (103, -60)).To((115, -60), (112, -86), (196, -128))
        .Bend((206, -133), (213, -133)).To((225, -133), (225, -170), (250, -192), (250, -235), (205, -240), (205, -300))
        .To((345, -300), (345, -240), (300, -235), (300, -192), (335, -160), (335, 30), (400, 30), (400, Sky), (Back, Sky)));

    public override LevelIcon Icon { get; } = new(new(152, -72), 100) { Skin = 2, Doll = (0.48f, 0.52f, -110) };

    /// <summary>
    /// The great saws sit 2 units inside the walls at x 250 and 300, so with radius 14 they leave a
    /// gap from 262 to 288. The logs need their limit of -280, or they would stand on the upper
    /// floors at 215 and 334.
    /// </summary>
    protected override IEnumerable<SceneElement> Furnish() =>
    [
        .. Decor("pine", [-124, -112, -86, 350, 375]), .. Decor("logs", [-99, -24]), .. Decor("logs", [215, 334], under: -280),
        FloorSaw(40), FloorSaw(72), FloorSaw(146), FloorSaw(182),
        Traps.Saw(radius: 14).At(248, -210), Traps.Saw(radius: 14, speed: 600).At(302, -210),
        .. HungSaw(152, -42), .. HungSaw(185, 12), .. HungSaw(232, -52),
        Traps.Saw(radius: 12, speed: 600).At(337, -60), Traps.Saw(radius: 12, speed: 600).At(337, -120),
        .. Slots([109, 219]),
        .. Stack(() => LooseObjects.Crate(), new(5), rows: 4, x: 275, under: -280),
    ];

    private static SceneElement[] HungSaw(float x, float y) => [Cable(x, y), Traps.Saw(radius: 11, speed: 600).At(x, y)];

    /// <summary>
    /// Of the radius of 7, 3.6 units stay above the surface.
    /// </summary>
    private SceneElement FloorSaw(float x) => OnFloor(Traps.Saw(radius: 7), x, sunk: 3.4f);
}
