using Tumblebones.Engine.Hosting;
using Tumblebones.Engine.Platform.Offline;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Game.Online.Matches;
using Tumblebones.Lab;

namespace Tumblebones.Tests.Game.Online;

/// <summary>The whole game in its menu, for a Swede called Ada, with the outside services in the test's hands.</summary>
internal sealed class MatchTable : IDisposable, IReachability
{
    public const string OwnId = "this-device";

    private readonly RecordingAnalytics _analytics = new();

    public MatchTable()
    {
        Game = new HeadlessGame(new HeadlessOptions
        {
            Platform = new()
            {
                Analytics = _analytics,
                Database = Database,
                Reachability = this,
                Device = new() { Identifier = OwnId },
                CountryLookup = new FixedCountryLookup("se"),
            },
        });
        Save.Name = "Ada";
    }

    public HeadlessGame Game { get; }
    public FlakyDatabase Database { get; } = new();
    public bool IsReachable { get; set; } = true;

    public PlayerPersistentData Save => Game.Find<PlayerPersistentData>();
    public IEnumerable<string> Events => _analytics.Events.Select(recorded => recorded.ToString());

    /// <summary>Goes to a match on endless flat ground.</summary>
    public GameControllerOnlineFake EnterFlatMatch()
    {
        GameFlowData.Instance.LevelTemplate = new Template<Level>(() =>
            new Level { VehicleSpawn = new SceneObject("Driving").At(-20, 0).Transform }
                .Containing(new Ground().At(0, -10).OnLayer(Layers.Ground).With(new BoxCollider { Size = new(40000, 20) })));
        Game.Enter(SceneNames.OnlineFake);
        return Game.Find<GameControllerOnlineFake>();
    }

    /// <summary>Plays a match to these totals, and runs until its result is on the screen.</summary>
    public EndGameUiControllerOnlineFake Play(long player, long opponent)
    {
        EnterFlatMatch();
        Game.FinishMatchWith(player, opponent);
        return Game.AwaitResult();
    }

    public bool Shows(string name) => Game.FindAll(name).Any();

    public void Dispose() => Game.Dispose();
}
