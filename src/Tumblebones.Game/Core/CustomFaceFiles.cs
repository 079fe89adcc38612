namespace Tumblebones.Game.Core;

/// <summary>The pictures that the player has saved as faces, one file for each slot.</summary>
public static class CustomFaceFiles
{
    public const string Folder = "Custom Face";

    /// <summary>In bytes: room for the largest picture that is accepted, even if it does not compress.</summary>
    public const int LargestFile = 256 * 1024 * 1024;

    /// <summary>Within the data folder.</summary>
    public static string PathOf(int slot) => $"{Folder}/face{slot}.png";

    /// <summary>A slot's picture; none for "no face", and for a file that is missing or is no picture.</summary>
    public static Picture? Load(int slot) =>
        slot != Items.NoneId && Application.Current.Data.TryReadBytes(PathOf(slot), LargestFile, out byte[]? file)
            ? Picture.Decode(file)
            : null;
}
