using Tumblebones.Content;
using Tumblebones.Content.Screens;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Gameplay.Vehicles;

namespace Tumblebones.Lab.Drivers;

/// <summary>A flat run-up from the origin and a wall, for comparing vehicles.</summary>
public static class TestTrack
{
    public const float RunUp = 120;
    public const float Wall = 145;

    public static Template<Level> Template { get; } = Over([new(Wall, 0)]);

    /// <summary>A track that is flat up to the first of these points, follows them, and ends in a wall at the last.</summary>
    public static Template<Level> Over(Vector2[] surface) => new(() =>
    {
        const float Height = 600, Thickness = 100;
        (float start, float end) = (-100, surface[^1].X);
        Vector2[] outline =
        [
            new(start, Height), new(start, 0), .. surface, new(end, Height),
            new(end + Thickness, Height), new(end + Thickness, -Height),
            new(start - Thickness, -Height), new(start - Thickness, Height),
        ];
        return new Level().Containing(new Ground().OnLayer(Layers.Ground).With(
            new ShapeRenderer { Shape = Shape.Polygon(outline), Outline = new(Theme.Ink, 0.4f), Order = WorldOrder.Ground },
            new PolygonCollider { Points = outline }));
    });

    /// <summary>Starts a new round on the track that the game is on, with the doll seated on a vehicle.</summary>
    public static (Doll Doll, Vehicle Vehicle) Mount(this HeadlessGame game, int vehicle, int pose = 0)
    {
        GameController round = game.Find<GameController>();
        round.ResetSimulateNoAds();
        round.CreateVehicle(vehicle);
        Doll doll = game.Find<Doll>();
        doll.LoadPose(doll.SavedPrefix, pose);
        game.Step();
        return (doll, game.Find<Vehicle>());
    }
}
