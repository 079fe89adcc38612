/*
 * Puts the older daily reward calendar on a canvas of its own, with one button that opens it and
 * one that loads the menu scene.
 */
using Tumblebones.Content.Screens;
using Tumblebones.Content.Screens.Extras;
using Tumblebones.Content.Screens.Loading;
using Tumblebones.Game.Core;
using Tumblebones.Game.Progression.Logins;

namespace Tumblebones.Content.Scenes;

/// <summary>The older login calendar by itself, for trying it out. Nothing in the game leads here.</summary>
internal static class OlderCalendarScene
{
    public static IEnumerable<SceneElement> Build()
    {
        // Held in a local because the button's action and the canvas must share one instance;
        // building it twice would open a calendar that is not on the canvas.
        DailyRewardUI calendar = CalendarScreen.BuildOlder();
        return
        [
            new Canvas().Containing(
                new Countryside().Stretched(),
                Ui.Column(40,
                    Ui.Button(Theme.Yellow, "Calendar", "calendar").Does(calendar.OpenGift),
                    Ui.Button(Theme.Blue, "Home", "home").GoingBack().Does(() => LoadUIAsync.Instance.Load(SceneNames.Menu))),
                calendar),
        ];
    }
}
