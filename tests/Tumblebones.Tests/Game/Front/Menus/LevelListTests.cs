/*
 * Drives the menu's level list through clicks, drags, wheel turns and window sizes, and checks
 * what the player sees, pays and ends up playing. Each test starts its own MenuGame, often with a
 * balance that exactly matches one price, so that a purchase shows as zero coins. The helpers at
 * the end read the result: InView and Card look at the cards of the menu scene, while LevelPlayed
 * waits for the gameplay scene and reads the round there. LevelPlayed therefore belongs after the
 * tap that starts a round, and card checks belong before it or after a return to the menu.
 */
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Content.Tables;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Catalogues;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Front.Menus;
using Tumblebones.Game.Front.Timers;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Tests.Game.Front.Menus;

public sealed class LevelListTests
{
    [Fact]
    public void The_first_Play_goes_straight_to_the_first_level()
    {
        using var game = new MenuGame(levelsFinished: 0);
        // A custom level is left selected in the save, so the null in the final check proves that
        // Play started a level of the list and not the player's own.
        game.Save.CustomLevel = game.Save.CustomLevels[0];

        game.Tap("PLAY");

        Assert.Equal((0, null), LevelPlayed(game));
    }

    [Fact]
    public void Pages_of_six_turn_by_arrow_swipe_and_wheel_and_a_swipe_buys_nothing()
    {
        // With this much money a swipe taken for a tap on a price could be paid for, so the
        // unchanged balance below means something.
        using var game = new MenuGame(coins: 100_000);
        game.Tap("PLAY");
        Assert.False(EnergyBarUI.Instance.TimerGroup.IsActive);
        Assert.Equal([0, 1, 2, 3, 4, 5], InView());
        Assert.False(ScrollEvent.Instance.BackwardBtn.IsActive);

        game.Tap("NextPage");
        Assert.Equal([6, 7, 8, 9, 10, 11], InView());

        Vector2 from = game.PointOf(Card(game, 6));
        // Dragging to the right goes back a page, from 6–11 to 0–5, and the wheel turn of -1 after
        // it goes forward again.
        game.Drag(from, from + new Vector2(200, 0));
        game.Settle();
        Assert.Equal((0, 100_000), (InView().First(), game.Save.Coin));
        game.TurnWheel(-1);
        game.Settle();
        Assert.Equal(6, InView().First());

        game.Tap("Close");
        Assert.True(EnergyBarUI.Instance.TimerGroup.IsActive);

        // The local function hides the static one of the same name, so the class name is needed
        // here: without it the call would look for an overload that the local function does not
        // have.
        IEnumerable<int> InView() => LevelListTests.InView(game);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_wide_window_shows_the_pages_side_by_side_and_a_card_of_the_second_buys_it(int width, int height)
    {
        using var game = new MenuGame();
        game.App.Screen.Size = new(width, height);
        // The balance is exactly the price of level 7, a card of the second page, so buying it
        // must leave 0.
        int price = game.Save.Coin = MapConfig.Instance.Data[7].Price;
        game.Tap("PLAY");
        Assert.Equal(Enumerable.Range(0, 12), InView(game));
        Assert.False(game.Shows("NextPage") || game.Shows("PreviousPage"));
        // With no pages to turn to, the sheet ends a little below the trays of its cards, with no strip kept for the arrows.
        float lowest = InView(game).Min(id => game.OnScreen(Card(game, id).Transform.Parent!.Owner.Require<PageTray>()).Min.Y);
        // Y grows upwards, so Min.Y is a bottom edge and the difference is the strip between the
        // lowest tray and the end of the sheet. A card 200 high allows a strip of 0 to 25.
        float bottom = Card(game, 0).GetInParents<SheetFit>()!.Transform.WorldRect.Min.Y;
        Assert.InRange(lowest - bottom, 0, Card(game, 0).Transform.WorldRect.Size.Y / 8);
        Sight.AssertGroupedByPage(InView(game).Select(id => Card(game, id)));

        Vector2 from = game.PointOf(Card(game, 7));
        // Both pages are already in view, so even a swipe over a third of the window has nothing
        // to turn to and must leave all twelve cards in place.
        game.Drag(from, from - new Vector2(width / 3f, 0));
        game.Settle();
        Assert.Equal(Enumerable.Range(0, 12), InView(game));

        game.TapAt(Card(game, 7).SprPrice);
        Assert.Equal(0, game.Save.Coin);
        Assert.True(Card(game, 7).PlayButton.IsActive);

        // Going to a tall window while the list is open brings back pages of six and switches the
        // tray off. Card 7 is then on the second page, which is why NextPage comes before its Play
        // button.
        game.App.Screen.Size = new(540, 960);
        game.Settle();
        Assert.Equal([0, 1, 2, 3, 4, 5], InView(game));
        Assert.False(Card(game, 0).Transform.Parent!.Owner.Require<PageTray>().Enabled);
        game.Tap("NextPage");
        game.TapAt(Card(game, 7).PlayButton);
        Assert.Equal((7, null), LevelPlayed(game));
    }

    [Fact]
    public void After_an_exit_to_the_list_the_next_way_home_leads_home()
    {
        using var game = new MenuGame();
        game.EnterRound().ToLevels();
        game.AwaitScene(SceneNames.Menu);
        game.Settle();
        Assert.True(Recycled_MenuUIController.Instance.ChooseMap.IsActive);

        // The second round ends normally. If the earlier exit to the list were still remembered,
        // Home would open the list again instead of the plain menu.
        GameController round = game.EnterRound();
        game.Launch();
        round.EndGame();
        game.AwaitPayout();
        game.Tap("Home");
        game.AwaitScene(SceneNames.Menu);
        game.Settle();
        Assert.False(Recycled_MenuUIController.Instance.ChooseMap.IsActive);
        Assert.True(EnergyBarUI.Instance.TimerGroup.IsActive);
    }

    [Fact]
    public void One_tap_buys_a_level_for_good_and_the_next_plays_it()
    {
        using var game = new MenuGame();
        // The coins pay for level 2 and for nothing dearer: the tap on level 3 must leave them
        // alone, and once they are spent the price of level 1 turns to the colour for too dear.
        int price = game.Save.Coin = MapConfig.Instance.Data[2].Price;
        game.Tap("PLAY");
        Assert.Equal(Recycled_LevelItemUI.OriginColor, Card(game, 2).SprPrice.Color);
        Assert.Equal($"Buy {price}", game.Caption(Card(game, 2).SprPrice));

        game.TapAt(Card(game, 3).SprPrice);
        Assert.Equal(price, game.Save.Coin);
        // A tap on a locked level's picture, as to look at it, buys nothing: its price does.
        game.TapAt(Card(game, 2).SprItem);
        Assert.Equal(price, game.Save.Coin);
        game.TapAt(Card(game, 2).SprPrice);
        Assert.Equal((0, SceneNames.Menu), (game.Save.Coin, game.App.Scenes.Current));
        Assert.Contains($"spend_virtual_currency(virtual_currency_name=gold, value={price}, item_name=LEVEL2)", game.Events);
        Assert.Equal(Recycled_LevelItemUI.TooDearColor, Card(game, 1).SprPrice.Color);

        // The restart shows that the purchase was saved, and the custom level selected next must
        // not be what the Play button of the card starts.
        game.Restart();
        game.Save.CustomLevel = game.Save.CustomLevels[0];
        game.Tap("PLAY");
        game.TapAt(Card(game, 2).PlayButton);
        Assert.Equal((2, null), LevelPlayed(game));
        Assert.Equal((2, false), (game.Save.AmountUnlock, GameFlowData.Instance.IsFreeTrial));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void A_double_click_on_a_price_buys_the_level_and_does_not_play_it_too(int width, int height)
    {
        using var game = new MenuGame();
        game.App.Screen.Size = new(width, height);
        game.Save.Coin = MapConfig.Instance.Data[2].Price;
        game.Tap("PLAY");
        // The point is taken once, before the first click, because that click replaces the price
        // with a Play button. Looking the price up again would miss the case under test, a second
        // click that lands on whatever has appeared there.
        Vector2 price = game.PointOf(Card(game, 2).SprPrice);

        game.Click(price);
        game.Step(6);
        game.Click(price);
        game.Run(1);

        Assert.Equal((0, SceneNames.Menu), (game.Save.Coin, game.App.Scenes.Current));
        Assert.True(Card(game, 2).PlayButton.IsActive);
        game.TapAt(Card(game, 2).PlayButton);
        Assert.Equal((2, null), LevelPlayed(game));
    }

    [Fact]
    public void A_level_that_a_challenge_would_give_says_where_until_it_is_owned()
    {
        using var game = new MenuGame();
        game.Save.Coin = MapConfig.Instance.Data[2].Price;
        // The challenge of Pinball was met in a save that somehow lost the level that it gave.
        game.App.Preferences.SetInt(Challenges.Of(3)!.PrefKey, 1);
        // The restart lets the menu come up with the challenge already met, and the note on level
        // 2 must still show because the level is not owned.
        game.Restart();
        game.Tap("PLAY");
        Assert.Equal(
            new Dictionary<int, string>
            {
                [2] = "Win it on Big Drop",
                [6] = "Win it on Saw Mill",
                [8] = "Win it on Knockout",
                [10] = "Win it on Piston Hall",
            },
            Notes());

        game.TapAt(Card(game, 2).SprPrice);
        Assert.Equal((0, true), (game.Save.Coin, Card(game, 2).PlayButton.IsActive));
        Assert.DoesNotContain(2, Notes().Keys);

        game.Restart();
        game.Tap("PLAY");
        Assert.Equal([6, 8, 10], Notes().Keys);

        // Maps the id of each card with a visible note to its text. ToDictionary throws on a
        // repeated id, so two cards for one level would fail here as well.
        Dictionary<int, string> Notes() => game.App.Scenes.FindAll<Recycled_LevelItemUI>()
            .Where(card => card.PrizeNote.IsActive)
            .ToDictionary(card => card.Id, card => card.LabelPrize.Text);
    }

    [Fact]
    public void An_ad_lends_a_level_until_the_days_trials_are_used_up()
    {
        using var game = new MenuGame(coins: 0);
        // One trial is left for the day, so this ad uses it up and the video button has to be gone
        // on return.
        game.Save.RewardedLevelPlayToday = Recycled_LevelItemUI.TrialsPerDay - 1;
        game.Tap("PLAY");

        game.TapAt(Card(game, 4).VideoButton);
        game.WatchAd();
        Assert.Equal((4, null), LevelPlayed(game));
        Assert.True(GameFlowData.Instance.IsFreeTrial);
        // The watched ad leaves one entry owed while the round has not been launched. Leaving the
        // round settles it, so the list is empty back in the menu and the event is logged.
        Assert.Single(game.Save.Owed);

        // Left before its launch, the round counts as given.
        game.Tap("Levels");
        game.AwaitScene(SceneNames.Menu);
        Assert.Contains("rewardads_triallevel", game.Events);
        Assert.Empty(game.Save.Owed);
        Assert.True(Card(game, 4).Locker.IsActive);
        Assert.False(Card(game, 4).VideoButton.IsActive || EnergyBarUI.Instance.TimerGroup.IsActive);
    }

    /// <summary>
    /// A card counts as in view when a click would reach it, so cards on other pages drop out. The
    /// ids are sorted, so these checks do not depend on the order in which the scene yields its
    /// cards.
    /// </summary>
    private static IEnumerable<int> InView(MenuGame game) =>
        game.App.Scenes.FindAll<Recycled_LevelItemUI>().Where(game.CanClick).Select(card => card.Id).Order();

    /// <summary>
    /// Finds cards on hidden pages too, and throws unless exactly one card has the id.
    /// </summary>
    private static Recycled_LevelItemUI Card(MenuGame game, int id) =>
        game.App.Scenes.FindAll<Recycled_LevelItemUI>().Single(card => card.Id == id);

    /// <summary>
    /// Waits for the gameplay scene before it looks for the round, which does not exist in the
    /// menu. A null Custom means that the round plays a level of the list.
    /// </summary>
    private static (int Id, CustomLevel? Custom) LevelPlayed(MenuGame game)
    {
        game.AwaitScene(SceneNames.Gameplay);
        GameController round = game.Find<GameController>();
        return (round.CurrentLevel.LevelId, round.CustomLevel);
    }
}
