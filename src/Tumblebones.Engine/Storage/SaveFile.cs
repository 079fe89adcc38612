using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Tumblebones.Engine.Storage;

/// <summary>The SQLite file behind <see cref="Preferences"/>: one table of keys and values of any type.</summary>
internal sealed class SaveFile : IDisposable
{
    private readonly SqliteConnection _connection;

    private SaveFile(string path) =>
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());

    public bool ReplacesDamaged { get; private set; }

    /// <exception cref="IOException">The file can be neither opened nor created.</exception>
    public static SaveFile Open(string path, Action<string> report, out Dictionary<string, object> values)
    {
        try
        {
            return Load(path, out values);
        }
        catch (InvalidDataException)
        {
            string kept = DamagedDatabase.SetAside(path);
            report($"The save file was damaged, so the game starts afresh. The old file is kept as {kept}");
            SaveFile fresh = Load(path, out values);
            fresh.ReplacesDamaged = true;
            return fresh;
        }
    }

    /// <summary>Stores all of <paramref name="values"/> or, throwing an <see cref="IOException"/>, none.</summary>
    public void Write(Dictionary<string, object> values)
    {
        try
        {
            Execute("BEGIN IMMEDIATE");
            using var upsert = new SqliteCommand("INSERT OR REPLACE INTO preferences VALUES ($key, $value)", _connection);
            foreach ((string? key, object? value) in values)
            {
                upsert.Parameters.Clear();
                upsert.Parameters.AddWithValue("$key", key);
                upsert.Parameters.AddWithValue("$value", value);
                upsert.ExecuteNonQuery();
            }

            Execute("COMMIT");
        }
        catch (SqliteException error)
        {
            // Unchecked, because some failures have already ended the transaction.
            _ = raw.sqlite3_exec(_connection.Handle, "ROLLBACK");
            throw new IOException(error.Message, error);
        }
    }

    public void Dispose() => _connection.Dispose();

    private static SaveFile Load(string path, out Dictionary<string, object> values)
    {
        var file = new SaveFile(path);
        try
        {
            file.Prepare();
            values = file.ReadAll();
            return file;
        }
        catch (SqliteException error)
        {
            file.Dispose();
            throw DamagedDatabase.Explains(error)
                ? new InvalidDataException(error.Message, error)
                : new IOException($"{path} cannot be opened. {error.Message}", error);
        }
    }

    private void Prepare()
    {
        _connection.Open();
        using var check = new SqliteCommand("PRAGMA integrity_check(1)", _connection);
        if (check.ExecuteScalar() is string verdict and not "ok")
            throw new SqliteException(verdict, raw.SQLITE_CORRUPT);

        Execute("""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value) WITHOUT ROWID;
            """);

        // A run that was killed left its changes in the log beside the file, which only closing the file folds in; what
        // the next run writes would pile up there with them.
        Execute("PRAGMA wal_checkpoint(TRUNCATE)");
    }

    private Dictionary<string, object> ReadAll()
    {
        var values = new Dictionary<string, object>();
        using var select = new SqliteCommand("SELECT key, value FROM preferences", _connection);
        using SqliteDataReader rows = select.ExecuteReader();
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetValue(1);
        return values;
    }

    /// <summary>Fails at once on a locked file, where a <see cref="SqliteCommand"/> would hold up the frame.</summary>
    private void Execute(string sql) =>
        SqliteException.ThrowExceptionForRC(raw.sqlite3_exec(_connection.Handle, sql), _connection.Handle);
}
