namespace Bingo75.Game.Round;

/// <summary>
/// How many numbers a card's nearest line still needs: the fewest unmarked cells of any of its 13
/// patterns not yet claimed (rows, letter columns, both diagonals, the four corners). 0 means a claim
/// now would score; <see cref="AllClaimed"/> that every pattern of the card is claimed.
/// </summary>
public static class LinesToGo
{
    public const int AllClaimed = -1;

    public static int Nearest(NewGametest card)
    {
        var taken = card.myButtonTaken;
        var best = int.MaxValue;
        for (var i = 0; i < 5; i++)
        {
            if (!card.VerticalPattern[i])
            {
                best = Math.Min(best, Missing(taken, i, falling: null, row: true));
            }
            if (!card.HorizontalPattern[i])
            {
                best = Math.Min(best, Missing(taken, i, falling: null, row: false));
            }
        }
        if (!card.TopCross)
        {
            best = Math.Min(best, Missing(taken, 0, falling: true, row: false));
        }
        if (!card.BotCross)
        {
            best = Math.Min(best, Missing(taken, 0, falling: false, row: false));
        }
        if (!card.corner)
        {
            var corners = (taken[0, 0] ? 0 : 1) + (taken[4, 0] ? 0 : 1) + (taken[0, 4] ? 0 : 1) + (taken[4, 4] ? 0 : 1);
            best = Math.Min(best, corners);
        }
        return best == int.MaxValue ? AllClaimed : best;
    }

    /// <summary>Unmarked cells of row or letter column i, or of a diagonal when <paramref name="falling"/> is given.</summary>
    private static int Missing(bool[,] taken, int i, bool? falling, bool row)
    {
        var missing = 0;
        for (var k = 0; k < 5; k++)
        {
            var (c, r) = falling switch
            {
                true => (k, k),
                false => (4 - k, k),
                null => row ? (k, i) : (i, k),
            };
            missing += taken[c, r] ? 0 : 1;
        }
        return missing;
    }
}
