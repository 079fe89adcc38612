namespace Tumblebones.Game.Core;

/// <summary>The pictures that the player has saved as faces, one file for each slot.</summary>
public sealed class CustomFaceFiles
{
    public const string Folder = "Custom Face";

    /// <summary>In bytes: room for the largest picture that is accepted, even if it does not compress.</summary>
    public const int LargestFile = 256 * 1024 * 1024;

    /// <summary>In pixels: more than a face ever takes on the screen.</summary>
    private const int ShownSide = 512;

    /// <summary>Small copies, since unpacking a face from a large photo would hold up the start of every round.</summary>
    private readonly Dictionary<int, (FileStamp Stamp, Picture Face)> _shown = [];

    private static CustomFaceFiles Current => Application.Current.Instances.GetOrCreate<CustomFaceFiles>();
    private static DataFolder Data => Application.Current.Data;

    /// <summary>Within the data folder.</summary>
    public static string PathOf(int slot) => $"{Folder}/face{slot}.png";

    /// <summary>A slot's picture, sized for showing; none for "no face", or a file that is missing or no picture.</summary>
    public static Picture? Load(int slot)
    {
        if (slot == Items.NoneId || StampOf(slot) is not { } stamp)
            return null;
        if (Current._shown.TryGetValue(slot, out (FileStamp Stamp, Picture Face) kept) && kept.Stamp == stamp)
            return kept.Face;
        return Data.TryReadBytes(PathOf(slot), LargestFile, out byte[]? file) && Picture.Decode(file) is { } face
            ? Keep(slot, face, stamp)
            : null;
    }

    /// <summary>Replaces a slot's file, whole or not at all. The file keeps every pixel.</summary>
    /// <exception cref="IOException">The file could not be written.</exception>
    public static void Save(int slot, Picture face) => Remember(slot, Write(Data, slot, face));

    /// <summary>
    /// The slow part of <see cref="Save"/>, which a large face makes take seconds: packs and writes the file, and makes the
    /// copy for showing. Any thread may call it.
    /// </summary>
    /// <returns>The copy for showing, for <see cref="Remember"/>.</returns>
    /// <inheritdoc cref="Save" path="/exception"/>
    public static Picture Write(DataFolder data, int slot, Picture face)
    {
        data.WriteAllBytes(PathOf(slot), face.ToPng());
        return face.ShrunkTo(ShownSide);
    }

    /// <summary>Keeps the copy for showing of a file that has just been written.</summary>
    public static void Remember(int slot, Picture shown)
    {
        if (StampOf(slot) is { } stamp)
            Current._shown[slot] = (stamp, shown);
    }

    private static FileStamp? StampOf(int slot) =>
        new FileInfo(Data.PathOf(PathOf(slot))) is { Exists: true } file ? new(file.LastWriteTimeUtc, file.Length) : null;

    private static Picture Keep(int slot, Picture face, FileStamp stamp) =>
        (Current._shown[slot] = (stamp, face.ShrunkTo(ShownSide))).Face;

    private readonly record struct FileStamp(DateTime Written, long Length);
}
