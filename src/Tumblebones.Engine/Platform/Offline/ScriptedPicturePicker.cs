namespace Tumblebones.Engine.Platform.Offline;

/// <summary>A picture picker that code operates in the player's place.</summary>
public sealed class ScriptedPicturePicker : IPicturePicker
{
    public event Action<string>? FileDropped;

    /// <summary>Set it before the game lists a folder of its own, which it does where there is no dialog.</summary>
    public string PicturesFolder { get; set; } = Path.GetTempPath();

    /// <summary>What a pick answers with.</summary>
    public PicturePick Choice { get; set; } = PicturePick.Cancelled;

    /// <summary>Whether a pick is taken and never answered, as by a desktop service that shows no dialog.</summary>
    public bool IsSilent { get; set; }

    public Task<PicturePick> PickAsync() => IsSilent ? new TaskCompletionSource<PicturePick>().Task : Task.FromResult(Choice);

    public void Drop(string path) => FileDropped?.Invoke(path);
}
