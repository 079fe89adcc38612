namespace Tumblebones.Engine.Platform;

/// <summary>What came of asking the player for a picture.</summary>
/// <param name="Path">The chosen file, or null when there is none.</param>
/// <param name="DialogMissing">The machine has no file dialog, so the game has to list the pictures itself.</param>
/// <param name="DialogOpen">
/// The dialog asked for before has not answered yet. It may be hidden, or a broken desktop service may never show it.
/// </param>
public readonly record struct PicturePick(string? Path, bool DialogMissing = false, bool DialogOpen = false)
{
    public static readonly PicturePick Cancelled = new(Path: null);
    public static readonly PicturePick NoDialog = new(Path: null, DialogMissing: true);
    public static readonly PicturePick StillOpen = new(Path: null, DialogOpen: true);
}
