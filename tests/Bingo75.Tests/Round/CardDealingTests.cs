/*
 * Builds island rounds from fixed seeds and inspects the cards they show. The dealing tests first
 * run past the deal with Dealt, then read mybuttonInt, indexed by column and then row, and compare
 * it with the labels, the column ranges and the other cards. The layout tests need only one frame,
 * since they look at which cards exist and where they stand, not at their numbers.
 */
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Tests.Round;

public class CardDealingTests
{
    [Theory]
    [InlineData(1, 3)]
    [InlineData(4, 11)]
    [InlineData(4, 12345)]
    public void EveryShownCardDealsFiveDifferentNumbersPerColumnFromItsRangeCentreIncluded(int cards, int seed)
    {
        using var h = RoundKit.Island(cards, seed: seed);
        h.Dealt();
        for (var slot = 0; slot < cards; slot++)
        {
            var card = h.Card(slot);
            var seen = new HashSet<int>();
            for (var c = 0; c < 5; c++)
            {
                for (var r = 0; r < 5; r++)
                {
                    var n = card.mybuttonInt[c, r];
                    // Column c holds the fifteen numbers from 15c + 1: column 0 has 1 to 15,
                    // column 2 has 31 to 45, column 4 has 61 to 75.
                    Assert.InRange(n, (c * 15) + 1, (c * 15) + 15);
                    Assert.True(seen.Add(n), $"{n} dealt twice on card {slot}");
                    Assert.Equal(n.ToString(), card.Cell(c, r).GetComponentInChildren<Label>()!.Text);
                    Assert.Equal((c, r), card.Cell(c, r).GetComponent<ButtonClick>()!.cord);
                }
                // What is left to deal in the column is its range less the five dealt, still in order.
                var left = (c switch { 0 => card.brow, 1 => card.irow, 2 => card.nrow, 3 => card.grow, _ => card.orow });
                // Fifteen less five leaves ten in the middle column too, because its centre cell
                // uses up a number like the others.
                Assert.Equal(10, left.Count);
                Assert.Equal(left.Order(), left);
            }
            Assert.NotEqual(0, card.mybuttonInt[2, 2]);
        }
    }

    [Fact]
    public void CellsFollowTheTaggedOrderRowByRow()
    {
        using var h = RoundKit.Island(1);
        h.Dealt();
        var card = h.Card();
        var tagged = h.World.FindAllWithTag(CardBuilder.CellTag(0));
        Assert.Equal(25, tagged.Count);
        for (var k = 0; k < 25; k++)
        {
            // The tagged list runs along rows while Cell takes the column first: k = 7 is column
            // 2, row 1.
            Assert.Same(tagged[k], card.Cell(k % 5, k / 5));
        }
    }

    [Fact]
    public void TwoCardsDealIndependently()
    {
        using var h = RoundKit.Island(2);
        h.Dealt();
        var first = h.Card(0).mybuttonInt;
        var second = h.Card(1).mybuttonInt;
        // Cast flattens the five by five array, so the comparison goes cell by cell; the same
        // numbers in another arrangement would count as different.
        Assert.NotEqual(first.Cast<int>(), second.Cast<int>());
    }

    [Fact]
    public void CardsOfOneRoundShareANumberInACellAsOftenAsChanceWouldHaveIt()
    {
        // Two cards dealt each on its own hold the same number in a given cell one time in fifteen.
        const int rounds = 300;
        var same = 0;
        for (var seed = 1; seed <= rounds; seed++)
        {
            using var h = RoundKit.Island(4, seed: seed);
            h.Dealt();
            var cards = Enumerable.Range(0, 4).Select(slot => h.Card(slot).mybuttonInt).ToArray();
            for (var a = 0; a < 4; a++)
            {
                for (var b = a + 1; b < 4; b++)
                {
                    // Both arrays flatten in the same order, so Zip pairs the cells at the same
                    // column and row, and only a number shared in place is counted.
                    same += cards[a].Cast<int>().Zip(cards[b].Cast<int>()).Count(pair => pair.First == pair.Second);
                }
            }
        }
        // Four cards make six pairs of 25 cells, so 300 rounds give 45,000 comparisons, of which
        // 3,000 should match.
        var pairs = rounds * 25 * 6;
        var expected = pairs / 15.0;
        // The standard deviation of a binomial count, here about 53. Five of them either side
        // allow roughly 2,735 to 3,265, wide enough for chance but not for cards that copy or
        // avoid one another.
        var spread = Math.Sqrt(pairs * (1 / 15.0) * (14 / 15.0));
        Assert.InRange(same, expected - (5 * spread), expected + (5 * spread));
    }

    [Fact]
    public void OverManyRoundsEveryNumberOfEveryColumnGetsDealt()
    {
        var dealt = new HashSet<int>();
        // Stops as soon as all 75 have been seen. At most 48 cards are dealt, each taking a third
        // of every column, so a number that can be dealt is all but certain to turn up.
        for (var seed = 1; seed <= 12 && dealt.Count < 75; seed++)
        {
            using var h = RoundKit.Island(4, seed: seed);
            h.Dealt();
            for (var slot = 0; slot < 4; slot++)
            {
                dealt.UnionWith(h.Card(slot).mybuttonInt.Cast<int>());
            }
        }
        Assert.Equal(Enumerable.Range(1, 75), dealt.Order());
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(9, 4)]
    [InlineData(0, 0)]
    [InlineData(-2, 0)]
    public void TheControllerShowsAsManyCardsAsWerePaidFor(int stored, int shown)
    {
        // The stored count is held between 0 and 4: 9 shows four cards, and -2 shows none.
        using var h = RoundKit.Island(1, then: store => store.WriteInt(SaveKeys.TicketNumber, stored));
        h.Host.Frame();
        for (var slot = 0; slot < CardBuilder.Slots; slot++)
        {
            Assert.Equal(slot < shown, h.World.Find(CardBuilder.CardName(slot)) != null);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ShownCardsFitTheFrameBesideTheSidePanelWithCellsLargeEnoughToTap(int cards)
    {
        using var h = RoundKit.Island(cards);
        h.Host.Frame();
        var rects = Enumerable.Range(0, cards).Select(slot => h.World.Find(CardBuilder.CardName(slot))!.WorldRect).ToList();
        for (var slot = 0; slot < cards; slot++)
        {
            var rect = rects[slot];
            // The left bound is the side panel's width rather than 0, so a card may not slide
            // under the panel; the other bounds are the 1280 by 720 frame.
            Assert.True(rect.X >= HudBuilder.Width && rect.Right <= 1280f && rect.Y >= 0f && rect.Bottom <= 720f, $"card at {rect}");
            Assert.True(h.Card(slot).Cell(0, 0).WorldRect.Width >= 44f);
        }
        for (var i = 0; i < rects.Count; i++)
        {
            for (var j = i + 1; j < rects.Count; j++)
            {
                // An overlap needs both a width and a height, so cards that merely touch along an
                // edge pass.
                Assert.False(rects[i].Intersect(rects[j]) is { Width: > 0f, Height: > 0f }, $"cards {i} and {j} overlap");
            }
        }
    }
}
