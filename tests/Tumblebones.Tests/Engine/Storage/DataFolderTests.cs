/*
 * Checks that DataFolder keeps paths inside its root, replaces files whole and clears the drafts
 * of broken writes. Each test works in a "data" folder inside a fresh temporary one, which leaves
 * room beside the root for paths that try to climb out.
 */
namespace Tumblebones.Tests.Engine.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly DataFolder _data;

    public DataFolderTests() => _data = new DataFolder(_folder.PathOf("data"));

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The second case shares its first letters with the root, so comparing the start of the text
    /// would not be enough. The third goes down one folder and up two.
    /// </summary>
    [Theory]
    [InlineData("..")]
    [InlineData("../data-other/file")]
    [InlineData("levels/../../file")]
    [InlineData("/etc/passwd")]
    public void A_path_cannot_leave_the_folder(string path) => Assert.Throws<ArgumentException>(() => _data.PathOf(path));

    [Fact]
    public void A_write_creates_its_folder_replaces_the_file_and_reads_back_within_the_limit()
    {
        // The name begins with two dots but is no step upwards, so it must be accepted.
        _data.WriteAllText("levels/..a.txt", "a longer first text");
        _data.WriteAllText("levels/..a.txt", "second");

        // "second" has six characters: a limit of 6 lets it through and 5 does not.
        Assert.True(_data.TryReadText(Assert.Single(_data.Files("levels", "")), 6, out string? text));
        Assert.Equal("second", text);
        Assert.False(_data.TryReadText("levels/..a.txt", 5, out _));
        Assert.False(_data.TryReadText("levels/missing.txt", 100, out _));
        Assert.Empty(_data.Files("missing", ".txt"));
    }

    [Fact]
    public void A_failed_write_leaves_nothing_behind()
    {
        // A folder stands where the file should go, so the write has to fail.
        _data.CreateFolder("taken");

        Assert.ThrowsAny<IOException>(() => _data.WriteAllText("taken", "text"));
        Assert.Empty(Directory.GetFiles(_data.Root));
    }

    [Fact]
    public void The_drafts_of_writes_that_a_crash_cut_short_are_cleared_and_nothing_else()
    {
        // A write's draft lies beside its file under a random name, until it is moved over the file.
        string[] drafts = ["qqmjjlsg.nzv.tmp", "Custom Face/a1b2c3d4.e5f.tmp"];
        // A short name without the random pattern is kept, and so is a name with the pattern that
        // lies two folders deep.
        string[] kept = ["save.db", "Custom Face/face2.png", "Custom Face/notes.tmp", "CustomLevels/deep/x1y2z3w4.v5u.tmp"];
        foreach (string file in drafts.Concat(kept))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_data.PathOf(file))!);
            File.WriteAllText(_data.PathOf(file), "");
        }

        Assert.Equal(2, _data.ClearDrafts());

        Assert.Equal(kept, drafts.Concat(kept).Where(_data.Exists));
    }
}
