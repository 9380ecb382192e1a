/*
 * Taps cells of dealt cards and checks which taps are accepted, what an accepted mark changes on
 * the cell, and what a wrong one costs. Some tests set the caller's latest number themselves,
 * directly or through MarkAsCalled, while the test of the seven-call window lets real calls come
 * in through NextCall. Time, the count of wrong sounds and the card's taken flags are the shared
 * evidence. Taps are made only after the needed cells are dealt, except where an undealt cell is
 * the point.
 */
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Tests.Round;

public class MarkingTests
{
    private const string Wrong = "sounds/wrong";

    [Fact]
    public void BeforeTheFirstCallEveryTapIsAWrongTapThatCostsFourSeconds()
    {
        using var h = RoundKit.Island(1);
        h.Dealt();
        var card = h.Card();
        var before = h.Round().time;
        h.Tap(card, 0, 0);
        h.Tap(card, 2, 2);
        h.Tap(card, 2, 2);
        // Three taps at four seconds each. The second tap on (2, 2) costs as much as the first,
        // and the centre is not given away free.
        Assert.Equal(before - 12, h.Round().time);
        Assert.Equal(3, h.Plays(Wrong));
        Assert.DoesNotContain(true, card.myButtonTaken.Cast<bool>());
        Assert.Equal("- 4", h.Round().timeranimation_text!.Text);
        Assert.Equal(h.Round().negative, h.Round().timeranimation_text!.Color);
    }

    [Fact]
    public void ATapOnACellNotDealtYetIsAWrongTapOnThatCellAndMarksNothing()
    {
        using var h = RoundKit.Island(1);
        // Stops the deal early: the first cell has its number while the last still holds 0, which
        // marks a cell as undealt.
        h.Host.RunUntil(() => h.Card().mybuttonInt[0, 0] != 0, 1);
        var card = h.Card();
        Assert.Equal(0, card.mybuttonInt[4, 4]);
        // The first cell's number is a live call, so a tap that landed there would mark it.
        h.Caller().b1 = card.mybuttonInt[0, 0];
        var before = h.Round().time;
        h.Tap(card, 4, 4);
        Assert.Equal(before - 4, h.Round().time);
        Assert.Equal(1, h.Plays(Wrong));
        Assert.DoesNotContain(true, card.myButtonTaken.Cast<bool>());
        Assert.Null(card.Cell(0, 0).FindChild(CardMarkTemplate.Name));
    }

    [Fact]
    public void AcceptedMarkStampsTheCellAndCostsNothing()
    {
        using var h = RoundKit.Island(1);
        h.Dealt();
        var card = h.Card();
        var before = h.Round().time;
        h.MarkAsCalled(card, (3, 1));
        var cell = card.Cell(3, 1);
        Assert.False(cell.GetComponent<Button>()!.Interactable);
        Assert.Equal(card.enabledFont, card.myButtonText[3, 1]!.Color);
        var mark = cell.GetComponent<ButtonClick>()!.img!;
        Assert.True(mark.ActiveSelf);
        Assert.Equal("bingobg/bg", mark.GetComponent<Image>()!.Sprite!.Path);
        Assert.NotNull(cell.FindChild(CardMarkTemplate.Name));
        Assert.Equal(before, h.Round().time);
        Assert.Equal(0, h.Plays(Wrong));
        // The cell below keeps the unmarked colour, so the change is limited to the tapped cell.
        Assert.Equal(card.disabledFont, card.myButtonText[3, 2]!.Color);
    }

    [Fact]
    public void TappingAMarkedCellDoesNothingAndCostsNothing()
    {
        using var h = RoundKit.Island(1);
        h.Dealt();
        var card = h.Card();
        h.MarkAsCalled(card, (0, 4));
        var before = h.Round().time;
        h.Tap(card, 0, 4);
        // Calls the card's check directly as well, since the marked cell's button is no longer
        // interactable and a tap alone might not get that far.
        card.ButtonCheck(null, (0, 4));
        Assert.Equal(before, h.Round().time);
        Assert.Equal(0, h.Plays(Wrong));
        Assert.Single(card.Cell(0, 4).Children, child => child.Name == CardMarkTemplate.Name);
    }

    [Fact]
    public void TheSeventhLatestCallCanBeMarkedButNotOneCallLater()
    {
        // The long clock leaves time for the many calls waited for below, and four cards make it
        // likelier that a call is on one of them.
        using var h = RoundKit.Island(4, then: store => store.WriteInt(SaveKeys.Time, 1000));
        h.Started();
        var cards = Enumerable.Range(0, 4).Select(h.Card).ToList();
        var (keep, keepCell) = NextCallOnACard(h, cards);
        // The chosen call starts as the latest, b1; six more calls push it to b7, the oldest place
        // that can still be marked.
        for (var i = 0; i < 6; i++)
        {
            h.NextCall();
        }
        Assert.Equal(keep.mybuttonInt[keepCell.C, keepCell.R], h.Caller().b7);
        h.Tap(keep, keepCell.C, keepCell.R);
        Assert.True(keep.myButtonTaken[keepCell.C, keepCell.R]);
        Assert.Equal(0, h.Plays(Wrong));

        var (late, lateCell) = NextCallOnACard(h, cards);
        // A seventh call pushes the number out past b7, so the same kind of tap is now refused and
        // costs one wrong sound.
        for (var i = 0; i < 7; i++)
        {
            h.NextCall();
        }
        h.Tap(late, lateCell.C, lateCell.R);
        Assert.False(late.myButtonTaken[lateCell.C, lateCell.R]);
        Assert.Equal(1, h.Plays(Wrong));
    }

    [Fact]
    public void ATapOnOneCardMarksNothingOnAnother()
    {
        using var h = RoundKit.Island(2);
        h.Dealt();
        var (first, second) = (h.Card(0), h.Card(1));
        h.MarkAsCalled(first, (1, 1), (4, 3));
        Assert.DoesNotContain(true, second.myButtonTaken.Cast<bool>());
        Assert.Equal(2, first.myButtonTaken.Cast<bool>().Count(t => t));
    }

    /// <summary>
    /// Draws calls until one is on a card and unmarked, and returns that card and cell with the
    /// call still the latest. Callers count further calls from that point. The loop has no limit of
    /// its own, so it relies on such a number still being left to call.
    /// </summary>
    private static (NewGametest Card, (int C, int R) Cell) NextCallOnACard(Support.GameHarness h, List<NewGametest> cards)
    {
        while (true)
        {
            var call = h.NextCall();
            foreach (var card in cards)
            {
                if (card.Find(call) is (int, int) cell && !card.myButtonTaken[cell.Item1, cell.Item2])
                {
                    return (card, cell);
                }
            }
        }
    }
}
