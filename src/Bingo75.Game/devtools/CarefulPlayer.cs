using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Game.DevTools;

/// <summary>
/// A player who never slips, at a pace of its own: a while after each call it taps the number on every
/// card in play, and a while after that claims each card that holds a line it has not claimed. With
/// no delay it claims a card as soon as its tap completes a line. It presses buttons with the hand it
/// is given: the pointer in the headless host, the buttons themselves in the window.
/// </summary>
/// <param name="world">The world whose round it plays.</param>
/// <param name="press">Presses a button; it may run frames.</param>
/// <param name="tapDelay">Seconds of game time from a call to the taps.</param>
/// <param name="claimDelay">Seconds from the taps to the claims; 0 claims each card right after its tap.</param>
public sealed class CarefulPlayer(World world, Action<Button> press, double tapDelay = 0, double claimDelay = 0)
{
    private int seenCall;
    private double tapAt = double.MaxValue;
    private double claimAt = double.MaxValue;

    /// <summary>Looks at the round and does what is due; called once a frame, before the frame runs.</summary>
    public void Play()
    {
        var round = world.Services.TryGet<GameEvent>();
        var caller = world.Services.TryGet<BingoBallsManager>();
        if (round == null || caller == null || round.StopPlaying)
        {
            return;
        }
        var now = world.Time.Time;
        if (caller.ballNumber != 0 && caller.ballNumber != seenCall)
        {
            seenCall = caller.ballNumber;
            tapAt = now + tapDelay;
        }
        if (now >= tapAt)
        {
            tapAt = double.MaxValue;
            TapEveryCard(round);
            if (claimDelay > 0)
            {
                claimAt = now + claimDelay;
            }
        }
        if (now >= claimAt)
        {
            claimAt = double.MaxValue;
            for (var slot = 0; slot < round.ticket.Length; slot++)
            {
                if (CardIn(round, slot)?.HasUnclaimedPattern() == true)
                {
                    Claim(slot);
                }
            }
        }
    }

    private void TapEveryCard(GameEvent round)
    {
        for (var slot = 0; slot < round.ticket.Length; slot++)
        {
            var card = CardIn(round, slot);
            var cell = card == null ? null : CellOf(card, seenCall);
            if (cell == null)
            {
                continue;
            }
            press(cell);
            if (claimDelay <= 0 && card!.HasUnclaimedPattern())
            {
                Claim(slot);
            }
        }
    }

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
                if (card.mybuttonInt[c, r] == number && !card.myButtonTaken[c, r])
                {
                    return card.myButtonTwoD[c, r];
                }
            }
        }
        return null;
    }

    private static NewGametest? CardIn(GameEvent round, int slot) =>
        round.ticket[slot].ActiveInHierarchy ? round.ticket[slot].GetComponentInChildren<NewGametest>() : null;
}
