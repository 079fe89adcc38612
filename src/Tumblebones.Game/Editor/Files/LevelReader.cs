using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Tumblebones.Game.Editor.Files;

/// <summary>
/// Reads a level file, which may come from anywhere. The stream is decoded into plain records, so no type that it names is
/// ever created, and no length that it claims is believed beyond a bound.
/// </summary>
public static class LevelReader
{
    public const int MaxFileBytes = 4 << 20;

    /// <summary>A few bytes of null records can claim any number of slots, so the file's size does not bound this.</summary>
    public const int MaxListSlots = 1 << 16;

    /// <param name="file">A stream that knows its length.</param>
    /// <exception cref="InvalidDataException">The stream does not hold a whole, sound level.</exception>
    /// <exception cref="IOException">The stream could not be read.</exception>
    public static CustomLevel Read(Stream file)
    {
        if (file.Length > MaxFileBytes)
            throw new InvalidDataException($"The file is larger than {MaxFileBytes} bytes.");

        // Read in whole first, so that whatever the decoder then throws is the content's fault and not the disk's.
        using var content = new MemoryStream((int)file.Length);
        file.CopyTo(content);
        content.Position = 0;
        try
        {
            return ReadLevel(Expect(NrbfDecoder.Decode(content), LevelSchema.Level));
        }
        catch (Exception error) when (error is SerializationException or IOException or NotSupportedException
                                          or InvalidOperationException or KeyNotFoundException or ArgumentException
                                          or FormatException)
        {
            throw new InvalidDataException($"The file is damaged: {error.Message}", error);
        }
    }

    private static CustomLevel ReadLevel(ClassRecord level) =>
        new(ReadName(level), ReadImage(level), level.GetDateTime(LevelSchema.Time), ReadItems(level))
        {
            StickmanZonePosition = ReadVector(level, LevelSchema.StickmanZonePosition),
            IsValid = level.GetBoolean(LevelSchema.IsValid),
            CameraPosition = ReadVector(level, LevelSchema.CameraPosition),
            CameraOrtho = ReadNumber(level, LevelSchema.CameraOrtho),
        };

    private static byte[]? ReadImage(ClassRecord level) => level.GetSerializationRecord(LevelSchema.Image) switch
    {
        null => null,
        SZArrayRecord<byte> bytes => bytes.GetArray(),
        _ => throw new InvalidDataException("The picture is not an array of bytes."),
    };

    private static List<LevelItemInfo> ReadItems(ClassRecord level)
    {
        if (level.GetClassRecord(LevelSchema.LevelItemsInfo) is not { TypeName.IsConstructedGenericType: true } list
            || list.TypeName.GetGenericTypeDefinition().FullName != LevelSchema.GenericList
            || list.GetArrayRecord(LevelSchema.Items) is not SZArrayRecord<SerializationRecord> slots)
            throw new InvalidDataException("The items are not a list.");

        int count = list.GetInt32(LevelSchema.Size);
        if (slots.Length > MaxListSlots || count < 0 || count > slots.Length)
            throw new InvalidDataException($"The list claims {count} items in {slots.Length} slots.");

        var items = new List<LevelItemInfo>(slots.Length);
        items.AddRange(slots.GetArray().Take(count).Select(slot => ReadItem(Expect(slot, LevelSchema.Item))));
        return items;
    }

    private static LevelItemInfo ReadItem(ClassRecord item) => new(
        ReadName(item),
        ReadVector(item, LevelSchema.Position),
        ReadVector(item, LevelSchema.Rotation),
        ReadVector(item, LevelSchema.Scale),
        item.GetInt32(LevelSchema.Speed),
        item.GetBoolean(LevelSchema.IsKinematic));

    private static string ReadName(ClassRecord owner) =>
        owner.GetString(LevelSchema.Name) ?? throw new InvalidDataException($"A {owner.TypeName.Name} has no name.");

    private static CustomVector3 ReadVector(ClassRecord owner, string member)
    {
        ClassRecord vector = Expect(owner.GetSerializationRecord(member), LevelSchema.Vector);
        return new(ReadNumber(vector, LevelSchema.X), ReadNumber(vector, LevelSchema.Y), ReadNumber(vector, LevelSchema.Z));
    }

    private static float ReadNumber(ClassRecord owner, string member)
    {
        float number = owner.GetSingle(member);
        return float.IsFinite(number) ? number : throw new InvalidDataException($"{member} is not a finite number.");
    }

    private static ClassRecord Expect(SerializationRecord? record, NrbfClass type) =>
        record is ClassRecord { TypeName.AssemblyName.Name: LevelSchema.LibraryName } found
        && found.TypeName.FullName == type.Name
            ? found
            : throw new InvalidDataException($"A {type.Name} is missing.");
}
