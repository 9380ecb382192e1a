using System.Collections;
using Bingo75.Engine.Core;

namespace Bingo75.Engine.Routines;

/// <summary>
/// One running timed routine owned by a behaviour. Yield null to wait one frame, a
/// <see cref="WaitForSeconds"/> to wait game time, or another <see cref="Routine"/> to wait for it to end.
/// A routine may instead be a timed call (<see cref="Behaviour.After"/>, <see cref="Behaviour.Every"/>,
/// <see cref="Behaviour.EachFrame"/>): the same waits, with no body of its own, so its object is reused.
/// A routine started by <see cref="Behaviour.Run"/> is held by nobody outside the runner, so its object is reused too.
/// </summary>
public sealed class Routine
{
    private IEnumerator? body;
    private TimedCall call;
    private double resumeAt;
    private Routine? waitingFor;
    private long lastStepFrame;
    private GameClock clock = null!;

    // Started by Behaviour.Run: nobody outside the runner holds it.
    private bool unheld;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        this.body = body;
    }

    private Routine()
    {
        Owner = null!;
        IsDone = true;
    }

    public Behaviour Owner { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>A timed call, or a routine nobody outside the runner holds, so it can be reused once done.</summary>
    internal bool IsReusable => body == null || unheld;

    /// <summary>A routine made ahead, waiting for its first use as a timed call or an unheld routine.</summary>
    internal static Routine Spare() => new();

    /// <summary>Makes a finished timed call into a new one.</summary>
    internal void Reuse(Behaviour owner, in TimedCall next)
    {
        call = next;
        Restart(owner);
    }

    /// <summary>Makes a finished reusable routine into a routine with this body, which nobody outside the runner holds.</summary>
    internal void Reuse(Behaviour owner, IEnumerator next)
    {
        body = next;
        unheld = true;
        Restart(owner);
    }

    private void Restart(Behaviour owner)
    {
        Owner = owner;
        IsDone = false;
        waitingFor = null;
        resumeAt = 0;
        lastStepFrame = 0;
    }

    internal void Stop() => IsDone = true;

    /// <summary>Sets the clock the routine waits by, as it starts: that of its owner's object.</summary>
    internal void UseClock(GameClock timing) => clock = timing;

    /// <summary>Lets go of what the routine held, so a finished one keeps nothing alive while it waits to be reused.</summary>
    internal void Release()
    {
        call = default;
        body = null;
        unheld = false;
    }

    /// <summary>Runs the routine up to its next wait; called when it starts and whenever a wait is over.</summary>
    internal void Step()
    {
        if (IsDone)
        {
            return;
        }
        lastStepFrame = clock.FrameCount;
        bool more;
        try
        {
            more = body != null ? body.MoveNext() : call.Step();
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
        if (body == null)
        {
            resumeAt = clock.Time + call.Wait;
            return;
        }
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

    /// <summary>Whether the routine's wait is over at this frame. A routine never runs twice in one frame, nor while its clock is held.</summary>
    internal bool IsDue()
    {
        if (IsDone || clock.IsHeld || lastStepFrame == clock.FrameCount)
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
