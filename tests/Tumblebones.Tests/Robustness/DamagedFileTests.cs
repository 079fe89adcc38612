/*
 * Checks that the game still starts and can be toured after its files were deleted, emptied or cut
 * short. Each case damages a fresh copy of a used installation, so the original stays whole for
 * the next.
 */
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

    /// <summary>The save file has its own turn, since a game that starts afresh would make the other files again.</summary>
    [Theory]
    [InlineData("missing", false)]
    [InlineData("empty", false)]
    [InlineData("cut in half", false)]
    [InlineData("a byte short", false)]
    [InlineData("missing", true)]
    [InlineData("cut in half", true)]
    public void The_game_starts_and_plays(string kind, bool isSaveFile)
    {
        using Installation installation = livedIn.Original.Copy();
        // Picks either the save file alone or all the others together. The list is made before any
        // damage, since deleting would otherwise change the folder while it is being read.
        foreach (string file in installation.Files.Where(file => file.EndsWith(Installation.SaveFile) == isSaveFile).ToList())
            Damage[kind](file);
        installation.Tour();
    }
}
