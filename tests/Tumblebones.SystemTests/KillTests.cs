using System.Text.Json;
using Tumblebones.Content.Screens;
using Tumblebones.Desktop.Launch;
using Tumblebones.Desktop.Services;
using Tumblebones.Game.Core;
using Tumblebones.Game.Progression.Logins;
using Tumblebones.SystemTests.Support;
using Tumblebones.Tests.Support;

namespace Tumblebones.SystemTests;

/// <summary>The program killed outright while it pays, and started again on the same data folder.</summary>
public sealed class KillTests : IDisposable
{
    /// <summary>What a first spin always wins.</summary>
    private const int FirstSpinPrize = 1500;

    /// <summary>A window that fits the virtual screen, and where its menu's wheel button and the wheel's free spin are.</summary>
    private static readonly Vector2 Window = new(450, 800), WheelButton = new(40, 345), FreeSpinButton = new(125, 683);

    private readonly TemporaryFolder _folder = new();

    private string DataDirectory => _folder.PathOf("data");
    private string SavePath => Path.Combine(DataDirectory, "save.db");

    public void Dispose() => _folder.Dispose();

    /// <summary>The count-up takes about a second, and the mission bar fills for another.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.4)]
    [InlineData(0.9)]
    [InlineData(1.5)]
    [InlineData(3)]
    public void A_kill_during_a_rounds_payout_loses_none_of_its_coins_and_pays_none_twice(double seconds)
    {
        Prepare();
        using var screen = new VirtualScreen();
        using (ChildProcess round = Start(screen.Display, "--scene", SceneNames.Gameplay))
        {
            round.WaitForLine($"Entered scene {SceneNames.Gameplay}");
            round.WaitForLine(" va ", nudge: () => screen.HoldOn(Theme.Green, TimeSpan.FromSeconds(0.6)));
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            round.Kill();
        }

        StartAndClose(screen);

        int[] earned = [.. EventValues("earn_virtual_currency")];
        using var saved = Preferences.Open(SavePath, report: Assert.Fail);
        Assert.True(earned is [> 0], $"The round's coins were logged as earned {earned.Length} times.");
        Assert.Equal((PlayerPersistentData.StartingCoins + earned[0], 4, ""),
            (saved.GetInt("Coin", PlayerPersistentData.StartingCoins), saved.GetInt("LevelFinishCount"), saved.GetString("Owed")));
    }

    /// <summary>The wheel turns for about six seconds, and then shows its prize until it is claimed.</summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(3)]
    [InlineData(10)]
    public void A_kill_during_a_spin_of_the_wheel_loses_neither_the_spin_nor_its_prize(double seconds)
    {
        Prepare();
        using var screen = new VirtualScreen();
        using (ChildProcess menu = Start(screen.Display, "--window", $"{Window.X}x{Window.Y}"))
        {
            menu.WaitForLine("Entered scene menu");
            menu.WaitForLine("Clicked Canvas/Home/Left/Buttons/Spin", nudge: () => screen.ClickInWindow(WheelButton));
            menu.WaitForLine("Clicked Canvas/Lucky Wheel/Body/Spins/FreeSpin", nudge: () => screen.ClickInWindow(FreeSpinButton));
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            menu.Kill();
        }

        StartAndClose(screen);

        using var saved = Preferences.Open(SavePath, report: Assert.Fail);
        Assert.NotEqual("", saved.GetString("DailySpin"));
        Assert.Equal((PlayerPersistentData.StartingCoins + FirstSpinPrize, ""),
            (saved.GetInt("Coin", PlayerPersistentData.StartingCoins), saved.GetString("Owed")));
    }

    /// <summary>Starts the game again on the same folder, lets the menu pay what it finds owed, and closes the window.</summary>
    private void StartAndClose(VirtualScreen screen)
    {
        using ChildProcess next = Start(screen.Display);
        next.WaitForLine("Entered scene menu");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Assert.Equal(0, next.Terminate());
    }

    /// <summary>A player past the tutorial, whom nothing greets in the menu.</summary>
    private void Prepare()
    {
        Directory.CreateDirectory(DataDirectory);
        using var saved = Preferences.Open(SavePath, report: Assert.Fail);
        saved.SetInt("LevelFinishCount", 3);
        saved.SetInt("TutorialState", (int)TutorialState.HaventSeenCustomFace);
        // Today's reward is collected and its day has begun; a date far ahead would read as damage, and be due.
        var today = DateOnly.FromDateTime(TimeProvider.System.GetLocalNow().DateTime);
        saved.SetString("DailyReward", new LoginRecord(today, 0).ToString());
        saved.SetInt("LastRollover", today.DayNumber);
        saved.SetInt("OpenDailyDeal", 0);
        saved.Commit();
    }

    private IEnumerable<int> EventValues(string name) =>
        File.ReadLines(Path.Combine(DataDirectory, AnalyticsFile.FileName))
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(entry => entry.TryGetProperty("event", out JsonElement named) && named.GetString() == name)
            .Select(entry => entry.GetProperty("parameters").GetProperty("value").GetInt32());

    private ChildProcess Start(string display, params string[] options) => new(
        "dotnet",
        [typeof(CommandLine).Assembly.Location, "--data-dir", DataDirectory, "--seed", "1", "--verbose", .. options],
        new() { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "none" });
}
