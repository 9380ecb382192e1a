using Bingo75.Engine.Core;
using Bingo75.Engine.Input;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Round;

/// <summary>
/// Esc pauses the round by pressing its pause button, when no open panel took the key (the panels
/// close themselves on Esc); a pad's Start pauses, and resumes from the pause panel. P, or a pad's Back,
/// opens the patterns panel and closes it again. Each presses the button a click would, and only while
/// no other panel holds the round. The pause control waits for the countdown to end, since a caller
/// paused before the start loses the round. The other keys of the round belong to the <see cref="KeyboardCursor"/>.
/// </summary>
public sealed class RoundShortcuts : GameBehaviour
{
    public Button? pauseButton;
    public GameObject? preRound;
    public Button? resumeButton;
    public Button? patternsButton;
    public Button? closePatterns;

    protected override void Update()
    {
        var countingDown = preRound != null && !preRound.IsDestroyed;
        pauseButton?.Interactable = !countingDown;
        var input = World.Input;
        if (input.WasPressed(Key.Escape))
        {
            pauseButton?.Click();
        }
        var top = World.Overlays.TopModal;
        if (input.WasPressed(Key.Pause))
        {
            if (top == null)
            {
                pauseButton?.Click();
            }
            else if (resumeButton is { IsActiveAndEnabled: true } resume && resume.gameObject.IsDescendantOf(top.gameObject))
            {
                resume.Click();
            }
        }
        if ((input.WasPressed(Key.P) || input.WasPressed(PadButton.Back)) && top == null)
        {
            (closePatterns is { IsActiveAndEnabled: true } && PatternsOpen() ? closePatterns : patternsButton)?.Click();
        }
    }

    private bool PatternsOpen() => closePatterns?.gameObject.GetComponentInParent<Overlay>() is { IsOpen: true };
}
