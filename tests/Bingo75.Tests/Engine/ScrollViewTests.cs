/*
 * Checks a horizontal scroll view: gliding to a target, stopping at the ends, dragging, snapping
 * and following a row that grows. The constructor builds a masked window, a laid-out row with one
 * button at its start, and the view that moves the row, then runs a frame before the test begins.
 * Scrolling sets a target at once and the offset reaches it over later frames, so tests advance
 * time before they check the offset.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;

namespace Bingo75.Tests.EngineTests;

/// <summary>A row of ten 50-wide children, 10 apart and 10 in from the left, in a window 200 wide at x 100.</summary>
public sealed class ScrollViewTests : IDisposable
{
    /// <summary>
    /// Ten cells, nine gaps and 10 of padding at both ends make 500 + 90 + 20 = 610. Less the 200
    /// that the window shows, 410 is left to scroll.
    /// </summary>
    private const float MaxOffset = (10 * 50f) + (9 * 10f) + 20f - 200f;

    private readonly EngineScene scene = new();
    private readonly ScrollView view;
    private readonly GameObject content;
    private readonly Button first;

    public ScrollViewTests()
    {
        var window = scene.Box("window", 100f, 100f, 200f, 80f);
        window.AddComponent<Image>();
        window.AddComponent<Mask>();
        content = scene.Box("content", 0f, 0f, 200f, 80f, window);
        var row = content.AddComponent<RowLayout>();
        row.CellSize = new Vector2(50f, 50f);
        row.Spacing = new Vector2(10f, 0f);
        row.Padding = 10f;
        first = scene.AddButton("first", 0f, 0f, 50f, 50f, content);
        for (var i = 1; i < 10; i++)
        {
            scene.Box("item" + i, 0f, 0f, 50f, 50f, content);
        }
        view = window.AddComponent<ScrollView>();
        view.Content = content;
        scene.Host.Frame();
    }

    [Theory]
    [InlineData(100f, 100f)]
    [InlineData(-40f, 0f)]
    [InlineData(1000f, MaxOffset)]
    public void AScrollGlidesAsFarAsTheEndsAllow(float by, float offset)
    {
        view.ScrollBy(by);
        Assert.Equal(offset, view.Target);
        scene.Host.Advance(2);

        Assert.Equal(offset, view.Offset);
        // Scrolling forward moves the content left, hence the minus sign.
        Assert.Equal(-offset, content.LocalPosition.X);
        Assert.Equal(MaxOffset, view.MaxOffset);
    }

    [Fact]
    public void ADragOnTheWindowMovesTheRowWithThePointerAndSnapsWhenLetGo()
    {
        view.Snap = 60f;
        // The press at x 290 misses the row's one button, which spans x 110 to 160, so the drag
        // takes hold. The pointer travels 90 to the left, and half of that is the 45 expected.
        var halfway = Drag(new Vector2(290f, 140f), new Vector2(200f, 140f));
        Assert.Equal(45f, halfway);
        // Released at 90 with a snap step of 60, the row is one and a half steps along and settles
        // on the second, at 120.
        Assert.Equal(120f, view.Target);

        scene.Host.Advance(1);
        Assert.Equal(120f, view.Offset);
    }

    [Fact]
    public void APressOnAButtonInTheRowClicksItAndDoesNotDrag()
    {
        // This press starts on the button, so the row stays put. The release at x 40 is outside
        // the button, so there is no click either.
        Drag(new Vector2(130f, 140f), new Vector2(40f, 140f));

        Assert.Equal(0f, view.Offset);
        Assert.Empty(scene.Clicks);
        scene.Host.ClickAt(new Vector2(130f, 140f));
        Assert.Equal(["first"], scene.Clicks);
    }

    [Theory]
    [InlineData(1000f, MaxOffset + 60f)]
    [InlineData(100f, 100f)]
    public void ARowScrolledToItsEndStaysThereAsItGrows(float by, float offset)
    {
        view.ScrollBy(by);
        scene.Host.Advance(2);

        scene.Box("added", 0f, 0f, 50f, 50f, content);
        scene.Host.Advance(2);

        Assert.Equal(offset, view.Offset);
    }

    public void Dispose() => scene.Dispose();

    /// <returns>The offset halfway through the drag.</returns>
    private float Drag(Vector2 from, Vector2 to)
    {
        var input = scene.World.Input;
        input.QueuePointerMove(from);
        input.QueuePointerDown(from);
        // The press, the halfway move and the release run in separate frames, so the offset can be
        // read while the pointer is still down.
        scene.Host.Frame();
        input.QueuePointerMove(Vector2.Lerp(from, to, 0.5f));
        scene.Host.Frame();
        var halfway = view.Offset;
        input.QueuePointerMove(to);
        input.QueuePointerUp(to);
        scene.Host.Frame();
        return halfway;
    }
}
