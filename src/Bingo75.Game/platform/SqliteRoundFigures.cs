using Bingo75.Game.Save;
using Microsoft.Data.Sqlite;

namespace Bingo75.Game.Platform;

/// <summary>
/// The player's record worked out from the round history by SQL, each figure from the rows as they
/// are: nothing is counted on the side, so nothing can drift from the history.
/// </summary>
internal static class SqliteRoundFigures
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

    /// <summary>The figures of a history with no rounds.</summary>
    public static RoundFigures Empty(int patternIds) => new(
        Modes(new ModeFigures[Enum.GetValues<HistoryMode>().Length]), 0, 0, null, null, 0,
        [.. Enumerable.Range(1, patternIds).Select(id => new PatternClaims(id, 0))], 0, 0, 0, 0, 0, []);

    public static RoundFigures Read(SqliteConnection connection, int patternIds)
    {
        var modes = new ModeFigures[Enum.GetValues<HistoryMode>().Length];
        var all = new double[8];
        using (var command = new SqliteCommand(PerMode, connection))
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
            {
                if (!HistoryNames.TryMode(reader.GetString(0), out var mode))
                {
                    continue;
                }
                for (var i = 0; i < all.Length; i++)
                {
                    all[i] += reader.GetDouble(i + 1);
                }
                var played = reader.GetInt32(1);
                modes[(int)mode] = new ModeFigures(mode, played, (int)reader.GetDouble(2), reader.GetDouble(3) / played);
            }
        }
        var rounds = Math.Max(1.0, all[0]);
        return new RoundFigures(
            Modes(modes),
            Whole(connection, CurrentStreak),
            Whole(connection, BestStreak),
            Scalar(connection, BestTimeLeft) is long best ? (int)best : null,
            Scalar(connection, Median) is double median ? median : null,
            all[2] / rounds,
            ReadClaims(connection, patternIds),
            all[3] / rounds,
            all[4] / rounds,
            all[5] / rounds,
            (long)all[6],
            (long)all[7],
            ReadLatest(connection));
    }

    /// <summary>Every mode in its place, those never played with nothing.</summary>
    private static ModeFigures[] Modes(ModeFigures[] modes)
    {
        for (var i = 0; i < modes.Length; i++)
        {
            modes[i] = modes[i] with { Mode = (HistoryMode)i };
        }
        return modes;
    }

    private static List<PatternClaims> ReadClaims(SqliteConnection connection, int patternIds)
    {
        var claims = new List<PatternClaims>(patternIds);
        using var command = new SqliteCommand(Claims, connection);
        command.Parameters.AddWithValue("$ids", patternIds);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            claims.Add(new PatternClaims(reader.GetInt32(0), reader.GetInt32(1)));
        }
        return claims;
    }

    private static List<RecentRound> ReadLatest(SqliteConnection connection)
    {
        var latest = new List<RecentRound>(RoundFigures.LatestCount);
        using var command = new SqliteCommand(Latest, connection);
        command.Parameters.AddWithValue("$latest", RoundFigures.LatestCount);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            HistoryNames.TryMode(reader.GetString(0), out var mode);
            HistoryNames.TryOutcome(reader.GetString(1), out var outcome);
            latest.Add(new RecentRound(mode, outcome, reader.GetInt32(2)));
        }
        return latest;
    }

    private static int Whole(SqliteConnection connection, string sql) => Convert.ToInt32(Scalar(connection, sql), System.Globalization.CultureInfo.InvariantCulture);

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar() is var value and not DBNull ? value : null;
    }
}
