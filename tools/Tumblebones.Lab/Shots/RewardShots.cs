/*
 * Seeds a headless game with progress, then opens the reward screens one after another and saves a
 * picture of each. The local Show does the repeated part: an optional click, a second of game
 * time, then the picture. The order matters, because a panel is closed before the next button is
 * clicked, and the skips in time come last.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Progression.Wheels;

namespace Tumblebones.Lab.Shots;

/// <summary>The calendars, the deals, the wheel, the bonus and the achievements.</summary>
internal sealed class RewardShots : IShotSet
{
    public void Take(Studio studio)
    {
        HeadlessOptions options = studio.NewOptions();
        // The preferences are filled in before the game is built from these options, so that it
        // starts with this progress.
        options.Preferences.SetInt("LevelFinishCount", 3);
        options.Preferences.SetString("DailyReward", "2030:3:3:1");
        options.Preferences.SetString("AchievementBones", "112:1");
        options.Preferences.SetString("AchievementRounds", "25:2");
        options.Preferences.SetString("AchievementScore", "148250:0");
        options.Preferences.SetString("AchievementFlips", "31:0");
        options.Preferences.SetString("AchievementCoins", "-2646:0");
        using var game = new HeadlessGame(options);

        Show("calendar");
        game.Click("Collect");
        Show("calendar-collected", "Daily");
        game.Click("Close");
        Show("rewards-home");

        PlayerPersistentData.Instance.DailyDeal = 0;
        Show("deals", "Deals");
        game.Click("Close");
        // Changed while the deals are closed, so that the panel opens again with the new value.
        PlayerPersistentData.Instance.DailyDeal = 3;
        game.Click("Deals");
        Show("deals-taken", "Free!");
        game.Click("Close");

        Show("wheel", "Spin");
        Show("wheel-spinning", "FreeSpin");
        // Waits for the wheel itself to report that it has stopped, rather than for a fixed time.
        game.RunUntil(() => !game.Find<Recycled_LuckySpinUI>().Spinning);
        Show("wheel-won", "Claim");
        Recycled_LuckySpinUI wheel = game.Find<Recycled_LuckySpinUI>();
        // Loads the wheel's last kit into the prize panel directly, so that this picture does not
        // depend on what the spin won.
        wheel.ClaimData.KitItemLoad("Spin Reward", wheel.KitName[^1], wheel.KitSprite[^1]);
        PopUpEvent.Instance.PopUpOn(wheel.PanelPrize);
        Show("wheel-won-kits");
        game.Click("Claim");
        game.Click("Close");

        Show("achievements", "Awards");
        Show("achievement-reward", "Prize");
        game.Click("Claim");
        game.Run(1);
        game.Find<ScrollArea>().Content.At(0, Canvas.ReferenceSize.Y);
        Show("achievements-claimed");
        game.Click("Close");
        game.Skip(TimeSpan.FromMinutes(5));
        Show("bonus", "Bonus");

        game.Skip(TimeSpan.FromDays(1));
        game.Enter(SceneNames.OlderCalendar);
        Show("calendar-older");

        // Without a button, it pictures what is already on the screen.
        void Show(string name, string? button = null)
        {
            if (button is not null)
                game.Click(button);
            game.Run(1);
            studio.Save(name, game);
        }
    }
}
