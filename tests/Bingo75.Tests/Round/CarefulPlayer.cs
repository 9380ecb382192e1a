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
                if (HasNewLine(card))
                {
                    h.Claim(slot);
                    Claims++;
                }
            }
        }
    }

    /// <summary>Whether a claim now would report something, read from the card's marks and claim flags.</summary>
    public static bool HasNewLine(NewGametest card)
    {
        var t = card.myButtonTaken;
        for (var i = 0; i < 5; i++)
        {
            bool row = true, column = true;
            for (var j = 0; j < 5; j++)
            {
                row &= t[j, i];
                column &= t[i, j];
            }
            if ((row && !card.VerticalPattern[i]) || (column && !card.HorizontalPattern[i]))
            {
                return true;
            }
        }
        bool falling = true, rising = true;
        for (var i = 0; i < 5; i++)
        {
            falling &= t[i, i];
            rising &= t[4 - i, i];
        }
        var corners = t[0, 0] && t[4, 0] && t[0, 4] && t[4, 4];
        return (falling && !card.TopCross) || (rising && !card.BotCross) || (corners && !card.corner);
    }
}
