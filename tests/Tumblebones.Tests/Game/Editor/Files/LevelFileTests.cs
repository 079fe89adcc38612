/*
 * Checks the binary level format from both sides: LevelWriter against a file spelled out by hand,
 * and LevelReader against sound, damaged and hostile input. Level builds the sample, Bytes and B
 * spell out raw content, and Patched swaps one piece of a written sample for another. Tests of bad
 * input go through IsAccepted, which takes InvalidDataException as a refusal and fails on other
 * exceptions or on excessive allocation. The patches depend on the exact bytes that the layout
 * test pins down, so a change to the format or to Level affects both.
 */
using System.Text;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Editor.Files;

namespace Tumblebones.Tests.Game.Editor.Files;

public sealed class LevelFileTests
{
    private const string Library = "Tumblebones, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string ListName = $"System.Collections.Generic.List`1[[LevelItemInfo, {Library}]]";

    private static readonly DateTime SaveTime = new(2025, 3, 4, 5, 6, 7, DateTimeKind.Local);

    /// <summary>
    /// The cases cover an empty list, spare slots and a long list, with and without a picture. The
    /// Cyrillic name takes more bytes than characters, so a length counted in characters would be
    /// caught.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(3, 4, true)]
    [InlineData(10, 16, true)]
    [InlineData(600, 1024, false)]
    public void A_level_is_read_back_as_it_was_written(int count, int capacity, bool hasPicture)
    {
        CustomLevel level = Level(count, capacity, hasPicture ? [1, 2, 3] : null, "Трасса #1");
        byte[] file = LevelWriter.Write(level);

        CustomLevel read = Read(file);

        Assert.Equivalent(level, read, strict: true);
        Assert.Equal(level.LevelItemsInfo, read.LevelItemsInfo);
        Assert.Equal(DateTimeKind.Local, read.Time.Kind);
        // Writing the result again must give identical bytes, so nothing in the file may be lost
        // in reading.
        Assert.Equal(file, LevelWriter.Write(read));
    }

    [Fact]
    public void The_file_is_laid_out_record_by_record_as_other_readers_expect()
    {
        // Integers take four bytes and B adds single ones. The list has four slots for two items,
        // so the array ends in a run of two nulls. The second item refers to string 11 instead of
        // repeating "Saw". The top bit set on the ticks marks local time. The camera's -2, -3,
        // -100 is the default of CustomLevel, as Level sets no position.
        byte[] expected = Bytes(
            B(0), 1, -1, 1, 0,
            B(12), 2, Library,
            B(5), 1, "CustomLevel", 8,
            "Name", "Image", "Time", "StickmanZonePosition", "LevelItemsInfo", "IsValid", "CameraPosition", "CameraOrtho",
            B(1, 7, 0, 4, 3, 0, 4, 0), B(2, 13), "CustomVector3", 2, ListName, B(1), "CustomVector3", 2, B(11), 2,
            B(6), 3, "Hill",
            B(9), 4,
            SaveTime.Ticks | long.MinValue,
            B(5), -5, "CustomVector3", 3, "X", "Y", "Z", B(0, 0, 0, 11, 11, 11), 2, 7f, 8f, 0.1f,
            B(9), 6,
            B(1),
            B(1), -7, -5, -2f, -3f, -100f,
            75f,
            B(15), 4, 2, B(2), B(0xAB, 0xCD),
            B(4), 6, ListName, 3, "_items", "_size", "_version", B(4, 0, 0), "LevelItemInfo[]", 2, B(8, 8), B(9), 8, 2, 2,
            B(7), 8, B(0), 1, 4, B(4), "LevelItemInfo", 2, B(9), 9, B(9), 10, B(13, 2),
            B(5), 9, "LevelItemInfo", 6, "Name", "Position", "Rotation", "Scale", "Speed", "IsKinematic",
            B(1, 4, 4, 4, 0, 0), "CustomVector3", 2, "CustomVector3", 2, "CustomVector3", 2, B(8, 1), 2,
            B(6), 11, "Saw", B(1), -12, -5, 0f, 5f, 0f, B(1), -13, -5, 0f, 0f, 30f, B(1), -14, -5, 4f, 2f, 1f, 0, B(1),
            B(1), 10, 9,
            B(9), 11, B(1), -15, -5, 1f, 5f, 0f, B(1), -16, -5, 0f, 0f, 30f, B(1), -17, -5, 4f, 2f, 1f, -1, B(0),
            B(11));

        Assert.Equal(expected, LevelWriter.Write(Level(2, 4, [0xAB, 0xCD])));
    }

    /// <summary>
    /// Each entry breaks one thing in an otherwise sound file. A list size of 5 exceeds the 4
    /// slots, while 3 fits but reaches a null slot. Reference 1 is the level itself. The string
    /// lengths hold seven bits per byte, low bits first: ending in 0x03 gives 1,073,741,823, and
    /// ending in 0x08 sets the sign bit. The last entry is consistent in itself, two items plus two
    /// billion nulls, so it has to be refused for its size.
    /// </summary>
    public static TheoryData<string, byte[]> UnsoundFiles => new()
    {
        { "foreign class", Patched(Bytes("CustomLevel"), Bytes("CustomOther")) },
        { "foreign library", Patched(Bytes(B(12), 2, Library), Bytes(B(12), 2, "Other")) },
        { "missing member", Patched(Bytes("Speed"), Bytes("Spied")) },
        { "not a number", Patched(Bytes(30f), Bytes(float.NaN)) },
        { "infinite", Patched(Bytes(75f), Bytes(float.PositiveInfinity)) },
        { "more items than slots", Patched(Bytes(B(9), 8, 2, 2), Bytes(B(9), 8, 5, 2)) },
        { "null item", Patched(Bytes(B(9), 8, 2, 2), Bytes(B(9), 8, 3, 2)) },
        { "item that is the level", Patched(Bytes(B(9), 10), Bytes(B(9), 1)) },
        { "huge picture", Patched(Bytes(B(15), 4, 2), Bytes(B(15), 4, 2_000_000_000)) },
        { "huge string", Patched(Bytes("Hill"), B(0xFF, 0xFF, 0xFF, 0xFF, 0x03)) },
        { "negative string length", Patched(Bytes("Hill"), B(0xFF, 0xFF, 0xFF, 0xFF, 0x08)) },
        { "huge member count", Patched(Bytes("CustomLevel", 8), Bytes("CustomLevel", 2_000_000_000)) },
        {
            "two billion empty slots",
            Patched(Bytes(4, B(4), "LevelItemInfo", 2, B(9), 9, B(9), 10, B(13, 2)),
                Bytes(2_000_000_002, B(4), "LevelItemInfo", 2, B(9), 9, B(9), 10, B(14), 2_000_000_000))
        },
    };

    [Theory]
    [MemberData(nameof(UnsoundFiles))]
    public void An_unsound_file_is_refused(string fault, byte[] file) => Assert.False(IsAccepted(file), fault);

    /// <summary>
    /// The file starts with a complete level, and the zeros after it push the length past the
    /// limit.
    /// </summary>
    [Fact]
    public void An_oversized_file_is_refused() =>
        Assert.False(IsAccepted([.. LevelWriter.Write(Level(1, 1, null)), .. new byte[LevelReader.MaxFileBytes]]));

    [Fact]
    public void A_file_cut_short_anywhere_is_refused()
    {
        byte[] file = LevelWriter.Write(Level(3, 4, [1, 2, 3]));

        // Runs from the empty file to the one that lacks just its last byte.
        Assert.All(Enumerable.Range(0, file.Length), length => Assert.False(IsAccepted(file[..length])));
    }

    [Fact]
    public void A_mutated_file_is_either_a_whole_level_or_refused()
    {
        byte[] original = LevelWriter.Write(Level(3, 4, [1, 2, 3]));
        // A fixed seed makes a failure repeatable.
        var random = new Random(1);
        int accepted = 0;
        const int Trials = 10_000;

        for (int trial = 0; trial < Trials; trial++)
        {
            // One to three bytes change. Odd trials draw from 0 to 23, near the small markers,
            // counts and ids the format uses, so they reach deeper into the reader than arbitrary
            // bytes.
            byte[] file = original.ToArray();
            for (int changes = random.Next(1, 4); changes > 0; changes--)
                file[random.Next(file.Length)] = (byte)random.Next(trial % 2 == 0 ? 256 : 24);
            accepted += IsAccepted(file) ? 1 : 0;
        }

        // Some changes, say to a coordinate, leave a valid level, so none accepted would mean that
        // the reader refuses too much, and more than half that it checks too little.
        Assert.InRange(accepted, 1, Trials / 2);
    }

    /// <summary>Fails the test if reading throws anything unannounced, or takes more memory than a small file may.</summary>
    private static bool IsAccepted(byte[] file)
    {
        // The counter belongs to this thread, so the read has to run on it. The file was allocated
        // by the caller and does not count towards the 2 MiB.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Exception? error = Record.Exception(() => Read(file));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2 << 20);
        Assert.True(error is null or InvalidDataException, error?.ToString());
        return error is null;
    }

    private static CustomLevel Read(byte[] file) => LevelReader.Read(new MemoryStream(file));

    /// <summary>
    /// Item i stands at x = i with speed -i, and even ones are kinematic, so neighbours differ. The
    /// capacity sets the number of slots in the written array.
    /// </summary>
    private static CustomLevel Level(int count, int capacity, byte[]? picture, string name = "Hill")
    {
        var items = new List<LevelItemInfo>(capacity);
        for (int i = 0; i < count; i++)
            items.Add(new LevelItemInfo("Saw", new Vector2(i, 5), 30, new Vector2(4, 2), -i, i % 2 == 0));
        return new(name, picture, SaveTime, items) { StickmanZonePosition = new(7, 8, 0.1f), IsValid = true, CameraOrtho = 75 };
    }

    /// <summary>
    /// Replaces the first occurrence. A pattern that does not occur gives -1, and the slice then
    /// throws, so a stale patch cannot pass for a refused file.
    /// </summary>
    private static byte[] Patched(byte[] old, byte[] replacement)
    {
        byte[] file = LevelWriter.Write(Level(2, 4, [0xAB, 0xCD]));
        int at = file.AsSpan().IndexOf(old);
        return [.. file[..at], .. replacement, .. file[(at + old.Length)..]];
    }

    private static byte[] B(params byte[] bytes) => bytes;

    /// <summary>
    /// A string gets a single length byte, which holds for ASCII up to 127 characters; the longest
    /// here, ListName, has 118.
    /// </summary>
    private static byte[] Bytes(params object[] fields) =>
    [
        .. fields.SelectMany(field => field switch
        {
            int number => BitConverter.GetBytes(number),
            long number => BitConverter.GetBytes(number),
            float number => BitConverter.GetBytes(number),
            string text => [(byte)text.Length, .. Encoding.ASCII.GetBytes(text)],
            _ => (byte[])field,
        }),
    ];
}
