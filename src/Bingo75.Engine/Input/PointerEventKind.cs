/*
 * Tells apart kinds of input event: pointer, key, pad button, stick.
 */
namespace Bingo75.Engine.Input;

internal enum PointerEventKind
{
    Move,
    Down,
    Up,
    Key,
    PadDown,
    PadUp,
    Stick,
}
