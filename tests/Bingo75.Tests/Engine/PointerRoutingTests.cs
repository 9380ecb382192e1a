/*
 * Checks which button a pointer press and release ends up clicking when buttons overlap, are
 * masked, hidden, disabled or covered. The scene fixture records the name of each clicked button
 * in order, and the tests compare that list. A frame runs after the buttons are built, before any
 * click. Most tests use the host's click helpers; those about timing queue the down and up events
 * themselves and choose where the frames fall between them.
 */
using System.Numerics;
using Bingo75.Engine.UI;

namespace Bingo75.Tests.EngineTests;

public sealed class PointerRoutingTests : IDisposable
{
    private readonly EngineScene scene = new();

    [Fact]
    public void AClickReachesOnlyTheTopmostButtonUnderThePointer()
    {
        scene.AddButton("back", 100f, 100f, 200f, 100f);
        scene.AddButton("front", 200f, 100f, 200f, 100f);
        scene.Host.Frame();

        // The buttons span x 100 to 300 and 200 to 400. So 250 lies on both and goes to the later
        // one, 150 and 350 lie on one each, and (50, 50) misses both.
        scene.Host.ClickAt(new Vector2(250f, 150f));
        scene.Host.ClickAt(new Vector2(150f, 150f));
        scene.Host.ClickAt(new Vector2(350f, 150f));
        scene.Host.ClickAt(new Vector2(50f, 50f));

        Assert.Equal(["front", "back", "front"], scene.Clicks);
    }

    [Fact]
    public void AChildIsInFrontOfItsParentAndALaterRootInFrontOfAll()
    {
        var panel = scene.AddButton("panel", 0f, 0f, 600f, 400f);
        scene.AddButton("inPanel", 50f, 50f, 100f, 100f, panel.gameObject);
        scene.AddButton("laterRoot", 0f, 0f, 100f, 100f);
        scene.Host.Frame();

        // The point (120, 120) is outside the later root but on the child; (75, 75) is on all
        // three, and the later root wins; (300, 300) is on the panel alone.
        scene.Host.ClickAt(new Vector2(120f, 120f));
        scene.Host.ClickAt(new Vector2(75f, 75f));
        scene.Host.ClickAt(new Vector2(300f, 300f));

        Assert.Equal(["inPanel", "laterRoot", "panel"], scene.Clicks);
    }

    [Fact]
    public void AButtonMaskedAwayTakesNoClickWhereItIsNotDrawn()
    {
        scene.AddButton("back", 0f, 0f, 600f, 300f);
        var window = scene.Box("window", 100f, 100f, 200f, 100f);
        window.AddComponent<Mask>();
        // Placed relative to the window, the button spans x 250 to 350, but the mask ends at 300.
        // So 280 hits it, and 320 falls through to the back button.
        scene.AddButton("inside", 150f, 0f, 100f, 100f, window);
        scene.Host.Frame();

        scene.Host.ClickAt(new Vector2(280f, 150f));
        scene.Host.ClickAt(new Vector2(320f, 150f));

        Assert.Equal(["inside", "back"], scene.Clicks);
    }

    [Fact]
    public void AHiddenButtonIsNeverClickedAndLetsTheClickThrough()
    {
        scene.AddButton("back", 0f, 0f, 200f, 200f);
        var front = scene.AddButton("front", 0f, 0f, 200f, 200f);
        var holder = scene.World.CreateObject("holder");
        holder.SetActive(false);
        // This button is active itself and hidden only through its parent; the front one is hidden
        // directly. Both cases must refuse clicks.
        var hiddenButton = scene.AddButton("underHidden", 0f, 0f, 200f, 200f, holder);
        front.gameObject.SetActive(false);
        scene.Host.Frame();

        scene.Host.ClickAt(new Vector2(100f, 100f));
        // Calling Click directly must be refused too, not just clicks that come through the
        // pointer.
        hiddenButton.Click();
        front.Click();

        Assert.Equal(["back"], scene.Clicks);
    }

    [Fact]
    public void ANonInteractableButtonIgnoresClicksAndStillCoversWhatIsBehindIt()
    {
        scene.AddButton("back", 0f, 0f, 200f, 200f);
        var front = scene.AddButton("front", 0f, 0f, 100f, 200f);
        front.Interactable = false;
        scene.Host.Frame();

        // The disabled button covers the left half and absorbs this click, so "back" is not
        // recorded until the click at 150.
        scene.Host.ClickAt(new Vector2(50f, 100f));
        front.Click();
        scene.Host.ClickAt(new Vector2(150f, 100f));
        front.Interactable = true;
        scene.Host.ClickAt(new Vector2(50f, 100f));

        Assert.Equal(["back", "front"], scene.Clicks);
    }

    [Fact]
    public void PressAndReleaseOnDifferentButtonsClickNothing()
    {
        scene.AddButton("left", 0f, 0f, 100f, 100f);
        scene.AddButton("right", 200f, 0f, 100f, 100f);
        scene.Host.Frame();
        var input = scene.World.Input;

        // First the press and release arrive in one frame on two buttons; then the press is on
        // "right" and the release, a frame later, in the empty gap at 150.
        input.QueuePointerDown(new Vector2(50f, 50f));
        input.QueuePointerUp(new Vector2(250f, 50f));
        scene.Host.Frame();
        input.QueuePointerDown(new Vector2(250f, 50f));
        scene.Host.Frame();
        input.QueuePointerUp(new Vector2(150f, 50f));
        scene.Host.Frame();
        Assert.Empty(scene.Clicks);

        // Held across frames and released on the same button, it clicks once.
        input.QueuePointerDown(new Vector2(50f, 50f));
        scene.Host.Frames(3);
        input.QueuePointerUp(new Vector2(60f, 60f));
        scene.Host.Frame();
        Assert.Equal(["left"], scene.Clicks);
    }

    [Fact]
    public void ClicksPressedAndLetGoWithinOneFrameAllCountInTheirOrder()
    {
        scene.AddButton("a", 0f, 0f, 100f, 100f);
        scene.AddButton("b", 200f, 0f, 100f, 100f);
        scene.Host.Frame();
        var input = scene.World.Input;

        // Three full clicks are queued before a single frame. Keeping just the latest pointer
        // state would lose the first two.
        foreach (var x in new[] { 50f, 250f, 60f })
        {
            input.QueuePointerDown(new Vector2(x, 50f));
            input.QueuePointerUp(new Vector2(x, 50f));
        }
        scene.Host.Frame();

        Assert.Equal(["a", "b", "a"], scene.Clicks);
        Assert.False(input.IsPointerDown);
    }

    [Fact]
    public void AButtonHiddenWhileHeldDoesNotClickOnRelease()
    {
        var button = scene.AddButton("b", 0f, 0f, 100f, 100f);
        scene.Host.Frame();

        scene.World.Input.QueuePointerDown(new Vector2(50f, 50f));
        scene.Host.Frame();
        // A frame passes while the button is hidden, which drops the press. Showing it again
        // before the release must not bring the press back.
        button.gameObject.SetActive(false);
        scene.Host.Frame();
        button.gameObject.SetActive(true);
        scene.World.Input.QueuePointerUp(new Vector2(50f, 50f));
        scene.Host.Frame();

        Assert.Empty(scene.Clicks);
    }

    [Fact]
    public void TextInFrontDoesNotCatchThePointerButAPictureDoes()
    {
        scene.AddButton("b", 0f, 0f, 200f, 100f);
        // The text covers the left half of the button and the picture the right half, so 50 passes
        // through to the button while 150 is stopped by the picture.
        var text = scene.Box("text", 0f, 0f, 100f, 100f);
        text.AddComponent<Label>().Text = "Play";
        var cover = scene.Box("cover", 100f, 0f, 100f, 100f);
        cover.AddComponent<Image>();
        var icon = scene.Box("icon", 10f, 10f, 30f, 30f, scene.World.Find("b"));
        icon.AddComponent<Image>();
        scene.Host.Frame();

        scene.Host.ClickAt(new Vector2(50f, 50f));
        scene.Host.ClickAt(new Vector2(150f, 50f));
        scene.Host.Click(icon);

        // The icon is part of the button, so a click on it is a click on the button.
        Assert.Equal(["b", "b"], scene.Clicks);
    }

    [Fact]
    public void ClickByNameGoesThroughThePointer()
    {
        scene.AddButton("ok", 500f, 300f, 120f, 60f);
        scene.Host.Frame();

        scene.Host.Click("ok");

        Assert.Equal(["ok"], scene.Clicks);
        // The click lands on the middle of the button: 500 + 120 / 2 = 560 and 300 + 60 / 2 = 330.
        Assert.Equal(new Vector2(560f, 330f), scene.World.Input.PointerPosition);
    }

    public void Dispose() => scene.Dispose();
}
