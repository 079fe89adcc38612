using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Catalogues;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Front.Menus;
using Tumblebones.Game.Front.Timers;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Lab;

namespace Tumblebones.Tests.Game.Front.Menus;

public sealed class LevelListTests
{
    [Fact]
    public void The_first_Play_goes_straight_to_the_first_level()
    {
        using var menu = new MenuVisit(levelsFinished: 0);
        menu.Save.CustomLevel = menu.Save.CustomLevels[0];

        menu.Tap("PLAY");

        Assert.Equal((0, null), LevelPlayed(menu));
    }

    [Fact]
    public void Pages_of_six_turn_by_arrow_and_by_swipe_and_a_swipe_buys_nothing()
    {
        using var menu = new MenuVisit(coins: 100_000);
        menu.Tap("PLAY");
        Assert.False(EnergyBarUI.Instance.TimerGroup.IsActive);
        Assert.Equal([0, 1, 2, 3, 4, 5], InView());
        Assert.False(ScrollEvent.Instance.BackwardBtn.IsActive);

        menu.Tap("NextPage");
        Assert.Equal([6, 7, 8, 9, 10, 11], InView());

        Vector2 from = menu.Game.PointOf(Card(menu, 6));
        menu.Game.Drag(from, from + new Vector2(200, 0));
        menu.Settle();
        Assert.Equal((0, 100_000), (InView().First(), menu.Save.Coin));

        menu.Tap("Close");
        Assert.True(EnergyBarUI.Instance.TimerGroup.IsActive);

        IEnumerable<int> InView() =>
            menu.Game.App.Scenes.FindAll<Recycled_LevelItemUI>().Where(menu.Game.CanClick).Select(card => card.Id);
    }

    [Fact]
    public void After_an_exit_to_the_list_the_next_way_home_leads_home()
    {
        using var menu = new MenuVisit();
        menu.Game.EnterRound().ToLevels();
        menu.Game.AwaitScene(SceneNames.Menu);
        menu.Settle();
        Assert.True(Recycled_MenuUIController.Instance.ChooseMap.IsActive);

        GameController round = menu.Game.EnterRound();
        menu.Game.Launch();
        round.EndGame();
        menu.Game.AwaitPayout();
        menu.Tap("Home");
        menu.Game.AwaitScene(SceneNames.Menu);
        menu.Settle();
        Assert.False(Recycled_MenuUIController.Instance.ChooseMap.IsActive);
        Assert.True(EnergyBarUI.Instance.TimerGroup.IsActive);
    }

    [Fact]
    public void One_tap_buys_a_level_for_good_and_the_next_plays_it()
    {
        using var menu = new MenuVisit();
        int price = menu.Save.Coin = MapConfig.Instance.Data[2].Price;
        menu.Tap("PLAY");
        Assert.Equal(Recycled_LevelItemUI.OriginColor, Card(menu, 2).SprPrice.Color);

        menu.Tap(Card(menu, 3).SprPrice);
        Assert.Equal(price, menu.Save.Coin);
        menu.Tap(Card(menu, 2).SprPrice);
        Assert.Equal((0, SceneNames.Menu), (menu.Save.Coin, menu.Game.App.Scenes.Current));
        Assert.Contains($"spend_virtual_currency(virtual_currency_name=gold, value={price}, item_name=LEVEL2)", menu.Events);
        Assert.Equal(Recycled_LevelItemUI.TooDearColor, Card(menu, 1).SprPrice.Color);

        menu.Game.Restart();
        menu.Save.CustomLevel = menu.Save.CustomLevels[0];
        menu.Tap("PLAY");
        menu.Tap(Card(menu, 2).PlayButton);
        Assert.Equal((2, null), LevelPlayed(menu));
        Assert.Equal((2, false), (menu.Save.AmountUnlock, GameFlowData.Instance.IsFreeTrial));
    }

    [Fact]
    public void An_ad_lends_a_level_until_the_days_trials_are_used_up()
    {
        using var menu = new MenuVisit(coins: 0);
        menu.Save.RewardedLevelPlayToday = Recycled_LevelItemUI.TrialsPerDay - 1;
        menu.Tap("PLAY");

        menu.Tap(Card(menu, 4).VideoButton);
        menu.Game.WatchAd();
        Assert.Equal((4, null), LevelPlayed(menu));
        Assert.True(GameFlowData.Instance.IsFreeTrial);
        Assert.Contains("rewardads_triallevel", menu.Events);

        menu.Tap("Levels");
        menu.Game.AwaitScene(SceneNames.Menu);
        Assert.True(Card(menu, 4).Locker.IsActive);
        Assert.False(Card(menu, 4).VideoButton.IsActive || EnergyBarUI.Instance.TimerGroup.IsActive);
    }

    private static Recycled_LevelItemUI Card(MenuVisit menu, int id) =>
        menu.Game.App.Scenes.FindAll<Recycled_LevelItemUI>().Single(card => card.Id == id);

    private static (int Id, CustomLevel? Custom) LevelPlayed(MenuVisit menu)
    {
        menu.Game.AwaitScene(SceneNames.Gameplay);
        GameController round = menu.Game.Find<GameController>();
        return (round.CurrentLevel.LevelId, round.CustomLevel);
    }
}
