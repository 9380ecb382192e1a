using Bingo75.Desktop.Cli;

namespace Bingo75.Desktop.Window;

/// <summary>The first size of the window: the logical 1280 × 720, or the largest 16:9 that fits a smaller screen; or --size's, within the screen.</summary>
public static class WindowFit
{
    public static WindowSize Initial(int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0)
        {
            return new WindowSize(1280, 720);
        }
        // Leave room for the title bar and the task bar.
        var width = monitorWidth * 0.95f;
        var height = monitorHeight * 0.9f;
        if (width >= 1280f && height >= 720f)
        {
            return new WindowSize(1280, 720);
        }
        var scale = MathF.Min(width / 1280f, height / 720f);
        return new WindowSize(Math.Max(WindowSize.MinWidth, (int)(1280 * scale)), Math.Max(WindowSize.MinHeight, (int)(720 * scale)));
    }

    /// <summary>
    /// The size --size asks for, no larger than the screen (but never under the smallest window): a
    /// window beyond the screen can't be seen whole, and each of its pixels costs every frame.
    /// </summary>
    public static WindowSize Asked(WindowSize asked, int monitorWidth, int monitorHeight) =>
        monitorWidth <= 0 || monitorHeight <= 0 ? asked
        : new WindowSize(
            Math.Clamp(asked.Width, WindowSize.MinWidth, Math.Max(WindowSize.MinWidth, monitorWidth)),
            Math.Clamp(asked.Height, WindowSize.MinHeight, Math.Max(WindowSize.MinHeight, monitorHeight)));
}
