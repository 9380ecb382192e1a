namespace Bingo75.Desktop.Cli;

/// <summary>The kinds of system whose folders for game data differ.</summary>
public enum SaveSystem
{
    /// <summary>Linux and the other Unix desktops: the XDG data folder.</summary>
    Unix,
    Windows,
    MacOS,
}
