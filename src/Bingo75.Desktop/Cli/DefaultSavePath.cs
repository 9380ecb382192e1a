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

    /// <summary>The save's path here; null when this user has no home folder to keep it in.</summary>
    public static string? Get() => For(
        OperatingSystem.IsWindows() ? SaveSystem.Windows : OperatingSystem.IsMacOS() ? SaveSystem.MacOS : SaveSystem.Unix,
        Environment.GetEnvironmentVariable,
        // Whether or not it is there: a home that can't be used is found when the save's folder is made.
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify));

    /// <summary>
    /// The save's path on <paramref name="system"/>, for a user whose environment and home folder are
    /// given; null when the data folder would hang on a home that is not known.
    /// </summary>
    public static string? For(SaveSystem system, Func<string, string?> environment, string home)
    {
        var separator = system == SaveSystem.Windows ? '\\' : '/';
        var known = string.IsNullOrEmpty(home) ? null : home;
        var data = system switch
        {
            SaveSystem.Windows => NonEmpty(environment("APPDATA")) ?? Join(separator, known, "AppData", "Roaming"),
            SaveSystem.MacOS => Join(separator, known, "Library", "Application Support"),
            // A relative XDG_DATA_HOME is to be ignored, as the XDG base directory rules say.
            _ => NonEmpty(environment("XDG_DATA_HOME")) is { } xdg && xdg.StartsWith('/') ? xdg : Join(separator, known, ".local", "share"),
        };
        return data == null ? null : Join(separator, data, FolderName, FileName);
    }

    private static string? NonEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;

    private static string? Join(char separator, string? start, params string[] parts) =>
        start == null ? null : string.Join(separator, parts.Select(part => part.Trim(separator)).Prepend(start.TrimEnd(separator)));
}
