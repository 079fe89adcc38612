/*
 * Holds the tests that each database adapter inherits; a derived class supplies only Connect. Some
 * writes made through one client are read back through a second, which shows that they reached the
 * store and not just the first client's memory.
 */
using System.Text.Json.Nodes;

namespace Tumblebones.Tests.Desktop.Services.Documents;

/// <summary>What every document database must do. Each adapter's tests derive from this.</summary>
public abstract class DocumentDatabaseContract
{
    /// <summary>
    /// A new name for each test, since xUnit makes an instance per test, keeps leftovers in a
    /// shared store out of the results.
    /// </summary>
    protected string Collection { get; } = $"board-{Guid.NewGuid():N}";

    [Fact]
    public async Task Set_replaces_a_document_and_merge_keeps_its_other_fields()
    {
        IDocumentDatabase database = Connect();

        // Not awaited: the game does not wait for its writes either, and relies on their order.
        _ = database.SetAsync(Collection, "a", new() { ["cups"] = 1, ["old"] = true });
        _ = database.SetAsync(Collection, "a", new() { ["cups"] = 2, ["name"] = "Ann", ["country"] = "FR" });
        // A null in a merge is stored as null and does not remove the field.
        _ = database.MergeAsync(Collection, "a", new() { ["cups"] = 3, ["country"] = null });
        // Only this last write is awaited; its id has characters with a meaning in paths, URLs and
        // SQL.
        await database.MergeAsync(Collection, "b/../?'", new() { ["cups"] = 0 });

        IReadOnlyList<StoredDocument> top = await Connect().QueryTopAsync(Collection, "cups", 50);
        Assert.Equal(["a", "b/../?'"], top.Select(document => document.Id));
        JsonNode? merged = JsonNode.Parse("""{"cups":3,"name":"Ann","country":null}""");
        Assert.True(JsonNode.DeepEquals(merged, top[0].Fields), $"{top[0]}");
    }

    [Fact]
    public async Task A_document_is_read_by_its_id_and_one_that_is_not_there_is_null()
    {
        IDocumentDatabase database = Connect();
        Assert.Null(await database.GetAsync(Collection, "a"));

        await database.SetAsync(Collection, "a", new() { ["cups"] = 1, ["name"] = null });

        JsonObject? found = await Connect().GetAsync(Collection, "a");
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse("""{"cups":1,"name":null}"""), found), $"{found}");
        Assert.Null(await database.GetAsync(Collection, "b"));
    }

    [Fact]
    public async Task A_query_gives_the_greatest_numbers_first_and_passes_over_other_types()
    {
        IDocumentDatabase database = Connect();
        Assert.Empty(await database.QueryTopAsync(Collection, "cups", 3));

        // Only 100, 20, 9 and -1 are numbers, and the limit of 3 drops -1; "999" would come first
        // if text were read as a number.
        JsonNode?[] cups = [9, "999", 100, null, -1, true, 20, new JsonArray(500)];
        foreach (JsonNode? value in cups)
            await database.SetAsync(Collection, $"id{value?.ToJsonString()}", new() { ["cups"] = value });
        // This would rank between 100 and 20 if collections were mixed.
        await database.SetAsync($"{Collection}-other", "stranger", new() { ["cups"] = 50 });

        IReadOnlyList<StoredDocument> top = await database.QueryTopAsync(Collection, "cups", 3);
        Assert.Equal(["id100", "id20", "id9"], top.Select(document => document.Id));
    }

    /// <summary>A new client of the same store.</summary>
    protected abstract IDocumentDatabase Connect();
}
