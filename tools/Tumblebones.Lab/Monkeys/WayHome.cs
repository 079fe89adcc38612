using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Lab.Monkeys;

/// <summary>Looks for the way back to the menu as a lost player would: with the pointer alone, the likely buttons first.</summary>
public static class WayHome
{
    public const string PlayButton = "PLAY";

    private const int MostPresses = 300;
    private const float SettleSeconds = 0.7f;

    private static readonly string[] Signposts = ["Home", "Close", "Back", "Claim", "Continue", "No", "Pause", "Options", "Ready"];

    extension(HeadlessHost game)
    {
        /// <summary>Presses controls until the front of the menu is in reach.</summary>
        /// <param name="note">Is told of every press.</param>
        /// <exception cref="BrokenRuleException">No control leads there.</exception>
        public void FindWayHome(Action<string>? note = null)
        {
            Dictionary<string, int> tries = [];
            for (int press = 0; press < MostPresses; press++)
            {
                game.Run(SettleSeconds);
                List<Control> controls = Control.InReach(game.App);
                if (game.App.Scenes.Current == SceneNames.Menu && controls.Exists(control => control.IsNamed(PlayButton)))
                    return;

                Control? next = controls.MinBy(control => (tries.GetValueOrDefault(control.Path), Remoteness(control)));
                if ((next is null || Remoteness(next) == Signposts.Length) && game.IsInFlight)
                {
                    note?.Invoke("sit out the flight");
                    game.RunUntil(() => !game.IsInFlight, RoundDriver.LongestRound);
                }
                else if (next is not null)
                {
                    note?.Invoke($"try {next}");
                    tries[next.Path] = tries.GetValueOrDefault(next.Path) + 1;
                    game.Click(next.Point);
                }
            }
            throw new BrokenRuleException($"No control leads from \"{game.App.Scenes.Current}\" back to the menu. "
                + $"In reach: {string.Join(", ", Control.InReach(game.App).Select(control => control.Path))}");
        }

        /// <summary>Whether a doll has been launched and the game's time runs.</summary>
        public bool IsInFlight =>
            RoundController.Current is { IsSimulating: true } && game.App.Time is { Scale: > 0, IsHeld: false };
    }

    private static int Remoteness(Control control) => Signposts.TakeWhile(name => !control.IsNamed(name)).Count();
}
