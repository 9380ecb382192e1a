namespace Bingo75.Engine.Core;

/// <summary>
/// The game clock: frozen during a frame. Frames advance it by the host's frame time; fixed steps
/// of 0.02 s are counted off by an accumulator so that they run 50 times per second of game time
/// whatever the frame rate.
/// </summary>
public sealed class GameClock
{
    public const float FixedStep = 0.02f;

    /// <summary>Time comparisons allow this much rounding, so a wait of 1.5 s ends on the 90th frame at 60 Hz.</summary>
    internal const double Tolerance = 1e-7;

    private long fixedStepsDone;

    /// <summary>Seconds of game time since the world started, as of the current frame.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds since the previous frame, or the fixed step while fixed steps run.</summary>
    public float DeltaTime { get; private set; }

    public float FixedDeltaTime => FixedStep;

    public long FrameCount { get; private set; }

    public long FixedStepCount => fixedStepsDone;

    internal float FrameDelta { get; private set; }

    /// <summary>The clock stands still: the scene it times is held, and nothing timed by it is due.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>A frame in which the clock stands still: no time passes and no fixed step is due.</summary>
    internal void HeldFrame()
    {
        IsHeld = true;
        FrameDelta = 0f;
        DeltaTime = 0f;
    }

    internal void BeginFrame(double delta)
    {
        IsHeld = false;
        FrameCount++;
        Time += delta;
        FrameDelta = (float)delta;
        DeltaTime = FrameDelta;
    }

    /// <summary>True while another fixed step is due; each true answer counts one step.</summary>
    internal bool NextFixedStep()
    {
        if (((fixedStepsDone + 1) * (double)FixedStep) > Time + Tolerance)
        {
            DeltaTime = FrameDelta;
            return false;
        }
        fixedStepsDone++;
        DeltaTime = FixedStep;
        return true;
    }
}
