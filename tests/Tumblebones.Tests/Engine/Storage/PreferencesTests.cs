/*
 * Checks how Preferences keeps values in an SQLite file across restarts, failed writes and damaged
 * files. Open starts it on one save file in a temporary folder and collects its reports in
 * _reports. Stored and Sql go round it with a connection of their own, so a test sees what is
 * really in the file, or alters it behind the back of the open preferences. Set calls change the
 * values in memory, and Commit carries the changes to the file.
 */
using Microsoft.Data.Sqlite;

namespace Tumblebones.Tests.Engine.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly List<string> _reports = [];

    private string SavePath => _folder.PathOf("save.db");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_of_every_type_outlive_a_restart()
    {
        using (Preferences first = Open())
        {
            first.SetInt("int", int.MinValue);
            // A float without a fraction and a text made of digits are values that SQLite could
            // give back as another type.
            first.SetFloat("float", 2);
            first.SetString("text", "12");
            first.SetString("name", "Игрок 🦴");
            first.SetIntArray("array", [0, -1, 7]);
        }

        using Preferences second = Open();
        Assert.Equal(int.MinValue, second.GetInt("int"));
        Assert.Equal(2, second.GetFloat("float"));
        Assert.Equal("12", second.GetString("text"));
        Assert.Equal("Игрок 🦴", second.GetString("name"));
        Assert.Equal([0, -1, 7], second.GetIntArray("array"));
        Assert.Empty(_reports);
    }

    /// <summary>A kill leaves the last run's changes in the write-ahead log beside the file, with every further run's.</summary>
    [Fact]
    public void A_start_folds_into_the_file_itself_what_a_run_that_never_closed_it_wrote()
    {
        // Stays open past the copy below, because SQLite folds the log into the file by itself
        // when the last connection closes.
        Preferences killed = Open();
        killed.SetInt("coins", 3802);
        killed.Commit();

        using (Open())
        {
            // Copies the file without its log, so the coins can be in the copy only if the second
            // start has moved them into it.
            File.Copy(SavePath, _folder.PathOf("alone.db"));
        }
        killed.Dispose();

        using Preferences alone = Preferences.Open(_folder.PathOf("alone.db"), _reports.Add);
        Assert.Equal(3802, alone.GetInt("coins"));
    }

    [Theory]
    [InlineData("NULL")]
    [InlineData("9999999999")]
    [InlineData("1e300")]
    [InlineData("x'010203'")]
    public void Rubbish_reads_as_the_default(string literal)
    {
        // Creates the file and its table, which the plain insert below needs.
        Open().Dispose();
        // The literals are a missing value, a whole number beyond 32 bits, a real number beyond
        // the range of a float, and raw bytes.
        Sql($"INSERT INTO preferences VALUES ('key', {literal})");

        using Preferences preferences = Open();
        Assert.Equal(5, preferences.GetInt("key", 5));
        Assert.Equal(5, preferences.GetFloat("key", 5));
        Assert.Equal("five", preferences.GetString("key", "five"));
        Assert.True(preferences.GetBool("key", true));
        Assert.Empty(preferences.GetIntArray("key"));
    }

    [Fact]
    public void Only_changes_are_written_and_only_at_a_commit()
    {
        using Preferences preferences = Open();
        preferences.SetInt("Coin", 1);
        Assert.Null(Stored("Coin"));
        preferences.Commit();
        Assert.Equal(1L, Stored("Coin"));

        // The row vanishes unnoticed by the open preferences. Setting the value it already holds
        // is no change, so the commit does not bring the row back.
        Sql("DELETE FROM preferences");
        preferences.SetInt("Coin", 1);
        preferences.Commit();
        Assert.Null(Stored("Coin"));
    }

    [Fact]
    public void A_failed_write_stores_nothing_is_reported_once_and_is_tried_again()
    {
        using Preferences preferences = Open();
        // The trigger refuses "Item" alone. That "Coin" is missing as well shows that a commit
        // stores everything or nothing.
        Sql("CREATE TRIGGER fail BEFORE INSERT ON preferences WHEN NEW.key = 'Item' BEGIN SELECT RAISE(ABORT, 'full'); END");
        preferences.SetInt("Coin", 100);
        preferences.SetString("Item", "car");

        CommitPastARetry(preferences);
        Assert.Null(Stored("Coin"));
        Assert.Equal(100, preferences.GetInt("Coin"));
        Assert.Contains("full", Assert.Single(_reports));

        // Nothing is set again after this: both values must still be waiting to be written.
        Sql("DROP TRIGGER fail");
        CommitPastARetry(preferences);
        Assert.Equal(100L, Stored("Coin"));
        Assert.Equal("car", Stored("Item"));
    }

    [Fact]
    public void Every_damaged_file_is_kept_and_the_game_starts_afresh()
    {
        using (Preferences preferences = Open())
            preferences.SetString("Name", new string('x', 20_000));
        // The long name makes the file larger than 9,000 bytes, so the first sample is a real
        // database cut short. The second lacks even a database's header.
        byte[][] damaged = [File.ReadAllBytes(SavePath)[..9000], "not a database, whatever its name says"u8.ToArray()];

        foreach (byte[] bytes in damaged)
        {
            // Overwrites the working file that the round before left behind. The preferences
            // opened in a round are closed at its end, which frees the file for the next.
            File.WriteAllBytes(SavePath, bytes);
            using Preferences preferences = Open();
            Assert.True(preferences.WasDamaged);
            Assert.False(preferences.Has("Name"));
            preferences.SetInt("Coin", 1);
            preferences.Commit();
            Assert.Equal(1L, Stored("Coin"));
        }

        Assert.Equal(damaged[0], File.ReadAllBytes($"{SavePath}.damaged"));
        // The first name is taken by then, so the second damaged file gets a number and the first
        // is not overwritten.
        Assert.Equal(damaged[1], File.ReadAllBytes($"{SavePath}.damaged-2"));
        Assert.Equal(2, _reports.Count);
    }

    [Fact]
    public void A_file_that_cannot_be_created_is_an_error_and_not_damage()
    {
        Assert.Throws<IOException>(() => Preferences.Open(_folder.PathOf("missing/save.db"), _reports.Add));
        Assert.Empty(_reports);
    }

    private static void CommitPastARetry(Preferences preferences)
    {
        // The first commit makes an attempt, the next CommitsBetweenRetries are the wait, and the
        // last one tries again.
        for (int frame = 0; frame < Preferences.CommitsBetweenRetries + 2; frame++)
            preferences.Commit();
    }

    private Preferences Open() => Preferences.Open(SavePath, _reports.Add);

    private object? Stored(string key) => Sql($"SELECT value FROM preferences WHERE key = '{key}'");

    private object? Sql(string text)
    {
        // Without pooling the connection is really closed on return and does not hold the file
        // open for later steps.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        // Gives the first column of the first row, or null when there is no row. SQLite's whole
        // numbers arrive as long, hence 1L and 100L in the tests.
        return command.ExecuteScalar();
    }
}
