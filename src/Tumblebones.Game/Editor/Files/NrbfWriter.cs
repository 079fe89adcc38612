using System.Formats.Nrbf;
using System.Text;

namespace Tumblebones.Game.Editor.Files;

/// <summary>
/// Writes the records of an MS-NRBF stream whose classes come from one library. The caller walks its own object graph: it
/// begins an object, then writes the member values in the order of the class. Primitive values are plain little-endian.
/// </summary>
internal sealed class NrbfWriter : BinaryWriter
{
    public const int RootId = 1;

    private const int LibraryId = 2;
    private const int NoHeaders = -1;
    private const byte SingleDimension = 0;
    private const int DateTimeKindShift = 62;

    private readonly Dictionary<string, int> _describedClasses = [];
    private readonly Dictionary<string, int> _strings = [];
    private int _lastId = LibraryId;

    public NrbfWriter(Stream stream, string library) : base(stream, Encoding.UTF8, leaveOpen: true)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        Write(NoHeaders);
        Write(1);
        Write(0);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        Write(library);
    }

    /// <summary>The first object of a class carries its description; later ones refer back to that object.</summary>
    public void BeginObject(int id, NrbfClass type)
    {
        if (_describedClasses.TryGetValue(type.Name, out int describedAt))
        {
            Begin(SerializationRecordType.ClassWithId, id);
            Write(describedAt);
            return;
        }

        _describedClasses.Add(type.Name, id);
        Begin(type.IsSystem
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes, id);
        Describe(type);
    }

    /// <summary>Begins a value written where it is used. Nothing can refer to it, which a negative id says.</summary>
    public void BeginInlineValue(NrbfClass type) => BeginObject(-++_lastId, type);

    /// <summary>Begins an array, which references and nulls then fill.</summary>
    public void BeginArray(int id, NrbfClass element, int length)
    {
        Begin(SerializationRecordType.BinaryArray, id);
        Write(SingleDimension);
        Write(1);
        Write(length);
        Write((byte)NrbfType.Class);
        Write(element.Name);
        Write(LibraryId);
    }

    /// <summary>Refers to an object that is yet to be written, and gives the id to write it under.</summary>
    public int WriteReference()
    {
        Begin(SerializationRecordType.MemberReference, ++_lastId);
        return _lastId;
    }

    /// <summary>Writes a string where it is first used, and a reference to it from then on.</summary>
    public void WriteStringObject(string text)
    {
        if (_strings.TryGetValue(text, out int id))
        {
            Begin(SerializationRecordType.MemberReference, id);
            return;
        }

        _strings.Add(text, ++_lastId);
        Begin(SerializationRecordType.BinaryObjectString, _lastId);
        Write(text);
    }

    public void WriteByteArray(int id, byte[] bytes)
    {
        Begin(SerializationRecordType.ArraySinglePrimitive, id);
        Write(bytes.Length);
        Write((byte)NrbfPrimitive.Byte);
        Write(bytes);
    }

    /// <summary>The ticks go out as they are: unlike <see cref="DateTime.ToBinary"/>, no time zone comes into it.</summary>
    public void WriteDateTime(DateTime time) => Write(time.Ticks | (long)time.Kind << DateTimeKindShift);

    public void WriteNulls(int count)
    {
        switch (count)
        {
            case 1:
                Write((byte)SerializationRecordType.ObjectNull);
                break;
            case > 1 and <= byte.MaxValue:
                Write((byte)SerializationRecordType.ObjectNullMultiple256);
                Write((byte)count);
                break;
            case > byte.MaxValue:
                Begin(SerializationRecordType.ObjectNullMultiple, count);
                break;
        }
    }

    public void WriteMessageEnd() => Write((byte)SerializationRecordType.MessageEnd);

    private void Begin(SerializationRecordType record, int firstField)
    {
        Write((byte)record);
        Write(firstField);
    }

    private void Describe(NrbfClass type)
    {
        Write(type.Name);
        Write(type.Members.Count);
        foreach (NrbfMember member in type.Members)
            Write(member.Name);
        foreach (NrbfMember member in type.Members)
            Write((byte)member.Type);
        foreach (NrbfMember member in type.Members)
        {
            if (member.Type is NrbfType.Primitive or NrbfType.PrimitiveArray)
                Write((byte)member.Primitive);
            if (member.Type is NrbfType.SystemClass or NrbfType.Class)
                Write(member.ClassName);
            if (member.Type is NrbfType.Class)
                Write(LibraryId);
        }

        if (!type.IsSystem)
            Write(LibraryId);
    }
}
