using System.Diagnostics;
using Raylib_cs;

namespace Bingo75.Desktop.Hosting;

/// <summary>
/// Keeps frames a refresh apart, measured from each frame's start, as raylib's own frame cap does;
/// it lives here because a frame that shows nothing never reaches raylib's frame end, where that cap
/// waits. A shown frame waits as raylib would (a sleep, then a short spin to the exact time); one
/// that shows nothing sleeps most of its wait and spins only its last millisecond.
/// </summary>
internal sealed class FramePacer(int rate)
{
    private static readonly long spin = Stopwatch.Frequency / 1000;

    private readonly long period = Stopwatch.Frequency / rate;
    private long started = -1;

    /// <summary>Starts a frame; the seconds since the one before started, none for the first.</summary>
    public double Begin(long now)
    {
        var delta = started < 0 ? 0.0 : (double)(now - started) / Stopwatch.Frequency;
        started = now;
        return delta;
    }

    /// <summary>Ticks left of this frame at that moment: none once a refresh has gone since it started.</summary>
    public long Remaining(long now) => Math.Max(0L, started + period - now);

    /// <summary>Waits out the frame; <paramref name="shown"/> frames as raylib waits, the others for less CPU.</summary>
    public void WaitOut(bool shown)
    {
        var left = Remaining(Stopwatch.GetTimestamp());
        if (!shown && left > spin)
        {
            Thread.Sleep(TimeSpan.FromTicks((left - spin) * TimeSpan.TicksPerSecond / Stopwatch.Frequency));
            left = Remaining(Stopwatch.GetTimestamp());
        }
        if (left > 0)
        {
            Raylib.WaitTime((double)left / Stopwatch.Frequency);
        }
    }
}
