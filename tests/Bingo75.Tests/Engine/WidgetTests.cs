/*
 * Tests images, sliders, animators and buttons through a real scene: input is queued or clicks are
 * sent, frames are stepped, and then values, events or drawn colours are read. Queued pointer
 * input is handled when the next frame runs, so a check on its effect must come after a frame.
 * Looks are read by rendering into a fresh RecordingRenderer, which works here because each of
 * those scenes draws just one thing.
 */
using System.Numerics;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;

namespace Bingo75.Tests.EngineTests;

public sealed class WidgetTests : IDisposable
{
    private readonly EngineScene scene = new();

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1f, 1f)]
    [InlineData(1.7f, 1f)]
    public void AnImagesFillAmountIsKeptFromZeroToOneAndDrawnSo(float set, float expected)
    {
        var image = scene.Box("timer", 0f, 0f, 100f, 100f).AddComponent<Image>();
        image.Sprite = scene.World.Assets.LoadSprite("ui/icon_clock");
        image.FillMethod = FillMethod.Radial;

        // The value is limited when it is set, so reading it back already gives 0 for -0.5 and 1
        // for 1.7, and the draw carries the same number.
        image.FillAmount = set;
        var renderer = new RecordingRenderer();
        scene.World.Render(renderer);

        Assert.Equal(expected, image.FillAmount);
        var draw = Assert.Single(renderer.Draws);
        Assert.Equal(new SpriteFill(FillMethod.Radial, expected, false), draw.Fill);
    }

    [Fact]
    public void ASlidersValueRaisesTheChangeEventButSettingWithoutNotifyDoesNot()
    {
        var slider = scene.Box("music", 100f, 100f, 200f, 20f).AddComponent<Slider>();
        var heard = new List<float>();
        slider.AddChangeListener(heard.Add);

        slider.Value = 0.4f;
        // Setting the value it already has raises no event, so 0.4 is heard once.
        slider.Value = 0.4f;
        slider.SetValueWithoutNotify(0.9f);
        Assert.Equal(0.9f, slider.Value);
        // Limited to 1 before the event goes out, so listeners hear 1 and not 1.5.
        slider.Value = 1.5f;
        // The silent way is limited too: -2 becomes 0, without an event.
        slider.SetValueWithoutNotify(-2f);

        Assert.Equal([0.4f, 1f], heard);
        Assert.Equal(0f, slider.Value);
    }

    [Fact]
    public void DraggingASliderSetsItsValueFromThePointer()
    {
        var slider = scene.Box("music", 100f, 100f, 200f, 20f).AddComponent<Slider>();
        var heard = new List<float>();
        slider.AddChangeListener(heard.Add);
        var input = scene.World.Input;

        // The slider spans 100 to 300 across, so a press at 150 gives (150 - 100) / 200 = 0.25.
        input.QueuePointerDown(new Vector2(150f, 110f));
        scene.Host.Frame();
        // A drag goes on when the pointer leaves the slider's height: 250 gives 0.75, and 400 lies
        // past the end and gives 1. Both moves are heard although they share a frame, and the
        // release at 400 changes nothing.
        input.QueuePointerMove(new Vector2(250f, 140f));
        input.QueuePointerMove(new Vector2(400f, 140f));
        input.QueuePointerUp(new Vector2(400f, 140f));
        scene.Host.Frame();
        slider.Interactable = false;
        // This press would give 0.1 if the slider still took input.
        input.QueuePointerDown(new Vector2(120f, 110f));
        input.QueuePointerUp(new Vector2(120f, 110f));
        scene.Host.Frame();

        Assert.Equal([0.25f, 0.75f, 1f], heard);
    }

    [Fact]
    public void AnAnimatorFlagEasesTheObjectBetweenItsHiddenAndShownPoses()
    {
        var motion = new AnimatorMotion { HiddenOffset = new Vector3(0f, 300f, 0f), HiddenScale = 0.5f, HiddenOpacity = 0f, Duration = 0.5f };
        Animator? animator = null;
        scene.World.Construct(() =>
        {
            var panel = scene.Box("panel", 200f, 100f, 400f, 300f);
            animator = panel.AddComponent<Animator>();
            animator.AddFlag("show", motion);
        });
        var node = animator!.gameObject;
        // The flag starts as false, so the panel stands in its hidden pose at once: 100 + 300 =
        // 400 down, with no opacity.
        Assert.Equal(new Vector3(200f, 400f, 0f), node.LocalPosition);
        Assert.Equal(0f, node.Opacity);

        animator.SetBool("show", true);
        scene.Host.Advance(0.25);
        Assert.True(animator.GetBool("show"));
        // Half of the 0.5 s has passed; the range leaves room for the shape of the easing.
        Assert.InRange(animator.Progress("show"), 0.4f, 0.6f);
        Assert.InRange(node.LocalPosition.Y, 100.5f, 399.5f);
        // In all 0.55 s have now passed, more than the duration, so the pose must be exactly the
        // one the panel was built with.
        scene.Host.Advance(0.3);
        Assert.Equal(1f, animator.Progress("show"));
        Assert.Equal(new Vector3(200f, 100f, 0f), node.LocalPosition);
        Assert.Equal(Vector3.One, node.LocalScale);
        Assert.Equal(1f, node.Opacity);

        animator.SetBool("show", false);
        scene.Host.Advance(0.6);
        Assert.Equal(0f, animator.Progress("show"));
        Assert.Equal(new Vector3(200f, 400f, 0f), node.LocalPosition);
        // The hidden scale applies to X and Y, and Z stays at 1.
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), node.LocalScale);
    }

    [Fact]
    public void AnAnimatorFlagWithoutAMotionIsJustABool()
    {
        var animator = scene.Box("a", 0f, 0f, 1f, 1f).AddComponent<Animator>();

        // A flag that was never added or set reads as false.
        Assert.False(animator.GetBool("open"));
        animator.SetBool("open", true);
        scene.Host.Frame();

        Assert.True(animator.GetBool("open"));
        Assert.Equal(new Vector3(0f, 0f, 0f), animator.gameObject.LocalPosition);
    }

    [Fact]
    public void AButtonCallsItsClickSoundThenItsBindingsInOrder()
    {
        var button = scene.AddButton("b", 0f, 0f, 100f, 100f);
        // AddButton has already bound a listener that notes the button's name, which is why b
        // stands between the sound and the second binding.
        button.ClickSound = () => scene.Clicks.Add("sound");
        button.OnClick.AddListener(() => scene.Clicks.Add("second"));
        scene.Host.Frame();

        scene.Host.Click(button.gameObject);

        Assert.Equal(["sound", "b", "second"], scene.Clicks);
    }

    [Fact]
    public void ANonInteractableButtonIgnoresPointerAndDirectClicks()
    {
        var button = scene.AddButton("b", 0f, 0f, 100f, 100f);
        button.Interactable = false;
        scene.Host.Frame();

        scene.Host.Click(button.gameObject);
        // Calling Click in code is refused as well, not just the pointer.
        button.Click();
        Assert.Empty(scene.Clicks);

        button.Interactable = true;
        scene.Host.Click(button.gameObject);
        Assert.Equal(["b"], scene.Clicks);
    }

    [Fact]
    public void AButtonLooksHoveredPressedAndDisabled()
    {
        var button = scene.AddButton("b", 0f, 0f, 100f, 100f);
        // A middle grey leaves room for the colour to become both lighter and darker.
        button.gameObject.GetComponent<Image>()!.Color = new Color(0.5f, 0.5f, 0.5f);
        var input = scene.World.Input;
        scene.Host.Frame();
        var idle = DrawnColour();

        input.QueuePointerMove(new Vector2(50f, 50f));
        scene.Host.Frame();
        var hovered = DrawnColour();
        input.QueuePointerDown(new Vector2(50f, 50f));
        // Ten frames let the squash settle, so that the scale can be compared with the button's
        // full Squash value.
        scene.Host.Frames(10);
        var pressed = DrawnColour();
        var squashed = button.gameObject.DisplayScale;
        input.QueuePointerUp(new Vector2(50f, 50f));
        // The pointer also moves off the button, as it would otherwise end up hovered and not
        // idle.
        input.QueuePointerMove(new Vector2(500f, 500f));
        scene.Host.Frames(10);
        var left = DrawnColour();
        button.Interactable = false;
        scene.Host.Frame();
        var disabled = DrawnColour();

        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), idle);
        Assert.True(hovered.R > idle.R);
        Assert.True(pressed.R < idle.R);
        Assert.Equal(button.Squash, squashed);
        Assert.Equal(idle, left);
        Assert.Equal(1f, button.gameObject.DisplayScale);
        Assert.True(disabled.R < idle.R && disabled.A < 1f);
    }

    /// <summary>An idle button rests (the world skips its frame steps) and its look still follows the pointer and its settings.</summary>
    [Fact]
    public void AnIdleButtonRestsAndWakesForThePointerAndItsSettings()
    {
        var button = scene.AddButton("b", 0f, 0f, 100f, 100f);
        button.gameObject.GetComponent<Image>()!.Color = new Color(0.5f, 0.5f, 0.5f);
        var input = scene.World.Input;
        scene.Host.Frames(3);
        var idle = DrawnColour();
        // Three frames with no input are enough for the button to come to rest.
        Assert.True(button.Resting);

        input.QueuePointerMove(new Vector2(50f, 50f));
        scene.Host.Frame();
        Assert.True(DrawnColour().R > idle.R);
        input.QueuePointerMove(new Vector2(500f, 500f));
        scene.Host.Frames(3);
        Assert.True(button.Resting);
        Assert.Equal(idle, DrawnColour());

        // Changed while the button rests, so the next frame shows the disabled look only if the
        // setting wakes it.
        button.Interactable = false;
        scene.Host.Frame();
        Assert.True(DrawnColour().A < 1f);
        button.Interactable = true;
        // Hidden and shown again with no frame between, just after being enabled; the next frame
        // must still bring back the idle colour.
        button.gameObject.SetActive(false);
        button.gameObject.SetActive(true);
        scene.Host.Frame();
        Assert.Equal(idle, DrawnColour());
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Renders the world as it stands, without stepping it, and fails unless exactly one thing is
    /// drawn.
    /// </summary>
    private Color DrawnColour()
    {
        var renderer = new RecordingRenderer();
        scene.World.Render(renderer);
        return Assert.Single(renderer.Draws).Colour;
    }
}
