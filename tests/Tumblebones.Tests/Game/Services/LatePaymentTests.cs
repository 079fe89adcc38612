/*
 * Checks how rewards stored under "Owed" are paid when the game next starts. The tests write the
 * record as JSON into the preferences, let a headless game run for half a second, and compare the
 * balance, the texts on screen and the log. They cover a full payment, a payment that also
 * completes a mission stage, and records that cannot be used.
 */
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
        // The four debts differ in how they are announced: the coins get the pop-up, while the
        // kits, the energy and the face slot share one toast.
        using var game = new HeadlessGame(new HeadlessOptions().Storing(("LevelFinishCount", 3), ("Energy", 1), ("Owed", """
            [{ "id": 4, "source": "Ad", "reward": { "coins": 500 }, "event": "rewardads_coinmenu", "isEarned": true },
             { "id": 7, "source": "MissionStage", "reward": { "kits": [0, 3] } },
             { "id": 8, "source": "Ad", "reward": { "energy": 3 }, "event": "reward_daily_deal",
               "parameters": { "daily_deal": 3, "id": 1 } },
             { "id": 9, "source": "Ad", "reward": { "faceSlots": [3] }, "event": "rewardads_addslotface" }]
            """)));
        game.Run(0.5f);

        // The second number in "kits" belongs to KIT2, so [0, 3] gives three of it, and the list
        // of debts must be empty afterwards.
        Assert.Equal((Start + 500, 3, 0), (game.Save.Coin, game.Save.KitAmount("KIT2"), game.Save.Owed.Count));
        // One stored energy and three owed make 4.
        Assert.Equal((4, SlotState.JustBought), (game.Save.Energy, game.Save.CustomFaceSlotState(3)));
        Assert.Contains("Watch Video Reward", game.Texts());
        // A wrapped toast breaks between the parts only.
        Assert.Contains($"{LatePayment.Notice}: +3\u00A0kits, +3\u00A0energy, +1\u00A0face\u00A0slot", game.Texts());
        Assert.Single(game.Events, "rewardads_coinmenu");
        Assert.Single(game.Events, "earn_virtual_currency(virtual_currency_name=gold, value=500)");
        Assert.Single(game.Events, "reward_daily_deal(daily_deal=3, id=1)");

        // The restart reads the saved values again; the same totals show that the emptied list was
        // saved along with the payment.
        game.Restart();
        game.Run(0.5f);
        Assert.Equal((Start + 500, 3, 4), (game.Save.Coin, game.Save.KitAmount("KIT2"), game.Save.Energy));
    }

    [Fact]
    public void The_toast_names_the_prize_of_a_missions_stage_that_a_late_round_has_passed_too()
    {
        // The stored mission progress is 1, and the owed round adds 1 more, which is enough to
        // finish stage 0.
        using var game = new HeadlessGame(new HeadlessOptions().Storing(
            ("LevelFinishCount", 3), ("MissionProgressType", 0), ("MissionProgressIndex", 0), ("MissionProgressAmount", 1),
            ("Owed", """[{ "id": 2, "source": "Round", "reward": { "coins": 486, "task": 0, "progress": 1 } }]""")));
        game.Run(0.5f);

        // The round pays 486 coins and the finished stage 300, and the toast names the sum, 786,
        // instead of the round's share alone.
        Assert.Equal((Start + 486 + 300, 1), (game.Save.Coin, game.Save.MissionProgressIndex));
        Assert.Contains($"{LatePayment.Notice}: +786\u00A0coins", game.Texts());
    }

    /// <summary>
    /// The rows go from text that is no JSON, through wrong shapes, an unknown source and a missing
    /// reward, to amounts out of range. One bad entry voids the whole record: the 100 coins listed
    /// beside the negative amount are not paid either.
    /// </summary>
    [Theory]
    [InlineData("[")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("""{ "coins": 100 }""")]
    [InlineData("""[{ "id": 1, "source": "Nowhere", "reward": { "coins": 100 } }]""")]
    [InlineData("""[{ "id": 1, "source": "Round" }]""")]
    [InlineData("""[{ "id": 1, "source": "Ad", "reward": { "faceSlots": "all" } }]""")]
    // Amounts that the game never owes, which would overflow the balance or take from it.
    [InlineData("""[{ "id": 1, "source": "Wheel", "reward": { "coins": 2147483647 } }]""")]
    [InlineData("""[{ "id": 1, "source": "Wheel", "reward": { "coins": 100 } }, { "id": 2, "source": "Ad", "reward": { "coins": -999999999 } }]""")]
    [InlineData("""[{ "id": 1, "source": "MissionStage", "reward": { "kits": [0, -5] } }]""")]
    [InlineData("""[{ "id": 1, "source": "Ad", "reward": { "energy": 2000000000 } }]""")]
    [InlineData("""[{ "id": 1, "source": "Login", "reward": { "items": ["NOPE-ITEM"] } }]""")]
    public void A_damaged_record_is_reported_once_and_owes_nothing(string stored)
    {
        using var game = new HeadlessGame(new HeadlessOptions().Storing(("LevelFinishCount", 3), ("Owed", stored)));
        game.Run(0.5f);
        // A new debt must still be accepted after the damaged record was dropped. It is only
        // written down here, so the coins stay at the starting balance and the count is 1.
        game.Find<PlayerPersistentData>().Owe(RewardSource.Wheel, new(Coins: 10));

        Assert.Equal((Start, 1), (game.Save.Coin, game.Save.Owed.Count));
        // Exactly one error may be logged, even though the list is used again after the failed
        // reading.
        Assert.Single(game.Log, entry => entry.Level == LogLevel.Error && entry.Message.Contains("owed rewards"));
    }
}
