/*
 * Sends one debug and one info line to a log with a constant time stamp, then compares the text
 * echoed to the writer with the entries kept in memory.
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

        // Dropping empty pieces removes the one after the final line break.
        Assert.Equal(echoed, writer.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(2, log.Entries.Count);
        Assert.True(log.Contains("detail"));
    }
}
