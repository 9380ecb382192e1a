/*
 * Checks how gamepad buttons and the stick turn into the keys the rest of the program listens for.
 * Input is queued and takes effect in the next frame, where the probe from the constructor records
 * the pressed keys and then the pressed buttons, the latter with "pad " in front. That order
 * explains the expected lists, in which a key comes before the button that caused it.
 */
using System.Numerics;
using Bingo75.Engine.Input;
using Bingo75.Engine.UI;

namespace Bingo75.Tests.EngineTests;

public sealed class PadInputTests : IDisposable
{
    private readonly EngineScene scene = new();
    private readonly List<string> heard = new();

    public PadInputTests() =>
        scene.AddProbe("scene").OnUpdate = _ =>
        {
            var input = scene.World.Input;
            foreach (var key in Enum.GetValues<Key>())
            {
                if (input.WasPressed(key))
                {
                    heard.Add(key.ToString());
                }
            }
            foreach (var button in Enum.GetValues<PadButton>())
            {
                if (input.WasPressed(button))
                {
                    heard.Add("pad " + button);
                }
            }
        };

    private InputState Input => scene.World.Input;

    [Theory]
    [InlineData(PadButton.A, "Space")]
    [InlineData(PadButton.B, "Escape")]
    [InlineData(PadButton.X, "Enter")]
    [InlineData(PadButton.Start, "Pause")]
    [InlineData(PadButton.LeftShoulder, "PageUp")]
    [InlineData(PadButton.RightShoulder, "PageDown")]
    [InlineData(PadButton.DPadUp, "Up")]
    [InlineData(PadButton.DPadLeft, "Left")]
    [InlineData(PadButton.Back, null)]
    [InlineData(PadButton.Y, null)]
    public void EachButtonIsItselfAndTheKeyItStandsFor(PadButton button, string? key)
    {
        // A button is heard under its own name as well as through its key; Back and Y stand for no
        // key and give a single entry.
        scene.Host.PressPad(button);
        string[] expected = key == null ? ["pad " + button] : [key, "pad " + button];
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void AHeldDirectionRepeatsAfterADelayOnceAFrameAtMost()
    {
        Input.QueuePadDown(PadButton.DPadRight);
        scene.Host.Frame();
        // Stops just short of the delay, so only the first press may have been heard.
        scene.Host.Advance(PadKeys.RepeatDelay - 0.05);
        Assert.Equal(["Right", "pad DPadRight"], heard);

        // Goes 0.05 past the delay and two intervals more: repeats at the delay and after one and
        // two intervals make three, four with the first press.
        scene.Host.Advance(0.1 + (2 * PadKeys.RepeatEvery));
        Assert.Equal(4, heard.Count(k => k == "Right"));

        // A stalled frame is one repeat, not a burst.
        scene.World.Step(1.0);
        Assert.Equal(5, heard.Count(k => k == "Right"));

        Input.QueuePadUp(PadButton.DPadRight);
        // A whole second after letting go brings no more repeats.
        scene.Host.Advance(1);
        Assert.Equal(5, heard.Count(k => k == "Right"));
    }

    [Fact]
    public void TheStickPointsTheWayItLeansMostAndLetsGoOnlyNearTheMiddle()
    {
        // From rest, 0.4 is too little to press a direction, while 0.7 below is enough.
        Lean(0.4f, 0f);
        Lean(0.7f, 0.2f);
        // The lean has shrunk and is nearly diagonal, but no second key may come of it.
        Lean(0.35f, 0.3f);
        Lean(0.1f, 0.2f);
        // A negative y is up. The larger part decides, so the 0.2 to the right is ignored.
        Lean(0.2f, -0.9f);
        Lean(0f, 0f);
        Lean(-0.6f, 0f);

        // The stick gives keys only; no "pad" entries appear, since it is not a button.
        Assert.Equal(["Right", "Up", "Left"], heard);
    }

    [Fact]
    public void TheDPadAndTheStickTogetherAreOneDirection()
    {
        Input.QueuePadDown(PadButton.DPadDown);
        Lean(0f, 0.9f);
        Input.QueuePadUp(PadButton.DPadDown);
        // The button is released while the stick still points down, so the direction stays held
        // and no new Down is heard.
        scene.Host.Frame();
        Lean(0f, 0f);
        // Only after the stick has been back in the middle does leaning again count as a new
        // press, this time without a button entry.
        Lean(0f, 0.9f);

        Assert.Equal(["Down", "pad DPadDown", "Down"], heard);
    }

    [Fact]
    public void BPassesThroughTheOverlaysAsEscDoes()
    {
        var panel = scene.Box("panel", 0f, 0f, 200f, 200f);
        Overlay.Add(panel, modal: true, OverlayEscape.Close);
        scene.Host.Frame();

        scene.Host.PressPad(PadButton.B);

        Assert.False(panel.ActiveSelf);
        // The panel took the Escape that B stands for, so the scene does not hear that key, but
        // the button itself is still reported.
        Assert.Equal(["pad B"], heard);
    }

    private void Lean(float x, float y)
    {
        Input.QueueStick(new Vector2(x, y));
        // One frame for each lean, so that successive positions are seen one by one and not
        // replaced in the queue.
        scene.Host.Frame();
    }

    public void Dispose() => scene.Dispose();
}
