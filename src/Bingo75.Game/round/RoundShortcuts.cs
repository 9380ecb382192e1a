using Bingo75.Engine.Core;
using Bingo75.Engine.Input;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Round;

/// <summary>
/// The round's keys, which press the round's own buttons: Esc closes the open panel or pauses;
/// Space or Enter claims bingo on the card under the pointer, or else on the first card in play.
/// The pause control waits for the countdown to end, since a caller paused before the start loses the round.
/// </summary>
public sealed class RoundShortcuts : GameBehaviour
{
    public Button? pauseButton;
    public Button? resumeButton;
    public Button? closePatternsButton;
    public GameObject? pausePanel;
    public GameObject? patternsPanel;
    public GameObject? winPanel;
    public GameObject? losePanel;
    public GameObject? preRound;
    public GameObject[] cards = [];

    protected override void Update()
    {
        var countingDown = preRound != null && !preRound.IsDestroyed;
        pauseButton?.Interactable = !countingDown;
        var input = World.Input;
        if (input.WasPressed(Key.Escape))
        {
            Escape();
        }
        if (input.WasPressed(Key.Space) || input.WasPressed(Key.Enter))
        {
            Claim();
        }
    }

    private void Escape()
    {
        if (IsShown(winPanel) || IsShown(losePanel))
        {
            return;
        }
        if (IsShown(pausePanel))
        {
            resumeButton?.Click();
        }
        else if (IsShown(patternsPanel) && (patternsPanel!.GetComponent<Animator>()?.GetBool("show") ?? false))
        {
            closePatternsButton?.Click();
        }
        else
        {
            pauseButton?.Click();
        }
    }

    private void Claim()
    {
        if (IsShown(pausePanel) || IsShown(winPanel) || IsShown(losePanel))
        {
            return;
        }
        var input = World.Input;
        var card = input.WidgetAt(input.PointerPosition)?.gameObject.GetComponentInParent<NewGametest>();
        if (card == null)
        {
            foreach (var slot in cards)
            {
                if (slot.ActiveInHierarchy)
                {
                    card = slot.GetComponent<NewGametest>();
                    break;
                }
            }
        }
        card?.Bingo();
    }

    private static bool IsShown(GameObject? panel) => panel != null && panel.ActiveInHierarchy;
}
