/*
 * Checks which finished lines the classic card's check reports, and what a check gains or costs.
 * Cells are marked by MarkAsCalled, which calls each number and then taps its cell; CheckLines
 * then clicks the check button, and Bingos and the clock show the result. Most tests start from
 * ChallengePlay, because a line would otherwise win the round and end it before the next check.
 */
using Bingo75.Game.Round;
using Bingo75.Game.Save;

namespace Bingo75.Tests.Round;

public class ClassicLineTests
{
    /// <summary>The lines through the free centre, each with its four other cells, and the number the check reports.</summary>
    public static TheoryData<string, (int R, int C)[], int> LinesThroughTheCentre => new()
    {
        { "row 2", [(2, 0), (2, 1), (2, 3), (2, 4)], 3 },
        { "letter column N", [(0, 2), (1, 2), (3, 2), (4, 2)], 8 },
        { "falling diagonal", [(0, 0), (1, 1), (3, 3), (4, 4)], 11 },
        { "rising diagonal", [(4, 0), (3, 1), (1, 3), (0, 4)], 12 },
    };

    /// <summary>Lines away from the centre: all five cells to mark.</summary>
    public static TheoryData<string, (int R, int C)[], int> LinesOfFive => new()
    {
        { "row 0", [(0, 0), (0, 1), (0, 2), (0, 3), (0, 4)], 1 },
        { "row 4", [(4, 0), (4, 1), (4, 2), (4, 3), (4, 4)], 5 },
        { "letter column B", [(0, 0), (1, 0), (2, 0), (3, 0), (4, 0)], 6 },
        { "letter column O", [(0, 4), (1, 4), (2, 4), (3, 4), (4, 4)], 10 },
    };

    [Theory]
    [MemberData(nameof(LinesThroughTheCentre))]
    [MemberData(nameof(LinesOfFive))]
    public void ACompleteLineIsReportedByTheCheckWithItsNumber(string line, (int R, int C)[] cells, int reported)
    {
        using var h = ClassicKit.Quiet(then: ChallengePlay);
        // All but the last cell are marked. For a line through the centre that is three taps plus
        // the free cell, so four of five either way.
        h.MarkAsCalled(cells[..^1]);
        h.CheckLines();
        Assert.True(h.Bingos().Count == 0, $"{line} was reported with a cell short");

        h.MarkAsCalled(cells[^1]);
        // Completing the line reports nothing by itself; the report comes only from the check.
        Assert.Empty(h.Bingos());
        h.CheckLines();

        // Bingos holds the check's number plus one, so row 2, reported as 3, appears as 4.
        Assert.Equal([reported + 1], h.Bingos());
    }

    [Fact]
    public void RowTwoAndLetterColumnNCompletedTogetherAreReportedAsThreeThenEight()
    {
        using var h = ClassicKit.Quiet(then: ChallengePlay);
        h.MarkAsCalled((2, 0), (2, 1), (2, 3), (2, 4), (0, 2), (1, 2), (3, 2), (4, 2));
        // Read after the marks, since each accepted tap adds its own time bonus and would blur the
        // two line bonuses.
        var before = h.Round().time;

        h.CheckLines();

        Assert.Equal([3 + 1, 8 + 1], h.Bingos());
        Assert.Equal(before + (2 * GameEvent.TimeBonus), h.Round().time);
        Assert.Equal(0, h.Plays(ClassicKit.Wrong));
    }

    [Fact]
    public void EveryCheckThatFindsNoNewLineCostsTimeAgainAndALineIsReportedOnce()
    {
        using var h = ClassicKit.Quiet(then: ChallengePlay);
        var before = h.Round().time;
        h.CheckLines();
        h.CheckLines();
        Assert.Equal(before - (2 * GameEvent.TimePenalty), h.Round().time);
        Assert.Equal(2, h.Plays(ClassicKit.Wrong));

        h.MarkAsCalled((2, 0), (2, 1), (2, 3), (2, 4));
        h.CheckLines();
        // Read after the line has been paid, so the next difference is the cost of the repeated
        // check alone.
        var afterLine = h.Round().time;
        h.CheckLines();

        Assert.Equal([4], h.Bingos());
        Assert.Equal(afterLine - GameEvent.TimePenalty, h.Round().time);
        Assert.Equal(3, h.Plays(ClassicKit.Wrong));
    }

    [Fact]
    public void TheFourCornersAreNoLineOfTheClassicCard()
    {
        using var h = ClassicKit.Quiet(then: ChallengePlay);
        // With the free centre, the corners give each diagonal three of its five cells, so neither
        // is complete.
        h.MarkAsCalled((0, 0), (0, 4), (4, 0), (4, 4));
        h.CheckLines();
        Assert.Empty(h.Bingos());
        Assert.Equal(1, h.Plays(ClassicKit.Wrong));
    }

    [Fact]
    public void InTheClassicGameTheFirstLineWinsTheRound()
    {
        // No challenge is stored here, so the round is free to end on its first line.
        using var h = ClassicKit.Quiet();
        h.MarkAsCalled((0, 1), (1, 1), (2, 1), (3, 1), (4, 1));
        Assert.False(h.Round().StopPlaying);
        h.CheckLines();
        Assert.True(h.Round().winingPanel!.ActiveSelf);
        Assert.False(h.Round().lose_panel!.ActiveSelf);
    }

    /// <summary>A challenge the classic card cannot meet (it never reports pattern id 1), so the round stays open for every line the test makes.</summary>
    private static void ChallengePlay(SaveStore store)
    {
        // The kit runs this after QuickRound.PrepareClassic, so these are the last values written
        // before the scene loads.
        store.WriteInt(SaveKeys.GameMode, 1);
        DataCenter.saveData(store, new DataCenter { chal = [1] });
    }
}
