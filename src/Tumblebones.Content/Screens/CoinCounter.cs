/*
 * Builds the coin pane from a pill, a coin icon, the balance label and a burst of coins that waits
 * to be played.
 */
using Tumblebones.Game.Core.Widgets;
using Tumblebones.Game.Front.Shops;

namespace Tumblebones.Content.Screens;

/// <summary>The balance, at the top left of every scene but the editors.</summary>
public static class CoinCounter
{
    public static CoinPane Build()
    {
        Image coin = Ui.Icon("coin", 96).At(Anchor.Left, 34, 0);
        // Of the pill's 310 units, 92 and 32 are kept free at the sides, which leaves 186 for the
        // digits.
        Label number = new Label { FontSize = 48, Alignment = Anchor.Right }.Stretched(left: 92, right: 32);
        ParticleEffect burst = new ParticleEffect { Style = Burst(), PlaysOnEnable = false, UsesRealTime = true };
        // CoinPane and ShopCoinUI share one label; the burst sits at the icon's place, so move
        // both together.
        return new CoinPane { CoinText = number, CoinIcon = coin, CoinVFX = burst }
            .With(new ShopCoinUI { LbCoin = number })
            .Pinned(Anchor.TopLeft, Theme.Margin + 8, 40 - Theme.TopLine).Sized(310, 80)
            .Containing(Ui.Pill(310).Stretched(), number, burst.At(Anchor.Left, 34, 0), coin);
    }

    private static ParticleStyle Burst() => new()
    {
        Sprite = Art.Icon("coin"),
        Burst = 14,
        Lifetime = (0.5f, 0.8f),
        Speed = (250, 560),
        Direction = (-70, 130),
        Size = (30, 50),
        Spin = (-360, 360),
        Gravity = 1500,
    };
}
