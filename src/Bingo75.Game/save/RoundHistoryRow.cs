namespace Bingo75.Game.Save;

/// <summary>
/// One finished round as the round history keeps it. The lists are the round's own, not copies: a row
/// is made at the round's end and written at once, so making it allocates nothing.
/// </summary>
/// <param name="Challenges">The patterns the round had to claim (pattern ids); empty in free play and the classic game, which any line wins.</param>
/// <param name="Patterns">The pattern id of every bingo claimed, in order, repeats included.</param>
/// <param name="TooLate">Taps on a number called before the recent calls.</param>
/// <param name="NotCalledYet">Taps on a number not called.</param>
/// <param name="NoNewLine">Claims that found no new line.</param>
/// <param name="TimeLeft">Seconds on the clock when the round ended.</param>
/// <param name="CoinsWon">Coins the round kept: those of a won round's bingos; none for any other end.</param>
/// <param name="TicketsSpent">Tickets the entry took for this round: none for a round played again, which is free.</param>
public readonly record struct RoundHistoryRow(
    HistoryMode Mode,
    RoundOutcome Outcome,
    int Cards,
    IReadOnlyList<int> Challenges,
    int Bingos,
    IReadOnlyList<int> Patterns,
    int TooLate,
    int NotCalledYet,
    int NoNewLine,
    int TimeLeft,
    int CoinsWon,
    int TicketsSpent,
    int LevelBefore,
    int LevelAfter)
{
    /// <summary>When the round ended, to the second; the store stamps it as it keeps the row.</summary>
    public DateTimeOffset When { get; init; }

    public bool Won => Outcome == RoundOutcome.Won;
}
