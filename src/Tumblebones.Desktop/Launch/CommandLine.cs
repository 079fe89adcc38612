/*
 * Turns the arguments into LaunchOptions, calls the game with them and maps the outcome to an exit
 * code. Each option's text passes through a function built by Parser, which records an error for a
 * text it refuses. Run looks at those errors before it invokes the command, so play never sees a
 * bad value. A StartupException thrown by play ends here as a message, while other exceptions go
 * on to the caller.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Tumblebones.Content;
using Tumblebones.Desktop.Windowing;

namespace Tumblebones.Desktop.Launch;

/// <summary>The program's options, and the way in which it ends when it cannot start.</summary>
public static class CommandLine
{
    public const int CannotStart = 1;
    public const int BadUsage = 2;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet. Without it the answer
    /// could be empty, and the data would land in a folder relative to the working directory.
    /// </summary>
    private static string DefaultDataDirectory => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tumblebones");

    /// <summary>Calls <paramref name="play"/> unless the arguments are bad or only ask for help. Returns the exit code.</summary>
    /// <param name="tell">
    /// Also shows why the game cannot start, where a player who started it from an icon sees no <paramref name="errors"/>.
    /// </param>
    public static int Run(
        string[] arguments, Action<LaunchOptions> play, TextWriter output, TextWriter errors, Action<string>? tell = null)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder for saved progress, custom levels and settings",
            DefaultValueFactory = _ => DefaultDataDirectory,
            CustomParser = Parser("the path of a folder", text => string.IsNullOrWhiteSpace(text) ? null : text),
        };
        var window = new Option<WindowSize?>("--window")
        {
            HelpName = "WxH",
            Description = "The window's size [default: portrait, fitted to the display]",
            CustomParser = Parser($"a size from {WindowSize.Smallest} to {WindowSize.Largest}", WindowSize.Parse),
        };
        // The type argument has to be int? because for int the parser's T? would be plain int,
        // which has no null to mark a refused text. With "abc", TryParse fails, null comes back,
        // and Run returns 2.
        var seed = new Option<int?>("--seed")
        {
            HelpName = "N",
            Description = "Makes the game's luck repeatable",
            CustomParser = Parser<int?>("a whole number", text => int.TryParse(text, out int number) ? number : null),
        };
        string scenes = string.Join(", ", GameContent.Destinations.Select(name => $"\"{name}\""));
        var scene = new Option<string?>("--scene")
        {
            HelpName = "NAME",
            Description = $"The scene to go to after start-up: {scenes}",
            CustomParser = Parser($"one of {scenes}", text => GameContent.Destinations.Contains(text) ? text : null),
        };
        var verbose = new Option<bool>("--verbose") { Description = "Print what the game is doing" };

        var command = new RootCommand("Tumblebones, a ragdoll crash game") { dataDirectory, window, seed, scene, verbose };
        command.SetAction(given => play(new LaunchOptions(
            given.GetRequiredValue(dataDirectory),
            given.GetValue(window),
            given.GetValue(seed),
            given.GetValue(scene),
            given.GetValue(verbose))));

        // Without a replacer, an argument that starts with @ is plain text, not the name of a file
        // with more arguments.
        ParseResult parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Only the first error is printed, to keep the answer to one line.
        if (parsed.Errors is [var first, ..])
        {
            errors.WriteLine($"tumblebones: {first.Message} See --help.");
            return BadUsage;
        }

        try
        {
            // The library's own handler would catch a StartupException before the catch below
            // could. When play returns normally the code is 0.
            return parsed.Invoke(new InvocationConfiguration { Output = output, EnableDefaultExceptionHandler = false });
        }
        catch (StartupException problem)
        {
            // The terminal gets the message on one line; the dialog keeps its line breaks.
            errors.WriteLine($"tumblebones: {problem.Message.ReplaceLineEndings(" ")}");
            tell?.Invoke(problem.Message);
            return CannotStart;
        }
    }

    /// <param name="parse">Answers null for a text that it does not accept.</param>
    private static Func<ArgumentResult, T?> Parser<T>(string expected, Func<string, T?> parse) => argument =>
    {
        // Needs an option that came with a value, since the first token is read without a check.
        string text = argument.Tokens[0].Value;
        T? value = parse(text);
        if (value is null)
            argument.AddError($"{argument.Argument.Name} needs {expected}, not \"{text}\".");
        return value;
    };
}
