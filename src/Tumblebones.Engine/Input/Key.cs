namespace Tumblebones.Engine.Input;

/// <summary>The keys that mean something to the game.</summary>
public enum Key
{
    None,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
    Space,
    Plus,
    Minus,
    A,
    C,
    T,
    V,
    X,

    /// <summary>Any other key but a modifier: it means nothing of its own, but a card that any key closes hears it.</summary>
    Other,
}
