/*
 * Checks that the static instance fields of the round's classes follow the life of a world. They
 * are set while a round is open, cleared when its harness is disposed, and point to the newer
 * round when two are open. Each harness also keeps its own round, caller and rail, which the
 * second test uses to tell the two worlds apart.
 */
using Bingo75.Game.Round;
using Bingo75.Game.Sound;

namespace Bingo75.Tests.Round;

/// <summary>The round's single instances belong to one world and go with it.</summary>
public sealed class RoundWorldsTests
{
    [Fact]
    public void AWorldThatEndsLeavesNoneOfItsSingleInstancesBehind()
    {
        var h = RoundKit.Island(2);
        h.Started();
        // Seen to be set first, so that the nulls after Dispose prove something.
        Assert.NotNull(Bingowin.instant);
        Assert.NotNull(AudioManager.instance);

        h.Dispose();

        Assert.Null(GameEvent.instent);
        Assert.Null(BingoBallsManager.instant);
        Assert.Null(ballsArrane.instance);
        Assert.Null(Bingowin.instant);
        Assert.Null(AudioManager.instance);
    }

    [Fact]
    public void ASecondWorldPlaysItsOwnRoundWhileTheFirstIsStillOpen()
    {
        using var first = RoundKit.Island(1, seed: 1);
        first.Started();
        using var second = RoundKit.Island(1, seed: 2);

        Assert.NotSame(first.Round(), second.Round());
        Assert.Same(second.Round(), GameEvent.instent);
        Assert.Same(second.Caller(), BingoBallsManager.instant);
        Assert.Same(second.Rail(), ballsArrane.instance);

        // The card asks its own world's caller: a number called there is marked, at no cost.
        second.Dealt();
        // Taken before the mark, since a cost would show as a change of the round's time.
        var time = second.Round().time;
        second.MarkAsCalled(second.Card(), (2, 2));
        Assert.Equal(time, second.Round().time);
        second.Started();
        Assert.Single(second.Rail().ballRing, ball => ball != null);
        // The ball called in the second world must not land on the first world's rail.
        Assert.Null(first.Rail().ballRing[1]);
    }
}
