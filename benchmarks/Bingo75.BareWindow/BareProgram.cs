using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;

namespace Bingo75.BareWindow;

/// <summary>
/// The fair bare window the game is measured against: a plain raylib program with the game's window
/// (flags, size, opened hidden and then shown), its 1280 × 720 frame target, its copy of that frame
/// into the window and raylib's frame cap at the monitor's rate. Each frame it fills the frame
/// target as the game fills its background: <c>copy</c> copies a 1280 × 720 picture into it by the
/// driver, <c>texture</c> draws the picture as a textured quad, <c>clear</c> only clears it.
/// On quitting it writes the same figures as the game's verbose log, which the measuring script reads.
/// </summary>
internal static class BareProgram
{
    private const string Usage = "usage: Bingo75.BareWindow [--mode copy|texture|clear] [--picture PATH] [--quit-after SECONDS] [--size WxH]";

    public static int Run(string[] args)
    {
        if (!BareOptions.TryParse(args, out var options, out var problem))
        {
            Console.Error.WriteLine(problem);
            Console.Error.WriteLine(Usage);
            return 2;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(BareFrame.Width, BareFrame.Height, "Bingo 75");
        var monitor = Raylib.GetCurrentMonitor();
        var (width, height) = options.Size ?? (BareFrame.Width, BareFrame.Height);
        Raylib.SetWindowMinSize(960, 540);
        Raylib.SetWindowSize(width, height);
        var free = new Vector2(Raylib.GetMonitorWidth(monitor) - width, Raylib.GetMonitorHeight(monitor) - height);
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)(corner.X + MathF.Max(0f, free.X / 2f)), (int)(corner.Y + MathF.Max(0f, free.Y / 2f)));
        var refresh = Raylib.GetMonitorRefreshRate(monitor);
        Raylib.SetTargetFPS(refresh is > 0 and <= 500 ? refresh : 60);
        var frame = new BareFrame(options.Mode, options.Picture);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

        var process = Process.GetCurrentProcess();
        long frames = 0;
        long started = 0;
        var startCpu = TimeSpan.Zero;
        var elapsed = 0.0;
        while (!Raylib.WindowShouldClose())
        {
            frame.Draw();
            if (frames++ == 0)
            {
                process.Refresh();
                Say($"first frame on screen {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms after the process started");
                started = Stopwatch.GetTimestamp();
                startCpu = process.TotalProcessorTime;
            }
            elapsed += Raylib.GetFrameTime();
            if (options.QuitAfter is double seconds && elapsed >= seconds)
            {
                break;
            }
        }
        process.Refresh();
        var wall = Stopwatch.GetElapsedTime(started).TotalSeconds;
        var cpu = (process.TotalProcessorTime - startCpu).TotalMilliseconds;
        Say($"{frames} frames ({frames} shown) in {wall:0.00} s ({frames / wall:0.0} a second); CPU {cpu / frames:0.00} ms a frame; resident {process.WorkingSet64 / 1048576.0:0.0} MiB, peak {process.PeakWorkingSet64 / 1048576.0:0.0} MiB");
        // Its textures go while the window's context is still there.
        frame.Dispose();
        Raylib.CloseWindow();
        return 0;
    }

    private static void Say(FormattableString line) =>
        Console.Error.WriteLine($"[{DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture)}] {line.ToString(CultureInfo.InvariantCulture)}");
}
