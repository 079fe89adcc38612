/*
 * Plays the tutorial and opens the round's prop list, collecting each text it meets together with
 * whether its label cuts it off. No collected text may use touch wording, apart from the bar
 * hints, and none may be cut.
 */
using System.Text.RegularExpressions;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Progression.Tutorials;

namespace Tumblebones.Tests.Content.Screens;

/// <summary>The game is played with a mouse, and its own words say so.</summary>
public sealed partial class MouseWordingTests
{
    /// <summary>The power bar's two hints, which say "Tap" whatever the device.</summary>
    private static readonly string[] BarHints = ["Tap to play", "Tap and hold"];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_lessons_and_the_round_ask_for_clicks_and_each_text_fits_its_card(int control)
    {
        using var game = HeadlessGame.FreshInstall(new HeadlessOptions().Storing(("Control", control)));
        List<(string Text, bool IsCut)> read = [];
        new Novice(game).FinishTutorial(_ =>
        {
            // Hints are read while the lessons run, since the search for labels below comes only
            // after the tutorial.
            if (Tutorial.Instance.Hint is { IsActive: true } hint)
                read.Add((hint.Text, hint.IsCut));
        });
        game.EnterRound();
        game.Click("Props");
        game.Settle();
        read.AddRange(game.App.Scenes.FindAll<Label>(includeInactive: true).Select(label => (label.Text, label.IsCut)));

        // Guards against a pass with nothing read, when the two lists below would be empty as
        // well.
        Assert.Contains(read, line => line.Text.Contains("full!", StringComparison.Ordinal));
        string[] forTouch = [.. read.Select(line => line.Text).Where(text => TouchWords().IsMatch(text) && !BarHints.Contains(text))];
        string[] cut = [.. read.Where(line => line.IsCut).Select(line => line.Text)];
        Assert.Equal(([], []), (forTouch, cut));
    }

    /// <summary>
    /// The word boundary stands only in front, so "Tapping" matches and "stapler" does not.
    /// </summary>
    [GeneratedRegex(@"\b(tap|touch|swipe|finger)", RegexOptions.IgnoreCase)]
    private static partial Regex TouchWords();
}
