namespace Tumblebones.Engine.Scenes;

/// <summary>A scene change that has been asked for. It takes place at the start of a frame, once it is allowed to.</summary>
public sealed class SceneLoad(string name)
{
    public string Name { get; } = name;

    /// <summary>While false, the old scene stays.</summary>
    public bool AllowActivation { get; set; }

    /// <summary>Whether the new scene has taken the old one's place.</summary>
    public bool IsDone { get; internal set; }
}
