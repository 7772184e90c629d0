namespace Quelt.Engine;

/// <summary>The keys that edit text. The window turns the system's shortcuts into the last four.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

[Flags]
public enum KeyModifiers
{
    None = 0,

    /// <summary>Extends the selection.</summary>
    Shift = 1,

    /// <summary>Moves or deletes by words.</summary>
    Word = 2,
}
