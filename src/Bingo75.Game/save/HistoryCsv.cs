using System.Globalization;

namespace Bingo75.Game.Save;

/// <summary>
/// The round history as CSV (RFC 4180): a header row of the table's column names, then one line for
/// every round, oldest first, numbered from 1. The lists are written as the table keeps them, JSON
/// arrays such as [1,6], in quotes since they hold commas; nothing else needs quoting.
/// </summary>
public static class HistoryCsv
{
    public const string RoundColumn = "round";

    private const string LineEnd = "\r\n";

    public static string Header => RoundColumn + "," + string.Join(",", HistoryNames.Columns);

    public static void Write(TextWriter writer, IReadOnlyList<RoundHistoryRow> rounds)
    {
        writer.Write(Header);
        writer.Write(LineEnd);
        for (var i = 0; i < rounds.Count; i++)
        {
            var r = rounds[i];
            writer.Write(string.Join(
                ",",
                Whole(i + 1),
                r.When.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture),
                HistoryNames.Of(r.Mode),
                HistoryNames.Of(r.Outcome),
                Whole(r.Cards),
                List(r.Challenges),
                Whole(r.Bingos),
                List(r.Patterns),
                Whole(r.TooLate),
                Whole(r.NotCalledYet),
                Whole(r.NoNewLine),
                Whole(r.TimeLeft),
                Whole(r.CoinsWon),
                Whole(r.TicketsSpent),
                Whole(r.LevelBefore),
                Whole(r.LevelAfter)));
            writer.Write(LineEnd);
        }
    }

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string List(IReadOnlyList<int> list) => "\"[" + string.Join(",", list.Select(Whole)) + "]\"";
}
