/*
 * Checks when balls are drawn, how the recent calls are kept, and how pausing, resuming, winning
 * and losing affect the series of calls. The pool starts at 75 balls and loses one per call, so
 * most tests measure calls by how far its count falls. A round passes through two stages that the
 * helpers wait for: dealt, with the countdown still running, and started, with the first ball
 * called. Several tests depend on acting between the two.
 */
using Bingo75.Engine.UI;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Tests.Round;

public class CallerTests
{
    /// <summary>
    /// The huge stored time keeps the clock from ending the round, so a loss can come only from the
    /// calls.
    /// </summary>
    private static Support.GameHarness LongRound(int seed = 75) => RoundKit.Island(1, seed: seed, then: store => store.WriteInt(SaveKeys.Time, 100000));

    [Fact]
    public void TheFirstCallComesAtTheStartAndTheNextOneIntervalLater()
    {
        using var h = LongRound();
        h.Started();
        var caller = h.Caller();
        var start = h.Host.Time;
        // The first ball has already left the pool of 75 when the round counts as started.
        Assert.Equal(74, caller.balls.Count);
        h.NextCall();
        Assert.Equal(caller.spawnRate, h.Host.Time - start, 2);
        Assert.Equal(73, caller.balls.Count);
    }

    [Fact]
    public void TheLatestSevenCallsAreKeptNewestFirst()
    {
        using var h = LongRound();
        h.Started();
        var calls = new List<int> { h.Caller().ballNumber };
        for (var k = 1; k <= 9; k++)
        {
            var recent = new[] { h.Caller().b1, h.Caller().b2, h.Caller().b3, h.Caller().b4, h.Caller().b5, h.Caller().b6, h.Caller().b7 };
            // Slots not yet filled hold 0. After calls 12, 40 and 7, in that order, the seven
            // fields read 7, 40, 12, 0, 0, 0, 0.
            var expected = Enumerable.Range(0, 7).Select(i => i < calls.Count ? calls[calls.Count - 1 - i] : 0);
            Assert.Equal(expected, recent);
            calls.Add(h.NextCall());
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(75)]
    public void SeventyFourDifferentNumbersAreCalledAndTheNextDueCallLosesTheRound(int seed)
    {
        using var h = LongRound(seed);
        h.Started();
        var calls = new List<int> { h.Caller().ballNumber };
        while (calls.Count < 74)
        {
            calls.Add(h.NextCall());
            Assert.False(h.Round().StopPlaying, $"lost after {calls.Count} calls");
        }
        Assert.Equal(74, calls.Distinct().Count());
        Assert.Single(h.Caller().balls);
        Assert.DoesNotContain(h.Caller().balls[0], calls);
        // One ball is left, yet the call due now ends the round instead of drawing it. The longer
        // wait after it shows that no late call changes the last number.
        h.Host.Advance(h.Caller().spawnRate + 0.1);
        Assert.True(h.Round().StopPlaying);
        Assert.True(h.World.Find(RoundPanelsBuilder.LoseName) != null);
        Assert.Single(h.Caller().balls);
        h.Host.Advance(10);
        Assert.Equal(calls[^1], h.Caller().ballNumber);
    }

    [Fact]
    public void PauseStopsTheCallsButNotTheClockAndResumeCallsAtOnce()
    {
        using var h = RoundKit.Island(1);
        h.Started();
        h.Host.Advance(1);
        h.Host.Click(HudBuilder.PauseName);
        Assert.NotNull(h.World.Find(RoundPanelsBuilder.PauseName));
        var (pool, time) = (h.Caller().balls.Count, h.Round().time);
        h.Host.Advance(10);
        Assert.Equal(pool, h.Caller().balls.Count);
        // The round's time falls by the full ten seconds spent on the pause panel, while the pool
        // keeps its size.
        Assert.Equal(time - 10, h.Round().time);
        h.Host.Click("ResumeButton");
        Assert.Null(h.World.Find(RoundPanelsBuilder.PauseName));
        // The resume itself draws a ball without waiting, and the next interval is counted from
        // that moment.
        Assert.Equal(pool - 1, h.Caller().balls.Count);
        var resumed = h.Host.Time;
        h.NextCall();
        Assert.Equal(h.Caller().spawnRate, h.Host.Time - resumed, 1);
    }

    [Fact]
    public void AfterALossAResumeCallsNothing()
    {
        // Five seconds is short enough for the clock to run out while the calls are paused, which
        // gives a loss with the caller not playing.
        using var h = RoundKit.Island(1, then: store => store.WriteInt("time", 5));
        h.Started();
        h.Host.Frame();
        h.Host.Click(HudBuilder.PauseName);
        Assert.False(h.Caller().IsPlaying);
        h.Host.RunUntil(() => h.Round().StopPlaying, 10);
        Assert.NotNull(h.World.Find(RoundPanelsBuilder.LoseName));
        var pool = h.Caller().balls.Count;
        // Resuming after the round is over must neither draw a ball nor set the caller playing
        // again, even over three intervals.
        h.Caller().ContinueAllCouretin();
        h.Host.Advance(h.Caller().spawnRate * 3);
        Assert.Equal(pool, h.Caller().balls.Count);
        Assert.False(h.Caller().IsPlaying);
    }

    [Fact]
    public void EveryResumeCallsABall()
    {
        using var h = RoundKit.Island(1);
        h.Started();
        var pool = h.Caller().balls.Count;
        for (var i = 0; i < 3; i++)
        {
            h.Caller().PauseAllCouretin();
            h.Caller().ContinueAllCouretin();
        }
        // Each resume draws one ball at once, so three pause and resume pairs with no time passing
        // cost three balls.
        Assert.Equal(pool - 3, h.Caller().balls.Count);
    }

    [Fact]
    public void AResumeBeforeTheStartMakesTwoSeriesOfCalls()
    {
        using var h = LongRound();
        h.Dealt();
        // Resuming during the countdown starts a series of its own, and the start of the round
        // then adds a second one beside it.
        h.Caller().ContinueAllCouretin();
        Assert.Equal(74, h.Caller().balls.Count);
        h.Started();
        var afterStart = h.Caller().balls.Count;
        h.Host.Advance((h.Caller().spawnRate * 3) + 0.05);
        // One series would give about three calls in three intervals and two give about six. Five
        // is the bound because a call may fall just outside the window.
        Assert.True(afterStart - h.Caller().balls.Count >= 5, $"{afterStart - h.Caller().balls.Count} calls in three intervals");
    }

    [Fact]
    public void TheStartOfARoundWhoseCallerIsPausedLosesIt()
    {
        using var h = RoundKit.Island(1);
        h.Dealt();
        // Pausing before the countdown ends means the start finds the caller not playing. The
        // round is then lost without a single draw, hence the full 75 balls.
        h.Caller().PauseAllCouretin();
        h.Host.RunUntil(() => h.Round().StopPlaying, 30);
        Assert.True(h.Round().StopPlaying);
        Assert.Equal(75, h.Caller().balls.Count);
        Assert.NotNull(h.World.Find(RoundPanelsBuilder.LoseName));
    }

    [Fact]
    public void ThePauseControlWaitsForTheCountdown()
    {
        using var h = RoundKit.Island(1);
        h.Dealt();
        var pause = h.Host.Find(HudBuilder.PauseName).GetComponent<Button>()!;
        Assert.False(pause.Interactable);
        // Both ways to pause, the button and the Escape key, must be dead until the countdown is
        // over.
        h.Host.Click(pause.gameObject);
        h.Host.Press(Engine.Input.Key.Escape);
        Assert.Null(h.World.Find(RoundPanelsBuilder.PauseName));
        h.Started();
        // The control is checked one frame after the start, not at the moment of the first call.
        h.Host.Frame();
        Assert.True(pause.Interactable);
        Assert.False(h.Round().StopPlaying);
    }

    [Fact]
    public void AClickOnPauseInTheScenesFirstFrameDoesNotPause()
    {
        using var h = RoundKit.Island(1);
        h.Host.Click(HudBuilder.PauseName);
        Assert.Null(h.World.Find(RoundPanelsBuilder.PauseName));
        // If this early click did pause the caller, the start of the round would lose it, as a
        // paused caller does at the start.
        Assert.True(h.Caller().IsPlaying);
        h.Started();
        Assert.False(h.Round().StopPlaying);
        Assert.Equal(74, h.Caller().balls.Count);
    }

    [Fact]
    public void AfterAWinBallsGoOnBeingCalledAndTheRoundStaysWon()
    {
        using var h = RoundKit.WithChallenges(0, [1], then: store => store.WriteInt(SaveKeys.Time, 100000));
        h.Dealt();
        // Column 0 is marked and claimed before the countdown ends, so the round is won before the
        // first ball is called.
        h.MarkAsCalled(h.Card(), (0, 0), (0, 1), (0, 2), (0, 3), (0, 4));
        h.Claim();
        Assert.True(h.Round().StopPlaying);
        h.Started();
        h.Host.RunUntil(() => h.Caller().balls.Count == 1, 400);
        h.Host.Advance(10);
        Assert.Single(h.Caller().balls);
        Assert.NotNull(h.World.Find(RoundPanelsBuilder.WinName));
        Assert.Null(h.World.Find(RoundPanelsBuilder.LoseName));
        // One number sound per call: 74 in all, with the last ball left in the pool and no loss at
        // the call due after them.
        Assert.Equal(74, h.Audio.Played.Count(p => p.ClipPath.StartsWith("numbers/", StringComparison.Ordinal)));
    }
}
