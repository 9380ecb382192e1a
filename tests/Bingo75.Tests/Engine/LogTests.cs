using Bingo75.Engine.Diagnostics;

namespace Bingo75.Tests.EngineTests;

public sealed class LogTests
{
    [Theory]
    [InlineData(false, new[] { "[t] info: shown" })]
    [InlineData(true, new[] { "[t] debug: detail", "[t] info: shown" })]
    public void DebugLinesAreKeptAndEchoedOnlyInAVerboseLog(bool verbose, string[] echoed)
    {
        var writer = new StringWriter();
        var log = new Log(writer, () => "t", verbose);

        log.Debug("detail");
        log.Info("shown");

        Assert.Equal(echoed, writer.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(echoed.Length, log.Entries.Count);
        Assert.Equal(verbose, log.Contains("detail"));
    }
}
