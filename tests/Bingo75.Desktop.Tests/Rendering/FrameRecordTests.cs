using System.Numerics;
using Bingo75.Desktop.Rendering;
using Bingo75.Engine.Rendering;
using Raylib_cs;
using EngineColor = Bingo75.Engine.Maths.Color;

namespace Bingo75.Desktop.Tests.Rendering;

public class FrameRecordTests
{
    private static readonly Rectangle frame = new(0f, 0f, 1280f, 720f);

    private readonly FrameRecord record = new();
    private readonly DirtyBoxes dirty = new();

    [Fact]
    public void AFrameLikeTheOneBeforeNeedsNoDrawingAndTheFirstIsDrawnWhole()
    {
        Frame(balls: [100f]);

        Assert.True(record.Changed(frame, dirty));
        Assert.True(dirty.Whole);
        record.Swap();
        Frame(balls: [100f]);
        Assert.False(record.Changed(frame, dirty));
    }

    /// <summary>What moved is drawn again where it was and where it is now, in whole pixels, and nothing else.</summary>
    [Fact]
    public void AMovedDrawIsDrawnAgainOverItsOldAndNewPlaces()
    {
        Frame(balls: [100f]);
        record.Swap();
        Frame(balls: [130.5f]);

        Assert.True(record.Changed(frame, dirty));
        // The ball is 64 wide, its bounds a pixel wider all round: from 99 - 32 to 130.5 + 32 + 1.
        Assert.Equal([new Rectangle(67f, 267f, 97f, 66f)], Boxes());
        Assert.Equal(97f * 66f / (1280f * 720f), dirty.Share, 6);
    }

    [Fact]
    public void ChangesFarApartAreDrawnAgainInTheirOwnBoxes()
    {
        Frame(balls: [100f, 1100f]);
        record.Swap();
        Frame(balls: [110f, 1110f]);

        Assert.True(record.Changed(frame, dirty));
        Assert.Equal([new Rectangle(67f, 267f, 76f, 66f), new Rectangle(1067f, 267f, 76f, 66f)], Boxes().OrderBy(b => b.X));
    }

    /// <summary>A draw that comes or goes costs its own box: the draws after it are told apart from the same draws, one place on.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADrawAddedOrTakenAwayIsDrawnAgainAloneWhereItIs(bool added)
    {
        float[] without = [100f, 300f, 500f, 700f, 900f];
        float[] with = [100f, 300f, 600f, 500f, 700f, 900f];
        Frame(balls: added ? without : with);
        record.Swap();
        Frame(balls: added ? with : without);

        Assert.True(record.Changed(frame, dirty));
        Assert.Equal([new Rectangle(567f, 267f, 66f, 66f)], Boxes());
    }

    [Fact]
    public void AChangeOverMostOfTheFrameDrawsItWhole()
    {
        Frame(balls: [100f], wash: 0.5f);
        record.Swap();
        Frame(balls: [100f], wash: 0.4f);

        Assert.True(record.Changed(frame, dirty));
        Assert.True(dirty.Whole);
        Assert.Equal(1f, dirty.Share);
    }

    /// <summary>Past the most boxes kept, the nearest are merged: every change is still covered, by no more boxes than that.</summary>
    [Fact]
    public void ManySmallChangesAreCoveredByAFewBoxes()
    {
        var before = Enumerable.Range(0, 12).Select(i => 60f + (i * 100f)).ToArray();
        Frame(balls: before);
        record.Swap();
        Frame(balls: [.. before.Select(x => x + 4f)]);

        Assert.True(record.Changed(frame, dirty));
        var boxes = Boxes();
        Assert.InRange(boxes.Count, 1, DirtyBoxes.MostBoxes);
        foreach (var x in before)
        {
            Assert.Contains(boxes, b => b.X <= x - 33f && b.X + b.Width >= x + 37f);
        }
        Assert.All(boxes, b => Assert.Equal(new Vector2(267f, 66f), new Vector2(b.Y, b.Height)));
    }

    /// <summary>A picture read again at a new size keeps its sprite, so its draws look the same: the frame is drawn whole.</summary>
    [Fact]
    public void AFrameAfterTheRecordForgetsTheOneBeforeIsDrawnWhole()
    {
        Frame(balls: [100f]);
        record.Swap();
        Frame(balls: [100f]);
        record.Forget();

        Assert.True(record.Changed(frame, dirty));
        Assert.True(dirty.Whole);
        record.Swap();
        Frame(balls: [100f]);
        Assert.False(record.Changed(frame, dirty));
    }

    private List<Rectangle> Boxes()
    {
        Assert.False(dirty.Whole);
        return [.. Enumerable.Range(0, dirty.Count).Select(i => dirty[i])];
    }

    /// <summary>A frame of a translucent wash over the whole frame, then a 64-pixel ball at each of those places along one row.</summary>
    private void Frame(float[] balls, float wash = 0.5f)
    {
        Add(DrawKind.Rect, new Quad(new Vector2(640f, 360f), new Vector2(1280f, 720f), new Vector2(0.5f), 0f), new EngineColor(0f, 0f, 0f, wash));
        foreach (var x in balls)
        {
            Add(DrawKind.Circle, new Quad(new Vector2(x, 300f), new Vector2(64f, 64f), new Vector2(0.5f), 0f), EngineColor.White);
        }
    }

    private void Add(DrawKind kind, Quad quad, EngineColor colour)
    {
        ref var draw = ref record.Add();
        draw.Kind = kind;
        draw.Quad = quad;
        draw.Colour = colour;
        var half = quad.Size / 2f;
        draw.Bounds = ScreenBounds.Of(quad.Position, 0f, new Rectangle(-half.X, -half.Y, quad.Size.X, quad.Size.Y));
    }
}
