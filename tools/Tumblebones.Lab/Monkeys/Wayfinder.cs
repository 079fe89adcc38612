using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Online.Matches;

namespace Tumblebones.Lab.Monkeys;

/// <summary>
/// Finds its way from wherever the game is, as a lost player would: with the pointer alone, pressing the likely controls
/// first and then all the others.
/// </summary>
/// <param name="note">Is told of every step.</param>
public sealed class Wayfinder(HeadlessHost game, Action<string>? note = null)
{
    private const int MostStepsHome = 300;
    private const int MostStepsToPlay = 25;
    private const int MostStepsToSearch = 6;
    private const float SettleSeconds = 0.7f;

    /// <summary>How often a likely control is tried before the others get a turn.</summary>
    private const int HeadStart = 3;

    private static readonly string[] Dismissing = ["Close ad", "Claim", "Close", "No", "Cancel", "Ready"];
    private static readonly string[] Homeward = ["Home", .. Dismissing, "Pause", "Options"];
    private static readonly string[] ToMatch = ["Find", "PvP", .. Dismissing];

    private static readonly string[] ToRound =
        ["PowerBar", "Recycled_LevelItemUI/Card", "PreviousPage", "Play", "Resume", .. Dismissing];

    /// <summary>Whether a doll has been launched and the game's time runs.</summary>
    public bool IsInFlight => RoundController.Current is { IsSimulating: true } && game.App.Time is { Scale: > 0, IsHeld: false };

    public bool IsHome =>
        game.App.Scenes.Current == SceneNames.Menu && Control.InReach(game.App).Exists(control => control.IsNamed("Main/Play"));

    private static bool IsRoundOver => RoundDirector.Current?.State == GAMESTATE.POSTGAME;

    /// <summary>Goes to the front of the menu.</summary>
    /// <exception cref="BrokenRuleException">No control leads there.</exception>
    public void GoHome()
    {
        if (!Seek(() => IsHome, Homeward, MostStepsHome))
        {
            throw new BrokenRuleException($"No control leads from \"{game.App.Scenes.Current}\" back to the menu. "
                + $"In reach: {string.Join(", ", Control.InReach(game.App).Select(control => control.Path))}");
        }
    }

    /// <summary>Plays a round to its end. False when it was not got through within a few presses.</summary>
    public bool PlayRound() => Seek(() => IsRoundOver, ToRound, MostStepsToPlay);

    /// <summary>From the menu, plays a match to its end. False when there is none to be had.</summary>
    public bool PlayMatch()
    {
        if (!Seek(() => game.App.Scenes.Find<FindMatchUi>()?.CancelObj.IsActive == true, ToMatch, MostStepsToSearch))
            return false;
        game.RunUntil(() => game.App.Scenes.Current == SceneNames.OnlineFake);
        return PlayRound();
    }

    /// <exception cref="TimeoutException">The flight never ends.</exception>
    public void SitOutFlight() => game.RunUntil(() => !IsInFlight, RoundDriver.LongestRound);

    private bool Seek(Func<bool> hasArrived, string[] likely, int mostSteps)
    {
        Dictionary<string, int> tries = [];
        for (int step = 0; step < mostSteps; step++)
        {
            game.Run(SettleSeconds);
            if (hasArrived())
                return true;

            Control? next = Control.InReach(game.App).MinBy(control =>
                (tries.GetValueOrDefault(control.Path) - (IsLikely(control) ? HeadStart : 0), Rank(control)));
            if (IsInFlight && (next is null || !IsLikely(next)))
            {
                note?.Invoke("sit out the flight");
                SitOutFlight();
            }
            else if (next is not null && (IsLikely(next) || step % 2 == 1))
            {
                // Where nothing looks likely it waits every other step, since a screen may be on its way in.
                note?.Invoke($"try {next}");
                tries[next.Path] = tries.GetValueOrDefault(next.Path) + 1;
                game.Click(next.Point);
            }
        }
        return false;

        int Rank(Control control) => likely.TakeWhile(name => !control.IsNamed(name)).Count();
        bool IsLikely(Control control) => Rank(control) < likely.Length;
    }
}
