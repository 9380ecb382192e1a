namespace Bingo75.Engine.UI;

/// <summary>A control the focus ring can stand on: a button or a slider.</summary>
public interface IFocusable
{
    bool Interactable { get; }

    /// <summary>Enter or Space on the focused control: a button clicks.</summary>
    void Press();

    /// <summary>Left (−1) or Right (+1) on the focused control: true when the control took the step (a slider moves), false to move the focus.</summary>
    bool Nudge(int direction);
}
