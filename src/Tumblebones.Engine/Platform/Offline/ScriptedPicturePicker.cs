namespace Tumblebones.Engine.Platform.Offline;

/// <summary>A picture picker that code operates in the player's place.</summary>
public sealed class ScriptedPicturePicker : IPicturePicker
{
    public event Action<string>? FileDropped;

    /// <summary>What a pick answers with.</summary>
    public PicturePick Choice { get; set; } = PicturePick.Cancelled;

    public Task<PicturePick> PickAsync() => Task.FromResult(Choice);

    public void Drop(string path) => FileDropped?.Invoke(path);
}
