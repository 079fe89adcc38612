/*
 * CommandLine.Run decides whether the game starts, and gives the exit code.
 */
using Tumblebones.Desktop.Launch;

return CommandLine.Run(args, DesktopGame.Play, Console.Out, Console.Error, StartupDialog.Show);
