/*
 * Builds a root command from four subcommands; the arguments decide which one runs, and its result
 * becomes the exit code.
 */
using System.CommandLine;
using Tumblebones.Lab.Bench;
using Tumblebones.Lab.Monkeys;
using Tumblebones.Lab.Shots;
using Tumblebones.Lab.Sweeps;

RootCommand lab = new("The headless game, driven for developers.")
{
    ShotsCommand.Create(),
    BenchCommand.Create(),
    SweepCommand.Create(),
    MonkeyCommand.Create(),
};
return lab.Parse(args).Invoke();
