namespace Corvane.Engine;

public enum Key
{
    /// <summary>Escape, and the mouse's back button.</summary>
    Back,
    Enter,
    Space,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Control,
    Shift,
    A,
    C,
    V,
    X,
    Z,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on a Mac.</summary>
    Shortcut = 2,
}
