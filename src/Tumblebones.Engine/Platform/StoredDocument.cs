using System.Text.Json.Nodes;

namespace Tumblebones.Engine.Platform;

/// <summary>A document as a query found it. Anyone may have written it, so its fields can be of any type.</summary>
public sealed record StoredDocument(string Id, JsonObject Fields);
