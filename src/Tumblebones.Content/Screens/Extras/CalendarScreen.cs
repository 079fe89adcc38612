/*
 * Builds two login calendars out of the same day cards. Build makes one from LoginRewards.Week,
 * with the last reward on a wide card under the grid, and BuildOlder makes one from a plain list
 * of coin amounts. Both go through Day, which picks Finale or Prize for a card's content, and
 * place the cells with Grid. Each calendar object is made after its buttons and cards, and only
 * then do the buttons get its methods as handlers.
 */
using Tumblebones.Content.Screens.Menu;
using Tumblebones.Content.Screens.Prizes;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Content.Tables;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Shops;
using Tumblebones.Game.Progression.Logins;

namespace Tumblebones.Content.Screens.Extras;

/// <summary>The login calendars: a card for each day, with a picture of what it gives.</summary>
internal static class CalendarScreen
{
    private const string Title = "Daily Reward";
    private const int Columns = 3;
    private const float Gap = 24;
    private const float FullWidth = Theme.SheetInnerWidth;

    /// <summary>
    /// Three columns and the two gaps between them fill the width exactly: (FullWidth - 2 * 24) /
    /// 3.
    /// </summary>
    private static readonly Vector2 CellSize = new((FullWidth - (Columns - 1) * Gap) / Columns, 350);
    private static readonly Color Sky = Color.Hex(0xBFE4FF);

    /// <param name="button">The menu's button that opens it.</param>
    public static Recycled_DailyRewardUI Build(AnimatedButton button)
    {
        IReadOnlyList<LoginReward> week = LoginRewards.Week;
        // The last reward is held back for the finale, so the week must not be empty.
        // ListLoginItem puts the finale after these cells, so that a cell and its reward share an
        // index.
        LoginDayCell[] days = [.. week.SkipLast(1).Select(reward => Day(reward, CellSize, Sky))];
        LoginDayCell finale = Day(week[^1], new(FullWidth, 360), Theme.Purple.Lighter(0.35f));
        AnimatedButton claim = Ui.Button(Theme.Green, "Collect", "check", 420).GoingOn();
        AnimatedButton twice = Ui.Button(Theme.Yellow, "Collect x2", "video", 500);
        ListLayout note = Ui.Row(20, Ui.Icon("clock", 84), Ui.PanelText("Come back tomorrow!", 60)).At(Anchor.Bottom, 0, 128);
        Box notice = Ui.NoticeDot();

        // The finale lies below two rows of the grid: both start from -112, and 2 * (350 + 24)
        // more puts it at -860. That leaves room for six cells before it; a seventh would start a
        // third row in its place.
        var calendar = new Recycled_DailyRewardUI
        {
            DayRewards = week,
            ListLoginItem = [.. days, finale],
            ClaimBtn = claim,
            ClaimAdsBtn = twice,
            CollectedNote = note,
            NoticeObj = notice,
            LoginRewardPanel = MenuSheet.Build(Title, Theme.Blue,
                Grid(days),
                finale.Pinned(Anchor.Top, 0, -112 - 2 * (CellSize.Y + Gap)),
                Ui.Row(Gap, claim, twice).At(Anchor.Bottom, 0, 132),
                note),
        };
        claim.Does(calendar.CollectReward);
        twice.Does(calendar.CollectX2Reward);
        button.Containing(notice).Does(calendar.OpenGift);
        return calendar;
    }

    /// <summary>The older calendar, which fills its parent.</summary>
    public static DailyRewardUI BuildOlder()
    {
        // Each coin amount is wrapped in a LoginReward so that Day can draw it. The array matters:
        // the grid and the LoginItem list below must use the same cells, and a lazy query would
        // build them twice.
        LoginDayCell[] days = [.. LoginRewards.Older.Select(coins => Day(new() { Coins = coins }, CellSize, Sky))];
        AnimatedButton claim = Ui.Button(Theme.Green, "Collect", "check", 420).GoingOn();
        AnimatedButton twice = Ui.Button(Theme.Yellow, "Collect x2", "coins", 500);
        SceneObject panel = Ui.Group(Title).Presenting(Ui.Window(Ui.Title(Title), Theme.Blue, Theme.SheetWidth, 1100,
            Grid(days),
            Ui.Row(Gap, claim, twice).At(Anchor.Bottom, 0, 132)));

        var calendar = new DailyRewardUI
        {
            LoginRewardPanel = panel,
            ListReward = LoginRewards.Older,
            ListLoginItem = [.. days.Select(day => day.With(new HitArea()).Owner.Add(new LoginItem()))],
        };
        claim.Does(calendar.CollectReward);
        twice.Does(calendar.CollectX2Reward);
        return calendar.Stretched().Containing(panel);
    }

    private static GridLayout Grid(IEnumerable<LoginDayCell> days) =>
        new GridLayout { Columns = Columns, CellSize = CellSize, Spacing = new(Gap), Alignment = Anchor.Top }
            .Pinned(Anchor.Top, 0, -112).Sized(FullWidth, 0).Containing(days);

    /// <summary>
    /// The width alone decides the kind of card: one wider than a grid cell is a finale, with its
    /// title moved off the top and set larger. The sunburst is as large as the card's diagonal, and
    /// the taken cover goes in last, over the rest.
    /// </summary>
    private static LoginDayCell Day(LoginReward reward, Vector2 size, Color color)
    {
        Label title = Ui.Text("", 48).At(Anchor.Top, 0, -50);
        SceneObject highlight = Loot.Sunburst(Theme.Yellow, size.Length());
        Box taken = Loot.Taken(out Transform tick);
        bool isWide = size.X > CellSize.X;
        if (isWide)
            title.At(Anchor.Center, 150, 100).FontSize = 60;
        return new LoginDayCell { Title = title, Highlight = highlight, Collected = taken, Tick = tick }
            .Named("Day").Sized(size.X, size.Y).Containing(
                Ui.Card(color, 0, 0).Stretched(),
                highlight,
                Ui.Card(Color.Clear, 0, 0).Stretched(),
                isWide ? Finale(reward) : Prize(reward),
                title,
                taken);
    }

    /// <summary>
    /// Shows one kind of goods by rank: an item, then coins, then kits. A reward with both an item
    /// and coins shows just the item.
    /// </summary>
    private static SceneElement Prize(LoginReward reward)
    {
        if (reward.Item is not null)
            return Ui.Picture(IconOf(reward), 250, 170).At(0, 0).Containing(Caption(NameOf(reward), 46));
        if (reward.Coins > 0)
            return Ui.Picture(Loot.Coins(reward.Coins), 210, 170).At(0, 0).Containing(Caption($"{reward.Coins}", 60));

        // Pairs icons with counts by position and drops the zeros: counts of 2, 0 and 2 leave the
        // first and the third icon.
        Image[] kits = [.. Loot.KitIcons().Zip(reward.Kits).Where(kit => kit.Second > 0)
            .Select(kit => Ui.Picture(kit.First, 150, 150))];
        foreach ((int index, Image kit) in kits.Index())
        {
            // Spreads the kits from -1 to 1. Three get -1, 0 and 1, so x is -76, 0 and 76 while y
            // is -12, 20 and -12, an arch; two get -1 and 1, so x is -58 and 58 and y stays 0.
            float across = 2f * index / (kits.Length - 1) - 1;
            kit.At(across * (kits.Length > 2 ? 76 : 58), kits.Length > 2 ? 20 - 32 * MathF.Abs(across) : 0);
        }
        return new SceneObject("Kits").Sized(170).Containing(kits).Containing(Caption($"x{reward.Kits.Max()} each", 52));
    }

    private static SceneObject Finale(LoginReward reward) => Ui.Group("Finale").Containing(
        new Box { Color = Color.White.WithAlpha(0.35f), CornerRadius = 150 }.Sized(300).At(-250, 0),
        Ui.Picture(IconOf(reward), 280, 300).At(-250, 0).Rotated(6).With(new Pulse { Amount = 0.03f }),
        Ui.Text(NameOf(reward), 100).Colored(Theme.Yellow).Sized(520, 0).At(150, 0),
        Ui.Text("A new doll to keep!", 44).At(150, -96),
        Ui.Icon("star", 76).At(-408, 112).Rotated(15),
        Ui.Icon("star", 56).At(-100, -120).Rotated(-12));

    private static Label Caption(string text, float size) => Ui.Text(text, size).Sized(270, 0).At(Anchor.Bottom, 0, -36);

    /// <summary>
    /// The pattern matches only an Item that is not null, so a reward without one gives no icon.
    /// </summary>
    private static Sprite? IconOf(LoginReward reward) =>
        reward.Item is var (type, id) ? GameManager.Instance.CreateIcon(type.IconPath(id)) : null;

    /// <summary>
    /// First throws when no row of the type has the id, so a reward must name an item that its
    /// table holds.
    /// </summary>
    private static string NameOf(LoginReward reward) =>
        reward.Item is var (type, id) ? type.Rows().First(item => item.Id == id).Name : "";
}
