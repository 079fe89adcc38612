/*
 * Sets up a headless game with known level prices and a level whose geometry the tests can
 * calculate with. The constructor prepares the save and the level list; EnterFlatLevel or
 * OnCustomLevel then starts a round. EnterFlatLevel returns the game, so the calls can be chained.
 */
using Tumblebones.Content.Levels;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core.Catalogues;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Hud;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Game.Gameplay.Results;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Tests.Game.Gameplay;

/// <summary>The whole game, for a player past the tutorial, with a flat level of its own.</summary>
internal sealed class RoundGame : HeadlessGame
{
    public const int FreeLevel = 0;
    public const int PaidLevel = 1;
    public const int LevelPrice = 3000;
    /// <summary>
    /// Stored as finished rounds before the game starts; tests expect this number plus the rounds
    /// they finish.
    /// </summary>
    public const int FinishedBefore = 2;

    public RoundGame(HeadlessOptions? options = null)
        : base((options ?? new()).Storing(("LevelFinishCount", FinishedBefore)))
    {
        // The list has to be in the resources before Init is called, so that the game knows these
        // two levels and the price that the tests expect.
        App.Resources.Add("Config/Map",
            $$"""[{ "ID": 0, "Name": "Free", "Price": 0 }, { "ID": 1, "Name": "Paid", "Price": {{LevelPrice}} }]""");
        MapConfig.Instance.Init();
    }

    /// <summary>
    /// The two spawns lie apart, so the doll's position tells whether it started on foot or with a
    /// vehicle.
    /// </summary>
    public static Vector2 OnFootSpawn => new(10, 0);
    public static Vector2 VehicleSpawn => new(-20, 0);

    /// <summary>
    /// These properties search at each call, so they give the present object after a scene or the
    /// doll has been replaced.
    /// </summary>
    public GameController Round => Find<GameController>();
    public IngameUIController Hud => Find<IngameUIController>();
    public Recycled_EndgameUIController EndScreen => Hud.EndgameController;
    public Doll Doll => Find<Doll>();

    /// <summary>A game that has arrived on the flat level.</summary>
    public static RoundGame OnLevel(int levelId = FreeLevel, params Vector2[] slots) =>
        new RoundGame().EnterFlatLevel(levelId, slots);

    public static RoundGame OnCustomLevel()
    {
        var game = new RoundGame();
        game.EnterRound(new CustomLevel("Mine") { StickmanZonePosition = new(30, -380, 0) });
        return game;
    }

    public RoundGame EnterFlatLevel(int levelId = FreeLevel, params Vector2[] slots)
    {
        // The template builds a new level each time it is used. The ground is 20 high and centred
        // at -10, which puts its surface at 0; it reaches from -2000 to 2000.
        this.EnterRound(new Template<Level>(() => new Level
        {
            LevelId = levelId,
            NoVehicleSpawn = new SceneObject("OnFoot").At(OnFootSpawn).Transform,
            VehicleSpawn = new SceneObject("Driving").At(VehicleSpawn).Transform,
            XBound = new(5, 5),
            YBound = new(10, 60),
        }
        .Containing(new Ground().At(0, -10).OnLayer(Layers.Ground).With(new BoxCollider { Size = new(4000, 20) }))
        .Containing(slots.Select(slot => PropSlot.At(slot.X, slot.Y)))));
        return this;
    }
}
