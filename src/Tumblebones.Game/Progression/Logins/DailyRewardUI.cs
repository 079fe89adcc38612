using Tumblebones.Game.Core;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Progression.Logins;

/// <summary>The older login calendar: coins only, and twice as many for the asking. The menu does not use it.</summary>
public sealed class DailyRewardUI : LoginCalendar
{
    public required SceneElement LoginRewardPanel { get; init; }
    public required IReadOnlyList<LoginItem> ListLoginItem { get; init; }

    /// <summary>The coins of each day.</summary>
    public required IReadOnlyList<int> ListReward { get; init; }

    /// <summary>The coins of the day that the calendar stands at.</summary>
    public int CheckCoin => ListReward[CheckOrder];

    protected override int DayCount => ListReward.Count;

    public void CheckDaily()
    {
        if (IsRewardDue)
            ShowDailyLoginReward();
        RollOver();
    }

    public override void ShowDailyLoginReward()
    {
        foreach ((int day, LoginItem item) in ListLoginItem.Index())
            item.SetItem(day, CheckOrder);
        LoginRewardPanel.SetActive(true);
    }

    public void CollectReward() => Collect(CheckCoin);

    public void CollectX2Reward() => Collect(2 * CheckCoin);

    protected override void OnStart() => CheckDaily();

    protected override void BeginDay() => Save.Spin++;

    private void Collect(int coins)
    {
        if (TryCollect())
            Rewards.Give(RewardSource.Login, new(Coins: coins));
        LoginRewardPanel.SetActive(false);
    }
}
