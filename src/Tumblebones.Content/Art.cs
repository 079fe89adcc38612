using System.Collections.Concurrent;

namespace Tumblebones.Content;

/// <summary>The SVG files of the Art folder, as sprites. Paths leave out "Art/" and ".svg".</summary>
public static class Art
{
    internal const float WorldPixelsPerUnit = 20;

    private static readonly ConcurrentDictionary<(string Path, float PixelsPerUnit), Sprite> Loaded = new();

    /// <summary>Art for the world, drawn at 20 pixels a unit.</summary>
    public static Sprite World(string path) => Load(path, WorldPixelsPerUnit);

    /// <summary>Art for the interface, drawn at one pixel a canvas unit.</summary>
    public static Sprite Interface(string path) => Load(path, 1);

    public static Sprite Icon(string name) => Interface($"Icons/{name}");

    private static Sprite Load(string path, float pixelsPerUnit) =>
        Loaded.GetOrAdd((path, pixelsPerUnit),
            static key => Sprite.FromSvg(ContentFiles.ReadText($"Art/{key.Path}.svg"), key.PixelsPerUnit));
}
