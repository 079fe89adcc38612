/*
 * Checks the claim pop-up: a reward is paid once however the pop-up ends, and one reward leaves
 * nothing behind in the next. Most tests use a game started in the gameplay scene, fill the pop-up
 * through Offer or a load method, close it through Claim, and compare the coins with the starting
 * balance. The heading test starts a menu of its own, because it measures the pop-up over the
 * menu's windows.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Prizes;
using Tumblebones.Game.Gameplay.Hud;
using Tumblebones.Game.Services;

namespace Tumblebones.Tests.Game.Front.Prizes;

public sealed class RewardPopUpTests : IDisposable
{
    private const int Start = PlayerPersistentData.StartingCoins;

    private readonly HeadlessGame _game = new(scene: SceneNames.Gameplay);

    /// <summary>
    /// Read afresh at each use, because several tests enter the scene again or restart the game,
    /// and a kept reference would point into the scene that was left.
    /// </summary>
    private static ClaimPopUp_DataLoad Reward => IngameRefs.Instance.Claim;
    private static int Coins => PlayerPersistentData.Instance.Coin;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("claimed thrice")]
    [InlineData("dismissed")]
    [InlineData("scene left")]
    [InlineData("window closed")]
    [InlineData("replaced")]
    public void A_reward_that_was_shown_is_paid_exactly_once(string fate)
    {
        Offer(700);
        _game.Run(0.5f);
        // Showing the reward pays nothing yet, so the 700 found later must come from the way the
        // pop-up ended.
        Assert.Equal(Start, Coins);

        switch (fate)
        {
            case "claimed thrice":
                // The point is taken once, so the second and third press land on the same spot
                // while the pop-up is already closing.
                Vector2 button = _game.PointOf(_game.Find("Claim"));
                for (int press = 0; press < 3; press++)
                    _game.Click(button);
                break;
            case "dismissed":
                PopUpEvent.Instance.OnExitClick(Reward.PopUp);
                break;
            case "scene left":
                _game.Enter(SceneNames.Gameplay);
                break;
            case "window closed":
                _game.Restart();
                break;
            case "replaced":
                // Filling the open pop-up with another reward must first pay out the one it was
                // showing.
                Reward.KitItemLoad("Spin Reward", "Bomb", null);
                break;
        }
        _game.Run(0.5f);
        Assert.Equal(Start + 700, Coins);

        // The restart shows both that the payment was saved and that starting again does not
        // repeat it.
        _game.Restart();
        Assert.Equal(Start + 700, Coins);
    }

    [Fact]
    public void Of_two_fills_in_a_row_only_the_second_counts()
    {
        var row = new Row();
        Offer(700);
        // No time passes between the two fills, so the 700 never counted as shown and is dropped.
        // In the "replaced" case above, half a second lies between them and the first reward is
        // paid.
        Reward.AchievementLoad(row);
        Assert.Equal(("Achievement Completed", "250"), (Reward.Banner.Text, Reward.CoinText.Text));

        Claim();
        Assert.Equal((Start, 1), (Coins, row.TimesTaken));
    }

    [Fact]
    public void A_tutorial_prize_calls_back_once_it_has_closed_and_leaves_no_trace_in_the_next_reward()
    {
        int calls = 0;
        Reward.Tutorial1PrizeLoad(() => calls++);
        Reward.Open();
        // Opening must not call back: the count stays at 0 until the claim has closed the pop-up.
        Assert.Equal((true, false, 0), (Reward.TutorialPrize1?.IsActive, Reward.CoinText.IsActive, calls));
        Claim();
        Assert.Equal(1, calls);

        Offer(700);
        Assert.Equal((false, true, "+700"), (Reward.TutorialPrize1?.IsActive, Reward.CoinText.IsActive, Reward.CoinText.Text));
        Claim();
        Assert.Equal(1, calls);
    }

    [Fact]
    public void The_end_screens_ad_shows_the_coins_it_has_paid_and_claiming_adds_none()
    {
        _game.Launch();
        _game.AwaitPayout();
        // Taken after the round's own payout, so the difference below holds just the coins of the
        // ad.
        int before = Coins;
        _game.Click("MoreCoins");
        _game.WatchAd();
        int paid = Coins - before;
        Assert.True(paid > 0);
        Assert.Equal(("Watch Video Reward", $"+{paid}"), (Reward.Banner.Text, Reward.CoinText.Text));

        Claim();
        Assert.Equal((before + paid, false), (Coins, Reward.IsActive));
    }

    [Theory]
    [InlineData("Awards", "Prize", "Achievements", "AchievementReward")]
    [InlineData("Spin", "FreeSpin", "Lucky Wheel", "SpinReward")]
    public void A_reward_over_a_window_keeps_its_heading_well_below_the_windows(string opener, string button, string window, string reward)
    {
        using HeadlessGame menu = RegularPlayer.Arrive(("AchievementBones", "100:1"));
        menu.Click(opener);
        menu.Run(0.5f);
        menu.Click(button);
        // The reward appears at its own time after the button, so the test waits for it and then
        // lets its opening finish before measuring.
        menu.RunUntil(() => menu.Shows(reward));
        menu.Run(1);

        Rect below = Heading(reward), above = Heading(window);
        // Y grows upwards, so this is the gap between the bottom of the window's heading and the
        // top of the reward's. For a heading 40 high the gap must be more than 10.
        Assert.True(above.Min.Y - below.Max.Y > below.Height / 4, $"{reward}'s heading ends {above.Min.Y - below.Max.Y} below {window}'s");

        Rect Heading(string screen) => Sight.Seen(menu.Find(screen).Find("Heading")!);
    }

    private static void Offer(int coins)
    {
        // Opens the pop-up before filling it. The payment is handed over as a callback, so the
        // pop-up decides when the coins arrive.
        Reward.Open();
        Reward.BonusCoinLoad("Spin Reward", coins, () => Rewards.EarnCoins(coins, RewardSource.OnlineBonus));
    }

    private void Claim()
    {
        // The pauses let the pop-up finish opening before the click and finish closing, with its
        // payment, after it.
        _game.Run(0.5f);
        _game.Click("Claim");
        _game.Run(0.5f);
    }

    /// <summary>
    /// Counts how often its prize is taken and pays no coins, so the balance stays put when it is
    /// claimed.
    /// </summary>
    private sealed class Row : IPrizeRow
    {
        public int Prize => 250;
        public int TimesTaken { get; private set; }

        public void TakePrize() => TimesTaken++;
    }
}
