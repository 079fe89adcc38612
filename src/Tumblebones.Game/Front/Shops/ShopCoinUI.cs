using Tumblebones.Game.Core;

namespace Tumblebones.Game.Front.Shops;

/// <summary>The coin bar, which follows the balance, and the test that every purchase with coins asks first.</summary>
public sealed class ShopCoinUI : SingleInstance<ShopCoinUI>
{
    public required Label LbCoin { get; init; }

    /// <summary>The bar stays in the counters' canvas, which is what outlives the scenes.</summary>
    protected override bool IsPersistent => false;

    public static bool CheckEnoughCoin(int price) => PlayerPersistentData.Instance.Coin >= price;

    public void ShowCoin(int amount) => LbCoin.Text = amount.ToString();

    protected override void OnStart()
    {
        ShowCoin(PlayerPersistentData.Instance.Coin);
        PlayerPersistentData.Instance.OnCoinChange += ShowCoin;
    }

    protected override void OnDestroy() => PlayerPersistentData.Existing?.OnCoinChange -= ShowCoin;
}
