using System.Text.Json.Nodes;

namespace Tumblebones.Engine.Platform;

/// <summary>Collections of JSON documents. A failure faults the task.</summary>
public interface IDocumentDatabase
{
    /// <summary>Replaces the whole document.</summary>
    Task SetAsync(string collection, string id, JsonObject fields);

    /// <summary>Writes the given fields and keeps the others; creates the document when there is none.</summary>
    Task MergeAsync(string collection, string id, JsonObject fields);

    /// <summary>The fields of one document, or null when there is none.</summary>
    Task<JsonObject?> GetAsync(string collection, string id);

    /// <summary>The documents with the greatest numbers in a field, greatest first.</summary>
    Task<IReadOnlyList<StoredDocument>> QueryTopAsync(string collection, string orderBy, int limit);
}
