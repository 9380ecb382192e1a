using System.Numerics;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Input;

namespace Bingo75.Desktop.Input;

/// <summary>
/// Hands the gamepads to the world once a frame: every button that went down or up since the last frame,
/// and the left stick when it moved. Every slot is looked at each frame, so a pad plugged in mid-game
/// plays at once; one pulled out lets go of whatever it held. Any pad plays; the stick leaning furthest leads.
/// </summary>
internal sealed class GamepadPump(IPadReader pads, Log log)
{
    public const int Slots = 4;

    /// <summary>A stick that moves less than this is still, so a resting stick's noise is not input.</summary>
    private const float StickNoise = 0.02f;

    private static readonly PadButton[] buttons = Enum.GetValues<PadButton>();

    private readonly bool[,] held = new bool[Slots, buttons.Length];
    private readonly bool[] present = new bool[Slots];
    private Vector2 stick;

    /// <summary>Reads the pads; true when any of them gave input this frame.</summary>
    public bool Poll(InputState input)
    {
        var came = false;
        var lean = Vector2.Zero;
        for (var pad = 0; pad < Slots; pad++)
        {
            if (!pads.IsAvailable(pad))
            {
                came |= Gone(pad, input);
                continue;
            }
            if (!present[pad])
            {
                present[pad] = true;
                log.Info($"gamepad {pad + 1}: {pads.Name(pad)}");
            }
            for (var b = 0; b < buttons.Length; b++)
            {
                var down = pads.IsDown(pad, buttons[b]);
                if (down != held[pad, b])
                {
                    held[pad, b] = down;
                    came = true;
                    Queue(input, buttons[b], down);
                }
            }
            var leans = pads.Stick(pad);
            if (leans.LengthSquared() > lean.LengthSquared())
            {
                lean = leans;
            }
        }
        if (Vector2.Distance(lean, stick) >= StickNoise || (lean == Vector2.Zero && stick != Vector2.Zero))
        {
            stick = lean;
            input.QueueStick(lean);
            came = true;
        }
        return came;
    }

    /// <summary>A pad pulled out: its held buttons are let go, as if released.</summary>
    private bool Gone(int pad, InputState input)
    {
        if (!present[pad])
        {
            return false;
        }
        present[pad] = false;
        log.Info($"gamepad {pad + 1} unplugged");
        for (var b = 0; b < buttons.Length; b++)
        {
            if (held[pad, b])
            {
                held[pad, b] = false;
                Queue(input, buttons[b], down: false);
            }
        }
        return true;
    }

    private static void Queue(InputState input, PadButton button, bool down)
    {
        if (down)
        {
            input.QueuePadDown(button);
        }
        else
        {
            input.QueuePadUp(button);
        }
    }
}
