namespace Bingo75.Game.Save;

/// <summary>The words the round history stores for its modes and outcomes, in the table and in its CSV.</summary>
public static class HistoryNames
{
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
}
