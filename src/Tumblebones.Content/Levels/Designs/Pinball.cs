/*
 * Lays out a closed table, mirrored about x = 60 from the lower walls down to the drain. Rows of
 * bumpers fill the shaft, and the flippers are fixed islands, not moving parts. Anything moved on
 * one side needs its counterpart at 120 - x on the other.
 */
using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;
using Tumblebones.Game.Gameplay.Hazards;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>The arch turns everything down into a shaft of bumpers, with two flippers above the drain.</summary>
internal sealed class Pinball() : LevelDesign("Pinball", price: 2000)
{
    public override Vista Vista => Vistas.Arcade;

    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Neon, Start()
        .To((0, -6), (-10, -16), (18, -44), (-10, -58), (-10, -215), (10, -250), (-10, -262), (-10, -280), (14, -299))
        .To((-10, -300), (-10, -375), (130, -375), (130, -300), (106, -299), (130, -280), (130, -262), (110, -250))
        .To((130, -215), (130, -72), (106, -58)).Bend((130, -40), (130, -10)).Bend((130, 80), (40, 80)).To((Back, 80)));

    public override IReadOnlyList<Terrain> Islands { get; } = [Flipper(new(11, -305), -30), Flipper(new(109, -305), 210)];

    public override LevelIcon Icon { get; } = new(new(60, -246), 176) { Skin = 6, Doll = (0.27f, 0.42f, 25) };

    protected override bool HasGlints => true;

    /// <summary>
    /// The row at -172 has its outer bumpers centred on the walls at -10 and 130, so only half of
    /// each sticks out.
    /// </summary>
    protected override IEnumerable<SceneElement> Furnish() =>
    [
        Bumper(66, -24), .. Row(-88, 40, 80), .. Row(-130, 20, 60, 100), .. Row(-172, -10, 40, 80, 130),
        .. Row(-214, 22, 60, 98), .. Row(-252, 60),
        .. Slots([35, 85], under: -295),
    ];

    private static IEnumerable<SceneElement> Row(float y, params float[] xs) => xs.Select(x => Bumper(x, y));

    private static BounceWhenHit Bumper(float x, float y) => Traps.Bumper(radius: 6.5f, force: 110).At(x, y);

    /// <summary>Round at both ends, and thicker at its pivot.</summary>
    private static Terrain Flipper(Vector2 pivot, float angle)
    {
        // The left tip comes to about (39.6, -321.5) and the right one to (80.4, -321.5), which
        // leaves a drain some 35 wide between their round ends.
        Vector2 tip = pivot + Plane2D.Direction(angle) * 33;
        return Terrain.Island(GroundStyle.Rubber, new Trace([.. End(tip, 3, angle), .. End(pivot, 5.5f, angle + 180)]));

        // Five points, 45 degrees apart, make a half circle from facing + 90 to facing - 90. The
        // pivot's end faces the other way, so it starts on the side where the tip's stops and the
        // outline doesn't cross itself.
        static IEnumerable<Vector2> End(Vector2 center, float radius, float facing) =>
            Enumerable.Range(0, 5).Select(i => center + Plane2D.Direction(facing + 90 - 45 * i) * radius);
    }
}
