using Tumblebones.Game.Core;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Progression.Challenges;

/// <summary>A level's one-time challenge, which unlocks an item for good.</summary>
public sealed class UnlockMission
{
    /// <summary>Whether it was done before the current round began.</summary>
    public bool DoneFromStart { get; set; }

    public required MissionType MissionType { get; init; }

    /// <summary>The target.</summary>
    public required int Amount { get; init; }

    /// <summary>The identifier of the item that it unlocks.</summary>
    public required string ItemUnlock { get; init; }

    /// <summary>Names the challenge in the save data, and is the ID of the map that is offered once it is done.</summary>
    public required int UnlockSID { get; init; }

    public required string Content { get; init; }

    public string PrefKey => $"UnlockMission:{UnlockSID}";
    public bool DoneMission => Application.Current.Preferences.GetInt(PrefKey) == 1;

    public string GetContent() => Content;

    /// <summary>Marks it done and unlocks its item, if a round with these results meets it.</summary>
    public void CheckDoneMission(int point, int amountPlay, bool breakPart)
    {
        bool isMet = MissionType switch
        {
            MissionType.Score => point >= Amount,
            MissionType.PlayAmount => amountPlay >= Amount,
            MissionType.BreakPart => breakPart,
            _ => false,
        };
        if (!isMet)
            return;
        Application.Current.Preferences.SetInt(PrefKey, 1);
        Rewards.Give(RewardSource.Challenge, Reward.OfItem(ItemUnlock));
    }
}
