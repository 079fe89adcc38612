/*
 * Tests the prize wheel, first as a bare turning routine on a plain host and then in a whole game
 * that Arrive begins with stored values. Gains tells what has been paid, and a restart shows what
 * was saved. The waits for a free spin are tested by moving the clock on, either while the game
 * runs or while it is closed.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Progression.Logins;
using Tumblebones.Game.Progression.Wheels;
using static Tumblebones.Tests.Support.RegularPlayer;

namespace Tumblebones.Tests.Game.Progression.Wheels;

public class WheelTests
{
    /// <summary>
    /// What the first free spin of a player without stored values must pay, in coins.
    /// </summary>
    private const int FirstPrize = 1500;

    [Theory]
    [InlineData(1f / 144)]
    [InlineData(1f / 30)]
    [InlineData(0.5f)]
    public void The_wheel_rests_on_the_chosen_segment_at_any_frame_rate_even_while_paused(float frameSeconds)
    {
        using var host = new HeadlessHost();
        // Stands for a paused game: with scaled time at zero, the loop below ends only if the turn
        // runs on unscaled time.
        host.App.Time.Scale = 0;
        SceneObject marker = new("Marker");
        HitArea wheel = host.Spawn(new HitArea().Containing(marker));
        for (int spin = 0; spin < 40; spin++)
        {
            // Eight places 45 degrees apart, each tried five times: spin 9 puts the marker at 405
            // degrees, the same as 45.
            marker.At(Plane2D.Direction(45 * spin) * 100);
            Routine turn = wheel.StartRoutine(WheelSpin.Turn(wheel.Transform, marker.Transform, Vector2.UnitY));
            while (turn.IsRunning)
                host.App.Step(frameSeconds);
            // Straight up is 90 degrees. Seven to either side is well inside the 22.5 between a
            // marker and the edge of its eighth.
            Assert.InRange(marker.Transform.Position.Angle(), 83, 97);
        }
    }

    [Fact]
    public void Every_spin_pays_what_is_under_the_pointer()
    {
        using HeadlessGame game = Arrive(("IsFirstSpin", 1), ("Coin", 50_000));
        game.Click("Spin");
        Recycled_LuckySpinUI wheel = game.Find<Recycled_LuckySpinUI>();
        // Draws 0 and 1 both fall on segment 0, draw 2 on segment 1 and draw 99 on segment 7.
        Assert.Equal((0, 0, 1, 7), (wheel.PrizeOf(0), wheel.PrizeOf(1), wheel.PrizeOf(2), wheel.PrizeOf(99)));

        HashSet<bool> kinds = [];
        // The draw is random, so it spins until both a coin prize and a kit have come up.
        while (kinds.Count < 2)
        {
            // Taken before the click, with the 600 coins that a bought spin costs already off.
            int[] expected = [Gains.Coins - 600, Gains.Pinwheels, Gains.Missiles, Gains.Bombs];
            Rect free = game.OnScreen(game.Find("FreeSpin").Require<Graphic>());
            game.Click("BuySpin");
            Assert.Empty(game.FindAll("Close"));
            Assert.Equal(free, game.OnScreen(game.Find("FreeSpin").Require<Graphic>()));
            game.RunUntil(() => !wheel.Spinning);
            // The pointer is at the top, so the marker that stands highest is the one that has
            // won.
            int top = wheel.PrizePosition.Index().MaxBy(marker => marker.Item.Position.Y).Index;
            Assert.Same(wheel.AnhSang[top], wheel.AnhSang.Single(light => light.IsActive));
            int? kit = wheel.Segments[top].KitIndex;
            if (kit is { } won)
                Assert.Contains(((string[])["+3 Pinwheels", "+3 Missiles", "+3 Bombs"])[won], game.Texts());
            game.Click("Claim");

            // Addition binds tighter than the fallback: a coin prize has a null kit, which gives
            // index 0, while kit 1 gives index 2, the missiles, and adds 3.
            expected[kit + 1 ?? 0] += kit is null ? wheel.Segments[top].PrizeAmount : 3;
            Assert.Equal((expected[0], expected[1], expected[2], expected[3]), Gains);
            kinds.Add(kit is null);
        }
    }

    [Theory]
    [InlineData("closed while spinning")]
    [InlineData("left while spinning")]
    [InlineData("closed on the pop-up")]
    [InlineData("dismissed")]
    public void A_drawn_prize_is_paid_exactly_once(string fate)
    {
        using HeadlessGame game = Arrive();
        game.Click("Spin");
        game.Click("FreeSpin");
        Recycled_LuckySpinUI wheel = game.Find<Recycled_LuckySpinUI>();
        // The two fates that end in "spinning" meet the condition at once and go on in mid-turn.
        // The others wait for the wheel to stop.
        game.RunUntil(() => fate.EndsWith("spinning", StringComparison.Ordinal) || !wheel.Spinning);
        Assert.Equal(default, Gains);

        if (fate == "left while spinning")
            game.Enter(SceneNames.Menu);
        if (fate == "dismissed")
        {
            wheel.HidePanelPrize();
            game.Run(0.5f);
            Assert.Equal(FirstPrize, Gains.Coins);
        }
        game.Restart();
        // The fate "closed on the pop-up" has no branch of its own, as this restart is what closes
        // it.
        Assert.Equal(((FirstPrize, 0, 0, 0), 0), (Gains, Save.Spin));
    }

    [Fact]
    public void The_free_spin_comes_back_after_a_day_and_asking_early_does_not_put_it_off()
    {
        // The moment when the next free spin is due, not when the last was taken: the clock stands
        // at about 10:00, so a little over an hour remains.
        const string Taken = "2030:3:3:11:2:7";
        using HeadlessGame game = Arrive(("DailySpin", Taken), ("Coin", 599));
        game.Click("Spin");
        Recycled_LuckySpinUI wheel = game.Find<Recycled_LuckySpinUI>();
        Assert.StartsWith("Free in 1:02:0", wheel.LbTime.Text);
        wheel.SpinNormal();
        game.Click("BuySpin");
        // Neither try may spin, move the due time or take coins, as 599 is one short of the price.
        Assert.Equal((false, Taken, 599), (wheel.Spinning, Save.DailySpin, Save.Coin));

        game.Skip(new TimeSpan(1, 2, 10));
        Assert.Equal("Ready", wheel.LbTime.Text);
        game.Click("FreeSpin");
        Assert.True(wheel.Spinning);
        Assert.StartsWith("2030:3:4:11:2:", Save.DailySpin);
    }

    /// <summary>
    /// In the first row the spin is not due until 23:00, but the last login was yesterday. In the
    /// second the login is today's and the time cannot be read.
    /// </summary>
    [Theory]
    [InlineData("2030:3:3:23:0:0", Yesterday + "0")]
    [InlineData("2030:3:3:99", Today + "0")]
    public void A_new_day_or_an_unreadable_time_brings_a_free_spin_that_outlasts_a_restart(string lastSpin, string lastLogin)
    {
        using HeadlessGame game = Arrive(("DailySpin", lastSpin), ("DailyReward", lastLogin));
        game.Restart();
        game.Run(0.5f);
        game.Find<Recycled_DailyRewardUI>().HideDailyPanel();
        game.Click("Spin");
        game.Click("FreeSpin");
        Assert.True(game.Find<Recycled_LuckySpinUI>().Spinning);
    }

    /// <summary>A clock set back behind the last free spin: the wait runs from now, where it stood still until the clock caught up.</summary>
    [Fact]
    public void A_spin_in_the_future_counts_from_now_and_the_wait_runs_down_across_a_restart()
    {
        using HeadlessGame game = Arrive(("DailySpin", "2031:1:1:0:0:0"));
        game.Click("Spin");
        Recycled_LuckySpinUI wheel = game.Find<Recycled_LuckySpinUI>();
        game.Skip(TimeSpan.FromMinutes(10));
        // The far-off due time is cut to 24 hours from now, so ten minutes and a few seconds later
        // it reads 23:4x.
        Assert.StartsWith("Free in 23:4", wheel.LbTime.Text);

        game.Restart(TimeSpan.FromHours(1));
        game.Click("Spin");
        Assert.StartsWith("Free in 22:4", game.Find<Recycled_LuckySpinUI>().LbTime.Text);
    }
}
