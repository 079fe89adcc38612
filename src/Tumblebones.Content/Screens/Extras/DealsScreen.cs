/*
 * Builds the pop-up with an empty slot for each daily deal, and gives the DailySale component the
 * sets of deals and four templates to make cards from. Each template method makes a Card, which
 * holds the price, the three ways to buy and the cover for a taken offer. It then hands those
 * parts to its own kind of cell, and Holding arranges them around the goods. The menu's button and
 * the close button are tied to Show and Hide once the component exists.
 */
using Tumblebones.Content.Screens.Menu;
using Tumblebones.Content.Screens.Prizes;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Content.Tables;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Deals;

namespace Tumblebones.Content.Screens.Extras;

/// <summary>The pop-up of the daily deals, and the four kinds of card that its offers come on.</summary>
internal static class DealsScreen
{
    private const float ButtonWidth = 370;
    private const float ButtonHeight = 132;

    /// <summary>The height above a card's middle at which its goods are shown.</summary>
    private const float Shelf = 96;

    private static readonly Vector2 CardSize = new(458, 600);

    /// <param name="button">The menu's button that opens it, which gets the countdown.</param>
    public static DailySale Build(AnimatedButton button)
    {
        // Made into an array at once, since the same slots go into the grid and to DailySale as
        // its Contents.
        SceneObject[] slots = [.. Enumerable.Range(0, PlayerPersistentData.DailyDealCount).Select(_ => new SceneObject("Slot"))];
        Label countdown = Ui.PanelText("", 52).Aligned(Anchor.Left).Sized(250, 60);
        Box timer = HomeScreen.SideTimer(out Label homeCountdown);
        AnimatedButton close = Ui.CloseButton();
        Box notice = Ui.NoticeDot();
        Box panel = Ui.Sheet(Ui.Title("Daily Deals"), Theme.Purple,
            Ui.Row(16, Ui.Icon("clock", 64), Ui.PanelText("New deals in", 46).Colored(Theme.SoftInk), countdown)
                .At(Anchor.Top, 0, -146),
            new GridLayout { Columns = 2, CellSize = CardSize, Spacing = new(28) }.At(0, -88).Containing(slots),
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
            UI = Ui.Group("Daily Deals").Presenting(panel),
            Popup = panel,
            BackBtn = close,
            TimeCountDown = countdown,
            TimeCountDownHome = homeCountdown,
            NoticeObj = notice,
        };
        close.Does(deals.Hide);
        // Does nothing when the button has no child called "gift".
        button.Find("gift")?.Transform.Pivot = new(0.5f, 0.42f);
        button.Containing(timer, notice).Does(deals.Show);
        return deals;
    }

    private static DailySaleChildCoin CoinCard()
    {
        // Two numbers are kept apart here: the card's Price goes on the buy button as CoinTxt, and
        // the amount goes with the goods.
        var card = new Card();
        Label amount = Ui.Text("", 84);
        return card.Holding(Theme.Yellow,
            new DailySaleChildCoin { BuyBtn = card.Buy, LockObj = card.Lock, CoinTxt = card.Price, CoinAmountTxt = amount },
            Loot.Counted(Art.Interface("Prizes/sack"), 270, amount).At(0, Shelf + 10));
    }

    private static DailySaleChildItem ItemCard()
    {
        var card = new Card();
        Label amount = Ui.Text("", 84);
        // Starts without a picture. The cell gets this image together with a list of sprites in
        // which the energy follows the kits, so the order of that list matters.
        Image icon = Loot.Counted(null, 270, amount).At(0, Shelf + 10);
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
        // One place for each kit, in the order of KitIcons. Goods pairs them by position, so a
        // further icon is shown only if it gets a place here too.
        Image[] goods = Goods(Loot.KitIcons(), 150, [new(-130, -48), new(0, 92), new(130, -48)], out Label[] amounts);
        return card.Holding(Theme.Red,
            new DailySaleChildAllItem { BuyBtn = card.Buy, LockObj = card.Lock, CoinTxt = card.Price, ItemAmountTxts = amounts },
            goods);
    }

    private static DailySaleChildItemAndCoin BundleCard()
    {
        var card = new Card();
        // The coins follow the kits, so the last of the amounts is theirs.
        Image[] goods = Goods([.. Loot.KitIcons(), Art.Icon("coins")], 130,
            [new(-100, 106), new(100, 106), new(-100, -90), new(100, -90)], out Label[] amounts);
        return card.Holding(Theme.Purple,
            new DailySaleChildItemAndCoin { BuyBtn = card.Buy, LockObj = card.Lock, CoinTxt = card.Price, AmountTxt = amounts },
            goods);
    }

    private static Image[] Goods(Sprite?[] icons, float size, Vector2[] places, out Label[] amounts)
    {
        // One label for each icon, in the same order, at 0.4 of the picture's size: 60 for 150, 52
        // for 130. The array makes sure that the caller and the pictures share the same labels.
        amounts = [.. icons.Select(_ => Ui.Text("", size * 0.4f))];
        // Places are measured from the shelf and not from the card's middle: (0, 92) ends up at
        // (0, 188).
        return [.. icons.Zip(amounts, places)
            .Select(item => Loot.Counted(item.First, size, item.Second).At(item.Third + new Vector2(0, Shelf)))];
    }

    /// <summary>What every kind of card has.</summary>
    private sealed class Card
    {
        /// <summary>
        /// Filled in the constructor because the buttons need Price: property initialisers run
        /// before this body, and one of them could not refer to another instance member.
        /// </summary>
        public Card() => Buy = new()
        {
            [eTypeSale.Coin] = Ui.PriceButton(Price, ButtonWidth, ButtonHeight).Named("Buy"),
            [eTypeSale.RewardAds] = Ui.Button(Theme.Yellow, "Watch", "video", ButtonWidth, ButtonHeight),
            [eTypeSale.Free] = Ui.Button(Theme.Green, "Free!", "gift", ButtonWidth, ButtonHeight),
        };

        public Dictionary<eTypeSale, AnimatedButton> Buy { get; }
        public Label Price { get; } = Ui.Text("", 54);
        /// <summary>
        /// Dims the card once it is taken, and sets a grey plate with its tick over the way that it was taken by, which is
        /// no use any more: so the tick covers none of the goods and their counts, on every kind of card.
        /// </summary>
        public Box Lock { get; } = Loot.Taken(out Transform tick).With(new HitArea()).Containing(
            new ButtonFace { Color = Theme.Grey }.Named("Taken").Sized(ButtonWidth, ButtonHeight).At(Anchor.Bottom, 0, 98)
                .Containing(tick.With(new PopIn())));

        /// <summary>
        /// Stacks the showcase with its goods, then the buttons, then Lock over them. The three
        /// buttons take the same place, 98 above the bottom, so they cover each other unless just
        /// one is active. The plate in Lock has their size and place and must move with them. The
        /// goods may be one element or a whole array.
        /// </summary>
        public T Holding<T>(Color color, T cell, params IEnumerable<SceneElement> goods) where T : DailySaleChildUI =>
            cell.Named("Offer").Sized(CardSize.X, CardSize.Y)
                .Containing(Showcase.Build(color, CardSize.X, CardSize.Y, goods))
                .Containing(Buy.Values.Select(button => button.At(Anchor.Bottom, 0, 98)))
                .Containing(Lock);
    }
}
