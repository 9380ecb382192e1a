/*
 * Drives a finger tracker in a headless scene and checks where it puts the strip it drags and the
 * foreground that follows at nine tenths of the strip's x. The constructor builds the three
 * objects anew for each test, and no frame has run when a test starts. Tests therefore run one
 * frame first, then queue pointer input and step frames, since input takes effect only when a
 * frame runs.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Game.Decor;

namespace Bingo75.Tests.Decor;

public sealed class FingerTrackerTests : IDisposable
{
    private readonly DecorScene decor = new();
    private readonly GameObject strip;
    private readonly GameObject fg;
    private readonly FingerTracker tracker;

    public FingerTrackerTests()
    {
        strip = decor.World.CreateObject("strip");
        strip.LocalPosition = new Vector3(-100f, 40f, 0f);
        fg = decor.World.CreateObject("fg");
        fg.LocalPosition = new Vector3(7f, 25f, 3f);
        // Set up before its first frame, as the scene editor would.
        tracker = decor.World.CreateObject("tracker").AddComponent<FingerTracker>();
        tracker.strip = strip;
        tracker.fg = fg;
        // The strip starts at -100, so it has 400 to travel left and 100 to travel right before a
        // limit stops it.
        tracker.x_min = -500f;
        tracker.x_max = 0f;
    }

    [Fact]
    public void OnItsFirstFrameTheForegroundTakesNineTenthsOfTheStripAndTheStripStays()
    {
        decor.Scene.Host.Frame();
        Assert.Equal(new Vector3(-100f, 40f, 0f), strip.LocalPosition);
        // Only x follows the strip: 0.9 × -100 = -90 replaces the 7 it was built with, while y and
        // z keep their own values.
        Assert.Equal(new Vector3(-90f, 25f, 3f), fg.LocalPosition);
    }

    /// <summary>Drags one after another, each from where the last left the strip: where the strip and the foreground end.</summary>
    [Theory]
    [InlineData(new[] { 150f }, 0f)]
    [InlineData(new[] { 150f, -200f }, -200f)]
    [InlineData(new[] { 50f }, -50f)]
    [InlineData(new[] { -350f, -300f }, -500f)]
    [InlineData(new[] { -900f, 120f }, -380f)]
    [InlineData(new[] { 300f, 300f, -30f }, -30f)]
    public void TheStripFollowsEachDragFromWhereTheLastLeftItWithinItsLimits(float[] drags, float strip)
    {
        decor.Scene.Host.Frame();
        // Screen x of the next press; it changes between drags, so a tracker that used the
        // finger's absolute position would fail.
        var from = 640f;
        foreach (var drag in drags)
        {
            // Each drag starts somewhere else on the screen: only the way the finger travels counts.
            decor.Drag(from, drag / 2f, drag / 2f);
            // Two halves give two move frames. In the last case 300 twice stops at 0, and -30 then
            // gives -30: travel beyond a limit is not saved up to be undone first.
            from = from > 600f ? 200f : 900f;
        }
        Assert.Equal(new Vector3(strip, 40f, 0f), this.strip.LocalPosition);
        Assert.Equal(new Vector3(0.9f * strip, 25f, 3f), fg.LocalPosition);
        Assert.False(tracker.touching);
    }

    [Fact]
    public void TheStripMovesWithTheFingerDuringTheDragAndStopsAtTheLimitThere()
    {
        decor.Scene.Host.Frame();
        var input = decor.World.Input;
        input.QueuePointerDown(new Vector2(500f, 300f));
        decor.Scene.Host.Frame();
        input.QueuePointerMove(new Vector2(560f, 280f));
        decor.Scene.Host.Frame();
        // The finger went 60 to the right, so -100 becomes -40 and the foreground -36. Its 20 of
        // vertical travel changes nothing.
        Assert.Equal(-40f, strip.LocalPosition.X);
        Assert.Equal(-36f, fg.LocalPosition.X, 4);
        // Another 140 would take the strip to 100, so it stops at x_max, 0, while the finger is
        // still down.
        input.QueuePointerMove(new Vector2(700f, 600f));
        decor.Scene.Host.Frame();
        Assert.Equal(new Vector3(0f, 40f, 0f), strip.LocalPosition);
        Assert.True(tracker.touching);
    }

    [Fact]
    public void ADragThatStartsAtALimitMovesTheStripOnlyAwayFromIt()
    {
        decor.Scene.Host.Frame();
        decor.Drag(100f, 400f);
        Assert.Equal(0f, strip.LocalPosition.X);
        decor.Drag(100f, 80f);
        Assert.Equal(0f, strip.LocalPosition.X);
        // The same start as the drag before, but leftwards: the strip leaves the limit at once and
        // by the full 80.
        decor.Drag(100f, -80f);
        Assert.Equal(-80f, strip.LocalPosition.X);
    }

    /// <summary>
    /// The first line comes from the press itself, before any move, so three steps give four lines.
    /// The frame that lifts the finger adds none.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30f, 30f, 30f }, new[] { "strip at -100", "strip at -70", "strip at -40", "strip at -10" })]
    [InlineData(new[] { 80f, 80f }, new[] { "strip at -100", "strip at -20", "strip at 0" })]
    [InlineData(new[] { -12.5f }, new[] { "strip at -100", "strip at -112.5" })]
    public void EachFrameAFingerIsDownTheLogHearsWhereTheStripIs(float[] steps, string[] lines)
    {
        decor.Scene.Host.Frame();
        decor.Drag(640f, steps);
        // Idle frames after the lift, to show that the log stays quiet once no finger is down.
        decor.Scene.Host.Frames(3);
        var said = decor.Scene.Log.Entries.Where(entry => entry.Message.StartsWith(FingerTracker.LinePrefix, StringComparison.Ordinal)).ToList();
        Assert.Equal(lines, said.Select(entry => entry.Message));
        Assert.All(said, entry => Assert.Equal(Engine.Diagnostics.LogLevel.Debug, entry.Level));
    }

    public void Dispose() => decor.Dispose();
}
