/*
 * Follows custom levels between the editor, their files in the data folder and the player's list
 * of levels: naming, saving, restarts, failed writes and the stored picture. Some tests work the
 * editor by clicks and pulls, others call CustomLevelsManager directly or plant files and folders
 * to provoke a failure. After a restart the list holds what was read from disk, which is how the
 * tests tell a real save from one that lives only in memory.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Editor.Building;
using Tumblebones.Game.Editor.Files;
using static Tumblebones.Tests.Game.Editor.EditorDriver;

namespace Tumblebones.Tests.Game.Editor.Building;

public sealed class SavingTests
{
    private static PlayerPersistentData Save => PlayerPersistentData.Instance;

    /// <summary>
    /// Dots, slashes, underscores and hyphens are dropped, so a name cannot lead out of the folder,
    /// while letters of other alphabets stay. A name of nothing but signs comes out empty.
    /// </summary>
    [Theory]
    [InlineData("Big Jump!", "Big Jump")]
    [InlineData("!!!", "")]
    [InlineData("../a_b-c/Ёж 7", "abcЁж 7")]
    public void A_file_is_named_after_the_letters_digits_and_spaces_of_its_level(string name, string corrected) =>
        Assert.Equal(corrected, CustomLevelsManager.CorrectName(name));

    [Fact]
    public void A_level_is_built_played_and_found_as_it_was_left_after_a_restart()
    {
        using var game = new HeadlessGame();
        // The second argument is the name the level gets in the editor. The level keeps its "#",
        // but its file is called "Hill 1.lvl".
        LevelEditor editor = game.Edit(new CustomLevel("Hill 1"), "Hill #1");
        Camera camera = game.Find<Camera>();
        Assert.Equal(new Vector2(0, 20), editor.StickmanZone.Transform.Position);
        Assert.Equal((new(-2, -3), 75), (camera.Transform.Position, camera.Size));
        game.Click("Add Platform");
        game.Pull("Resize right", new(-10, 0));
        game.Click("Add Saw");
        game.Pull("Move", new(20, 0));
        game.Click(game.PointOf(editor.StickmanZone));
        game.Pull("Move", new(-10, -7));
        // Taken before the save, to be compared with what the editor builds from the file after
        // the restart.
        LevelItemInfo[] built = [.. editor.LevelItems.Select(item => item.ToInfo())];

        game.SaveAndPlay();
        game.Restart();

        CustomLevel level = Assert.Single(Save.CustomLevels, level => level.Name == "Hill #1");
        Assert.True(game.App.Data.Exists("CustomLevels/Hill 1.lvl"));
        Assert.Equal((true, DateTimeKind.Local), (level.IsValid, level.Time.Kind));
        Assert.Equal(new Vector2(480, 360), Picture.Decode(level.Image ?? [])?.Size);
        editor = game.Edit(level);
        Assert.Equal(built, editor.LevelItems.Select(item => item.ToInfo()));
        // The start was at (0, 20) and was pulled by (-10, -7).
        AssertNear(new(-10, 13), editor.StickmanZone.Transform.Position);
    }

    [Fact]
    public void Home_leaves_without_saving()
    {
        using var game = new HeadlessGame();
        CustomLevel level = SavedLevel("Draft");
        game.Edit(level);
        game.Click("Add Block");

        game.Click("Options");
        // Resuming first shows that the options can be closed and opened again before leaving.
        game.Click("Resume");
        game.Click("Options");
        game.Click("Home");
        game.AwaitScene(SceneNames.Menu);

        Assert.Null(Save.CustomLevel);
        // The added block lived only in the editor; the level object itself is not changed without
        // a save.
        Assert.Empty(level.LevelItemsInfo);
        Assert.False(CustomLevelsManager.CheckLevelExist("Draft"));
    }

    [Fact]
    public void The_options_wait_for_the_interstitial_to_close()
    {
        using var game = new HeadlessGame();
        game.Edit(SavedLevel("Draft"));
        game.AllowInterstitials();

        game.Click("Options");
        game.Click("Play");
        game.Run(1);
        // Play has been clicked, but a second later nothing is saved. Only closing the
        // interstitial with "Continue" lets the save and the change of scene go ahead.
        Assert.False(CustomLevelsManager.CheckLevelExist("Draft"));

        game.Click("Continue");
        game.AwaitScene(SceneNames.Gameplay);
        Assert.Single(CustomLevelsManager.LoadLevels(), level => level.Name == "Draft");
    }

    [Fact]
    public void Saving_keeps_unknown_entries_notes_overlaps_and_leaves_no_second_file_under_a_new_name()
    {
        using var game = new HeadlessGame();
        // The editor has no such item, and the Z of 3 is an extra detail that would be lost if the
        // entry were rebuilt rather than passed through.
        LevelItemInfo unknown = Entry("Teleporter", 1, 2) with { Position = new(1, 2, 3) };
        CustomLevel level = SavedLevel("Old", unknown, Entry("Block", 0, 45, 9, 9));
        CustomLevelsManager.SaveLevel(level);

        game.Edit(level, "New").OnSaveLevelClicked();

        // Looks for either name, so an old file left beside the new one makes Single fail.
        CustomLevel saved = Assert.Single(CustomLevelsManager.LoadLevels(), saved => saved.Name is "Old" or "New");
        Assert.Equal(("New", false), (saved.Name, saved.IsValid));
        Assert.Equal([unknown, Entry("Block", 0, 45, 9, 9)], saved.LevelItemsInfo);
    }

    [Fact]
    public void A_level_is_saved_into_the_file_it_came_from_and_not_over_a_namesake()
    {
        using var game = new HeadlessGame();
        CustomLevelsManager.SaveLevel(SavedLevel("Hill", Entry("Block", 0, 0)));
        // Written directly, because SaveLevel would name the file after the level and so hit the
        // first "Hill".
        game.App.Data.WriteAllBytes("CustomLevels/Other hill.lvl", LevelWriter.Write(SavedLevel("Hill", Entry("Saw", 0, 0))));
        game.Restart();

        game.Edit(Save.CustomLevels.Single(level => level.LevelItemsInfo[0].Name == "Saw"));
        game.Click("Add Block");
        game.SaveAndPlay();
        Assert.Equal(2, Save.CustomLevels.Count(level => level.Name == "Hill"));
        game.Restart();

        // Sorting by the number of items makes the result independent of the order in which the
        // files are read.
        Assert.Equal([["Block"], ["Saw", "Block"]], Save.CustomLevels.Where(level => level.Name == "Hill")
            .Select(level => level.LevelItemsInfo.Select(item => item.Name)).OrderBy(names => names.Count()));
    }

    [Fact]
    public void After_a_failed_write_the_player_is_told_and_the_level_is_still_listed_and_played()
    {
        using var game = new HeadlessGame();
        // A folder where the file should go makes the write fail.
        game.App.Data.CreateFolder("CustomLevels/Blocked.lvl");
        CustomLevel level = SavedLevel("Blocked", Entry("Block", 0, 0, 9, 9));
        Save.CustomLevels.Add(level);
        game.Edit(level);

        game.SaveAndPlay();

        Assert.Contains("The level could not be saved. Is the disk full?", game.Texts());
        // The level was in the list before the edit, so the failed save may neither drop it nor
        // add it a second time.
        Assert.Single(Save.CustomLevels, level);
        Assert.Single(game.FindAll("CustomBlocked"));
    }

    /// <summary>
    /// In the first row the item's name alone is as long as a whole file may be. In the second,
    /// slots is only the capacity of the list: it holds one item, but room for 65537 is enough to
    /// have the save refused.
    /// </summary>
    [Theory]
    [InlineData(LevelReader.MaxFileBytes, 1)]
    [InlineData(1, (1 << 16) + 1)]
    public void A_level_too_large_to_be_read_back_is_not_saved_and_the_player_is_told(int entryName, int slots)
    {
        using var game = new HeadlessGame();
        var items = new List<LevelItemInfo>(slots) { Entry(new string('x', entryName), 0, 0) };
        var level = new CustomLevel("Vast", null, new DateTime(2020, 1, 1), items) { StickmanZonePosition = new(0, 45, 0) };

        game.Edit(level).OnSaveLevelClicked();
        game.Step();

        Assert.Contains("The level could not be saved. Is the disk full?", game.Texts());
        Assert.False(CustomLevelsManager.CheckLevelExist("Vast"));
        Assert.Contains(level, Save.CustomLevels);
    }

    [Fact]
    public void A_save_never_writes_into_the_old_file_so_that_an_interruption_leaves_it_whole()
    {
        using var game = new HeadlessGame();
        CustomLevelsManager.SaveLevel(SavedLevel("Hill"));
        string path = game.App.Data.PathOf(CustomLevelsManager.GetPath("Hill"));
        // Keeps the old file open while allowing others to write, replace or delete it. A save
        // that wrote in place would show its new block through this handle; one that swaps files
        // leaves the handle on the old content.
        using var old = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        CustomLevelsManager.SaveLevel(SavedLevel("Hill", Entry("Block", 0, 0)));

        Assert.Empty(LevelReader.Read(old).LevelItemsInfo);
    }

    [Fact]
    public void A_missing_folder_is_made_again_and_a_file_in_its_place_only_fails_the_save()
    {
        using var game = new HeadlessGame();
        string folder = game.App.Data.PathOf(CustomLevelsManager.Folder);
        Directory.Delete(folder, recursive: true);
        Assert.Empty(CustomLevelsManager.LoadLevels());

        // Throws if the folder does not exist, and so also proves that LoadLevels has made it
        // again.
        Directory.Delete(folder);
        File.WriteAllText(folder, "");
        Assert.Empty(CustomLevelsManager.LoadLevels());
        Assert.False(CustomLevelsManager.SaveLevel(SavedLevel("Hill")));
    }

    [Fact]
    public void A_damaged_file_is_skipped_logged_and_left_alone()
    {
        using var game = new HeadlessGame();
        game.App.Data.WriteAllText("CustomLevels/Broken.lvl", "not a level");

        game.Restart();

        Assert.Equal(["ChainSaw", "DeathCircle", "DeathSpeed"], Save.CustomLevels.Select(level => level.Name).Order());
        Assert.Contains(game.Log, entry => entry.Message.Contains("Broken.lvl"));
        // The name counts as taken, since the unreadable file stays where it was.
        Assert.True(CustomLevelsManager.CheckLevelExist("Broken"));
    }

    [Fact]
    public void The_picture_takes_in_the_items_and_the_origin_and_a_start_in_the_way_and_an_empty_level_shows_its_start()
    {
        using var game = new HeadlessGame();
        LevelEditor editor = game.Edit(SavedLevel("Test", Entry("Block", 20, 10, 20, 10)));
        // The block spans 10 to 30 by 5 to 15, and with the origin 0 to 30 by 0 to 15, whose
        // middle is (15, 7.5). The view of 40 by 30 leaves room around that and has the four to
        // three shape of the 480 by 360 picture.
        Assert.Equal(Rect.Around(new(15, 7.5f), new(40, 30)), editor.PictureView());

        // A block in the way of the start, whose hatched mark the picture shows: it showed the part of it among the items.
        editor = game.Edit(SavedLevel("Test", Entry("Block", 20, 10, 20, 10), Entry("Block", 0, 36, 20, 4)));
        // Gives the editor time to notice the overlap, on which the view depends.
        game.Step(2);
        Rect start = editor.StickmanZone.Collider.Bounds;
        Assert.True(editor.StickmanZone.IsIntersected);
        // Both corners inside means the whole start is inside.
        Assert.True(editor.PictureView().Contains(start.Min) && editor.PictureView().Contains(start.Max));

        var empty = new CustomLevel("Empty");
        game.Edit(empty).OnSaveLevelClicked();

        byte[] pixels = Picture.Decode(empty.Image ?? [])?.ToPixels() ?? [];
        // Each chunk of four bytes is one pixel, and a single one of this exact colour is enough.
        Assert.Contains(pixels.Chunk(4), pixel => pixel is [0x1F, 0x22, 0x33, 0xFF]);
        // Taking the picture must leave the camera where a new level has it.
        Assert.Equal((new(-2, -3), 75), (game.Find<Camera>().Transform.Position, game.Find<Camera>().Size));
    }
}
