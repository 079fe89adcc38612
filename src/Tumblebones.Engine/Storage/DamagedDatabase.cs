using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Tumblebones.Engine.Storage;

/// <summary>What to do about an SQLite file that can no longer be read.</summary>
public static class DamagedDatabase
{
    /// <summary>Whether an error speaks of the file's content. The plain error code means a table of another shape.</summary>
    public static bool Explains(SqliteException error) =>
        error.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR;

    /// <summary>Moves the file and its log to a free name beside it, and returns that name.</summary>
    public static string SetAside(string path)
    {
        string kept = $"{path}.damaged";
        for (int number = 2; File.Exists(kept); number++)
            kept = $"{path}.damaged-{number}";

        File.Move(path, kept);
        if (File.Exists($"{path}-wal"))
            File.Move($"{path}-wal", $"{kept}-wal", overwrite: true);
        return kept;
    }
}
