namespace Tumblebones.Game.Core.Screens;

/// <summary>
/// Presses its button at a key as well, as a shortcut of a desktop program does, while a click could reach the button and
/// no text field takes the keys.
/// </summary>
public sealed class KeyShortcut : Component
{
    public required IReadOnlyList<Key> Keys { get; init; }

    protected override void OnFrame()
    {
        if (Keys.Any(App.Input.WasKeyPressed) && Require<AnimatedButton>() is { CanBeClicked: true } button)
            button.OnClickAction();
    }
}
