using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;
using Tumblebones.Game.Gameplay.Hazards;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>A sloping hall of stamping pistons, then a shaft where they strike from the sides.</summary>
internal sealed class PistonHall() : LevelDesign("Piston Hall", price: 9500)
{
    private const float HallStroke = 16;
    private const float ShaftStroke = 16;

    public override Vista Vista => Vistas.Factory;

    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Steel, Start()
        .To((0, -10), (270, -140), (270, -290), (235, -290), (235, -340), (375, -340), (375, -290), (340, -290), (340, -138))
        .To((95, -20), (95, 50), (130, 50), (130, Sky), (Back, Sky)));

    public override LevelIcon Icon { get; } = new(new(160, -66), 76) { Skin = 6, Doll = (0.5f, 0.34f, 65) };

    protected override IEnumerable<SceneElement> Furnish() =>
    [
        .. Decor("drum", [-114, -108, -78, -22]), .. Decor("lamp", [-96, -52]), .. Decor("drum", [241, 362, 368], under: -300),
        Stamp(125), Stamp(170), Stamp(215), Stamp(260),
        Ram(270 + Traps.PistonMountHeight, -180, 90), Ram(340 - Traps.PistonMountHeight, -215, -90),
        Ram(270 + Traps.PistonMountHeight, -255, 90),
        .. Slots([270, 305, 340], under: -300),
    ];

    private static Piston Ram(float x, float y, float angle) => Traps.Piston(ShaftStroke).At(x, y).Rotated(angle);

    private SceneElement Stamp(float x) => OnCeiling(Traps.Piston(HallStroke), x, drop: Traps.PistonMountHeight);
}
