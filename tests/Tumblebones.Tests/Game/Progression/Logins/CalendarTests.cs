/*
 * Follows the login calendar from day to day in a headless game whose clock the tests move. Each
 * test stores a last reward, a date followed by the index of the collected day, and then looks at
 * what opens, what is paid and what is written back. Two things are kept apart: collecting the
 * day's reward, and the rollover that refills the spin, the trials and the deals once for a new
 * date. Restarts show that both survive in the save, and a helper empties the daily counters so
 * that a rollover can be seen.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Progression.Logins;
using static Tumblebones.Tests.Support.RegularPlayer;

namespace Tumblebones.Tests.Game.Progression.Logins;

public class CalendarTests
{
    [Fact]
    public void Eight_days_with_restarts_pay_each_day_once_and_begin_the_week_again()
    {
        (int, int, int, int)[] totals =
        [
            (500, 0, 0, 0), (500, 0, 0, 0), (500, 0, 3, 3), (3000, 0, 3, 3),
            (3000, 3, 6, 6), (10_000, 3, 6, 6), (10_000, 3, 6, 6), (10_500, 3, 6, 6),
        ];
        using HeadlessGame game = Arrive(("DailyReward", "2017:12:20:-1"));
        // The rows are running totals after each claim, so the fourth adds 2500 coins to the
        // third. Day 7 is cell 0 again and adds 500, as day 0 did.
        for (int day = 0; day < totals.Length; day++)
        {
            Assert.Equal((true, false), game.Opened());
            Assert.Equal(day % 7, game.Find<Recycled_DailyRewardUI>().Today);
            // Days 1 and 6 give a vehicle and a doll instead of coins or kits, and these have no
            // doubled claim.
            Assert.Equal(day % 7 is not (1 or 6), game.Shows("Collect x2"));
            // The helper emptied the spin and used up trials and deals on the day before, so these
            // values show that the rollover ran.
            Assert.Equal((1, 0, 0), (Save.Spin, Save.RewardedLevelPlayToday, Save.DailyDealBought.Sum()));
            Assert.InRange(Save.DailyDeal, 0, day % 7 == 0 ? 0 : 7);
            game.Click("Collect");
            Assert.Equal((false, false), game.Opened());

            // An hour later it is still the same date, so the calendar stays shut and the totals
            // stand. With the 23 hours further down each turn takes one day; with 95 it takes
            // four.
            game.Restart(TimeSpan.FromHours(1));
            Assert.Equal((false, true), game.Opened());
            Assert.Equal(totals[day], Gains);
            Assert.Equal((day >= 1, day >= 6), (Save.HasShopItem(SHOP_TYPE.VEHICLE, 2), Save.HasShopItem(SHOP_TYPE.DOLL, 5)));
            UseUpTheDay();

            // Missed days do not break the streak.
            game.Restart(TimeSpan.FromHours(day == 3 ? 95 : 23));
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_collect_buttons_stand_below_the_last_day_inside_the_sheet(int width, int height)
    {
        using HeadlessGame game = Arrive(("DailyReward", Yesterday + 1));
        game.App.Screen.Size = new(width, height);
        game.Run(0.5f);
        Recycled_DailyRewardUI calendar = game.Find<Recycled_DailyRewardUI>();
        // Heights grow upwards here: Min.Y is the foot of a rectangle and Max.Y its top. A button
        // is below the last day when its top is under that day's foot.
        Rect finale = calendar.ListLoginItem[^1].Transform.WorldRect;
        Rect sheet = calendar.ListLoginItem[0].Transform.Parent!.Parent!.WorldRect;
        foreach (SceneElement button in new[] { calendar.ClaimBtn, calendar.ClaimAdsBtn })
        {
            Rect seen = button.Transform.WorldRect;
            Assert.True(seen.Max.Y < finale.Min.Y, $"{button.Owner.Name} reaches {seen.Max.Y}, over the last day's foot at {finale.Min.Y}");
            Assert.True(seen.Min.Y > sheet.Min.Y, $"{button.Owner.Name} reaches {seen.Min.Y}, below the sheet's foot at {sheet.Min.Y}");
        }
    }

    /// <summary>
    /// The stored index is the day last collected, so storing day - 1 makes the given day due, and
    /// -1 stands before day 0. The amounts are doubled: day 0 pays 500 when collected plainly and
    /// 1000 here.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 0, 0, 0)]
    [InlineData(2, 0, 0, 6, 6)]
    [InlineData(4, 0, 6, 6, 6)]
    public void An_ad_doubles_the_reward_if_it_is_watched_to_its_end(int day, int coins, int pinwheels, int missiles, int bombs)
    {
        using HeadlessGame game = Arrive(("DailyReward", Yesterday + (day - 1)));
        game.Click("Collect x2");
        // An ad closed early pays nothing, yet it must leave the day open, since the second try
        // below is the one that pays.
        game.CloseAd();
        Assert.Equal(default, Gains);

        game.Run(2);
        game.Click("Collect x2");
        game.WatchAd();
        Assert.Equal((coins, pinwheels, missiles, bombs), Gains);
        Assert.Equal(Today + day, Save.DailyReward);
        Assert.Single(game.Analytics.EventNames, "rewardads_x2daily");
    }

    [Fact]
    public void An_uncollected_day_opens_again_but_rolls_over_only_once()
    {
        using HeadlessGame game = Arrive(("DailyReward", Yesterday + 2));
        game.Click("Close");
        UseUpTheDay();
        // A rollover picks a deal from 0 to 7, so 99 can survive the restart only if no second
        // rollover ran.
        Save.DailyDeal = 99;

        game.Restart();
        Assert.Equal((true, false), game.Opened());
        Assert.Equal((0, 15, 1, 99), (Save.Spin, Save.RewardedLevelPlayToday, Save.DailyDealBought.Sum(), Save.DailyDeal));
    }

    /// <summary>
    /// One text is dated today, the other a day ahead. Neither may count as due.
    /// </summary>
    [Theory]
    [InlineData(Today + "3")]
    [InlineData("2030:3:5:3")]
    public void A_collected_day_shows_the_streak_and_has_nothing_to_give(string stored)
    {
        using HeadlessGame game = Arrive(
            ("DailyReward", stored), ("OpenDailyDeal", 0), ("LastRollover", new DateOnly(2030, 3, 4).DayNumber));
        game.Click("Daily");
        Recycled_DailyRewardUI calendar = game.Find<Recycled_DailyRewardUI>();
        // The stored index 3 is the last day collected, so cells 0 to 3 are marked.
        Assert.Equal([true, true, true, true, false, false, false],
            calendar.ListLoginItem.Select(cell => cell.Collected.IsActive));
        Assert.Empty(game.FindAll("Collect"));

        // The button is gone, so the method is called directly; it must neither pay nor rewrite
        // the stored text.
        calendar.CollectReward();
        Assert.Equal((default, stored), (Gains, Save.DailyReward));
    }

    /// <summary>
    /// A rollover dated one day ahead is believed and keeps the 15 used trials. One dated 100,000
    /// days ahead is taken as damaged, so the rollover runs and clears them.
    /// </summary>
    [Theory]
    [InlineData(1, 15)]
    [InlineData(100_000, 0)]
    public void A_clock_set_back_repeats_no_rollover_but_a_damaged_date_holds_none_up(int daysAhead, int trialsUsed)
    {
        using HeadlessGame game = Arrive(
            ("DailyReward", Yesterday + 2),
            ("RewardedLevelPlayToday", 15),
            ("LastRollover", new DateOnly(2030, 3, 4).DayNumber + daysAhead));
        Assert.Equal(trialsUsed, Save.RewardedLevelPlayToday);
    }

    /// <summary>
    /// A reward dated tomorrow is not due and keeps its index 3. One dated months ahead is not
    /// believed, so the calendar opens at day 0. The last rollover was yesterday, so a new one runs
    /// in both cases.
    /// </summary>
    [Theory]
    [InlineData("2030:3:5:3", false, true, 3)]
    [InlineData("2031:1:1:3", true, false, 0)]
    public void A_reward_dated_ahead_holds_no_rollover_up_and_one_dated_far_ahead_is_due(
        string stored, bool calendar, bool deals, int day)
    {
        using HeadlessGame game = Arrive(
            ("DailyReward", stored),
            ("RewardedLevelPlayToday", 15),
            ("OpenDailyDeal", 0),
            ("LastRollover", new DateOnly(2030, 3, 3).DayNumber));
        Assert.Equal((calendar, deals), game.Opened());
        Assert.Equal((0, 1, day), (Save.RewardedLevelPlayToday, Save.Spin, game.Find<Recycled_DailyRewardUI>().CheckOrder));
    }

    [Fact]
    public void Collecting_after_midnight_does_not_cost_the_new_date_its_rollover()
    {
        using HeadlessGame game = Arrive(("DailyReward", Yesterday + 2));
        UseUpTheDay();
        // Fifteen hours carry the open menu past midnight into 5 March. The claim is written under
        // that date, and the spin and deals must be renewed all the same.
        game.Skip(TimeSpan.FromHours(15));
        game.Click("Collect");
        Assert.Equal(("2030:3:5:3", 1, 0), (Save.DailyReward, Save.Spin, Save.DailyDealBought.Sum()));
    }

    [Fact]
    public void The_calendar_is_silent_before_the_first_level_and_waits_for_the_level_list()
    {
        using HeadlessGame game = Arrive(("DailyReward", Yesterday + 0), ("LevelFinishCount", 0), ("RewardedLevelPlayToday", 4));
        // Before the first finished level the rollover holds back too, so the 4 used trials
        // remain.
        Assert.Equal(((false, false), 4), (game.Opened(), Save.RewardedLevelPlayToday));

        Save.LevelFinishCount = 1;
        // The level list now opens with the menu. The rollover runs at once, but the calendar
        // waits until the list is closed.
        GameFlowData.Instance.LoadLevelsList = true;
        game.Enter(SceneNames.Menu);
        Assert.Equal(((false, false), 0), (game.Opened(), Save.RewardedLevelPlayToday));
        game.Click("Close");
        Assert.Equal((true, false), game.Opened());

        game.Click("Collect");
        game.Run(1.5f);
        Assert.True(game.CanClick(game.Find("PLAY")));
    }

    /// <summary>
    /// The texts lack the index, name a month and day that do not exist, or hold an index out of
    /// range. The last is the largest int, where adding one for the next day would overflow.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("2030:3:3")]
    [InlineData("2030:13:40:2")]
    [InlineData("2030:3:3:-7")]
    [InlineData("2030:3:3:2147483647")]
    public void A_stored_text_that_makes_no_sense_begins_the_week(string stored)
    {
        var today = new DateOnly(2030, 3, 4);
        LoginRecord record = LoginRecord.Parse(stored);
        Assert.Equal((true, 0), (record.IsDueOn(today), record.DayOn(today, 7)));
    }

    [Fact]
    public void The_older_calendar_pays_once_a_day_by_cell_or_button_and_wraps_after_six()
    {
        using HeadlessGame game = Arrive(("DailyReward", Yesterday + 4), ("LevelFinishCount", 0));
        int spins = Save.Spin;
        game.Enter(SceneNames.OlderCalendar);
        game.Click("Day");
        game.Click("Calendar");
        game.Click("Collect x2");
        // Three clicks may bring only one payment and one spin.
        Assert.Equal((5000, spins + 1), (Gains.Coins, Save.Spin));

        game.Skip(TimeSpan.FromDays(1));
        game.Enter(SceneNames.OlderCalendar);
        game.Click("Collect x2");
        // Index 5 was the last of this calendar, so the next day starts at 0 and adds 400.
        Assert.Equal((5400, "2030:3:5:0"), (Gains.Coins, Save.DailyReward));
    }

    /// <summary>The spin is dated ahead, so that only a rollover can bring the next.</summary>
    private static void UseUpTheDay()
    {
        (Save.Spin, Save.DailySpin, Save.RewardedLevelPlayToday, Save.DailyDealBought[0]) = (0, "2031:1:1:0:0:0", 15, 1);
        // Changing one element runs no property setter of the save, so the purchase has to be
        // stored explicitly before a restart.
        Save.SaveDailyDeal();
    }
}
