/*
 * Drives a SilenceWatch with an invented beat count and clock, so no audio device or real waiting
 * is involved. Each test raises the beats or holds them still, and Frame advances the time and
 * asks for the verdict.
 */
using Bingo75.Desktop.Audio;

namespace Bingo75.Desktop.Tests.Audio;

public sealed class SilenceWatchTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so watch, beats and clock start afresh.
    /// </summary>
    private readonly SilenceWatch watch = new();
    private long beats;
    private double now;

    [Fact]
    public void AMixerThatKeepsBeatingIsNeverLostHoweverSlowTheFrames()
    {
        for (var frame = 0; frame < 200; frame++)
        {
            beats++;
            Assert.False(Frame(0.5));
        }
    }

    [Fact]
    public void AMixerStillForTwoSecondsOfFramesIsLost()
    {
        Assert.False(Frame(1 / 60.0));

        var framesUntilLost = 0;
        while (!Frame(1 / 60.0))
        {
            framesUntilLost++;
            // Turns a watch that never reports a loss into a failure instead of an endless loop.
            Assert.True(framesUntilLost < 1000, "the device was never taken for lost");
        }

        // Two seconds at 60 frames a second is 120 frames, with one either way for rounding.
        Assert.InRange(framesUntilLost, 119, 121);
    }

    [Fact]
    public void AStallOfTheWholeMachineIsNotALostDeviceWhenTheMixerBeatsAgainSoonAfter()
    {
        beats++;
        Assert.False(Frame(1 / 60.0));

        // Ten seconds pass in one frame (a suspend), then the mixer needs a few frames to run again.
        Assert.False(Frame(10.0));
        // With the ten-second frame, this makes LostAfterFrames - 1 frames without a beat.
        for (var frame = 0; frame < SilenceWatch.LostAfterFrames - 2; frame++)
        {
            Assert.False(Frame(1 / 60.0));
        }
        beats++;

        // The beat arrives with the first of these frames; the rest last about 1.65 seconds, under
        // the two-second limit.
        for (var frame = 0; frame < 100; frame++)
        {
            Assert.False(Frame(1 / 60.0));
        }
    }

    private bool Frame(double seconds)
    {
        now += seconds;
        return watch.IsLost(beats, now);
    }
}
