using Bingo75.Game.Platform.Ads;

namespace Bingo75.Desktop.Cli;

/// <summary>What the command line asked for, checked.</summary>
public sealed record DesktopOptions
{
    /// <summary>The save file; null when there is no folder to keep one in, and the game plays on memory.</summary>
    public required string? SavePath { get; init; }

    /// <summary>The seed of the random source; null picks one (and the log says which).</summary>
    public int? Seed { get; init; }

    /// <summary>The scene to start in; null starts where the game starts.</summary>
    public int? Scene { get; init; }

    /// <summary>A round to prepare in the save and start in; null for none.</summary>
    public RoundOptions? Round { get; init; }

    /// <summary>Whether a watchful player plays the round.</summary>
    public bool AutoPlay { get; init; }

    /// <summary>Whether the tour of every change to the balances plays, rounds included (for the crash test).</summary>
    public bool Tour { get; init; }

    public bool Gallery { get; init; }

    /// <summary>Seconds of game time after which the program quits; null runs until the window closes.</summary>
    public double? QuitAfter { get; init; }

    public string? ScreenshotPath { get; init; }

    /// <summary>Full screen or a window; null starts as the last run left it.</summary>
    public DisplayMode? Display { get; init; }

    /// <summary>The window's size; null starts at the size the last run left (or the first size).</summary>
    public WindowSize? Size { get; init; }

    public bool Mute { get; init; }

    /// <summary>Whether adverts load and show (--ads-fail, --no-ads).</summary>
    public HouseAdOptions Adverts { get; init; } = new();

    /// <summary>Whether the log keeps its debug lines, among them what the native libraries say.</summary>
    public bool Verbose { get; init; }
}
