/*
 * Checks when routines and delayed calls run, counted in whole frames of a scene that the test
 * steps by hand. The small iterators at the end of the class note the frame number each time they
 * resume, and the tests compare those notes with the frame they started on. The host runs 60
 * frames to a second, so 0.5 s is 30 frames, and a routine begun on frame 1 with that wait resumes
 * on frame 31. Each test has its own scene, disposed after it.
 */
using System.Collections;
using Bingo75.Engine.Core;
using Bingo75.Engine.Routines;

namespace Bingo75.Tests.EngineTests;

public sealed class RoutineTests : IDisposable
{
    private readonly EngineScene scene = new();

    /// <summary>
    /// The frame count is the length times 60, rounded up and at least 1: 0.02 s is 1.2 frames and
    /// so takes 2, while 0 s still waits for one frame.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 90)]
    [InlineData(0.1f, 6)]
    [InlineData(0.25f, 15)]
    [InlineData(0.02f, 2)]
    [InlineData(1f / 60f, 1)]
    [InlineData(0.001f, 1)]
    [InlineData(0f, 1)]
    public void AWaitResumesOnTheFirstFrameAtOrAfterItsLength(float seconds, int frames)
    {
        var probe = scene.AddProbe("r");
        // Starting at frame 5 and not 0 shows that the wait is measured from the start of the
        // routine.
        scene.Host.Frames(5);
        var startedAt = scene.World.Time.Time;
        var resumedOn = new List<long>();

        probe.StartCoroutine(WaitThenNote(seconds, probe, resumedOn));
        // With a count of 1 this steps no frame, and the check after it shows that starting the
        // routine does not itself end the wait.
        scene.Host.Frames(frames - 1);
        Assert.Empty(resumedOn);
        scene.Host.Frame();

        Assert.Equal([5L + frames], resumedOn);
        // The small allowance is for rounding in the summed frame times.
        Assert.True(scene.World.Time.Time - startedAt >= seconds - 1e-6);
        scene.Host.Frames(120);
        Assert.Single(resumedOn);
    }

    [Fact]
    public void ARoutineRunsAtOnceUpToItsFirstWaitThenOncePerFrame()
    {
        var probe = scene.AddProbe("r");
        scene.Host.Frame();
        var ticks = new List<long>();

        probe.StartCoroutine(EveryFrame(probe, ticks));
        // The first tick is noted inside StartCoroutine, on frame 1, because EveryFrame adds its
        // note before it yields.
        Assert.Equal([1L], ticks);
        scene.Host.Frames(3);

        Assert.Equal([1L, 2L, 3L, 4L], ticks);
    }

    [Fact]
    public void StoppingAllRoutinesOfABehaviourCancelsItsWaitsAndOnlyItsOwn()
    {
        var node = scene.World.CreateObject("both");
        var first = scene.AddProbe(node, "first");
        var second = scene.AddProbe(node, "second");
        scene.Host.Frame();
        var firstWaited = new List<long>();
        var firstTicks = new List<long>();
        var secondTicks = new List<long>();
        first.StartCoroutine(WaitThenNote(1f, first, firstWaited));
        first.StartCoroutine(EveryFrame(first, firstTicks));
        // A delayed call belongs to the behaviour as its routines do; the -1 would show in the
        // same list if it outlived the stop.
        first.Invoke(() => firstWaited.Add(-1), 0.5f);
        second.StartCoroutine(EveryFrame(second, secondTicks));
        scene.Host.Frames(10);

        first.StopAllCoroutines();
        var ticksWhenStopped = firstTicks.Count;
        scene.Host.Frames(120);

        Assert.Empty(firstWaited);
        Assert.Equal(ticksWhenStopped, firstTicks.Count);
        // One tick at the start, 10 before the stop and 120 after it make 131.
        Assert.Equal(131, secondTicks.Count);
        // The one routine left is the second behaviour's, though both sit on the same object.
        Assert.Equal(1, scene.World.Routines.Count);
    }

    [Fact]
    public void StoppingOneRoutineLeavesTheBehavioursOthers()
    {
        var probe = scene.AddProbe("r");
        scene.Host.Frame();
        var stopped = new List<long>();
        var kept = new List<long>();
        var routine = probe.StartCoroutine(WaitThenNote(0.5f, probe, stopped));
        probe.StartCoroutine(WaitThenNote(0.5f, probe, kept));

        probe.StopCoroutine(routine);
        scene.Host.Advance(1);

        Assert.Empty(stopped);
        Assert.Single(kept);
        // A stopped routine counts as done, although its body never reached its end.
        Assert.True(routine!.IsDone);
    }

    [Theory]
    [InlineData("self")]
    [InlineData("parent")]
    [InlineData("destroy")]
    public void HidingOrDestroyingTheObjectStopsItsRoutines(string how)
    {
        var parent = scene.World.CreateObject("parent");
        var probe = scene.AddProbe("r", parent);
        scene.Host.Frame();
        var ticks = new List<long>();
        var waited = new List<long>();
        probe.StartCoroutine(EveryFrame(probe, ticks));
        probe.StartCoroutine(WaitThenNote(0.5f, probe, waited));
        scene.Host.Frames(5);

        switch (how)
        {
            case "self":
                probe.gameObject.SetActive(false);
                break;
            case "parent":
                parent.SetActive(false);
                break;
            default:
                scene.World.DestroyImmediate(probe.gameObject);
                break;
        }
        // These frames pass while the object is hidden or gone, before it is shown again, so a
        // routine that was merely paused would go on afterwards and be caught.
        scene.Host.Frames(5);
        parent.SetActive(true);
        // A destroyed object cannot be shown again, so that case skips this step.
        if (!probe.gameObject.IsDestroyed)
        {
            probe.gameObject.SetActive(true);
        }
        scene.Host.Advance(1);

        // One tick at the start and one in each of the 5 frames before the change; showing the
        // object again adds none.
        Assert.Equal(6, ticks.Count);
        Assert.Empty(waited);
        Assert.Equal(0, scene.World.Routines.Count);
    }

    [Fact]
    public void InvokeCallsTheActionOnceAfterTheDelay()
    {
        var probe = scene.AddProbe("r");
        scene.Host.Frame();
        var calledOn = new List<long>();

        probe.Invoke(() => calledOn.Add(scene.Frame), 0.5f);
        // The call is due on the 30th frame after frame 1, so after 29 it must not have come.
        scene.Host.Frames(29);
        Assert.Empty(calledOn);
        scene.Host.Frames(100);

        Assert.Equal([31L], calledOn);
    }

    [Fact]
    public void AHiddenBehaviourCannotStartARoutineAndSaysSoOnce()
    {
        var probe = scene.AddProbe("r", shown: false);
        var called = 0;

        // A refused start gives null and no routine, both for a delayed call and for an iterator.
        Assert.Null(probe.Invoke(() => called++, 0.1f));
        Assert.Null(probe.StartCoroutine(EveryFrame(probe, new List<long>())));
        scene.Host.Advance(1);

        Assert.Equal(0, called);
        // Two starts were refused above, yet the log holds a single entry.
        Assert.Single(scene.Log.Entries, entry => entry.Message.Contains("cannot start a routine while hidden", StringComparison.Ordinal));
    }

    [Fact]
    public void ARoutineWaitsForAnotherRoutineToEnd()
    {
        var probe = scene.AddProbe("r");
        scene.Host.Frame();
        var notes = new List<long>();
        var inner = probe.StartCoroutine(WaitThenNote(0.5f, probe, notes));

        // The outer routine yields the inner one itself, so its wait ends with that routine and
        // not after a set time.
        probe.StartCoroutine(AfterRoutine(inner!, probe, notes));
        scene.Host.Advance(1);

        // The inner routine notes first; the outer resumes in that frame or the next, never before.
        Assert.Equal(2, notes.Count);
        Assert.InRange(notes[1] - notes[0], 0, 1);
        Assert.Equal(31L, notes[0]);
    }

    [Fact]
    public void AnUnheldRoutineWaitsAndStopsAsAnyOtherAndAllocatesNothingOnceItsBodyIsMade()
    {
        // A behaviour of no hooks of its own, so that the frames around its routines allocate nothing.
        var probe = scene.World.CreateObject("quiet").AddComponent<Quiet>();
        scene.Host.Frame();
        var wait = new WaitForSeconds(0.5f);
        // Room for 8 notes is taken now, so that adding one inside the measured span does not grow
        // the list.
        var notes = new List<long>(8);
        // Its first run: the runner's code runs once before what is measured.
        probe.Run(NoteAfter(wait, probe, notes));
        scene.Host.Advance(1);
        var spares = scene.World.Routines.Spares;
        // Calling an iterator method creates its object, so this is done before the count of bytes
        // is read.
        var made = NoteAfter(wait, probe, notes);

        var before = GC.GetAllocatedBytesForCurrentThread();
        probe.Run(made);
        scene.Host.Advance(1);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The first run starts on frame 1 and resumes on 31; the second starts on 61, after a
        // second of 60 frames, and resumes on 91.
        Assert.Equal([31L, 91L], notes);
        // The same number of spares as after the first run shows that the second left no further
        // one behind.
        Assert.Equal(spares, scene.World.Routines.Spares);
        // The third run is stopped before its wait ends, so the notes stay at two.
        probe.Run(NoteAfter(wait, probe, notes));
        probe.StopAllCoroutines();
        scene.Host.Advance(1);
        Assert.Equal(2, notes.Count);
        Assert.Equal(0, scene.World.Routines.Count);
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Takes a wait made by the caller, so that the body creates nothing when it runs.
    /// </summary>
    private static IEnumerator NoteAfter(WaitForSeconds wait, Quiet owner, List<long> resumedOn)
    {
        yield return wait;
        resumedOn.Add(owner.Frame);
    }

    private sealed class Quiet : Behaviour
    {
        public long Frame => World.Time.FrameCount;
    }

    private static IEnumerator WaitThenNote(float seconds, Probe probe, List<long> resumedOn)
    {
        yield return new WaitForSeconds(seconds);
        resumedOn.Add(probe.Frame);
    }

    /// <summary>
    /// Has no end of its own: it runs until it is stopped or its object is hidden or destroyed.
    /// Noting before the yield gives a tick in the starting frame too.
    /// </summary>
    private static IEnumerator EveryFrame(Probe probe, List<long> ticks)
    {
        while (true)
        {
            ticks.Add(probe.Frame);
            yield return null;
        }
    }

    private static IEnumerator AfterRoutine(Routine other, Probe probe, List<long> notes)
    {
        yield return other;
        notes.Add(probe.Frame);
    }
}
