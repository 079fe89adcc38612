using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;
using Tumblebones.Game.Gameplay.Hazards;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>
/// Three flights that turn back on each other, so that whatever overshoots one lands on the next, down to a stack of goods.
/// </summary>
internal sealed class LongStairs() : LevelDesign("Long Stairs", price: 0)
{
    private const float Tread = 5;
    private const float Rise = 5.5f;
    private const float Wear = 0.2f;

    public override Vista Vista => Vistas.Park;

    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Paving, Start()
        .Steps(16, Tread, -Rise, Wear).To((80, -96), (-50, -130), (-50, -225)).Steps(22, Tread, -Rise, Wear).To((170, -346))
        .To((170, -275), (25, -221), (25, -213), (35, -210)).Steps(7, Tread, Rise, Wear).To((80, -168.5f))
        .Steps(21, Tread, Rise, Wear).To((185, 55), (250, 55), (250, Sky), (Back, Sky)));

    public override LevelIcon Icon { get; } = new(new(26, -10), 100) { Skin = 0, Doll = (0.58f, 0.62f, -55) };

    protected override IEnumerable<SceneElement> Furnish() =>
    [
        .. Decor("tree", [-118, -82, -24, 205, 232]), Decor("lamp", -100), .. Decor("lamp", [112, 160], under: -300),
        .. Slots([30, 75], under: -120),
        Bumper(186, 24), Bumper(186, -4), Bumper(186, -32), Bumper(-8, -262.2f),
        .. Stack(() => LooseObjects.Crate(), new(5), rows: 3, x: 75, under: -300),
        .. Stack(Explosives.Barrel, Explosives.BarrelSize, rows: 2, x: 88, under: -300),
    ];

    /// <summary>Set into the wall at the top, and on the second flight resting on the edges of two steps.</summary>
    private static BounceWhenHit Bumper(float x, float y) => Traps.Bumper(radius: 7, force: 130).At(x, y);
}
