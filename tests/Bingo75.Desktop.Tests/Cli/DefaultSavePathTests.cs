using Bingo75.Desktop.Cli;

namespace Bingo75.Desktop.Tests.Cli;

/// <summary>Where each system keeps the save: the choice, as the other systems can't be run here.</summary>
public sealed class DefaultSavePathTests
{
    public static TheoryData<SaveSystem, string?, string?, string, string?> Systems => new()
    {
        { SaveSystem.Unix, null, null, "/home/ann", "/home/ann/.local/share/bingo75/save.db" },
        { SaveSystem.Unix, "/data/ann", null, "/home/ann", "/data/ann/bingo75/save.db" },
        { SaveSystem.Unix, "/data/ann/", null, "/home/ann", "/data/ann/bingo75/save.db" },
        { SaveSystem.Unix, "", null, "/home/ann", "/home/ann/.local/share/bingo75/save.db" },
        // The XDG rules say a relative XDG_DATA_HOME is to be ignored.
        { SaveSystem.Unix, "data", null, "/home/ann", "/home/ann/.local/share/bingo75/save.db" },
        { SaveSystem.Unix, null, null, "/", "/.local/share/bingo75/save.db" },
        { SaveSystem.Unix, null, @"C:\Users\ann\AppData\Roaming", "/home/ann", "/home/ann/.local/share/bingo75/save.db" },
        { SaveSystem.Windows, null, @"C:\Users\ann\AppData\Roaming", @"C:\Users\ann", @"C:\Users\ann\AppData\Roaming\bingo75\save.db" },
        { SaveSystem.Windows, "/data/ann", null, @"C:\Users\ann", @"C:\Users\ann\AppData\Roaming\bingo75\save.db" },
        { SaveSystem.MacOS, "/data/ann", null, "/Users/ann", "/Users/ann/Library/Application Support/bingo75/save.db" },
        { SaveSystem.MacOS, null, null, "/Users/ann/", "/Users/ann/Library/Application Support/bingo75/save.db" },
        // No home: no folder for the save, rather than one at the top of the disk.
        { SaveSystem.Unix, null, null, "", null },
        { SaveSystem.Unix, "/data/ann", null, "", "/data/ann/bingo75/save.db" },
        { SaveSystem.Windows, null, null, "", null },
        { SaveSystem.MacOS, null, null, "", null },
    };

    [Theory]
    [MemberData(nameof(Systems))]
    public void TheSaveLivesWhereTheSystemKeepsGameData(SaveSystem system, string? xdgDataHome, string? appData, string home, string? expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdgDataHome, ["APPDATA"] = appData };

        Assert.Equal(expected, DefaultSavePath.For(system, name => environment.GetValueOrDefault(name), home));
    }
}
