using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>Three flights that turn back on each other, so that whatever overshoots one lands on the next.</summary>
internal sealed class LongStairs() : LevelDesign("Long Stairs", price: 0)
{
    public override Vista Vista => Vistas.Park;

    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Paving, Start()
        .Steps(20, 5, -5).To((100, -108), (-15, -135), (-15, -255))
        .Steps(15, 5, -5).To((185, -330), (185, -270), (55, -238), (55, -230))
        .Steps(21, 5, 5).To((160, 45), (230, 45), (230, Sky), (Back, Sky)));

    public override LevelIcon Icon { get; } = new(new(42, -22), 120) { Skin = 0, Doll = (0.58f, 0.62f, -55) };

    protected override IEnumerable<SceneElement> Furnish() =>
    [
        .. Decor("tree", [-118, -78, -24, 175, 205]), .. Decor("lamp", [-100, -52]), Decor("lamp", 176, under: -300),
        .. Slots([75, 105, 135], under: -300),
        .. Stack(() => LooseObjects.Crate(), new(5), rows: 3, x: 160, under: -300),
    ];
}
