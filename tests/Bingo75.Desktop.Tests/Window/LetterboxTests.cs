/*
 * Checks Letterbox.Fit, which places the 1280 x 720 frame in a window, and ToLogical, which takes
 * a window position back into the frame. The first test compares scale and offset with worked
 * values, the second takes known points of the placed frame back, and the third sends a point on a
 * bar through a headless world to show that no button gets it.
 */
using System.Numerics;
using Bingo75.Desktop.Window;
using Bingo75.Engine.Core;
using Bingo75.Engine.Headless;
using Bingo75.Engine.UI;

namespace Bingo75.Desktop.Tests.Window;

/// <summary>
/// The window's letterbox, both ways: where the 1280 × 720 frame is drawn in a window of any size,
/// and where a mouse position in the window lands in the frame.
/// </summary>
public sealed class LetterboxTests
{
    private static readonly Vector2 Logical = World.LogicalSize;

    /// <summary>
    /// The scale is the smaller of the two ratios, and half the space left over is rounded down to
    /// a whole pixel. In a 1000 x 1000 window the scale is 1000 / 1280 = 0.78125 and the frame
    /// 562.5 high; half of the remaining 437.5 is 218.75, so top is 218.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f, 0, 0)]
    [InlineData(1920, 1080, 1.5f, 0, 0)]
    [InlineData(2560, 1080, 1.5f, 320, 0)]
    [InlineData(1000, 1000, 0.78125f, 0, 218)]
    [InlineData(1921, 1081, 1.50078125f, 0, 0)]
    [InlineData(641, 361, 0.50078125f, 0, 0)]
    [InlineData(1283, 720, 1f, 1, 0)]
    [InlineData(1279, 1, 1f / 720f, 638, 0)]
    public void TheFrameFillsAllItCanCentredOnWholePixelsWithItsShapeKept(int width, int height, float scale, int left, int top)
    {
        var box = Letterbox.Fit(width, height, Logical);

        Assert.Equal(scale, box.Scale, 5);
        Assert.Equal(new Vector2(left, top), box.Offset);
        Assert.Equal(Logical.X / Logical.Y, box.Size.X / box.Size.Y, 3);
        Assert.True(box.Size.X <= width + 0.001f && box.Size.Y <= height + 0.001f, $"{box.Size} is larger than the window");
        // Together with the check above this makes the frame as large as it can be: it fits the
        // window and fills it in at least one direction.
        Assert.True(MathF.Abs(box.Size.X - width) < 0.01f || MathF.Abs(box.Size.Y - height) < 0.01f, "the frame touches neither pair of sides");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(1000, 1000)]
    [InlineData(1921, 1081)]
    [InlineData(641, 361)]
    public void TheFramesCornersAndCentreInTheWindowAreTheFramesOwn(int width, int height)
    {
        var box = Letterbox.Fit(width, height, Logical);

        // Measured from the box's own Offset and not from half the leftover space, because the
        // rounding of the offset would otherwise shift the points by up to a pixel.
        AssertNear(Vector2.Zero, box.ToLogical(box.Offset));
        AssertNear(Logical, box.ToLogical(box.Offset + box.Size));
        AssertNear(Logical / 2f, box.ToLogical(box.Offset + (box.Size / 2f)));
    }

    [Theory]
    [InlineData(2560, 1080, 100f, 540f)]
    [InlineData(2560, 1080, 2500f, 540f)]
    [InlineData(1000, 1000, 500f, 100f)]
    [InlineData(1000, 1000, 500f, 900f)]
    public void AClickOnABarLandsOutsideTheFrameAndReachesNothing(int width, int height, float x, float y)
    {
        var box = Letterbox.Fit(width, height, Logical);
        // In the 2560 x 1080 window, x = 100 becomes (100 - 320) / 1.5, about -146.7, and x = 2500
        // becomes about 1453.3. The point is not clamped to the frame; if it were, a click on a
        // bar would hit whatever lies at the edge.
        var point = box.ToLogical(new Vector2(x, y));

        Assert.False(point.X is >= 0f and <= 1280f && point.Y is >= 0f and <= 720f, $"{point} is inside the frame");
        using var host = new HeadlessHost(new World(new WorldOptions { RethrowFaults = true }));
        var whole = host.World.CreateObject("Whole");
        // The button takes up the whole frame, so a click can miss it only by falling outside.
        whole.Stretch = true;
        whole.AddComponent<Image>();
        var clicks = 0;
        whole.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        host.ClickAt(point);
        // The second click, at the frame's centre, proves that the button does react, so a count
        // of one means that the click on the bar was the one that missed.
        host.ClickAt(box.ToLogical(box.Offset + (box.Size / 2f)));
        Assert.Equal(1, clicks);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
