using Tumblebones.Game.Core;
using Tumblebones.Game.Front.Prizes;

namespace Tumblebones.Game.Progression.Achievements;

/// <summary>One row of the achievement list.</summary>
public sealed class Recycled_AchievementItem : Component, IPrizeRow
{
    /// <summary>The description without its counter.</summary>
    private string _desc = "";

    public required Label LbDesc { get; init; }
    public required Label LbPrize { get; init; }
    public required Label LbClaimed { get; init; }
    public required SceneElement AchiButton { get; init; }

    /// <summary>Takes the pointer for the claim button, and only while there is something to claim.</summary>
    public required Graphic ButtonCol { get; init; }

    public required Graphic ButtonImg { get; init; }

    public required Graphic ProgressFill { get; init; }
    public required Image Icon { get; init; }
    public required IReadOnlyDictionary<AchievementId, Sprite> Icons { get; init; }

    /// <summary>A decoration that is mirrored from row to row.</summary>
    public required Transform DecoBar { get; init; }

    public required Color Green { get; init; }
    public required Color Gray { get; init; }

    public AchievementId Id { get; private set; }
    public int Prize { get; private set; }

    /// <summary>Fills the row, and has it take its place in the list.</summary>
    public void SetItem(GameAchievement achievement, AchievementOrder order)
    {
        (Id, Prize, _desc) = (achievement.AchieId, achievement.AchieReward, achievement.DetailDesc);
        (long progress, AchievementState state) = (achievement.CurrentPlayingAmount, achievement.CurrentState);
        bool isClaimable = state == AchievementState.Claimable;
        LbDesc.Text = $"{_desc} <color={(isClaimable ? "#05D206" : "red")}>({progress}/{achievement.AchieAmount})</color>";
        LbPrize.Text = Prize.ToString();
        Icon.Sprite = Icons.GetValueOrDefault(Id);
        ProgressFill.FillAmount = (float)progress / achievement.AchieAmount;
        ButtonImg.Color = isClaimable ? Green : Gray;
        ButtonCol.CatchesPointer = isClaimable;
        ShowClaimed(state == AchievementState.Claimed);
        order.Place(this, state);
    }

    public void TakePrize()
    {
        GameFlowData.Instance.TakeAchievement(Id);
        ShowClaimed(true);
        Transform.SiblingIndex = int.MaxValue;
    }

    private void ShowClaimed(bool isClaimed)
    {
        AchiButton.SetActive(!isClaimed);
        LbClaimed.SetActive(isClaimed);
        if (isClaimed)
            LbDesc.Text = _desc;
    }
}
