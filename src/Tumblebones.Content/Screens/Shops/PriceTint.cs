using Tumblebones.Game.Front.Shops;

namespace Tumblebones.Content.Screens.Shops;

/// <summary>Greys the price on its object while the player cannot pay it.</summary>
public sealed class PriceTint : Component
{
    public required Func<int> Price { get; init; }

    protected override void OnLateFrame() =>
        Require<Graphic>().Color = ShopCoinUI.CheckEnoughCoin(Price()) ? Theme.Green : Theme.Grey;
}
