/*
 * Checks that the home button puts a due interstitial before the menu: loading must not begin
 * until the ad is closed.
 */
using Tumblebones.Content.Screens.Ads;
using Tumblebones.Game.Core;
using Tumblebones.Game.Services;

namespace Tumblebones.Tests.Game.Services;

public sealed class HomeButtonTests
{
    [Theory]
    [InlineData(3, "home_3")]
    [InlineData(4, null)]
    public void Home_shows_the_interstitial_that_is_due_and_then_loads_the_menu(int levelsFinished, string? homeEvent)
    {
        // With no waiting time between ads, only the finished levels tell the rows apart: 3 logs
        // home_3, while 4 logs no home event though the ad still shows.
        using var game = new HeadlessGame();
        (KesmoBridge.Instance.TimeShowAds, PlayerPersistentData.Instance.LevelFinishCount) = (0, levelsFinished);
        game.Restart(after: HouseAdScreens.FirstInterstitialAfter);

        new ThirdPartyEvents().LoadMenu();
        game.Run(1);
        Assert.False(LoadUIAsync.Instance.IsLoading);
        game.CloseAd();

        Assert.True(LoadUIAsync.Instance.IsLoading);
        game.AwaitScene(SceneNames.Menu);
        Assert.Equal(homeEvent,
            game.Analytics.EventNames.SingleOrDefault(name => name.StartsWith("home_", StringComparison.Ordinal)));
        Assert.NotEmpty(game.FindAll("Banner"));
    }
}
