using System.Globalization;
using Bingo75.Game.Save;

namespace Bingo75.Tests.Save;

/// <summary>Rounds of the history made up for a test, and a row written out whole, for comparing rows field by field.</summary>
internal static class HistoryRows
{
    /// <summary>Ten rounds, won and lost every way, in the order they were played: W L W W W L L L W W.</summary>
    public static readonly RoundHistoryRow[] TenRounds =
    [
        Row(HistoryMode.Free, RoundOutcome.Won, patterns: [1], tooLate: 1, timeLeft: 50, coinsWon: 28, ticketsSpent: 3),
        Row(HistoryMode.Free, RoundOutcome.Clock, notCalledYet: 3, timeLeft: 0, ticketsSpent: 3),
        Row(HistoryMode.Challenge, RoundOutcome.Won, patterns: [6, 1], noNewLine: 1, timeLeft: 30, coinsWon: 56, ticketsSpent: 6),
        Row(HistoryMode.Challenge, RoundOutcome.Won, patterns: [1, 1, 13, 13], tooLate: 2, timeLeft: 70, coinsWon: 112, ticketsSpent: 6),
        Row(HistoryMode.Island, RoundOutcome.Won, patterns: [2, 13], timeLeft: 10, coinsWon: 56, ticketsSpent: 12),
        Row(HistoryMode.Challenge, RoundOutcome.Home, timeLeft: 100, ticketsSpent: 6),
        Row(HistoryMode.Island, RoundOutcome.Penalty, patterns: [13], notCalledYet: 1, timeLeft: -2, ticketsSpent: 12),
        Row(HistoryMode.Classic, RoundOutcome.Balls, noNewLine: 4, timeLeft: 40, ticketsSpent: 3),
        Row(HistoryMode.Classic, RoundOutcome.Won, patterns: [11], tooLate: 1, notCalledYet: 1, noNewLine: 1, timeLeft: 90, coinsWon: 28, ticketsSpent: 3),
        Row(HistoryMode.Island, RoundOutcome.Won, patterns: [1, 6], timeLeft: 20, coinsWon: 56, ticketsSpent: 0),
    ];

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
