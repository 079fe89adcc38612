using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>A big top whose slopes are lined with boxing gloves, above a ring with balls bouncing in it.</summary>
internal sealed class Knockout() : LevelDesign("Knockout", price: 7500)
{
    public override Vista Vista => Vistas.Funfair;

    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Canvas, Start()
        .To((0, -10), (100, -85), (100, -93), (10, -125), (10, -215), (95, -275), (95, -283), (40, -300), (40, -345), (200, -345))
        .To((200, -235), (85, -205), (85, -197), (185, -122), (185, 40), (250, 40), (250, Sky), (Back, Sky)));

    public override LevelIcon Icon { get; } = new(new(44, -26), 56)
    {
        Skin = 5,
        Doll = (0.62f, 0.66f, 60),
        Extras = () => [LooseObjects.BouncingBall().At(35, -6)],
    };

    protected override IEnumerable<SceneElement> Furnish() =>
    [
        .. Decor("balloons", [-116, -78, -24, 200]), .. Decor("flag", [-98, -52]), .. Decor("balloons", [48, 192], under: -320),
        Glove(40, 0), Glove(80, 0), Glove(160, -100), Glove(118, -100), Glove(36, -215), Glove(74, -215),
        LooseObjects.BouncingBall(radius: 3.5f, height: 22).At(60, -325), LooseObjects.BouncingBall(height: 30).At(180, -320),
        .. Slots([95, 125, 155], under: -320),
    ];

    private SceneElement Glove(float x, float under) => OnFloor(Traps.BoxingGlove(), x, under, sunk: 2);
}
