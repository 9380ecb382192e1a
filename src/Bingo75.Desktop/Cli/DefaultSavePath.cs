namespace Bingo75.Desktop.Cli;

/// <summary>Where the save lives unless --save says otherwise: the user's own data folder.</summary>
public static class DefaultSavePath
{
    public static string Get()
    {
        // %APPDATA% on Windows; XDG_DATA_HOME (~/.local/share) on Linux, ~/Library/Application Support on macOS.
        var kind = OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData;
        var folder = Environment.GetFolderPath(kind, Environment.SpecialFolderOption.Create);
        if (string.IsNullOrEmpty(folder))
        {
            folder = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        }
        return Path.Combine(folder, "bingo75", "save.db");
    }
}
