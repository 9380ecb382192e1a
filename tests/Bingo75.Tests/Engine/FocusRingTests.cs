/*
 * Drives a small scene with key presses and pointer moves, and checks which control holds the
 * keyboard focus, when the ring shows and which keys are left for the scene. The constructor adds
 * a probe that records the keys still reported as pressed when its update runs, so a key the ring
 * has used up is missing from the list. Many tests build the same five buttons with Grid, press
 * keys through the host and read FocusedName. xUnit makes a new instance for each test case, so
 * the scene and the list start empty and Dispose ends that case's scene.
 */
using System.Numerics;
using Bingo75.Engine.Input;
using Bingo75.Engine.UI;

namespace Bingo75.Tests.EngineTests;

public sealed class FocusRingTests : IDisposable
{
    private readonly EngineScene scene = new();
    private readonly List<string> heardByTheScene = new();

    /// <summary>
    /// The probe asks about the whole Key enum in its update, so the list shows what ordinary scene
    /// code would hear in that frame, after the ring and the overlays have had their turn.
    /// </summary>
    public FocusRingTests() =>
        scene.AddProbe("scene").OnUpdate = _ =>
        {
            foreach (var key in Enum.GetValues<Key>())
            {
                if (scene.World.Input.WasPressed(key))
                {
                    heardByTheScene.Add(key.ToString());
                }
            }
        };

    private FocusRing Ring => scene.World.Focus;

    /// <summary>
    /// Null when nothing has the focus, so a comparison with a name fails plainly instead of
    /// throwing.
    /// </summary>
    private string? FocusedName => Ring.Focused?.Name;

    /// <summary>Three on a row, two on the row under them, the second of those a little lower: reading order and the nearest way.</summary>
    private void Grid()
    {
        scene.AddButton("a", 100f, 100f, 100f, 60f);
        // Ten units lower than a and c, yet b must still count as on their row: Tab goes a, b, c
        // and not a, c, b.
        scene.AddButton("b", 300f, 110f, 100f, 60f);
        scene.AddButton("c", 500f, 100f, 100f, 60f);
        scene.AddButton("d", 100f, 300f, 100f, 60f);
        // Its middle is at (530, 360), nearer to being under c (550, 130) than under b (350, 140),
        // so Down from c and Up from e join these two.
        scene.AddButton("e", 480f, 330f, 100f, 60f);
        // The tests press keys straight after this, so the new buttons go through one frame first.
        scene.Host.Frame();
    }

    /// <summary>
    /// The first key, whichever it is, only shows the ring on a; movement starts with the second.
    /// So six Tabs are one showing and five moves, a to b, c, d, e and round to a again, while Tab
    /// then ShiftTab wraps backwards from a to e.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Tab }, "a")]
    [InlineData(new[] { Key.Right }, "a")]
    [InlineData(new[] { Key.Tab, Key.Tab }, "b")]
    [InlineData(new[] { Key.Tab, Key.Tab, Key.Tab, Key.Tab }, "d")]
    [InlineData(new[] { Key.Tab, Key.ShiftTab }, "e")]
    [InlineData(new[] { Key.Tab, Key.Tab, Key.Tab, Key.Tab, Key.Tab, Key.Tab }, "a")]
    [InlineData(new[] { Key.Down, Key.Right, Key.Right }, "c")]
    [InlineData(new[] { Key.Down, Key.Down }, "d")]
    [InlineData(new[] { Key.Down, Key.Right, Key.Right, Key.Down }, "e")]
    [InlineData(new[] { Key.Down, Key.Down, Key.Right }, "e")]
    [InlineData(new[] { Key.Down, Key.Down, Key.Down, Key.Left }, "d")]
    public void TheFirstKeyShowsTheRingOnTheFirstControlAndTheNextMoveIt(Key[] keys, string focused)
    {
        Grid();
        foreach (var key in keys)
        {
            scene.Host.Press(key);
        }
        Assert.Equal(focused, FocusedName);
        Assert.True(Ring.Showing);
        // The ring used up the Tabs and arrows, the first one included, so the scene must not act
        // on them as well.
        Assert.Empty(heardByTheScene);
    }

    [Fact]
    public void EnterAndSpacePressTheFocusedButtonOnceTheRingShowsAndTheSceneHearsThemBefore()
    {
        Grid();
        // With no ring showing, Enter presses nothing and stays with the scene.
        scene.Host.Press(Key.Enter);
        Assert.Empty(scene.Clicks);
        Assert.Equal(["Enter"], heardByTheScene);

        scene.Host.Press(Key.Tab);
        // The first Tab shows the ring on a and this one moves it to b, the button that both
        // presses below must reach.
        scene.Host.Press(Key.Tab);
        scene.Host.Press(Key.Enter);
        scene.Host.Press(Key.Space);

        Assert.Equal(["b", "b"], scene.Clicks);
        // Still only the Enter from before the ring showed: the later Enter and Space went to the
        // button and not to the scene too.
        Assert.Equal(["Enter"], heardByTheScene);
    }

    [Fact]
    public void ThePointerHidesTheRingAndTakesTheFocusToWhatItGoesOver()
    {
        Grid();
        scene.Host.Press(Key.Tab);
        // This point is the middle of e, which spans 480 to 580 across and 330 to 390 down.
        scene.World.Input.QueuePointerMove(new Vector2(530f, 360f));
        scene.Host.Frame();
        Assert.False(Ring.Showing);
        Assert.Equal("e", FocusedName);

        // The pointer hid the ring, so this key only shows it again, on e where the pointer left
        // the focus. The next Up is the first to move, to c.
        scene.Host.Press(Key.Up);
        Assert.Equal("e", FocusedName);
        scene.Host.Press(Key.Up);
        Assert.Equal("c", FocusedName);
    }

    [Fact]
    public void AModalPanelKeepsTheFocusInsideAndClosingItReturnsItToWhatOpenedIt()
    {
        Grid();
        var panel = scene.Box("panel", 200f, 200f, 600f, 300f);
        panel.AddComponent<Image>();
        Overlay.Add(panel, modal: true, OverlayEscape.Close);
        scene.AddButton("ok", 50f, 200f, 200f, 60f, panel);
        scene.AddButton("cancel", 350f, 200f, 200f, 60f, panel);
        // Hidden before any key is pressed, so that the three Tabs walk the grid to c, which is
        // then the place to return to.
        panel.SetActive(false);
        scene.Host.Press(Key.Tab);
        scene.Host.Press(Key.Tab);
        scene.Host.Press(Key.Tab);
        Assert.Equal("c", FocusedName);

        panel.SetActive(true);
        // The frame lets the ring notice the panel; the focus goes inside with no key pressed, and
        // the ring stays visible because it was showing before.
        scene.Host.Frame();
        Assert.Equal("ok", FocusedName);
        Assert.True(Ring.Showing);
        // Tabs past the last button, and arrows towards the grid outside, would leave the panel if
        // the modal limit did not hold. The check runs after each key, since a focus that strayed
        // and came back would pass a single check at the end.
        foreach (var key in new[] { Key.Tab, Key.Tab, Key.Up, Key.Left, Key.Left, Key.ShiftTab })
        {
            scene.Host.Press(key);
            Assert.Contains(FocusedName, new[] { "ok", "cancel" });
        }

        // The panel was added with OverlayEscape.Close, so Escape hides it, and the focus goes
        // back to c, where it was before the panel opened.
        scene.Host.Press(Key.Escape);
        Assert.False(panel.ActiveSelf);
        Assert.Equal("c", FocusedName);
        Assert.True(Ring.Showing);
    }

    [Fact]
    public void ControlsMaskedAwayHiddenDisabledOrBehindAnotherAreLeftOut()
    {
        scene.AddButton("shown", 100f, 100f, 100f, 60f);
        var window = scene.Box("window", 300f, 100f, 200f, 100f);
        window.AddComponent<Mask>();
        // Positions are relative to the parent, so this button starts at x = 600, beyond the
        // window's right edge at 500, and the mask leaves none of it visible.
        scene.AddButton("clipped", 300f, 0f, 100f, 60f, window);
        scene.AddButton("hidden", 600f, 100f, 100f, 60f).gameObject.SetActive(false);
        scene.AddButton("disabled", 800f, 100f, 100f, 60f).Interactable = false;
        scene.AddButton("covered", 100f, 400f, 100f, 60f);
        // Spans 80 to 220 by 380 to 480 and so hides the whole of the button before it. Being
        // disabled, it is no candidate itself, so neither of the two may turn up.
        scene.AddButton("cover", 80f, 380f, 140f, 100f).Interactable = false;
        // Starts 50 units inside the right edge of the 1280 wide screen. Being partly off it does
        // not rule a control out.
        scene.AddButton("partlyOff", 1230f, 400f, 100f, 60f);
        scene.Host.Frame();

        var seen = new List<string?>();
        for (var i = 0; i < 4; i++)
        {
            scene.Host.Press(Key.Tab);
            seen.Add(FocusedName);
        }

        // Two rounds over the two controls that remain; a wrongly included one would break the
        // alternation.
        Assert.Equal(["shown", "partlyOff", "shown", "partlyOff"], seen);
    }

    [Fact]
    public void LeftAndRightMoveAFocusedSliderAndUpAndDownLeaveIt()
    {
        scene.AddButton("above", 100f, 100f, 100f, 60f);
        var node = scene.Box("slider", 100f, 300f, 400f, 40f);
        var slider = node.AddComponent<Slider>();
        slider.Value = 0.3f;
        scene.Host.Frame();

        scene.Host.Press(Key.Down);
        // The first Down showed the ring on the button above; this one moves it to the slider.
        scene.Host.Press(Key.Down);
        Assert.Equal("slider", FocusedName);
        scene.Host.Press(Key.Right);
        scene.Host.Press(Key.Right);
        // Two steps of 0.1 from 0.3. The tolerance of three decimals allows for float rounding.
        Assert.Equal(0.5f, slider.Value, 3);
        // Eight more steps would reach 1.3, so this runs into the upper end: the value stops at
        // exactly 1, and the focus does not move on to another control.
        for (var i = 0; i < 8; i++)
        {
            scene.Host.Press(Key.Right);
        }
        Assert.Equal(1f, slider.Value);
        scene.Host.Press(Key.Left);
        Assert.Equal(0.9f, slider.Value, 3);
        Assert.Equal("slider", FocusedName);

        scene.Host.Press(Key.Up);
        Assert.Equal("above", FocusedName);
    }

    [Fact]
    public void PageKeysPressTheNearestArrowOfTheirWayAndTheSceneHearsThemWhenThereIsNone()
    {
        Grid();
        // No button is marked as a page arrow yet, so the key has nothing to press and is left to
        // the scene.
        scene.Host.Press(Key.PageDown);
        Assert.Equal(["PageDown"], heardByTheScene);

        // The number is the way the arrow turns: -1 answers PageUp and 1 answers PageDown. Both a
        // and d are marked -1, so PageUp has to choose between them.
        PageArrow.Mark(scene.World.Find("a")!.GetComponent<Button>()!, -1);
        PageArrow.Mark(scene.World.Find("c")!.GetComponent<Button>()!, 1);
        PageArrow.Mark(scene.World.Find("d")!.GetComponent<Button>()!, -1);
        scene.Host.Press(Key.Tab);
        scene.Host.Press(Key.Down);
        // The focus is on d, so d is the nearer of the two -1 arrows. PageDown then finds c, the
        // only arrow marked 1, although it is on the other row.
        scene.Host.Press(Key.PageUp);
        scene.Host.Press(Key.PageDown);

        Assert.Equal(["d", "c"], scene.Clicks);
        // Page keys press an arrow without taking the focus to it.
        Assert.Equal("d", FocusedName);
    }

    [Fact]
    public void ABuildersRankComesBeforeThePlaceOnScreen()
    {
        Grid();
        // The other buttons have no rank set, and -1 comes before them, so the last button in
        // reading order becomes the first. After it the order on screen goes on from a.
        FocusOrder.Set(scene.World.Find("e")!, -1);
        scene.Host.Press(Key.Tab);
        Assert.Equal("e", FocusedName);
        scene.Host.Press(Key.Tab);
        Assert.Equal("a", FocusedName);
    }

    [Fact]
    public void AFocusedControlThatGoesAwayHandsTheFocusToTheFirst()
    {
        Grid();
        scene.Host.Press(Key.Tab);
        scene.Host.Press(Key.Right);
        Assert.Equal("b", FocusedName);
        scene.World.Find("b")!.SetActive(false);
        // The focus is checked after a frame, and goes to a, the first control, with no key
        // pressed.
        scene.Host.Frame();
        Assert.Equal("a", FocusedName);
    }

    [Fact]
    public void TheRingStaysOffTheSceneThatPlaysItsOwnKeysAndWorksInItsPanels()
    {
        Grid();
        var owner = scene.AddProbe("cursor");
        // From here the ring leaves the scene's keys alone while no panel is open, so Tab, Right
        // and Enter all reach the probe below.
        Ring.SceneKeys = owner;
        var panel = scene.Box("panel", 200f, 200f, 600f, 300f);
        panel.AddComponent<Image>();
        Overlay.Add(panel, modal: true, OverlayEscape.Close);
        scene.AddButton("ok", 50f, 200f, 200f, 60f, panel);
        panel.SetActive(false);

        scene.Host.Press(Key.Tab);
        scene.Host.Press(Key.Right);
        scene.Host.Press(Key.Enter);
        Assert.Null(Ring.RingTarget);
        Assert.Equal(["Tab", "Right", "Enter"], heardByTheScene);

        panel.SetActive(true);
        scene.Host.Frame();
        // The open panel brings the ring back by itself, and Enter then presses ok although
        // SceneKeys is still set.
        Assert.Equal("ok", Ring.RingTarget?.Name);
        scene.Host.Press(Key.Enter);
        Assert.Equal(["ok"], scene.Clicks);
    }

    [Fact]
    public void TheRingIsDrawnOverEverythingRoundTheControlAsPlaced()
    {
        var renderer = new RecordingRenderer();
        scene.Host.Renderer = renderer;
        scene.AddButton("a", 100f, 100f, 200f, 60f);
        // Drawn after the button, over part of it, and taking no presses.
        scene.Box("over", 250f, 80f, 100f, 100f).AddComponent<Image>().RaycastTarget = false;
        scene.Host.Frame();
        Assert.DoesNotContain(renderer.Draws, d => d.Kind == "ring");

        // Clears the draws of the frame without a ring, so that the counts and the last position
        // below belong to the frame of the Tab alone.
        renderer.Draws.Clear();
        scene.Host.Press(Key.Tab);

        var look = Ring.Look;
        var rings = renderer.Draws.FindAll(d => d.Kind == "ring");
        Assert.Equal(2, rings.Count);
        // The ring must be the very last thing drawn, or the image laid over the button would
        // cover part of it.
        Assert.Same(rings[^1], renderer.Draws[^1]);
        Assert.Equal(look.Colour, rings[1].Colour);
        // The outer quad grows by the gap and the thickness on both sides, hence twice this in
        // width and in height.
        var grown = look.Gap + look.Thickness;
        Assert.Equal(new Vector2(200f + (2f * grown), 60f + (2f * grown)), rings[1].Quad.Size);
        // Position is the middle of the quad: the button starts at (100, 100) and measures 200 by
        // 60, which gives (200, 130).
        Assert.Equal(new Vector2(200f, 130f), rings[1].Quad.Position);
    }

    [Fact]
    public void FocusLeftForAPanelThatClosedIsNotRecalledWhenItOpensAgain()
    {
        var panel = scene.Box("panel", 200f, 200f, 600f, 300f);
        panel.AddComponent<Image>();
        Overlay.Add(panel, modal: true, OverlayEscape.Close);
        scene.AddButton("first", 50f, 100f, 200f, 60f, panel);
        scene.AddButton("second", 350f, 100f, 200f, 60f, panel);
        scene.Host.Frame();
        scene.Host.Press(Key.Tab);
        // The first Tab shows the ring on the first button, so it takes two to leave the focus on
        // the second.
        scene.Host.Press(Key.Tab);
        Assert.Equal("second", FocusedName);

        panel.SetActive(false);
        // A frame passes with the panel closed, so the ring sees it go before it opens again. The
        // focus then starts at the first button and not at the second, where it was left.
        scene.Host.Frame();
        panel.SetActive(true);
        scene.Host.Frame();

        Assert.Equal("first", FocusedName);
    }

    public void Dispose() => scene.Dispose();
}
