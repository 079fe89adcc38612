/*
 * Defines the command line for a sweep and runs it. Parsed options go to Sweep.PlayAll, whose
 * reports are written to standard output as JSON lines and kept for the closing figures. The exit
 * code is 1 if a round has a fault, otherwise 0.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Tumblebones.Lab.Sweeps;

/// <summary>The <c>sweep</c> command: plays every level with every vehicle, and fails on a physics fault.</summary>
internal static class SweepCommand
{
    public static Command Create()
    {
        Option<int> seed = new("--seed") { Description = "Decides all that is left to chance.", DefaultValueFactory = _ => 1 };
        Option<float[]> powers = new("--powers")
        {
            Description = "The launch powers, from 0 to 1.",
            HelpName = "0.3,0.65,1",
            Arity = ArgumentArity.ExactlyOne,
            DefaultValueFactory = _ => [0.3f, 0.65f, 1],
            CustomParser = ParsePowers,
        };
        Command command = new("sweep", "Plays every level with every vehicle. Prints a line of JSON a round; fails on a fault.")
        {
            seed, powers,
        };

        command.SetAction(given =>
        {
            List<RoundReport> rounds = [];
            foreach (RoundReport round in Sweep.PlayAll(given.GetValue(seed), given.GetRequiredValue(powers)))
            {
                Console.WriteLine(round.ToJson());
                rounds.Add(round);
            }
            // Goes to the error stream so that standard output holds nothing but JSON lines.
            Figures.Write(rounds, Console.Error);
            return rounds.Exists(round => round.Fault is not null) ? 1 : 0;
        });
        return command;
    }

    /// <summary>
    /// The option's arity guarantees exactly one token, so the whole comma-separated list arrives
    /// in Tokens[0].
    /// </summary>
    private static float[] ParsePowers(ArgumentResult given)
    {
        // Text that isn't a number becomes NaN, which fails the range test below, so one check
        // covers both mistakes: "0.3,x" gives 0.3 and NaN and is refused. The invariant culture
        // keeps the point as decimal sign on every machine.
        float[] powers = Array.ConvertAll(given.Tokens[0].Value.Split(','),
            text => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float power) ? power : float.NaN);
        if (!Array.TrueForAll(powers, power => power is >= 0 and <= 1))
            given.AddError("--powers takes numbers from 0 to 1, with commas between them.");
        return powers;
    }
}
