namespace Tumblebones.Tests.Engine.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly DataFolder _data;

    public DataFolderTests() => _data = new DataFolder(_folder.PathOf("data"));

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("..")]
    [InlineData("../data-other/file")]
    [InlineData("levels/../../file")]
    [InlineData("/etc/passwd")]
    public void A_path_cannot_leave_the_folder(string path) => Assert.Throws<ArgumentException>(() => _data.PathOf(path));

    [Fact]
    public void A_write_creates_its_folder_replaces_the_file_and_reads_back_within_the_limit()
    {
        _data.WriteAllText("levels/..a.txt", "a longer first text");
        _data.WriteAllText("levels/..a.txt", "second");

        Assert.True(_data.TryReadText(Assert.Single(_data.Files("levels", "")), 6, out string? text));
        Assert.Equal("second", text);
        Assert.False(_data.TryReadText("levels/..a.txt", 5, out _));
        Assert.False(_data.TryReadText("levels/missing.txt", 100, out _));
        Assert.Empty(_data.Files("missing", ".txt"));
    }

    [Fact]
    public void A_failed_write_leaves_nothing_behind()
    {
        _data.CreateFolder("taken");

        Assert.ThrowsAny<IOException>(() => _data.WriteAllText("taken", "text"));
        Assert.Empty(Directory.GetFiles(_data.Root));
    }
}
