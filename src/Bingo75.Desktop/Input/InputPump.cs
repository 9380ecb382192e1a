using System.Numerics;
using Bingo75.Desktop.Window;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Input;
using Raylib_cs;

namespace Bingo75.Desktop.Input;

/// <summary>
/// Hands the window's mouse and keys to the world once a frame: the pointer in logical pixels, presses
/// and releases of the left button (touches arrive as the same), and the keys the scenes use.
/// F11 and Alt+Enter belong to the window: they toggle full screen. On X11 the presses and releases
/// are heard from the display server, every one of them; elsewhere they are raylib's button state,
/// which misses a click let go within one frame. The gamepads come last (<see cref="GamepadPump"/>).
/// </summary>
internal sealed class InputPump : IDisposable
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
        (KeyboardKey.PageUp, Key.PageUp),
        (KeyboardKey.PageDown, Key.PageDown),
        (KeyboardKey.P, Key.P),
        (KeyboardKey.Pause, Key.Pause),
    ];

    /// <summary>Presses raylib sees while the display server has told of none, before its button state is trusted instead.</summary>
    private const int UnheardPresses = 3;

    private static readonly Vector2 away = new(-1f, -1f);
    private readonly X11RawButtons? listener;
    private readonly Log log;
    private readonly GamepadPump pads;
    private RawButtonFeed? raw;
    private int unheard;
    private Vector2 last = away;

    private InputPump(X11RawButtons? listener, ButtonEdgeQueue edges, Log log)
    {
        this.listener = listener;
        this.log = log;
        pads = new GamepadPump(new RaylibPads(), log);
        raw = listener != null ? new RawButtonFeed(edges) : null;
    }

    /// <summary>Starts hearing the pointer's buttons for the game's window, which must exist by now.</summary>
    public static InputPump Open(Log log)
    {
        var edges = new ButtonEdgeQueue();
        return new InputPump(X11RawButtons.Start(edges, log), edges, log);
    }

    private static bool Held(KeyboardKey key) => Raylib.IsKeyDown(key) || Raylib.IsKeyReleased(key);

    /// <summary>Hands the frame's input to the world; true when any came (a key, a button, the pointer moved).</summary>
    public bool Poll(InputState input, in Letterbox letterbox)
    {
        var came = false;
        // Alt counts as held for Enter if it was down at any time during the frame, and Shift so for Tab.
        var alt = Held(KeyboardKey.LeftAlt) || Held(KeyboardKey.RightAlt);
        var shift = Held(KeyboardKey.LeftShift) || Held(KeyboardKey.RightShift);
        // The queue of presses keeps a key tapped and let go within one frame, which the key state would miss.
        for (var pressed = (KeyboardKey)Raylib.GetKeyPressed(); pressed != KeyboardKey.Null; pressed = (KeyboardKey)Raylib.GetKeyPressed())
        {
            came = true;
            alt |= pressed is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;
            shift |= pressed is KeyboardKey.LeftShift or KeyboardKey.RightShift;
            if (pressed == KeyboardKey.F11 || (alt && pressed is KeyboardKey.Enter or KeyboardKey.KpEnter))
            {
                GameWindow.ToggleFullscreen();
                continue;
            }
            if (shift && pressed == KeyboardKey.Tab)
            {
                input.QueueKey(Key.ShiftTab);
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
        // The presses and releases came before where the pointer is now.
        var fed = raw != null && raw.Feed(input, letterbox, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Raylib.IsWindowFocused());
        var held = raw?.IsHeld ?? Raylib.IsMouseButtonDown(MouseButton.Left);
        // A pointer that left the window hovers nothing.
        var position = Raylib.IsCursorOnScreen() || held ? letterbox.ToLogical(Raylib.GetMousePosition()) : away;
        if (position != last || fed)
        {
            input.QueuePointerMove(position);
            last = position;
            came = true;
        }
        if (raw != null && !raw.HasHeardAny && Raylib.IsMouseButtonPressed(MouseButton.Left) && ++unheard == UnheardPresses)
        {
            // A server that takes the selection and then sends nothing would leave the game deaf to the mouse.
            log.Warning("pointer: the X server sends no raw button events; clicks come from raylib's button state");
            raw = null;
        }
        if (raw == null)
        {
            came |= QueueButtonState(input, position);
        }
        came |= pads.Poll(input);
        return came;
    }

    /// <summary>Raylib's view of the button: what changed between the last two polls; true when anything did.</summary>
    private static bool QueueButtonState(InputState input, Vector2 position)
    {
        var pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        var released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        if (pressed)
        {
            input.QueuePointerDown(position);
        }
        if (released)
        {
            input.QueuePointerUp(position);
        }
        return pressed || released;
    }

    public void Dispose() => listener?.Dispose();
}
