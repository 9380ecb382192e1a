/*
 * Runs the menu for measured stretches of game time and checks the countdown's text, alpha,
 * position and lifetime against the clock. The start value comes from the stored seconds, which
 * must be in place before the menu is built, so the tests pass it in with the setup. Two endings
 * are covered: a long clock starts fading at about twenty seconds and is destroyed, while a clock
 * of eleven to nineteen seconds reaches zero before that and stays on screen.
 */
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Menu;

/// <summary>The floating countdown: where its clock starts, how it ticks, fades and drifts, and when it goes away.</summary>
public sealed class CountdownTests
{
    /// <summary>
    /// Columns are the stored seconds, the value the store holds afterwards, and the first time
    /// shown. Ten or less, or nothing stored, is replaced by 29000; eleven is the smallest value
    /// kept. One second in, 29000 has become 28999, which is 8 hours, 3 minutes and 19 seconds.
    /// </summary>
    [Theory]
    [InlineData(null, 29000, "08:03:19")]
    [InlineData(0, 29000, "08:03:19")]
    [InlineData(-5, 29000, "08:03:19")]
    [InlineData(10, 29000, "08:03:19")]
    [InlineData(11, 11, "00:00:10")]
    [InlineData(3600, 3600, "00:59:59")]
    // A hundred hours or more show every digit of the hours.
    [InlineData(400000, 400000, "111:06:39")]
    public void TheClockStartsFromTheStoredSecondsOrFrom29000AndShowsItsFirstTimeASecondIn(int? stored, int kept, string first)
    {
        using var game = MenuKit.Menu(store =>
        {
            // Null leaves the key unwritten, which is a different case from a stored 0.
            if (stored is int seconds)
            {
                store.WriteInt(SaveKeys.TimeLeft, seconds);
            }
        });
        Assert.Equal(kept, game.Store.ReadInt(SaveKeys.TimeLeft));

        // The two steps straddle the first second: at 0.98 the opening text still stands, at 1.03
        // one tick has passed.
        game.Host.Advance(0.98);
        Assert.Equal(CountdownBuilder.FirstText, Clock(game).Text);
        game.Host.Advance(0.05);
        Assert.Equal(first, Clock(game).Text);
    }

    [Fact]
    public void ItFadesInOverThreeSecondsTicksEachSecondFadesOutFromTwentyAndIsGoneAtAboutTwentyThree()
    {
        using var game = MenuKit.Menu();
        var countdown = Countdown(game);
        var badge = countdown.gameObject.GetComponent<Image>()!;

        // Half of the three-second fade gives an alpha near 0.5.
        game.Host.Advance(1.5);
        Assert.InRange(countdown.alpha, 0.48f, 0.52f);
        Assert.Equal(countdown.alpha, badge.Color.A);
        Assert.Equal(badge.Color, Clock(game).Color);

        game.Host.Advance(1.55);
        Assert.Equal(1f, countdown.alpha);
        // The steps add up to 19.05 seconds, so 19 ticks have gone: 28981 seconds is 08:03:01. One
        // second more brings the twentieth tick and the start of the fade out.
        game.Host.Advance(16.0);
        Assert.Equal("08:03:01", Clock(game).Text);
        Assert.False(countdown.countdownstart);

        game.Host.Advance(1.0);
        Assert.Equal("08:03:00", Clock(game).Text);
        Assert.True(countdown.countdownstart);
        Assert.True(game.Host.RunUntil(() => countdown.IsDestroyed, 4));
        // Twenty seconds of ticking plus a three-second fade, with a little room for whole frames.
        Assert.InRange(game.Host.Time, 22.9, 23.2);
        Assert.False(game.Shows(CountdownBuilder.Name));
        // Nothing is written back: the next visit starts from 29000 again.
        Assert.Equal(29000, game.Store.ReadInt(SaveKeys.TimeLeft));
    }

    [Theory]
    [InlineData(11)]
    [InlineData(15)]
    [InlineData(19)]
    public void AClockOfElevenToNineteenSecondsReachesZeroFirstAndTheBadgeStaysDrifting(int stored)
    {
        using var game = MenuKit.Menu(store => store.WriteInt(SaveKeys.TimeLeft, stored));
        var countdown = Countdown(game);

        // Forty seconds is well past both zero and the moment a long clock would have gone, so the
        // ten seconds after it measure the drift alone: Y falls by ten times Rise.
        game.Host.Advance(40);
        var y = countdown.gameObject.LocalPosition.Y;
        game.Host.Advance(10);

        Assert.Equal("00:00:00", Clock(game).Text);
        // The counter keeps the starting value even though the text has run down to zero.
        Assert.Equal(stored, countdown.counter);
        Assert.False(countdown.countdownstart);
        Assert.True(game.Shows(CountdownBuilder.Name));
        Assert.Equal(y - (10 * CountdownBuilder.Rise), countdown.gameObject.LocalPosition.Y, 2);
    }

    private static TimerForReward Countdown(GameHarness game) => game.Host.Find(CountdownBuilder.Name).GetComponent<TimerForReward>()!;

    private static RichLabel Clock(GameHarness game) => game.Host.Find(CountdownBuilder.ClockName).GetComponent<RichLabel>()!;
}
