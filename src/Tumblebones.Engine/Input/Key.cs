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
}
