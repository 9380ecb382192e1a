/*
 * Checks the stack of open panels: which one Escape goes to, what it does there, and what a modal
 * panel lets the pointer reach. Panel registers a hidden panel whose callback adds its name to
 * escapes, and tests open it with SetActive. Press sends Escape through a whole frame, and the
 * probe from the constructor counts the presses that get past the panels to the scene. The escapes
 * list and that counter thus show together where a press ended up.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Input;
using Bingo75.Engine.UI;

namespace Bingo75.Tests.EngineTests;

public sealed class OverlayStackTests : IDisposable
{
    private readonly EngineScene scene = new();
    private readonly List<string> escapes = new();
    private int escapesHeardByTheScene;

    public OverlayStackTests()
    {
        var listener = scene.AddProbe("scene");
        // The probe sees Escape in its update only when no panel has taken it, so this counts what
        // is left for the scene.
        listener.OnUpdate = _ => escapesHeardByTheScene += scene.World.Input.WasPressed(Key.Escape) ? 1 : 0;
    }

    [Fact]
    public void EscGoesToTheLastOpenedPanelThenTheOneBelowThenTheScene()
    {
        var first = Panel("first", OverlayEscape.Call);
        var second = Panel("second", OverlayEscape.Call);
        first.SetActive(true);
        second.SetActive(true);
        scene.Host.Frame();

        Press();
        // A panel added with Call is only told about Escape and stays open, so the test hides it
        // to uncover the one below.
        second.SetActive(false);
        Press();
        first.SetActive(false);
        Press();

        Assert.Equal(["second", "first"], escapes);
        Assert.Equal(1, escapesHeardByTheScene);
    }

    /// <summary>
    /// Panel passes its callback in all four cases, but only Call runs it: Close hides the panel
    /// without it, Nothing swallows the key, and PassBy hands it to the panel below. That panel
    /// takes it, so the scene hears nothing in any case.
    /// </summary>
    [Theory]
    [InlineData(OverlayEscape.Close, new string[0], 0, false)]
    [InlineData(OverlayEscape.Call, new[] { "top" }, 0, true)]
    [InlineData(OverlayEscape.Nothing, new string[0], 0, true)]
    [InlineData(OverlayEscape.PassBy, new[] { "below" }, 0, true)]
    public void WhatEscDoesToTheTopPanel(OverlayEscape escape, string[] called, int heardByTheScene, bool topStaysOpen)
    {
        var below = Panel("below", OverlayEscape.Call);
        var top = Panel("top", escape);
        below.SetActive(true);
        top.SetActive(true);
        scene.Host.Frame();

        Press();

        Assert.Equal(called, escapes);
        Assert.Equal(heardByTheScene, escapesHeardByTheScene);
        Assert.Equal(topStaysOpen, top.ActiveSelf);
    }

    [Fact]
    public void APanelHiddenOrDestroyedByItsOwnCodeLeavesTheStack()
    {
        var hidden = Panel("hidden", OverlayEscape.Call);
        var destroyed = Panel("destroyed", OverlayEscape.Call);
        hidden.SetActive(true);
        destroyed.SetActive(true);
        scene.Host.Frame();
        // Open lists the panels from the one opened first to the one on top.
        Assert.Equal([hidden, destroyed], OpenPanels());

        hidden.SetActive(false);
        scene.World.Destroy(destroyed);
        // One panel was hidden and the other destroyed without telling the stack; after this frame
        // neither may be left in it.
        scene.Host.Frame();

        Assert.Empty(scene.World.Overlays.Open);
        // With the stack empty, the key must reach the scene and not a callback of a panel that
        // has gone.
        Press();
        Assert.Empty(escapes);
        Assert.Equal(1, escapesHeardByTheScene);
    }

    [Fact]
    public void ANestedPanelIsAboveItsParentAndGoesWithIt()
    {
        var parent = Panel("parent", OverlayEscape.Call);
        var child = Panel("child", OverlayEscape.Call, parent: parent);
        parent.SetActive(true);
        scene.Host.Frame();
        // The child was hidden when registered, so opening the parent does not bring it along.
        Assert.Equal([parent], OpenPanels());
        child.SetActive(true);
        // Checked with no frame in between: opening and closing show in the stack at once.
        Assert.Equal([parent, child], OpenPanels());

        parent.SetActive(false);
        // The child itself is still set active, but it cannot be seen under a hidden parent, so
        // both leave the stack.
        Assert.Empty(scene.World.Overlays.Open);

        // Shown again with its child still set to show, the parent opens first and the child above it.
        parent.SetActive(true);
        Assert.Equal([parent, child], OpenPanels());
        Press();
        Assert.Equal(["child"], escapes);
    }

    [Fact]
    public void ASlidingPanelIsOpenWhileItsFlagIsSetThoughItsObjectStaysShown()
    {
        var sliding = scene.Box("sliding", 0f, 0f, 100f, 100f);
        var slide = sliding.AddComponent<Animator>();
        slide.AddFlag("show", new AnimatorMotion { HiddenOffset = new Vector3(500f, 0f, 0f) });
        // With an open flag, it is the animator's flag that decides whether the panel is open, not
        // whether its object is active.
        var overlay = Overlay.Add(sliding, modal: false, OverlayEscape.Close, openFlag: "show");
        var other = Panel("other", OverlayEscape.Call);
        scene.Host.Frame();
        Assert.False(overlay.IsOpen);

        slide.SetBool("show", true);
        // Another panel opens and closes above it, which must leave the sliding panel open and
        // next in line for Escape.
        other.SetActive(true);
        other.SetActive(false);
        Assert.True(overlay.IsOpen);
        Press();

        // For such a panel, Close clears the flag and leaves the object shown, so that it can
        // slide out.
        Assert.False(slide.GetBool("show"));
        Assert.True(sliding.ActiveSelf);
        Assert.Empty(scene.World.Overlays.Open);
        Assert.Equal(0, escapesHeardByTheScene);

        // Opened again after another panel, it is on top.
        other.SetActive(true);
        slide.SetBool("show", true);
        // The order follows the moment of opening, not of registering: sliding was registered
        // first but opened last.
        Assert.Same(overlay, scene.World.Overlays.Top);
    }

    [Fact]
    public void AModalPanelTakesTheClicksForItselfWhatItAllowsAndWhatOpenedAboveIt()
    {
        var behind = scene.AddButton("behind", 0f, 0f, 1280f, 720f);
        var modal = Panel("modal", OverlayEscape.Call, modal: true);
        scene.AddButton("onModal", 100f, 100f, 100f, 100f, modal);
        var allowed = scene.AddButton("allowed", 300f, 100f, 100f, 100f);
        modal.GetComponent<Overlay>()!.Allow(allowed.gameObject);
        // A notice above the modal panel, which takes no part in Esc.
        var notice = Panel("notice", OverlayEscape.PassBy);
        scene.AddButton("onNotice", 500f, 100f, 100f, 100f, notice);
        // Created after the modal panel, unlike behind, so the panel has to block it by rule and
        // not merely by lying over it.
        var outside = scene.AddButton("outside", 700f, 100f, 100f, 100f);
        modal.SetActive(true);
        notice.SetActive(true);
        scene.Host.Frame();

        // The points hit, in turn, onModal, allowed, onNotice, outside and the bare part of
        // behind. The last two must give no click while the modal panel is open.
        foreach (var x in new[] { 150f, 350f, 550f, 750f, 950f })
        {
            scene.Host.ClickAt(new Vector2(x, 150f));
        }
        Assert.Equal(["onModal", "allowed", "onNotice"], scene.Clicks);
        // The pointer finds nothing there at all, so a blocked button cannot react to hovering
        // either.
        Assert.Null(scene.World.Input.WidgetAt(new Vector2(750f, 150f)));

        modal.SetActive(false);
        // The notice is still open over the whole screen, but it is not modal, so both clicks now
        // go through to the scene.
        scene.Host.ClickAt(new Vector2(750f, 150f));
        scene.Host.ClickAt(new Vector2(950f, 150f));
        Assert.Equal(["onModal", "allowed", "onNotice", "outside", "behind"], scene.Clicks);
        Assert.Same(behind, scene.World.Input.WidgetAt(new Vector2(950f, 150f))!.gameObject.GetComponent<Button>());
    }

    [Fact]
    public void ANonModalPanelLeavesTheRestOfTheSceneToThePointer()
    {
        scene.AddButton("behind", 0f, 0f, 1280f, 720f);
        var panel = Panel("panel", OverlayEscape.Call);
        scene.AddButton("onPanel", 100f, 100f, 100f, 100f, panel);
        panel.SetActive(true);
        scene.Host.Frame();

        scene.Host.ClickAt(new Vector2(150f, 150f));
        // Outside the button on the panel but inside the panel's own rectangle; as it is not
        // modal, the click reaches what is behind.
        scene.Host.ClickAt(new Vector2(650f, 150f));

        Assert.Equal(["onPanel", "behind"], scene.Clicks);
    }

    [Fact]
    public void FindingWhatThePointerIsOverOnAModalPanelAllocatesNothingTheFirstTime()
    {
        // A world of its own plays it first, so that what is measured is this world's first move alone.
        using (var rehearsal = new EngineScene())
        {
            // The result is dropped on purpose: this run is there to get first-use costs of the
            // code itself out of the way.
            LookUnderThePointer(rehearsal);
        }

        var allocated = LookUnderThePointer(scene);

        Assert.Equal(0, allocated);
    }

    public void Dispose() => scene.Dispose();

    /// <summary>Opens a modal panel with a button on it and counts the bytes of finding what the pointer is over, as a pointer move does.</summary>
    private static long LookUnderThePointer(EngineScene on)
    {
        var modal = on.Box("modal", 0f, 0f, 1280f, 720f);
        Overlay.Add(modal, modal: true, OverlayEscape.Close);
        var button = on.AddButton("onModal", 100f, 100f, 100f, 100f, modal);
        // The lookup is measured after a frame, so that the work of setting up the panel and the
        // button is not counted.
        on.Host.Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var found = on.World.Input.WidgetAt(new Vector2(150f, 150f));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Asserted after the second reading, so that the check's own allocations stay out of the
        // count. It also makes sure that the lookup found the button and did not cost nothing by
        // finding nothing.
        Assert.Same(button.gameObject, found?.gameObject);
        return allocated;
    }

    /// <summary>A hidden panel over the whole screen, registered as its scene's builder would.</summary>
    private GameObject Panel(string name, OverlayEscape escape, bool modal = false, GameObject? parent = null)
    {
        var panel = scene.Box(name, 0f, 0f, 1280f, 720f, parent);
        // The callback is handed over for all kinds of escape; the tests rely on the log to tell
        // which kinds call it.
        Overlay.Add(panel, modal, escape, () => escapes.Add(name));
        // Hidden only after it is registered, so the test's own SetActive calls decide the order
        // of opening.
        panel.SetActive(false);
        return panel;
    }

    private void Press() => scene.Host.Press(Key.Escape);

    private List<GameObject> OpenPanels() => scene.World.Overlays.Open.Select(o => o.gameObject).ToList();
}
