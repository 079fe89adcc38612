/*
 * Writes a set of sample files to a new temporary folder when it is constructed, and deletes the
 * folder on disposal. Paths also lists one file that is never written and one directory with a
 * picture's name, so its users must expect entries that cannot be read.
 */
namespace Tumblebones.Lab.Monkeys;

/// <summary>Files that a player might hand the game as a picture, good and bad, in a temporary folder.</summary>
public sealed class PhotoFolder : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tumblebones-photos-");

    public PhotoFolder()
    {
        byte[] portrait = Png(300, 400);
        Paths =
        [
            Write("portrait.png", portrait),
            Write("landscape.png", Png(1200, 500)),
            Write("dot.png", Png(1, 1)),
            Write("thread.png", Png(3000, 1)),
            Write("cut short.png", portrait[..(portrait.Length / 2)]),
            Write("empty.png", []),
            Write("letter.jpg", [.. "Dear diary"u8]),
            Path.Join(_folder.FullName, "missing.png"),
            _folder.CreateSubdirectory("folder.png").FullName,
        ];
    }

    public IReadOnlyList<string> Paths { get; }

    /// <summary>The folder that holds them.</summary>
    public string Root => _folder.FullName;

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// Four bytes make a pixel, and each is the inverted low byte of its index: 0, 1, 2 give 255,
    /// 254, 253, and 256 starts again at 255.
    /// </summary>
    private static byte[] Png(int width, int height) =>
        Picture.FromPixels(width, height, [.. Enumerable.Range(0, width * height * 4).Select(index => (byte)~index)]).ToPng();

    private string Write(string name, byte[] content)
    {
        string path = Path.Join(_folder.FullName, name);
        File.WriteAllBytes(path, content);
        return path;
    }
}
