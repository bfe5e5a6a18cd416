namespace Quorvane.Engine.Input;

/// <summary>The keys the game listens to, by their place on the keyboard.</summary>
public enum Key
{
    Escape,
    Space,
    Enter,
    Backspace,
    Tab,
    Up,
    Down,
    Left,
    Right,
    LeftShift,
    LeftAlt,
    A,
    C,
    D,
    F,
    K,
    L,
    S,
    W,
    X,
    Z,
    F1,
}
