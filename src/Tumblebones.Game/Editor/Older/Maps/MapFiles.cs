using System.Text.Json;
using static Tumblebones.Game.Editor.Older.Maps.DataClasses;

namespace Tumblebones.Game.Editor.Older.Maps;

/// <summary>Keeps the older editor's maps in the data folder: a JSON text and a thumbnail each.</summary>
public static class MapFiles
{
    public const string Folder = "Map Editor";

    private const string MapExtension = ".txt";
    private const string ThumbnailExtension = ".png";
    private const string Forbidden = "/\\:*?\"<>|";
    private const int MaxThumbnailPixels = 1 << 20;

    /// <summary>Room for some two thousand objects, and for any thumbnail.</summary>
    private const int MaxBytes = 256 * 1024;

    /// <summary>The editor stays well within these; a file that does not would upset the physics.</summary>
    private const float LargestNumber = 10_000;
    private const float SmallestScale = 0.1f;

    private static readonly string[] Kinds = Enum.GetNames<IObjectsByType.Type>();

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private static Application App => Application.Current;

    /// <summary>The name with an underscore for each character that could lead elsewhere, or that some system forbids.</summary>
    public static string CorrectName(string name) =>
        string.Concat(name.Select(character => char.IsControl(character) || Forbidden.Contains(character) ? '_' : character));

    /// <summary>Whether it names the folder itself or the one above, in which case a file named after it would be hidden.</summary>
    public static bool IsReserved(string name) => name is "." or "..";

    public static bool Exists(string name) => App.Data.Exists(PathOf(name, MapExtension));

    /// <summary>Every map that can be read, and the names of the files that cannot, which are left where they are.</summary>
    public static (IReadOnlyList<Map> Maps, IReadOnlyList<string> Unreadable) LoadAll()
    {
        (List<Map> maps, List<string> unreadable) = ([], []);
        foreach (string path in App.Data.Files(Folder, MapExtension))
        {
            string name = Path.GetFileNameWithoutExtension(path);
            if (Read(path, name) is { } map)
                maps.Add(map);
            else
                unreadable.Add(name);
        }
        return (maps, unreadable);
    }

    /// <summary>None when there is no such map, or it cannot be read. A damaged file is logged and left where it is.</summary>
    public static Map? Load(string name) => Exists(name) ? Read(PathOf(name, MapExtension), CorrectName(name)) : null;

    /// <summary>None when it is missing or is no picture.</summary>
    public static Picture? LoadThumbnail(string name) =>
        App.Data.TryReadBytes(PathOf(name, ThumbnailExtension), MaxBytes, out byte[]? png)
            ? Picture.Decode(png, MaxThumbnailPixels)
            : null;

    /// <summary>False when it could not be written; an older file of that name is then still whole.</summary>
    public static bool Save(Map map) => Write(PathOf(map.Name, MapExtension), JsonSerializer.SerializeToUtf8Bytes(map, Json));

    public static void SaveThumbnail(string name, Picture picture) => Write(PathOf(name, ThumbnailExtension), picture.ToPng());

    /// <summary>False when one of the two files is still there.</summary>
    public static bool Delete(string name) =>
        Change(PathOf(name, MapExtension), App.Data.Delete) && Change(PathOf(name, ThumbnailExtension), App.Data.Delete);

    private static string PathOf(string name, string extension) => $"{Folder}/{CorrectName(name)}{extension}";

    /// <summary>A map goes by the name of its file, so that a copy of a file is never saved over its original.</summary>
    private static Map? Read(string path, string name)
    {
        try
        {
            if (name.Length == 0 || name != CorrectName(name))
                throw new InvalidDataException("A map cannot have this name.");
            if (!App.Data.TryReadText(path, MaxBytes, out string? text))
                throw new InvalidDataException("It is unreadable or too large.");
            return JsonSerializer.Deserialize<Map>(text, Json) is { } map && map.ObjectsByTypes.All(IsSound)
                ? map with { Name = name }
                : throw new InvalidDataException("It holds an unknown kind of object or an impossible number.");
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            App.Log.Error($"Skipped {path}: {error.Message}");
            return null;
        }
    }

    private static bool IsSound(IObjectsByType? kind) =>
        kind is not null && Kinds.Contains(kind.TypeName) && kind.VisualObjects.All(IsSound);

    private static bool IsSound(VisualObject? pose) => pose is
    {
        PosX: >= -LargestNumber and <= LargestNumber,
        PosY: >= -LargestNumber and <= LargestNumber,
        ScaleX: >= SmallestScale and <= LargestNumber,
        ScaleY: >= SmallestScale and <= LargestNumber,
        Rotation: >= -LargestNumber and <= LargestNumber,
    };

    private static bool Write(string path, byte[] bytes) => Change(path, _ =>
        App.Data.WriteAllBytes(path, bytes.Length <= MaxBytes ? bytes : throw new IOException("It would be too large to read.")));

    private static bool Change(string path, Action<string> change)
    {
        try
        {
            change(path);
            return true;
        }
        catch (IOException error)
        {
            App.Log.Error($"Could not change {path}: {error.Message}");
            return false;
        }
    }
}
