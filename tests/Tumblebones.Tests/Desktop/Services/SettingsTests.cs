/*
 * Loads settings from a JSON file and from variables and compares the result as a whole. A bad
 * entry costs one complaint and leaves its setting at the default.
 */
using Microsoft.Extensions.Configuration;
using Tumblebones.Desktop.Services;

namespace Tumblebones.Tests.Desktop.Services;

public sealed class SettingsTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    /// <summary>
    /// Holds the variables in memory under names without the TUMBLEBONES_ prefix, so the tests
    /// leave the process's own environment alone.
    /// </summary>
    private readonly ConfigurationManager _environment = new();
    private readonly List<string> _complaints = [];

    private DataFolder Data => new(_folder.Root);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void No_settings_are_needed()
    {
        Assert.Equal(new Settings(), Load());
        Assert.Empty(_complaints);
    }

    [Fact]
    public void The_environment_wins_over_the_file()
    {
        Write("""{"store_url": "https://file.test/", "remote_config_url": "https://file.test/", "ad_key": "k-1"}""");
        _environment["STORE_URL"] = "https://variable.test/";
        // An empty variable still wins: it switches off the address in the file, which is why the
        // expected settings have none.
        _environment["REMOTE_CONFIG_URL"] = "";

        Assert.Equal(new Settings { StoreUrl = new("https://variable.test/"), AdAccount = new() { Key = "k-1" } }, Load());
        Assert.Empty(_complaints);
    }

    /// <summary>
    /// A fault in one entry is reported by its key, an unknown key included; a file that is cut
    /// short or holds no object is reported by its file name.
    /// </summary>
    [Theory]
    [InlineData("""{"store_url": "file:///secret"}""", "store_url")]
    [InlineData("""{"store_url": {"host": "secret"}}""", "store_url")]
    [InlineData("""{"ad_key": "secret with spaces"}""", "ad_key")]
    [InlineData("""{"stor_url": "https://secret.test/"}""", "stor_url")]
    [InlineData("""{"store_url": """, Settings.FileName)]
    [InlineData("[]", Settings.FileName)]
    public void A_bad_setting_is_named_in_one_line_and_left_out(string json, string name)
    {
        Write(json);

        Assert.Equal(new Settings(), Load());
        string line = Assert.Single(_complaints);
        Assert.Contains(name, line);
        // The complaint must not repeat the rejected value.
        Assert.DoesNotMatch("secret|\n", line);
    }

    [Fact]
    public void A_bad_variable_is_named_as_it_was_set()
    {
        _environment["LEADERBOARD_URL"] = "localhost:5984";

        Assert.Null(Load().LeaderboardUrl);
        Assert.Contains("TUMBLEBONES_LEADERBOARD_URL", Assert.Single(_complaints));
    }

    private void Write(string json) => File.WriteAllText(_folder.PathOf(Settings.FileName), json);

    private Settings Load() => Settings.Load(Data, _environment, _complaints.Add);
}
