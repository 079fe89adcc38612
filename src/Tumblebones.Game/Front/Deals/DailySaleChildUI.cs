using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Front.Deals;

/// <summary>The cell of one offer, which can be taken once a day.</summary>
public abstract class DailySaleChildUI : Component
{
    /// <summary>One button for each way of paying, of which the offer's is shown.</summary>
    public required IReadOnlyDictionary<eTypeSale, AnimatedButton> BuyBtn { get; init; }

    /// <summary>Covers an offer that has been taken.</summary>
    public required SceneElement LockObj { get; init; }

    /// <summary>The price.</summary>
    public required Label CoinTxt { get; init; }

    /// <summary>The offer's slot in the day's set.</summary>
    public int Id { get; private set; }

    public InfoSale DataDailySale
    {
        get => field ?? throw new InvalidOperationException("The cell has not been given its offer.");
        private set;
    }

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;

    private bool IsTaken => Save.DailyDealBought[Id] != 0;

    public virtual void Init(int id, InfoSale dataDailySale)
    {
        (Id, DataDailySale) = (id, dataDailySale);
        foreach ((eTypeSale payment, AnimatedButton button) in BuyBtn)
            button.SetActive(payment == dataDailySale.ETypeSale);
        CoinTxt.Text = dataDailySale.Price;
        LockObj.SetActive(IsTaken);
    }

    public void PressedBuyBtn()
    {
        if (IsTaken)
            return;
        switch (DataDailySale.ETypeSale)
        {
            case eTypeSale.Coin:
                Buy(int.Parse(DataDailySale.Price));
                break;
            case eTypeSale.RewardAds:
                Rewards.WatchAd(
                    "reward_daily_deal", Take, ShowTaken,
                    parameters: new Dictionary<string, int> { ["daily_deal"] = Save.DailyDeal, ["id"] = Id });
                break;
            case eTypeSale.Free:
                Collect();
                break;
        }
    }

    /// <summary>Grants the offer and marks it as taken.</summary>
    public void Collect()
    {
        if (IsTaken)
            return;
        Rewards.Give(RewardSource.DailyDeal, Take());
        ShowTaken();
    }

    /// <summary>Marks the offer as taken, in the frame that owes what it gives, and tells what that is.</summary>
    private Reward Take()
    {
        Save.DailyDealBought[Id] = 1;
        Save.SaveDailyDeal();
        return RewardOf(DataDailySale);
    }

    private void ShowTaken()
    {
        AudioManager.Play(clips => clips.GetReward);
        LockObj.SetActive(true);
    }

    protected override void OnCreate()
    {
        foreach (AnimatedButton button in BuyBtn.Values)
            button.OnClick += PressedBuyBtn;
    }

    private static Reward RewardOf(InfoSale offer)
    {
        IReadOnlyList<int> amounts = offer.Amounts;
        return offer.ETypeDailySale switch
        {
            eTypeDailySale.Coin => new(Coins: amounts[0]),
            eTypeDailySale.Item => Reward.OfKit(offer.KitIndex + 1, amounts[offer.KitIndex]),
            eTypeDailySale.ItemAndCoin => new(amounts[InfoSale.KitCount], [.. amounts.Take(InfoSale.KitCount)]),
            eTypeDailySale.AllItem => new(Kits: [.. amounts.Take(InfoSale.KitCount)]),
            eTypeDailySale.Energy => new(Energy: amounts[0]),
            _ => new(),
        };
    }

    private void Buy(int price)
    {
        if (Save.Coin < price)
            return;
        Collect();
        // Deals have always been reported under the wheel's item name, and readers of the events rely on it.
        Rewards.TrySpendCoins(price, "spin");
    }
}
