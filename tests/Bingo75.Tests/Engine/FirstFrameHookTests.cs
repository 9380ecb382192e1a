/*
 * Pins down when a behaviour's Start hook runs: once, before its first Update, and not until its
 * object is shown and the behaviour enabled. Probes write each hook to the scene's journal as
 * "label.Hook@frame", where frame 0 is the time before the first step. The tests show, hide,
 * enable, move or create objects between frames or inside hooks, then compare the frame numbers.
 * These depend on the exact count of frames run, so an added frame shifts the expected values.
 */
using System.Collections;

namespace Bingo75.Tests.EngineTests;

public sealed class FirstFrameHookTests : IDisposable
{
    private readonly EngineScene scene = new();

    [Fact]
    public void StartRunsOnceBeforeTheFirstFrameStepOfAShownObject()
    {
        var probe = scene.AddProbe("a");
        Assert.Equal(["a.Awake@0"], scene.Journal);

        scene.Host.Frames(2);

        // The first frame (1/60 s) is too short for a fixed step; the second has one.
        Assert.Equal(
            ["a.Awake@0", "a.Start@1", "a.Update@1", "a.LateUpdate@1", "a.FixedUpdate@2", "a.Update@2", "a.LateUpdate@2"],
            scene.Journal);
        scene.Host.Frames(60);
        Assert.Equal(1, probe.Starts);
        // The 2 frames above and these 60 make 62 updates, but still a single Start.
        Assert.Equal(62, probe.Updates);
    }

    [Fact]
    public void AHiddenObjectGetsNoStepsAndStartsWhenFirstShown()
    {
        var hidden = scene.AddProbe("h", shown: false);
        var parent = scene.World.CreateObject("parent");
        parent.SetActive(false);
        // This probe is itself set to shown; only the hidden parent keeps it from starting.
        var child = scene.AddProbe("c", parent);

        scene.Host.Frames(10);
        Assert.Equal(0, hidden.Starts);
        Assert.Equal(0, hidden.Updates);
        Assert.Equal(0, hidden.FixedUpdates);
        Assert.Equal(0, child.Starts);

        hidden.gameObject.SetActive(true);
        scene.Host.Frame();
        Assert.Equal(1, hidden.Starts);
        Assert.Equal(1, hidden.Updates);
        Assert.Contains("h.Start@11", scene.Journal);
        Assert.Equal(0, child.Starts);

        parent.SetActive(true);
        scene.Host.Frame();
        Assert.Contains("c.Start@12", scene.Journal);

        hidden.gameObject.SetActive(false);
        scene.Host.Frames(5);
        hidden.gameObject.SetActive(true);
        scene.Host.Frames(5);
        Assert.Equal(1, hidden.Starts);
        // It updated in frames 11 and 12, was hidden for 13 to 17 and shown again for 18 to 22: 2
        // + 5 = 7. Showing it again does not run Start a second time.
        Assert.Equal(7, hidden.Updates);
    }

    [Fact]
    public void AnObjectMovedFromAHiddenParentToAShownOneStartsOnTheNextFrame()
    {
        var hiddenParent = scene.World.CreateObject("hiddenParent");
        hiddenParent.SetActive(false);
        var moved = scene.AddProbe("m", hiddenParent);
        var shownParent = scene.World.CreateObject("shownParent");
        scene.Host.Frames(3);
        Assert.Equal(0, moved.Starts);

        // Nothing calls SetActive on the object itself; the change of parent alone makes it count
        // as shown.
        moved.gameObject.SetParent(shownParent);
        scene.Host.Frame();

        Assert.Contains("m.Start@4", scene.Journal);
        Assert.Contains("m.Update@4", scene.Journal);
    }

    [Fact]
    public void AnObjectShownByAnotherFirstFrameHookStartsInTheSameFrame()
    {
        // Made before the one that shows it, so a single pass over the probes in order of creation
        // would already have gone by it when it appears.
        var later = scene.AddProbe("later", shown: false);
        var shower = scene.AddProbe("shower");
        shower.OnStart = _ => later.gameObject.SetActive(true);
        scene.Host.Frames(2);

        Assert.Contains("later.Start@1", scene.Journal);
        Assert.Contains("later.Update@1", scene.Journal);
        Assert.True(scene.Journal.IndexOf("later.Start@1") < scene.Journal.IndexOf("later.Update@1"));
    }

    [Fact]
    public void ADisabledBehaviourStartsWhenEnabled()
    {
        var probe = scene.AddProbe("d");
        probe.Enabled = false;

        scene.Host.Frames(4);
        Assert.Equal(0, probe.Starts);
        Assert.Equal(0, probe.Updates);

        probe.Enabled = true;
        scene.Host.Frame();
        Assert.Equal(1, probe.Starts);
        Assert.Equal(1, probe.Updates);
    }

    public static TheoryData<string, int> SpawnPoints => new()
    {
        // Where the new object is made during frame 3, and the frame of its first-frame hook.
        { "click", 3 },
        { "fixed", 3 },
        { "update", 4 },
        { "routine", 4 },
        { "late", 4 },
    };

    /// <summary>
    /// Creates one probe during frame 3 from the place named by the case, and checks that its Awake
    /// runs at once and its Start in the expected frame. A Start in frame 4 means that the frame's
    /// own steps did not pick up the new object halfway through.
    /// </summary>
    [Theory]
    [MemberData(nameof(SpawnPoints))]
    public void AnObjectAddedDuringAFrameStartsAtADefinedPointAndNeverMidIteration(string during, int startFrame)
    {
        var spawner = scene.AddProbe("spawner");
        var button = scene.AddButton("spawn", 0f, 0f, 100f, 100f);
        var spawned = 0;
        void Spawn(Probe _)
        {
            // Only the first call makes an object, however often the chosen hook calls this.
            if (spawned++ == 0)
            {
                scene.AddProbe("new");
            }
        }
        switch (during)
        {
            case "click":
                button.OnClick.AddListener(() => Spawn(spawner));
                break;
            case "fixed":
                // Frame 3 runs from about 0.033 to 0.05 seconds and so contains the fixed step due
                // at 0.04; without one the probe would not be made.
                spawner.OnFixedUpdate = p => { if (p.Frame == 3) { Spawn(p); } };
                break;
            case "update":
                spawner.OnUpdate = p => { if (p.Frame == 3) { Spawn(p); } };
                break;
            case "late":
                spawner.OnLateUpdate = p => { if (p.Frame == 3) { Spawn(p); } };
                break;
            // This is the "routine" case: a coroutine begun in frame 1 that waits for frame 3.
            default:
                spawner.OnStart = p => p.StartCoroutine(SpawnOnFrame(p, 3, () => Spawn(p)));
                break;
        }

        scene.Host.Frames(2);
        if (during == "click")
        {
            // The click stands in for the plain third frame, so that the button's listener runs
            // during frame 3.
            scene.Host.ClickAt(new(50f, 50f));
        }
        else
        {
            scene.Host.Frame();
        }
        scene.Host.Frames(2);

        var lines = scene.LinesOf("new");
        Assert.Equal("new.Awake@3", lines[0]);
        Assert.Equal($"new.Start@{startFrame}", lines[1]);
        Assert.DoesNotContain(lines, line => !line.Contains("Awake", StringComparison.Ordinal) && line.EndsWith($"@{startFrame - 1}", StringComparison.Ordinal));
        Assert.Contains($"new.Update@{startFrame}", lines);
        Assert.Contains($"new.LateUpdate@{startFrame}", lines);
    }

    public void Dispose() => scene.Dispose();

    private static IEnumerator SpawnOnFrame(Probe probe, long frame, Action spawn)
    {
        // Yielding null resumes the routine a frame later, so the counter is looked at once a
        // frame.
        while (probe.Frame < frame)
        {
            yield return null;
        }
        spawn();
    }
}
