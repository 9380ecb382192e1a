namespace Bingo75.Desktop.Audio;

/// <summary>
/// Tells a sound device that went away (its sound server died, the card was unplugged) from one that is
/// only slow: the device's mixer beats many times a second while it plays, so a device whose beats have
/// stopped for a couple of seconds, over enough frames that the mixer had every chance to run, is gone.
/// </summary>
internal sealed class SilenceWatch
{
    /// <summary>How long the mixer may stay still before the device counts as gone.</summary>
    public const double LostAfterSeconds = 2.0;

    /// <summary>Frames that must pass in that time, so a machine that stalled as a whole (a suspend) is not taken for a lost device.</summary>
    public const int LostAfterFrames = 30;

    private long lastBeats = -1;
    private double lastBeatAt;
    private int framesSince;

    /// <summary>Takes this frame's count of mixer beats at the time <paramref name="now"/> (seconds); true once the device is gone.</summary>
    public bool IsLost(long beats, double now)
    {
        if (beats != lastBeats)
        {
            lastBeats = beats;
            lastBeatAt = now;
            framesSince = 0;
            return false;
        }
        framesSince++;
        return framesSince >= LostAfterFrames && now - lastBeatAt >= LostAfterSeconds;
    }
}
