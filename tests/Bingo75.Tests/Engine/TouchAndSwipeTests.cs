/*
 * Checks how pointer input becomes button clicks and touches. Events are queued on the world's
 * input and take effect when the host runs a frame, so each step is followed by a frame before the
 * result is read.
 */
using System.Numerics;

namespace Bingo75.Tests.EngineTests;

public sealed class TouchAndSwipeTests : IDisposable
{
    private readonly EngineScene scene = new();

    [Theory]
    [InlineData(float.PositiveInfinity, 200f, true)]
    [InlineData(16f, 10f, true)]
    [InlineData(16f, 16f, true)]
    [InlineData(16f, 17f, false)]
    [InlineData(16f, 200f, false)]
    public void AButtonClicksOnlyWhenThePointerTravelledNoFurtherThanItsSlop(float slop, float travel, bool clicks)
    {
        // The button is 600 wide and the pointer goes no further than x 300, so the release stays
        // on it and slop alone decides.
        var button = scene.AddButton("tile", 0f, 0f, 600f, 200f);
        button.ClickSlop = slop;
        scene.Host.Frame();
        var input = scene.World.Input;

        input.QueuePointerDown(new Vector2(100f, 100f));
        scene.Host.Frame();
        input.QueuePointerMove(new Vector2(100f + (travel / 2f), 100f));
        scene.Host.Frame();
        input.QueuePointerUp(new Vector2(100f + travel, 100f));
        scene.Host.Frame();

        Assert.Equal(clicks ? ["tile"] : [], scene.Clicks);
        Assert.False(button.IsHeld);
    }

    [Fact]
    public void ThePointerIsTheFirstTouchWhileItIsHeldAndTheOnlyOne()
    {
        var input = scene.World.Input;
        Assert.Equal(0, input.TouchCount);
        Assert.Throws<ArgumentOutOfRangeException>(() => input.GetTouch(0));

        input.QueuePointerDown(new Vector2(40f, 60f));
        input.QueuePointerMove(new Vector2(90f, 70f));
        scene.Host.Frame();
        Assert.Equal(1, input.TouchCount);
        // The touch reports the latest move, not the place where the press began.
        Assert.Equal(new Vector2(90f, 70f), input.GetTouch(0).Position);
        // Index 1 is out of range even while the pointer is held, because the one pointer is the
        // one touch.
        Assert.Throws<ArgumentOutOfRangeException>(() => input.GetTouch(1));

        input.QueuePointerUp(new Vector2(90f, 70f));
        scene.Host.Frame();
        Assert.Equal(0, input.TouchCount);
    }

    public void Dispose() => scene.Dispose();
}
