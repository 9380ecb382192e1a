using System.Diagnostics;
using System.Globalization;
using System.Text;
using Bingo75.Engine.Diagnostics;

namespace Bingo75.Desktop.Hosting;

/// <summary>
/// Where start-up's time goes: each step marked as it ends, in milliseconds since the process started,
/// from the main thread and the workers alike, and written to the log at the debug level once the first
/// frame is on screen (what runs side by side shows as overlapping spans).
/// </summary>
internal sealed class StartupTimeline
{
    private readonly List<(double At, string Step)> marks = new(32);
    private readonly long started = Stopwatch.GetTimestamp();
    private readonly double sinceProcessStart;

    public StartupTimeline()
    {
        using var process = Process.GetCurrentProcess();
        sinceProcessStart = (DateTime.Now - process.StartTime).TotalMilliseconds;
        Mark("the program's own code begins (the runtime started, the command line read)");
    }

    public void Mark(string step)
    {
        var at = sinceProcessStart + Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        lock (marks)
        {
            marks.Add((at, step));
        }
    }

    /// <summary>Runs the step and marks its end.</summary>
    public T Mark<T>(string step, Func<T> work)
    {
        var result = work();
        Mark(step);
        return result;
    }

    public void Report(Log log)
    {
        var line = new StringBuilder("start-up, in ms after the process started:");
        lock (marks)
        {
            foreach (var (at, step) in marks.OrderBy(m => m.At))
            {
                line.Append(CultureInfo.InvariantCulture, $"\n  {at,6:0} {step}");
            }
        }
        log.Debug(line.ToString());
    }
}
