/*
 * Ends rounds in every history mode by a win, by the clock and by leaving, and compares the single
 * history row with one built by hand. Prepare fills the store before the scene starts, and Play
 * makes the same two slips in each round, brings about the wanted end and returns the time left
 * for the expected row. Two further tests check that leaving a finished round adds no row, and
 * that only the first of two rounds in succession records a ticket cost.
 */
using Bingo75.Game.DevTools;
using Bingo75.Game.Platform;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Game.Scenes.Round;
using Bingo75.Tests.Menu;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Round;

/// <summary>Every round that ends writes one row of the round history, whichever way it ends and whatever its mode.</summary>
public sealed class RoundHistoryRowTests
{
    public enum End
    {
        Won,
        LostByTheClock,
        LeftByHome,
    }

    /// <summary>
    /// Crosses the two enums, so a value added to either is tested without a change here.
    /// </summary>
    public static TheoryData<HistoryMode, End> Rounds()
    {
        var rounds = new TheoryData<HistoryMode, End>();
        foreach (var mode in Enum.GetValues<HistoryMode>())
        {
            foreach (var end in Enum.GetValues<End>())
            {
                rounds.Add(mode, end);
            }
        }
        return rounds;
    }

    [Theory]
    [MemberData(nameof(Rounds))]
    public void ARoundWritesOneRowOfWhatHappenedInIt(HistoryMode mode, End end)
    {
        var classic = mode == HistoryMode.Classic;
        using var h = classic ? ClassicKit.Classic(then: store => Prepare(store, mode, end)) : new GameHarness(Game.SceneNumbers.Game, prepare: store => Prepare(store, mode, end));
        var timeLeft = Play(h, classic, end);

        var row = Assert.Single(h.Store.ReadHistory());
        var won = end == End.Won;
        // The same five cells count as pattern 1 on the classic card and as pattern 6 on the
        // others, where the claim also completes row 1. Both lines come from one claim, so even
        // free play, which the first bingo wins, records two.
        int[] patterns = !won ? [] : classic ? [1] : [6, 1];
        // NotCalledYet and NoNewLine are 1 in each case because Play makes one slip of each kind
        // before any end. Without a win the pattern list is empty, which brings the coins to 0 as
        // well.
        var expected = new RoundHistoryRow(
            mode,
            end switch
            {
                End.Won => RoundOutcome.Won,
                End.LostByTheClock => RoundOutcome.Clock,
                _ => RoundOutcome.Home,
            },
            classic ? 1 : 2,
            mode is HistoryMode.Challenge or HistoryMode.Island ? [1, 6] : [],
            patterns.Length,
            patterns,
            TooLate: 0,
            NotCalledYet: 1,
            NoNewLine: 1,
            TimeLeft: timeLeft,
            CoinsWon: patterns.Length * GameEvent.CoinsPerBingo * GameEvent.CoinValue,
            TicketsSpent: 0,
            LevelBefore: 4,
            LevelAfter: won && mode == HistoryMode.Island ? 5 : 4)
        {
            When = MemorySave.FixedMoment,
        };
        Assert.Equal(Save.HistoryRows.Describe(expected), Save.HistoryRows.Describe(row));
        // The coins the row says were won are the coins the results kept.
        Assert.Equal(200 + row.CoinsWon, h.Store.ReadInt(SaveKeys.Coin));
        // Reads as an implication: only a round lost by the clock must have no time left.
        Assert.True(end != End.LostByTheClock || row.TimeLeft <= 0);
    }

    [Fact]
    public void ARoundThatIsOverWritesNoSecondRowWhenItIsLeft()
    {
        // Free play is won by its first bingo, so one column ends the round. Leaving is an outcome
        // of its own, so the click on WinHome could add a Home row after the Won one.
        using var h = RoundKit.WithChallenges((int)GameMode.FreePlay, [1]);
        h.Dealt();
        h.MarkAsCalled(h.Card(), (0, 0), (0, 1), (0, 2), (0, 3), (0, 4));
        h.Claim();
        h.Host.Frame();
        h.Host.Click("WinHome");
        h.Host.Advance(1);
        Assert.Equal([RoundOutcome.Won], h.Store.ReadHistory().Select(row => row.Outcome));
    }

    [Fact]
    public void TheRowSaysWhatTheEntryCostAndARoundPlayedAgainCostsNothing()
    {
        using var game = MenuKit.WithTickets(10, store =>
        {
            store.WriteInt(SaveKeys.Time, 2);
            store.WriteInt(SaveKeys.Guide, 1);
        });
        game.Press(MenuButtonsBuilder.FreePlayName);
        game.Press(EntryPanelBuilder.FreeName + EntryPanelBuilder.PlusSuffix);
        game.Press(EntryPanelBuilder.FreeName + EntryPanelBuilder.PlaySuffix);
        // The press after the second loss only asks for a third round, which never ends here, so
        // the history holds two rows.
        for (var round = 0; round < 2; round++)
        {
            EntryTests.ThroughTheLoadingScreen(game);
            // The pattern is false while instent is null, so the wait also covers the time before
            // the round exists.
            Assert.True(game.Host.RunUntil(() => GameEvent.instent is { StopPlaying: true }, 30));
            game.Host.Advance(4);
            game.Press("LosePlayAgain");
        }

        // The two-card entry takes 6 of the 10 tickets and the replay takes none, which leaves the
        // 4 checked below.
        Assert.Equal([(6, 2), (0, 2)], game.Store.ReadHistory().Select(row => (row.TicketsSpent, row.Cards)));
        Assert.Equal(4, game.Store.ReadInt(SaveKeys.Ticket));
    }

    /// <summary>The store as the round's menu entry leaves it, at island level 4, with a clock of 10 seconds for a round that is to be lost.</summary>
    private static void Prepare(SaveStore store, HistoryMode mode, End end)
    {
        if (mode != HistoryMode.Classic)
        {
            QuickRound.Prepare(store, 2, 4);
            store.WriteInt(SaveKeys.GameMode, (int)(mode switch
            {
                HistoryMode.Free => GameMode.FreePlay,
                HistoryMode.Challenge => GameMode.Challenge,
                _ => GameMode.Island,
            }));
            // The list is stored for free play too, yet its expected row has no challenges: the
            // mode decides, not the list.
            DataCenter.saveData(store, new DataCenter { chal = [1, 6] });
        }
        store.WriteInt(SaveKeys.Level, 4);
        if (end == End.LostByTheClock)
        {
            // On the cards of the other modes the two slips cost 4 seconds each, leaving 2 for the
            // clock to run out by itself. With 8 or fewer, a penalty would end the round instead.
            store.WriteInt(SaveKeys.Time, 10);
        }
    }

    /// <summary>A tap on a number not called and a claim with no line, then the round's end; the time on the clock as it ended.</summary>
    private static int Play(GameHarness h, bool classic, End end)
    {
        if (classic)
        {
            h.ClassicDealt();
            h.TapCell(0, 0);
            h.CheckLines();
        }
        else
        {
            h.Dealt();
            var card = h.Card();
            h.Caller().b1 = 0;
            h.Tap(card, 4, 4);
            h.Claim();
        }
        switch (end)
        {
            case End.Won when classic:
                h.MarkAsCalled((0, 0), (0, 1), (0, 2), (0, 3), (0, 4));
                h.CheckLines();
                break;
            case End.Won:
                // Column B and row 1 in one claim: the column is reported first.
                h.MarkAsCalled(h.Card(), (0, 0), (0, 1), (0, 2), (0, 3), (0, 4), (1, 0), (2, 0), (3, 0), (4, 0));
                h.Claim();
                break;
            case End.LostByTheClock:
                Assert.True(h.Host.RunUntil(() => h.Round().StopPlaying, 30));
                break;
            default:
                if (!classic)
                {
                    // Waits out the countdown, so that the round is left in the middle of play.
                    h.Started();
                }
                h.Host.Advance(1);
                h.Host.Click(HudBuilder.PauseName);
                // Read before the click on Home, since h.Round() looks the round up in the scene
                // that the click leaves.
                var left = h.Round().time;
                h.Host.Click("PauseHome");
                return left;
        }
        h.Host.Frame();
        Assert.True(h.Round().StopPlaying);
        return h.Round().time;
    }
}
