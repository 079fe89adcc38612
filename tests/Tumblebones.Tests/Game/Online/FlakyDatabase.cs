using System.Text.Json.Nodes;
using Tumblebones.Engine.Platform.Offline;

namespace Tumblebones.Tests.Game.Online;

/// <summary>A database in memory that notes each write, and can be made to fail or to keep its answer back.</summary>
internal sealed class FlakyDatabase : IDocumentDatabase
{
    public MemoryDocumentDatabase Stored { get; } = new();
    public List<string> Writes { get; } = [];
    public bool IsDown { get; set; }

    /// <summary>While set, it is the answer to every query.</summary>
    public Task<IReadOnlyList<StoredDocument>>? Answer { get; set; }

    public Task SetAsync(string collection, string id, JsonObject fields) =>
        Write($"set {fields.ToJsonString()}", () => Stored.SetAsync(collection, id, fields));

    public Task MergeAsync(string collection, string id, JsonObject fields) =>
        Write($"merge {fields.ToJsonString()}", () => Stored.MergeAsync(collection, id, fields));

    public Task<JsonObject?> GetAsync(string collection, string id) =>
        IsDown ? Failure<JsonObject?>() : Stored.GetAsync(collection, id);

    public Task<IReadOnlyList<StoredDocument>> QueryTopAsync(string collection, string orderBy, int limit) =>
        IsDown ? Failure<IReadOnlyList<StoredDocument>>() : Answer ?? Stored.QueryTopAsync(collection, orderBy, limit);

    private static Task<T> Failure<T>() => Task.FromException<T>(new IOException("down"));

    private Task Write(string note, Func<Task> write)
    {
        Writes.Add(note.Replace("\"", "", StringComparison.Ordinal));
        return IsDown ? Failure<bool>() : write();
    }
}
