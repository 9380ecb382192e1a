/*
 * Tests what stops and what goes on while a scene is held, mostly by stepping the host and
 * comparing counters taken before, during and after the hold. Hold and Release take an object that
 * names the holder, and the scene goes on once no holder is left. Objects under one marked
 * RunsWhileHeld keep running on the host's clock, while the rest stay on the scene's clock. A hold
 * or release made during a frame is seen from the next frame, so several tests step one frame
 * after it before they check.
 */
using System.Collections;
using System.Numerics;
using Bingo75.Engine.Input;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Routines;
using Bingo75.Engine.UI;

namespace Bingo75.Tests.EngineTests;

/// <summary>
/// Holding the scene: while something holds it, the scene's clock stands still and its objects wait
/// (steps, first frames, routines, tweens, input), and what runs while held goes on on the host's clock.
/// </summary>
public sealed class SceneHoldTests : IDisposable
{
    private const double Frame = Bingo75.Engine.Headless.HeadlessHost.FrameTime;

    private readonly EngineScene scene = new();
    private readonly object holder = new();

    /// <summary>
    /// The four points fall before the first frame, early on, while both the 1.5 s wait and the 2 s
    /// move are under way, and after both have ended.
    /// </summary>
    [Theory]
    [InlineData(0.0, 2.0)]
    [InlineData(0.5, 5.0)]
    [InlineData(1.2, 3.0)]
    [InlineData(2.9, 0.5)]
    public void AHeldSceneGoesOnExactlyWhereItStopped(double holdAt, double holdFor)
    {
        var held = Record(scene, holdAt, holdFor);
        // A second scene with no hold gives the list to compare with; -1 tells Record to skip the
        // hold.
        using var plain = new EngineScene();
        var unheld = Record(plain, -1, 0);

        Assert.Equal(unheld, held);
    }

    /// <summary>Every hook, routine, timed call and tween of a probe over four seconds of scene time, held once on the way.</summary>
    private List<string> Record(EngineScene s, double holdAt, double holdFor)
    {
        var line = new List<string>();
        var probe = s.AddProbe("p");
        var clock = s.World.Time;
        // Times are written to three decimals in a fixed culture, so that the two lists can be
        // compared as text on a machine with other number settings.
        string At() => clock.Time.ToString("0.000", System.Globalization.CultureInfo.InvariantCulture);
        probe.OnStart = p => p.StartCoroutine(Waits(line, At));
        // The position is part of the line, so a tween that moved during the hold would make the
        // lists differ.
        probe.OnUpdate = _ => line.Add($"update {At()} x {probe.gameObject.LocalPosition.X:0.00}");
        probe.OnFixedUpdate = _ => line.Add($"fixed {At()}");
        s.World.Tweens.MoveLocal(probe.gameObject, new Vector3(300f, 0f, 0f), 2f, Ease.Linear);
        var ticks = 0;
        probe.Every(0.25f, () =>
        {
            line.Add($"tick {++ticks} {At()}");
            return true;
        });
        var holding = holdAt >= 0;
        // The tolerance keeps a sum of frame times that ends just under 4 from adding one more
        // frame.
        while (clock.Time < 4.0 - 1e-9)
        {
            // Taken once, between two frames, at the first frame end that reaches the chosen time.
            if (holding && clock.Time >= holdAt - 1e-9)
            {
                holding = false;
                s.World.Hold(holder);
                s.Host.Advance(holdFor);
                // The host has gone on for the whole hold, but the scene's clock must still show
                // the time at which it was held.
                Assert.Equal(holdAt, clock.Time, 6);
                s.World.Release(holder);
            }
            s.Host.Frame();
        }
        return line;
    }

    private static IEnumerator Waits(List<string> line, Func<string> at)
    {
        line.Add($"routine starts {at()}");
        yield return new WaitForSeconds(1.5f);
        line.Add($"routine after 1.5 s {at()}");
        yield return null;
        line.Add($"routine a frame on {at()}");
    }

    [Fact]
    public void WhileHeldTheSceneGetsNothingAndWhatRunsWhileHeldGoesOnOnTheHostClock()
    {
        var sceneProbe = scene.AddProbe("scene");
        var layer = scene.World.CreateObject("layer");
        layer.RunsWhileHeld = true;
        // The probe is two levels below the marked layer, so it runs free by inheritance and not
        // by a mark of its own.
        var free = scene.AddProbe("free", scene.World.CreateObject("inner", layer));
        // Both probes get their first frames before the hold, so that what is measured later is
        // plain stepping.
        scene.Host.Frames(3);
        var freeCalls = 0;
        free.After(0.5f, () => freeCalls++);
        var sceneCalls = 0;
        sceneProbe.After(0.5f, () => sceneCalls++);
        var freeBox = scene.Box("freeBox", 0f, 0f, 10f, 10f, layer);
        scene.World.Tweens.MoveLocal(freeBox, new Vector3(100f, 0f, 0f), 1f, Ease.Linear);
        var (updates, fixedSteps, sceneTime) = (sceneProbe.Updates, sceneProbe.FixedUpdates, scene.World.Time.Time);

        scene.World.Hold(holder);
        scene.Host.Advance(1.0);

        Assert.True(scene.World.IsHeld);
        Assert.Equal((updates, fixedSteps, sceneTime), (sceneProbe.Updates, sceneProbe.FixedUpdates, scene.World.Time.Time));
        Assert.Equal(0, sceneCalls);
        Assert.Equal(1, freeCalls);
        Assert.Equal(100f, freeBox.LocalPosition.X, 3);
        // The 3 frames before the hold and the 60 in its one second make 63 updates; fixed steps
        // come at a slower rate, 52 over the same 1.05 s.
        Assert.Equal(63, free.Updates);
        Assert.Equal(52, free.FixedUpdates);
        // The first 3 deltas come from before the hold; from there on a free object still gets the
        // ordinary frame length.
        Assert.All(free.FrameDeltas.Skip(3), d => Assert.Equal((float)Frame, d, 6));
        // The two clocks agreed until the hold, so the host's is now ahead by exactly the second
        // held.
        Assert.Equal(sceneTime + 1.0, scene.World.HostTime.Time, 6);

        scene.World.Release(holder);
        scene.Host.Frame();
        // The scene takes a single step after the release and does not catch up on the held
        // second.
        Assert.Equal(updates + 1, sceneProbe.Updates);
        Assert.Equal(sceneTime + Frame, scene.World.Time.Time, 6);
    }

    [Fact]
    public void WhatIsMadeWhileHeldHasItsFirstFrameWhenTheSceneGoesOn()
    {
        scene.Host.Frame();
        scene.World.Hold(holder);
        var late = scene.AddProbe("late");
        var layer = scene.World.CreateObject("layer");
        layer.RunsWhileHeld = true;
        var free = scene.AddProbe("free", layer);
        scene.Host.Frames(30);

        // Awake ran at once on frame 1, as the journal shows, but Start waits for the scene to go
        // on; the free probe had its Start during the hold.
        Assert.Equal(0, late.Starts);
        Assert.Equal(1, free.Starts);
        Assert.Contains("late.Awake@1", scene.Journal);

        scene.World.Release(holder);
        scene.Host.Frame();
        Assert.Equal(1, late.Starts);
        Assert.Equal(1, late.Updates);
    }

    [Fact]
    public void TwoHoldersHoldUntilBothLetGoAndHoldingTwiceCountsOnce()
    {
        var probe = scene.AddProbe("p");
        var other = new object();
        scene.World.Hold(holder);
        scene.World.Hold(holder);
        scene.World.Hold(other);
        scene.Host.Frames(5);
        // One release undoes both holds by the same holder; the scene stays held because the other
        // one has not let go.
        scene.World.Release(holder);
        scene.Host.Frames(5);
        Assert.Equal(0, probe.Updates);

        scene.World.Release(other);
        scene.Host.Frames(5);
        Assert.False(scene.World.IsHeld);
        Assert.Equal(5, probe.Updates);
    }

    [Fact]
    public void AHoldAndAReleaseTakeEffectFromTheNextFrame()
    {
        var first = scene.AddProbe("first");
        var second = scene.AddProbe("second");
        var lates = 0;
        second.OnLateUpdate = _ => lates++;
        scene.Host.Frame();
        first.OnUpdate = _ => scene.World.Hold(holder);
        scene.Host.Frame();
        // The hold came in the first probe's update, yet the second still gets its update and late
        // update in that frame.
        Assert.Equal((2, 2), (second.Updates, lates));
        scene.Host.Frame();
        Assert.Equal((2, 2), (second.Updates, lates));

        // Without this the first probe would hold the scene again as soon as it went on.
        first.OnUpdate = null;
        var layer = scene.World.CreateObject("layer");
        layer.RunsWhileHeld = true;
        var free = scene.AddProbe("free", layer);
        free.OnUpdate = _ => scene.World.Release(holder);
        scene.Host.Frame();
        // The release came during this frame, which had begun as held, so the second probe moves
        // on only in the next one.
        Assert.Equal(2, second.Updates);
        scene.Host.Frame();
        Assert.Equal(3, second.Updates);
    }

    [Fact]
    public void WhileHeldOnlyWhatRunsWhileHeldTakesThePointerAndEsc()
    {
        scene.AddButton("sceneButton", 0f, 0f, 200f, 200f);
        var layer = scene.World.CreateObject("layer");
        layer.Stretch = true;
        layer.RunsWhileHeld = true;
        scene.AddButton("freeButton", 300f, 0f, 200f, 200f, layer);
        var escapes = new List<string>();
        var scenePanel = scene.Box("scenePanel", 0f, 300f, 100f, 100f);
        Overlay.Add(scenePanel, modal: true, OverlayEscape.Call, () => escapes.Add("scene"));
        scene.Host.Frame();
        scene.World.Hold(holder);

        // The first click lands on the scene's button and the second on the free one, which spans
        // 300 to 500 across; only the second may count.
        scene.Host.ClickAt(new Vector2(100f, 100f));
        scene.Host.ClickAt(new Vector2(400f, 100f));
        scene.Host.Press(Key.Escape);
        Assert.Equal(["freeButton"], scene.Clicks);
        Assert.Empty(escapes);

        scene.World.Release(holder);
        // The release takes effect with this frame, so the same key press then reaches the scene's
        // panel.
        scene.Host.Frame();
        scene.Host.Press(Key.Escape);
        Assert.Equal(["scene"], escapes);
    }

    [Fact]
    public void APressOnTheSceneWhenTheHoldComesIsLetGoWithoutAClick()
    {
        var button = scene.AddButton("sceneButton", 0f, 0f, 200f, 200f);
        scene.Host.Frame();
        scene.World.Input.QueuePointerDown(new Vector2(100f, 100f));
        scene.Host.Frame();
        Assert.True(button.IsHeld);

        scene.World.Hold(holder);
        // A single held frame is enough to make the button drop its press. The pointer comes up
        // over the same button after the release, and that must not make a click.
        scene.Host.Frame();
        scene.World.Release(holder);
        scene.World.Input.QueuePointerUp(new Vector2(100f, 100f));
        scene.Host.Frames(2);

        Assert.False(button.IsHeld);
        Assert.Empty(scene.Clicks);
    }

    [Fact]
    public void RunningWhileHeldFollowsTheTree()
    {
        var layer = scene.World.CreateObject("layer");
        var child = scene.World.CreateObject("child", layer);
        var grandchild = scene.World.CreateObject("grandchild", child);
        Assert.False(grandchild.RunsFree);

        // Only the layer is marked; the grandchild gets its state and its clock from the objects
        // above it.
        layer.RunsWhileHeld = true;
        Assert.True(grandchild.RunsFree);
        Assert.Same(scene.World.HostTime, grandchild.Clock);

        // Moving the child takes its whole branch along: out of the layer the grandchild is back
        // on the scene's clock, and under it again it runs free.
        child.SetParent(null);
        Assert.False(grandchild.RunsFree);
        Assert.Same(scene.World.Time, grandchild.Clock);
        child.SetParent(layer);
        Assert.True(grandchild.RunsFree);
    }

    public void Dispose() => scene.Dispose();
}
