using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Editor.Listing;
using Tumblebones.Game.Front.Menus;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Vehicles;
using Tumblebones.Lab;

namespace Tumblebones.Tests.Game.Front.Menus;

public sealed class MainMenuTests
{
    [Theory]
    [InlineData(0, true, "Play 3 more times to unlock")]
    [InlineData(2, true, "Play 1 more times to unlock")]
    [InlineData(0, false, "Error Connect Internet")]
    [InlineData(3, false, "Error Connect Internet")]
    public void PvP_says_why_it_is_closed(int levelsFinished, bool isOnline, string toast)
    {
        using var menu = new MenuVisit(levelsFinished, isOnline: isOnline);

        menu.Tap("PvP");

        Assert.Contains(toast, menu.Game.Texts());
        Assert.Equal(levelsFinished < 3, Recycled_MenuUIController.Instance.LockPvPBtn.IsActive);
    }

    [Fact]
    public void Free_coins_are_paid_once_for_a_whole_ad()
    {
        using var menu = new MenuVisit(coins: 0);
        menu.Tap("FreeCoins");
        menu.Game.CloseAd();
        menu.Tap("FreeCoins");
        menu.Game.WatchAd();
        Assert.Contains("Watch Video Reward", menu.Game.Texts());

        menu.Tap("Claim");

        Assert.Equal(500, menu.Save.Coin);
        Assert.Single(menu.Events, "rewardads_coinmenu");
    }

    [Fact]
    public void A_double_click_opens_one_screen_and_closing_it_brings_the_menu_back()
    {
        using var menu = new MenuVisit();
        SceneObject button = menu.Game.Find("Editor");
        menu.Game.Click(button);
        menu.Tap(button);
        Assert.Equal(3, menu.Game.App.Scenes.FindAll<CustomLevelScrollElement>().Count);

        menu.Tap("Close");

        Assert.Equal(0, UISceneEvent.Instance.BaseStackCount);
        Assert.True(menu.Game.CanClick(menu.Game.Find("PLAY")));
    }

    [Fact]
    public void The_switches_are_kept_and_sound_comes_back_in_a_run_that_began_without()
    {
        using var menu = new MenuVisit();
        menu.Tap("Settings", "Sound", "Vibration", "Slow-mo");
        Assert.False(AudioManager.Instance.BgSource.IsPlaying);

        menu.Game.Restart();
        menu.Tap("Settings");
        Assert.Equal((false, 0, false), (menu.Save.Sound, menu.Save.Vibrate, menu.Save.Slow));
        Assert.Equal(3, menu.Game.FindAll("Off").Count());

        menu.Tap("Sound", "Vibration", "Slow-mo");
        Assert.Equal((true, 1, true), (AudioManager.Instance.BgSource.IsPlaying, menu.Save.Vibrate, menu.Save.Slow));
        Assert.Empty(menu.Game.FindAll("Off"));
        Assert.Single(menu.Events, "toggle_vibrate");
    }

    [Fact]
    public void The_selector_rows_restyle_the_menu_and_stop_at_their_ends()
    {
        using var menu = new MenuVisit();
        SettingEvent settings = menu.Game.Find<SettingEvent>();
        menu.Tap("Settings", "PreviousBadge", "NextBadge", "NextDeck");
        for (int click = 0; click <= settings.Colors.Count; click++)
            menu.Game.Click("NextColour");

        Image emblem = menu.Game.FindAll("Emblem").First().Require<Image>();
        Assert.Equal((settings.Shapes[1], settings.Colors[^1]), (emblem.Sprite, emblem.Color));
        Assert.Equal(settings.PlatformColors[1], settings.PlatformMask.Color);
        Assert.Equal(["2", $"{settings.Colors.Count}", "2"], settings.OrderTexts.Select(label => label.Text));
        Assert.Equal((settings.Active, settings.Inactive), (settings.LeftBtn[1].Color, settings.RightBtn[1].Color));
    }

    [Fact]
    public void The_pane_keeps_its_height_through_hasty_clicks_and_closes_on_a_click_beside_it()
    {
        using var menu = new MenuVisit();
        menu.Tap("Settings");
        SceneObject pane = menu.Game.Find("Pane");
        float height = pane.Transform.Size.Y;

        for (int click = 0; click < 4; click++)
            menu.Game.Click("Settings");
        menu.Settle();
        Assert.Equal((true, height), (pane.IsActive, pane.Transform.Size.Y));

        menu.Tap(menu.Game.Find("PLAY"));
        Assert.Equal((false, 0), (pane.IsActive, UISceneEvent.Instance.BaseStackCount));
    }

    [Fact]
    public void The_show_keeps_six_pairs_and_every_ride_is_silent_and_in_view()
    {
        using var menu = new MenuVisit();
        PhysicVisualMenu show = menu.Game.Find<PhysicVisualMenu>();
        List<AudioClip> played = [];
        menu.Game.App.Audio.Played += played.Add;

        menu.Game.Run(3);
        for (int ride = 0; ride < 8; ride++)
        {
            Rect view = menu.Game.Find<Camera>().View;
            Assert.InRange(show.Doll?.Hip.Transform.Position.X ?? 0, Math.Max(view.Min.X, 30), view.Max.X);
            menu.Game.Run(5);
        }

        Assert.Equal((6, 6), (show.GetAllInChildren<Doll>().Count, show.GetAllInChildren<Vehicle>().Count));
        Assert.Empty(played);
    }

    [Fact]
    public void Only_the_first_launch_hands_out_the_faces()
    {
        using var menu = new MenuVisit();
        Assert.Equal("22100000000000", menu.Save.CustomFaceSlotStates);
        Assert.All([0, 1], slot => Assert.NotNull(CustomFaceFiles.Load(slot)));
        Assert.Equal(menu.Game.App.Platform.Device.AppVersion, menu.Analytics.UserProperties["app_version"]);
        menu.Game.App.Data.Delete(CustomFaceFiles.PathOf(0));

        menu.Game.Restart();

        Assert.Null(CustomFaceFiles.Load(0));
    }
}
