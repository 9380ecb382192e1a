using System.Numerics;

namespace Bingo75.Desktop.Input;

/// <summary>
/// A press or release of the left button as the display server saw it: where the pointer was in the
/// game window's pixels, the window's size then, and whether the pointer was over the window itself
/// (inside it and not under another window).
/// </summary>
internal readonly record struct ButtonEdge(bool Down, Vector2 Position, Vector2 WindowSize, bool OverWindow);
