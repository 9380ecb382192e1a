using Bingo75.Engine.Input;

namespace Bingo75.Desktop.Input;

/// <summary>The gamepads as the window's library sees them this frame, by the slot each is plugged into.</summary>
internal interface IPadReader
{
    bool IsAvailable(int pad);

    string Name(int pad);

    bool IsDown(int pad, PadButton button);

    /// <summary>The left stick's lean: x to the right, y downwards, each from −1 to 1.</summary>
    System.Numerics.Vector2 Stick(int pad);
}
