using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Gameplay.Results;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Game.Gameplay.Hud;

/// <summary>The interface of the round that is played alone. Its pop-ups open and close with the round's state.</summary>
public sealed class IngameUIController : RoundHud
{
    public static IngameUIController? Instance => Application.Current.Instances.Get<IngameUIController>();

    public required GameController GameController { get; init; }
    public required Recycled_EndgameUIController EndgameController { get; init; }
    public required UIScene PausePanel { get; init; }
    public required Label LbScore { get; init; }
    public required Label LbBest { get; init; }

    /// <summary>The best score with its caption. A custom level has none.</summary>
    public required SceneElement BestPane { get; init; }

    /// <summary>Both scores, which make way for prop mode and for the end screen.</summary>
    public required SceneElement Scoreboard { get; init; }

    /// <summary>The choices of doll, vehicle and kit, which make way for prop mode.</summary>
    public required SceneElement Outfit { get; init; }

    /// <summary>When set, it runs in place of the next end screen.</summary>
    public Action? EndgameCallback { get; set; }

    protected override RoundDirector Director => GameController;

    public override void OnGameStateChange(GAMESTATE state)
    {
        if (state == GAMESTATE.PAUSE)
            PopUpEvent.Instance.OnOpenClick(PausePanel);
        else if (Shown == GAMESTATE.PAUSE)
            PopUpEvent.Instance.OnExitClick(PausePanel);

        if (state == GAMESTATE.PREGAME_READY && Endgame is { IsActive: true, IsClosing: false })
            PopUpEvent.Instance.OnExitClick(Endgame);
        if (state != GAMESTATE.PAUSE)
        {
            Scoreboard.SetActive(state is not (GAMESTATE.PREGAME_PROPS or GAMESTATE.POSTGAME));
            Outfit.SetActive(state != GAMESTATE.PREGAME_PROPS);
        }
        base.OnGameStateChange(state);
    }

    /// <summary>Also shows the best score, except in flight, where it cannot change.</summary>
    public void ShowScore(long total)
    {
        LbScore.Text = total.ToString();
        if (!GameController.IsSimulating)
            ShowBest();
    }

    /// <summary>Does nothing: free coins are offered in the menu.</summary>
    public void WatchAdsFreeCoin() { }

    /// <summary>Does nothing: faces are made in the menu.</summary>
    public void FaceCapture() { }

    protected override void OnCreate() => App.Instances.Claim(this);

    protected override void OnStart()
    {
        GameController.ScoreP1.OnScoreChange += ShowScore;
        ShowScore(GameController.ScoreP1.TotalScore);
        base.OnStart();
    }

    protected override void OnDestroy()
    {
        GameController.ScoreP1.OnScoreChange -= ShowScore;
        EndgameController.HandOver();
        base.OnDestroy();
    }

    protected override void OnRoundOver()
    {
        EndgameController.Settle(GameController.ScoreP1);
        (Action? callback, EndgameCallback) = (EndgameCallback, null);
        (callback ?? base.OnRoundOver)();
    }

    protected override void FillEndgame()
    {
        EndgameController.Show(GameController.ScoreP1);
        ShowScore(GameController.ScoreP1.TotalScore);
    }

    private void ShowBest()
    {
        bool isBuiltIn = !GameController.IsPlayerMade;
        BestPane.SetActive(isBuiltIn);
        if (isBuiltIn)
            LbBest.Text = PlayerPersistentData.Instance.GetBestScore(GameController.CurrentLevel.LevelId).ToString();
    }
}
