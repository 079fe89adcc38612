using System.Text.Json;

namespace Tumblebones.Game.Core.Catalogues;

/// <summary>The items of one kind, read from a text resource: a JSON array of objects with "ID", "Name" and "Price".</summary>
public abstract class Catalogue<T>(string path) where T : Catalogue<T>, new()
{
    public static T Instance => Application.Current.Instances.GetOrCreate<T>();

    /// <summary>The rows in the file's order; none until <see cref="Init"/> has run.</summary>
    public IReadOnlyList<InstantiateObjectInfo> Data { get; private set; } = [];

    /// <summary>The row of the item with this ID; none when the catalogue has no such item.</summary>
    public InstantiateObjectInfo? RowOf(int id) => Data.FirstOrDefault(row => row.Id == id);

    /// <summary>Reads the file anew. A missing or damaged one leaves the catalogue empty; a bad row is left out.</summary>
    public void Init()
    {
        Data = [];
        if (Application.Current.Resources.Load<string>(path) is not { } text)
            Report("Config is null.");
        else if (JsonText.Parse(text) is { ValueKind: JsonValueKind.Array } rows)
            Data = [.. rows.EnumerateArray().Select(ReadRow).OfType<InstantiateObjectInfo>()];
    }

    private static InstantiateObjectInfo? ReadRow(JsonElement row)
    {
        try
        {
            return new(row.GetProperty("ID").GetInt32(), row.GetProperty("Name").ToString(), row.GetProperty("Price").GetInt32());
        }
        catch (Exception error) when (error is KeyNotFoundException or InvalidOperationException or FormatException)
        {
            Report($"The row {row} needs a whole \"ID\", a \"Name\" and a whole \"Price\".");
            return null;
        }
    }

    private static void Report(string problem) => Application.Current.Log.Error($"{typeof(T).Name}::Init: {problem}");
}
