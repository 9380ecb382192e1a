/*
 * Runs real rounds headless to check that one CallFeed serves both callers alike. The theory
 * listens to Called and compares feed, rail and sound at the moment of each event. The fact checks
 * what the feed answers before the first call and after it.
 */
using Bingo75.Game.Round;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Round;

/// <summary>The round's one feed of calls, which the ball caller and the classic card both announce through.</summary>
public sealed class CallFeedTests
{
    public enum Caller
    {
        BallCaller,
        ClassicCard,
    }

    [Theory]
    [InlineData(Caller.BallCaller)]
    [InlineData(Caller.ClassicCard)]
    public void EachCallIsRecentOnTheRailAndSaidWhenTheFeedTellsOfIt(Caller caller)
    {
        using var h = caller == Caller.BallCaller ? RoundKit.Island(1) : ClassicKit.Classic();
        var feed = h.Host.Single<CallFeed>();
        var heard = new List<(int Number, bool Recent, bool Called, string? Rail, string Said)>();
        // Everything is read inside the event, so the feed, the rail and the audio must have taken
        // the number in before Called is raised; reading them after the run would miss a wrong
        // order.
        feed.Called += number => heard.Add((number, feed.IsRecent(number), feed.WasCalled(number), NewestOnTheRail(h), h.Audio.Played[^1].ClipPath));

        h.Host.RunUntil(() => heard.Count == 4, 30);

        Assert.Equal(4, heard.Count);
        Assert.Equal(4, heard.Select(call => call.Number).Distinct().Count());
        Assert.All(heard, call => Assert.Equal((call.Number, true, true, call.Number.ToString(), "numbers/" + call.Number), (call.Number, call.Recent, call.Called, call.Rail, call.Said)));
        Assert.Equal(heard[^1].Number, caller == Caller.BallCaller ? h.Caller().b1 : h.ClassicCard().b1);
    }

    [Fact]
    public void ANumberNotYetCalledIsNeitherRecentNorCalledAndNoneIsBeforeTheFirstCall()
    {
        using var h = RoundKit.Island(1);
        var feed = h.Host.Single<CallFeed>();
        Assert.False(feed.IsRecent(0));
        h.Started();
        var first = h.Caller().ballNumber;
        // A number still among the caller's balls has not been drawn yet.
        var never = Enumerable.Range(1, 75).First(n => h.Caller().balls.Contains(n));

        Assert.True(feed.IsRecent(first) && feed.WasCalled(first));
        Assert.False(feed.IsRecent(never) || feed.WasCalled(never));
        // 0 stands for no call, so places among the recent calls that are not filled yet must not
        // match it.
        Assert.False(feed.IsRecent(0) || feed.WasCalled(0));
    }

    private static string? NewestOnTheRail(GameHarness h)
    {
        var rail = h.Rail();
        // The newest ball sits one slot behind ballsCount; adding Count first keeps the index from
        // going negative: with Count 5 and ballsCount 0 it is (0 + 5 - 1) % 5 = 4.
        var newest = rail.ballRing[(rail.ballsCount + rail.Count - 1) % rail.Count];
        return newest?.GetComponent<ballsID>()?.text?.Text;
    }
}
