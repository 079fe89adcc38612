/*
 * Plays the game twice on one folder and one set of preferences, first without a leaderboard
 * address and then with the test server's. The second run must list the player on the shared board
 * by name and with a flag showing. Install builds both games, so that only the board differs
 * between them.
 */
using Tumblebones.Desktop.Services;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Online;
using Tumblebones.Game.Online.Leaderboards;
using Tumblebones.Lab;
using Tumblebones.Lab.Drivers;
using Tumblebones.SystemTests.Support;
using Tumblebones.Tests.Support;
using static Tumblebones.SystemTests.SharedRankingTests;

namespace Tumblebones.SystemTests;

/// <summary>A player who has played on the machine's own leaderboard, and is then given a shared one.</summary>
public sealed class BoardChangeTests(CouchServer server) : IClassFixture<CouchServer>
{
    [Fact]
    public void The_player_comes_onto_the_shared_board_with_name_and_country()
    {
        using var folder = new TemporaryFolder();
        Preferences preferences = Preferences.InMemory();
        // Closed before the second game starts, so that the two never use the same preferences at
        // once.
        using (HeadlessGame alone = Install(folder, preferences, board: null))
        {
            Play(alone, "Ada", points: 2);
            // The first run may end only once its record is noted in the preferences that the
            // second run starts from.
            StepUntil(alone, () => alone.App.Preferences.GetBool(OnlineKeys.HasRecord));
        }

        using HeadlessGame shared = Install(folder, preferences, server.Address);
        Play(shared, "Ada", points: 2);
        StepUntil(shared, () => shared.Log.Any(entry => entry.Message is "Create New User" or "Update Data User"));
        shared.Click("Ranking");
        // The ranks are read only after loading has ended, as the list is filled from the server.
        StepUntil(shared, () => !shared.Find<RankingUi>().LoadingObj.IsActive);

        Assert.Equal(["1 Ada 6"], shared.ListedRanks());
        Assert.Equal("1 Ada 6", shared.OwnRank());
        Assert.All(shared.App.Scenes.FindAll<RankingChildUI>(), row => Assert.True(row.NationImg.IsActive));
    }

    /// <summary>
    /// A null board leaves the leaderboard address unset. The region is fixed, so the result does
    /// not hang on the machine's own.
    /// </summary>
    private static HeadlessGame Install(TemporaryFolder folder, Preferences preferences, Uri? board) => new(new HeadlessOptions
    {
        DataFolder = folder.Root,
        Preferences = preferences,
        Platform = DesktopServices.Create(new DataFolder(folder.Root), new Settings { LeaderboardUrl = board },
            new DeviceInfo { Region = "SE" }, TimeProvider.System, Assert.Fail),
    });
}
