using Tumblebones.Game.Core.Catalogues;
using Tumblebones.Game.Gameplay.Cameras;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Gameplay.Vehicles;

namespace Tumblebones.Game.Online.Matches;

/// <summary>
/// Directs a match against a simulated opponent: a random doll on a random vehicle, which launches by itself and is then
/// left to the physics. The match is over when both riders have come to rest, and is never replayed.
/// </summary>
public sealed class GameControllerOnlineFake : RoundDirector
{
    private const int Riders = 2;

    /// <summary>How far behind the player's vehicle the opponent's starts.</summary>
    private const float BotSetback = 30;

    private const float EarliestBotLaunch = 3;
    private const float LatestBotLaunch = 5;
    private const float LeastBotPower = 0.5f;

    private readonly EndCountdown _botCountdown;
    private int _countDollEnd;

    public GameControllerOnlineFake()
    {
        Bot = new Rider(isPlayer1: false, hasVehicle => SpawnPoint(hasVehicle) - new Vector2(hasVehicle ? BotSetback : 0, 0));
        _botCountdown = new EndCountdown(this, label: null, () => Finish(Bot));
    }

    /// <summary>Raised when the player's countdown has run out, which may be long before the opponent's does.</summary>
    public event Action? OnPlayerFinished;

    /// <summary>None outside the match's scene.</summary>
    public static GameControllerOnlineFake? Instance => Current as GameControllerOnlineFake;

    public required IngameCameraOnlineFake ICamera { get; init; }

    /// <summary>Added to the drawing order of the opponent's pieces, so that the two riders' limbs never interleave.</summary>
    public required int BotOrder { get; init; }

    public Rider Bot { get; }
    public Doll? CurrentDollBot => Bot.Doll;
    public Vehicle? CurrentVehicleBot => Bot.Vehicle;

    /// <summary>Whether the player's countdown runs, or has run out.</summary>
    public bool CountingP1 => PlayerCountdown.Counting;

    /// <summary>The same of the opponent's.</summary>
    public bool CountingP2 => _botCountdown.Counting;

    /// <summary>
    /// Each rider's points count from its own launch on: the opponent may well be crashing while the player still gets
    /// ready, and what hits a rider that waits at the start scores nothing.
    /// </summary>
    public override bool AcceptsPointsOf(bool isPlayer1) =>
        RiderOf(isPlayer1).Doll is { StateDollOnline: not DollMatchState.NotLaunched };

    /// <summary>Each rider's ride counts from its own launch until its own end, the opponent's also before the player's.</summary>
    public override bool Follows(Doll doll) => doll.StateDollOnline == DollMatchState.Running && !IsHalted;

    protected override FollowCamera Camera => ICamera;
    protected override string KitEventPrefix => "use_kit_online_";

    protected override bool IsRatingDue => Save.AmountPlayOnline == 1 || IsRegularRatingDue(Save.AmountPlayOnline);

    private EndCountdown PlayerCountdown => field ??= new(this, LbCount, () => Finish(Player));

    public Rider RiderOf(bool isPlayer1) => isPlayer1 ? Player : Bot;

    public override void StartCountEndGame(Doll doll) => CountdownOf(doll).Start();

    public override void StopCountEndGame(Doll doll) => CountdownOf(doll).Stop();

    public override void Eject()
    {
        base.Eject();
        EjectButton.SetActive(false);
    }

    public void ShowFaceBot(Picture? face) => Bot.Face = face;

    protected override void OnStart()
    {
        base.OnStart();
        After(App.Random.Range(EarliestBotLaunch, LatestBotLaunch), SimulateDollBot);
    }

    protected override void PrepareRound()
    {
        _countDollEnd = 0;
        CreateDoll(Player.LastDollId, normalize: false);
        CreateVehicle(Player.LastVehicleId);

        CreateDollBot();
        CreateVehicleBot();
        ScoreP2.Reset();
    }

    protected override void CountLaunch()
    {
        Bridge.LogEvent("play_online", new() { ["vehicle"] = Player.LastVehicleId, ["skin"] = Player.LastDollId });
        Bridge.SetUserProperty("AmountPlayOnline", $"{++Save.AmountPlayOnline}");
    }

    protected override void OnLaunched() => CurrentDoll?.StateDollOnline = DollMatchState.Running;

    private EndCountdown CountdownOf(Doll doll) => doll.IsPlayer1 ? PlayerCountdown : _botCountdown;

    private void CreateDollBot()
    {
        // The one that the search has found; a match that no search led to finds its own.
        Bot.CreateDoll(Flow.RivalSkin ?? Flow.FindRival(), normalize: true);
        Flow.RivalSkin = null;
        SendBehind(CurrentDollBot);
    }

    private void CreateVehicleBot()
    {
        Bot.CreateVehicle(App.Random.Range(0, VehicleConfig.Instance.Data.Count));
        SendBehind(CurrentVehicleBot);
    }

    private void SendBehind(SceneElement? piece) =>
        piece?.GetAllInChildren<Visual>(includeInactive: true).ForEach(visual => visual.Order += BotOrder);

    private void SimulateDollBot()
    {
        Bot.Launch(App.Random.Range(LeastBotPower, 1));
        CurrentDollBot?.StateDollOnline = DollMatchState.Running;
    }

    private void Finish(Rider rider)
    {
        rider.Doll?.StateDollOnline = DollMatchState.Finished;
        if (rider == Player)
            OnPlayerFinished?.Invoke();
        if (++_countDollEnd == Riders)
            EndGame();
    }
}
