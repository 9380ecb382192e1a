/*
 * Follows a claimed bingo through its effects: score, icon, sound, banner, coins and the decision
 * whether the round is won. Each test deals a round with a chosen mode and challenge list, marks
 * cells as if their numbers had been called, then claims. Score and time change within the claim,
 * while coins arrive only as the clock is advanced. Cells are (column, row) pairs, and the top row
 * is pattern 1.
 */
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Tests.Round;

public class BingoScoringTests
{
    private static readonly (int, int)[] topRow = [(0, 0), (1, 0), (2, 0), (3, 0), (4, 0)];

    [Fact]
    public void ABingoScoresTenAtOnceShowsItsIconAndPaysFourteenCoinsOfTwoAsTheyLeave()
    {
        // A stored score of 40 shows that the ten points are added to what was saved: 40 + 10 =
        // 50.
        using var h = RoundKit.WithChallenges(1, [5], then: store => store.WriteInt(SaveKeys.Score, 40));
        h.Dealt();
        var round = h.Round();
        var coins = round.gold;
        h.MarkAsCalled(h.Card(), topRow);
        h.Claim();
        Assert.Equal(50, h.Store.ReadInt(SaveKeys.Score));
        var icon = Assert.Single(round.parent!.Children);
        Assert.Equal("paterns/br1", icon.GetComponentInChildren<Image>()!.Sprite!.Path);
        Assert.Equal(1, h.Plays("sounds/bingo"));
        Assert.Equal(coins, round.gold);
        // The first coin leaves between 1.1 and 1.2 seconds after the claim, and gold grows by two
        // as it leaves, not as it lands.
        h.Host.Advance(1.1);
        Assert.Equal(coins, round.gold);
        h.Host.Advance(0.1);
        Assert.Equal(coins + 2, round.gold);
        Assert.NotEmpty(round.gold_spawn!.Children);
        h.Host.Advance(2);
        // Fourteen coins of two make 28, all counted while some may still be flying to the label.
        Assert.Equal(coins + 28, round.gold);
        Assert.Equal((coins + 28).ToString(), round.gold_score!.Text);
        // Every coin lands on the label within a second of leaving, and goes.
        h.Host.Advance(1.2);
        Assert.Empty(round.gold_spawn.Children);
        Assert.False(round.StopPlaying);
    }

    [Fact]
    public void OneClaimOfSeveralPatternsScoresEachWithItsOwnBannerCount()
    {
        using var h = RoundKit.WithChallenges(1, [13]);
        h.Dealt();
        var card = h.Card();
        // Three full columns and two full rows, 19 cells once the shared ones are dropped. Cells
        // (3, 3) and (4, 4) stay unmarked, which keeps the falling diagonal and the corners out of
        // the claim.
        var cells = Enumerable.Range(0, 5).SelectMany(i => new[] { (i, 0), (i, 1), (0, i), (1, i), (2, i) }).Distinct().ToArray();
        h.MarkAsCalled(card, cells);
        var before = (h.Round().time, h.Round().score);
        h.Claim();
        // Columns B, I, N; rows 0 and 1; and the rising diagonal that they complete.
        Assert.Equal([6, 7, 8, 1, 2, 12], h.Bingos());
        Assert.Equal(6, h.Round().bingoCount);
        // Six patterns at six seconds each give 36, and at ten points each give 60.
        Assert.Equal(before.time + 36, h.Round().time);
        Assert.Equal(before.score + 60, h.Store.ReadInt(SaveKeys.Score));
        Assert.Equal("effects/bingo5", h.Host.Find<Bingowin>().bingodbl!.Sprite!.Path);
        h.Host.Advance(4.5);
        // After 4.5 seconds all six payouts are in gold, but the stored coins are still the amount
        // from before them, so taking off 6 * 28 gives the stored value.
        Assert.Equal(h.Round().gold - (6 * 28), h.Store.ReadInt(SaveKeys.Coin));
    }

    [Fact]
    public void TheBannerCountsTheRoundsBingosUpToFive()
    {
        using var h = RoundKit.WithChallenges(1, [13]);
        h.Dealt();
        var card = h.Card();
        var banner = h.Host.Find<Bingowin>();
        var shown = new List<string>();
        for (var r = 0; r < 5; r++)
        {
            h.MarkAsCalled(card, (0, r), (1, r), (2, r), (3, r), (4, r));
            h.Claim();
            // The picture is read straight after the claim, with no time advanced, so each new
            // bingo must replace the picture while the banner is still up.
            shown.Add(banner.bingodbl!.Sprite!.Path);
        }
        Assert.Equal(["effects/bingo1", "effects/bingo2", "effects/bingo3", "effects/bingo4", "effects/bingo5"], shown);
    }

    [Theory]
    [InlineData(0, new[] { 4, 9 }, true)]
    [InlineData(1, new[] { 1, 1 }, true)]
    [InlineData(1, new[] { 1, 2 }, false)]
    [InlineData(3, new int[0], true)]
    [InlineData(3, new[] { 2 }, false)]
    public void TheFirstBingoOfTopRowWinsByTheChallengeList(int mode, int[] challenges, bool wins)
    {
        using var h = RoundKit.WithChallenges(mode, challenges);
        h.Dealt();
        h.MarkAsCalled(h.Card(), topRow);
        h.Claim();
        Assert.Equal(wins, h.Round().StopPlaying);
        Assert.Equal(wins, h.World.Find(RoundPanelsBuilder.WinName) != null);
    }

    [Fact]
    public void ChallengesOneAndTwoNeedBothPatternsHoweverOftenTheFirstIsWon()
    {
        using var h = RoundKit.WithChallenges(1, [1, 2], cards: 2);
        h.Dealt();
        h.MarkAsCalled(h.Card(0), topRow);
        h.Claim(0);
        h.MarkAsCalled(h.Card(1), topRow);
        h.Claim(1);
        Assert.False(h.Round().StopPlaying);
        // Row 1 is pattern 2, the entry still open after pattern 1 was won on both cards.
        h.MarkAsCalled(h.Card(1), (0, 1), (1, 1), (2, 1), (3, 1), (4, 1));
        h.Claim(1);
        Assert.True(h.Round().StopPlaying);
        Assert.Equal([1, 1, 2], h.Bingos());
    }
}
