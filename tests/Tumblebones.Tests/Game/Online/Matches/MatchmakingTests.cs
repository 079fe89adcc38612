/*
 * Plays the way from the menu through the search for a rival into a match, and checks the energy
 * it costs, the stored name and the handling of the name field. Energy stands at 5 before a search
 * and at 4 once a match has been bought; a search broken off before that leaves it at 5. The rival
 * shows up between 1.5 and 3.1 seconds after Find, and the energy is spent only after that. Most
 * tests click by control name or point, while one calls the FindMatchUi handlers directly to
 * repeat presses.
 */
using Tumblebones.Content.Tables;
using Tumblebones.Game.Core;
using Tumblebones.Game.Online;
using Tumblebones.Game.Online.Matches;

namespace Tumblebones.Tests.Game.Online.Matches;

public sealed class MatchmakingTests : IDisposable
{
    private readonly MatchGame _game = new();


    [Fact]
    public void A_match_leads_from_the_menu_to_the_result_and_into_the_ranking_for_one_energy()
    {
        // Before the first match the ranking only answers with a message and stays locked. The
        // same click is repeated after the result to show that the match has opened it.
        _game.Click("Ranking");
        Assert.Contains("You must play PvP to open ranking", _game.Texts());
        Assert.True(_game.Shows("RankingLock"));

        GameControllerOnlineFake match = _game.FindMatch("Bonesy");
        Assert.Contains(match.CurrentLevel.LevelId, MatchTables.Maps);
        Assert.Equal(4, _game.Save.Energy);
        Assert.Single(_game.Events, "spend_virtual_currency(virtual_currency_name=energy)");

        _game.FinishMatchWith(2, 1);
        _game.LeaveResult();
        Assert.False(_game.Shows("RankingLock"));
        _game.Click("Ranking");
        _game.Run(1);
        Assert.Equal(["1 Bonesy 3"], _game.ListedRanks());
    }

    [Fact]
    public void A_double_click_on_Find_searches_and_leaves_the_Cancel_that_comes_up_under_it_alone()
    {
        _game.OpenMatchmaking();
        _game.Settle();
        // The point is taken once, before the first click. The second click then lands on the same
        // spot, where Cancel has come up by now, and must not break off the search.
        Vector2 find = _game.PointOf(_game.Find("Find"));
        _game.Click(find);
        _game.Click(find);
        _game.Run(5);

        Assert.Equal((SceneNames.OnlineFake, 4), (_game.App.Scenes.Current, _game.Save.Energy));
    }

    [Theory]
    [InlineData("Cancel")]
    [InlineData("Close")]
    public void A_search_that_is_broken_off_costs_nothing_but_keeps_the_name(string button)
    {
        _game.Retype(_game.OpenMatchmaking().NameInput, "Bea");
        _game.Click("Find");
        _game.Run(1.5f);

        _game.Click(button);
        // Four more seconds would be enough for a search that was still running to find its rival,
        // so a button that merely hid the card would be noticed.
        _game.Run(4);

        Assert.Equal((SceneNames.Menu, 5, "Bea"), (_game.App.Scenes.Current, _game.Save.Energy, _game.Save.Name));
        Assert.DoesNotContain("find_match_com", _game.Events);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_pencil_of_the_name_field_lies_inside_it_and_clear_of_the_longest_name(float width, float height)
    {
        _game.App.Screen.Size = new(width, height);
        FindMatchUi finder = _game.OpenMatchmaking();
        // A row of wide letters at the greatest allowed length is the hardest case for the room
        // beside the pencil.
        _game.Retype(finder.NameInput, new string('W', PlayerName.MaxLength));
        _game.Settle();

        Rect box = finder.NameObj.Find("Field")!.Transform.WorldRect;
        Rect pencil = Sight.Seen(finder.NameObj.Find("pencil")!);
        Rect name = Sight.Seen(finder.NameInput.Display);
        // With both opposite corners inside the box, the whole pencil is inside.
        Assert.True(box.Contains(pencil.Min) && box.Contains(pencil.Max), $"The pencil at {pencil} is not inside {box}.");
        Assert.False(pencil.Overlaps(name), $"The pencil at {pencil} covers the name at {name}.");
    }

    [Fact]
    public void A_press_on_the_pencil_edits_the_name_from_its_end()
    {
        _game.Save.Name = "Bea";
        FindMatchUi finder = _game.OpenMatchmaking();
        _game.Settle();

        // Typing after the press tells where the caret is: at the end "Bea" becomes "Beatrix", at
        // the start it would become "trixBea".
        _game.Click(_game.PointOf(finder.NameObj.Find("pencil")!));
        _game.Type("trix");

        Assert.Equal("Beatrix", finder.NameInput.Text);
    }

    [Fact]
    public void Enter_in_the_name_field_ends_the_typing_and_leaves_the_search_which_spends_energy_to_Find()
    {
        FindMatchUi finder = _game.OpenMatchmaking();
        _game.Settle();
        _game.Click(_game.PointOf(finder.NameInput));
        _game.Type("Bea");
        // The first Enter ends the typing. The second arrives when the field no longer has the
        // focus, and it must not start a search either.
        _game.Type(Key.Enter);
        _game.Type(Key.Enter);
        _game.Run(4);

        Assert.Equal((SceneNames.Menu, 5, false), (_game.App.Scenes.Current, _game.Save.Energy, finder.VfxFind.IsActive));
        Assert.Null(_game.App.Input.Focus);
        // Only the end is compared, which leaves open what the field held before the typing.
        Assert.EndsWith("Bea", finder.NameInput.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_search_card_shows_no_face_until_it_has_found_the_rival_whom_the_match_then_seats()
    {
        FindMatchUi finder = _game.OpenMatchmaking();
        _game.Click("Find");
        _game.Run(1.5f);
        Assert.Equal((false, "Finding a rival..."), (_game.Shows("Rival"), finder.SearchText.Text));

        // With the 1.5 seconds above, the rival has to appear within 3.1 seconds of Find. The
        // energy is still untouched at that moment.
        _game.RunUntil(() => _game.Shows("Rival"), limitSeconds: 1.6f);
        int? found = GameFlowData.Instance.RivalSkin;
        Assert.Equal((5, "Rival found!"), (_game.Save.Energy, finder.SearchText.Text));
        _game.AwaitScene(SceneNames.OnlineFake);

        Assert.Equal(found, _game.Find<GameControllerOnlineFake>().Bot.LastDollId);
    }

    [Fact]
    public void A_search_cancelled_while_it_shows_the_rival_found_spends_nothing()
    {
        _game.OpenMatchmaking();
        _game.Click("Find");
        _game.RunUntil(() => _game.Shows("Rival"), limitSeconds: 3.1f);
        _game.Click("Cancel");
        _game.Run(2);

        Assert.Equal((5, false), (_game.Save.Energy, _game.Shows("Rival")));
        Assert.Equal(SceneNames.Menu, _game.App.Scenes.Current);
    }

    [Fact]
    public void Whatever_is_pressed_twice_or_too_late_one_energy_buys_one_match()
    {
        FindMatchUi finder = _game.OpenMatchmaking();
        finder.PressedFindBtn();
        finder.PressedFindBtn();
        _game.RunUntil(() => _game.Save.Energy < 5, limitSeconds: 3.1f);

        // The energy has already been spent here, so neither cancelling nor hiding may stop the
        // match. The seconds after the scene change leave time for a second payment to show.
        finder.PressedCancelBtn();
        finder.Hide();
        _game.AwaitScene(SceneNames.OnlineFake);
        _game.Run(3);

        Assert.Equal(4, _game.Save.Energy);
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
        FindMatchUi finder = _game.OpenMatchmaking();
        // The rows build on each other, since each name is compared with the one stored by the row
        // before. Spaces around "Ada" are trimmed away, a blank entry keeps "Ada", and 26 letters
        // are cut to 20.
        foreach ((string typed, string stored, bool isChange) in searches)
        {
            _game.Save.IsChangeName = false;
            _game.Retype(finder.NameInput, typed);
            _game.Click("Find");
            // A press that follows Find at once is ignored by Cancel, as the double-click test
            // shows, so some time passes first.
            _game.Run(0.5f);
            _game.Click("Cancel");
            Assert.Equal((stored, isChange), (_game.Save.Name, _game.Save.IsChangeName));
        }
    }

    public void Dispose() => _game.Dispose();
}
