/*
 * Checks the numbers that the classic card deals, over fixed seeds so that each run sees the same
 * cards. ClassicKit.Quiet returns a card already dealt, and the tests read it through NumberAt and
 * the per-column taken flags. One test checks the rules for a single card; the other adds up
 * thirty deals to show their bias.
 */
using Bingo75.Game.Round;

namespace Bingo75.Tests.Round;

public class ClassicDealingTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 24)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void EveryDealtCardHoldsTwentyFiveDifferentNumbersFiveFromEachColumnsRange(int seed)
    {
        using var h = ClassicKit.Quiet(seed);
        var card = h.ClassicCard();
        var numbers = new HashSet<int>();
        for (var c = 0; c < 5; c++)
        {
            var column = new List<int>();
            for (var r = 0; r < 5; r++)
            {
                column.Add(card.NumberAt(r, c));
            }
            // Column c holds 15c + 1 to 15c + 15, so column 2 runs from 31 to 45.
            Assert.All(column, n => Assert.InRange(n, (15 * c) + 1, (15 * c) + 15));
            numbers.UnionWith(column);
            // The column's dealt flags agree with its labels.
            var (first, taken) = (15 * c + 1, TakenOf(card, c));
            // Flag i stands for the number first + i: in column 1, flag 4 is 20. The labels are
            // sorted because only the flags come in ascending order.
            Assert.Equal(column.Order(), Enumerable.Range(0, 15).Where(i => taken[i]).Select(i => first + i));
        }
        Assert.Equal(25, numbers.Count);
        Assert.Equal(1, card.myButtonsArray_bool.Cast<bool>().Count(mark => mark));
        Assert.True(card.myButtonsArray_bool[2, 2]);
        Assert.Same(card.texts[(5 * 3) + 1], card.IrowText[3]);
    }

    [Fact]
    public void TheDealFavoursTheLowNumbersOfEachRange()
    {
        var low = 0;
        var high = 0;
        for (var seed = 100; seed < 130; seed++)
        {
            using var h = ClassicKit.Quiet(seed);
            var card = h.ClassicCard();
            for (var k = 0; k < GameManager.Cells; k++)
            {
                // Gives the place within the column's range, from 0 to 14: 48 in column 3 gives 47
                // % 15 = 2, a low one.
                var place = (card.NumberAt(k / 5, k % 5) - 1) % 15;
                low += place < 5 ? 1 : 0;
                high += place >= 10 ? 1 : 0;
            }
        }
        // Each row's scan takes a number on a roll of 2 in 6 as it goes up the range.
        Assert.True(low > 2 * high, $"{low} numbers from the bottom third of their range, {high} from the top third");
    }

    private static bool[] TakenOf(GameManager card, int c) =>
        c switch { 0 => card.Brow_taken, 1 => card.Irow_taken, 2 => card.Nrow_taken, 3 => card.Grow_taken, _ => card.Orow_taken };
}
