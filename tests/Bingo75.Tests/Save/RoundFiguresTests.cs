/*
 * Works out a player's figures from rounds appended to an in-memory store and compares them, as
 * text, with answers worked out by hand. A theory row names a figure, the dictionary picks it out
 * of the RoundFigures that FiguresOf returns, and Show turns it into culture-independent text. The
 * same path covers ten known rounds and an empty history. Two further tests cover the limit on the
 * latest rounds and the memory allocated by a read.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Bingo75.Engine.Diagnostics;
using Bingo75.Game.Platform;
using Bingo75.Game.Save;
using static Bingo75.Tests.Save.HistoryRows;

namespace Bingo75.Tests.Save;

/// <summary>The player's record as the history's queries work it out, from a history of known rounds.</summary>
public sealed class RoundFiguresTests
{
    /// <summary>
    /// Pattern ids run from 1 to this number; ReadFigures is told it so that patterns nobody
    /// claimed still appear, with a count of 0.
    /// </summary>
    private const int PatternIds = 13;

    /// <summary>
    /// Keyed by the names used in the theory data below; a name missing here makes the lookup
    /// throw, so the two must be changed together.
    /// </summary>
    private static readonly Dictionary<string, Func<RoundFigures, object?>> figures = new()
    {
        ["rounds played and won"] = f => (f.Played, f.Won),
        ["free play"] = f => Mode(f, HistoryMode.Free),
        ["challenges"] = f => Mode(f, HistoryMode.Challenge),
        ["islands"] = f => Mode(f, HistoryMode.Island),
        ["classic"] = f => Mode(f, HistoryMode.Classic),
        ["win rate"] = f => f.WinRate,
        ["current and best streak"] = f => (f.CurrentStreak, f.BestStreak),
        ["best and median time left in a won round"] = f => (f.BestTimeLeft, f.MedianTimeLeft),
        ["bingos a round"] = f => f.BingosPerRound,
        ["most and least claimed"] = f => (f.MostClaimed, f.LeastClaimed),
        ["slips a round: too late, not called yet, no new line"] = f => (f.TooLatePerRound, f.NotCalledYetPerRound, f.NoNewLinePerRound),
        ["coins won and tickets spent"] = f => (f.CoinsWon, f.TicketsSpent),
        ["the latest rounds"] = f => string.Join(" ", f.Latest.Select(round => $"{HistoryNames.Of(round.Outcome)}:{round.TimeLeft}")),
    };

    /// <summary>
    /// Worked from TenRounds (W L W W W L L L W W): the longest run of wins is 3 and the last one
    /// 2. The rounds hold 13 bingos, hence 1.3 a round, and the islands 2 + 1 + 2 over 3 rounds,
    /// hence 1.667. Several patterns were never claimed; the tie for the least goes to the lowest
    /// id, 3, since 1 and 2 were both claimed.
    /// </summary>
    public static TheoryData<string, string> KnownFigures => new()
    {
        { "rounds played and won", "(10, 6)" },
        { "free play", "2 played, 1 won, 0.5 bingos" },
        { "challenges", "3 played, 2 won, 2 bingos" },
        { "islands", "3 played, 2 won, 1.667 bingos" },
        { "classic", "2 played, 1 won, 0.5 bingos" },
        { "win rate", "0.6" },
        { "current and best streak", "(2, 3)" },
        // The won rounds left 10, 20, 30, 50, 70 and 90 seconds: the middle two are 30 and 50.
        { "best and median time left in a won round", "(90, 40)" },
        { "bingos a round", "1.3" },
        { "most and least claimed", "(PatternClaims { PatternId = 1, Times = 5 }, PatternClaims { PatternId = 3, Times = 0 })" },
        { "slips a round: too late, not called yet, no new line", "(0.4, 0.5, 0.6)" },
        { "coins won and tickets spent", "(336, 54)" },
        { "the latest rounds", "won:50 clock:0 won:30 won:70 won:10 home:100 penalty:-2 balls:40 won:90 won:20" },
    };

    /// <summary>
    /// With no rounds, rates and averages are 0 rather than the result of a division by zero, while
    /// figures with no sensible zero, such as the best time left, are null and show as nothing.
    /// </summary>
    public static TheoryData<string, string> EmptyFigures => new()
    {
        { "rounds played and won", "(0, 0)" },
        { "free play", "0 played, 0 won, 0 bingos" },
        { "win rate", "0" },
        { "current and best streak", "(0, 0)" },
        { "best and median time left in a won round", "(, )" },
        { "bingos a round", "0" },
        { "most and least claimed", "(, )" },
        { "slips a round: too late, not called yet, no new line", "(0, 0, 0)" },
        { "coins won and tickets spent", "(0, 0)" },
        { "the latest rounds", "" },
    };

    [Theory]
    [MemberData(nameof(KnownFigures))]
    public void AKnownHistoryGivesItsFigures(string figure, string expected) => Assert.Equal(expected, Show(figures[figure](FiguresOf(TenRounds))));

    [Theory]
    [MemberData(nameof(EmptyFigures))]
    public void AnEmptyHistoryGivesNothingToShow(string figure, string expected) => Assert.Equal(expected, Show(figures[figure](FiguresOf([]))));

    [Fact]
    public void TheChartsTakeTheThirtyLatestRoundsAndAnOddCountOfWinsHasOneMiddle()
    {
        // Round n leaves n seconds, so a time tells which round it came from. All 33 are wins and
        // the modes alternate, which shows that a streak runs across modes.
        var rounds = Enumerable.Range(1, 33).Select(n => Row(n % 2 == 0 ? HistoryMode.Island : HistoryMode.Free, RoundOutcome.Won, timeLeft: n)).ToArray();
        var f = FiguresOf(rounds);
        // Of 33 rounds the latest 30 are numbers 4 to 33, given oldest first.
        Assert.Equal(Enumerable.Range(4, 30), f.Latest.Select(round => round.TimeLeft));
        Assert.Equal((17.0, 33, 33), (f.MedianTimeLeft, f.CurrentStreak, f.BestStreak));
        Assert.Equal(Enumerable.Range(1, PatternIds).Select(id => id == 1 ? 33 : 0), f.Claims.Select(claims => claims.Times));
    }

    [Fact]
    public void ReadingTheFiguresOfAHistoryAllocatesNothing()
    {
        // A store of its own reads them first, so that what is measured is the read alone.
        FirstRead();
        // The count is taken from a second new store, once the first call has paid for one-time
        // costs such as compiling the methods.
        Assert.Equal(0, FirstRead());
    }

    /// <summary>The bytes of a new store's first read of its figures, on a history of ten rounds.</summary>
    private static long FirstRead()
    {
        using var store = MemorySave.Open(new Log());
        foreach (var round in TenRounds)
        {
            store.AppendRound(round);
        }
        // The counter covers this thread alone and is read right around the one call, so opening
        // the store and appending the rounds are left out of the sum.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var read = store.ReadFigures(PatternIds);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Shows that the measured read really went through the ten rounds; it stands after the
        // second reading of the counter so as not to add to it.
        Assert.Equal(10, read.Played);
        return allocated;
    }

    private static RoundFigures FiguresOf(RoundHistoryRow[] rounds)
    {
        using var store = MemorySave.Open(new Log());
        foreach (var round in rounds)
        {
            store.AppendRound(round);
        }
        // The store is disposed on return, so the figures must not depend on it being open.
        return store.ReadFigures(PatternIds);
    }

    private static string Mode(RoundFigures f, HistoryMode mode)
    {
        var of = f.Of(mode);
        return $"{of.Played} played, {of.Won} won, {Show(of.BingosPerRound)} bingos";
    }

    /// <summary>
    /// The double arm has to come before IFormattable, which a double also is, or 5/3 would print
    /// in full instead of as 1.667. Tuples are taken apart and their items shown the same way, so a
    /// null inside one leaves a gap, as in "(, )".
    /// </summary>
    private static string Show(object? value) => value switch
    {
        double number => Math.Round(number, 3).ToString(CultureInfo.InvariantCulture),
        ITuple tuple => "(" + string.Join(", ", Enumerable.Range(0, tuple.Length).Select(i => Show(tuple[i]))) + ")",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value?.ToString() ?? "",
    };
}
