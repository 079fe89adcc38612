using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Core.Widgets;
using Tumblebones.Game.Progression.Achievements;

namespace Tumblebones.Game.Front.Menus;

// The achievement list and its button.
public sealed partial class Recycled_MenuUIController
{
    private readonly List<Recycled_AchievementItem> _listAchieItems = [];

    /// <summary>The screen of the achievement list.</summary>
    public required UIScene AchiePanel { get; init; }

    public required Transform GridAchie { get; init; }
    public required Template<Recycled_AchievementItem> AchieItemTemplate { get; init; }

    /// <summary>The face of the achievements button.</summary>
    public required Graphic MenuSprButton { get; init; }

    /// <summary>The dot that says an achievement can be claimed.</summary>
    public required SceneElement NoticeAchive { get; init; }

    /// <summary>Opens the list, with whatever has been reached since the menu was entered.</summary>
    public void PressedAchieBtn()
    {
        ShowAchie();
        OpenScreen(AchiePanel);
    }

    /// <summary>Builds the rows the first time, and brings them up to date after that.</summary>
    public void ShowAchie()
    {
        if (_listAchieItems.Count > 0)
        {
            UpdateAchie();
            return;
        }
        _listAchieItems.AddRange(Flow.AchievementPool.Select(_ => AchieItemTemplate.Instantiate(parent: GridAchie)));
        FillAchieItems();
    }

    public void UpdateAchie() =>
        MenuSprButton.Color = FillAchieItems() ? ColorStorage.Instance.YellowButtonColor : ColorStorage.Instance.GrayButtonColor;

    /// <summary>True when there is something to claim.</summary>
    private bool FillAchieItems()
    {
        var order = new AchievementOrder();
        foreach ((Recycled_AchievementItem row, GameAchievement achievement) in _listAchieItems.Zip(Flow.AchievementPool))
            row.SetItem(achievement, order);
        bool isClaimable = order.OnEnd();
        NoticeAchive.SetActive(isClaimable);
        return isClaimable;
    }
}
