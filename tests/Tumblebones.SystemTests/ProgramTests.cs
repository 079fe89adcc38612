/*
 * Starts the built game as a separate process on a temporary data folder, and judges it by the
 * lines it prints, its exit code and the files it leaves. A typical test opens a virtual screen,
 * starts the game on it, waits for a line that proves a stage was reached, and only then clicks,
 * closes or kills. Start builds the command line and environment of each game, while
 * AssertEndsCleanly and AssertRefuses hold the two usual endings. Using declarations are undone in
 * reverse, so a game ends before its screen goes, and the folder goes last.
 */
using Tumblebones.Content.Screens;
using Tumblebones.Desktop.Launch;
using Tumblebones.Game.Core;
using Tumblebones.SystemTests.Support;
using Tumblebones.Tests.Support;

namespace Tumblebones.SystemTests;

/// <summary>The program as a player starts it: its own process, with a real window on a virtual screen.</summary>
public sealed class ProgramTests : IDisposable
{
    private const string WindowOpen = "Window open";
    private const string MenuReached = "Entered scene menu";

    private readonly TemporaryFolder _folder = new();

    /// <summary>
    /// A path only: nothing may exist here before the game or a test creates it, since one test
    /// puts a plain file in its place.
    /// </summary>
    private string DataDirectory => _folder.PathOf("data");
    private string SavePath => Path.Combine(DataDirectory, "save.db");

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(true, "with OpenGL")]
    [InlineData(false, "on the processor")]
    public void A_click_where_the_window_shows_a_button_presses_it(bool hasOpenGl, string drawing)
    {
        using var screen = new VirtualScreen(hasOpenGl);
        using ChildProcess game = Start(screen.Display, "--verbose");
        // WaitForLine returns the first line that holds the text, so the way of drawing must be
        // named in that same line.
        Assert.Contains(drawing, game.WaitForLine(WindowOpen));
        game.WaitForLine(MenuReached);

        // The click is repeated at each check. One that comes before the button is drawn finds no
        // green pixels and does nothing.
        game.WaitForLine("Clicked", nudge: () => screen.ClickOn(Theme.Green));

        AssertEndsCleanly(game);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":64000")]
    public void Without_a_display_it_says_so(string? display) => AssertRefuses(Start(display), "no display");

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_named()
    {
        // A file in the way stops even the superuser, whom permissions do not.
        File.WriteAllText(DataDirectory, "");

        // There is no display either, so the single line that AssertRefuses allows shows that the
        // folder is complained of first, and alone.
        AssertRefuses(Start(display: null), $"{DataDirectory} cannot be written");
    }

    [Fact]
    public void A_second_copy_is_refused_but_a_crash_leaves_the_folder_free_and_its_save_file_whole()
    {
        using var screen = new VirtualScreen();
        using ChildProcess first = Start(screen.Display, "--verbose");
        // The first copy must be up and using the folder before the second starts, or the two
        // would race for it.
        first.WaitForLine(MenuReached);

        // A player who started it from an icon sees why in a box of its own, which waits for them.
        ChildProcess second = Start(screen.Display);
        // The second copy does not exit while its box is open, so the box must be closed before
        // AssertRefuses waits for the exit.
        screen.CloseDialog(StartupDialog.Title);
        AssertRefuses(second, "Another copy");

        first.Kill();
        // Any trouble reported on opening fails the test. The block closes the file again before
        // the next game needs it.
        using (var saved = Preferences.Open(SavePath, report: Assert.Fail))
            Assert.True(saved.GetBool("IsCreateFolder"));
        using ChildProcess next = Start(screen.Display, "--verbose");
        next.WaitForLine(WindowOpen);
        AssertEndsCleanly(next);
    }

    [Fact]
    public void A_damaged_save_file_is_kept_and_reported_and_the_game_starts()
    {
        Directory.CreateDirectory(DataDirectory);
        File.WriteAllText(SavePath, "Not what a save file looks like.");
        using var screen = new VirtualScreen();
        using ChildProcess game = Start(screen.Display, "--verbose");

        game.WaitForLine(WindowOpen);

        Assert.Equal(0, game.Terminate());
        // Works after the exit too, because WaitForLine searches everything printed since the
        // start.
        Assert.Contains($"{SavePath}.damaged", game.WaitForLine("damaged"));
        Assert.Equal("Not what a save file looks like.", File.ReadAllText($"{SavePath}.damaged"));
    }

    [Fact]
    public void Closing_the_window_on_unsaved_work_in_the_editor_asks_and_can_save_it_first()
    {
        // Where a window of this size shows the palette's first item and the card's save button.
        Vector2 addPlatform = new(107, 614), saveAndQuit = new(225, 301);
        using var screen = new VirtualScreen();
        using ChildProcess game = Start(screen.Display, "--verbose", "--window", "450x800", "--scene", SceneNames.Editor);
        game.WaitForLine($"Entered scene {SceneNames.Editor}");
        game.WaitForLine("Add Platform", nudge: () => screen.ClickInWindow(addPlatform));

        // The platform just added is the unsaved work that makes the game hold the close instead
        // of ending.
        screen.CloseWindow();
        game.WaitForLine("Holding the close");
        game.WaitForLine("Save and quit", nudge: () => screen.ClickInWindow(saveAndQuit));

        // No signal is sent here: the game must end by itself once it has saved.
        Assert.Equal(0, game.WaitForExit());
        Assert.True(File.Exists(Path.Combine(DataDirectory, "CustomLevels", "CustomLevel.lvl")));
    }

    /// <summary>
    /// Takes over the process and disposes of it, so callers need no using of their own.
    /// </summary>
    private static void AssertRefuses(ChildProcess game, string reason)
    {
        using (game)
        {
            Assert.Equal(CommandLine.CannotStart, game.WaitForExit());
            // Standard output and error are collected together, so one line in all is allowed. The
            // wait for the exit comes first because it also waits for the last lines.
            Assert.Contains(reason, Assert.Single(game.Lines));
        }
    }

    /// <summary>
    /// The game must still be running when this is called. Its files are examined only after it has
    /// ended: a missing error log counts as an empty one, and the lock file must be gone.
    /// </summary>
    private void AssertEndsCleanly(ChildProcess game)
    {
        Assert.Equal(0, game.Terminate());
        string errors = Path.Combine(DataDirectory, LogWriter.FileName);
        Assert.Equal("", File.Exists(errors) ? File.ReadAllText(errors) : "");
        Assert.DoesNotContain("running.lock", Directory.GetFiles(DataDirectory).Select(Path.GetFileName));
    }

    /// <summary>Every run is without an audio device, so that the tests are silent on a machine that has one.</summary>
    private ChildProcess Start(string? display, params string[] options) => new(
        "dotnet",
        [typeof(CommandLine).Assembly.Location, "--data-dir", DataDirectory, "--seed", "1", .. options],
        new() { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "none" });
}
