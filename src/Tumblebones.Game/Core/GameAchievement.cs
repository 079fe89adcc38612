using Tumblebones.Game.Services;

namespace Tumblebones.Game.Core;

/// <summary>A long-running goal that pays coins once. Its progress and state are stored as "progress:state".</summary>
/// <param name="AchieAmount">The progress that completes it.</param>
/// <param name="AchieReward">The coins it pays.</param>
/// <param name="AchiePref">The preference key that holds it.</param>
public sealed record GameAchievement(AchievementId AchieId, int AchieAmount, int AchieReward, string AchiePref)
{
    public long CurrentPlayingAmount
    {
        get => Read().Progress;
        set => Write(value, CurrentState);
    }

    public AchievementState CurrentState
    {
        get => Read().State;
        set => Write(CurrentPlayingAmount, value);
    }

    /// <summary>The description in the player's language, with "{0}" where the threshold goes.</summary>
    public string AchieDesc => DescriptionKey is { } key ? GameFlowData.Instance.SelectedLangpack[key] : "Test Description";

    public string DetailDesc => AchieDesc.Replace("{0}", AchieAmount.ToString());

    private string? DescriptionKey => AchieId switch
    {
        AchievementId.Rounds => "completerounds",
        AchievementId.Score => "scorepoints",
        AchievementId.BrokenBones => "breakbonetimes",
        AchievementId.TornLimbs => "dismemberparts",
        AchievementId.AirSeconds => "onairfor",
        AchievementId.Flips => "doflips",
        AchievementId.VehicleParts => "breakvehicleparts",
        AchievementId.Coins => "earncoins",
        AchievementId.RewardedAds => "watchvideostime",
        _ => null,
    };

    /// <summary>Adds to the progress, which stops counting once the goal is reached.</summary>
    public void UpdateAchievement(long amount)
    {
        if (CurrentState != AchievementState.InProgress)
            return;
        CurrentPlayingAmount += amount;
        if (CheckAchievement())
            CurrentState = AchievementState.Claimable;
    }

    public bool CheckAchievement() => CurrentPlayingAmount >= AchieAmount;

    /// <summary>Pays a goal that is reached and not yet claimed, and no other.</summary>
    public void TakeReward()
    {
        if (CurrentState != AchievementState.Claimable)
            return;
        Rewards.EarnCoins(AchieReward, RewardSource.Achievement);
        CurrentState = AchievementState.Claimed;
    }

    /// <summary>An entry that cannot be read counts as a fresh one.</summary>
    private (long Progress, AchievementState State) Read() =>
        Application.Current.Preferences.GetString(AchiePref).Split(':') is [var first, var second]
        && long.TryParse(first, out long progress)
        && int.TryParse(second, out int state)
        && Enum.IsDefined((AchievementState)state)
            ? (progress, (AchievementState)state)
            : default;

    private void Write(long progress, AchievementState state) =>
        Application.Current.Preferences.SetString(AchiePref, $"{progress}:{(int)state}");
}
