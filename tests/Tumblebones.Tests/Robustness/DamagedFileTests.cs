namespace Tumblebones.Tests.Robustness;

public sealed class DamagedFileTests(LivedInGame livedIn)
{
    private static readonly Dictionary<string, Action<string>> Damage = new()
    {
        ["missing"] = File.Delete,
        ["empty"] = file => File.WriteAllBytes(file, []),
        ["cut in half"] = file => File.WriteAllBytes(file, File.ReadAllBytes(file)[..(int)(new FileInfo(file).Length / 2)]),
        ["a byte short"] = file => File.WriteAllBytes(file, [.. File.ReadAllBytes(file).SkipLast(1)]),
    };

    public static TheoryData<string> Kinds => [.. Damage.Keys];

    /// <summary>The save file has its own turn, since a game that starts afresh would make the other files again.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheGameStartsAndPlays(string kind) => Parallel.ForEach([true, false], isTurnOfSaveFile =>
    {
        using Installation installation = livedIn.Original.Copy();
        foreach (string file in installation.Files.Where(file => file.EndsWith(Installation.SaveFile) == isTurnOfSaveFile).ToList())
            Damage[kind](file);
        installation.Tour();
    });
}
