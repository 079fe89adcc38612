/*
 * Plays the timed bonus in a headless game and compares it with the controller's own tables of
 * waits and prizes. One test walks the whole table, trying to claim just before and just after
 * each wait ends. The other lets the wait run across a scene change, claims double and restarts.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Progression.Bonuses;
using static Tumblebones.Tests.Support.RegularPlayer;

namespace Tumblebones.Tests.Game.Progression.Bonuses;

public class BonusTests
{
    [Fact]
    public void The_bonus_pays_only_when_ready_and_goes_round_its_table()
    {
        using HeadlessGame game = Arrive();
        OnlineBonusController timer = OnlineBonusController.Instance;
        Recycled_OnlineBonusUI button = game.Find<Recycled_OnlineBonusUI>();
        foreach ((float wait, int prize) in timer.RewardDuration.Zip(timer.RewardPrize))
        {
            int before = Save.Coin;
            // Stopping 20 seconds short leaves 10 to 19 seconds on the label, hence the "00:1".
            // Neither the button nor a direct call for the double reward may pay yet.
            game.Skip(TimeSpan.FromSeconds(wait - 20));
            Assert.StartsWith("00:1", button.LbTime.Text);
            Assert.True(button.TimeBadge.IsActive);
            game.Click("Bonus");
            button.TakeRewardx2();
            Assert.Equal((false, false, before), (button.PanelOnlineBonus.IsActive, button.NoticeObj.IsActive, Save.Coin));

            game.Skip(TimeSpan.FromSeconds(20));
            Assert.Equal((true, false), (button.NoticeObj.IsActive, button.TimeBadge.IsActive));
            game.Click("Bonus");
            game.Click("Claim");
            game.Run(0.5f);
            Assert.Equal(before + prize, Save.Coin);
        }
        // The index is back at 0 only once each row has been paid in turn.
        Assert.Equal(0, timer.CurrentPrize);
    }

    [Fact]
    public void The_wait_outlasts_scenes_and_a_double_claim_is_not_followed_by_a_single_one()
    {
        using HeadlessGame game = Arrive();
        game.Skip(TimeSpan.FromMinutes(2));
        game.Enter(SceneNames.Menu);
        game.Click("Bonus");
        game.Click("Claim x2");
        game.Restart();
        Assert.Equal((200, 0), (Gains.Coins, OnlineBonusController.Instance.CurrentPrize));
    }
}
