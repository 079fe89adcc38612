/*
 * Works the list of custom levels through its buttons: opening, editing, playing, deleting and
 * creating levels. A fresh game starts with three sample levels, and xUnit makes a new instance of
 * the class for each test, so changes do not leak between tests. OpenList has to run from the menu
 * before Rows or Names mean anything. Restart separates what was stored on disk from what was
 * merely held in memory.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Editor.Building;
using Tumblebones.Game.Editor.Listing;

namespace Tumblebones.Tests.Game.Editor.Listing;

public sealed class LevelListTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    private IEnumerable<string> Names => Rows.Select(row => row.NameLevelTxt.Text);

    /// <summary>
    /// Searched anew on each access, so an index refers to the rows as they are now, and shifts
    /// after a deletion.
    /// </summary>
    private List<CustomLevelScrollElement> Rows => _game.App.Scenes.FindAll<CustomLevelScrollElement>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_level_is_listed_once_and_the_one_saved_last_comes_first()
    {
        // Opened twice to show that the second opening does not add the rows again.
        OpenList();
        _game.Click("Close");
        OpenList();
        Assert.Equal(["DeathCircle", "DeathSpeed", "ChainSaw"], Names);

        _game.Click(Rows[2].EditButton);
        _game.AwaitScene(SceneNames.Editor);
        Assert.NotEmpty(LevelEditor.Instance.LevelItems);
        // Saving renews the time of ChainSaw, which moves it from last place to first.
        _game.SaveAndPlay();
        _game.Enter(SceneNames.Menu);
        OpenList();

        Assert.Equal(["ChainSaw", "DeathCircle", "DeathSpeed"], Names);
    }

    [Fact]
    public void A_deleted_level_stays_gone_and_a_row_plays_its_level()
    {
        OpenList();
        _game.Click(Rows[0].DeleteButton);
        Assert.Equal(["DeathSpeed", "ChainSaw"], Names);

        // The restart shows that the deletion reached the disk and not just the list.
        _game.Restart();
        OpenList();
        Assert.Equal(["DeathSpeed", "ChainSaw"], Names);

        // After the deletion row 1 is ChainSaw; a click on its picture plays it.
        _game.Click(Rows[1].IconLevel.Transform.Position);
        _game.AwaitScene(SceneNames.Gameplay);
        Assert.Single(_game.FindAll("CustomChainSaw"));
    }

    /// <summary>Each click of a quick series lands where the next row comes to lie as soon as the one before is gone.</summary>
    [Theory]
    [InlineData(0, 2, new[] { "DeathSpeed", "ChainSaw" })]
    [InlineData(0, 3, new[] { "DeathSpeed", "ChainSaw" })]
    [InlineData(1, 2, new[] { "DeathCircle", "ChainSaw" })]
    [InlineData(2, 3, new[] { "DeathCircle", "DeathSpeed" })]
    public void A_quick_series_of_clicks_on_delete_deletes_one_level_and_presses_nothing_else(int row, int clicks, string[] left)
    {
        OpenList();
        // Taken once, before the first click: later clicks hit the same spot on the screen,
        // whatever has moved there since.
        Vector2 delete = _game.PointOf(Rows[row].DeleteButton);
        for (int click = 0; click < clicks; click++)
            _game.Click(delete);

        Assert.Equal(left, Names);
        // The stored levels are compared as a set, since their order is not that of the list.
        Assert.Equal(left.Order(), PlayerPersistentData.Instance.CustomLevels.Select(level => level.Name).Order());
        Assert.False(_game.Find<CustomLevelSelectPanel>().PanelCreateMap.IsActive);
        Assert.True(_game.CanClick(_game.Find("New level")));

        // After a second the guard against quick clicks has lapsed, and a deliberate delete works
        // again.
        _game.Run(1);
        _game.Click(Rows[0].DeleteButton);
        Assert.Equal(left.Length - 1, Rows.Count);
    }

    [Fact]
    public void A_level_file_that_cannot_be_read_is_named_when_the_list_opens_and_left_as_it_is()
    {
        string path = _game.App.Data.PathOf("CustomLevels/ChainSaw.lvl");
        // Cuts off the last 1000 bytes. The restart makes the game read the damaged file.
        byte[] half = File.ReadAllBytes(path)[..^1000];
        File.WriteAllBytes(path, half);
        _game.Restart();
        OpenList();

        Assert.Equal(["DeathCircle", "DeathSpeed"], Names);
        Assert.Equal("Could not read ChainSaw. Nothing was changed.", NoticePanel.Instance.NoticeTxt.Text);
        Assert.True(NoticePanel.Instance.CanvasGroup.Alpha > 0);
        Assert.Equal(half, File.ReadAllBytes(path));
    }

    [Fact]
    public void A_level_file_copied_by_hand_is_a_level_of_its_own_that_deletes_for_good()
    {
        File.Copy(_game.App.Data.PathOf("CustomLevels/ChainSaw.lvl"), _game.App.Data.PathOf("CustomLevels/Saw copy.lvl"));
        _game.Restart();
        OpenList();
        // The name comes from the content of a file, not from its file name, so the copy also
        // shows up as ChainSaw.
        Assert.Equal(["ChainSaw", "ChainSaw"], Names.Where(name => name == "ChainSaw"));

        _game.Click(Rows.First(row => row.Level?.Name == "ChainSaw").DeleteButton);
        // Without this pause the second click could count as part of a quick series and be
        // ignored.
        _game.Run(1);
        _game.Click(Rows.First(row => row.Level?.Name == "ChainSaw").DeleteButton);
        _game.Restart();
        OpenList();

        // Both are gone after a restart, so each deletion removed a file of its own.
        Assert.Equal(["DeathCircle", "DeathSpeed"], Names);
    }

    [Fact]
    public void A_row_without_a_readable_picture_shows_the_placeholder()
    {
        // The samples fill rows 0 to 2, so these follow from row 3: no picture, three bytes that
        // are no image, and a real PNG of 2001 by 1500, which is treated as unreadable too.
        PlayerPersistentData.Instance.CustomLevels.AddRange(
            new("Absent"),
            new("Garbled", [1, 2, 3], default, []),
            new("Vast", Picture.Draw(2001, 1500, _ => { }).ToPng(), default, []));

        OpenList();

        Assert.NotNull(Rows[3].IconLevel.Sprite);
        Assert.All(Rows[4..], row => Assert.Same(Rows[3].IconLevel.Sprite, row.IconLevel.Sprite));
        // Guards against the placeholder being shown for every level.
        Assert.NotSame(Rows[3].IconLevel.Sprite, Rows[0].IconLevel.Sprite);
    }

    /// <summary>
    /// Names count as empty or taken by what is left without punctuation and outer spaces: "!!!"
    /// leaves nothing, and "Chain-Saw?" collides with ChainSaw. Slashes are refused, so a name
    /// cannot lead out of the folder.
    /// </summary>
    [Theory]
    [InlineData("", "Level Name Empty")]
    [InlineData("!!!", "Level Name Empty")]
    [InlineData("  ! ", "Level Name Empty")]
    [InlineData("Chain-Saw?", "Level Name Exists")]
    [InlineData("Unwritten", "Level Name Exists")]
    [InlineData(" Unwritten  ", "Level Name Exists")]
    [InlineData("../evil", @"A level's name cannot hold / or \")]
    [InlineData(@"C:\evil", @"A level's name cannot hold / or \")]
    public void A_name_that_will_not_do_is_refused_without_hiding_the_dialog(string name, string toast)
    {
        // Added in memory without a file, so the check for taken names has to look at the loaded
        // levels.
        PlayerPersistentData.Instance.CustomLevels.Add(new("Unwritten"));
        NameNewLevel(name);
        _game.Run(0.5f);

        Assert.Contains(toast, _game.Texts());
        Rect shown = _game.Find("Toast").Transform.WorldRect;
        // The message must leave the field and the button uncovered, so that the player can
        // correct the name at once.
        Assert.All(["Field", "Create"], part => Assert.False(shown.Overlaps(_game.Find(part).Transform.WorldRect)));
        Assert.True(_game.CanClick(_game.Find("Create")));
        Assert.Null(PlayerPersistentData.Instance.CustomLevel);
    }

    [Fact]
    public void A_new_level_is_saved_under_its_name_as_typed_however_long()
    {
        // 303 characters, well over the limit, with a mark and a space that the saved name must
        // keep. It is cut to MaxNameLength.
        string typed = "#1 " + new string('語', 300);

        NameNewLevel(typed);
        _game.AwaitScene(SceneNames.Editor);
        LevelEditor.Instance.OnSaveLevelClicked();

        Assert.Contains(CustomLevelsManager.LoadLevels(), level => level.Name == typed[..CustomLevelsManager.MaxNameLength]);
        Assert.Contains("create_map_editor", _game.Analytics.EventNames);
    }

    [Fact]
    public void Enter_pressed_twice_creates_one_level()
    {
        OpenList();
        _game.Click("New level");
        _game.Type("Hill");
        _game.Type(Key.Enter);
        // The second press comes before the editor has loaded, while the first is still being
        // carried out.
        _game.Type(Key.Enter);
        _game.AwaitScene(SceneNames.Editor);

        Assert.Single(_game.Analytics.EventNames, "create_map_editor");
    }

    /// <summary>
    /// Stops right after the click, so a caller that expects success has to wait for the editor
    /// scene itself.
    /// </summary>
    private void NameNewLevel(string name)
    {
        OpenList();
        _game.Click("New level");
        _game.Type(name);
        _game.Click("Create");
    }

    private void OpenList()
    {
        _game.Click("Editor");
        // Gives the list a second to open before rows are read or clicked.
        _game.Run(1);
    }
}
