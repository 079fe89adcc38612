/*
 * Asks the game to close while one of its two editors is open and checks whether the close goes
 * through or is held by a card. Open brings up either editor on a map or level named closetest,
 * and Build makes the changes that count as unsaved. The outcome is read from whether the app is
 * closing and from what was stored.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Editor.Older.Maps;
using static Tumblebones.Tests.Game.Editor.EditorDriver;

namespace Tumblebones.Tests.Game.Editor;

/// <summary>A close of the game while an editor holds unsaved work, in either editor.</summary>
public sealed class UnsavedWorkCardTests
{
    public enum Answer
    {
        SaveAndQuit,
        Quit,
        /// <summary>
        /// A second request while the card is up ends the game without saving.
        /// </summary>
        CloseAgain,
    }

    [Theory]
    [InlineData(false, Answer.SaveAndQuit)]
    [InlineData(false, Answer.Quit)]
    [InlineData(false, Answer.CloseAgain)]
    [InlineData(true, Answer.SaveAndQuit)]
    [InlineData(true, Answer.Quit)]
    public void A_close_with_unsaved_work_asks_first_and_escape_stays(bool isOlder, Answer answer)
    {
        using HeadlessGame game = Open(isOlder);
        game.RequestClose();
        // An untouched map or level must not hold the close, or the later checks would prove
        // nothing about changes.
        Assert.True(game.App.IsClosing, "Nothing had changed, yet the close was held.");

        game.Restart();
        Open(isOlder, game);
        Build(game, isOlder);
        game.RequestClose();
        Assert.False(game.App.IsClosing);
        game.Type(Key.Escape);
        game.Run(1);
        // Escape has to take the card away as well as keep the game open, so that its Stay button
        // can no longer be clicked.
        Assert.False(game.App.IsClosing || game.FindAll("Stay").Any(game.CanClick));

        game.RequestClose();
        switch (answer)
        {
            case Answer.SaveAndQuit:
                game.Click("Save and quit");
                break;
            case Answer.Quit:
                game.Click("Quit");
                break;
            case Answer.CloseAgain:
                Assert.True(game.CanClick(game.Find("Stay")));
                game.RequestClose();
                break;
        }

        Assert.True(game.App.IsClosing);
        // Saved work is expected for one answer only. For the older editor it means text and
        // picture together; for the other, a stored level that the player's list also names.
        Assert.Equal(answer == Answer.SaveAndQuit, isOlder
            ? game.App.Data.Exists($"{MapFiles.Folder}/closetest.txt") && game.App.Data.Exists($"{MapFiles.Folder}/closetest.png")
            : CustomLevelsManager.CheckLevelExist("closetest") && PlayerPersistentData.Instance.CustomLevels.Any(level => level.Name == "closetest"));
    }

    [Fact]
    public void A_saved_level_closes_at_once_until_it_changes_again()
    {
        using var game = new HeadlessGame();
        // Copied first, because the game restarts inside the loop.
        foreach (CustomLevel sample in PlayerPersistentData.Instance.CustomLevels.ToList())
        {
            game.Edit(sample);
            // Leaves time for anything that settles after loading, which must not count as a
            // change.
            game.Run(3);
            game.RequestClose();
            Assert.True(game.App.IsClosing, $"Nothing had changed in {sample.Name}, yet the close was held.");
            game.Restart();
        }

        game.Edit(SavedLevel("closetest"));
        game.Click("Add Saw");
        game.Click("Options");
        // Playing saves the level, so reopening it and closing needs no question.
        game.Click("Play");
        game.AwaitScene(SceneNames.Gameplay);
        game.Edit(PlayerPersistentData.Instance.CustomLevel!);
        game.RequestClose();
        Assert.True(game.App.IsClosing, "The level was just saved, yet the close was held.");
    }

    /// <summary>
    /// Makes a game only if none is given, so a restarted one can be opened again. The caller
    /// disposes of it.
    /// </summary>
    private static HeadlessGame Open(bool isOlder, HeadlessGame? game = null)
    {
        game ??= new HeadlessGame();
        if (isOlder)
        {
            game.Enter(SceneNames.MapEditor);
            game.CreateMap("closetest");
        }
        else
        {
            game.Edit(new CustomLevel("closetest"));
        }
        return game;
    }

    private static void Build(HeadlessGame game, bool isOlder)
    {
        if (isOlder)
        {
            game.Place("Saw", 10, 10);
        }
        else
        {
            game.Click("Add Platform");
            game.Click("Add Saw");
        }
    }
}
