using System.Text;

namespace Tumblebones.Game.Online;

/// <summary>What a name in the ranking may be, whether it was typed here or came from a server.</summary>
public static class PlayerName
{
    /// <summary>In UTF-16 code units.</summary>
    public const int MaxLength = 20;

    /// <summary>The text as one trimmed line, cut to length between two characters.</summary>
    public static string Tidy(string text)
    {
        var name = new StringBuilder();
        foreach (Rune character in text.AsSpan().Trim().EnumerateRunes())
        {
            if (name.Length + character.Utf16SequenceLength > MaxLength)
                break;
            name.Append(Rune.IsControl(character) ? " " : character.ToString());
        }
        return name.ToString().Trim();
    }
}
