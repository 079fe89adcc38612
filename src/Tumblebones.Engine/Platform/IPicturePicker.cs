namespace Tumblebones.Engine.Platform;

/// <summary>The ways in which the player hands the game a picture file.</summary>
public interface IPicturePicker
{
    /// <summary>Raised on the main thread with the path of a file dropped on the window.</summary>
    event Action<string>? FileDropped;

    /// <summary>
    /// The folder where the player keeps pictures, or their home folder where there is none. The game's own list of
    /// pictures starts there when no file dialog can be shown.
    /// </summary>
    string PicturesFolder { get; }

    /// <summary>Lets the player choose one picture in a file dialog. The answer may arrive on any thread.</summary>
    Task<PicturePick> PickAsync();
}
