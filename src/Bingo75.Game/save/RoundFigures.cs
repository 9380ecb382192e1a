namespace Bingo75.Game.Save;

/// <summary>
/// The player's record over every round of the history, as the statistics panel shows it. Each figure
/// is worked out by the history's own queries when asked for, never kept as a count of its own. A
/// history keeps one of these and fills it again at each read, so opening the panel makes nothing new:
/// what a read gave stands until the next read of the same history.
/// </summary>
public sealed class RoundFigures
{
    /// <summary>How many of the latest rounds the figures chart.</summary>
    public const int LatestCount = 30;

    private static readonly int modeCount = Enum.GetValues<HistoryMode>().Length;

    // Room for the game's 13 pattern ids, made with the history.
    private const int ClaimsRoom = 16;

    private readonly ModeFigures[] modes = new ModeFigures[modeCount];
    private readonly List<PatternClaims> claims = new(ClaimsRoom);
    private readonly List<RecentRound> latest = new(LatestCount);

    internal RoundFigures() => Clear(0);

    /// <summary>One entry for every mode, in the order of <see cref="HistoryMode"/>, played or not.</summary>
    public IReadOnlyList<ModeFigures> Modes => modes;

    /// <summary>Won rounds since the last round that was not won.</summary>
    public int CurrentStreak { get; internal set; }

    public int BestStreak { get; internal set; }

    /// <summary>The most seconds left in a won round; null before the first win.</summary>
    public int? BestTimeLeft { get; internal set; }

    /// <summary>The middle of the seconds left in the won rounds (the mean of the two middle ones for an even count); null before the first win.</summary>
    public double? MedianTimeLeft { get; internal set; }

    public double BingosPerRound { get; internal set; }

    /// <summary>Every pattern id from 1 to 13 with the times it was claimed, in the order of the ids.</summary>
    public IReadOnlyList<PatternClaims> Claims => claims;

    public double TooLatePerRound { get; internal set; }

    public double NotCalledYetPerRound { get; internal set; }

    public double NoNewLinePerRound { get; internal set; }

    public long CoinsWon { get; internal set; }

    public long TicketsSpent { get; internal set; }

    /// <summary>Up to the 30 latest rounds, oldest first.</summary>
    public IReadOnlyList<RecentRound> Latest => latest;

    public int Played => Sum(won: false);

    public int Won => Sum(won: true);

    /// <summary>Won rounds out of those played, 0 to 1; 0 before the first round.</summary>
    public double WinRate => Played == 0 ? 0 : (double)Won / Played;

    /// <summary>The pattern claimed most often, the lowest id among equals; null before the first round.</summary>
    public PatternClaims? MostClaimed => Played == 0 ? null : Pick(most: true);

    /// <summary>The pattern claimed least often, never claimed included, the lowest id among equals; null before the first round.</summary>
    public PatternClaims? LeastClaimed => Played == 0 ? null : Pick(most: false);

    public ModeFigures Of(HistoryMode mode) => modes[(int)mode];

    /// <summary>The figures of a history with no rounds: every mode and pattern id there, with nothing.</summary>
    internal void Clear(int patternIds)
    {
        for (var i = 0; i < modes.Length; i++)
        {
            modes[i] = new ModeFigures((HistoryMode)i, 0, 0, 0);
        }
        (CurrentStreak, BestStreak, BestTimeLeft, MedianTimeLeft, BingosPerRound) = (0, 0, null, null, 0);
        (TooLatePerRound, NotCalledYetPerRound, NoNewLinePerRound, CoinsWon, TicketsSpent) = (0, 0, 0, 0, 0);
        claims.Clear();
        for (var id = 1; id <= patternIds; id++)
        {
            claims.Add(new PatternClaims(id, 0));
        }
        latest.Clear();
    }

    internal void SetMode(in ModeFigures mode) => modes[(int)mode.Mode] = mode;

    /// <summary>Claims as read, one for each pattern id in order, in place of the empty ones.</summary>
    internal void ClearClaims() => claims.Clear();

    internal void AddClaims(in PatternClaims claimed) => claims.Add(claimed);

    internal void AddLatest(in RecentRound round) => latest.Add(round);

    private int Sum(bool won)
    {
        var sum = 0;
        foreach (var mode in modes)
        {
            sum += won ? mode.Won : mode.Played;
        }
        return sum;
    }

    private PatternClaims? Pick(bool most)
    {
        PatternClaims? picked = null;
        foreach (var claimed in claims)
        {
            // The first among equals stands: the claims are in the order of their ids.
            if (picked is not { } best || (most ? claimed.Times > best.Times : claimed.Times < best.Times))
            {
                picked = claimed;
            }
        }
        return picked;
    }
}
