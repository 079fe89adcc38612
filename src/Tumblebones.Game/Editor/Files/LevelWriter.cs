/*
 * Writes a level as one pass over its object graph. The root holds its strings and vectors in
 * place, but only references to the picture and the item list, whose records follow under the ids
 * those references reserved. The list does the same with its array, and the array with its items.
 * NrbfWriter hands out ids as it goes, so the order of calls settles both the layout and the
 * numbering.
 */
namespace Tumblebones.Game.Editor.Files;

/// <summary>Turns a level into the bytes of its file: the root first, then each object in the order it is referred to.</summary>
public static class LevelWriter
{
    /// <exception cref="InvalidDataException">The level is larger than <see cref="LevelReader"/> takes back.</exception>
    public static byte[] Write(CustomLevel level)
    {
        // Checked apart from the file size, because a long run of empty slots takes only five
        // bytes and would pass that test.
        if (level.ItemCapacity > LevelReader.MaxListSlots)
            throw new InvalidDataException($"The items take up {level.ItemCapacity} slots, more than a file may hold.");

        using var stream = new MemoryStream();
        using var writer = new NrbfWriter(stream, LevelSchema.Library);

        writer.BeginObject(NrbfWriter.RootId, LevelSchema.Level);
        writer.WriteStringObject(level.Name);
        int imageId = 0;
        if (level.Image is null)
            writer.WriteNulls(1);
        else
            imageId = writer.WriteReference();
        writer.WriteDateTime(level.Time);
        WriteVector(writer, level.StickmanZonePosition);
        // With a picture, the name took id 3, the picture 4 and the inline vector -5, so the list
        // gets 6.
        int listId = writer.WriteReference();
        writer.Write(level.IsValid);
        WriteVector(writer, level.CameraPosition);
        writer.Write(level.CameraOrtho);

        if (level.Image is not null)
            writer.WriteByteArray(imageId, level.Image);
        WriteList(writer, listId, level.LevelItemsInfo, level.ItemCapacity);
        writer.WriteMessageEnd();
        return stream.Length <= LevelReader.MaxFileBytes
            ? stream.ToArray()
            : throw new InvalidDataException($"The level takes {stream.Length} bytes, more than a file may hold.");
    }

    /// <summary>
    /// The capacity must be no less than the item count. Three items in four slots give a size of
    /// 3, an array length of 4, three references and one null; a full list writes no null.
    /// </summary>
    private static void WriteList(NrbfWriter writer, int id, IReadOnlyList<LevelItemInfo> items, int capacity)
    {
        writer.BeginObject(id, LevelSchema.ItemList);
        int arrayId = writer.WriteReference();
        writer.Write(items.Count);
        // The modification counter of a list that was filled one item at a time.
        writer.Write(items.Count);

        writer.BeginArray(arrayId, LevelSchema.Item, capacity);
        int[] itemIds = new int[items.Count];
        for (int i = 0; i < items.Count; i++)
            itemIds[i] = writer.WriteReference();
        writer.WriteNulls(capacity - items.Count);

        for (int i = 0; i < items.Count; i++)
            WriteItem(writer, itemIds[i], items[i]);
    }

    private static void WriteItem(NrbfWriter writer, int id, LevelItemInfo item)
    {
        writer.BeginObject(id, LevelSchema.Item);
        // Items of one template share a single string record, as a repeated name becomes a
        // reference.
        writer.WriteStringObject(item.Name);
        WriteVector(writer, item.Position);
        WriteVector(writer, item.Rotation);
        WriteVector(writer, item.Scale);
        // The argument's type picks the overload, and so the width: four bytes here, one for the
        // boolean below.
        writer.Write(item.Speed);
        writer.Write(item.IsKinematic);
    }

    private static void WriteVector(NrbfWriter writer, CustomVector3 vector)
    {
        writer.BeginInlineValue(LevelSchema.Vector);
        writer.Write(vector.X);
        writer.Write(vector.Y);
        writer.Write(vector.Z);
    }
}
