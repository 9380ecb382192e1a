namespace Bingo75.Desktop.Cli;

/// <summary>
/// Where the save lives unless --save says otherwise: the folder where each system keeps a user's game
/// data. Only the path is worked out here; nothing is made, so a home that can't be written never stops
/// the program (the save's opener makes the folder, or plays on memory).
/// </summary>
public static class DefaultSavePath
{
    public const string FolderName = "bingo75";
    public const string FileName = "save.db";

    public static string Get() => For(
        OperatingSystem.IsWindows() ? SaveSystem.Windows : OperatingSystem.IsMacOS() ? SaveSystem.MacOS : SaveSystem.Unix,
        Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>The save's path on <paramref name="system"/>, for a user whose environment and home folder are given.</summary>
    public static string For(SaveSystem system, Func<string, string?> environment, string home)
    {
        var separator = system == SaveSystem.Windows ? '\\' : '/';
        var data = system switch
        {
            SaveSystem.Windows => NonEmpty(environment("APPDATA")) ?? Join(separator, home, "AppData", "Roaming"),
            SaveSystem.MacOS => Join(separator, home, "Library", "Application Support"),
            // A relative XDG_DATA_HOME is to be ignored, as the XDG base directory rules say.
            _ => NonEmpty(environment("XDG_DATA_HOME")) is { } xdg && xdg.StartsWith('/') ? xdg : Join(separator, home, ".local", "share"),
        };
        return Join(separator, data, FolderName, FileName);
    }

    private static string? NonEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;

    private static string Join(char separator, params string[] parts) =>
        string.Join(separator, parts.Select((part, i) => i == 0 ? part.TrimEnd(separator) : part.Trim(separator)));
}
