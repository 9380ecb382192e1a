using System.Globalization;

namespace Bingo75.Desktop.Cli;

/// <summary>A window size in screen pixels, as given by --size WxH.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>
    /// The smallest window: three quarters of the logical frame, where the round's smallest text (14
    /// logical pixels, the called balls' numbers and captions) is still 10.5 pixels on the screen.
    /// </summary>
    public const int MinWidth = 960;

    public const int MinHeight = 540;

    /// <summary>The widest screens made (8K): beyond it a frame costs its pixels for nothing a screen shows. The window is also kept within the screen.</summary>
    public const int MaxSide = 7680;

    /// <summary>Reads "1280x720" (an upper-case X or '×' also do); null and a reason when it is not a size.</summary>
    public static WindowSize? TryParse(string text, out string? problem)
    {
        problem = null;
        var parts = text.Trim().Split(['x', 'X', '×']);
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height))
        {
            problem = $"'{text}' is not a window size: write it as WIDTHxHEIGHT, for example 1280x720.";
            return null;
        }
        if (width < MinWidth || height < MinHeight || width > MaxSide || height > MaxSide)
        {
            problem = $"{width}x{height} is out of range: the window is at least {MinWidth}x{MinHeight} and at most {MaxSide} on a side.";
            return null;
        }
        return new WindowSize(width, height);
    }

    public override string ToString() => $"{Width}x{Height}";
}
