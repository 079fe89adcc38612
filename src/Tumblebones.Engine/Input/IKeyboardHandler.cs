namespace Tumblebones.Engine.Input;

/// <summary>Gets what is typed while it is the <see cref="InputState.Focus"/>.</summary>
public interface IKeyboardHandler
{
    void OnText(string text);

    /// <summary>A key went down, or repeats while held.</summary>
    void OnKey(Key key, KeyModifiers modifiers);
}
