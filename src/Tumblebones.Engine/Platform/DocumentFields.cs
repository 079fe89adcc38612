using System.Text.Json.Nodes;

namespace Tumblebones.Engine.Platform;

/// <summary>What all implementations of <see cref="IDocumentDatabase"/> do alike with a document.</summary>
public static class DocumentFields
{
    /// <summary>The merge that every database does: copies the given fields over the document's own, nulls included.</summary>
    public static JsonObject OverlaidWith(this JsonObject document, JsonObject fields)
    {
        foreach ((string? name, JsonNode? value) in fields)
            document[name] = value?.DeepClone();
        return document;
    }
}
