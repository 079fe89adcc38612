using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>Log chutes over sunken blades, and two great ones to be fed between at the end.</summary>
internal sealed class SawMill() : LevelDesign("Saw Mill", price: 5500)
{
    public override Vista Vista => Vistas.Forest;

    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Timber, Start()
        .To((0, -12), (110, -67), (110, -85), (225, -142), (225, -170), (250, -192), (250, -235), (205, -240), (205, -300))
        .To((345, -300), (345, -240), (300, -235), (300, -192), (335, -160), (335, 30), (400, 30), (400, Sky), (Back, Sky)));

    public override LevelIcon Icon { get; } = new(new(275, -200), 104) { Skin = 2, Doll = (0.5f, 0.7f, 160) };

    protected override IEnumerable<SceneElement> Furnish() =>
    [
        .. Decor("pine", [-122, -106, -74, 350, 375]), .. Decor("logs", [-90, -24]), .. Decor("logs", [215, 334], under: -280),
        FloorSaw(48), FloorSaw(88), FloorSaw(150), FloorSaw(196),
        Traps.Saw(radius: 11).At(248, -212), Traps.Saw(radius: 11, speed: 600).At(302, -212),
        Traps.Saw(radius: 12, speed: 600).At(337, -60), Traps.Saw(radius: 12, speed: 600).At(337, -120),
        .. Slots([240, 275, 310], under: -280),
    ];

    private SceneElement FloorSaw(float x) => OnFloor(Traps.Saw(radius: 7), x, sunk: 3.4f);
}
