/*
 * Runs the inherited database contract against a real CouchDB server through Connect, and adds a
 * test of merges that collide.
 */
using Tumblebones.Desktop.Services;
using Tumblebones.Desktop.Services.Documents;
using Tumblebones.SystemTests.Support;
using Tumblebones.Tests.Desktop.Services.Documents;

namespace Tumblebones.SystemTests;

public sealed class CouchDatabaseTests(CouchServer server) : DocumentDatabaseContract, IClassFixture<CouchServer>
{
    [Fact]
    public async Task Clients_that_merge_at_the_same_moment_lose_none_of_each_others_fields()
    {
        string[] names = ["a", "b", "c", "d", "e"];
        await Connect().SetAsync(Collection, "shared", new() { ["cups"] = 1 });

        // Each merge has a client of its own, so five writers meet on one document and nothing
        // within a client can put them in order.
        await Task.WhenAll(names.Select(name => Connect().MergeAsync(Collection, "shared", new() { [name] = 1 })));

        StoredDocument stored = Assert.Single(await Connect().QueryTopAsync(Collection, "cups", 50));
        // Both sides are sorted, because the merges may land in any order; the five names and the
        // first field must all remain.
        Assert.Equal(names.Append("cups").Order(), stored.Fields.Select(field => field.Key).Order());
    }

    protected override IDocumentDatabase Connect() =>
        new CouchDocumentDatabase(new LimitedHttp(Patience.Limit, 1 << 20), server.Address);
}
