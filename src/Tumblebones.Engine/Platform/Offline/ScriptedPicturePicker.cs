namespace Tumblebones.Engine.Platform.Offline;

/// <summary>A picture picker that code operates in the player's place.</summary>
public sealed class ScriptedPicturePicker : IPicturePicker
{
    public event Action<string>? FileDropped;

    /// <summary>The path that a pick answers with; null is a player who cancels.</summary>
    public string? Choice { get; set; }

    public Task<string?> PickAsync() => Task.FromResult(Choice);

    public void Drop(string path) => FileDropped?.Invoke(path);
}
