/*
 * Holds the documents of all collections in one dictionary, keyed by collection and id together.
 * Both kinds of write end in MergeAsync, which clones values in, and reads clone them out, so a
 * caller's later edits never reach the store. The tasks handed back have already finished.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tumblebones.Engine.Platform.Offline;

/// <summary>Documents that last as long as the run.</summary>
public sealed class MemoryDocumentDatabase : IDocumentDatabase
{
    private readonly Dictionary<(string Collection, string Id), JsonObject> _documents = [];

    public Task SetAsync(string collection, string id, JsonObject fields)
    {
        // Removed first, so that the merge starts from an empty document: setting {b} over {a}
        // leaves only b.
        _documents.Remove((collection, id));
        return MergeAsync(collection, id, fields);
    }

    public Task MergeAsync(string collection, string id, JsonObject fields)
    {
        JsonObject document = _documents.GetValueOrDefault((collection, id)) ?? [];
        _documents[(collection, id)] = document.OverlaidWith(fields);
        return Task.CompletedTask;
    }

    public Task<JsonObject?> GetAsync(string collection, string id) =>
        Task.FromResult(_documents.GetValueOrDefault((collection, id))?.DeepClone().AsObject());

    /// <summary>
    /// A missing, null or non-numeric field drops its document before the sort reads it as a
    /// double: 5, "9" and 7 with a limit of 2 give 7, 5.
    /// </summary>
    public Task<IReadOnlyList<StoredDocument>> QueryTopAsync(string collection, string orderBy, int limit) =>
        Task.FromResult<IReadOnlyList<StoredDocument>>(
        [
            .. _documents
                .Where(entry => entry.Key.Collection == collection)
                .Where(entry => entry.Value[orderBy]?.GetValueKind() == JsonValueKind.Number)
                .OrderByDescending(entry => entry.Value[orderBy].Deserialize<double>())
                .Take(limit)
                .Select(entry => new StoredDocument(entry.Key.Id, entry.Value.DeepClone().AsObject())),
        ]);
}
