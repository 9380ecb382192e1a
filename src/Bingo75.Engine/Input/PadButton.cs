namespace Bingo75.Engine.Input;

/// <summary>
/// A gamepad's buttons, by their place on the pad (A is the bottom face button). Each also arrives as
/// a key: the D-pad as the arrows, A as Space, X as Enter, B as Escape, Start as Pause and the
/// shoulders as PageUp and PageDown; Back and Y arrive only as themselves.
/// </summary>
public enum PadButton
{
    DPadUp,
    DPadDown,
    DPadLeft,
    DPadRight,
    A,
    B,
    X,
    Y,
    LeftShoulder,
    RightShoulder,
    Back,
    Start,
}
