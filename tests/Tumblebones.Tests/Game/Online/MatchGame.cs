using Tumblebones.Engine.Hosting;
using Tumblebones.Engine.Platform.Offline;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Game.Online.Matches;

namespace Tumblebones.Tests.Game.Online;

/// <summary>The whole game in its menu, for a Swede called Ada, with the outside services in the test's hands.</summary>
internal sealed class MatchGame : HeadlessGame
{
    public const string OwnId = "this-device";

    public MatchGame()
        : base(new HeadlessOptions
        {
            Platform = new()
            {
                Database = new FlakyDatabase(),
                Reachability = new Connection(),
                Device = new() { Identifier = OwnId },
                CountryLookup = new FixedCountryLookup("se"),
            },
        }) => this.Save.Name = "Ada";

    public FlakyDatabase Database => (FlakyDatabase)App.Platform.Database;
    public Connection Network => (Connection)App.Platform.Reachability;

    /// <summary>Goes to a match on endless flat ground.</summary>
    public GameControllerOnlineFake EnterFlatMatch()
    {
        GameFlowData.Instance.LevelTemplate = new Template<Level>(() =>
            new Level { VehicleSpawn = new SceneObject("Driving").At(-20, 0).Transform }
                .Containing(new Ground().At(0, -10).OnLayer(Layers.Ground).With(new BoxCollider { Size = new(40000, 20) })));
        Enter(SceneNames.OnlineFake);
        return Find<GameControllerOnlineFake>();
    }

    /// <summary>Plays a match to these totals, and runs until its result is on the screen.</summary>
    public EndGameUiControllerOnlineFake Play(long player, long opponent)
    {
        EnterFlatMatch();
        this.FinishMatchWith(player, opponent);
        return this.AwaitResult();
    }

    /// <summary>A connection that a test can cut.</summary>
    internal sealed class Connection : IReachability
    {
        public bool IsReachable { get; set; } = true;
    }
}
