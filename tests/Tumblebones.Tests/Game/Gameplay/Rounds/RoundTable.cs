/*
 * Sets up a headless game whose level, prices and saved progress are known, so that tests can
 * state exact coins and scores. The constructor prepares the save and the map list, Enter or
 * OnCustomLevel starts a round, and FinishWith ends it with a given score. The properties look
 * their objects up in the running game at each access, so they follow objects that a restart or a
 * reset replaces. Dispose shuts the game down, so a table belongs in a using statement.
 */
using Tumblebones.Content.Levels;
using Tumblebones.Engine.Hosting;
using Tumblebones.Engine.Platform.Offline;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Catalogues;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Hud;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Game.Gameplay.Results;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Lab;

namespace Tumblebones.Tests.Game.Gameplay.Rounds;

/// <summary>The whole game, for a player past the tutorial, with a flat level of its own.</summary>
internal sealed class RoundTable : IDisposable
{
    public const int FreeLevel = 0;
    public const int PaidLevel = 1;
    /// <summary>
    /// Written into the map list by the constructor, so tests can reckon with it.
    /// </summary>
    public const int LevelPrice = 3000;
    public const int FinishedBefore = 2;

    private readonly RecordingAnalytics _analytics = new();

    public RoundTable()
    {
        var preferences = Preferences.InMemory();
        // The progress has to be stored before the game is built, since the game receives the
        // preferences as an option.
        preferences.SetInt("LevelFinishCount", FinishedBefore);
        preferences.SetInt("TutorialState", (int)TutorialState.HaventSeenCustomFace);
        Game = new HeadlessGame(new HeadlessOptions { Preferences = preferences, Platform = new() { Analytics = _analytics } });
        // Puts the test's two levels in place of the map list; Init then makes MapConfig take them
        // up. With two dollar signs, single braces are plain JSON and double ones insert the
        // price.
        Game.App.Resources.Add("Config/Map",
            $$"""[{ "ID": 0, "Name": "Free", "Price": 0 }, { "ID": 1, "Name": "Paid", "Price": {{LevelPrice}} }]""");
        MapConfig.Instance.Init();
    }

    public static Vector2 OnFootSpawn => new(10, 0);
    public static Vector2 VehicleSpawn => new(-20, 0);

    public HeadlessGame Game { get; }
    public PlayerPersistentData Save => Game.Find<PlayerPersistentData>();
    public GameController Round => Game.Find<GameController>();
    public IngameUIController Hud => Game.Find<IngameUIController>();
    public Recycled_EndgameUIController EndScreen => Hud.EndgameController;
    public Doll Doll => Game.Find<Doll>();
    /// <summary>
    /// Evaluated when enumerated, so each reading includes the events recorded up to then.
    /// </summary>
    public IEnumerable<string> Events => _analytics.Events.Select(recorded => recorded.ToString());

    /// <summary>A game that has arrived on the flat level.</summary>
    public static RoundTable OnLevel(int levelId = FreeLevel, params Vector2[] slots) => new RoundTable().Enter(levelId, slots);

    public static RoundTable OnCustomLevel()
    {
        var table = new RoundTable();
        table.Game.EnterRound(new CustomLevel("Mine") { StickmanZonePosition = new(30, -380, 0) });
        return table;
    }

    public RoundTable Enter(int levelId = FreeLevel, params Vector2[] slots)
    {
        // The template builds a new level from the lambda whenever one is needed. The ground is 20
        // high and centred at -10, so its surface lies at height 0, where both spawns stand, and
        // it reaches from -2000 to 2000.
        Game.EnterRound(new Template<Level>(() => new Level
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

    /// <summary>Launches, and ends the round on the spot with exactly this score.</summary>
    public void FinishWith(long points)
    {
        // The order matters: points count only in flight, so the launch comes first; the reset
        // then drops what the launch scored, and EndGame follows before any time passes that could
        // add more.
        Game.Launch(0.1f);
        Round.ScoreP1.Reset();
        Round.ScoreP1.AddScore(points, SCORE_TYPE.DAMAGE);
        Round.EndGame();
    }

    public string TextOf(string label) => Game.Find(label).Require<Label>().Text;

    public bool Shows(string name) => Game.FindAll(name).Any();

    public void Dispose() => Game.Dispose();
}
