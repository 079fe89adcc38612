using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Services;

namespace Tumblebones.Tests.Game.Services;

public sealed class LatePaymentTests
{
    private const int Start = PlayerPersistentData.StartingCoins;

    [Fact]
    public void What_was_owed_is_paid_once_in_the_menu_with_its_pop_up_or_a_toast_and_its_own_event()
    {
        using var game = new HeadlessGame(new HeadlessOptions().Storing(("LevelFinishCount", 3), ("Owed", """
            [{ "id": 4, "source": "Ad", "reward": { "coins": 500 }, "event": "rewardads_coinmenu", "isEarned": true },
             { "id": 7, "source": "MissionStage", "reward": { "kits": [0, 3] } }]
            """)));
        game.Run(0.5f);

        Assert.Equal((Start + 500, 3, 0), (game.Save.Coin, game.Save.KitAmount("KIT2"), game.Save.Owed.Count));
        Assert.Contains("Watch Video Reward", game.Texts());
        Assert.Contains($"{LatePayment.Notice}: +3 kits", game.Texts());
        Assert.Single(game.Events, "rewardads_coinmenu");
        Assert.Single(game.Events, "earn_virtual_currency(virtual_currency_name=gold, value=500)");

        game.Restart();
        game.Run(0.5f);
        Assert.Equal((Start + 500, 3), (game.Save.Coin, game.Save.KitAmount("KIT2")));
    }

    [Theory]
    [InlineData("[")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("""{ "coins": 100 }""")]
    [InlineData("""[{ "id": 1, "source": "Nowhere", "reward": { "coins": 100 } }]""")]
    [InlineData("""[{ "id": 1, "source": "Round" }]""")]
    public void A_damaged_record_is_reported_once_and_owes_nothing(string stored)
    {
        using var game = new HeadlessGame(new HeadlessOptions().Storing(("LevelFinishCount", 3), ("Owed", stored)));
        game.Run(0.5f);
        game.Find<PlayerPersistentData>().Owe(RewardSource.Wheel, new(Coins: 10));

        Assert.Equal((Start, 1), (game.Save.Coin, game.Save.Owed.Count));
        Assert.Single(game.Log, entry => entry.Level == LogLevel.Error && entry.Message.Contains("owed rewards"));
    }
}
