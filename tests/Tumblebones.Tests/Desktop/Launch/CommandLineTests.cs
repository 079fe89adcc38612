/*
 * Runs the command line with string writers in place of the terminal and a callback in place of
 * the game. The tests read the exit code, the options handed to the callback and the text written.
 */
using Tumblebones.Desktop.Launch;
using Tumblebones.Desktop.Windowing;

namespace Tumblebones.Tests.Desktop.Launch;

public sealed class CommandLineTests
{
    private readonly StringWriter _output = new();
    private readonly StringWriter _errors = new();
    /// <summary>
    /// Stays null unless the callback runs, which is how a test tells that nothing was started.
    /// </summary>
    private LaunchOptions? _played;

    [Fact]
    public void Every_option_reaches_the_game()
    {
        // The @ and the space belong to the folder's name, and -7 is a value although it starts
        // like an option.
        Assert.Equal(0, Run("--data-dir", "@my saves", "--window", "1280x720", "--seed", "-7", "--scene", "menu", "--verbose"));
        Assert.Equal(new LaunchOptions("@my saves", new WindowSize(1280, 720), -7, "menu", Verbose: true), _played);
    }

    [Fact]
    public void Without_options_the_data_lives_in_the_users_own_folder()
    {
        Assert.Equal(0, Run());
        Assert.True(_played is { Window: null, Seed: null, Scene: null, Verbose: false });
        Assert.True(Path.IsPathRooted(_played.DataDirectory));
    }

    [Theory]
    [InlineData("--colour")]
    [InlineData("--window")]
    [InlineData("--window", "540")]
    [InlineData("--window", "0x960")]
    [InlineData("--window", "540x99999")]
    [InlineData("--seed", "lucky")]
    [InlineData("--seed", "1", "--seed", "2")]
    [InlineData("--scene", "attic")]
    [InlineData("--data-dir", "")]
    public void A_bad_option_gets_one_line_that_names_it(params string[] arguments)
    {
        Assert.Equal(CommandLine.BadUsage, Run(arguments));
        // The first argument is the faulty option in each case, and a single line of errors must
        // name it.
        Assert.Contains(arguments[0], Assert.Single(_errors.ToString().TrimEnd().Split('\n')));
        Assert.Null(_played);
    }

    [Fact]
    public void Help_lists_the_options_and_starts_nothing()
    {
        Assert.Equal(0, Run("--help"));
        Assert.Contains("--data-dir <DIR>", _output.ToString());
        Assert.Null(_played);
    }

    private int Run(params string[] arguments) => CommandLine.Run(arguments, options => _played = options, _output, _errors);
}
