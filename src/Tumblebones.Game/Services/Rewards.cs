using Tumblebones.Game.Core;
using Tumblebones.Game.Front.Timers;
using Tumblebones.Game.Progression.Missions;

namespace Tumblebones.Game.Services;

/// <summary>
/// The bookkeeping that goes with every reward and purchase: analytics, the mission and the achievements. A reward is
/// first owed, in the save data, and then paid; what a game ended by force still owes is paid when it starts again.
/// </summary>
public static class Rewards
{
    private const string Gold = "gold";
    private const string Energy = "energy";
    private const string CurrencyName = "virtual_currency_name";
    private const string SpendEvent = "spend_virtual_currency";

    private static KesmoBridge Bridge => KesmoBridge.Instance;
    private static PlayerPersistentData Save => PlayerPersistentData.Instance;

    /// <summary>Shows a rewarded ad. Once it is watched: the reward, then its event, the mission and the achievement.</summary>
    public static void WatchAd(string eventName, Action onEarned) =>
        Bridge.ShowRewarded(() =>
        {
            onEarned();
            ReportAdWatched(eventName, []);
        });

    /// <summary>
    /// Shows a rewarded ad for a reward, which is owed from the ad service's word that the ad was watched and paid a frame
    /// later, with the ad's event, the mission and the achievement. <paramref name="onPaid"/> then shows it.
    /// </summary>
    /// <param name="reward">Decides the reward, in the frame that it is owed from; whatever else it marks is saved with it.</param>
    /// <param name="isEarned">Whether the coins and energy count as earned, for analytics and the mission.</param>
    /// <param name="parameters">What the ad's event says besides its name.</param>
    public static void WatchAd(
        string eventName, Func<Reward> reward, Action onPaid, bool isEarned = false,
        IReadOnlyDictionary<string, int>? parameters = null)
    {
        OwedReward? owed = null;
        Bridge.ShowRewarded(
            onCompleted: () =>
            {
                if (owed is not null && Pay(owed))
                    onPaid();
            },
            onEarned: () => owed = Save.Owe(RewardSource.Ad, reward(), eventName, isEarned, parameters));
    }

    /// <summary>
    /// Shows a rewarded ad for a free round of a map. The round is owed from the ad service's word that the ad was watched,
    /// and paid, with the ad's event, the mission and the achievement, by <see cref="PayRound"/> once it is launched or left.
    /// </summary>
    /// <param name="map">Decides the map, in the frame that the round is owed from; whatever else it marks is saved with it.</param>
    /// <param name="play">Starts the round, a frame after the ad's word, unless it has begun already.</param>
    public static void WatchAdForRound(string eventName, Func<int> map, Action play)
    {
        OwedReward? owed = null;
        Bridge.ShowRewarded(
            onCompleted: () =>
            {
                if (owed is not null && Save.Owed.Any(entry => entry.Id == owed.Id))
                    play();
            },
            onEarned: () => owed = Save.Owe(RewardSource.Ad, new(Trial: map()), eventName));
    }

    /// <summary>Pays the free round of a map that has been launched or left, if one is owed.</summary>
    public static void PayRound(int map)
    {
        if (Save.Owed.FirstOrDefault(owed => owed.Reward.Trial == map) is { } owed)
            Pay(owed);
    }

    /// <summary>Notes a reward as owed from this frame, to be paid by <see cref="Pay"/>.</summary>
    public static OwedReward Owe(RewardSource source, Reward reward, bool isEarned = false) =>
        Save.Owe(source, reward, eventName: null, isEarned);

    /// <summary>
    /// Gives what an entry owes and removes it, in one frame, with the bookkeeping that goes with it. False, with nothing
    /// done, when it has been paid already.
    /// </summary>
    /// <param name="isSeen">Whether the mission bar is in view, to fill up with a round's part in it.</param>
    public static bool Pay(OwedReward owed, bool isSeen = false)
    {
        if (!Save.Credit(owed))
            return false;
        if (owed.IsEarned && owed.Reward.Coins > 0)
            ReportCoinsEarned(owed.Reward.Coins);
        if (owed.Reward.Energy != 0)
        {
            EnergyBarUI.Existing?.SetEnergyTxt();
            if (owed.IsEarned)
                ReportEnergyEarned(owed.Reward.Energy);
        }
        if (owed.Reward.Task is { } task && Save.MissionProgressType == task)
            MissionProgress.Instance.AddProgress(owed.Reward.Progress, isSeen);
        if (owed.Source == RewardSource.Ad && owed.Event is { } eventName)
            ReportAdWatched(eventName, owed.Parameters?.ToDictionary(pair => pair.Key, object (pair) => pair.Value) ?? []);
        return true;
    }

    /// <summary>Pays coins at once, with their event and their share of the mission.</summary>
    public static void EarnCoins(int amount, RewardSource source) => Give(source, new(Coins: amount), isEarned: true);

    /// <summary>Gives a reward at once: it is owed and paid in the same frame as whatever decided it.</summary>
    public static void Give(RewardSource source, Reward reward, bool isEarned = false) => Pay(Owe(source, reward, isEarned));

    /// <summary>The event and the mission alone, for coins that are paid at another moment.</summary>
    public static void ReportCoinsEarned(int amount)
    {
        ReportEarned(Gold, amount);
        AdvanceMission(eTypeTaskMissionProgress.EarnCoin, amount);
    }

    /// <summary>Takes the price and logs the purchase. False, with nothing changed, when the player cannot pay.</summary>
    public static bool TrySpendCoins(int price, string itemName)
    {
        if (!Save.CheckBuy(price))
            return false;
        ReportCoinsSpent(price, itemName);
        return true;
    }

    /// <summary>The event alone. The price is sent as the kind of number it is, whole or not.</summary>
    public static void ReportCoinsSpent<T>(T price, string itemName) where T : INumber<T> =>
        Bridge.LogEvent(SpendEvent, new() { [CurrencyName] = Gold, ["value"] = price, ["item_name"] = itemName });

    public static void ReportEnergyEarned(int amount) => ReportEarned(Energy, amount);

    public static void ReportEnergySpent() => Bridge.LogEvent(SpendEvent, CurrencyName, Energy);

    private static void ReportEarned(string currency, int amount) =>
        Bridge.LogEvent("earn_virtual_currency", new() { [CurrencyName] = currency, ["value"] = amount });

    private static void ReportAdWatched(string eventName, Dictionary<string, object> parameters)
    {
        Bridge.LogEvent(eventName, parameters);
        AdvanceMission(eTypeTaskMissionProgress.WatchAds, 1);
        GameFlowData.Instance.UpdateAchievement(AchievementId.RewardedAds, 1);
    }

    private static void AdvanceMission(eTypeTaskMissionProgress task, int amount)
    {
        if (Save.MissionProgressType == (int)task)
            Save.MissionProgressAmount += amount;
    }
}
