using Bingo75.Engine.Core;
using Bingo75.Engine.Input;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Round;

/// <summary>
/// The round's keys, which press the round's own buttons: Esc pauses when no open panel took it (the
/// panels close themselves on Esc); Space or Enter claims bingo on the card under the pointer, or else
/// on the first card in play, unless a panel holds the round. The pause control waits for the
/// countdown to end, since a caller paused before the start loses the round.
/// </summary>
public sealed class RoundShortcuts : GameBehaviour
{
    public Button? pauseButton;
    public GameObject? preRound;
    public GameObject[] cards = [];

    protected override void Update()
    {
        var countingDown = preRound != null && !preRound.IsDestroyed;
        pauseButton?.Interactable = !countingDown;
        var input = World.Input;
        if (input.WasPressed(Key.Escape))
        {
            pauseButton?.Click();
        }
        if (input.WasPressed(Key.Space) || input.WasPressed(Key.Enter))
        {
            Claim();
        }
    }

    private void Claim()
    {
        if (World.Overlays.TopModal != null)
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
}
