/*
 * Checks how PictureFolder lists folders and makes previews, using real files in a temporary
 * folder that is new for each test case. A test first puts files, folders or links on disk, then
 * calls Read or Preview with a path and compares the result. A folder that cannot be listed does
 * not make Read throw: it returns a listing with a Problem, no entries and its Parent.
 */
using Tumblebones.Game.Front.Faces;

namespace Tumblebones.Tests.Game.Front.Faces;

public sealed class PictureFolderTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Lists_folders_first_then_pictures_by_name_with_numbers_by_value_and_leaves_out_hidden_entries_and_other_files()
    {
        // Empty files are enough, as listing goes by the ending, in capitals or not. The file
        // named png has no ending and is left out.
        foreach (string file in new[] { "b.webp", "A.PNG", "c.jpeg", "d.jpg", "notes.txt", "png", ".hidden.png", "e.gif", "d10.png", "d9.png" })
            File.WriteAllBytes(_folder.PathOf(file), []);
        // The folder camera.png is listed among the folders in spite of its ending.
        foreach (string folder in new[] { "Zoo", "attic", ".cache", "camera.png" })
            Directory.CreateDirectory(_folder.PathOf(folder));

        PictureFolder listed = PictureFolder.Read(_folder.Root);

        // Numbers in names go by their value, as a file manager lists them.
        Assert.Equal(["attic/", "camera.png/", "Zoo/", "A.PNG", "b.webp", "c.jpeg", "d.jpg", "d9.png", "d10.png"],
            listed.Entries.Select(entry => entry.IsFolder ? entry.Name + "/" : entry.Name));
        Assert.Equal(_folder.PathOf("attic"), listed.Entries[0].Path);
        Assert.Equal((null, Path.GetFileName(_folder.Root)), (listed.Problem, listed.Name));
        Assert.Equal(Path.GetDirectoryName(_folder.Root), listed.Parent);
        // The root of the drive has nothing above it, so its Parent is null.
        Assert.Null(PictureFolder.Read(Path.GetPathRoot(_folder.Root)!).Parent);
    }

    /// <summary>
    /// The longer side is brought down to 128: 4000 by 3000 becomes 128 by 96. Smaller pictures are
    /// not enlarged, so the turned one of 32 by 16 comes out as 16 by 32.
    /// </summary>
    public static TheoryData<string, byte[], string> Previews => new()
    {
        { "wide.png", SamplePhotos.Png, "128x64" },
        { "large.png", SamplePhotos.Huge, "128x96" },
        { "large.jpg", SamplePhotos.LargeJpeg, "128x64" },
        { "turned.jpg", SamplePhotos.JpegTurned(6), "16x32" },
        { "cut short.png", SamplePhotos.Png[..^200], "none" },
        { "empty.webp", [], "none" },
        { "huge.png", SamplePhotos.TooLarge, "none" },
    };

    [Theory]
    [MemberData(nameof(Previews))]
    public void A_preview_is_a_small_upright_copy_and_there_is_none_of_a_file_that_is_no_whole_picture(
        string name, byte[] file, string size)
    {
        File.WriteAllBytes(_folder.PathOf(name), file);

        Picture? preview = PictureFolder.Preview(_folder.PathOf(name), 128);

        Assert.Equal(size, preview is null ? "none" : $"{preview.Width}x{preview.Height}");
        // Where there is no preview, Decode must fail as well, and both sides read none.
        Assert.Equal(SamplePhotos.Quarters(Picture.Decode(file)), SamplePhotos.Quarters(preview));
    }

    public static TheoryData<string, string> Unreadable => new()
    {
        { "removed", "This folder is no longer there" },
        { "a file", "This folder is no longer there" },
        { "a link to itself", "This folder cannot be read" },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_folder_that_cannot_be_listed_says_why_and_keeps_its_way_back(string becomes, string problem)
    {
        // For the removed case nothing is created, so the path simply does not exist.
        string folder = _folder.PathOf("Photos");
        if (becomes == "a file")
            File.WriteAllBytes(folder, []);
        else if (becomes == "a link to itself")
            File.CreateSymbolicLink(folder, folder);

        PictureFolder listed = PictureFolder.Read(folder);

        Assert.Equal((problem, 0, _folder.Root), (listed.Problem, listed.Entries.Count, listed.Parent));
    }
}
