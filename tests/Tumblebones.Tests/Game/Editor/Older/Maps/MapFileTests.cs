/*
 * Drives the older map editor through a headless game and checks what it leaves on disk: a text
 * file and a picture for a map, both under the map folder. Most tests follow one path: enter a
 * scene, place objects or type a name, save and play, then compare the files, the listed maps or
 * the notice on screen. Tests of the list start from ListOf, which puts files in place before the
 * scene opens, and FileText reads a map's text back. The names, notices and file contents compared
 * here are exact, so a change to the format or wording shows up as a failure.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Editor.Older;
using Tumblebones.Game.Editor.Older.Listing;
using Tumblebones.Game.Editor.Older.Maps;

namespace Tumblebones.Tests.Game.Editor.Older.Maps;

public sealed class MapFileTests
{
    /// <summary>
    /// The smallest map used here that loads. The damaged samples are cut or altered from it, so
    /// each of those differs from a good file in one respect. Its inner name is Saw, yet a map
    /// saved as Other.txt is listed as Other, as the file name decides.
    /// </summary>
    private const string OneSaw = """
        {"name":"Saw","objectsByTypes":[{"type":"Saw","visualObjects":
        [{"posX":5,"posY":6,"scaleX":1,"scaleY":1,"scaleZ":1,"rotation":0}]}]}
        """;

    private static IEnumerable<string> Listed => MapLoad.Instance.MapList.Select(map => map.Name);

    [Fact]
    public void A_map_is_written_by_kind_and_is_reopened_changed_and_deleted_after_a_restart()
    {
        using var game = new HeadlessGame(scene: SceneNames.MapEditor);
        game.CreateMap("Hill");
        // Placed as Saw, Ramp, Saw to show the grouping: the file holds both saws first and then
        // the ramp. The positions are set directly so that the expected text has exact numbers.
        foreach ((string caption, int x) in new[] { ("Saw", 70), ("Ramp", 10), ("Saw", 90) })
            game.Place(caption, x, 40).Root.Position = new(x, 40);
        game.SaveAndPlayMap();

        // Wrapped for reading only; the line breaks are removed before comparing, as the file is a
        // single line.
        Assert.Equal("""
            {"name":"Hill","objectsByTypes":[{"type":"Saw","visualObjects":[
            {"posX":70,"posY":40,"scaleX":1,"scaleY":1,"scaleZ":1,"rotation":0},
            {"posX":90,"posY":40,"scaleX":1,"scaleY":1,"scaleZ":1,"rotation":0}]},{"type":"Ramp","visualObjects":[
            {"posX":10,"posY":40,"scaleX":40,"scaleY":16,"scaleZ":1,"rotation":0}]}]}
            """.ReplaceLineEndings(""), FileText(game, "Hill"));
        Picture? first = MapFiles.LoadThumbnail("Hill");
        Assert.Equal(new Vector2(162, 288), first?.Size);

        game.Restart();
        game.Enter(SceneNames.MapEditor);
        game.Click("Edit");
        game.AwaitScene(SceneNames.OlderEditor);
        // The order is that of the file, 70 and 90 for the saws and then 10 for the ramp, not the
        // order of placing. Placed[0] is therefore the saw at 70, which is deleted next.
        Assert.Equal([70, 90, 10], game.Placed.Select(placed => placed.Root.Position.X));
        game.Click(game.PointOf(game.Placed[0]));
        game.Click("Delete");
        game.SaveAndPlayMap();
        Assert.DoesNotContain("70", FileText(game, "Hill"));
        // The second save must redraw the picture as well as the text, so the pixels differ once a
        // saw is gone.
        Assert.NotEqual(first?.ToPixels(), MapFiles.LoadThumbnail("Hill")?.ToPixels());

        game.Click("Pause");
        game.Click("EDITOR");
        game.AwaitScene(SceneNames.OlderEditor);
        Assert.Equal(2, game.Placed.Count);
        game.Click("Options");
        game.Click("Delete map");
        game.AwaitScene(SceneNames.MapEditor);
        // The empty suffix lists every file, so this proves that the picture went along with the
        // text.
        Assert.Empty(game.App.Data.Files(MapFiles.Folder, ""));
    }

    [Fact]
    public void The_list_opens_with_the_keyboard_in_the_name_field_and_enter_creates_the_map()
    {
        using HeadlessGame game = ListOf(("Other.txt", OneSaw));
        // Nothing is clicked first, so the letters arrive only if the field already has the
        // keyboard.
        game.Type("Ridge");
        game.Type(Key.Enter);
        game.AwaitScene(SceneNames.OlderEditor);
        Assert.Equal("Ridge", MapSave.Instance.CurrentMap.Name);
    }

    [Fact]
    public void An_empty_or_taken_name_is_refused_with_a_pulse_and_a_taken_one_with_a_notice_of_the_listed_map_too()
    {
        using HeadlessGame game = ListOf(("Other.txt", OneSaw), ("Saw _1_.txt", OneSaw));
        CreateMap_GridItemEvent list = game.Find<CreateMap_GridItemEvent>();
        Label taken = list.TmpList.Children[2].GetAllInChildren<Label>()[0];
        // 0 means empty or blank, -1 means free, and a positive number points to the listed map
        // that has the name. "Saw <1>" gives 2 because its brackets become underscores before the
        // comparison, which makes it "Saw _1_", the label taken from child 2 above.
        Assert.Equal([0, 0, 1, 2, 2, -1],
            new[] { "", "   ", "Other", "Saw _1_", "Saw <1>", "New" }.Select(MapLoad.Instance.CheckValidMapName));

        game.Click("Create");
        game.RunUntil(() => list.InputBox.Transform.LocalScale.X > 1.2f, 1);
        // The field keeps the keyboard for the next try.
        game.Type("Saw *1?");
        game.Type(Key.Enter);
        // "Saw *1?" also turns into "Saw _1_", so the listed label lights up and swells. The run
        // that follows lets both effects end, and the colour and scale must then be back to
        // normal.
        game.RunUntil(() => taken.Color == list.TakenNameColor && taken.Transform.LocalScale.X > 1.2f, 1);
        game.Run(1);

        Assert.Contains("A map called Saw _1_ is already listed", game.Texts());
        Assert.Equal((list.NameColor, Vector2.One), (taken.Color, taken.Transform.LocalScale));
        Assert.Equal(SceneNames.MapEditor, game.App.Scenes.Current);
    }

    [Theory]
    [InlineData(".", "A map cannot be called . or ..")]
    [InlineData("..", "A map cannot be called . or ..")]
    [InlineData("", "Give the new map a name")]
    [InlineData("   ", "Give the new map a name")]
    public void An_empty_name_or_one_of_dots_alone_is_refused_with_a_pulse_and_a_notice(string name, string notice)
    {
        using var game = new HeadlessGame(scene: SceneNames.MapEditor);
        CreateMap_GridItemEvent list = game.Find<CreateMap_GridItemEvent>();
        // Names of dots alone share the code of an empty name, and only the notice tells them
        // apart.
        Assert.Equal(MapLoad.EmptyName, MapLoad.Instance.CheckValidMapName(name));

        game.Click(list.InputField);
        game.Type(name);
        game.Click("Create");
        game.RunUntil(() => list.InputBox.Transform.LocalScale.X > 1.2f, 1);
        game.Run(1);

        Assert.Contains(notice, game.Texts());
        Assert.Equal(SceneNames.MapEditor, game.App.Scenes.Current);
        Assert.Empty(game.App.Data.Files(MapFiles.Folder, ""));
    }

    [Fact]
    public void A_name_cannot_lead_out_of_the_folder()
    {
        using var game = new HeadlessGame(scene: SceneNames.MapEditor);
        game.CreateMap(@"../..\Ёж");
        game.Type(Key.T);
        // Both separators become underscores while the dots and the Cyrillic letters stay, so the
        // name is one plain file name inside the folder. Only the picture exists so far; the text
        // comes with the save.
        Assert.Equal(["Map Editor/.._.._Ёж.png"], game.App.Data.Files(MapFiles.Folder, ""));

        game.SaveAndPlayMap();

        Assert.Empty(Assert.Single(MapFiles.LoadAll().Maps, map => map.Name == ".._.._Ёж").ObjectsByTypes);
    }

    [Fact]
    public void Damaged_files_are_skipped_and_never_written_over()
    {
        // Each sample breaks one rule: no text, a wrong root, a cut inside a key, 100,000 nested
        // brackets, two mebibytes of trailing spaces that are valid JSON apart from their size,
        // nulls where objects belong, an unknown type, 1e39 which is beyond a float, a zero scale
        // and a missing field.
        string[] damaged =
        [
            "", "null", "[]", "{}", OneSaw[..60], new('[', 100_000), OneSaw + new string(' ', 2 << 20),
            """{"name":"x","objectsByTypes":null}""", """{"name":"x","objectsByTypes":[null]}""",
            """{"name":"x","objectsByTypes":[{"type":"Saw","visualObjects":[null]}]}""",
            OneSaw.Replace("\"type\":\"Saw\"", "\"type\":\"99\""), OneSaw.Replace("\"posX\":5", "\"posX\":1e39"),
            OneSaw.Replace("\"scaleX\":1", "\"scaleX\":0"), OneSaw.Replace("\"posY\":6,", ""),
        ];
        using HeadlessGame game = ListOf(
            [.. damaged.Select((text, i) => ($"Bad{i}.txt", text)), ("Good.txt", OneSaw), ("Good.png", "no picture")]);
        // Good is listed although its picture is unreadable, so a bad picture does not condemn the
        // map.
        Assert.Equal(["Good"], Listed);
        // The names are in ordinal order, so Bad10 comes before Bad2.
        Assert.Equal(
            $"Could not read {string.Join(", ", damaged.Select((_, i) => $"Bad{i}").Order(StringComparer.Ordinal))}. Nothing was changed.",
            NoticePanel.Instance.NoticeTxt.Text);

        // Bad4 is the sample cut at 60 characters. Its name is taken on disk though it is not
        // listed, so the new map is saved as "Bad4 2" and the damaged text stays as it was.
        game.CreateMap("Bad4");
        Assert.Contains(GameFlowData.Instance.SelectedLangpack["MapNameDamaged"], game.Texts());
        game.SaveAndPlayMap();

        Assert.Equal(damaged, damaged.Select((_, i) => FileText(game, $"Bad{i}")));
        Assert.NotNull(MapFiles.Load("Bad4 2"));
    }

    [Fact]
    public void After_a_failed_save_the_map_can_still_be_edited()
    {
        using var game = new HeadlessGame(scene: SceneNames.OlderEditor);
        // A file with the folder's own name keeps the folder from being made, which forces the
        // save to fail.
        game.App.Data.WriteAllText(MapFiles.Folder, "A file in the folder's place");
        EditedObjectInfo saw = game.Place("Saw", 70, 20);

        game.Click("Save & play");
        game.Run(1);

        Assert.Contains(GameFlowData.Instance.SelectedLangpack["NotEnoughMemoryDialog"], game.Texts());
        Assert.Equal([saw], game.Placed);
        Assert.Equal((SceneNames.OlderEditor, null), (game.App.Scenes.Current, TestPlay.Current));
    }

    private static string FileText(HeadlessGame game, string name) =>
        File.ReadAllText(game.App.Data.PathOf($"Map Editor/{name}.txt"));

    /// <summary>
    /// Writes the files before entering the scene, so that the list is built from them. The caller
    /// owns the game and must dispose of it.
    /// </summary>
    private static HeadlessGame ListOf(params (string File, string Text)[] files)
    {
        var game = new HeadlessGame();
        foreach ((string file, string text) in files)
            game.App.Data.WriteAllText($"Map Editor/{file}", text);
        game.Enter(SceneNames.MapEditor);
        return game;
    }
}
