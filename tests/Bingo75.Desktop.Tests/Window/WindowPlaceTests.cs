/*
 * Checks how a remembered window place is fitted to the screens at hand, and how it survives a
 * round trip through the save. The fitting cases share two screens side by side; the save case
 * uses a store in memory.
 */
using Bingo75.Desktop.Window;
using Bingo75.Engine.Diagnostics;
using Bingo75.Game.Save;

namespace Bingo75.Desktop.Tests.Window;

public sealed class WindowPlaceTests
{
    private static readonly WindowPlace[] twoScreens = [new(0, 0, 1920, 1080), new(1920, 0, 1280, 1024)];

    /// <summary>
    /// The fifth number is the current screen, used when the place touches none: 5000, 3000 goes to
    /// screen 1, at x = 3200 - 1280 = 1920 and y = 1024 - 720 = 304. A window at 3000 still touches
    /// the second screen, so it stays there although the current one is 0.
    /// </summary>
    [Theory]
    [InlineData(100, 80, 1280, 720, 0, 100, 80, 1280, 720)]
    [InlineData(2100, 100, 1100, 700, 0, 2100, 100, 1100, 700)]
    [InlineData(3000, 100, 1100, 700, 0, 2100, 100, 1100, 700)]
    [InlineData(5000, 3000, 1280, 720, 1, 1920, 304, 1280, 720)]
    [InlineData(-400, -50, 1280, 720, 0, 0, 0, 1280, 720)]
    [InlineData(10, 10, 2560, 1440, 0, 0, 0, 1920, 1080)]
    [InlineData(1950, 10, 2560, 1440, 0, 1920, 0, 1280, 1024)]
    [InlineData(100, 100, 400, 300, 0, 100, 100, 960, 540)]
    public void AKeptPlaceIsPutWithinTheScreensThereAreNow(int x, int y, int width, int height, int current, int ex, int ey, int ew, int eh)
    {
        var place = new WindowPlace(x, y, width, height).Within(twoScreens, current);
        Assert.Equal(new WindowPlace(ex, ey, ew, eh), place);
    }

    [Fact]
    public void AScreenSmallerThanTheSmallestWindowTakesTheWindowWhole()
    {
        var place = new WindowPlace(50, 50, 1280, 720).Within([new WindowPlace(0, 0, 800, 600)], 0);
        Assert.Equal(new WindowPlace(0, 0, 800, 600), place);
    }

    [Fact]
    public void ThePlaceIsKeptInTheSaveAndOnlyAWholeOneIsReadBack()
    {
        using var store = SaveStore.InMemory(new Log());
        Assert.Null(WindowPlace.Read(store));

        new WindowPlace(-12, 40, 1600, 900).Write(store);
        Assert.Equal(new WindowPlace(-12, 40, 1600, 900), WindowPlace.Read(store));

        // A single zero size makes the whole place unreadable, though the other three values are
        // still there.
        store.WriteInt(SaveKeys.WindowHeight, 0);
        Assert.Null(WindowPlace.Read(store));
    }
}
