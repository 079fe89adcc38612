using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>A wall of boxing gloves and ramps paved with them, above a ring with balls bouncing in it.</summary>
internal sealed class Knockout() : LevelDesign("Knockout", price: 3600)
{
    private const float GloveScale = 1.7f;
    private const float GloveWidth = 8.9f;

    /// <summary>Of every ramp, in degrees.</summary>
    private const float Slope = 36.87f;

    public override Vista Vista => Vistas.Funfair;

    /// <summary>Gloves stand in notches as deep as they are tall: one that stuck out would hold up a sliding doll.</summary>
    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Canvas, Start()
        .To((0, -8), (24, -26), (18, -34), (74, -76), (70, -84), (-20, -115), (-20, -200), (16, -227), (10, -235))
        .To((58, -271), (54, -279), (30, -288), (30, -330), (190, -330), (190, -225), (99, -188), (95, -180), (127, -156))
        .To((121, -148), (169, -112), (163, -104), (175, -95), (175, 28), (165, 28), (165, 60), (235, 60), (235, Sky))
        .To((Back, Sky)));

    public override LevelIcon Icon { get; } = new(new(36, -20), 72)
    {
        Skin = 5,
        Doll = (0.6f, 0.68f, 50),
        Extras = () => [LooseObjects.BouncingBall().At(24, -3).Scaled(1.4f)],
    };

    protected override IEnumerable<SceneElement> Furnish() =>
    [
        .. Decor("balloons", [-116, -82, -24, 200]), Decor("flag", -98), .. Decor("balloons", [38, 182], under: -320),
        .. Gloves(3, new(18, -34), -Slope, -Slope), .. Gloves(3, new(10, -235), -Slope, -Slope),
        .. Gloves(3, new(169, -112), 180 + Slope, Slope), .. Gloves(3, new(127, -156), 180 + Slope, Slope),
        .. Gloves(10, new(175, 28), -90, 90),
        LooseObjects.BouncingBall(radius: 3.5f, height: 22).At(70, -312), LooseObjects.BouncingBall(height: 30).At(140, -305),
        .. Slots([-4, 44], under: -150),
    ];

    /// <summary>A row that runs from a corner in the direction <paramref name="heading"/>.</summary>
    private static IEnumerable<SceneElement> Gloves(int count, Vector2 corner, float heading, float tilt) =>
        Enumerable.Range(0, count).Select(i => Traps.BoxingGlove()
            .At(corner + Plane2D.Direction(heading) * GloveWidth * (i + 0.5f)).Rotated(tilt).Scaled(GloveScale));
}
