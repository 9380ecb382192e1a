using System.Diagnostics;
using Bingo75.Desktop.Hosting;

namespace Bingo75.Desktop.Tests.Hosting;

public class FramePacerTests
{
    private static readonly long refresh = Stopwatch.Frequency / 60;

    /// <summary>Each frame lasts a refresh from its own start, however long its work took, and a late frame waits for nothing.</summary>
    [Fact]
    public void AFrameWaitsOutARefreshFromItsStartAndALateOneWaitsNothing()
    {
        var pacer = new FramePacer(60);
        const long start = 1_000_000;

        Assert.Equal(0.0, pacer.Begin(start));
        Assert.Equal(refresh - 100, pacer.Remaining(start + 100));
        Assert.Equal(0, pacer.Remaining(start + refresh));
        Assert.Equal(0, pacer.Remaining(start + (3 * refresh)));

        var late = start + (3 * refresh);
        Assert.Equal(3.0 / 60.0, pacer.Begin(late), 3);
        Assert.Equal(refresh, pacer.Remaining(late));
    }
}
