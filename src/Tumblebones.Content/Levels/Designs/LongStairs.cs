using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>Three flights that turn back on each other, so that whatever overshoots one lands on the next.</summary>
internal sealed class LongStairs() : LevelDesign("Long Stairs", price: 0)
{
    private const float Tread = 5;
    private const float Rise = 5.5f;
    private const float Wear = 0.2f;

    public override Vista Vista => Vistas.Park;

    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Paving, Start()
        .Steps(16, Tread, -Rise, Wear).To((80, -96), (-50, -130), (-50, -225))
        .Steps(22, Tread, -Rise, Wear).To((170, -346), (170, -275), (25, -218), (25, -210))
        .Steps(30, Tread, Rise, Wear).To((175, 55), (245, 55), (245, Sky), (Back, Sky)));

    public override LevelIcon Icon { get; } = new(new(26, -10), 100) { Skin = 0, Doll = (0.58f, 0.62f, -55) };

    protected override IEnumerable<SceneElement> Furnish() =>
    [
        .. Decor("tree", [-118, -82, -24, 190, 220]), Decor("lamp", -100), .. Decor("lamp", [88, 160], under: -300),
        .. Slots([70, 100, 130], under: -300),
        .. Stack(() => LooseObjects.Crate(), new(5), rows: 3, x: 115, under: -300),
    ];
}
