using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Game.DevTools;

/// <summary>
/// The careful player of the classic card: a while after each call it taps the number if the card
/// shows it unmarked, and a while after a tap that made a line it presses the card's BINGO! button.
/// With automatic play on, the card marks and checks by itself and the player has nothing to do.
/// </summary>
/// <param name="world">The world whose round it plays.</param>
/// <param name="press">Presses a button; it may run frames.</param>
/// <param name="tapDelay">Seconds of game time from a call to the tap.</param>
/// <param name="claimDelay">Seconds from a tap that made a line to the press of BINGO!.</param>
public sealed class ClassicCarefulPlayer(World world, Action<Button> press, double tapDelay = 0, double claimDelay = 0)
{
    private GameManager? card;
    private int seenCall;
    private double tapAt = double.MaxValue;
    private double claimAt = double.MaxValue;

    /// <summary>Looks at the round and does what is due; called once a frame, before the frame runs.</summary>
    public void Play()
    {
        var round = world.Services.TryGet<GameEvent>();
        if (card is not { IsAlive: true })
        {
            card = world.FindBehaviour<GameManager>();
        }
        if (round == null || card == null || round.StopPlaying)
        {
            return;
        }
        var now = world.Time.Time;
        if (card.b1 != 0 && card.b1 != seenCall)
        {
            seenCall = card.b1;
            tapAt = now + tapDelay;
        }
        if (now >= tapAt)
        {
            tapAt = double.MaxValue;
            if (CellOf(card, seenCall) is Button cell)
            {
                press(cell);
                if (card.HasUnclaimedLine())
                {
                    claimAt = now + claimDelay;
                }
            }
        }
        if (now >= claimAt)
        {
            claimAt = double.MaxValue;
            if (world.Find(ClassicCardBuilder.CheckName)?.GetComponent<Button>() is Button check)
            {
                press(check);
            }
        }
    }

    /// <summary>The cell that shows the number, unless it is marked already.</summary>
    private static Button? CellOf(GameManager card, int number)
    {
        var shown = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        for (var k = 0; k < GameManager.Cells; k++)
        {
            var (r, c) = (k / 5, k % 5);
            if (card.texts[k]?.Text == shown && !card.myButtonsArray_bool[r, c])
            {
                return card.buttons[k];
            }
        }
        return null;
    }
}
