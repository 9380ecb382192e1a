/*
 * Plays rounds to a win or a loss and checks what they leave in the save: level, island progress,
 * tickets, coins, score and wheel spin. Most tests go through WonRound, which writes the starting
 * values, marks the top row and claims it, so the win is already stored when it returns. Coins
 * reach the save at the winning claim, but the round's own count grows only as they land. Tests of
 * that count therefore advance the clock first.
 */
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Tests.Round;

public class RoundResultsTests
{
    /// <summary>
    /// Cells are (column, row), so these five are row 0, pattern 1 of the challenge list.
    /// </summary>
    private static readonly (int, int)[] topRow = [(0, 0), (1, 0), (2, 0), (3, 0), (4, 0)];

    /// <summary>Wins a round at once on its top row, with the challenge list 1.</summary>
    private static Support.GameHarness WonRound(int mode, Action<SaveStore>? then = null)
    {
        // The starting values passed in are in the store before the round is played. The harness
        // goes back undisposed, and each caller disposes it with using.
        var h = RoundKit.WithChallenges(mode, [1], then: then);
        h.Dealt();
        h.MarkAsCalled(h.Card(), topRow);
        h.Claim();
        // Stops a test here if the claim did not win, before it reads results that were not
        // written.
        Assert.True(h.Round().StopPlaying);
        return h;
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(9, 10, 1)]
    [InlineData(10, 11, 2)]
    [InlineData(14, 15, 2)]
    [InlineData(15, 16, 3)]
    [InlineData(20, 21, 4)]
    [InlineData(25, 26, 5)]
    [InlineData(29, 30, 5)]
    [InlineData(30, 1, 1)]
    [InlineData(44, 1, 1)]
    public void AnIslandWinAdvancesTheLevelAndTheIsland(int level, int nextLevel, int island)
    {
        // The rows sit on both sides of each border. The island follows the new level: 10 is still
        // island 1 and 11 is island 2, with further steps at 16, 21 and 26. A stored level of 30
        // or more starts again at level 1 on island 1.
        using var h = WonRound(3, store => store.WriteInt(SaveKeys.Level, level));
        Assert.Equal(nextLevel, h.Store.ReadInt(SaveKeys.Level));
        Assert.Equal(island, h.Store.ReadInt(SaveKeys.Island));
    }

    [Theory]
    [InlineData(0f, 0.2f)]
    [InlineData(0.2f, 0.4f)]
    [InlineData(0.4f, 0.6f)]
    [InlineData(0.6f, 0.8f)]
    [InlineData(0.8f, 1.0f)]
    [InlineData(1.0f, 0f)]
    public void IslandProgressGrowsByAFifthAndStartsAgainPastTheWhole(float before, float after)
    {
        using var h = WonRound(3, store => store.WriteFloat(SaveKeys.LevelProgress, before));
        // Compared without a tolerance, so each step must give exactly the float written in the
        // row. The full 1.0 is stored as such, and only the win after it goes back to 0.
        Assert.Equal(after, h.Store.ReadFloat(SaveKeys.LevelProgress));
    }

    [Fact]
    public void SixIslandWinsInARowRunTheProgressRoundOnce()
    {
        // One store serves all six rounds, so each win builds on the progress the last one left.
        var store = SaveStore.InMemory(new Engine.Diagnostics.Log());
        var seen = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            var h = new Support.GameHarness(Game.SceneNumbers.Game, seed: i, store: store, prepare: s =>
            {
                Game.DevTools.QuickRound.Prepare(s, 1, i);
                // Written after QuickRound has prepared the store, so that this list of one
                // pattern is the one the round plays.
                Game.Round.DataCenter.saveData(s, new Game.Round.DataCenter { chal = [1] });
            });
            h.Dealt();
            h.MarkAsCalled(h.Card(), topRow);
            h.Claim();
            seen.Add(store.ReadFloat(SaveKeys.LevelProgress));
            // Only the host is let go of here; the store is still needed by the next round.
            h.Host.Dispose();
        }
        Assert.Equal([0.2f, 0.4f, 0.6f, 0.8f, 1.0f, 0f], seen);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void EveryWinAddsFourTicketsKeepsTheCoinsAndLeavesAWheelSpin(int mode)
    {
        using var h = WonRound(mode, store => store.WriteInt(SaveKeys.Ticket, 7));
        Assert.Equal(11, h.Store.ReadInt(SaveKeys.Ticket));
        Assert.Equal(1, h.Store.ReadInt(SaveKeys.Gift));
        // The winning bingo's coins are kept before they have flown.
        Assert.Equal(h.Round().gold + 28, h.Store.ReadInt(SaveKeys.Coin));
        // Of the three modes only 3, the island mode, writes level progress.
        Assert.Equal(mode == 3, h.Store.HasKey(SaveKeys.LevelProgress));
    }

    [Fact]
    public void EveryCoinOfAWonRoundIsKeptTheWinningBingosIncluded()
    {
        using var h = RoundKit.WithChallenges(1, [1, 6], then: store => store.WriteInt(SaveKeys.Coin, 100));
        h.Dealt();
        var card = h.Card();
        // Column 0 is pattern 6. It fulfils half of the list, so the round goes on and its coins
        // can land: 100 + 28 = 128.
        h.MarkAsCalled(card, (0, 0), (0, 1), (0, 2), (0, 3), (0, 4));
        h.Claim();
        h.Host.Advance(3.5);
        Assert.Equal(128, h.Round().gold);
        // Cell (0, 0) is already marked from the column, so four more complete the top row and win
        // the round.
        h.MarkAsCalled(card, (1, 0), (2, 0), (3, 0), (4, 0));
        h.Claim();
        Assert.Equal([6, 1], h.Bingos());
        // The save is at 156 straight after the claim; the round's count gets there only once the
        // coins have flown.
        Assert.Equal(156, h.Store.ReadInt(SaveKeys.Coin));
        h.Host.Advance(3.5);
        Assert.Equal(156, h.Round().gold);
        Assert.Equal("156", h.Round().gold_score!.Text);
        Assert.Equal(156, h.Store.ReadInt(SaveKeys.Coin));
    }

    [Fact]
    public void ALostRoundWritesNothingButTheScoreOfItsBingos()
    {
        // The top row is a bingo but not pattern 13, so the claim scores without winning and the
        // six second clock can run out.
        using var h = RoundKit.WithChallenges(1, [13], then: store =>
        {
            store.WriteInt(SaveKeys.Time, 6);
            store.WriteInt(SaveKeys.Coin, 100);
        });
        h.Dealt();
        h.MarkAsCalled(h.Card(), topRow);
        h.Claim();
        h.Started();
        h.Host.RunUntil(() => h.Round().StopPlaying, 30);
        // The bingo's coins stay out of the save because the round is not won, while its score of
        // 10 is kept.
        Assert.Equal(100, h.Store.ReadInt(SaveKeys.Coin));
        Assert.Equal(10, h.Store.ReadInt(SaveKeys.Score));
        Assert.Equal(10, h.Store.ReadInt(SaveKeys.Ticket));
        Assert.False(h.Store.HasKey(SaveKeys.Gift));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 4)]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(1, 3)]
    [InlineData(1, 4)]
    [InlineData(3, 1)]
    [InlineData(3, 4)]
    [InlineData(-1, 1)]
    [InlineData(-1, 2)]
    [InlineData(-1, 4)]
    public void TheRoundsTopBarItsWinPanelAndTheNextMenuAgreeOnTheCoinsWon(int mode, int bingos)
    {
        // Mode -1 is the classic card; the others play a bingo card with the challenge list 1 (row 1).
        using var h = mode < 0 ? ClassicKit.Quiet() : RoundKit.WithChallenges(mode, [1]);
        var before = h.Store.ReadInt(SaveKeys.Coin);
        if (mode < 0)
        {
            // Rows 1 to n of the classic card, its free centre left as it is, then one check.
            h.MarkAsCalled([.. Enumerable.Range(0, bingos).SelectMany(r => Enumerable.Range(0, 5).Select(c => (r, c))).Where(cell => cell != (2, 2))]);
            h.CheckLines();
        }
        else
        {
            h.Dealt();
            // The bingo card takes (column, row) where the classic card above takes (row, column),
            // hence the swapped pair. Two bingos mark (0, 0) to (4, 0) and (0, 1) to (4, 1).
            h.MarkAsCalled(h.Card(), [.. Enumerable.Range(0, bingos).SelectMany(r => Enumerable.Range(0, 5).Select(c => (c, r)))]);
            h.Claim();
        }
        // Four rows at most are filled, which leaves every column and diagonal without its cell in
        // the last row. The number of bingos is then exactly the number of rows.
        Assert.Equal(bingos, h.Bingos().Count);
        var won = bingos * GameEvent.CoinsPerBingo * GameEvent.CoinValue;
        Assert.Equal(before + won, h.Store.ReadInt(SaveKeys.Coin));

        // Gives the coins time to land before the top bar is read.
        h.Host.Advance(4);
        Assert.Equal((before + won).ToString(), h.Round().gold_score!.Text);
        Assert.Equal("+" + won, h.Host.Find("Coins" + RoundPanelsBuilder.PrizeSuffix).GetComponent<Engine.UI.Label>()!.Text);
        Assert.Equal(before + won, h.Store.ReadInt(SaveKeys.Coin));

        h.Host.Click("WinHome");
        h.Host.Frame();
        Assert.Equal(Game.SceneNumbers.Menu, h.World.Scenes.CurrentIndex);
        Assert.Equal((before + won).ToString(), Menu.MenuKit.Shown(h).Coins);
    }

    [Fact]
    public void AWonRoundsCoinsFlyToTheEndThoughTheClockRunsOutAfterTheWin()
    {
        using var h = RoundKit.WithChallenges(0, [1], then: store => store.WriteInt(SaveKeys.Time, 30));
        h.Started();
        h.MarkAsCalled(h.Card(), topRow);
        h.Claim();
        // The clock's next tick, within the second, takes it to 0 while the coins are still to fly.
        h.Round().time = 1;
        h.Host.Advance(4);
        // Shows that the clock did reach its end during the flight, without which the comparison
        // below would prove little.
        Assert.True(h.Round().time <= 0);
        Assert.Equal(h.Store.ReadInt(SaveKeys.Coin), h.Round().gold);
    }
}
