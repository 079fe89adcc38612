/*
 * Turns the command line into one run of a Monkey and its report into an exit code, 0 for a pass
 * and 1 for a fault. Create declares and checks the options, and Run plays, prints the outcome
 * and, after a fault, saves a picture of the last frame.
 */
using System.CommandLine;
using Tumblebones.Content;

namespace Tumblebones.Lab.Monkeys;

/// <summary>The <c>monkey</c> command: lets a <see cref="Monkey"/> play, and fails on what it breaks.</summary>
internal static class MonkeyCommand
{
    private const int ActionsShown = 40;

    public static Command Create()
    {
        Option<int> seed = new("--seed") { Description = "Decides all that is left to chance.", DefaultValueFactory = _ => 1 };
        Option<int> minutes = new("--minutes") { Description = "The game time to play for.", DefaultValueFactory = _ => 30 };
        minutes.Validators.Add(given =>
        {
            // Checks the raw text, so "0", "2.5" and "abc" all get this message. Without exactly
            // one token, "1" stands in and passes, which leaves the default of 30 alone.
            if (!int.TryParse(given.Tokens is [var token] ? token.Value : "1", out int value) || value < 1)
                given.AddError("--minutes takes a whole number, 1 or more.");
        });
        Option<string> scene = new("--scene") { Description = "Goes on to this scene at every start of the game." };
        scene.AcceptOnlyFromAmong([.. GameContent.Destinations]);
        Option<bool> verbose = new("--verbose") { Description = "Prints every action." };

        Command command = new("monkey", "Plays a fresh install at random. Prints the scenes that it reached; fails on a fault.")
        {
            seed, minutes, scene, verbose,
        };
        command.SetAction(given =>
            Run(given.GetValue(seed), given.GetValue(minutes), given.GetValue(scene), given.GetValue(verbose)));
        return command;
    }

    private static int Run(int seed, int minutes, string? scene, bool isVerbose)
    {
        using var monkey = new Monkey(seed, scene);
        if (isVerbose)
            monkey.Acting += Console.WriteLine;
        MonkeyReport report = monkey.Play(TimeSpan.FromMinutes(minutes));
        string outcome = $"after {report.Actions.Count} actions. Scenes reached: {string.Join(", ", report.Scenes)}";
        if (report.Fault is null)
        {
            Console.WriteLine($"Seed {seed} passed {outcome}");
            return 0;
        }

        // A verbose run has already printed each line as it happened.
        if (!isVerbose)
            Console.WriteLine(string.Join(Environment.NewLine, report.Actions.TakeLast(ActionsShown)));
        Console.WriteLine(report.Fault);
        Console.WriteLine($"Seed {seed} FAILED {outcome}");
        // The minutes belong here too, because the way home is sought only once they are up, and
        // the fault may lie there.
        Console.WriteLine($"To replay: monkey --seed {seed} --minutes {minutes}{(scene is null ? "" : $" --scene \"{scene}\"")}");

        // The picture comes last, so the fault and the replay line are already printed if drawing
        // fails as well. A new folder for each failure keeps earlier pictures.
        string picture = Path.Join(Directory.CreateTempSubdirectory("tumblebones-monkey-").FullName, "last-frame.png");
        File.WriteAllBytes(picture, monkey.Screenshot().ToPng());
        Console.WriteLine($"The last frame is in {picture}");
        return 1;
    }
}
