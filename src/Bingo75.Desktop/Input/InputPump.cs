using System.Numerics;
using Bingo75.Desktop.Window;
using Bingo75.Engine.Input;
using Raylib_cs;

namespace Bingo75.Desktop.Input;

/// <summary>
/// Hands the window's mouse and keys to the world once a frame: the pointer in logical pixels, presses
/// and releases of the left button (touches arrive as the same), and the keys the scenes use.
/// F11 and Alt+Enter belong to the window: they toggle full screen.
/// </summary>
internal sealed class InputPump
{
    private static readonly (KeyboardKey Native, Key Key)[] keys =
    [
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Tab, Key.Tab),
    ];

    private static readonly Vector2 away = new(-1f, -1f);
    private Vector2 last = away;

    private static bool Held(KeyboardKey key) => Raylib.IsKeyDown(key) || Raylib.IsKeyReleased(key);

    public void Poll(InputState input, in Letterbox letterbox)
    {
        // Alt counts as held for Enter if it was down at any time during the frame.
        var alt = Held(KeyboardKey.LeftAlt) || Held(KeyboardKey.RightAlt);
        // The queue of presses keeps a key tapped and let go within one frame, which the key state would miss.
        for (var pressed = (KeyboardKey)Raylib.GetKeyPressed(); pressed != KeyboardKey.Null; pressed = (KeyboardKey)Raylib.GetKeyPressed())
        {
            alt |= pressed is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;
            if (pressed == KeyboardKey.F11 || (alt && pressed is KeyboardKey.Enter or KeyboardKey.KpEnter))
            {
                GameWindow.ToggleFullscreen();
                continue;
            }
            for (var i = 0; i < keys.Length; i++)
            {
                if (keys[i].Native == pressed)
                {
                    input.QueueKey(keys[i].Key);
                }
            }
        }
        // A pointer that left the window hovers nothing.
        var position = Raylib.IsCursorOnScreen() || Raylib.IsMouseButtonDown(MouseButton.Left)
            ? letterbox.ToLogical(Raylib.GetMousePosition())
            : away;
        if (position != last)
        {
            input.QueuePointerMove(position);
            last = position;
        }
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            input.QueuePointerDown(position);
        }
        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            input.QueuePointerUp(position);
        }
    }
}
