using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Game.Editor.Items;

/// <summary>A button of the editor's palette.</summary>
public sealed class LevelItemIcon : Component
{
    public event Action<string>? OnClicked;

    /// <summary>The name of the template that it places.</summary>
    public required string Name { get; init; }

    public void SetEventButton() => Require<AnimatedButton>().OnClick += () => OnClicked?.Invoke(Name);
}
