/*
 * Taps cells of the classic card and checks the mark, the time, the sound and the recorded reason
 * that follow. Most tests start from ClassicKit.Quiet, where the card is dealt, the draws are put
 * off and the clock is held, so any change of time comes from a tap or a check. Calls are then
 * made by hand: Called shifts only the card's recent calls, while the feed's Announce is used
 * where the reason for a slip matters.
 */
using Bingo75.Engine.UI;
using Bingo75.Game.Round;

namespace Bingo75.Tests.Round;

public class ClassicMarkingTests
{
    /// <summary>Six numbers of the card, the cell tapped being the one called that many calls ago.</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void ATapMarksOnlyANumberAmongTheFiveLatestCalls(int callsAgo, bool marks)
    {
        using var h = ClassicKit.Quiet();
        var card = h.ClassicCard();
        (int R, int C)[] cells = [(0, 0), (1, 1), (3, 3), (4, 4), (0, 4), (4, 0)];
        // Oldest first: the cell called callsAgo calls ago comes callsAgo − 1 places from the end.
        card.Called([.. cells.Select(cell => card.NumberAt(cell.R, cell.C))]);
        // The calls were made in list order, so 1 picks the last cell, (4, 0), and 6 picks the
        // first, (0, 0), which five later calls have pushed out of the recent ones.
        var (r, c) = cells[cells.Length - callsAgo];
        var before = h.Round().time;

        h.TapCell(r, c);

        Assert.Equal(marks, card.myButtonsArray_bool[r, c]);
        Assert.Equal(before + (marks ? GameEvent.TimeBonus : -GameEvent.TimePenalty), h.Round().time);
        Assert.Equal(marks ? 1 : 0, h.Plays(ClassicKit.Nice));
        Assert.Equal(marks ? 0 : 1, h.Plays(ClassicKit.Wrong));
        var face = card.buttons[(5 * r) + c]!.gameObject.GetComponent<Image>()!;
        Assert.Equal(marks ? card.bingoColor : card.buttons[0]!.gameObject.GetComponent<Image>()!.Color, face.Color);
        Assert.Equal(marks ? card.textColor : card.texts[0]!.Color, card.myButtonsText[r, c]!.Color);
    }

    [Fact]
    public void EachSlipOnTheClassicCardIsKeptByItsReason()
    {
        using var h = ClassicKit.Quiet();
        var card = h.ClassicCard();
        var feed = h.Host.Single<CallFeed>();
        // Announced first and then followed by five others, this number has been called but is no
        // longer recent, which is what makes its tap too late.
        feed.Announce(card, card.NumberAt(0, 0));
        foreach (var later in new[] { 71, 72, 73, 74, 75 })
        {
            feed.Announce(card, later);
        }

        h.TapCell(0, 0);
        // This cell's number was not announced at all, so both taps count as not called yet; a
        // repeated slip is recorded again.
        h.TapCell(1, 0);
        h.TapCell(1, 0);
        // No line is complete, so the check itself is the slip.
        h.CheckLines();

        var record = h.Host.Single<RoundRecord>();
        Assert.Equal((1, 2, 1), (record.Penalties(PenaltyReason.TooLate), record.Penalties(PenaltyReason.NotCalledYet), record.Penalties(PenaltyReason.NoNewLine)));
    }

    [Fact]
    public void BeforeTheDealEveryTapCostsTime()
    {
        using var h = ClassicKit.Classic();
        // One frame shows the card but stops short of the deal, a tenth of a second in; the empty
        // text at the end confirms that both taps came before it.
        h.Host.Frame();
        var before = h.Round().time;
        h.TapCell(0, 0);
        h.TapCell(4, 4);
        Assert.Equal(before - (2 * GameEvent.TimePenalty), h.Round().time);
        Assert.Equal(2, h.Plays(ClassicKit.Wrong));
        Assert.Equal("", h.ClassicCard().texts[0]!.Text);
    }

    [Fact]
    public void AMarkedCellTakesTapsFreeWhileItsNumberIsRecentAndCostsTimeOnceItIsNot()
    {
        using var h = ClassicKit.Quiet();
        var card = h.ClassicCard();
        h.MarkAsCalled((1, 3));
        var before = h.Round().time;

        h.TapCell(1, 3);
        Assert.Equal(before, h.Round().time);
        // The one nice sound is from the marking; the second tap is free but earns neither a sound
        // nor a bonus.
        Assert.Equal(1, h.Plays(ClassicKit.Nice));

        // Each call shifts the five recent places by one, so five zeros push the cell's number out
        // of all of them.
        card.Called(0, 0, 0, 0, 0);
        h.TapCell(1, 3);
        Assert.Equal(before - GameEvent.TimePenalty, h.Round().time);
        Assert.Equal(1, h.Plays(ClassicKit.Wrong));
        // The penalty takes time only; the mark stays.
        Assert.True(card.myButtonsArray_bool[1, 3]);
    }

    [Fact]
    public void TheFreeCentreIsMarkedFromTheDealShowsItsMarkAndTakesNoTaps()
    {
        using var h = ClassicKit.Quiet();
        var card = h.ClassicCard();
        var centre = card.myButtonsArray[2, 2]!;
        // Counted before the tap, so the single mark can only come from the deal.
        var marked = card.myButtonsArray_bool.Cast<bool>().Count(mark => mark);

        h.TapCell(2, 2);

        Assert.Equal(1, marked);
        Assert.True(card.myButtonsArray_bool[2, 2]);
        Assert.Equal(card.bingoColor, centre.gameObject.GetComponent<Image>()!.Color);
        Assert.False(centre.Interactable);
        // The centre's button is not interactable, so the tap costs nothing although no call
        // matches it.
        Assert.Equal(0, h.Plays(ClassicKit.Wrong));
        Assert.NotEqual("", card.myButtonsText[2, 2]!.Text);
    }

    [Fact]
    public void ACallThatIsNotOnTheCardMarksNothing()
    {
        using var h = ClassicKit.Quiet();
        var card = h.ClassicCard();
        // The card has 25 cells for 75 numbers, so one that is not on it can always be found.
        var absent = Enumerable.Range(1, 75).First(n => card.Where(n) == null);
        card.Called(absent);
        for (var k = 0; k < 25; k++)
        {
            // Cell 12 is the centre, row 2 and column 2, which takes no taps; leaving it out gives
            // the 24 penalties expected below.
            if (k != 12)
            {
                h.TapCell(k / 5, k % 5);
            }
        }
        // The one mark left is the free centre's.
        Assert.Equal(1, card.myButtonsArray_bool.Cast<bool>().Count(mark => mark));
        Assert.Equal(24, h.Plays(ClassicKit.Wrong));
    }
}
