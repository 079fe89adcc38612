/*
 * Checks which events reach the analytics recorder and which remote configuration values end up on
 * the bridge. The tests run against a ServiceHost, which has already played a second of start-up
 * when its constructor returns, and then read the recorded events or the bridge's fields. The two
 * configuration tests bring their own source of values: a loopback server to try the parsing, and
 * SlowToActivate to hold the start-up between its fetch and its copy.
 */
using Tumblebones.Desktop.Services;
using Tumblebones.Engine.Platform.Offline;
using Tumblebones.Game.Services;
using Tumblebones.Game.Services.Analytics;

namespace Tumblebones.Tests.Game.Services.Analytics;

public sealed class AnalyticsTests
{
    [Fact]
    public void Parameters_keep_their_order_and_widen_to_64_bits()
    {
        using var game = new ServiceHost();

        // The first key is "z", so a recorder that sorted the keys would fail. The int becomes a
        // long, the float and the decimal become doubles, and the bool becomes the text "True".
        game.Bridge.LogEvent("test", new() { ["z"] = "gold", ["int"] = 500, ["float"] = 1.5f, ["money"] = 2m, ["a"] = true });

        Assert.Equal(["gold", 500L, 1.5, 2.0, "True"], game.Analytics.Events[^1].Parameters.Select(parameter => parameter.Value));
    }

    [Fact]
    public void Only_a_purchase_that_went_through_is_logged()
    {
        using var game = new ServiceHost();
        game.Save.Coin = 500;

        // 501 is one coin over the balance and is refused; 500 is the whole of it and leaves 0.
        Assert.False(Rewards.TrySpendCoins(501, "DOLL1"));
        Assert.True(Rewards.TrySpendCoins(500, "spin"));

        Assert.Equal(0, game.Save.Coin);
        Assert.Equal(
            ["spend_virtual_currency(virtual_currency_name=gold, value=500, item_name=spin)"],
            game.Events.Where(name => name.StartsWith("spend", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Numbers count when written as "5" or 1.0, but 1.5 and "many" leave the 45 and 3 in place, as
    /// a failed request does. Keys absent from a good answer give 0, and 4294967298, which is 2^32
    /// + 2, comes out as 2.
    /// </summary>
    [Theory]
    [InlineData("200 OK", """{"game_time_show_ad": 30, "level_show_ads": "5", "type_control": 1.0}""", 30, 5, 1)]
    [InlineData("200 OK", """{"game_time_show_ad": 1.5, "level_show_ads": "many", "type_control": 1}""", 45, 3, 1)]
    [InlineData("200 OK", """{"type_control": 4294967298}""", 0, 0, 2)]
    [InlineData("503 Down", """{"type_control": 1}""", 45, 3, 0)]
    public void A_server_sets_the_ad_policy_and_the_control_mode(string head, string body, int seconds, int levels, int control)
    {
        using var server = new LoopbackServer { Head = head, Body = body };
        var remote = new HttpRemoteConfiguration(new LimitedHttp(), server.Address, TimeProvider.System);
        using var game = new ServiceHost(new() { RemoteConfiguration = remote });

        Routine fetch = RemoteConfig.Instance.FetchDataAsync();
        // The routine moves on only as the game steps, and the answer crosses a real connection,
        // so the number of steps is not known beforehand.
        while (fetch.IsRunning)
            game.Step();

        Assert.Equal((seconds, levels, control), (game.Bridge.TimeShowAds, game.Bridge.LevelShowAds, game.Bridge.Control));
    }

    [Theory]
    [InlineData(AnalyticsStatus.Available, 7)]
    [InlineData(AnalyticsStatus.Unavailable, 3)]
    public void Start_up_fetches_once_analytics_is_ready_and_copies_after_the_activation(AnalyticsStatus status, int levels)
    {
        var remote = new SlowToActivate();
        using var game = new ServiceHost(
            new() { Analytics = new RecordingAnalytics { Status = status }, RemoteConfiguration = remote });
        // The fetch has already succeeded by now, but the activation is still pending, so the
        // level count must not have been copied yet.
        Assert.Equal(3, game.Bridge.LevelShowAds);

        remote.Activation.SetResult();
        game.Step();

        Assert.Equal(levels, game.Bridge.LevelShowAds);
        Assert.Equal(status == AnalyticsStatus.Available, game.Events.Contains("app_open"));
    }

    /// <summary>
    /// Fetches at once but activates only when the test completes Activation; until then GetValue
    /// gives null, so a copy made too early cannot see the 7.
    /// </summary>
    private sealed class SlowToActivate : IRemoteConfiguration
    {
        public TaskCompletionSource Activation { get; } = new();

        public Task<RemoteFetch> FetchAsync() => Task.FromResult(new RemoteFetch(RemoteFetchStatus.Succeeded));

        public Task ActivateAsync() => Activation.Task;

        public string? GetValue(string key) => Activation.Task.IsCompleted ? "7" : null;
    }
}
