/*
 * Feeds texts to WindowSize.TryParse and checks its two results together: a size with no problem,
 * or null with one line of explanation. Malformed text and a well-formed size out of range get
 * different messages.
 */
using Bingo75.Desktop.Cli;

namespace Bingo75.Desktop.Tests.Cli;

/// <summary>--size WxH: what is a window size, and the one line said about what is not.</summary>
public sealed class WindowSizeTests
{
    /// <summary>
    /// Accepts x, X and ×, outer spaces and leading zeros, and both ends of the range.
    /// </summary>
    [Theory]
    [InlineData("1280x720", 1280, 720)]
    [InlineData("1280X720", 1280, 720)]
    [InlineData("1280×720", 1280, 720)]
    [InlineData(" 1024x768 ", 1024, 768)]
    [InlineData("960x540", 960, 540)]
    [InlineData("7680x4320", 7680, 4320)]
    [InlineData("01280x0720", 1280, 720)]
    public void ASizeReadsAsItsWidthAndHeight(string text, int width, int height)
    {
        Assert.Equal(new WindowSize(width, height), WindowSize.TryParse(text, out var problem));
        Assert.Null(problem);
    }

    /// <summary>
    /// 99999999999 is too big for an int and counts as malformed, not as out of range. Full-width
    /// digits are refused too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1280")]
    [InlineData("1280x")]
    [InlineData("x720")]
    [InlineData("1280*720")]
    [InlineData("1280x720x3")]
    [InlineData("-1280x720")]
    [InlineData("+1280x720")]
    [InlineData("1280.5x720")]
    [InlineData("1 280x720")]
    [InlineData("99999999999x720")]
    [InlineData("１２８０x720")]
    public void TextThatIsNotASizeSaysHowToWriteOne(string text)
    {
        Assert.Null(WindowSize.TryParse(text, out var problem));
        Assert.Equal($"'{text}' is not a window size: write it as WIDTHxHEIGHT, for example 1280x720.", problem);
    }

    /// <summary>
    /// The first four rows miss a limit by one: 959 and 539 below, 7681 above on either side.
    /// </summary>
    [Theory]
    [InlineData("959x540")]
    [InlineData("960x539")]
    [InlineData("7681x720")]
    [InlineData("1280x7681")]
    [InlineData("16384x16384")]
    [InlineData("0x0")]
    [InlineData("640x360")]
    public void ASizeOutOfRangeSaysTheRange(string text)
    {
        Assert.Null(WindowSize.TryParse(text, out var problem));
        Assert.StartsWith(text + " is out of range: the window is at least 960x540 and at most 7680 on a side.", problem);
    }
}
