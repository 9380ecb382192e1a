/*
 * Checks which lines a log keeps in its entries, which it echoes to its writer and what debug
 * lines cost. The log is built with a writer, a function that gives the time text, and the
 * switches verbose and keepDebug. The first class covers the echo; the second covers logs that
 * drop debug lines, the count of bytes spent on them and the number format. CountedFormat reveals
 * whether an interpolated value was turned into text at all.
 */
using Bingo75.Engine.Diagnostics;

namespace Bingo75.Tests.EngineTests;

public sealed class LogTests
{
    [Theory]
    [InlineData(false, new[] { "[t] info: shown" })]
    [InlineData(true, new[] { "[t] debug: detail", "[t] info: shown" })]
    public void DebugLinesAreKeptAlwaysAndEchoedOnlyByAVerboseLog(bool verbose, string[] echoed)
    {
        var writer = new StringWriter();
        var log = new Log(writer, () => "t", verbose);

        log.Debug("detail");
        log.Info("shown");

        // The last line ends with a newline too, so the split would give an empty piece at the end
        // if it were not removed.
        Assert.Equal(echoed, writer.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        // Both lines are kept in both cases; verbose decides only about the echo.
        Assert.Equal(2, log.Entries.Count);
        Assert.True(log.Contains("detail"));
    }
}

public sealed class DebugLineTests
{
    [Fact]
    public void ALogThatKeepsNoDebugLinesNeitherKeepsNorFormatsThem()
    {
        var writer = new StringWriter();
        var log = new Log(writer, () => "t", verbose: true, keepDebug: false);
        var value = new CountedFormat();

        // Had the text been built before the call, the value would be formatted here even though
        // the line is dropped; the count below shows that it is not.
        log.Debug($"card selector: {value}");
        log.Debug("plain");
        log.Write(LogLevel.Debug, "written");
        log.Info($"shown {value}");

        // The one formatting comes from the Info line. Verbose does not bring dropped debug lines
        // back to the writer either.
        Assert.Equal(1, value.Formatted);
        Assert.Equal("[t] info: shown 7" + Environment.NewLine, writer.ToString());
        Assert.Equal(["shown 7"], log.Entries.Select(e => e.Message));
    }

    /// <summary>A measurer's --verbose keeps debug lines that a player's log never makes: their cost is counted apart.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatKeepingDebugLinesAllocatesIsCountedApartFromTheRest(bool keepDebug)
    {
        var log = new Log(new StringWriter(), () => "t", verbose: true, keepDebug: keepDebug);
        var value = new CountedFormat();
        // Warms up both paths, so that work done only on the first call is not counted in the
        // measured part.
        log.Debug($"warm {value}");
        log.Info("warm");

        // The counter is static and may hold bytes from earlier lines, so only its growth is
        // compared. The variable holds the starting value here and the growth further down.
        var counted = Log.DebugBytesOnThisThread;
        var before = GC.GetAllocatedBytesForCurrentThread();
        log.Debug($"strip at {value} and {1234.5f:0.#}");
        log.Debug("plain");
        log.Write(LogLevel.Debug, "written");
        var debug = GC.GetAllocatedBytesForCurrentThread() - before;
        counted = Log.DebugBytesOnThisThread - counted;
        var beforeInfo = Log.DebugBytesOnThisThread;
        log.Info($"shown {value}");

        // The log's own count must match the runtime's to the byte, for a log that drops debug
        // lines as well, where both are 0.
        Assert.Equal(debug, counted);
        Assert.Equal(keepDebug, debug > 0);
        // The Info line allocates too, but must not be charged to debug lines.
        Assert.Equal(beforeInfo, Log.DebugBytesOnThisThread);
    }

    [Fact]
    public void AKeptDebugLineIsWrittenWithInvariantNumbers()
    {
        var log = new Log();
        var before = Thread.CurrentThread.CurrentCulture;
        // German numbers have a decimal comma, so text made with the thread's culture would read
        // 1234,5.
        Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            log.Debug($"picture drawn at {1234.5f:0.0} × {-3}: '{"bg1"}'");
        }
        finally
        {
            // Put back even when the call throws, because the thread goes on to run other tests.
            Thread.CurrentThread.CurrentCulture = before;
        }

        Assert.Equal("picture drawn at 1234.5 × -3: 'bg1'", Assert.Single(log.Entries).Message);
        Assert.Equal(LogLevel.Debug, log.Entries[0].Level);
    }

    [Fact]
    public void AnUnkeptDebugLineAllocatesNothing()
    {
        var log = new Log(keepDebug: false);
        var count = 3;
        // The same call once before measuring, to keep first-call costs out of the zero expected
        // below.
        log.Debug($"card selector: {count}");

        var before = GC.GetAllocatedBytesForCurrentThread();
        log.Debug($"card selector: {count}");
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// Counts its own conversions to text, so a test can tell a value that was never formatted from
    /// one whose text was thrown away.
    /// </summary>
    private sealed class CountedFormat
    {
        public int Formatted { get; private set; }

        public override string ToString()
        {
            Formatted++;
            return "7";
        }
    }
}
