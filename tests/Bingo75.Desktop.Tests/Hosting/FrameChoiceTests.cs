/*
 * Checks when a frame is worth showing, by feeding one FrameChoice a run of frames on a made-up
 * clock. Next moves the clock on by a sixtieth of a second and asks about a frame with nothing
 * changed unless told otherwise. The choice remembers earlier calls, so the order of calls within
 * a test matters.
 */
using Bingo75.Desktop.Hosting;

namespace Bingo75.Desktop.Tests.Hosting;

public class FrameChoiceTests
{
    private const double Frame = 1.0 / 60.0;

    private readonly FrameChoice choice = new();
    private double now = 10.0;

    [Fact]
    public void AFrameThatChangedNothingWithNoInputIsNotShownButTheFirstIs()
    {
        Assert.True(Next());
        Assert.False(Next());
        Assert.False(Next());
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void AChangeInputOrAResizeShowsTheFrame(bool changed, bool input, bool resized)
    {
        Next();

        Assert.True(Next(changed, input, resized));
        Assert.False(Next());
    }

    [Fact]
    public void TheWindowIsShownAgainWhenItGainsOrLosesTheFocus()
    {
        // The first frame is shown whatever its focus; this call only sets the unfocused state
        // that the later ones are compared with.
        Next(focused: false);
        Assert.False(Next(focused: false));

        Assert.True(Next(focused: true));
        Assert.False(Next(focused: true));
        Assert.True(Next(focused: false));
    }

    [Fact]
    public void AnUnchangedWindowIsStillShownOnceASecond()
    {
        Next();
        // 180 frames of 1/60 s make three seconds, so a still window is shown three times.
        var shown = Enumerable.Range(0, 180).Count(_ => Next());

        Assert.Equal(3, shown);
    }

    /// <summary>
    /// Minimised, the loop only rests a short while and reads the window's events, so a close asked for
    /// then is seen within a rest, well inside a second; restored, the window is shown again.
    /// </summary>
    [Fact]
    public void AMinimisedWindowRestsAndIsShownAgainWhenRestored()
    {
        Next();
        Assert.False(Next());

        Assert.True(choice.Rests(minimised: true));
        Assert.True(choice.Rests(minimised: true));
        // Rest is held to a quarter second at most, which bounds how long a close request waits.
        Assert.InRange(FrameChoice.Rest, 0.001, 0.25);
        Assert.False(choice.Rests(minimised: false));
        Assert.True(Next());
        Assert.False(Next());
    }

    private bool Next(bool changed = false, bool input = false, bool resized = false, bool focused = true)
    {
        now += Frame;
        return choice.Shows(changed, input, resized, focused, now);
    }
}
