/*
 * Covers the draws of the classic card, which picks its numbers itself on a timer, from the first
 * call to the draw that loses the round. Most tests step with NextDraw, which runs frames until
 * the card's rand changes, so rand serves as the count of draws. They then compare the recent
 * calls b1 to b5, the rail and the announced clips with the numbers picked. Short intervals set
 * before the first frame keep the long runs quick.
 */
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Tests.Round;

public class ClassicCallTests
{
    [Theory]
    [InlineData(2f)]
    [InlineData(RoundMeasures.SpawnRate)]
    [InlineData(0.5f)]
    public void TheFirstCallComesATenthOfASecondAndAnIntervalAfterTheCardsFirstFrameThenOneEveryInterval(float rate)
    {
        using var h = ClassicKit.Classic(rate: rate);
        h.Host.Frame();
        // Time is measured from the end of the first frame, since the card's own timing starts
        // there and not when the scene is made.
        var firstFrame = h.Host.Time;
        var card = h.ClassicCard();
        var times = new List<double>();
        for (var i = 0; i < 5; i++)
        {
            h.NextDraw();
            times.Add(h.Host.Time - firstFrame);
        }

        // With a rate of 2 the first call comes at 2.1 s and the next at 4.1 s: the start delay is
        // paid once only.
        Assert.Equal(GameManager.StartDelay + rate, times[0], 6);
        for (var i = 1; i < times.Count; i++)
        {
            Assert.Equal(rate, times[i] - times[i - 1], 6);
        }
        Assert.Equal(5, h.Announced().Count);
        Assert.Equal("numbers/" + card.ballNumber, h.Announced()[^1]);
        Assert.Equal(card.ballNumber.ToString(), h.Rail().ballRing[(h.Rail().ballsCount + h.Rail().Count - 1) % h.Rail().Count]!
            .GetComponent<ballsID>()!.text!.Text);
    }

    [Fact]
    public void TheRecentCallsAreTheLastFiveNewestFirst()
    {
        using var h = ClassicKit.Classic(rate: 0.5f);
        var card = h.ClassicCard();
        var calls = new List<int>();
        for (var i = 0; i < 7; i++)
        {
            calls.Add(h.NextDraw());
            // Places with no call yet hold 0: after two calls the expected list is the second, the
            // first, 0, 0, 0.
            int[] expected = [.. Enumerable.Range(0, 5).Select(back => calls.Count - 1 - back >= 0 ? calls[calls.Count - 1 - back] : 0)];
            Assert.Equal(expected, new[] { card.b1, card.b2, card.b3, card.b4, card.b5 });
        }
    }

    [Fact]
    public void SeventyTwoDifferentNumbersAreCalledAndTheSeventyThirdDrawLosesTheRoundCallingNothing()
    {
        // A very long clock keeps running out of time from being what ends the round.
        using var h = ClassicKit.Classic(rate: 0.5f, then: store => store.WriteInt(SaveKeys.Time, 10_000));
        var card = h.ClassicCard();
        var calls = new List<int>();
        while (card.rand < 72)
        {
            calls.Add(h.NextDraw());
        }
        Assert.Equal(72, calls.Distinct().Count());
        Assert.All(calls, n => Assert.InRange(n, 1, 75));
        Assert.False(h.Round().StopPlaying);
        Assert.Equal(72, h.Announced().Count);
        Assert.Equal(72, card.balls_bool.Count(called => called));
        // Both parents are summed, so a ball that moves from one to the other changes nothing and
        // only an added or removed ball shows.
        var onRail = h.Rail().parent!.Children.Count + h.Rail().lastParent!.Children.Count;

        var losing = h.NextDraw();

        // The losing draw still counts in rand and picks a number, but that number is not set as
        // called, put among the recent calls, shown on the rail or announced.
        Assert.Equal(GameManager.LosingDraw, card.rand);
        Assert.DoesNotContain(losing, calls);
        Assert.False(card.balls_bool[losing - 1]);
        Assert.Equal(calls[^1], card.b1);
        Assert.True(h.Round().StopPlaying);
        Assert.True(h.Round().lose_panel!.ActiveSelf);
        Assert.Equal(72, h.Announced().Count);
        Assert.Equal(onRail, h.Rail().parent!.Children.Count + h.Rail().lastParent!.Children.Count);
        // Five seconds would be ten more draws at this rate, so an unchanged rand shows that the
        // drawing has ended.
        h.Host.Advance(5);
        Assert.Equal(GameManager.LosingDraw, card.rand);
    }

    [Fact]
    public void ARoundThatIsOverEndsTheCallsAtTheNextDraw()
    {
        using var h = ClassicKit.Classic(rate: 0.5f);
        var card = h.ClassicCard();
        h.NextDraw();
        h.Round().Lose();
        // Six intervals pass, yet rand stays at 1: the round's end is noticed before another
        // number is counted.
        h.Host.Advance(3);
        Assert.Equal(1, card.rand);
        Assert.Single(h.Announced());
    }

    [Fact]
    public void TheClassicRoundHasNoBallCallerAndNoCountdownAndItsClockRunsFromTheFirstFrame()
    {
        using var h = ClassicKit.Classic();
        // The extra 0.05 s carries the run past the clock's third tick, so that 117 of the 120
        // seconds are left.
        h.Host.Advance(3.05);
        Assert.Null(h.World.FindBehaviour<BingoBallsManager>());
        Assert.Null(h.World.Find(PreRoundPanelBuilder.Name));
        Assert.Equal(120 - 3, h.Round().time);
        Assert.Equal(ClassicRoundBuilder.RailCount, h.Rail().Count);
        Assert.Equal(1, h.ClassicCard().rand);
    }
}
