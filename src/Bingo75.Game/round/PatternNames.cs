namespace Bingo75.Game.Round;

/// <summary>The names of the 13 patterns as the player reads them, by pattern id.</summary>
public static class PatternNames
{
    private static readonly string[] names =
    [
        "",
        "Row 1", "Row 2", "Row 3", "Row 4", "Row 5",
        "Column B", "Column I", "Column N", "Column G", "Column O",
        "Diagonal \\", "Diagonal /", "Four corners",
    ];

    /// <summary>The name of pattern id 1 to 13; empty for any other.</summary>
    public static string For(int patternId) => patternId is >= 1 and <= 13 ? names[patternId] : "";

    /// <summary>The name of the pattern whose picture is at this path ("paterns/br" and the id); empty for any other picture.</summary>
    public static string ForPicture(string path)
    {
        var prefix = PatternPicture.PathPrefix;
        return path.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(path.AsSpan(prefix.Length), out var id) ? For(id) : "";
    }
}
