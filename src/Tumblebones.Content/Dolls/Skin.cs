namespace Tumblebones.Content.Dolls;

/// <summary>A character that the doll can be. All share one body, so none scores better than another.</summary>
/// <param name="File">Its drawing in Art/Dolls.</param>
internal sealed record Skin(string Name, int Price, string File)
{
    public SkinArt Art { get; } = new(File);

    /// <summary>A figure drawn in ink has a pale rim in place of outlines, so that it shows against the night.</summary>
    public bool IsInk { get; init; }

    public bool HasCloak { get; init; }

    /// <summary>A machine leaks oil where the others bleed.</summary>
    public bool IsMachine { get; init; }
}
