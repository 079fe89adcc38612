/*
 * Lays out a shaft between x = 95 and x = 185 and hangs shooters on both of its sides. The two
 * wall constants serve the outline as well as the shooters, so moving a wall takes its shooters
 * along. Their heights are free numbers, though, and must fall where the outline really runs along
 * that wall.
 */
using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>A fall between two castle walls, both of which shoot.</summary>
internal sealed class ArrowAlley() : LevelDesign("Arrow Alley", price: 4000)
{
    private const float LeftWall = 95;
    private const float RightWall = 185;

    public override Vista Vista => Vistas.Kingdom;

    /// <summary>
    /// Runs down the left side, across the floor at -390 and up the right. The left wall is bare
    /// from -94 to -215 and from -266 to -390, the right one from -340 to -296 only as a ledge.
    /// </summary>
    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Masonry, Start()
        .Steps(3, 35, -26, wear: 0.7f).To((105, -84), (LeftWall, -94), (LeftWall, -215), (135, -250), (135, -256))
        .To((LeftWall, -266), (LeftWall, -390), (RightWall, -390), (RightWall, -340), (152, -332), (152, -326))
        .To((RightWall, -296), (RightWall, -170), (142, -160), (142, -154), (RightWall, -116), (RightWall, 40), (177, 48))
        .To((177, 64), (187, 64), (187, 57), (196, 57), (196, 64), (206, 64), (206, 57), (215, 57), (215, 64), (235, 64))
        .To((235, Sky), (Back, Sky)));

    public override LevelIcon Icon { get; } = new(new(112, -176), 96)
    {
        Skin = 7,
        Doll = (0.62f, 0.6f, 150),
        Extras = () =>
            LevelIcon.Arrows(heading: 0, new(108, -164), new(126, -186), new(112, -194), new(122, -142), new(132, -204)),
    };

    protected override IEnumerable<SceneElement> Furnish() =>
    [
        .. Decor("banner", [-116, -82, -24, 55, 201]), .. Decor("torch", [-98, 20, 90]),
        .. Decor("torch", [100, 180], under: -380),
        Trap(LeftWall, -180), Trap(RightWall, -194), Trap(RightWall, -272), Trap(LeftWall, -283), Trap(LeftWall, -352),
        OnWall(Shooters.ArrowTurret(range: 110), RightWall, 12), OnWall(Shooters.ArrowTurret(range: 50), LeftWall, -125),
        .. Slots([147, 178], under: -100),
    ];

    private static SceneElement Trap(float wall, float y) =>
        OnWall(Shooters.ArrowShower(width: 32, range: 80, volleys: 6), wall, y);

    /// <summary>
    /// Turns the shooter to face into the shaft. The exact comparison of floats holds because
    /// callers pass the constants themselves; a computed position would be taken for the right
    /// wall.
    /// </summary>
    private static SceneElement OnWall(SceneElement shooter, float wall, float y) =>
        shooter.At(wall, y).Rotated(wall == LeftWall ? -90 : 90);
}
