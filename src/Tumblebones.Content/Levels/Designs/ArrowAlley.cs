using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>Past the archers on the ramparts, through the gate and down a dungeon lined with arrow traps.</summary>
internal sealed class ArrowAlley() : LevelDesign("Arrow Alley", price: 8500)
{
    public override Vista Vista => Vistas.Kingdom;

    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Masonry, Start()
        .To((0, -14), (130, -76), (130, -92), (290, -172), (290, -290), (255, -290), (255, -335), (385, -335), (385, -290))
        .To((345, -290), (345, -150), (205, -78), (205, -62), (190, -62))
        .To((190, -46), (176, -36), (176, -31), (190, -31), (190, 10), (198, 10), (198, 2), (208, 2), (208, 10))
        .To((218, 10), (218, 2), (228, 2), (228, 10), (240, 10), (240, Sky), (Back, Sky)));

    public override LevelIcon Icon { get; } = new(new(78, -30), 84)
    {
        Skin = 7,
        Doll = (0.52f, 0.66f, -70),
        Extras = () => LevelIcon.Arrows(heading: 66, new(68, -28), new(77, -32), new(88, -28), new(66, -6), new(94, -8)),
    };

    protected override IEnumerable<SceneElement> Furnish() =>
    [
        .. Decor("banner", [-116, -80, -24, 28, 120]), .. Decor("torch", [-98, -52]), .. Decor("torch", [170, 270], under: -100),
        .. Decor("torch", [262, 378], under: -300),
        OnFloor(Shooters.ArrowShower(width: 28), 72, sunk: 0.7f), OnFloor(Shooters.ArrowShower(width: 28), 235, under: -100, sunk: 0.7f),
        OnFloor(Shooters.ArrowTurret(range: 55), 183), OnFloor(Shooters.ArrowTurret(range: 45), 368, under: -300),
        Shooters.ArrowShower(range: 50).At(290, -215).Rotated(-90), Shooters.ArrowShower(range: 50).At(345, -255).Rotated(90),
        .. Slots([280, 315, 350], under: -300),
    ];
}
