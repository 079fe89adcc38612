using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Catalogues;
using Tumblebones.Game.Front.Prizes;
using Tumblebones.Game.Front.Timers;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Progression.Challenges;
using Tumblebones.Game.Progression.Missions;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Gameplay.Results;

/// <summary>The end screen of a round: it keeps the best score, counts the figures up, pays, and offers ways to go on.</summary>
public sealed class Recycled_EndgameUIController : Component
{
    /// <summary>A custom level pays nothing by itself, and this for the ad.</summary>
    private const int CustomLevelAdCoins = 500;

    private bool _isOfferOpen;

    /// <summary>The round's coins, owed from its end until they are counted up.</summary>
    private OwedReward? _payout;

    /// <summary>The round's part in the mission, owed from its end until the bar is given it.</summary>
    private OwedReward? _progress;

    public required ScoreSheet Sheet { get; init; }
    public required ClaimPopUp_DataLoad ClaimPopUpLoad { get; init; }

    /// <summary>The offer of more coins for an ad.</summary>
    public required SceneElement X2Group { get; init; }

    public required Label CoinAds { get; init; }

    /// <summary>Says that the offer's coins come on top of the round's; hidden on a custom level, which pays none.</summary>
    public SceneElement? OnTopWord { get; init; }

    /// <summary>What stands where the offer was once it has paid, so that the card keeps its shape.</summary>
    public required SceneElement X2Taken { get; init; }

    /// <summary>The round's coins beside the total, on a built-in level.</summary>
    public required SceneElement CoinPane { get; init; }

    /// <summary>In the coins' place on a custom level, which pays none.</summary>
    public required SceneElement NoCoinsNote { get; init; }

    /// <summary>The ways to go on with a level that the player does not own: one more try for an ad, or buying it.</summary>
    public required SceneElement ButtonAdsTryMore { get; init; }

    public required Label UnlockPrice { get; init; }
    public required SceneElement ReplayButton { get; init; }
    public required SceneElement ToMenuButton { get; init; }
    public required SceneElement BestScorePane { get; init; }
    public required SceneElement FxBestScore { get; init; }

    public int CoinEarnedAmount { get; private set; }

    /// <summary>Whether this round set the level's best score.</summary>
    public bool BestScore { get; private set; }

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;

    private static GameController Round =>
        GameController.Instance ?? throw new InvalidOperationException("The end screen needs a round.");

    private static int LevelId => Round.CurrentLevel.LevelId;
    private static bool IsCustomLevel => Round.IsPlayerMade;
    private static bool OwnsLevel => IsCustomLevel || LevelPrice == 0 || Save.HasShopItem(SHOP_TYPE.LEVEL, LevelId);
    private static int? LevelPrice => MapConfig.Instance.Data.ElementAtOrDefault(LevelId)?.Price;

    private int AdCoins => IsCustomLevel ? CustomLevelAdCoins : 2 * CoinEarnedAmount;

    /// <summary>
    /// Books the round as soon as it is over, also when something holds this screen back: its best, the count of finished
    /// levels, and, as values owed in the save data, its coins and its part in the mission. They are given after the
    /// count-up, or when the screen goes away before, be it with the window, or else when the game starts again.
    /// </summary>
    public void Settle(Score score)
    {
        HandOver();
        BestScore = !IsCustomLevel && Save.SetBestScore(LevelId, score.TotalScore);
        CoinEarnedAmount = IsCustomLevel ? 0 : RoundPayout.Coins(score.TotalScore, BestScore, App.Random);
        if (IsCustomLevel)
            return;
        if (++Save.LevelFinishCount == 1)
            KesmoBridge.Instance.LogEvent("tut_1_com");
        if (CoinEarnedAmount > 0)
            _payout = Rewards.Owe(RewardSource.Round, new(Coins: CoinEarnedAmount), isEarned: true);
        long amount = MissionProgress.AmountOf(MissionProgress.Instance.Mission.ETypeTaskMissionProgress, score);
        _progress = Rewards.Owe(RewardSource.RoundProgress, new(Task: Save.MissionProgressType, Progress: amount));
    }

    public void Show(Score score)
    {
        StopRoutines();
        EnergyBarUI.SetShown(true);
        foreach (SceneElement control in new[] { ToMenuButton, ReplayButton, ButtonAdsTryMore, X2Group, X2Taken, BestScorePane })
            control.SetActive(false);
        CoinPane.SetActive(!IsCustomLevel);
        NoCoinsNote.SetActive(IsCustomLevel);
        OnTopWord?.SetActive(!IsCustomLevel);

        AudioManager.Play(clips => BestScore ? clips.WinNewRecord : clips.WinBase);
        FxBestScore.SetActive(BestScore);

        ShowChallengeOrTrial(int.CreateSaturating(score.TotalScore));
        StartRoutine(CountUp(score));
        (CoinAds.Text, _isOfferOpen) = ($"+{AdCoins}", true);
    }

    /// <summary>Pays twice the round's coins on top, for an ad and once a round.</summary>
    public void X2Coin()
    {
        if (_isOfferOpen)
            Rewards.WatchAd("rewardads_x2coinendgame", () => new(Coins: AdCoins), ShowOfferPaid, isEarned: true);
    }

    public void WatchAdTryOnceMore() => Rewards.WatchAd("rewardads_trylevelendgame", PlayAgain);

    public void PressedRematchBtn() => KesmoBridge.Instance.ShowInterstitial(() =>
    {
        KesmoBridge.Instance.LogEarlyEvent("rematch_");
        PlayAgain();
    });

    public void UnlockLevel()
    {
        if (!OwnsLevel && LevelPrice is { } price && Save.CheckBuy(price))
            Rewards.Give(RewardSource.Purchase, Reward.OfItem(SHOP_TYPE.LEVEL.Identifier(LevelId)));
        OfferAnotherRound();
    }

    /// <summary>
    /// Gives what the round has booked and the screen has not yet given: its coins to the balance, and its part to the mission.
    /// However the screen goes away, with its scene or with the window, or even before it opened, neither is lost.
    /// </summary>
    public void HandOver()
    {
        Pay();
        Record(isSeen: false);
    }

    protected override void OnDisable() => HandOver();

    private static void PlayAgain()
    {
        Round.PMission.Cancel();
        NoticeNewMap.Instance.Cancel();
        Round.ResetSimulateNoAds();
        EnergyBarUI.SetShown(false);
    }

    private static void ShowChallengeOrTrial(int points)
    {
        if (Round.CurrentLevel.SpecialUnlock is { MissionType: not MissionType.None, DoneFromStart: false } challenge)
        {
            challenge.CheckDoneMission(points, amountPlay: 1, Round.BreakHead);
            Round.PMission.ShowMission(challenge, points, Round.BreakHead);
        }
        else
        {
            NoticeNewMap.Instance.Init(NoticeNewMap.TrialOffer);
        }
    }

    private IEnumerable<Wait> CountUp(Score score)
    {
        foreach (Wait wait in Sheet.AnimateLabels(score, CoinEarnedAmount))
            yield return wait;
        Pay();
        yield return Wait.Seconds(ScoreSheet.RestSeconds);

        // A scene that is being left would take the mission bar with it.
        if (!LoadUIAsync.Instance.IsLoading)
        {
            MissionProgress.Instance.PlaceUnder(Round.EndGameUI);
            Record(isSeen: true);
        }
        X2Group.SetActive(_isOfferOpen);
        BestScorePane.SetActive(BestScore);
        ToMenuButton.SetActive(true);
        OfferAnotherRound();
    }

    /// <summary>Moves the booked coins to the balance.</summary>
    private void Pay()
    {
        (OwedReward? payout, _payout) = (_payout, null);
        if (payout is not null)
            Rewards.Pay(payout);
    }

    /// <param name="isSeen">Whether the bar fills up in view; otherwise it is drawn at once, and pays at once.</param>
    private void Record(bool isSeen)
    {
        (OwedReward? progress, _progress) = (_progress, null);
        if (progress is not null)
            Rewards.Pay(progress, isSeen);
    }

    private void ShowOfferPaid()
    {
        _isOfferOpen = false;
        X2Group.SetActive(false);
        X2Taken.SetActive(true);
        AudioManager.Play(clips => clips.GetReward);
        ClaimPopUpLoad.BonusCoinLoad("Watch Video Reward", AdCoins);
        ClaimPopUpLoad.Open();
    }

    private void OfferAnotherRound()
    {
        ReplayButton.SetActive(OwnsLevel);
        ButtonAdsTryMore.SetActive(!OwnsLevel);
        UnlockPrice.Text = $"{LevelPrice}";
    }
}
