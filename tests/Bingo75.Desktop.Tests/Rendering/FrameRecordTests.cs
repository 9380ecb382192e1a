/*
 * Checks how FrameRecord decides what must be drawn again by comparing a frame's draws with those
 * of the frame before. The Frame helper records a wash over the whole frame and a ball; Changed
 * then compares, and Swap makes the recorded frame the earlier one, so it must come before the
 * next frame is recorded. Changed has three answers: false for nothing to draw, true with a
 * rectangle for a part, and true with null for the whole frame.
 */
using System.Numerics;
using Bingo75.Desktop.Rendering;
using Bingo75.Engine.Rendering;
using Raylib_cs;
using EngineColor = Bingo75.Engine.Maths.Color;

namespace Bingo75.Desktop.Tests.Rendering;

public class FrameRecordTests
{
    private static readonly Rectangle frame = new(0f, 0f, 1280f, 720f);

    [Fact]
    public void AFrameLikeTheOneBeforeNeedsNoDrawingAndTheFirstIsDrawnWhole()
    {
        var record = new FrameRecord();
        Frame(record, ballAt: 100f);

        // There is no earlier frame to compare with yet, hence true and a null area.
        Assert.True(record.Changed(frame, out var first));
        Assert.Null(first);
        record.Swap();
        Frame(record, ballAt: 100f);
        Assert.False(record.Changed(frame, out _));
    }

    /// <summary>What moved is drawn again where it was and where it is now, in whole pixels, and nothing else.</summary>
    [Fact]
    public void AMovedDrawIsDrawnAgainOverItsOldAndNewPlaces()
    {
        var record = new FrameRecord();
        Frame(record, ballAt: 100f);
        record.Swap();
        Frame(record, ballAt: 130.5f);

        Assert.True(record.Changed(frame, out var area));
        // The right edge, 163.5, is rounded out to 164, which makes the width 164 - 67 = 97. The
        // height runs from 300 - 33 = 267 to 333, which is 66.
        var changed = Assert.IsType<Rectangle>(area);
        // The ball is 64 wide, its bounds a pixel wider all round: from 99 - 32 to 130.5 + 32 + 1.
        Assert.Equal(new Rectangle(67f, 267f, 97f, 66f), changed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADrawMoreOrLessOrAChangeOverMostOfTheFrameDrawsItWhole(bool oneMore)
    {
        var record = new FrameRecord();
        Frame(record, ballAt: 100f);
        record.Swap();
        // With oneMore the wash stays at 0.5 and only the number of draws differs. Without it the
        // count is the same, but the wash goes from 0.5 to 0.4 and, as it covers the frame, so
        // does the change.
        Frame(record, ballAt: 100f, wash: oneMore ? 0.5f : 0.4f, extra: oneMore);

        Assert.True(record.Changed(frame, out var area));
        Assert.Null(area);
    }

    /// <summary>A picture read again at a new size keeps its sprite, so its draws look the same: the frame is drawn whole.</summary>
    [Fact]
    public void AFrameAfterTheRecordForgetsTheOneBeforeIsDrawnWhole()
    {
        var record = new FrameRecord();
        Frame(record, ballAt: 100f);
        record.Swap();
        Frame(record, ballAt: 100f);
        // Called after the frame is recorded and before it is compared: the draws are the same as
        // before, yet the whole frame must be drawn. The last check shows that this holds for one
        // frame only, as comparing works again after the next Swap.
        record.Forget();

        Assert.True(record.Changed(frame, out var area));
        Assert.Null(area);
        record.Swap();
        Frame(record, ballAt: 100f);
        Assert.False(record.Changed(frame, out _));
    }

    private static void Frame(FrameRecord record, float ballAt, float wash = 0.5f, bool extra = false)
    {
        Add(record, DrawKind.Rect, new Quad(new Vector2(640f, 360f), new Vector2(1280f, 720f), new Vector2(0.5f), 0f), new EngineColor(0f, 0f, 0f, wash));
        Add(record, DrawKind.Circle, new Quad(new Vector2(ballAt, 300f), new Vector2(64f, 64f), new Vector2(0.5f), 0f), EngineColor.White);
        if (extra)
        {
            Add(record, DrawKind.Circle, new Quad(new Vector2(900f, 300f), new Vector2(64f, 64f), new Vector2(0.5f), 0f), EngineColor.White);
        }
    }

    private static void Add(FrameRecord record, DrawKind kind, Quad quad, EngineColor colour)
    {
        // Add hands out a reference to the draw inside the record. Without the ref local the
        // fields would be set on a copy and the record would not see them.
        ref var draw = ref record.Add();
        draw.Kind = kind;
        draw.Quad = quad;
        draw.Colour = colour;
        var half = quad.Size / 2f;
        // The rectangle is relative to the position and reaches half the size each way, to match
        // the quads' pivot of 0.5.
        draw.Bounds = ScreenBounds.Of(quad.Position, 0f, new Rectangle(-half.X, -half.Y, quad.Size.X, quad.Size.Y));
    }
}
