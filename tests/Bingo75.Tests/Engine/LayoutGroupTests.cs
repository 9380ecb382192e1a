/*
 * Checks where the row, column and grid layouts put their children, in world coordinates.
 * Container builds one layout on a rectangle of 400 by 200 at (100, 50) with a padding of 10 and a
 * spacing of 5, and then applies the test's own settings. Corners adds children far from their
 * places, runs one frame and returns the top left corners of those shown, so the expected numbers
 * follow from these sizes and cells of 50 by 40. Tests about scale, smoothing or later changes add
 * their children themselves and step the frames by hand.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;

namespace Bingo75.Tests.EngineTests;

public sealed class LayoutGroupTests : IDisposable
{
    private readonly EngineScene scene = new();

    [Fact]
    public void ARowPlacesShownChildrenSideBySideFromTheLeft()
    {
        var row = Container<RowLayout>(l => l.CellSize = new Vector2(50f, 40f));

        // Child 1 is hidden and must leave no gap: the three others stand at 110, 165 and 220, a
        // cell of 50 and a spacing of 5 apart.
        var corners = Corners(row, 4, hide: 1);

        Assert.Equal([new(110f, 60f), new(165f, 60f), new(220f, 60f)], corners);
    }

    [Fact]
    public void AColumnPlacesShownChildrenOneUnderAnother()
    {
        var column = Container<ColumnLayout>(l => l.CellSize = new Vector2(50f, 40f));

        var corners = Corners(column, 3, hide: -1);

        // The first corner is the rectangle's (100, 50) plus the padding of 10; the next ones are
        // 40 + 5 lower each time.
        Assert.Equal([new(110f, 60f), new(110f, 105f), new(110f, 150f)], corners);
    }

    [Fact]
    public void AGridFillsRowsOfItsColumnCount()
    {
        var grid = Container<GridLayout>(l =>
        {
            l.CellSize = new Vector2(50f, 40f);
            l.Columns = 3;
        });

        // Seven children in three columns leave one over, which must start a third row at the
        // left.
        var corners = Corners(grid, 7, hide: -1);

        Vector2[] expected =
        [
            new(110f, 60f), new(165f, 60f), new(220f, 60f),
            new(110f, 105f), new(165f, 105f), new(220f, 105f),
            new(110f, 150f),
        ];
        Assert.Equal(expected, corners);
    }

    [Fact]
    public void ACentredRowSitsInTheMiddleOfItsRectangle()
    {
        var row = Container<RowLayout>(l =>
        {
            l.CellSize = new Vector2(50f, 40f);
            l.Centre = true;
        });

        var corners = Corners(row, 2, hide: -1);

        // Two cells and one gap are 105 wide in a 400 × 200 rectangle at (100, 50).
        Assert.Equal([new(247.5f, 130f), new(302.5f, 130f)], corners);
    }

    [Theory]
    // Scaled from the corner, a child's middle moves with its scale; placed unscaled, it stays in its cell's middle.
    [InlineData(false, 1.3f, 142.5f)]
    [InlineData(false, 0.3f, 117.5f)]
    [InlineData(true, 1.3f, 135f)]
    [InlineData(true, 0.3f, 135f)]
    public void AScaledChildKeepsTheMiddleOfItsCellOnlyWhenPlacedUnscaled(bool unscaled, float scale, float middleX)
    {
        // The cell starts at 110, so its middle is 135. A child scaled from its corner has its
        // middle at 110 + 25 × scale: 142.5 for 1.3 and 117.5 for 0.3.
        var row = Container<RowLayout>(l =>
        {
            l.CellSize = new Vector2(50f, 40f);
            l.PlaceUnscaled = unscaled;
        });
        var child = scene.World.CreateObject("scaled", row.gameObject);
        child.Size = new Vector2(50f, 40f);
        child.LocalScale = new Vector3(scale, scale, 1f);

        scene.Host.Frame();

        Assert.Equal(middleX, child.WorldRect.Center.X, 3);
    }

    [Fact]
    public void ARowCentredAcrossStartsAtThePaddingAndSitsInTheMiddleFromTopToBottom()
    {
        var row = Container<RowLayout>(l =>
        {
            l.CellSize = new Vector2(50f, 40f);
            // Centres only across the row's direction: x still starts at the padding, 110, while y
            // becomes 50 + (200 - 40) / 2 = 130.
            l.CentreAcross = true;
        });

        var corners = Corners(row, 2, hide: -1);

        Assert.Equal([new(110f, 130f), new(165f, 130f)], corners);
    }

    [Fact]
    public void ASmoothedLayoutGlidesIntoPlace()
    {
        var row = Container<RowLayout>(l =>
        {
            l.CellSize = new Vector2(50f, 40f);
            l.Smoothing = 12f;
        });
        // Starts at x = 400 in the world, the row's 100 plus 300, and has to glide to 110.
        var child = scene.Box("c", 300f, 150f, 50f, 40f, row.gameObject);

        scene.Host.Frame();
        var afterOne = child.WorldRect.X;
        scene.Host.Advance(2);

        // After one frame the child must have left 400 without having reached 110; the half unit
        // at both ends rules out a jump and a standstill.
        Assert.InRange(afterOne, 110.5f, 399.5f);
        Assert.Equal(110f, child.WorldRect.X, 2);
    }

    /// <summary>A layout whose children stand in place rests, and places them again when one is hidden, added or the rectangle changes.</summary>
    [Fact]
    public void ASettledLayoutPlacesItsChildrenAgainWhenTheSceneOrItsSizeChanges()
    {
        var row = Container<RowLayout>(l =>
        {
            l.CellSize = new Vector2(50f, 40f);
            l.Centre = true;
        });
        var first = scene.Box("first", 0f, 0f, 50f, 40f, row.gameObject);
        var second = scene.Box("second", 0f, 0f, 50f, 40f, row.gameObject);
        // Lets the layout come to rest first, since what follows checks that a resting layout
        // wakes up.
        scene.Host.Frames(3);
        Assert.Equal(247.5f, first.WorldRect.X, 2);

        first.SetActive(false);
        scene.Host.Frame();
        // One cell is left to centre: 100 + (400 - 50) / 2 = 275.
        Assert.Equal(275f, second.WorldRect.X, 2);

        scene.Box("third", 0f, 0f, 50f, 40f, row.gameObject);
        scene.Host.Frame();
        // The hidden child still takes no room, so second and third make a pair and second stands
        // where first did.
        Assert.Equal(247.5f, second.WorldRect.X, 2);

        row.gameObject.Size = new Vector2(600f, 200f);
        scene.Host.Frame();
        // The left edge stays at 100 and the pair is centred in the new width: 100 + (600 - 105) /
        // 2 = 347.5.
        Assert.Equal(347.5f, second.WorldRect.X, 2);
    }

    public void Dispose() => scene.Dispose();

    private T Container<T>(Action<T> setUp)
        where T : LayoutGroup, new()
    {
        var node = scene.Box("container", 100f, 50f, 400f, 200f);
        var layout = node.AddComponent<T>();
        layout.Padding = 10f;
        layout.Spacing = new Vector2(5f, 5f);
        // Runs after the shared padding and spacing are set, so a test can replace these too.
        setUp(layout);
        return layout;
    }

    /// <summary>Adds children (one of them hidden when hide is 0 or more), runs a frame, and gives the shown ones' corners.</summary>
    private List<Vector2> Corners(LayoutGroup layout, int count, int hide)
    {
        var children = new List<GameObject>();
        for (var i = 0; i < count; i++)
        {
            var child = scene.World.CreateObject($"child{i}", layout.gameObject);
            child.Size = new Vector2(50f, 40f);
            // Far outside the container, so a child the layout failed to place cannot pass by
            // already standing right.
            child.LocalPosition = new Vector3(-500f, 900f, 0f);
            // A hide of -1 matches no index and leaves all the children shown.
            child.SetActive(i != hide);
            children.Add(child);
        }
        scene.Host.Frame();
        return children.FindAll(c => c.ActiveSelf).ConvertAll(c => new Vector2(c.WorldRect.X, c.WorldRect.Y));
    }
}
