/*
 * Plays whole headless games on the desktop services, with the document database pointed at an
 * address the test chooses. One test lets two games share a running server and compares the
 * rankings they show; the other gives a game a port that never answers or is closed. Install
 * builds a game, Play takes it through one match, and StepUntil runs frames in real time until a
 * condition holds.
 */
using System.Net;
using System.Net.Sockets;
using Tumblebones.Desktop.Services;
using Tumblebones.Desktop.Services.Documents;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Online;
using Tumblebones.Game.Online.Leaderboards;
using Tumblebones.Lab;
using Tumblebones.Lab.Drivers;
using Tumblebones.SystemTests.Support;
using Tumblebones.Tests.Support;

namespace Tumblebones.SystemTests;

/// <summary>Whole games without a window, on the desktop's real adapters.</summary>
public sealed class SharedRankingTests(CouchServer server) : IClassFixture<CouchServer>
{
    [Fact]
    public void Two_games_with_their_own_data_folders_see_each_other_on_one_server()
    {
        using TemporaryFolder first = new(), second = new();
        using HeadlessGame ada = Install(first, server.Address, "SE"), ben = Install(second, server.Address, "JP");
        // Each opponent scores 1. Ben's 2 is listed below as 3 and Ada's 0 as 0, so the ranking
        // does not show the points of the match themselves.
        foreach ((HeadlessGame game, string name, int points) in new[] { (ada, "Ada", 0), (ben, "Ben", 2) })
        {
            Play(game, name, points);
            // Both records must have been sent before either ranking is opened, or the first
            // reader could miss the other player.
            StepUntil(game, () => game.App.Preferences.GetBool(OnlineKeys.HasRecord));
        }

        foreach ((HeadlessGame game, string own) in new[] { (ada, "2 Ada 0"), (ben, "1 Ben 3") })
        {
            game.Click("Ranking");
            // The list arrives some frames after the click, and it is read only once the loading
            // sign has gone.
            StepUntil(game, () => !game.Find<RankingUi>().LoadingObj.IsActive);
            Assert.Equal(["1 Ben 3", "2 Ada 0"], game.ListedRanks());
            Assert.Equal(own, game.OwnRank());
            Assert.All(game.App.Scenes.FindAll<RankingChildUI>(), row => Assert.True(row.NationImg.IsActive));
        }
    }

    /// <summary>A frame that waited for the silent server would see a request fail before the game gave the query up.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_server_that_is_silent_or_down_holds_up_no_frame(bool isListening)
    {
        // Port 0 lets the system choose a free one. Nothing accepts connections, yet the system
        // completes them, so a request is sent and then hears nothing.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        // Read before the listener may be stopped, because only an active one reports the chosen
        // port instead of 0.
        var address = new Uri($"http://{silent.LocalEndpoint}/");
        if (!isListening)
            silent.Stop();
        using var folder = new TemporaryFolder();
        using HeadlessGame game = Install(folder, address, "SE");

        Play(game, "Ada", points: 2);
        game.Click("Ranking");
        game.RunUntil(() => game.Texts().Contains("Error Connect Internet"));

        Assert.False(game.Find<RankingUi>().LoadingObj.IsActive);
        // A failed exchange must not mark the record as sent.
        Assert.False(game.App.Preferences.GetBool(OnlineKeys.HasRecord));
        if (isListening)
            Assert.EndsWith("no answer in time", Assert.Single(game.Log, entry => entry.Level == LogLevel.Error).Message);
    }

    /// <summary>
    /// Only the database is replaced; the other services stay as DesktopServices creates them for
    /// this folder and region.
    /// </summary>
    private static HeadlessGame Install(TemporaryFolder folder, Uri board, string region) => new(new HeadlessOptions
    {
        DataFolder = folder.Root,
        Platform = DesktopServices.Create(new DataFolder(folder.Root), new Settings(), new DeviceInfo { Region = region },
            TimeProvider.System, Assert.Fail) with
        {
            Database = new CouchDocumentDatabase(new LimitedHttp(Patience.Limit, 1 << 20), board),
        },
    });

    internal static void Play(HeadlessGame game, string name, int points)
    {
        // Two games can live in one process, so this one is made current before it is driven.
        game.App.MakeCurrent();
        game.FindMatch(name);
        game.FinishMatchWith(points, opponent: 1);
        game.LeaveResult();
    }

    /// <summary>One frame at a time, since the server answers in real time.</summary>
    internal static void StepUntil(HeadlessGame game, Func<bool> happened) => Patience.Until(
        () =>
        {
            // At least one frame runs before the condition is first checked. Patience then pauses
            // between frames, and after its limit fails the test with the game's log.
            game.Step();
            return happened();
        },
        () => string.Join('\n', game.Log));
}
