using System.Diagnostics;
using Bingo75.Desktop.Cli;
using Bingo75.Desktop.Window;
using Bingo75.Engine.Diagnostics;
using Raylib_cs;

namespace Bingo75.Desktop.Hosting;

/// <summary>
/// A measuring aid: the same window, sized and paced the same, drawing what the game draws for an
/// empty scene: its 1280 × 720 frame cleared and shown in the window the way every game frame is.
/// Its memory and CPU a frame are the floor the game's own figures are compared with. With
/// <c>clearOnly</c> it skips the frame and only clears the window: the floor of the window alone.
/// </summary>
internal static class BareWindow
{
    public static int Run(DesktopOptions options, Log log, bool clearOnly)
    {
        var stats = new RunStats();
        using var window = GameWindow.Open(options);
        window.Show(options.Display ?? DisplayMode.Windowed);
        var elapsed = 0.0;
        while (!window.ShouldClose)
        {
            var work = clearOnly ? ClearWindow() : EmptyFrame(window);
            if (stats.Frames == 0)
            {
                stats.FirstFrame(log);
            }
            stats.FrameDone(work);
            elapsed += Raylib.GetFrameTime();
            if (options.QuitAfter is double seconds && elapsed >= seconds)
            {
                break;
            }
        }
        stats.Report(log);
        return 0;
    }

    /// <summary>The game's frame with nothing in the scene; returns the ticks spent before showing it.</summary>
    private static long EmptyFrame(GameWindow window)
    {
        var started = Stopwatch.GetTimestamp();
        window.BeginFrame();
        FrameTarget.Clear();
        var work = Stopwatch.GetTimestamp() - started;
        window.Present();
        return work;
    }

    private static long ClearWindow()
    {
        var started = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        var work = Stopwatch.GetTimestamp() - started;
        Raylib.EndDrawing();
        return work;
    }
}
