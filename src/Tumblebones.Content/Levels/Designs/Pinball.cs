using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;
using Tumblebones.Game.Gameplay.Hazards;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>The arch turns everything down into a shaft of bumpers, with two flippers above the drain.</summary>
internal sealed class Pinball() : LevelDesign("Pinball", price: 3500)
{
    public override Vista Vista => Vistas.Arcade;

    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Neon, Start()
        .To((0, -6), (-10, -16), (18, -44), (-10, -58), (-10, -200), (12, -240), (-10, -252), (-10, -275), (36, -308), (34, -315))
        .To((-10, -312), (-10, -370), (130, -370), (130, -312), (86, -315), (84, -308), (130, -275), (130, -252), (108, -240))
        .To((130, -200), (130, -72), (106, -58)).Bend((130, -40), (130, -10)).Bend((130, 80), (40, 80)).To((Back, 80)));

    public override LevelIcon Icon { get; } = new(new(52, -128), 130) { Skin = 6, Doll = (0.52f, 0.6f, 35) };

    protected override bool HasGlints => true;

    protected override IEnumerable<SceneElement> Furnish() =>
    [
        Bumper(70, -30), Bumper(38, -84), Bumper(82, -92), Bumper(20, -138), Bumper(60, -150), Bumper(102, -138),
        Bumper(38, -198), Bumper(82, -198), Bumper(60, -256),
        .. Slots([25, 60, 95], under: -350),
    ];

    private static BounceWhenHit Bumper(float x, float y) => Traps.Bumper(radius: 6.5f, force: 90).At(x, y);
}
