namespace Hullabaloo.Engine.Input;

/// <summary>The keys that are read, by their place on a US keyboard.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    E,
    F,
    Up,
    Down,
    Left,
    Right,
    Space,
    Enter,
    Escape,
    Backspace,
    Delete,
    Home,
    End,
}
