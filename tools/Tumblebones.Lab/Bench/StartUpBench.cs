/*
 * Starts the game on an empty data folder and reads its standard error until a line reports the
 * menu, returning the time since just before the launch.
 */
using System.Diagnostics;
using Tumblebones.Desktop.Windowing;
using Tumblebones.Game.Core;

namespace Tumblebones.Lab.Bench;

/// <summary>The time from starting the real program on a fresh install until it has shown the menu's first frame.</summary>
internal static class StartUpBench
{
    public static TimeSpan Measure(BenchScreen screen)
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("tumblebones-");
        string[] arguments = ["--verbose", "--data-dir", data.FullName, "--window", $"{TimedWindow.Size}"];
        var clock = Stopwatch.StartNew();
        using Process game = screen.Start(typeof(GameWindow).Assembly, arguments, start => start.RedirectStandardError = true);
        try
        {
            // ReadLine blocks until a line comes, and gives null once the stream ends, which leads
            // to the exception below.
            while (game.StandardError.ReadLine() is { } line)
            {
                if (line.EndsWith($"Showing scene {SceneNames.Menu}", StringComparison.Ordinal))
                    return clock.Elapsed;
            }
            throw new InvalidOperationException("The game ended before it showed the menu.");
        }
        finally
        {
            // Kill does not wait for the process to go, and until it has, it may still hold files
            // in the folder.
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}
