using System.Collections;
using Bingo75.Engine.Core;

namespace Bingo75.Engine.Routines;

/// <summary>Runs every timed routine of the world, in the order they were started.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> routines = new(256);
    private readonly GameClock clock;

    internal RoutineRunner(GameClock clock) => this.clock = clock;

    public int Count => routines.Count;

    internal Routine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        routines.Add(routine);
        routine.Step(clock);
        return routine;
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
            if (!routine.IsDue(clock))
            {
                continue;
            }
            try
            {
                routine.Step(clock);
            }
            catch (Exception e)
            {
                onError(e, routine.Owner);
            }
        }
        routines.RemoveAll(static r => r.IsDone);
    }

    internal void Clear()
    {
        foreach (var routine in routines)
        {
            routine.Stop();
        }
        routines.Clear();
    }
}
