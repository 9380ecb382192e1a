using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Desktop.Hosting;

/// <summary>
/// A watchful player for --autoplay: a moment after each call it taps the number on every card in play,
/// and a moment later claims each card that holds an unclaimed line. Lets every screen of a round be
/// reached by eye and in screenshots without a hand on the mouse.
/// </summary>
internal sealed class AutoPlayer(World world)
{
    private const double TapDelay = 0.8;
    private const double ClaimDelay = 0.5;

    // The cards' bingo buttons, found once per scene: a name made for each look-up would allocate in play.
    private readonly Button?[] bingoButtons = new Button?[CardBuilder.Slots];
    private int answeredCall;
    private double callSeen = double.MaxValue;
    private double claimAt = double.MaxValue;

    public void Play()
    {
        var round = GameEvent.instent;
        var caller = BingoBallsManager.instant;
        if (round == null || caller == null || round.StopPlaying)
        {
            return;
        }
        var now = world.Time.Time;
        if (caller.ballNumber != 0 && caller.ballNumber != answeredCall)
        {
            answeredCall = caller.ballNumber;
            callSeen = now;
        }
        if (now >= callSeen + TapDelay)
        {
            callSeen = double.MaxValue;
            TapOnEveryCard(round, answeredCall);
            claimAt = now + ClaimDelay;
        }
        if (now >= claimAt)
        {
            claimAt = double.MaxValue;
            ClaimCompleteCards(round);
        }
    }

    private void TapOnEveryCard(GameEvent round, int number)
    {
        for (var slot = 0; slot < round.ticket.Length; slot++)
        {
            var card = CardIn(round, slot);
            for (var c = 0; card != null && c < 5; c++)
            {
                for (var r = 0; r < 5; r++)
                {
                    if (card.mybuttonInt[c, r] == number && !card.myButtonTaken[c, r])
                    {
                        card.myButtonTwoD[c, r]?.Click();
                    }
                }
            }
        }
    }

    private void ClaimCompleteCards(GameEvent round)
    {
        for (var slot = 0; slot < round.ticket.Length; slot++)
        {
            if (CardIn(round, slot)?.HasUnclaimedPattern() == true)
            {
                BingoButton(slot)?.Click();
            }
        }
    }

    private Button? BingoButton(int slot)
    {
        if (bingoButtons[slot] is not { IsAlive: true } button)
        {
            button = world.Find(CardBuilder.BingoButtonName(slot))?.GetComponent<Button>();
            bingoButtons[slot] = button;
        }
        return button;
    }

    private static NewGametest? CardIn(GameEvent round, int slot) =>
        round.ticket[slot].ActiveInHierarchy ? round.ticket[slot].GetComponentInChildren<NewGametest>() : null;
}
