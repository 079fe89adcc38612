/*
 * Opens the achievements sheet for a player with prepared progress and checks the order of the
 * rows, their layout and the payment of prizes. Progress is stored as "count:state" under a key
 * per achievement; a claim turns state 1 into 2. Arrive starts the game with such entries, the
 * tests open the sheet with Awards, and Gains holds the coins paid. Rows reads the grid anew on
 * each use, so its indices follow the order of the moment.
 */
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core;
using Tumblebones.Game.Front.Menus;
using Tumblebones.Game.Progression.Achievements;
using static Tumblebones.Tests.Support.RegularPlayer;

namespace Tumblebones.Tests.Game.Progression.Achievements;

public class AchievementTests
{
    private static Recycled_MenuUIController Menu => Recycled_MenuUIController.Instance;
    private static List<Recycled_AchievementItem> Rows => Menu.GridAchie.GetAllInChildren<Recycled_AchievementItem>();

    [Fact]
    public void Claimable_rows_come_first_and_claimed_ones_last()
    {
        using HeadlessGame game = Arrive(
            ("AchievementRounds", "25:2"), ("AchievementScore", "x"), ("AchievementBones", "104:1"), ("AchievementLimbs", "50:1"),
            ("AchievementAir", "300:2"), ("AchievementFlips", "31:0"), ("AchievementVehicles", "150:1"));
        game.Click("Awards");
        // Bones, at 104 of 100, comes first. The unreadable score entry "x" counts as 0 and lands
        // in the seventh place, and the claimed rounds stand behind it without a count.
        Assert.Equal([2, 6, 3, 8, 7, 5, 1, 0, 4], Rows.Select(row => (int)row.Id));
        Assert.Equal("Break 100 bones <color=#05D206>(104/100)</color>", Rows[0].LbDesc.Text);
        Assert.Equal("Score 250000 points <color=red>(0/250000)</color>", Rows[6].LbDesc.Text);
        Assert.Equal("Finish 25 rounds", Rows[7].LbDesc.Text);
    }

    [Fact]
    public void Every_row_sets_its_description_at_the_size_that_the_longest_fits()
    {
        using HeadlessGame game = Arrive(("AchievementScore", "148250:0"));
        game.Click("Awards");
        game.Run(0.1f);
        List<Label> descriptions = [.. Rows.Select(row => row.LbDesc)];
        // One distinct size means that the description with the least room has set the size for
        // the rest.
        Assert.Single(descriptions.Select(label => label.FittedSize).Distinct());
        Assert.DoesNotContain(descriptions, label => label.IsCut);
        Assert.InRange(descriptions[0].FittedSize, 30, 42);
    }

    [Fact]
    public void Only_a_reached_goal_pays_and_only_once()
    {
        using HeadlessGame game = Arrive(("AchievementBones", "100:1"));
        Assert.True(Menu.NoticeAchive.IsActive);
        game.Click("Awards");
        game.Run(0.5f);
        (Recycled_AchievementItem bones, Recycled_AchievementItem unreached) = (Rows[0], Rows[1]);
        // Aims at the place of the button and then calls the handler directly. Neither may open
        // the claim or pay while the goal is unreached.
        game.Click(game.PointOf(unreached.AchiButton));
        unreached.TakePrize();
        Assert.Equal((false, 0), (game.Shows("Claim"), Gains.Coins));

        game.Click(bones.AchiButton);
        game.Click("Claim");
        game.Run(0.5f);
        // The second call on a claimed row must add nothing, so the coins stay at 2500. The row
        // was kept in a variable because claiming moves it to the end of the list.
        bones.TakePrize();
        Assert.Equal((2500, "100:2"), (Gains.Coins, game.App.Preferences.GetString("AchievementBones")));
        Assert.Equal((bones, true, false), (Rows[^1], bones.LbClaimed.IsActive, Menu.NoticeAchive.IsActiveSelf));
    }

    [Fact]
    public void A_wide_window_sets_the_rows_side_by_side_and_a_prize_in_the_second_column_pays()
    {
        using HeadlessGame game = Arrive(("AchievementBones", "100:1"), ("AchievementFlips", "100:1"));
        game.App.Screen.Size = new(1920, 1080);
        game.Click("Awards");
        game.Run(0.5f);
        // Three distinct horizontal positions mean three columns, and a scroll range of 0 means
        // that the sheet shows its rows without scrolling.
        Assert.Equal(3, Rows.Select(row => game.PointOf(row).X).Distinct().Count());
        Assert.Equal(0, Menu.GridAchie.GetInParents<ScrollArea>()!.MaxOffset);
        Assert.Equal(game.PointOf(Rows[0]).Y, game.PointOf(Rows[1]).Y);
        // The sheet ends a little below its last line of rows, rather than stand two thirds empty below it.
        float lowest = Rows.Min(row => row.Transform.WorldRect.Min.Y);
        Rect sheet = Menu.GridAchie.GetInParents<SheetFit>()!.Transform.WorldRect;
        Assert.InRange(lowest - sheet.Min.Y, 0, Rows[0].Transform.WorldRect.Size.Y / 2);
        // Nor is it wider than its columns, with the upright sheet's margins at the sides.
        Assert.InRange(Rows.Min(row => row.Transform.WorldRect.Min.X) - sheet.Min.X, 0, Rows[0].Transform.WorldRect.Size.X / 20);

        // Two goals are reached, but only the one in the second column is claimed, so 2500 is a
        // single prize.
        Recycled_AchievementItem second = Rows[1];
        game.Click(second.AchiButton);
        game.Click("Claim");
        game.Run(0.5f);
        second.TakePrize();
        Assert.Equal((2500, second), (Gains.Coins, Rows[^1]));
    }

    [Fact]
    public void A_claim_that_completes_the_coin_goal_offers_that_next_and_closing_the_game_still_pays_it()
    {
        using HeadlessGame game = Arrive(("AchievementBones", "100:1"), ("AchievementCoins", "9000:0"));
        game.Click("Awards");
        game.Click("Prize");
        game.Click("Claim");
        // The first claim adds 2500 coins, which completes the coin goal and brings up its prize.
        // This one is opened but not claimed, and the restart must still pay its 2000, for 4500 in
        // all and two completed goals.
        game.Click("Prize");
        game.Restart();
        Assert.Equal((4500, 2), (Gains.Coins, GameFlowData.Instance.CountComplete()));
    }
}
