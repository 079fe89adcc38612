using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Widgets;
using Tumblebones.Game.Front.Prizes;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Progression.Bonuses;

/// <summary>The menu's button for the online-time bonus: a countdown, and then a mark that says it is ready.</summary>
public sealed class Recycled_OnlineBonusUI : Component
{
    private const float RefreshSeconds = 0.1f;

    /// <summary>Lifts the icon clear of the countdown.</summary>
    private static readonly Vector2 CountingPivot = new(0.5f, 0.35f);

    /// <summary>The bonus on show, owed from the moment its pop-up opens.</summary>
    private OwedReward? _owed;

    public required ClaimPopUp_DataLoad PanelOnlineBonus { get; init; }
    public required Graphic SprButton { get; init; }
    public required Transform Icon { get; init; }
    public required Label LbTime { get; init; }

    /// <summary>What the countdown is written on; it goes with the countdown.</summary>
    public required SceneElement TimeBadge { get; init; }
    public required SceneElement NoticeObj { get; init; }

    public bool IsCounting { get; private set; }

    private static OnlineBonusController Bonus => OnlineBonusController.Instance;

    public void OpenPanelOnlineBonus()
    {
        if (!Bonus.CanGetReward())
            return;
        _owed ??= Rewards.Owe(RewardSource.OnlineBonus, new(Coins: Bonus.NextReward), isEarned: true);
        PanelOnlineBonus.Open();
        PanelOnlineBonus.BonusCoinLoad("Online Bonus Reward", Bonus.NextReward, TakeReward);
    }

    public void TakeReward() => Take(times: 1);

    public void TakeRewardx2() => Take(times: 2);

    public void ShowTime()
    {
        int seconds = (int)Bonus.GetTimeLeft();
        IsCounting = seconds > 0;
        NoticeObj.SetActive(!IsCounting);
        TimeBadge.SetActive(IsCounting);
        LbTime.Text = TimeProcess.ConvertSecondToMinute(seconds);
        Icon.Pivot = IsCounting ? CountingPivot : Anchor.Center;
    }

    protected override void OnStart()
    {
        SprButton.Color = ColorStorage.Instance.YellowButtonColor;
        StartRoutine(Routine.Repeating(ShowTime, RefreshSeconds));
    }

    private void Take(int times)
    {
        if (!Bonus.CanGetReward())
            return;
        (OwedReward owed, _owed) = (_owed ?? Rewards.Owe(RewardSource.OnlineBonus, new(), isEarned: true), null);
        Rewards.Pay(owed with { Reward = new(Coins: Bonus.NextReward * times) });
        Bonus.CreateNewReward();
        ShowTime();
    }
}
