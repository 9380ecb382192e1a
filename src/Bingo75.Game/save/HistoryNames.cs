namespace Bingo75.Game.Save;

/// <summary>The words the round history stores for its modes and outcomes, and its columns' names, in the table and in its CSV.</summary>
public static class HistoryNames
{
    /// <summary>The columns of a round after its number, in the order the table and the CSV list them.</summary>
    public static readonly IReadOnlyList<string> Columns =
    [
        "played_at", "mode", "outcome", "cards", "challenges", "bingos", "patterns", "too_late", "not_called_yet", "no_new_line",
        "time_left", "coins_won", "tickets_spent", "level_before", "level_after",
    ];

    private static readonly string[] modes = ["free", "challenge", "island", "classic"];
    private static readonly string[] outcomes = ["won", "clock", "penalty", "balls", "home", "other"];

    public static string Of(HistoryMode mode) => modes[(int)mode];

    public static string Of(RoundOutcome outcome) => outcomes[(int)outcome];

    public static bool TryMode(string name, out HistoryMode mode)
    {
        var index = Array.IndexOf(modes, name);
        mode = (HistoryMode)Math.Max(index, 0);
        return index >= 0;
    }

    public static bool TryOutcome(string name, out RoundOutcome outcome)
    {
        var index = Array.IndexOf(outcomes, name);
        outcome = (RoundOutcome)Math.Max(index, 0);
        return index >= 0;
    }

    /// <summary>A mode's name as the save file holds it, in UTF-8, read without making a string.</summary>
    public static bool TryMode(ReadOnlySpan<byte> utf8, out HistoryMode mode)
    {
        var index = IndexOf(modes, utf8);
        mode = (HistoryMode)Math.Max(index, 0);
        return index >= 0;
    }

    public static bool TryOutcome(ReadOnlySpan<byte> utf8, out RoundOutcome outcome)
    {
        var index = IndexOf(outcomes, utf8);
        outcome = (RoundOutcome)Math.Max(index, 0);
        return index >= 0;
    }

    private static int IndexOf(string[] names, ReadOnlySpan<byte> utf8)
    {
        for (var i = 0; i < names.Length; i++)
        {
            // The names are ASCII; anything else in the file is no name of ours.
            if (System.Text.Ascii.Equals(utf8, names[i]))
            {
                return i;
            }
        }
        return -1;
    }
}
