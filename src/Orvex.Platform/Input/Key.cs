namespace Orvex.Platform.Input;

/// <summary>The keys that edit a text rather than add to it.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
    Paste,
}
