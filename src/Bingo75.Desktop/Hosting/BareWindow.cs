using System.Diagnostics;
using Bingo75.Desktop.Cli;
using Bingo75.Desktop.Window;
using Bingo75.Engine.Diagnostics;
using Raylib_cs;

namespace Bingo75.Desktop.Hosting;

/// <summary>
/// A measuring aid: the same window, sized and paced the same, that only clears itself. Its memory
/// and CPU a frame are the floor the game's own figures are compared with.
/// </summary>
internal static class BareWindow
{
    public static int Run(DesktopOptions options, Log log)
    {
        var stats = new RunStats();
        using var window = GameWindow.Open(options);
        window.Show(options.Display);
        var elapsed = 0.0;
        while (!window.ShouldClose)
        {
            var started = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            var work = Stopwatch.GetTimestamp() - started;
            Raylib.EndDrawing();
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
}
