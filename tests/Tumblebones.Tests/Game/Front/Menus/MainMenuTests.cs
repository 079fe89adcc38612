/*
 * Checks the main menu around the level list: its buttons and the screens they open, the settings
 * pane, the show of dolls and vehicles in the background, and what a first launch stores. Tests
 * tap by name and then read the save, the visible texts or the scene singletons. Restart is used
 * where a value must survive a new run, and game time is run forward where the background show has
 * to play out.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Editor.Listing;
using Tumblebones.Game.Front.Menus;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Vehicles;

namespace Tumblebones.Tests.Game.Front.Menus;

public sealed class MainMenuTests
{
    /// <summary>
    /// PvP opens at three finished levels, so the toast counts 3 - 0 = 3 or 3 - 2 = 1. Being
    /// offline takes precedence over the count, whether the levels are missing or done, while the
    /// lock follows the count alone.
    /// </summary>
    [Theory]
    [InlineData(0, true, "Play 3 more times to unlock")]
    [InlineData(2, true, "Play 1 more times to unlock")]
    [InlineData(0, false, "Error Connect Internet")]
    [InlineData(3, false, "Error Connect Internet")]
    public void PvP_says_why_it_is_closed(int levelsFinished, bool isOnline, string toast)
    {
        using var game = new MenuGame(levelsFinished, isOnline: isOnline);

        game.Tap("PvP");

        Assert.Contains(toast, game.Texts());
        Assert.Equal(levelsFinished < 3, Recycled_MenuUIController.Instance.LockPvPBtn.IsActive);
    }

    [Fact]
    public void Free_coins_are_paid_once_for_a_whole_ad()
    {
        using var game = new MenuGame(coins: 0);
        game.Tap("FreeCoins");
        // The first ad is closed early and must pay nothing. Both the total of 500 and the single
        // event come from the second ad, which is watched to its end.
        game.CloseAd();
        game.Tap("FreeCoins");
        game.WatchAd();
        Assert.Contains("Watch Video Reward", game.Texts());

        game.Tap("Claim");

        Assert.Equal(500, game.Save.Coin);
        Assert.Single(game.Events, "rewardads_coinmenu");
    }

    [Fact]
    public void A_double_click_opens_one_screen_and_closing_it_brings_the_menu_back()
    {
        using var game = new MenuGame();
        SceneObject button = game.Find("Editor");
        // Click does not wait, so the second press arrives while the screen is still opening. A
        // screen opened twice would leave one on the stack after the single Close, and the count
        // below would not be 0.
        game.Click(button);
        game.TapAt(button);
        Assert.Equal(3, game.App.Scenes.FindAll<CustomLevelScrollElement>().Count);

        game.Tap("Close");

        Assert.Equal(0, UISceneEvent.Instance.BaseStackCount);
        Assert.True(game.CanClick(game.Find("PLAY")));
    }

    [Fact]
    public void The_switches_are_kept_and_sound_comes_back_in_a_run_that_began_without()
    {
        using var game = new MenuGame();
        game.Tap("Settings", "Sound", "Vibration", "Slow-mo");
        Assert.False(AudioManager.Instance.BgSource.IsPlaying);

        // The music was off when this run began, so switching sound on has to start a source that
        // has not played since the restart.
        game.Restart();
        game.Tap("Settings");
        Assert.Equal((false, 0, false), (game.Save.Sound, game.Save.Vibrate, game.Save.Slow));
        Assert.Equal(3, game.FindAll("Off").Count());

        game.Tap("Sound", "Vibration", "Slow-mo");
        Assert.Equal((true, 1, true), (AudioManager.Instance.BgSource.IsPlaying, game.Save.Vibrate, game.Save.Slow));
        Assert.Empty(game.FindAll("Off"));
        Assert.Single(game.Events, "toggle_vibrate");
    }

    [Fact]
    public void The_selector_rows_restyle_the_menu_and_stop_at_their_ends()
    {
        using var game = new MenuGame();
        SettingEvent settings = game.Find<SettingEvent>();
        // PreviousBadge is pressed on the first badge and must do nothing, so NextBadge leads to
        // index 1, which the label shows as 2.
        game.Tap("Settings", "PreviousBadge", "NextBadge", "NextDeck");
        // Clicks once more than there are colours, to run into the end. With five colours, six
        // clicks must stay on the last, where a selector that wrapped from the first would stand
        // on the second.
        for (int click = 0; click <= settings.Colors.Count; click++)
            game.Click("NextColour");

        Image emblem = game.FindAll("Emblem").First().Require<Image>();
        Assert.Equal((settings.Shapes[1], settings.Colors[^1]), (emblem.Sprite, emblem.Color));
        Assert.Equal(settings.PlatformColors[1], settings.PlatformMask.Color);
        Assert.Equal(["2", $"{settings.Colors.Count}", "2"], settings.OrderTexts.Select(label => label.Text));
        Assert.Equal((settings.Active, settings.Inactive), (settings.LeftBtn[1].Color, settings.RightBtn[1].Color));
    }

    [Fact]
    public void The_pane_keeps_its_height_through_hasty_clicks_and_closes_on_a_click_beside_it()
    {
        using var game = new MenuGame();
        game.Tap("Settings");
        SceneObject pane = game.Find("Pane");
        float height = pane.Transform.Size.Y;

        // Four clicks are an even number, so the open pane ends open again. They come without a
        // pause, so each one interrupts the animation of the last, and the pane must still return
        // to its full height.
        for (int click = 0; click < 4; click++)
            game.Click("Settings");
        game.Settle();
        Assert.Equal((true, height), (pane.IsActive, pane.Transform.Size.Y));

        game.TapAt(game.Find("PLAY"));
        Assert.Equal((false, 0), (pane.IsActive, UISceneEvent.Instance.BaseStackCount));
    }

    [Fact]
    public void The_show_keeps_six_pairs_and_every_ride_is_silent_and_in_view()
    {
        using var game = new MenuGame();
        PhysicVisualMenu show = game.Find<PhysicVisualMenu>();
        List<AudioClip> played = game.Listen();

        game.Run(3);
        for (int ride = 0; ride < 8; ride++)
        {
            Rect view = game.Find<Camera>().View;
            // A missing doll counts as x 0, which is under the lower bound of at least 30, so an
            // empty show fails as surely as a ride out of view.
            Assert.InRange(show.Doll?.Hip.Transform.Position.X ?? 0, Math.Max(view.Min.X, 30), view.Max.X);
            game.Run(5);
        }

        Assert.Equal((6, 6), (show.GetAllInChildren<Doll>().Count, show.GetAllInChildren<Vehicle>().Count));
        Assert.Empty(played);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_wrecks_of_the_show_come_to_rest_clear_of_the_left_hand_buttons(int width, int height)
    {
        using var game = new HeadlessGame(new() { ScreenSize = new(width, height) });
        PhysicVisualMenu show = game.Find<PhysicVisualMenu>();
        Camera camera = game.Find<Camera>();
        // The right edge of the button that reaches furthest to the right: a doll at rest must not
        // lie left of it.
        float column = new[] { "Daily", "Deals", "Spin", "Bonus" }.Max(name => game.Find(name).Transform.WorldRect.Max.X);

        var hidden = new List<string>();
        // Samples 80 seconds of play every half second, which covers many rides, and collects the
        // offences so that a failure lists where each doll lay.
        for (float time = 0; time < 80; time += 0.5f)
        {
            game.Run(0.5f);
            // Moving dolls may cross behind the buttons. Only those slower than 1 count as having
            // come to rest.
            foreach (Doll doll in show.GetAllInChildren<Doll>().Where(doll => doll.Hip.Body.Velocity.Length() < 1))
            {
                if (camera.WorldToScreen(doll.Hip.Transform.Position).X < column)
                    hidden.Add($"{time}s: a doll at x {doll.Hip.Transform.Position.X:0}");
            }
        }

        Assert.Empty(hidden);
    }

    [Fact]
    public void Only_the_first_launch_hands_out_the_faces()
    {
        using var game = new MenuGame();
        Assert.Equal("22100000000000", game.Save.CustomFaceSlotStates);
        Assert.All([0, 1], slot => Assert.NotNull(CustomFaceFiles.Load(slot)));
        Assert.Equal(game.App.Platform.Device.AppVersion, game.Analytics.UserProperties["app_version"]);
        // With the file gone, a second hand-out would be visible after the restart because the
        // slot would load again.
        game.App.Data.Delete(CustomFaceFiles.PathOf(0));

        game.Restart();

        Assert.Null(CustomFaceFiles.Load(0));
    }
}
