using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Menus;

namespace Tumblebones.Game.Services;

/// <summary>
/// Pays, once the menu is up, what the game still owed when it last ended without closing: killed, or without power.
/// A reward that has a pop-up of its own is shown in the menu's; the rest in a toast. A free round is played.
/// </summary>
public sealed class LatePayment : Component
{
    public const string Notice = "Paid late";

    /// <summary>What was owed when the game started; what this run owes is paid by its own flows.</summary>
    private IReadOnlyList<OwedReward>? _due;

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (PlayerPersistentData.Existing is not { } save)
            return;
        _due ??= [.. save.Owed];
        if (App.Scenes.Current != SceneNames.Menu || Recycled_MenuUIController.Existing is not { } menu
            || LoadUIAsync.Existing is { IsLoading: true })
            return;
        Owner.Destroy();

        // What paying them gives in turn, such as the prize of a mission's stage, is told with them.
        List<OwedReward> paid = [];
        save.Credited += paid.Add;
        try
        {
            foreach (OwedReward owed in _due.Where(owed => owed.Reward.Trial is null))
                Rewards.Pay(owed);
        }
        finally
        {
            save.Credited -= paid.Add;
        }
        List<OwedReward> shown = [.. paid.Where(owed => BannerOf(owed) is not null && owed.Reward.IsCoinsOnly)];
        if (shown.Count > 0)
        {
            menu.ClaimPopUpLoad.BonusCoinLoad(BannerOf(shown[0])!, shown.Sum(owed => owed.Reward.Coins));
            menu.ClaimPopUpLoad.Open();
        }
        Reward told = paid.Except(shown).Aggregate(new Reward(), (sum, owed) => sum + owed.Reward);
        if (!told.IsEmpty)
            NoticePanel.Instance.Show($"{Notice}: {told.Describe()}");

        // A free round that an ad was watched for is what the player came back for, so it starts at once, and is paid
        // at its launch, or when it is left.
        if (_due.Select(owed => owed.Reward.Trial).OfType<int>().FirstOrDefault(-1) is >= 0 and var map)
        {
            save.CustomLevel = null;
            menu.LoadLevel(map, isFreeTrial: true);
        }
    }

    /// <summary>The banner of the pop-up that the reward is shown in when it is paid on time, if it has one.</summary>
    private static string? BannerOf(OwedReward owed) => owed.Source switch
    {
        RewardSource.Wheel => "Spin Reward",
        RewardSource.OnlineBonus => "Online Bonus Reward",
        RewardSource.Ad => "Watch Video Reward",
        _ => null,
    };
}
