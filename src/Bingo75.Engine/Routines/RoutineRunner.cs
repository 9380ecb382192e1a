using System.Collections;
using Bingo75.Engine.Core;

namespace Bingo75.Engine.Routines;

/// <summary>Runs every timed routine of the world, in the order they were started.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> routines = new(256);

    // Finished timed calls and unheld routines, kept for the next ones: starting one allocates nothing once the game has run a while.
    private readonly Stack<Routine> spareCalls = new(64);
    private readonly GameClock sceneClock;
    private readonly GameClock hostClock;

    internal RoutineRunner(GameClock sceneClock, GameClock hostClock)
    {
        this.sceneClock = sceneClock;
        this.hostClock = hostClock;
        ReserveCalls(spareCalls.Count + 64);
    }

    public int Count => routines.Count;

    /// <summary>Finished timed calls waiting to be reused.</summary>
    public int Spares => spareCalls.Count;

    internal Routine Start(Behaviour owner, IEnumerator body) => Run(new Routine(owner, body));

    internal void StartCall(Behaviour owner, in TimedCall call)
    {
        var routine = TakeSpare();
        routine.Reuse(owner, call);
        Run(routine);
    }

    /// <summary>Starts a routine nobody outside the runner holds, on a spare routine when there is one.</summary>
    internal void StartUnheld(Behaviour owner, IEnumerator body)
    {
        var routine = TakeSpare();
        routine.Reuse(owner, body);
        Run(routine);
    }

    /// <summary>Makes spare timed calls until that many wait, so that as many calls running at once allocate nothing.</summary>
    internal void ReserveCalls(int spares)
    {
        while (spareCalls.Count < spares)
        {
            spareCalls.Push(Routine.Spare());
        }
        routines.EnsureCapacity(spares);
    }

    internal void StopAll(Behaviour owner)
    {
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].Owner == owner)
            {
                routines[i].Stop();
            }
        }
    }

    /// <summary>Resumes every routine whose wait is over; routines started meanwhile wait for the next frame.</summary>
    internal void StepAll(Action<Exception, Behaviour> onError)
    {
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = routines[i];
            if (!routine.IsDue())
            {
                continue;
            }
            try
            {
                routine.Step();
            }
            catch (Exception e)
            {
                onError(e, routine.Owner);
            }
        }
        RemoveFinished();
    }

    internal void Clear()
    {
        foreach (var routine in routines)
        {
            routine.Stop();
        }
        routines.Clear();
    }

    private Routine TakeSpare() => spareCalls.TryPop(out var spare) ? spare : Routine.Spare();

    private Routine Run(Routine routine)
    {
        routines.Add(routine);
        // A routine waits by its owner's clock: the scene's stands still while the scene is held.
        routine.UseClock(routine.Owner.gameObject.RunsFree ? hostClock : sceneClock);
        routine.Step();
        return routine;
    }

    /// <summary>Drops finished routines, keeping the order of the rest; finished timed calls are kept for reuse.</summary>
    internal void RemoveFinished()
    {
        var kept = 0;
        for (var i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            if (!routine.IsDone)
            {
                routines[kept++] = routine;
            }
            else if (routine.IsReusable)
            {
                routine.Release();
                spareCalls.Push(routine);
            }
        }
        routines.RemoveRange(kept, routines.Count - kept);
    }
}
