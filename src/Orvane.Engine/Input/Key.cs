namespace Orvane.Engine.Input;

/// <summary>The keys that mean something other than the text they type.</summary>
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
    F1,
}
