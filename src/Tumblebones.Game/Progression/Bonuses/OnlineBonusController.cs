using Tumblebones.Game.Core;

namespace Tumblebones.Game.Progression.Bonuses;

/// <summary>The timer of the bonus for time spent in the game. Nothing is stored: every run starts at the first entry.</summary>
public sealed class OnlineBonusController : SingleInstance<OnlineBonusController>
{
    /// <summary>The real seconds to wait for each entry of <see cref="RewardPrize"/>.</summary>
    public required IReadOnlyList<float> RewardDuration { get; init; }

    /// <summary>In coins. After the last, the first comes again.</summary>
    public required IReadOnlyList<int> RewardPrize { get; init; }

    public int CurrentPrize { get; private set; } = -1;

    /// <summary>The real time at which the current wait began.</summary>
    public float LastTimeGetReward { get; private set; }

    public int NextReward => RewardPrize[CurrentPrize];

    public void CreateNewReward()
    {
        LastTimeGetReward = Time.RealNow;
        CurrentPrize = (CurrentPrize + 1) % RewardPrize.Count;
    }

    public float GetTimeLeft() => MathF.Max(0, RewardDuration[CurrentPrize] - (Time.RealNow - LastTimeGetReward));

    public bool CanGetReward() => GetTimeLeft() == 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        CreateNewReward();
    }
}
