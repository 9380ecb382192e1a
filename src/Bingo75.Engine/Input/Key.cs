namespace Bingo75.Engine.Input;

/// <summary>The keys that scenes react to.</summary>
public enum Key
{
    Escape,
    Space,
    Enter,
    Left,
    Right,
    Up,
    Down,
    Tab,
}
