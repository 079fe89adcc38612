/*
 * Plays online matches to chosen totals and checks the result screen, the coins and cups paid, the
 * player's database record and the rating prompt. Play enters a flat match, finishes it with the
 * given totals and waits for the result; tests that need a step in between do these parts
 * themselves. Save, preferences and database live as long as the test's game, so in tests with
 * several matches each one builds on the cups, name and record left by the last.
 */
using Tumblebones.Game.Gameplay.Results;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Online;
using Tumblebones.Game.Online.Matches;
using Tumblebones.Game.Services.Rating;

namespace Tumblebones.Tests.Game.Online.Matches;

public sealed class MatchResultTests : IDisposable
{
    private readonly MatchGame _game = new();

    /// <summary>
    /// A tie at 1200 counts as a loss. A win pays 500 coins even offline, but its 3 cups only with
    /// a connection.
    /// </summary>
    [Theory]
    [InlineData(1201, true, 500, 3)]
    [InlineData(1201, false, 500, 0)]
    [InlineData(1200, true, 0, 0)]
    public void Only_a_higher_total_wins_and_cups_need_a_connection(long total, bool isOnline, int coins, int cups)
    {
        (int before, bool hasWon) = (_game.Save.Coin, coins > 0);
        _game.Network.IsReachable = isOnline;

        EndGameUiControllerOnlineFake result = _game.Play(total, opponent: 1200);

        Assert.Equal((before + coins, cups, $"{cups}"), (_game.Save.Coin, _game.Save.Cup, result.CupTxt.Text));
        // The pill under the card says whose trophies it counts: the player's, all told.
        Assert.Equal($"YOUR CUPS {cups}", _game.Caption(_game.Find("Trophies")));
        Assert.Equal(("Ada", $"{total}", $"{coins}", hasWon, !hasWon), Read(result.P1));
        // The 500 coins go to one side or the other, so the rival shows 500 minus the player's.
        // The rival's name is read from the in-game UI because the test does not choose it.
        Assert.Equal((IngameUIControllerOnlineFake.Instance?.Name2, "1200", $"{500 - coins}", !hasWon, hasWon), Read(result.P2));
        Assert.Contains(hasWon ? "win_online" : "lose_online", _game.Events);
        Assert.Equal(hasWon, _game.Events.Contains("earn_virtual_currency(virtual_currency_name=gold, value=500)"));

        static (string?, string, string, bool, bool) Read(ResultColumn side) =>
            (side.Name.Text, side.Sheet.TotalScore.Text, side.Sheet.Coin.Text, side.BannerWin.IsActive, side.BannerLose.IsActive);
    }

    [Fact]
    public void Each_side_shows_torn_limbs_on_a_line_of_their_own_and_its_coins_below_its_total_so_that_the_lines_above_add_up()
    {
        _game.EnterFlatMatch();
        GameControllerOnlineFake match = _game.LaunchBoth();
        (Score Score, long Unit)[] sides = [(match.ScoreP1, 100), (match.ScoreP2, 70)];
        // Shifting the unit by the kind's number gives each kind its own amount, so swapped lines
        // would be noticed: for player one, a kind numbered 2 gets 100 << 2 = 400. The two units
        // keep the sides apart.
        foreach ((Score score, long unit) in sides)
        {
            // Clears whatever the launch has already scored, so that only the amounts added here
            // count.
            score.Reset();
            foreach (SCORE_TYPE kind in Enum.GetValues<SCORE_TYPE>())
                score.AddScore(unit << (int)kind, kind);
        }
        match.EndGame();
        EndGameUiControllerOnlineFake result = _game.AwaitResult();

        // The rival's doll may still be scoring, so the figures are checked against what the sheet shows.
        foreach ((ScoreSheet sheet, long unit) in new[] { (result.P1.Sheet, sides[0].Unit), (result.P2.Sheet, sides[1].Unit) })
        {
            // The torn limbs come last in this array, which is why lines[^1] is compared with the
            // amount for DISMEMBER.
            long[] lines = [.. new[] { sheet.Damage, sheet.Air, sheet.Flip, sheet.Bone, sheet.Vehicle, sheet.Dismember }
                .Select(line => long.Parse(line.Text))];
            Assert.Equal((unit << (int)SCORE_TYPE.DISMEMBER, $"{lines.Sum()}"), (lines[^1], sheet.TotalScore.Text));

            // The coins are paid apart from the score, so their line must not stand among those that add up to the total.
            Assert.True(sheet.Coin.Transform.Position.Y < sheet.TotalScore.Transform.Position.Y);
        }
    }

    [Fact]
    public void The_first_result_creates_the_record_and_later_ones_write_what_changed_until_it_is_written()
    {
        (bool Wins, string? NewName, bool IsDown, string[] Writes)[] matches =
        [
            (false, "Ada", false, ["set {country:SE,name:Ada,amountCup:0}"]),
            (false, null, false, []),
            (true, null, false, ["merge {amountCup:3}"]),
            (true, "Bea", false, ["merge {amountCup:6,name:Bea}"]),
            (false, "Cy", false, ["merge {name:Cy}"]),
            (false, "Di", true, []),
            (false, null, false, ["merge {name:Di}"]),
            (false, null, false, []),
        ];
        // The rows depend on their order. The cups go 0, 0, 3, 6 and then stay at 6, and the name
        // "Di", set while the database is down, is merged one match later.
        foreach ((bool wins, string? newName, bool isDown, string[] writes) in matches)
        {
            if (newName is not null)
                (_game.Save.Name, _game.Save.IsChangeName) = (newName, true);
            _game.Database.Writes.Clear();
            _game.Database.IsDown = isDown;

            _game.Play(wins ? 2 : 0, opponent: 1);

            // FlakyDatabase notes a write even when it fails, so the empty list for the match
            // played offline means that none was attempted.
            Assert.Equal(writes, _game.Database.Writes);
        }
    }

    [Fact]
    public void A_record_missing_from_the_board_is_written_whole_at_the_next_result()
    {
        // The preference claims a record that the database does not hold. The first result must
        // therefore set the whole record, and only the second can merge.
        _game.App.Preferences.SetBool(OnlineKeys.HasRecord, true);

        _game.Play(2, 1);
        Assert.Equal(["set {country:SE,name:Ada,amountCup:3}"], _game.Database.Writes);
        _game.Play(2, 1);
        Assert.Equal("merge {amountCup:6}", _game.Database.Writes[^1]);
    }

    [Fact]
    public void A_record_that_could_not_be_written_is_logged_and_created_after_the_next_match()
    {
        _game.Database.IsDown = true;
        _game.Play(2, 1);
        // The flag must stay unset after a failure, since the next match relies on it to create
        // the record.
        Assert.False(_game.App.Preferences.GetBool(OnlineKeys.HasRecord));
        Assert.Contains(_game.Log, entry => entry is { Level: LogLevel.Error, Message: "Error create user: down" });
        Assert.DoesNotContain(_game.Log, entry => entry.Message == "Create New User");

        _game.Database.IsDown = false;
        _game.Play(0, 1);
        // The second match is lost, so the 3 cups written here come from the first, kept in the
        // save. Only the last write is compared, as the failed attempt may be noted too.
        Assert.Equal("set {country:SE,name:Ada,amountCup:3}", _game.Database.Writes[^1]);
        Assert.True(_game.App.Preferences.GetBool(OnlineKeys.HasRecord));
    }

    /// <summary>
    /// The save starts with one match fewer than the case names, because the match played here is
    /// counted as well. In the tenth match the number of rounds decides: 5 brings the prompt, 6
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(1, 3, true)]
    [InlineData(9, 5, false)]
    [InlineData(10, 6, false)]
    [InlineData(10, 5, true)]
    public void The_rating_prompt_follows_the_first_match_and_some_from_the_tenth(int match, int rounds, bool isAsked)
    {
        (_game.Save.AmountPlayOnline, _game.Save.AmountPlay) = (match - 1, rounds);
        _game.EnterFlatMatch();

        _game.FinishMatchWith(2, 1);

        Assert.Equal(isAsked, RatePanel.Instance.IsActive);
        // While the prompt is due or not, the result's HOME button must not be showing yet at this
        // point.
        Assert.False(_game.Shows("HOME"));
    }

    public void Dispose() => _game.Dispose();
}
