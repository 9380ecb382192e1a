namespace Bingo75.Game.Save;

/// <summary>
/// The player's record over every round of the history, as the statistics panel shows it. Each figure
/// is worked out by the history's own queries when asked for, never kept as a count of its own.
/// </summary>
/// <param name="Modes">One entry for every mode, in the order of <see cref="HistoryMode"/>, played or not.</param>
/// <param name="CurrentStreak">Won rounds since the last round that was not won.</param>
/// <param name="BestTimeLeft">The most seconds left in a won round; null before the first win.</param>
/// <param name="MedianTimeLeft">The middle of the seconds left in the won rounds (the mean of the two middle ones for an even count); null before the first win.</param>
/// <param name="Claims">Every pattern id from 1 to 13 with the times it was claimed, in the order of the ids.</param>
/// <param name="Latest">Up to the 30 latest rounds, oldest first.</param>
public sealed record RoundFigures(
    IReadOnlyList<ModeFigures> Modes,
    int CurrentStreak,
    int BestStreak,
    int? BestTimeLeft,
    double? MedianTimeLeft,
    double BingosPerRound,
    IReadOnlyList<PatternClaims> Claims,
    double TooLatePerRound,
    double NotCalledYetPerRound,
    double NoNewLinePerRound,
    long CoinsWon,
    long TicketsSpent,
    IReadOnlyList<RecentRound> Latest)
{
    /// <summary>How many of the latest rounds the figures chart.</summary>
    public const int LatestCount = 30;

    public int Played => Modes.Sum(mode => mode.Played);

    public int Won => Modes.Sum(mode => mode.Won);

    /// <summary>Won rounds out of those played, 0 to 1; 0 before the first round.</summary>
    public double WinRate => Played == 0 ? 0 : (double)Won / Played;

    /// <summary>The pattern claimed most often, the lowest id among equals; null before the first round.</summary>
    public PatternClaims? MostClaimed => Played == 0 ? null : Claims.OrderByDescending(claims => claims.Times).ThenBy(claims => claims.PatternId).First();

    /// <summary>The pattern claimed least often, never claimed included, the lowest id among equals; null before the first round.</summary>
    public PatternClaims? LeastClaimed => Played == 0 ? null : Claims.OrderBy(claims => claims.Times).ThenBy(claims => claims.PatternId).First();

    public ModeFigures Of(HistoryMode mode) => Modes[(int)mode];
}
