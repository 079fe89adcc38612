using System.Collections.Concurrent;

namespace Tumblebones.Content;

/// <summary>The SVG files of the Art folder, as sprites. Paths leave out "Art/" and ".svg".</summary>
public static class Art
{
    internal const float WorldPixelsPerUnit = 20;

    private const string Folder = "Art/";
    private const string Extension = ".svg";

    private static readonly ConcurrentDictionary<string, Sprite> Files = new();
    private static readonly ConcurrentDictionary<string, Sprite> InWorld = new();

    /// <summary>Art for the world, drawn at 20 pixels a unit.</summary>
    public static Sprite World(string path) =>
        InWorld.GetOrAdd(path, static path => Interface(path).Scaled(1 / WorldPixelsPerUnit));

    /// <summary>Art for the interface, drawn at one pixel a canvas unit.</summary>
    public static Sprite Interface(string path) =>
        Files.GetOrAdd(path, static path => Sprite.FromSvg(ContentFiles.ReadText(Folder + path + Extension)));

    public static Sprite Icon(string name) => Interface($"Icons/{name}");

    internal static void ParseAll()
    {
        // The first screen's art comes first.
        IEnumerable<string> files = ContentFiles.Paths.Where(path => path.EndsWith(Extension, StringComparison.Ordinal));
        foreach (string file in files.OrderByDescending(path => path.StartsWith($"{Folder}Title/", StringComparison.Ordinal)))
            Interface(file[Folder.Length..^Extension.Length]).Prepare();
    }
}
