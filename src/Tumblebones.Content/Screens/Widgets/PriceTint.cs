using Tumblebones.Game.Front.Shops;

namespace Tumblebones.Content.Screens.Widgets;

/// <summary>Greys its object while the player cannot pay the price on it.</summary>
public sealed class PriceTint : Component
{
    public required Label Price { get; init; }

    protected override void OnLateFrame() =>
        Require<Graphic>().Color =
            int.TryParse(Price.Text, out int coins) && ShopCoinUI.CheckEnoughCoin(coins) ? Theme.Green : Theme.Grey;
}
