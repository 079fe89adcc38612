/*
 * Loads the PropConfig catalogue from JSON texts and checks which rows survive and how many errors
 * are logged. Each case puts its text in the resources before Init reads it.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core.Catalogues;

namespace Tumblebones.Tests.Game.Core.Catalogues;

public sealed class CatalogueTests
{
    private const string Row = """{ "ID": 4, "Name": "Ramp", "Price": 1200, "Other": true }""";

    /// <summary>
    /// An object in place of the array gives no rows and no error, while a missing or cut-off text
    /// logs one. In the last case three of four entries are unreadable, so one row and three errors
    /// remain.
    /// </summary>
    [Theory]
    [InlineData($"[{Row}, {Row}]", 2, 0)]
    [InlineData("[]", 0, 0)]
    [InlineData(Row, 0, 0)]
    [InlineData(null, 0, 1)]
    [InlineData("[{", 0, 1)]
    [InlineData($$"""[7, { "ID": 1.5, "Name": "", "Price": 0 }, { "ID": 2 }, {{Row}}]""", 1, 3)]
    public void A_catalogue_keeps_what_it_can_read_and_logs_the_rest(string? file, int rows, int errors)
    {
        using var host = new HeadlessHost();
        if (file is not null)
            host.App.Resources.Add("Config/Prop", file);

        PropConfig.Instance.Init();
        Assert.Equal(errors, host.Log.Count);

        // A second Init must replace the rows, not append to them: two rows stay two.
        PropConfig.Instance.Init();
        Assert.Equal(Enumerable.Repeat(new InstantiateObjectInfo(4, "Ramp", 1200), rows), PropConfig.Instance.Data);
    }
}
