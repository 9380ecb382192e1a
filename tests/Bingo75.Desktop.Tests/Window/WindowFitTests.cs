/*
 * Checks, on fixed sizes, how an asked window size is fitted to a screen.
 */
using Bingo75.Desktop.Cli;
using Bingo75.Desktop.Window;

namespace Bingo75.Desktop.Tests.Window;

public sealed class WindowFitTests
{
    /// <summary>
    /// Width and height are bounded apart: 2000 × 900 on 1920 × 1080 loses only width. The 960 ×
    /// 540 floor beats an 800 × 480 screen, and a 0 × 0 screen bounds nothing.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080, 1280, 720)]
    [InlineData(7680, 4320, 1920, 1080, 1920, 1080)]
    [InlineData(2000, 900, 1920, 1080, 1920, 900)]
    [InlineData(1280, 720, 1024, 600, 1024, 600)]
    [InlineData(1280, 720, 800, 480, 960, 540)]
    [InlineData(7680, 4320, 0, 0, 7680, 4320)]
    public void AnAskedSizeIsKeptWithinTheScreenButNeverUnderTheSmallestWindow(int width, int height, int screenWidth, int screenHeight, int keptWidth, int keptHeight) =>
        Assert.Equal(new WindowSize(keptWidth, keptHeight), WindowFit.Asked(new WindowSize(width, height), screenWidth, screenHeight));
}
