/*
 * Runs the game on a save database that refuses writes, and checks that the notice is shown while
 * this lasts and gone once writing works again. A trigger, set and dropped through a separate
 * connection, plays the full disk.
 */
using Microsoft.Data.Sqlite;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.StartUp;

namespace Tumblebones.Tests.Game.Core.StartUp;

public sealed class UnsavedProgressNoticeTests
{
    [Fact]
    public void The_player_is_told_while_progress_cannot_be_written_and_not_once_it_can()
    {
        using var folder = new TemporaryFolder();
        string path = folder.PathOf("save.db");
        // Opened and closed at once only to create the table, without which the trigger could not
        // be made.
        using (Preferences.Open(path, report: _ => { }))
        {
        }
        Sql(path, "CREATE TRIGGER full BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'database or disk is full'); END");
        using var preferences = Preferences.Open(path, report: _ => { });
        using var game = new HeadlessGame(new() { Preferences = preferences });
        game.RunUntil(() => game.App.Scenes.Current == SceneNames.Menu);

        // Gives the game something to write, which the trigger then aborts.
        PlayerPersistentData.Instance.Coin += 500;
        game.Run(0.5f);
        Assert.True(preferences.IsFailing);
        Assert.Contains(UnsavedProgressNotice.Text, game.Texts());

        Sql(path, "DROP TRIGGER full");
        // Nothing new is earned in this minute, so the earlier change has to be written by a
        // repeated attempt.
        game.Run(60);
        Assert.False(preferences.IsFailing);
        Assert.DoesNotContain(UnsavedProgressNotice.Text, game.Texts());
    }

    private static void Sql(string path, string text)
    {
        // Without pooling, disposing the connection really closes the file, so no handle lingers
        // on it.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        command.ExecuteNonQuery();
    }
}
