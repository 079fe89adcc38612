/*
 * Runs the benchmarks in two processes and merges their figures into one ordered set. The parent
 * picks a round, measures updates, commits and start-up, then starts this same command again with
 * the hidden option; that child measures the window and prints its readings as JSON, which the
 * parent reads back. Judge then compares the merged figures with the bars and sets the exit code.
 */
global using Readings = System.Collections.Generic.OrderedDictionary<string, double>;
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Tumblebones.Lab.Bench;

/// <summary>
/// Measures the game and prints the figures as one line of JSON: first those that have a <see cref="Bar"/>, then the
/// absolute numbers behind them. It ends with 1 when a bar is missed.
/// </summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        Option<int?> level = new("--level") { Description = "Plays this level in place of the heaviest.", HelpName = "ID" };
        Option<bool> quick = new("--quick") { Description = "Leaves out the hundred trips, and with them leakMiB." };
        Option<int?> windowHalf = new("--window-half") { Hidden = true, Description = "The vehicle of the run in a window." };

        Command command = new("bench", "Measures speed and memory, and prints them as JSON.") { level, quick, windowHalf };
        command.SetAction(given =>
        {
            // The child's branch: it prints raw readings and ends with 0 without judging them,
            // because the parent does that.
            if (given.GetValue(windowHalf) is { } vehicle)
            {
                Print(WindowBench.Measure(new BusyRound(given.GetValue(level) ?? 0, vehicle), given.GetValue(quick)));
                return 0;
            }

            BusyRound round = BusyRound.Choose(given.GetValue(level));
            Readings readings = UpdateBench.Measure(round);
            foreach ((string key, double figure) in CommitBench.Measure())
                readings[key] = figure;
            using var screen = new BenchScreen();
            readings["startUpSeconds"] = StartUpBench.Measure(screen).TotalSeconds;
            // Hands on the level and vehicle already chosen, so the child plays the same round and
            // does not choose again.
            string[] half = ["bench", level.Name, $"{round.Level}", windowHalf.Name, $"{round.Vehicle}"];
            foreach ((string key, double figure) in RunAgain(screen, given.GetValue(quick) ? [.. half, quick.Name] : half))
                readings[key] = figure;
            (readings["level"], readings["vehicle"]) = (round.Level, round.Vehicle);
            return Judge(readings);
        });
        return command;
    }

    /// <summary>
    /// The window gets a process of its own, which starts as cold as a player's and holds nothing but the game.
    /// </summary>
    private static Readings RunAgain(BenchScreen screen, string[] arguments)
    {
        using Process half = screen.Start(typeof(BenchCommand).Assembly, arguments, start => start.RedirectStandardOutput = true);
        // Reads to the end before waiting: a child that filled the pipe would otherwise block
        // while its parent waited for it to exit.
        string printed = half.StandardOutput.ReadToEnd();
        half.WaitForExit();
        // A failed exit code and a JSON null both end in the exception, so a partial set of
        // figures is not judged.
        return (half.ExitCode == 0 ? JsonSerializer.Deserialize<Readings>(printed) : null)
            ?? throw new InvalidOperationException($"The run in a window ended with {half.ExitCode}.");
    }

    private static int Judge(Readings readings)
    {
        // A bar without a reading is skipped, not missed, as with leakMiB in a quick run.
        Bar[] measured = [.. Bar.All.Where(bar => readings.ContainsKey(bar.Key))];
        Bar[] missed = [.. measured.Where(bar => !bar.IsMetBy(readings[bar.Key]))];
        // Goes to the error stream, which keeps standard output a single line of JSON.
        foreach (Bar bar in missed)
            Console.Error.WriteLine($"Missed: {bar.Key} is {readings[bar.Key]:0.###} and should be {bar}.");
        // Union keeps first appearances in order, so figures with a bar come first and are not
        // repeated. Rounding follows judging: 2.0004 misses a limit of 2 but prints as 2.
        Print(new Readings(measured.Select(bar => bar.Key).Union(readings.Keys)
            .Select(key => KeyValuePair.Create(key, Math.Round(readings[key], 3)))));
        return missed.Length == 0 ? 0 : 1;
    }

    private static void Print(Readings readings) => Console.WriteLine(JsonSerializer.Serialize(readings));
}
