using Tumblebones.Game.Gameplay.Hud;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Game.Online.Matches;

/// <summary>The interface of a match: both running scores, the opponent's name and the camera switch.</summary>
public sealed class IngameUIControllerOnlineFake : RoundHud
{
    public static IngameUIControllerOnlineFake? Instance => Application.Current.Instances.Get<IngameUIControllerOnlineFake>();

    public required GameControllerOnlineFake Match { get; init; }
    public required EndGameUiControllerOnlineFake EndgameController { get; init; }
    public required Label LbScoreP1 { get; init; }
    public required Label LbScoreP2 { get; init; }
    public required Label NameP2 { get; init; }

    /// <summary>The names that the opponent may go by.</summary>
    public required IReadOnlyList<string> NameRD { get; init; }

    /// <summary>The camera button's icon, which tells who is followed.</summary>
    public required Image BtnCam { get; init; }

    public required Sprite CamP1 { get; init; }
    public required Sprite CamP2 { get; init; }

    /// <summary>The scores, name tags and corner buttons, which make way for the result.</summary>
    public required SceneElement Scoreboard { get; init; }

    /// <summary>Takes the place of the player's controls while only the opponent is still going.</summary>
    public required SceneElement Waiting { get; init; }

    /// <summary>The opponent's name in this match.</summary>
    public string Name2 => field ??= App.Random.Pick(NameRD);

    protected override RoundDirector Director => Match;

    public void ShowScoreP1(long total) => LbScoreP1.Text = total.ToString();

    public void ShowScoreP2(long total) => LbScoreP2.Text = total.ToString();

    public void PressedChangeCamera()
    {
        Match.ICamera.ChangeTarget();
        BtnCam.Sprite = Match.ICamera.FollowsPlayer ? CamP1 : CamP2;
    }

    protected override void OnCreate() => App.Instances.Claim(this);

    protected override void OnStart()
    {
        Match.ScoreP1.OnScoreChange += ShowScoreP1;
        Match.ScoreP2.OnScoreChange += ShowScoreP2;
        Match.OnPlayerFinished += WaitForOpponent;
        NameP2.Text = $"P2({Name2}):";
        base.OnStart();
    }

    protected override void OnDestroy()
    {
        Match.ScoreP1.OnScoreChange -= ShowScoreP1;
        Match.ScoreP2.OnScoreChange -= ShowScoreP2;
        Match.OnPlayerFinished -= WaitForOpponent;
        base.OnDestroy();
    }

    protected override void FillEndgame()
    {
        Scoreboard.SetActive(false);
        Waiting.SetActive(false);
        EndgameController.Show(Match.ScoreP1, Match.ScoreP2);
    }

    private void WaitForOpponent()
    {
        GroupBottomSimulating.SetActive(false);
        Waiting.SetActive(Match.IsSimulating);
    }
}
