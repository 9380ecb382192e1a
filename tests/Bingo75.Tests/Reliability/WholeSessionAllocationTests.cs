using Bingo75.Benchmarks.Game;

namespace Bingo75.Tests.Reliability;

/// <summary>
/// The whole session the benchmarks count (the menu and every panel's first opening, a four-card round
/// played to its win, HOME, the prize wheel), headless with the draw pass, the silent sound device and
/// a log that keeps no debug lines, as the game plays: no frame but each scene's load and first frame
/// allocates.
/// </summary>
public sealed class WholeSessionAllocationTests
{
    [Fact]
    public void NoFrameOfAWholeSessionAllocatesAfterEachScenesFirst()
    {
        // A first session runs what a process runs once: the code's first runs, the runtime's tables.
        using (WholeSession.Play())
        {
        }

        using var session = WholeSession.Play();
        var frames = session.Frames;

        Assert.True(frames.Frames > 9000, $"the session counted only {frames.Frames} frames");
        Assert.True(frames.AllocatingFrames == 0,
            $"{frames.AllocatingFrames} of {frames.Frames} frames allocated, the largest {frames.Largest} B at frame {frames.LargestAt}");
    }
}
