/*
 * Keeps the documents of all collections in one SQLite table, with each document's fields as JSON
 * text. The public methods describe their work as a function on a connection, and Run queues it.
 * RunOn opens a connection for that piece of work alone, makes sure the table exists and closes it
 * afterwards. When the file proves damaged, Run moves it away and does the same work once more on
 * a new one.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Tumblebones.Desktop.Services.Documents;

/// <summary>Documents in an SQLite file in the data folder. A damaged file is set aside for a new one.</summary>
public sealed class EmbeddedDocumentDatabase(DataFolder data, Action<string> report) : IDocumentDatabase
{
    public const string FileName = "leaderboard.db";

    /// <summary>
    /// The key is the pair, so two collections may use the same id. REPLACE in Write relies on it
    /// to overwrite a row instead of adding a second.
    /// </summary>
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS documents (
            collection TEXT NOT NULL, id TEXT NOT NULL, fields TEXT NOT NULL, PRIMARY KEY (collection, id));
        """;

    private readonly WorkQueue _queue = new();

    public Task SetAsync(string collection, string id, JsonObject fields) => Write(collection, id, fields, merge: false);

    public Task MergeAsync(string collection, string id, JsonObject fields) => Write(collection, id, fields, merge: true);

    public Task<JsonObject?> GetAsync(string collection, string id) => Run(connection =>
    {
        using SqliteCommand select = Command(connection, "SELECT fields FROM documents WHERE collection = ?1 AND id = ?2",
            collection, id);
        return select.ExecuteScalar() is string fields ? Parse(fields) : null;
    });

    /// <summary>
    /// json_each gives a row for each top-level field, and the conditions keep the one named
    /// orderBy if it holds a number. Of {"best": 7}, {"best": "7"} and {}, only the first is
    /// ranked.
    /// </summary>
    public Task<IReadOnlyList<StoredDocument>> QueryTopAsync(string collection, string orderBy, int limit) =>
        Run<IReadOnlyList<StoredDocument>>(connection =>
        {
            using SqliteCommand select = Command(connection, """
                SELECT documents.id, fields FROM documents, json_each(fields) AS field
                WHERE collection = ?1 AND field.key = ?2 AND field.type IN ('integer', 'real')
                ORDER BY field.value DESC LIMIT ?3
                """, collection, orderBy, limit);
            using SqliteDataReader rows = select.ExecuteReader();
            // Filled before the work returns, because the connection is closed right after it.
            List<StoredDocument> found = [];
            while (rows.Read())
                found.Add(new StoredDocument(rows.GetString(0), Parse(rows.GetString(1))));
            return found;
        });

    /// <summary>
    /// Null and JSON that is not an object both give an empty document; malformed JSON throws.
    /// </summary>
    private static JsonObject Parse(string? json) => JsonNode.Parse(json ?? "{}") as JsonObject ?? [];

    private static SqliteCommand Command(SqliteConnection connection, string sql, params object[] values)
    {
        var command = new SqliteCommand(sql, connection);
        // SQLite counts its parameters from 1, so the value at index 0 is bound to ?1.
        foreach ((int index, object? value) in values.Index())
            command.Parameters.AddWithValue($"?{index + 1}", value);
        return command;
    }

    private Task<int> Write(string collection, string id, JsonObject fields, bool merge)
    {
        // Copied at the call, so later changes by the caller do not reach the queued write.
        JsonObject written = fields.DeepClone().AsObject();
        return Run(connection =>
        {
            using SqliteCommand select = Command(connection, "SELECT fields FROM documents WHERE collection = ?1 AND id = ?2",
                collection, id);
            // A set starts from an empty document, and so does a merge that finds no row.
            JsonObject document = Parse(merge ? select.ExecuteScalar() as string : null).OverlaidWith(written);
            using SqliteCommand upsert = Command(connection, "REPLACE INTO documents VALUES (?1, ?2, ?3)",
                collection, id, document.ToJsonString());
            return upsert.ExecuteNonQuery();
        });
    }

    /// <summary>
    /// The work may run twice, so it must build its result anew each time, as QueryTopAsync does
    /// with its list.
    /// </summary>
    private Task<T> Run<T>(Func<SqliteConnection, T> work) => _queue.Run(() =>
    {
        string path = data.PathOf(FileName);
        try
        {
            return Task.FromResult(RunOn(path, work));
        }
        catch (SqliteException error) when (DamagedDatabase.Explains(error))
        {
            // SetAside runs while this message is put together, so the damaged file is out of the
            // way before the second try. A failure in that try goes to the caller.
            report($"The leaderboard's file was damaged, so it starts afresh. It is kept as {DamagedDatabase.SetAside(path)}");
            return Task.FromResult(RunOn(path, work));
        }
    });

    private static T RunOn<T>(string path, Func<SqliteConnection, T> work)
    {
        // Without pooling, disposing the connection really closes the file; a pooled handle could
        // keep SetAside from moving it. The builder quotes a path that contains characters such as
        // a semicolon.
        using var connection =
            new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using SqliteCommand prepare = Command(connection, Schema);
        // Needed on each connection, since the file may be new or have just been set aside.
        prepare.ExecuteNonQuery();
        return work(connection);
    }
}
