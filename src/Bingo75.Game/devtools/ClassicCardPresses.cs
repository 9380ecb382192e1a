using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Game.DevTools;

/// <summary>
/// The careful player's presses on the classic card: the cell that shows the number, and the card's
/// BINGO! button once a line is complete. With automatic play on, the card marks and checks by itself
/// and leaves nothing to press.
/// </summary>
internal sealed class ClassicCardPresses(World world, Action<Button> press) : ICardPresses
{
    private GameManager? card;

    public void Tap(int number, bool claimAtOnce)
    {
        var shown = Card();
        if (shown == null || CellOf(shown, number) is not Button cell)
        {
            return;
        }
        press(cell);
        if (claimAtOnce)
        {
            Claim();
        }
    }

    public void Claim()
    {
        if (Card()?.HasUnclaimedLine() == true && world.Find(ClassicCardBuilder.CheckName)?.GetComponent<Button>() is Button check)
        {
            press(check);
        }
    }

    private GameManager? Card()
    {
        if (card is not { IsAlive: true })
        {
            card = world.FindBehaviour<GameManager>();
        }
        return card;
    }

    /// <summary>The cell that shows the number, unless it is marked already.</summary>
    private static Button? CellOf(GameManager card, int number)
    {
        var shown = NumberText.Of(number);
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
