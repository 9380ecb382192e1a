using System.Diagnostics;
using System.Globalization;
using Bingo75.Desktop.Native;
using Bingo75.Engine.Diagnostics;

namespace Bingo75.Desktop.Hosting;

/// <summary>
/// What a run cost, for the log at quit (at the debug level: a measurer's figures, not the player's):
/// start-up to the first frame, frames and how many were shown, CPU time a frame (and apart, of the
/// frames shown and of those that were not), managed allocation of every frame once warmed up (exact
/// bytes, and the largest frame; the debug lines this log keeps left out), and resident memory.
/// </summary>
internal sealed class RunStats(StartupTimeline timeline)
{
    /// <summary>Frames left out of the allocation count while first loads and caches settle.</summary>
    private const int WarmUpFrames = 120;

    private readonly Process process = Process.GetCurrentProcess();

    // The host's own work of recent frames (game step and issuing the draws), in stopwatch ticks.
    private readonly long[] work = new long[600];
    private long frames;
    private long shownFrames;
    private double drawn;
    private double lastCpu;
    private double shownCpu;
    private double unshownCpu;
    private long startTicks;
    private TimeSpan startCpu;
    private long lastAllocated;
    private long lastDebugBytes;
    private long allocated;
    private long allocatingFrames;
    private long largestFrame;

    public long Frames => frames;

    public StartupTimeline Timeline => timeline;

    /// <summary>Marks the first frame on screen and logs how long after the process started it came, and the steps before it.</summary>
    public void FirstFrame(Log log)
    {
        timeline.Mark("the first frame on screen");
        timeline.Report(log);
        process.Refresh();
        var sinceStart = DateTime.Now - process.StartTime;
        log.Debug($"first frame on screen {sinceStart.TotalMilliseconds.ToString("0", CultureInfo.InvariantCulture)} ms after the process started");
        startTicks = Stopwatch.GetTimestamp();
        startCpu = process.TotalProcessorTime;
        lastCpu = ProcessCpu();
    }

    /// <summary>Counts a finished frame, whether it was shown and how much of it was drawn again, how long the game step and the draw calls took in it, and what it allocated.</summary>
    public void FrameDone(long workTicks, bool shown, float drawnShare)
    {
        drawn += drawnShare;
        work[frames % work.Length] = workTicks;
        frames++;
        shownFrames += shown ? 1 : 0;
        // The process's CPU from the end of one frame to the end of the next, the waits included.
        var cpu = ProcessCpu();
        if (shown)
        {
            shownCpu += cpu - lastCpu;
        }
        else
        {
            unshownCpu += cpu - lastCpu;
        }
        lastCpu = cpu;
        // The debug lines that a measurer's --verbose keeps are left out: a player's log makes none.
        var now = GC.GetAllocatedBytesForCurrentThread();
        var debugBytes = Log.DebugBytesOnThisThread;
        if (frames > WarmUpFrames)
        {
            var bytes = now - lastAllocated - (debugBytes - lastDebugBytes);
            allocated += bytes;
            allocatingFrames += bytes > 0 ? 1 : 0;
            largestFrame = Math.Max(largestFrame, bytes);
        }
        lastAllocated = now;
        lastDebugBytes = debugBytes;
    }

    public void Report(Log log)
    {
        if (frames == 0)
        {
            return;
        }
        process.Refresh();
        var seconds = Stopwatch.GetElapsedTime(startTicks).TotalSeconds;
        var cpu = (process.TotalProcessorTime - startCpu).TotalMilliseconds;
        var steady = frames - WarmUpFrames;
        var allocation = steady > 0
            ? string.Create(CultureInfo.InvariantCulture, $"{allocated} bytes allocated in the {steady} frames after the first {WarmUpFrames} ({allocatingFrames} frames allocated, the largest {largestFrame} bytes; the kept debug lines left out)")
            : "too few frames to count allocation";
        var heap = GC.GetGCMemoryInfo();
        var line = string.Create(
            CultureInfo.InvariantCulture,
            $"{frames} frames ({shownFrames} shown) in {seconds:0.00} s ({frames / seconds:0.0} a second); CPU {cpu / frames:0.00} ms a frame ({PerFrame(shownCpu, shownFrames)} shown, {PerFrame(unshownCpu, frames - shownFrames)} not), {100.0 * drawn / frames:0.0} % of the frame drawn again a frame, of which step and draw calls {MedianWork():0.00} ms (median); {allocation}; resident {process.WorkingSet64 / 1048576.0:0.0} MiB, peak {process.PeakWorkingSet64 / 1048576.0:0.0} MiB, of it the managed heap {heap.HeapSizeBytes / 1048576.0:0.0} MiB ({heap.TotalCommittedBytes / 1048576.0:0.0} MiB committed)");
        log.Debug(line);
    }

    /// <summary>Milliseconds of CPU a frame of that kind, or a dash when there was none.</summary>
    private static string PerFrame(double cpu, long count) =>
        count > 0 ? (cpu / count).ToString("0.00", CultureInfo.InvariantCulture) : "-";

    /// <summary>The process's CPU time in milliseconds, read without allocating (on Linux; elsewhere none is told apart).</summary>
    private static unsafe double ProcessCpu()
    {
        LibC.TimeSpec time;
        return OperatingSystem.IsLinux() && LibC.clock_gettime(LibC.ProcessCpuClock, &time) == 0 ? (time.Seconds * 1000.0) + (time.Nanoseconds / 1e6) : 0.0;
    }

    private double MedianWork()
    {
        var count = (int)Math.Min(frames, work.Length);
        var recent = work[..count];
        Array.Sort(recent);
        return count == 0 ? 0 : Stopwatch.GetElapsedTime(0, recent[count / 2]).TotalMilliseconds;
    }
}
