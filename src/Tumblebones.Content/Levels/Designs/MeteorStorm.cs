using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>A long crater under falling rocks. Its throat leads to a cave, where the doll is left in peace.</summary>
internal sealed class MeteorStorm() : LevelDesign("Meteor Storm", price: 5000)
{
    public override Vista Vista => Vistas.Inferno;

    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Basalt, Start()
        .To((0, -12), (40, -40), (70, -48), (68, -62), (120, -94), (145, -103), (156, -106), (154, -118), (215, -151))
        .To((238, -160), (249, -163), (244, -178), (300, -215), (296, -250), (350, -300), (390, -316), (388, -350))
        .To((500, -350), (506, -290), (440, -255), (372, -240), (350, -208), (410, -160), (408, -130), (460, -85))
        .To((456, -50), (500, 10), (550, 20), (550, Sky), (Back, Sky)));

    public override LevelIcon Icon { get; } = new(new(100, -48), 110)
    {
        Skin = 8,
        Doll = (0.42f, 0.46f, 25),
        Extras = () => LevelIcon.Meteors(new(116, -34), new(88, -18), new(108, -6)),
    };

    protected override bool HasGlints => true;

    protected override IEnumerable<SceneElement> Furnish() =>
    [
        .. Decor("dead_tree", [-114, -82, -22, 58, 210]), .. Decor("ribs", [-98, 130]), Decor("ribs", 488, under: -300),
        Explosives.MeteorShower(width: 130, streams: 3).At(175, 70), Explosives.MeteorShower(width: 60, streams: 2).At(288, 0),

        // Well under the overhang: a doll that a prop stopped in the open would be blown about for minutes.
        .. Slots([353, 386], under: -280),
    ];
}
