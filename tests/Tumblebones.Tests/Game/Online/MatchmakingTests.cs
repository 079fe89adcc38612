/*
 * Checks the search for a match on a game that a MatchTable from the lab sets up: a finished
 * search costs one energy, a cancelled one none, and the typed name is stored either way. The
 * tests act through Game, a shortcut to the table's game, and read the save and the logged events
 * from the table itself. The table is built for each test case and disposed after it.
 */
using Tumblebones.Content.Tables;
using Tumblebones.Game.Core;
using Tumblebones.Game.Online.Matches;
using Tumblebones.Lab;

namespace Tumblebones.Tests.Game.Online;

public sealed class MatchmakingTests : IDisposable
{
    private readonly MatchTable _table = new();

    private HeadlessGame Game => _table.Game;

    [Fact]
    public void A_match_leads_from_the_menu_to_the_result_and_into_the_ranking_for_one_energy()
    {
        Game.Click("Ranking");
        Assert.Contains("You must play PvP to open ranking", Game.Texts());

        GameControllerOnlineFake match = Game.FindMatch("Bonesy");
        Assert.Contains(match.CurrentLevel.LevelId, MatchTables.Maps);
        Assert.Equal(4, _table.Save.Energy);
        Assert.Single(_table.Events, "spend_virtual_currency(virtual_currency_name=energy)");

        Game.FinishMatchWith(2, 1);
        Game.LeaveResult();
        Game.Click("Ranking");
        Game.Run(1);
        Assert.Equal(["1 Bonesy 3"], Game.ListedRanks());
    }

    [Theory]
    [InlineData("Cancel")]
    [InlineData("Close")]
    public void A_search_that_is_broken_off_costs_nothing_but_keeps_the_name(string button)
    {
        Game.Retype(Game.OpenMatchmaking().NameInput, "Bea");
        Game.Click("Find");
        Game.Run(1.5f);

        Game.Click(button);
        // Long enough for a search that was still running to find a rival, so the cancellation
        // must really have ended it.
        Game.Run(4);

        Assert.Equal((SceneNames.Menu, 5, "Bea"), (Game.App.Scenes.Current, _table.Save.Energy, _table.Save.Name));
        Assert.DoesNotContain("find_match_com", _table.Events);
    }

    [Fact]
    public void Whatever_is_pressed_twice_or_too_late_one_energy_buys_one_match()
    {
        FindMatchUi finder = Game.OpenMatchmaking();
        // Two direct calls stand for a double press; the second must not start a search that pays
        // again.
        finder.PressedFindBtn();
        finder.PressedFindBtn();
        Game.RunUntil(() => _table.Save.Energy < 5, limitSeconds: 3.1f);

        // Both calls come after the payment, when the match can no longer be called off.
        finder.PressedCancelBtn();
        finder.Hide();
        Game.AwaitScene(SceneNames.OnlineFake);
        Game.Run(3);

        Assert.Equal(4, _table.Save.Energy);
    }

    [Fact]
    public void A_name_is_trimmed_and_cut_and_only_a_new_one_counts_as_a_change()
    {
        (string Typed, string Stored, bool IsChange)[] searches =
        [
            ("Ada", "Ada", true),
            (" Ada  ", "Ada", false),
            ("   ", "Ada", false),
            ("abcdefghijklmnopqrstuvwxyz", "abcdefghijklmnopqrst", true),
        ];
        FindMatchUi finder = Game.OpenMatchmaking();
        foreach ((string typed, string stored, bool isChange) in searches)
        {
            // The flag is cleared for each row, or the true from the first name would still be
            // there for the rows that must not count as a change.
            _table.Save.IsChangeName = false;
            Game.Retype(finder.NameInput, typed);
            Game.Click("Find");
            Game.Click("Cancel");
            Assert.Equal((stored, isChange), (_table.Save.Name, _table.Save.IsChangeName));
        }
    }

    public void Dispose() => _table.Dispose();
}
