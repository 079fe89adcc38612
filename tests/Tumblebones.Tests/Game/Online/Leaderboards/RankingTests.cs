/*
 * Tests the leaderboard from the menu button down to the stored records: which rows and own rank
 * are shown, what is written back, and how bad data, failures and late answers are handled. Tests
 * seed records straight into the in-memory store, set the local save, then open the panel and
 * compare its rows with the database's list of writes. Opening shows the records as they were
 * stored and may write the player's own, so the result of a write is seen only after Reopen. Where
 * timing matters, a test replaces the query's answer with a task it controls.
 */
using System.Text.Json.Nodes;
using Tumblebones.Content.Screens;
using Tumblebones.Content.Screens.Online;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Content.Tables;
using Tumblebones.Game.Core;
using Tumblebones.Game.Online;
using Tumblebones.Game.Online.Leaderboards;

namespace Tumblebones.Tests.Game.Online.Leaderboards;

public sealed class RankingTests : IDisposable
{
    private readonly MatchGame _game = new();

    public RankingTests()
    {
        _game.App.Preferences.SetBool(OnlineKeys.HasChosenName, true);
        _game.Save.AmountPlayOnline = 1;
    }

    private RankingUi Ranking => _game.Find<RankingUi>();

    [Theory]
    [InlineData(80, 150, 103, 103)]
    [InlineData(80, 0, 500, 999)]
    [InlineData(80, Preferences.MaxCount, 51, 51)]
    [InlineData(7, 3, 8, 8)]
    [InlineData(0, 0, 1, 1)]
    public void A_player_who_is_not_listed_gets_an_estimate_below_the_list(int records, int cups, int best, int worst)
    {
        // Player i gets 10 * i cups, so with 80 records the best 50 run from 800 down to 310.
        for (int i = 1; i <= records; i++)
            Store($"id{i}", new User("DE", $"P{i}", 10 * i));
        // Only the save gets these cups. No record is stored under the player's own ID, so even
        // MaxCount cups do not put the player on the list.
        _game.Save.Cup = cups;

        Open();

        Assert.Equal(Math.Min(records, 50), _game.ListedRanks().Count);
        // A list that is not full gives the next place: 7 records make rank 8, none make rank 1.
        // Below a full list the rank is 51 at best, and without cups only a range is checked.
        Assert.InRange(int.Parse(Ranking.OwnRank.TopTxt.Text), best, worst);
        Assert.EndsWith($" Ada {cups}", _game.OwnRank());
    }

    [Theory]
    [InlineData("""{ "country": null, "name": "Old name", "amountCup": 6 }""", "^2 Old name 6$")]
    [InlineData("""{ "name": "Old name", "amountCup": 6 }""", "^2 Old name 6$")]
    [InlineData("""{ "country": "ZZ", "amountCup": 6 }""", @"^2 player\d{6} 6$")]
    public void A_listed_player_sees_the_stored_record_which_is_then_written_whole(string own, string row)
    {
        Store("a", new User("JP", "Aki", 9));
        Store("b", new User("ZZ", "Zed", 1));
        // Stored as raw JSON rather than through User, so that fields can be null or missing.
        // Writing to Stored directly also keeps the seeding out of Writes.
        _game.Database.Stored.SetAsync(CloudRecordManager.Collection, MatchGame.OwnId, JsonNode.Parse(own)!.AsObject());
        _game.Save.Cup = 12;

        Open();
        // The first opening still ranks the stored 6 cups, between 9 and 1, and not the 12 in the
        // save.
        Assert.Equal(["1 Aki 9", _game.OwnRank(), "3 Zed 1"], _game.ListedRanks());
        Assert.Matches(row, _game.OwnRank());
        // Of the three rows only JP shows a flag; ZZ and a missing country show none. The own mark
        // is on the middle row alone.
        Assert.Equal([(true, false), (false, true), (false, false)], Ranking.ContentScroll.GetAllInChildren<RankingChildUI>()
            .Select(row => (row.NationImg.IsActive, row.OwnMark.IsActive)));

        Reopen();
        Assert.Equal(["1 Ada 12", "2 Aki 9", "3 Zed 1"], _game.ListedRanks());
        // One write in two openings: a set that replaces the incomplete record with all three
        // fields, where a merge would carry only what changed.
        Assert.Equal(["set {country:SE,name:Ada,amountCup:12}"], _game.Database.Writes);
    }

    /// <summary>As after a won match, or a new name, whose write was lost when the game was closed.</summary>
    [Theory]
    [InlineData(true, "Ada", "merge {amountCup:12}")]
    [InlineData(false, "Ada", "merge {amountCup:12}")]
    [InlineData(true, "Bea", "merge {amountCup:12,name:Bea}")]
    public void A_record_that_lags_behind_the_save_is_brought_up_to_date_and_one_that_does_not_is_left_alone(
        bool isListed, string name, string write)
    {
        // One rival leaves the player's 6 cups on the list in second place. Fifty rivals with 101
        // to 150 cups fill it and push the player off.
        for (int i = 1; i <= (isListed ? 1 : 50); i++)
            Store($"id{i}", new User("DE", $"P{i}", 100 + i));
        Store(MatchGame.OwnId, new User("SE", "Ada", 6));
        (_game.Save.Cup, _game.Save.Name, _game.Save.IsChangeName) = (12, name, name != "Ada");

        Open();
        // Only what differs is merged: the cups, and the name just when it was changed.
        Assert.Equal([write], _game.Database.Writes);

        _game.Database.Writes.Clear();
        Reopen();
        Assert.EndsWith($" {name} 12", _game.OwnRank());
        Assert.Empty(_game.Database.Writes);
        Assert.False(_game.Save.IsChangeName);
    }

    [Fact]
    public void A_player_missing_from_the_board_is_written_whole_and_one_below_its_list_is_left_alone()
    {
        Store("a", new User("JP", "Aki", 9));
        _game.Save.Cup = 12;

        Open();
        // The player has no record yet, so the rank is the place after the one listed row,
        // although 12 cups beat Aki's 9. The write made by this opening puts Ada first on the
        // next.
        Assert.Equal("2 Ada 12", _game.OwnRank());
        Reopen();
        Assert.Equal(["1 Ada 12", "2 Aki 9"], _game.ListedRanks());
        Assert.Equal(["set {country:SE,name:Ada,amountCup:12}"], _game.Database.Writes);

        // Fifty records of 101 to 150 cups fill the list, leaving both Ada and Aki below it.
        for (int i = 1; i <= 50; i++)
            Store($"id{i}", new User("DE", $"P{i}", 100 + i));
        _game.Database.Writes.Clear();
        Reopen();
        Assert.DoesNotContain("Ada", _game.ListedRanks().Select(row => row.Split(' ')[1]));
        Assert.Empty(_game.Database.Writes);
    }

    /// <summary>
    /// Among the cases, a lower-case code is raised to capitals, cups that are text or as large as
    /// 1e30 count as 0, and a name that is no valid text becomes "player" with six digits. The last
    /// name is trimmed, gets a space for its line break and ends before the emoji instead of inside
    /// it.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "Al", "amountCup": 4, "country": "fr" }""", "FR", "^Al$", 4)]
    [InlineData("""{ "name": "Al", "amountCup": 4, "country": null }""", null, "^Al$", 4)]
    [InlineData("""{ "name": "Al", "amountCup": 4, "country": "../Icons/Skin/0" }""", "", "^Al$", 4)]
    [InlineData("""{ "name": "Al", "amountCup": 4, "country": 12 }""", "", "^Al$", 4)]
    [InlineData("""{ "name": "Al", "amountCup": 1e30, "country": "FR" }""", "", "^Al$", 0)]
    [InlineData("""{ "name": ["Al"], "amountCup": 4, "country": "FR" }""", "", @"^player\d{6}$", 4)]
    [InlineData("""{ "name": "\ud800", "amountCup": "4" }""", "", @"^player\d{6}$", 0)]
    [InlineData("""{ "name": " two\nlines, and then😀more", "amountCup": 4 }""", "", "^two lines, and then$", 4)]
    public void A_record_is_read_with_suspicion(string json, string? country, string name, int cups)
    {
        var user = User.Read(Assert.IsType<JsonObject>(JsonNode.Parse(json)), new RandomSource(1));

        Assert.Equal((country, cups), (user.Country, user.AmountCup));
        Assert.Matches(name, user.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_query_that_fails_or_is_never_answered_ends_in_a_notice(bool fails)
    {
        _game.Database.IsDown = fails;
        // The task never completes. It matters only when the database is up, because FlakyDatabase
        // checks IsDown before it looks at Answer.
        _game.Database.Answer = new TaskCompletionSource<IReadOnlyList<StoredDocument>>().Task;

        _game.Click("Ranking");
        _game.RunUntil(() => !Ranking.LoadingObj.IsActive, CloudRecordManager.QueryTimeout + 1);

        Assert.Contains("Error Connect Internet", _game.Texts());
        Assert.Empty(_game.ListedRanks());
        Assert.False(Ranking.OwnRank.IsActive || _game.Shows("Cheer"));
    }

    [Fact]
    public void A_board_with_no_one_on_it_yet_shows_the_card_in_place_of_rows_once_it_has_loaded()
    {
        _game.Database.Answer = new TaskCompletionSource<IReadOnlyList<StoredDocument>>().Task;
        Open();
        Assert.False(_game.Shows("Cheer"));

        // Without a set answer the query reaches the store, which is empty, so this opening does
        // finish loading.
        _game.Database.Answer = null;
        Reopen();
        Assert.Empty(_game.ListedRanks());
        Assert.True(Ranking.OwnRank.IsActive && _game.Shows("Cheer"));
    }

    [Fact]
    public void A_late_answer_fills_the_list_once_and_leaves_another_scene_alone()
    {
        StoredDocument[] found = [new("a", new User("JP", "Aki", 9).ToFields())];
        TaskCompletionSource<IReadOnlyList<StoredDocument>> slow = new(), slower = new();
        _game.Database.Answer = slow.Task;
        Open();
        // A second load starts while the first is still waiting. Both get the same answer, yet the
        // row may appear only once.
        Ranking.Init();
        slow.SetResult(found);
        _game.Step();
        Assert.Equal(["1 Aki 9"], _game.ListedRanks());

        _game.Database.Answer = slower.Task;
        Ranking.Init();
        // The scene is left with the query still open, so the answer arrives when there is no list
        // to fill.
        _game.Enter(SceneNames.Gameplay);
        slower.SetResult(found);
        _game.Step();
        Assert.Empty(_game.App.Scenes.FindAll<RankingChildUI>());
    }

    [Fact]
    public void A_wide_window_widens_the_sheet_only_as_far_as_its_rows_go_and_ends_it_below_them()
    {
        _game.App.Screen.Size = new(1920, 1080);
        Store("a", new User("JP", "Aki", 9));
        Open();
        SheetFit sheet = Ranking.ContentScroll.GetInParents<SheetFit>()!;
        Assert.Equal(Theme.SheetWidth, sheet.Transform.Size.X);

        for (int i = 1; i <= 6; i++)
            Store($"id{i}", new User("DE", $"P{i}", 10 * i));
        Reopen();
        List<RankingChildUI> rows = Ranking.ContentScroll.GetAllInChildren<RankingChildUI>();
        // Seven rows now stand in three columns, recognised by their distinct X positions.
        Assert.Equal(3, rows.Select(row => _game.PointOf(row).X).Distinct().Count());
        // Y grows upwards: the bottom of the lowest row must lie above the top of the player's own
        // card.
        Assert.True(rows.Min(row => row.Transform.WorldRect.Min.Y) > Ranking.OwnRank.Transform.WorldRect.Max.Y);
        Assert.InRange(sheet.Transform.Size.Y, 0, Theme.SheetHeight - 200);
        Assert.True(_game.Shows("Close"));
    }

    [Fact]
    public void Without_a_connection_the_ranking_stays_closed()
    {
        _game.Network.IsReachable = false;

        Open();

        Assert.Contains("Error Connect Internet", _game.Texts());
        Assert.False(RankingUi.Instance.IsActive);
    }

    [Fact]
    public void The_tables_hold_no_entry_twice_and_every_flag_is_for_a_usable_code()
    {
        // A duplicate would lower the distinct count below 45 or 10, so these numbers must change
        // along with the tables.
        Assert.Equal((45, 10), (MatchTables.Handles.Distinct().Count(), MatchTables.Maps.Distinct().Count()));
        // CountryCode must return each code unchanged, and a repeated code would make the right
        // side shorter.
        Assert.Equal(Flags.Codes, Flags.Codes.Distinct().Select(User.CountryCode));
    }

    public void Dispose() => _game.Dispose();

    private void Store(string id, User user) =>
        _game.Database.Stored.SetAsync(CloudRecordManager.Collection, id, user.ToFields());

    private void Open()
    {
        _game.Click("Ranking");
        _game.Run(0.6f);
    }

    /// <summary>
    /// Closes the panel and gives it a second to go before opening it again, which makes a new
    /// query.
    /// </summary>
    private void Reopen()
    {
        _game.Click("Close");
        _game.Run(1);
        Open();
    }
}
