/*
 * Presses the cells and claim buttons of the round's cards through the press delegate it is given.
 * Both public methods walk the ticket slots, skipping those without a card in play, and share the
 * private Claim, which presses one slot's button. No state is kept between calls: cards, marks and
 * patterns are read afresh.
 */
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Game.DevTools;

/// <summary>The careful player's presses on the bingo cards: the number on every card in play, and each card's BINGO! button.</summary>
internal sealed class BingoCardPresses(World world, GameEvent round, Action<Button> press) : ICardPresses
{
    public void Tap(int number, bool claimAtOnce)
    {
        for (var slot = 0; slot < round.ticket.Length; slot++)
        {
            var card = CardIn(slot);
            var cell = card == null ? null : CellOf(card, number);
            if (cell == null)
            {
                continue;
            }
            press(cell);
            // Read straight after the press, so it counts this tap's mark only if press has
            // already run the click.
            if (claimAtOnce && card!.HasUnclaimedPattern())
            {
                Claim(slot);
            }
        }
    }

    public void Claim()
    {
        for (var slot = 0; slot < round.ticket.Length; slot++)
        {
            if (CardIn(slot)?.HasUnclaimedPattern() == true)
            {
                Claim(slot);
            }
        }
    }

    /// <summary>
    /// Finds the button by its slot's name; when none is found, nothing is pressed.
    /// </summary>
    private void Claim(int slot)
    {
        var button = world.Find(CardBuilder.BingoButtonName(slot))?.GetComponent<Button>();
        if (button != null)
        {
            press(button);
        }
    }

    /// <summary>The cell the number was dealt to, unless it is marked already.</summary>
    private static Button? CellOf(NewGametest card, int number)
    {
        for (var c = 0; c < 5; c++)
        {
            for (var r = 0; r < 5; r++)
            {
                // A marked cell doesn't match, so tapping the same number again presses nothing.
                if (card.mybuttonInt[c, r] == number && !card.myButtonTaken[c, r])
                {
                    return card.myButtonTwoD[c, r];
                }
            }
        }
        return null;
    }

    /// <summary>
    /// An inactive ticket gives null, which both loops skip.
    /// </summary>
    private NewGametest? CardIn(int slot) =>
        round.ticket[slot].ActiveInHierarchy ? round.ticket[slot].GetComponentInChildren<NewGametest>() : null;
}
