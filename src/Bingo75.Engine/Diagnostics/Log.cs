using System.Runtime.CompilerServices;

namespace Bingo75.Engine.Diagnostics;

/// <summary>
/// The diagnostic log: every line goes to the host's writer (standard error on the desktop)
/// with a time stamp, and to an in-memory list that tests read. Debug lines are kept only by a log
/// made to keep them (the tests', and the desktop's at --verbose). Lines may come from more than one
/// thread (a host that starts the game while its window opens), so writing is serialised.
/// </summary>
public sealed class Log
{
    private readonly List<LogEntry> entries = new();
    private readonly HashSet<string> onceKeys = new(StringComparer.Ordinal);
    private readonly TextWriter? writer;
    private readonly Func<string> stamp;

    // What keeping debug lines allocated on this thread: a measurer's log keeps them, a player's never
    // makes them, so a count of a frame's allocation can leave them out.
    [ThreadStatic]
    private static long debugBytes;

    /// <param name="writer">Where lines are echoed; null keeps them in memory only.</param>
    /// <param name="stamp">The time stamp written before each echoed line (the host decides which clock).</param>
    /// <param name="verbose">Whether debug lines are echoed too.</param>
    /// <param name="keepDebug">Whether debug lines are kept at all (in memory, and echoed when verbose); a log that keeps none does not even format them.</param>
    public Log(TextWriter? writer = null, Func<string>? stamp = null, bool verbose = false, bool keepDebug = true)
    {
        this.writer = writer;
        this.stamp = stamp ?? (() => GameTime.ToString("0.000", System.Globalization.CultureInfo.InvariantCulture));
        IsVerbose = verbose;
        KeepsDebug = keepDebug;
    }

    public bool IsVerbose { get; }

    public bool KeepsDebug { get; }

    /// <summary>Game time attached to new entries; the engine keeps it current.</summary>
    public double GameTime { get; set; }

    public IReadOnlyList<LogEntry> Entries => entries;

    /// <summary>The managed bytes that putting together and keeping debug lines has allocated on the calling thread, in all logs.</summary>
    public static long DebugBytesOnThisThread => debugBytes;

    /// <summary>A line kept in memory, and echoed only by a verbose log: detail that nobody needs to see go by.</summary>
    public void Debug(string message) => Write(LogLevel.Debug, message);

    /// <summary>A debug line whose text is written only when the log keeps debug lines.</summary>
    public void Debug([InterpolatedStringHandlerArgument("")] ref DebugLine line)
    {
        if (KeepsDebug)
        {
            var message = line.ToStringAndClear();
            debugBytes += GC.GetAllocatedBytesForCurrentThread() - line.Started;
            Write(LogLevel.Debug, message);
        }
    }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes the message only the first time this key is seen, so a repeated fault is one line.</summary>
    public void Once(string key, LogLevel level, string message)
    {
        bool first;
        lock (entries)
        {
            first = onceKeys.Add(key);
        }
        if (first)
        {
            Write(level, message);
        }
    }

    public bool Contains(string fragment)
    {
        lock (entries)
        {
            return entries.Exists(e => e.Message.Contains(fragment, StringComparison.Ordinal));
        }
    }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Debug)
        {
            if (KeepsDebug)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                Keep(level, message);
                debugBytes += GC.GetAllocatedBytesForCurrentThread() - before;
            }
            return;
        }
        Keep(level, message);
    }

    private void Keep(LogLevel level, string message)
    {
        lock (entries)
        {
            entries.Add(new LogEntry(level, GameTime, message));
            if (writer != null && (level != LogLevel.Debug || IsVerbose))
            {
                var tag = level switch
                {
                    LogLevel.Debug => "debug",
                    LogLevel.Warning => "warn",
                    LogLevel.Error => "error",
                    _ => "info",
                };
                writer.WriteLine($"[{stamp()}] {tag}: {message}");
            }
        }
    }
}
