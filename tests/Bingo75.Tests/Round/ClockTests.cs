/*
 * Checks the round's clock: its ticks, its bonuses and penalties, and the loss when it runs out.
 * RoundKit builds island or challenge rounds, and a callback can change the stored time before the
 * scene reads it. Dealt stops while the countdown is still up, whereas Started goes on to running
 * play, and several tests depend on that difference. The clock's value and its label are checked
 * separately because they can differ.
 */
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Tests.Round;

public class ClockTests
{
    [Fact]
    public void TheClockTicksOnceASecondFromTheStart()
    {
        using var h = RoundKit.Island(1);
        Assert.Equal("120", h.Round().timer!.Text);
        h.Started();
        // The small excess puts the reading just after a tick; the ten seconds that follow bring
        // the label from 119 to 109.
        h.Host.Advance(1.02);
        Assert.Equal(119, h.Round().time);
        Assert.Equal("119", h.Round().timer!.Text);
        h.Host.Advance(10);
        Assert.Equal("109", h.Round().timer!.Text);
    }

    [Fact]
    public void ABingoAddsSixSecondsAndPopsUpAGreenPlusSix()
    {
        using var h = RoundKit.WithChallenges(1, [2]);
        h.Dealt();
        var round = h.Round();
        Assert.False(round.timerAnimation!.ActiveSelf);
        h.MarkAsCalled(h.Card(), (0, 0), (1, 0), (2, 0), (3, 0), (4, 0));
        h.Claim();
        // The round began at 120 and has only been dealt, so no tick has taken time and the six
        // seconds stand alone.
        Assert.Equal(126, round.time);
        Assert.True(round.timerAnimation.ActiveSelf);
        Assert.Equal("+ 6", round.timeranimation_text!.Text);
        Assert.Equal(round.positive, round.timeranimation_text.Color);
    }

    [Fact]
    public void WhenTheClockRunsOutTheRoundIsLostTheCallerStopsAndNothingIsWritten()
    {
        using var h = RoundKit.Island(1, then: store => store.WriteInt(SaveKeys.Time, 5));
        var coins = h.Store.ReadInt(SaveKeys.Coin);
        h.Started();
        h.Host.Advance(5.05);
        Assert.True(h.Round().StopPlaying);
        Assert.Equal("0", h.Round().timer!.Text);
        Assert.NotNull(h.World.Find(RoundPanelsBuilder.LoseName));
        Assert.False(h.Caller().IsPlaying);
        Assert.Equal(1, h.Plays("sounds/over"));
        // Read after the loss; a caller still running would draw from this pool during the next
        // ten seconds.
        var pool = h.Caller().balls.Count;
        h.Host.Advance(10);
        Assert.Equal(pool, h.Caller().balls.Count);
        Assert.Equal(coins, h.Store.ReadInt(SaveKeys.Coin));
        Assert.Equal(0, h.Store.ReadInt(SaveKeys.Gift));
    }

    [Fact]
    public void APenaltyPastZeroDuringTheCountdownLosesTheRoundBeforeItStarts()
    {
        using var h = RoundKit.Island(1, then: store => store.WriteInt(SaveKeys.Time, 3));
        h.Dealt();
        h.Tap(h.Card(), 1, 1);
        // The tap costs four seconds, so 3 − 4 gives −1, and the round is lost during the
        // countdown.
        Assert.Equal(-1, h.Round().time);
        Assert.True(h.Round().StopPlaying);
        // The label keeps its last drawn value even though the clock itself is below zero.
        Assert.Equal("3", h.Round().timer!.Text);
        Assert.NotNull(h.World.Find(RoundPanelsBuilder.LoseName));
        // The countdown still ends in the start, which calls no ball and runs no clock.
        h.Host.Advance(8);
        Assert.Null(h.World.Find(PreRoundPanelBuilder.Name));
        Assert.Equal(75, h.Caller().balls.Count);
        Assert.Equal(-1, h.Round().time);
        Assert.Equal("3", h.Round().timer!.Text);
    }

    [Fact]
    public void WithoutAStoredTimeTheClockNeverTicksAndOnlyAPenaltyEndsTheRound()
    {
        // With the key deleted the clock starts at 0, yet that alone does not lose the round: the
        // calls go on for the whole 20 seconds.
        using var h = RoundKit.Island(1, then: store => store.DeleteKey(SaveKeys.Time));
        h.Started();
        h.Host.Advance(20);
        Assert.False(h.Round().StopPlaying);
        Assert.Equal(0, h.Round().time);
        Assert.True(h.Caller().balls.Count < 70);
        var card = h.Card();
        // Picks a cell whose number is not among the recent calls, so that the tap is sure to be
        // refused. The array and Tap take the two indexes in the same order.
        var k = Enumerable.Range(0, 25).First(k => !h.Caller().IsRecent(card.mybuttonInt[k % 5, k / 5]));
        h.Tap(card, k % 5, k / 5);
        Assert.True(h.Round().StopPlaying);
        // The clock goes from 0 to −4, and this penalty ends the round that no tick could end.
        Assert.Equal(-4, h.Round().time);
    }

    [Theory]
    [InlineData(-3, -100, -5)]
    [InlineData(-1, 200, 10)]
    [InlineData(int.MinValue, 200, 10)]
    public void AClockBelowZeroWhenTheRoundStartsLosesItAtOnceWithoutACall(int time, int coin, int ticket)
    {
        using var h = RoundKit.Island(1, then: store =>
        {
            store.WriteInt("time", time);
            store.WriteInt("coin", coin);
            store.WriteInt("ticket", ticket);
        });
        var clock = time.ToString();
        Assert.Equal(clock, h.Round().timer!.Text);
        Assert.Equal(coin.ToString(), h.Round().gold_score!.Text);
        // The stored negative time loses the round only when play starts, before the caller takes
        // a ball from its 75.
        h.Started();
        Assert.True(h.Round().StopPlaying);
        Assert.NotNull(h.World.Find(RoundPanelsBuilder.LoseName));
        Assert.Equal(1, h.Plays("sounds/over"));
        h.Host.Advance(10);
        Assert.Equal(75, h.Caller().balls.Count);
        Assert.Equal(clock, h.Round().timer!.Text);
        Assert.Equal(coin, h.Store.ReadInt("coin"));
        Assert.Equal(ticket, h.Store.ReadInt("ticket"));
    }

    /// <summary>
    /// A penalty at int.MinValue would wrap to a large positive time, and a bonus at int.MaxValue
    /// to a negative one. Both must leave the value where it is.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, false)]
    [InlineData(int.MaxValue, true)]
    public void TheClockStopsAtTheEndsOfItsRangeInsteadOfWrappingRound(int stored, bool bonus)
    {
        using var h = RoundKit.Island(1, then: store => store.WriteInt("time", stored));
        h.Dealt();
        var card = h.Card();
        if (bonus)
        {
            // Column B is not level 0's pattern, so the bingo scores without winning.
            h.MarkAsCalled(card, (0, 0), (0, 1), (0, 2), (0, 3), (0, 4));
            h.Claim();
            Assert.Single(h.Bingos());
        }
        else
        {
            h.Tap(card, 1, 1);
        }
        Assert.Equal(stored, h.Round().time);
        // At the low end the clock is below zero, so the penalty loses the round; at the high end
        // play goes on.
        Assert.Equal(!bonus, h.Round().StopPlaying);
    }
}
