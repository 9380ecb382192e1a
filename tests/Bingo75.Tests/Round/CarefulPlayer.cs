using Bingo75.Game.Round;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Round;

/// <summary>
/// A player who never slips: as each ball is called it taps the number on every card it plays,
/// and it claims a card as soon as the card holds a completed line it has not claimed.
/// </summary>
internal sealed class CarefulPlayer(GameHarness h)
{
    private int lastCall;

    public int Taps { get; private set; }

    public int Claims { get; private set; }

    /// <summary>Plays until the round is over; true when it was won.</summary>
    public bool PlayRound(double maxSeconds = 600)
    {
        h.Started();
        var round = h.Round();
        var frames = (int)(maxSeconds * 60);
        for (var i = 0; i < frames && !round.StopPlaying; i++)
        {
            Respond();
            h.Host.Frame();
        }
        return round.StopPlaying && round.winingPanel!.ActiveSelf;
    }

    private void Respond()
    {
        var call = h.Caller().ballNumber;
        if (call == 0 || call == lastCall)
        {
            return;
        }
        lastCall = call;
        for (var slot = 0; slot < h.Round().ticketnumebr && slot < h.Round().ticket.Length; slot++)
        {
            var card = h.Card(slot);
            if (card.Find(call) is (int c, int r))
            {
                h.Tap(card, c, r);
                Taps++;
                if (card.HasUnclaimedPattern())
                {
                    h.Claim(slot);
                    Claims++;
                }
            }
        }
    }
}
