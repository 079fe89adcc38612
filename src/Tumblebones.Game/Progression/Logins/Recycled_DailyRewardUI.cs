using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Deals;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Progression.Logins;

/// <summary>
/// The menu's login calendar. Its check is also the game's daily rollover, and opens at most one thing a visit: the
/// calendar while its reward is due, or else the daily deals, once a day.
/// </summary>
public sealed class Recycled_DailyRewardUI : LoginCalendar
{
    private const float TickSeconds = 0.3f;

    /// <summary>What runs when the check mark has popped in.</summary>
    public delegate void CallAfter();

    /// <summary>One for each cell of <see cref="ListLoginItem"/>.</summary>
    public required IReadOnlyList<LoginReward> DayRewards { get; init; }

    public required IReadOnlyList<LoginDayCell> ListLoginItem { get; init; }
    public required UIScene LoginRewardPanel { get; init; }
    public required SceneElement ClaimBtn { get; init; }
    public required SceneElement ClaimAdsBtn { get; init; }

    /// <summary>Takes the place of the buttons when there is nothing to collect.</summary>
    public required SceneElement CollectedNote { get; init; }

    /// <summary>The dot on the menu's button.</summary>
    public required SceneElement NoticeObj { get; init; }

    /// <summary>The index of the day that the panel shows.</summary>
    public int Today { get; private set; }

    protected override int DayCount => DayRewards.Count;

    private static bool IsMenuFree => UISceneEvent.Instance.BaseStackCount == 0;

    public void CheckDaily()
    {
        RollOver();
        if (IsRewardDue)
            StartRoutine(WhenMenuIsFree(ShowDailyLoginReward));
        else if (Save.OpenDailyDeal == 1 && DailySale.CanShowDailySale())
        {
            StartRoutine(WhenMenuIsFree(ShowDeals));
        }
    }

    public override void ShowDailyLoginReward()
    {
        Today = CheckOrder;
        KesmoBridge.Instance.SetUserProperty("retend_day", $"{Today + 1}");
        Refresh();
        if (IsMenuFree)
            UISceneEvent.Instance.OnOpenClick(LoginRewardPanel);
    }

    public void HideDailyPanel()
    {
        if (LoginRewardPanel is { IsActive: true, IsClosing: false })
            UISceneEvent.Instance.OnExitClick(LoginRewardPanel);
    }

    public void CollectReward() => Collect(times: 1);

    public void CollectX2Reward()
    {
        // The day is collected in the frame in which the ad is watched, together with the record of what it owes.
        if (IsRewardDue && DayRewards[Today].CanBeDoubled)
            Rewards.WatchAd("rewardads_x2daily", () => TryCollectToday() ? DayRewards[Today].Of(2) : new(), ShowCollected);
    }

    public static void TickPop(Transform tick, CallAfter after)
    {
        tick.Parent?.SetActive(true);
        tick.Scaled(0).ScaleTo(1, TickSeconds).Eased(Ease.OutBack).Then(after.Invoke);
    }

    protected override void OnStart()
    {
        Refresh();
        if (Save.LevelFinishCount > 0)
            CheckDaily();
    }

    protected override void BeginDay()
    {
        Save.Spin = 1;
        Save.OpenDailyDeal = 1;
        Save.DailyDeal = CheckOrder == 0 ? 0 : App.Random.Range(0, DailySale.Instance.SetCount);
        Save.ResetDailyDeal();
    }

    /// <summary>Lets the loader and any screen that the menu opens on, such as the level list, go first.</summary>
    private static IEnumerable<Wait> WhenMenuIsFree(Action open)
    {
        yield return Wait.Until(() => IsMenuFree && !LoadUIAsync.Instance.IsLoading);
        open();
    }

    private static void ShowDeals()
    {
        Save.OpenDailyDeal = 0;
        DailySale.Instance.Show();
    }

    private void Collect(int times)
    {
        if (!TryCollectToday())
            return;
        Rewards.Give(RewardSource.Login, DayRewards[Today].Of(times));
        ShowCollected();
    }

    private bool TryCollectToday()
    {
        Today = CheckOrder;
        return TryCollect();
    }

    private void ShowCollected()
    {
        Refresh();
        TickPop(ListLoginItem[Today].Tick, HideDailyPanel);
    }

    private void Refresh()
    {
        bool isDue = IsRewardDue;
        foreach ((int day, LoginDayCell cell) in ListLoginItem.Index())
            cell.Show(day, Today, isDue);
        ClaimBtn.SetActive(isDue);
        ClaimAdsBtn.SetActive(isDue && DayRewards[Today].CanBeDoubled);
        CollectedNote.SetActive(!isDue);
        NoticeObj.SetActive(isDue);
    }
}
