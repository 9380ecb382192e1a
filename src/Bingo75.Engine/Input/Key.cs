namespace Bingo75.Engine.Input;

/// <summary>The keys that scenes react to. A gamepad's buttons arrive as these too (see <see cref="PadButton"/>).</summary>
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

    /// <summary>Tab with Shift held: back through the order.</summary>
    ShiftTab,
    PageUp,
    PageDown,

    /// <summary>The pad's Start button: pause, or resume.</summary>
    Pause,
    P,
}
