namespace Tumblebones.Game.Services.Analytics;

/// <summary>The kinds of ad event that analytics knows by name.</summary>
public enum AdsEvent
{
    RewardOffer,
    RewardClick,
    RewardShow,
    RewardFail,
    RewardComplete,
    InterFail,
    InterLoad,
    InterShow,
    InterClick,
}
