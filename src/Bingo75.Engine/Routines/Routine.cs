using System.Collections;
using Bingo75.Engine.Core;

namespace Bingo75.Engine.Routines;

/// <summary>
/// One running timed routine owned by a behaviour. Yield null to wait one frame, a
/// <see cref="WaitForSeconds"/> to wait game time, or another <see cref="Routine"/> to wait for it to end.
/// </summary>
public sealed class Routine
{
    private readonly IEnumerator body;
    private double resumeAt;
    private Routine? waitingFor;
    private long lastStepFrame;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        this.body = body;
    }

    public Behaviour Owner { get; }

    public bool IsDone { get; private set; }

    internal void Stop() => IsDone = true;

    /// <summary>Runs the routine up to its next wait; called when it starts and whenever a wait is over.</summary>
    internal void Step(GameClock clock)
    {
        if (IsDone)
        {
            return;
        }
        lastStepFrame = clock.FrameCount;
        bool more;
        try
        {
            more = body.MoveNext();
        }
        catch
        {
            IsDone = true;
            throw;
        }
        if (!more)
        {
            IsDone = true;
            return;
        }
        waitingFor = null;
        switch (body.Current)
        {
            case WaitForSeconds wait:
                resumeAt = clock.Time + wait.Seconds;
                break;
            case Routine other:
                waitingFor = other;
                resumeAt = clock.Time;
                break;
            default:
                resumeAt = clock.Time;
                break;
        }
    }

    /// <summary>Whether the routine's wait is over at this frame. A routine never runs twice in one frame.</summary>
    internal bool IsDue(GameClock clock)
    {
        if (IsDone || lastStepFrame == clock.FrameCount)
        {
            return false;
        }
        if (waitingFor != null)
        {
            return waitingFor.IsDone;
        }
        return clock.Time + GameClock.Tolerance >= resumeAt;
    }
}
