namespace Tumblebones.Game.Progression.Logins;

/// <summary>A cell of the older calendar, which lies below it. A click on any cell collects today's reward.</summary>
public sealed class LoginItem : Component, IPointerClickHandler
{
    public DailyRewardUI? Menu => GetInParents<DailyRewardUI>();

    /// <inheritdoc cref="LoginDayCell.Show"/>
    public void SetItem(int day, int today) => Require<LoginDayCell>().Show(day, today, Menu is { IsRewardDue: true });

    public void ClickItem() => Menu?.CollectReward();

    public void OnPointerClick(PointerEvent pointer) => ClickItem();
}
