using Bingo75.Game.Save;
using Microsoft.Data.Sqlite;

namespace Bingo75.Game.Platform;

/// <summary>
/// The player's record worked out from the round history by SQL, each figure from the rows as they
/// are: nothing is counted on the side, so nothing can drift from the history. The queries are
/// prepared with the history and run straight on SQLite (<see cref="SqliteStatement"/>), and their
/// answers are read into the one <see cref="RoundFigures"/> the history keeps: the statistics panel
/// opens in the middle of play, and a query through Microsoft.Data.Sqlite allocates at each run.
/// </summary>
internal sealed class SqliteRoundFigures : IDisposable
{
    private const string Table = SqliteSaveSchema.HistoryTable;

    // One pass over the rounds: every sum, by mode; the figures of all the rounds are the modes' sums added up.
    private const string PerMode = $"""
        SELECT mode, count(*), total(outcome = 'won'), total(bingos), total(too_late), total(not_called_yet), total(no_new_line),
            total(coins_won), total(tickets_spent)
        FROM {Table} GROUP BY mode
        """;

    // The won rounds' time left comes in order from the index on outcome and time left.
    private const string BestTimeLeft = $"SELECT max(time_left) FROM {Table} WHERE outcome = 'won'";

    // The middle value of the won rounds' time left, or the mean of the two middle ones.
    private const string Median = $"""
        WITH won AS (SELECT time_left FROM {Table} WHERE outcome = 'won'), counted AS (SELECT count(*) AS n FROM won)
        SELECT avg(time_left) FROM (
            SELECT time_left FROM won ORDER BY time_left
            LIMIT 2 - (SELECT n FROM counted) % 2 OFFSET ((SELECT n FROM counted) - 1) / 2)
        """;

    // Rounds are only ever appended, so their ids run 1, 2, 3 and so on: the wins in a row are the gaps
    // between one round not won and the next, and after the last of them.
    private const string BestStreak = $"""
        SELECT coalesce(max(gap), 0) FROM (
            SELECT id - lag(id, 1, 0) OVER (ORDER BY id) - 1 AS gap FROM {Table} WHERE outcome <> 'won'
            UNION ALL
            SELECT coalesce((SELECT max(id) FROM {Table}), 0) - coalesce((SELECT max(id) FROM {Table} WHERE outcome <> 'won'), 0))
        """;

    private const string CurrentStreak = $"""
        SELECT count(*) FROM {Table} WHERE id > coalesce((SELECT max(id) FROM {Table} WHERE outcome <> 'won'), 0)
        """;

    // Every pattern id, claimed or not, with the times it was claimed.
    private const string Claims = $"""
        WITH RECURSIVE ids(id) AS (SELECT 1 UNION ALL SELECT id + 1 FROM ids WHERE id < $ids),
        claimed AS (SELECT claim.value AS id, count(*) AS times FROM {Table}, json_each({Table}.patterns) AS claim GROUP BY claim.value)
        SELECT ids.id, coalesce(claimed.times, 0) FROM ids LEFT JOIN claimed ON claimed.id = ids.id ORDER BY ids.id
        """;

    private const string Latest = $"""
        SELECT mode, outcome, time_left FROM (SELECT id, mode, outcome, time_left FROM {Table} ORDER BY id DESC LIMIT $latest) ORDER BY id
        """;

    private readonly SqliteStatement perMode;
    private readonly SqliteStatement bestTimeLeft;
    private readonly SqliteStatement median;
    private readonly SqliteStatement bestStreak;
    private readonly SqliteStatement currentStreak;
    private readonly SqliteStatement claims;
    private readonly SqliteStatement latest;
    private readonly int claimsIds;
    private readonly int latestCount;
    private readonly double[] sums = new double[8];

    public SqliteRoundFigures(SqliteConnection connection)
    {
        perMode = new SqliteStatement(connection, PerMode);
        bestTimeLeft = new SqliteStatement(connection, BestTimeLeft);
        median = new SqliteStatement(connection, Median);
        bestStreak = new SqliteStatement(connection, BestStreak);
        currentStreak = new SqliteStatement(connection, CurrentStreak);
        claims = new SqliteStatement(connection, Claims);
        latest = new SqliteStatement(connection, Latest);
        claimsIds = claims.Parameter("$ids");
        latestCount = latest.Parameter("$latest");
    }

    /// <summary>Works the figures out again into <paramref name="figures"/>.</summary>
    /// <param name="patternIds">How many pattern ids a claim can have, from 1: each is counted, claimed or not.</param>
    public void Read(RoundFigures figures, int patternIds)
    {
        figures.Clear(patternIds);
        ReadModes(figures);
        figures.CurrentStreak = Single(currentStreak) ?? 0;
        figures.BestStreak = Single(bestStreak) ?? 0;
        figures.BestTimeLeft = Single(bestTimeLeft);
        figures.MedianTimeLeft = Fraction(median);
        ReadClaims(figures, patternIds);
        ReadLatest(figures);
    }

    public void Dispose()
    {
        foreach (var statement in (ReadOnlySpan<SqliteStatement>)[perMode, bestTimeLeft, median, bestStreak, currentStreak, claims, latest])
        {
            statement.Dispose();
        }
    }

    // The figures of all the rounds are the modes' sums added up.
    private void ReadModes(RoundFigures figures)
    {
        Array.Clear(sums);
        try
        {
            while (perMode.Step())
            {
                if (!HistoryNames.TryMode(perMode.Utf8(0), out var mode))
                {
                    continue;
                }
                for (var i = 0; i < sums.Length; i++)
                {
                    sums[i] += perMode.Double(i + 1);
                }
                var played = perMode.Int(1);
                figures.SetMode(new ModeFigures(mode, played, (int)perMode.Double(2), perMode.Double(3) / played));
            }
        }
        finally
        {
            perMode.Reset();
        }
        var rounds = Math.Max(1.0, sums[0]);
        figures.BingosPerRound = sums[2] / rounds;
        figures.TooLatePerRound = sums[3] / rounds;
        figures.NotCalledYetPerRound = sums[4] / rounds;
        figures.NoNewLinePerRound = sums[5] / rounds;
        figures.CoinsWon = (long)sums[6];
        figures.TicketsSpent = (long)sums[7];
    }

    private void ReadClaims(RoundFigures figures, int patternIds)
    {
        figures.ClearClaims();
        claims.Bind(claimsIds, patternIds);
        try
        {
            while (claims.Step())
            {
                figures.AddClaims(new PatternClaims(claims.Int(0), claims.Int(1)));
            }
        }
        finally
        {
            claims.Reset();
        }
    }

    private void ReadLatest(RoundFigures figures)
    {
        latest.Bind(latestCount, RoundFigures.LatestCount);
        try
        {
            while (latest.Step())
            {
                HistoryNames.TryMode(latest.Utf8(0), out var mode);
                HistoryNames.TryOutcome(latest.Utf8(1), out var outcome);
                figures.AddLatest(new RecentRound(mode, outcome, latest.Int(2)));
            }
        }
        finally
        {
            latest.Reset();
        }
    }

    /// <summary>The one whole number a query answers; null when it answers NULL.</summary>
    private static int? Single(SqliteStatement query)
    {
        try
        {
            return query.Step() && !query.IsNull(0) ? query.Int(0) : null;
        }
        finally
        {
            query.Reset();
        }
    }

    private static double? Fraction(SqliteStatement query)
    {
        try
        {
            return query.Step() && !query.IsNull(0) ? query.Double(0) : null;
        }
        finally
        {
            query.Reset();
        }
    }
}
