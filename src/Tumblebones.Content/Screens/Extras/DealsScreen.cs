using Tumblebones.Content.Screens.Prizes;
using Tumblebones.Content.Screens.Shops;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Content.Tables;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Deals;

namespace Tumblebones.Content.Screens.Extras;

/// <summary>The pop-up of the daily deals, and the four kinds of card that its offers come on.</summary>
internal static class DealsScreen
{
    private const float ButtonWidth = 340;
    private const float ButtonHeight = 124;

    /// <summary>The height above a card's middle at which its goods are shown.</summary>
    private const float Shelf = 100;

    private static readonly Vector2 CardSize = new(440, 530);

    /// <param name="button">The menu's button that opens it, which gets the countdown.</param>
    public static DailySale Build(AnimatedButton button)
    {
        SceneObject[] slots = [.. Enumerable.Range(0, PlayerPersistentData.DailyDealCount).Select(_ => new SceneObject("Slot"))];
        Label countdown = Ui.PanelText("", 52).Aligned(Anchor.Left).Sized(250, 60);
        Label homeCountdown = new() { FontSize = 32 };
        AnimatedButton close = Ui.CloseButton();
        Box notice = Ui.NoticeDot();
        Box panel = Ui.Panel(1000, 1360).At(0, -60).Containing(
            Ui.Row(16, Ui.Icon("clock", 64), Ui.PanelText("New deals in", 46).Colored(Theme.SoftInk), countdown)
                .At(Anchor.Top, 0, -146),
            new GridLayout { Columns = 2, CellSize = CardSize, Spacing = new(28) }.At(0, -84).Containing(slots),
            Ui.Heading(Ui.Text("Daily Deals", 72), Theme.Purple),
            close);

        var deals = new DailySale
        {
            CanDestroyOnLoad = true,
            ScriptableObjectDailyDeal = DailyDeals.Sets,
            DailySaleCoinTemplate = new(CoinCard),
            DailySaleItemTemplate = new(ItemCard),
            DailySaleAllItemTemplate = new(AllItemCard),
            DailySaleItemAndCoinTemplate = new(BundleCard),
            Contents = slots,
            UI = Ui.Group("Daily Deals").Hidden()
                .Containing(Ui.Dimmer().Colored(Color.Black.WithAlpha(0.6f)), Ui.AboveBanner("Body").Containing(panel)),
            Popup = panel,
            BackBtn = close,
            TimeCountDown = countdown,
            TimeCountDownHome = homeCountdown,
            NoticeObj = notice,
        };
        close.Does(deals.Hide);
        button.Find("gift")?.Transform.Pivot = new(0.5f, 0.42f);
        button.Containing(Ui.Pill(172, 44).Colored(Theme.Ink).At(Anchor.Bottom, 0, 20).Containing(homeCountdown), notice)
            .Does(deals.Show);
        return deals;
    }

    private static DailySaleChildCoin CoinCard()
    {
        var card = new Card();
        Label amount = Ui.Text("", 84);
        return card.Holding(Theme.Yellow,
            new DailySaleChildCoin { BuyBtn = card.Buy, LockObj = card.Lock, CoinTxt = card.Price, CoinAmountTxt = amount },
            Loot.Counted(Art.Interface("Prizes/sack"), 240, amount).At(0, Shelf + 10));
    }

    private static DailySaleChildItem ItemCard()
    {
        var card = new Card();
        Label amount = Ui.Text("", 84);
        Image icon = Loot.Counted(null, 240, amount).At(0, Shelf + 10);
        return card.Holding(Theme.Blue,
            new DailySaleChildItem
            {
                BuyBtn = card.Buy,
                LockObj = card.Lock,
                CoinTxt = card.Price,
                SpriteIcon = icon,
                AmountTxt = amount,
                Icon = [.. Loot.KitIcons(), Art.Icon("energy")],
            },
            icon);
    }

    private static DailySaleChildAllItem AllItemCard()
    {
        var card = new Card();
        Image[] goods = Goods(Loot.KitIcons(), 150, [new(-122, -36), new(0, 64), new(122, -36)], out Label[] amounts);
        return card.Holding(Theme.Red,
            new DailySaleChildAllItem { BuyBtn = card.Buy, LockObj = card.Lock, CoinTxt = card.Price, ItemAmountTxts = amounts },
            goods);
    }

    private static DailySaleChildItemAndCoin BundleCard()
    {
        var card = new Card();
        Image[] goods = Goods([.. Loot.KitIcons(), Art.Icon("coins")], 124,
            [new(-92, 82), new(92, 82), new(-92, -90), new(92, -90)], out Label[] amounts);
        return card.Holding(Theme.Purple,
            new DailySaleChildItemAndCoin { BuyBtn = card.Buy, LockObj = card.Lock, CoinTxt = card.Price, AmountTxt = amounts },
            goods);
    }

    private static Image[] Goods(Sprite?[] icons, float size, Vector2[] places, out Label[] amounts)
    {
        amounts = [.. icons.Select(_ => Ui.Text("", size * 0.4f))];
        return [.. icons.Zip(amounts, places)
            .Select(item => Loot.Counted(item.First, size, item.Second).At(item.Third + new Vector2(0, Shelf)))];
    }

    /// <summary>What every kind of card has.</summary>
    private sealed class Card
    {
        public Card() => Buy = new()
        {
            [eTypeSale.Coin] = Ui.Button(Theme.Green, ButtonWidth, ButtonHeight, Ui.Icon("coin", 70), Price).Named("Buy")
                .With(new PriceTint { Price = () => int.Parse(Price.Text) }),
            [eTypeSale.RewardAds] = Ui.Button(Theme.Yellow, "Watch", "video", ButtonWidth, ButtonHeight),
            [eTypeSale.Free] = Ui.Button(Theme.Green, "Free!", "gift", ButtonWidth, ButtonHeight),
        };

        public Dictionary<eTypeSale, AnimatedButton> Buy { get; }
        public Label Price { get; } = Ui.Text("", 54);
        public Box Lock { get; } = Loot.Taken(out Transform tick).With(new HitArea()).Containing(tick.With(new PopIn()));

        public T Holding<T>(Color color, T cell, params IEnumerable<SceneElement> goods) where T : DailySaleChildUI =>
            cell.Named("Offer").Sized(CardSize.X, CardSize.Y)
                .Containing(Showcase.Build(color, CardSize.X, CardSize.Y, goods))
                .Containing(Buy.Values.Select(button => button.At(Anchor.Bottom, 0, 92)))
                .Containing(Lock);
    }
}
