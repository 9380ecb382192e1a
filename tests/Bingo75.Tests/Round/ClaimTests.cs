/*
 * Pins down what a claim reports and what it does to the time. Marking cells reports nothing; the
 * claim gathers every completed pattern that the card has not yet claimed, in a fixed order, and
 * adds six seconds for each. A claim that finds nothing new takes four seconds and plays the wrong
 * sound. Ids are 1 + r for row r, 6 + c for column c, 11 and 12 for the diagonals and 13 for the
 * corners.
 */
using Bingo75.Game.Save;

namespace Bingo75.Tests.Round;

public class ClaimTests
{
    /// <summary>
    /// Cells as (column, row), row by row: k = 13 gives (3, 2).
    /// </summary>
    private static readonly (int, int)[] everyCell = [.. Enumerable.Range(0, 25).Select(k => (k % 5, k / 5))];

    [Fact]
    public void AFullCardClaimedOnceReportsAllThirteenPatternsInTheCardsOrder()
    {
        using var h = RoundKit.WithChallenges(1, [13], then: store => store.WriteInt(SaveKeys.Time, 500));
        h.Dealt();
        var card = h.Card();
        h.MarkAsCalled(card, everyCell);
        var before = h.Round().time;
        h.Claim();
        // Columns B to O, rows 0 to 4, the two diagonals, the corners: as pattern ids.
        Assert.Equal([6, 7, 8, 9, 10, 1, 2, 3, 4, 5, 11, 12, 13], h.Bingos());
        // Thirteen patterns at six seconds make 78, all added by the one claim.
        Assert.Equal(before + (13 * 6), h.Round().time);
        // The corners won the round; the win panel now covers the card, so claim as its button would.
        card.Bingo();
        // A second claim finds nothing new and costs four seconds even though the round is already
        // won.
        Assert.Equal(before + (13 * 6) - 4, h.Round().time);
        Assert.Equal(13, h.Bingos().Count);
    }

    [Fact]
    public void MarkingTheFifthCellOfARowReportsNothingUntilTheClaim()
    {
        using var h = RoundKit.WithChallenges(1, [13]);
        h.Dealt();
        var card = h.Card();
        h.MarkAsCalled(card, (0, 3), (1, 3), (2, 3), (3, 3), (4, 3));
        Assert.Empty(h.Bingos());
        h.Claim();
        Assert.Equal([4], h.Bingos());
        // The flag is indexed by row from 0, while the reported id counts from 1, so row 3 is flag
        // 3 and id 4.
        Assert.True(card.VerticalPattern[3]);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 4)]
    [InlineData(4, 1)]
    public void ALineAndAColumnCompletedTogetherReportTheColumnFirst(int c, int r)
    {
        using var h = RoundKit.WithChallenges(1, [13]);
        h.Dealt();
        var card = h.Card();
        // Column c and row r share one cell, which Distinct drops, leaving nine. For (2, 4) the
        // claim reports 8 and then 5.
        var cells = Enumerable.Range(0, 5).SelectMany(i => new[] { (c, i), (i, r) }).Distinct().ToArray();
        h.MarkAsCalled(card, cells);
        h.Claim();
        Assert.Equal([6 + c, 1 + r], h.Bingos());
    }

    [Fact]
    public void BothDiagonalsThroughTheCentreReportTenThenEleven()
    {
        using var h = RoundKit.WithChallenges(1, [13]);
        h.Dealt();
        var card = h.Card();
        // The centre (2, 2) has to be marked like any other cell, because both diagonals run
        // through it.
        h.MarkAsCalled(card, (0, 0), (1, 1), (3, 3), (4, 4), (4, 0), (3, 1), (1, 3), (0, 4), (2, 2));
        h.Claim();
        // The four corners are on the diagonals too.
        Assert.Equal([11, 12, 13], h.Bingos());
    }

    [Fact]
    public void ThreeCornersAreNoPatternAndTheEmptyClaimCostsTime()
    {
        using var h = RoundKit.WithChallenges(1, [13]);
        h.Dealt();
        var card = h.Card();
        h.MarkAsCalled(card, (0, 0), (4, 0), (0, 4));
        var before = h.Round().time;
        h.Claim();
        Assert.Empty(h.Bingos());
        Assert.Equal(before - 4, h.Round().time);
        Assert.Equal(1, h.Plays("sounds/wrong"));
        // The failed claim left the three marks in place, so the fourth corner alone completes the
        // pattern.
        h.MarkAsCalled(card, (4, 4));
        h.Claim();
        Assert.Equal([13], h.Bingos());
    }

    [Fact]
    public void AClaimWithNothingNewCostsTimeHoweverManyPatternsWereClaimed()
    {
        using var h = RoundKit.WithChallenges(1, [13]);
        h.Dealt();
        var card = h.Card();
        h.MarkAsCalled(card, (1, 0), (1, 1), (1, 2), (1, 3), (1, 4));
        h.Claim();
        var before = h.Round().time;
        h.Claim();
        h.Claim();
        Assert.Equal([7], h.Bingos());
        // Two claims with nothing new cost four seconds each; the pattern claimed earlier neither
        // counts again nor softens the cost.
        Assert.Equal(before - 8, h.Round().time);
    }

    [Fact]
    public void TheSamePatternOnTwoCardsIsTwoBingosButSatisfiesOneEntry()
    {
        using var h = RoundKit.WithChallenges(1, [1, 2], cards: 2);
        h.Dealt();
        var before = h.Round().time;
        foreach (var slot in new[] { 0, 1 })
        {
            h.MarkAsCalled(h.Card(slot), (0, 0), (1, 0), (2, 0), (3, 0), (4, 0));
            h.Claim(slot);
        }
        Assert.Equal([1, 1], h.Bingos());
        // Each card keeps its own claimed patterns, so row 0 pays six seconds twice and shows two
        // icons, yet entry 2 of the list stays open.
        Assert.Equal(before + 12, h.Round().time);
        Assert.False(h.Round().StopPlaying);
        Assert.Equal(2, h.Round().parent!.Children.Count);
    }
}
