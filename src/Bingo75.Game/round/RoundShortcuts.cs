using Bingo75.Engine.Core;
using Bingo75.Engine.Input;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Round;

/// <summary>
/// Esc pauses the round by pressing its pause button, when no open panel took the key (the panels
/// close themselves on Esc). The pause control waits for the countdown to end, since a caller paused
/// before the start loses the round. The other keys of the round belong to the <see cref="KeyboardCursor"/>.
/// </summary>
public sealed class RoundShortcuts : GameBehaviour
{
    public Button? pauseButton;
    public GameObject? preRound;

    protected override void Update()
    {
        var countingDown = preRound != null && !preRound.IsDestroyed;
        pauseButton?.Interactable = !countingDown;
        if (World.Input.WasPressed(Key.Escape))
        {
            pauseButton?.Click();
        }
    }
}
