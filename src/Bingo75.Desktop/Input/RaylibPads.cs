using System.Numerics;
using Bingo75.Engine.Input;
using Raylib_cs;

namespace Bingo75.Desktop.Input;

/// <summary>The gamepads through raylib, which reads them with the window's events each frame and knows a pad plugged in at any time.</summary>
internal sealed class RaylibPads : IPadReader
{
    private static readonly GamepadButton[] natives = Natives();

    public bool IsAvailable(int pad) => Raylib.IsGamepadAvailable(pad);

    public string Name(int pad) => Raylib.GetGamepadName_(pad);

    public bool IsDown(int pad, PadButton button) => Raylib.IsGamepadButtonDown(pad, natives[(int)button]);

    public Vector2 Stick(int pad) =>
        new(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));

    /// <summary>Raylib's name of each of the engine's pad buttons, by place on the pad: its right face's bottom button is A.</summary>
    private static GamepadButton[] Natives()
    {
        var made = new GamepadButton[Enum.GetValues<PadButton>().Length];
        made[(int)PadButton.DPadUp] = GamepadButton.LeftFaceUp;
        made[(int)PadButton.DPadDown] = GamepadButton.LeftFaceDown;
        made[(int)PadButton.DPadLeft] = GamepadButton.LeftFaceLeft;
        made[(int)PadButton.DPadRight] = GamepadButton.LeftFaceRight;
        made[(int)PadButton.A] = GamepadButton.RightFaceDown;
        made[(int)PadButton.B] = GamepadButton.RightFaceRight;
        made[(int)PadButton.X] = GamepadButton.RightFaceLeft;
        made[(int)PadButton.Y] = GamepadButton.RightFaceUp;
        made[(int)PadButton.LeftShoulder] = GamepadButton.LeftTrigger1;
        made[(int)PadButton.RightShoulder] = GamepadButton.RightTrigger1;
        made[(int)PadButton.Back] = GamepadButton.MiddleLeft;
        made[(int)PadButton.Start] = GamepadButton.MiddleRight;
        return made;
    }
}
