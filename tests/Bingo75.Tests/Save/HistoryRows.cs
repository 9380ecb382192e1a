using System.Globalization;
using Bingo75.Game.Save;

namespace Bingo75.Tests.Save;

/// <summary>Rounds of the history made up for a test, and a row written out whole, for comparing rows field by field.</summary>
internal static class HistoryRows
{
    public static RoundHistoryRow Row(HistoryMode mode = HistoryMode.Free, RoundOutcome outcome = RoundOutcome.Won, int cards = 1,
        int[]? challenges = null, int[]? patterns = null, int tooLate = 0, int notCalledYet = 0, int noNewLine = 0, int timeLeft = 60,
        int coinsWon = 0, int ticketsSpent = 3, int levelBefore = 0, int levelAfter = 0)
    {
        patterns ??= outcome == RoundOutcome.Won ? [1] : [];
        return new(mode, outcome, cards, challenges ?? [], patterns.Length, patterns, tooLate, notCalledYet, noNewLine, timeLeft,
            coinsWon, ticketsSpent, levelBefore, levelAfter);
    }

    /// <summary>Every field of the row, the lists' entries and the moment included.</summary>
    public static string Describe(RoundHistoryRow row) => string.Join(
        " ",
        row.When.ToUniversalTime().ToString("u", CultureInfo.InvariantCulture), row.Mode, row.Outcome, row.Cards,
        "[" + string.Join(",", row.Challenges) + "]", row.Bingos, "[" + string.Join(",", row.Patterns) + "]",
        row.TooLate, row.NotCalledYet, row.NoNewLine, row.TimeLeft, row.CoinsWon, row.TicketsSpent, row.LevelBefore, row.LevelAfter);

    public static IEnumerable<string> Describe(IEnumerable<RoundHistoryRow> rows) => rows.Select(Describe);
}
