/*
 * Runs the shared database tests on a file in a temporary folder and adds the case of a damaged
 * file. Clients share the folder, so a new one sees what another wrote.
 */
using Tumblebones.Desktop.Services.Documents;

namespace Tumblebones.Tests.Desktop.Services.Documents;

public sealed class EmbeddedDatabaseTests : DocumentDatabaseContract, IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly List<string> _reports = [];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task A_damaged_file_is_kept_aside_and_the_write_still_lands()
    {
        string path = _folder.PathOf(EmbeddedDocumentDatabase.FileName);
        File.WriteAllText(path, new string('x', 4096));

        await Connect().SetAsync(Collection, "a", new() { ["cups"] = 1 });

        Assert.Single(await Connect().QueryTopAsync(Collection, "cups", 50));
        // Two clients give one report: the first moves the bad file away, and the second opens the
        // new one.
        Assert.Contains($"{path}.damaged", Assert.Single(_reports));
        Assert.True(File.Exists($"{path}.damaged"));
    }

    protected override IDocumentDatabase Connect() => new EmbeddedDocumentDatabase(new DataFolder(_folder.Root), _reports.Add);
}
