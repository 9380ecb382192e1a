/*
 * Checks that the world runs fixed steps of 0.02 seconds, 50 to the second, whatever the lengths
 * of the frames. The tests call World.Step directly with chosen lengths instead of using the
 * host's frames, and a probe counts the steps. Time left over from one frame has to carry into the
 * next, or the totals would fall short.
 */
namespace Bingo75.Tests.EngineTests;

public sealed class FixedStepTests : IDisposable
{
    private readonly EngineScene scene = new();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(1000)]
    public void FixedStepsRunFiftyTimesPerSecondWhateverTheFrameRate(int framesPerSecond)
    {
        var probe = scene.AddProbe("f");
        var delta = 1.0 / framesPerSecond;
        // At 30 frames a second this is 0.0333 / 0.02 rounded up, so 2; at 144 and 1000 it is 1.
        var mostPerFrame = (int)Math.Ceiling(delta / 0.02);

        for (var second = 1; second <= 4; second++)
        {
            for (var i = 0; i < framesPerSecond; i++)
            {
                var before = probe.FixedUpdates;
                scene.World.Step(delta);
                Assert.InRange(probe.FixedUpdates - before, 0, mostPerFrame);
            }
            // The count is exact at each full second, so rounding in the summed frame lengths may
            // not cost or add a step.
            Assert.Equal(50 * second, probe.FixedUpdates);
        }
        Assert.All(probe.FixedDeltas, d => Assert.Equal(0.02f, d));
        Assert.All(probe.FrameDeltas, d => Assert.Equal((float)delta, d));
    }

    [Fact]
    public void FixedStepsKeepUpWithAnUnevenFrameSequence()
    {
        var probe = scene.AddProbe("f");
        // A second of frames of very different lengths: a stall, bursts of short frames, odd lengths.
        double[] second = [0.1, 0.001, 0.001, 0.0005, 0.25, 0.0333, 0.0167, 0.0475, 0.02, 0.02, 0.01, 0.3, 0.2];
        Assert.Equal(1.0, second.Sum(), 9);

        for (var round = 1; round <= 5; round++)
        {
            foreach (var delta in second)
            {
                var before = probe.FixedUpdates;
                scene.World.Step(delta);
                // Less than one step is ever left over, so the rounded-up quotient is already the
                // exact bound; the extra 1 leaves room for rounding.
                Assert.InRange(probe.FixedUpdates - before, 0, (int)Math.Ceiling(delta / 0.02) + 1);
            }
            Assert.Equal(50 * round, probe.FixedUpdates);
        }
        Assert.Equal(250, scene.World.Time.FixedStepCount);
    }

    [Fact]
    public void ALongFrameRunsAllItsFixedStepsBeforeItsFrameStep()
    {
        var probe = scene.AddProbe("f");
        // 0.1 seconds hold five steps of 0.02, and all belong to frame 1, between Start and
        // Update.
        scene.World.Step(0.1);

        Assert.Equal(
            ["f.Awake@0", "f.Start@1", "f.FixedUpdate@1", "f.FixedUpdate@1", "f.FixedUpdate@1", "f.FixedUpdate@1", "f.FixedUpdate@1", "f.Update@1", "f.LateUpdate@1"],
            scene.Journal);
    }

    public void Dispose() => scene.Dispose();
}
