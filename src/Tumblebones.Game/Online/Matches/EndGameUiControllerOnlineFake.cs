/*
 * Settles a finished match from the two scores that IngameUIControllerOnlineFake hands over. Show
 * picks the winner, fills both columns and gives the reward, and only then reads the cups and
 * writes the record. Two routines then count the columns up side by side, and the player's one
 * also brings back the home button. Each call of Show pays, so it belongs once at the end of a
 * match.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Front.Timers;
using Tumblebones.Game.Gameplay.Results;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Online.Leaderboards;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Online.Matches;

/// <summary>The result of a match: it names the winner, pays, counts both sides up and updates the player's record.</summary>
public sealed class EndGameUiControllerOnlineFake : Component
{
    public const int WinnerCoins = 500;
    public const int WinnerCups = 3;

    public required ResultColumn P1 { get; init; }
    public required ResultColumn P2 { get; init; }

    /// <summary>Shows all the cups that the player has.</summary>
    public required Label CupTxt { get; init; }

    public required ParticleEffect CupEffect { get; init; }

    /// <summary>Shown when the player has won.</summary>
    public required SceneElement FxBestScore { get; init; }

    public required SceneElement ToMenuButton { get; init; }

    public int CoinEarnedAmountP1 { get; private set; }

    /// <summary>Shown, but paid to nobody.</summary>
    public int CoinEarnedAmountP2 { get; private set; }

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;
    private static KesmoBridge Bridge => KesmoBridge.Instance;

    /// <summary>Decides and pays the match. Equal totals are a loss.</summary>
    public void Show(Score scoreP1, Score scoreP2)
    {
        bool hasWon = scoreP1.TotalScore > scoreP2.TotalScore;
        EnergyBarUI.SetShown(true);
        ToMenuButton.SetActive(false);
        P1.Announce(Save.Name, hasWon);
        P2.Announce(IngameUIControllerOnlineFake.Instance?.Name2 ?? "", !hasWon);
        FxBestScore.SetActive(hasWon);
        AudioManager.Play(clips => hasWon ? clips.WinNewRecord : clips.LoseBase);
        Bridge.LogEvent(hasWon ? "win_online" : "lose_online");

        (CoinEarnedAmountP1, CoinEarnedAmountP2) = hasWon ? (WinnerCoins, 0) : (0, WinnerCoins);
        // A win gives 500 coins, with 3 cups if there is internet and none without; a loss gives 0
        // of both.
        Rewards.Give(RewardSource.Match, new(CoinEarnedAmountP1, Cups: hasWon && Bridge.HasInternet() ? WinnerCups : 0));
        if (hasWon)
            CupEffect.Play();
        CupTxt.Text = Save.Cup.ToString();
        WriteRecord(hasWon);
        // Stops counts still running on this component, so that two never write to the same
        // labels.
        StopRoutines();
        // The routine reads the player's coins only once it runs, so they must be set before this.
        StartRoutine(CountUpAndOfferHome(scoreP1));
        StartRoutine(P2.Sheet.AnimateLabels(scoreP2, CoinEarnedAmountP2));
        if (hasWon)
            Rewards.ReportCoinsEarned(CoinEarnedAmountP1);
    }

    public void PressedHomeBtn() => Bridge.ShowInterstitial(LoadUIAsync.Instance.LoadMenu);

    private IEnumerable<Wait> CountUpAndOfferHome(Score score)
    {
        foreach (Wait wait in P1.Sheet.AnimateLabels(score, CoinEarnedAmountP1))
            yield return wait;
        yield return Wait.Seconds(ScoreSheet.RestSeconds);
        ToMenuButton.SetActive(true);
    }

    /// <summary>
    /// Without an accepted record the whole one is created, even after a loss; otherwise only the
    /// owed fields are sent, and nothing if there are none.
    /// </summary>
    private void WriteRecord(bool hasWon)
    {
        // A lost match leaves the cups as they were.
        List<string> changed = CloudRecordManager.OwedFields(cups: hasWon);

        if (!App.Preferences.GetBool(OnlineKeys.HasRecord))
            CloudRecordManager.Instance.CreateDataUser();
        else if (changed.Count > 0)
            CloudRecordManager.Instance.UpdateDataUser(changed);
    }
}
