/*
 * Marks chosen cells on a dealt island card and compares two results: the number from
 * LinesToGo.Nearest and the text in the card's hint pill. Marks go in through MarkAsCalled, a
 * claim may follow, and a frame is run before the label is read so that the hint can catch up with
 * the card. The last tests check that the hint leaves the round alone and that its pulse repaints
 * sparingly.
 */
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Tests.Round;

/// <summary>The "to go" hint of a card after given marks: the nearest line of every kind, claimed lines left out.</summary>
public sealed class LinesToGoTests
{
    /// <summary>
    /// Cells are zero-based column and row, so "row 3" has R = 2 and column G has C = 3. The flag
    /// claims what is complete before counting. In the last case row 5 is claimed and drops out,
    /// while the first column keeps its marks in rows 1 to 4 and lacks only (0, 0), which gives 1.
    /// </summary>
    public static TheoryData<string, (int C, int R)[], bool, int, string> Cases => new()
    {
        { "nothing marked: the corners need four", [], false, 4, "4 to go" },
        { "three corners", [(0, 0), (4, 0), (0, 4)], false, 1, "1 to go" },
        { "four of row 3", [(0, 2), (1, 2), (2, 2), (3, 2)], false, 1, "1 to go" },
        { "three of column I", [(1, 0), (1, 1), (1, 3)], false, 2, "2 to go" },
        { "four of the falling diagonal, not the centre", [(0, 0), (1, 1), (3, 3), (4, 4)], false, 1, "1 to go" },
        { "three of the rising diagonal", [(4, 0), (3, 1), (1, 3)], false, 2, "2 to go" },
        { "column G complete", [(3, 0), (3, 1), (3, 2), (3, 3), (3, 4)], false, 0, "BINGO!" },
        { "column G claimed: the next line is four away", [(3, 0), (3, 1), (3, 2), (3, 3), (3, 4)], true, 4, "4 to go" },
        { "four corners claimed, with a row four short", [(0, 0), (4, 0), (0, 4), (4, 4), (1, 4)], true, 2, "2 to go" },
        { "one mark in the middle", [(2, 2)], false, 4, "4 to go" },
        { "row 5 complete and a column one short", [(0, 4), (1, 4), (2, 4), (3, 4), (4, 4), (0, 1), (0, 2), (0, 3)], false, 0, "BINGO!" },
        { "row 5 claimed and a column one short", [(0, 4), (1, 4), (2, 4), (3, 4), (4, 4), (0, 1), (0, 2), (0, 3)], true, 1, "1 to go" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheHintCountsTheNearestLineStillOpen(string what, (int C, int R)[] marks, bool claim, int toGo, string text)
    {
        using var h = RoundKit.Island(1);
        h.Dealt();
        var card = h.Card();
        h.MarkAsCalled(card, marks);
        if (claim)
        {
            h.Claim();
        }
        // The label is refreshed by the running scene, so without this frame it could still show
        // the text from before the marks or the claim.
        h.Host.Frame();
        Assert.True(toGo == LinesToGo.Nearest(card), what);
        Assert.Equal(text, HintLabel(h).Text);
    }

    [Fact]
    public void ACardWithEveryPatternClaimedShowsNoHint()
    {
        using var h = RoundKit.Island(1);
        h.Dealt();
        var card = h.Card();
        var all = new List<(int, int)>();
        for (var c = 0; c < 5; c++)
        {
            for (var r = 0; r < 5; r++)
            {
                all.Add((c, r));
            }
        }
        // With all 25 cells marked, one claim takes every pattern at once. Nearest then returns
        // the AllClaimed value instead of a distance, and the label must be empty rather than show
        // that value.
        h.MarkAsCalled(card, [.. all]);
        h.Claim();
        h.Host.Frame();
        Assert.Equal(LinesToGo.AllClaimed, LinesToGo.Nearest(card));
        Assert.Equal("", HintLabel(h).Text);
    }

    /// <summary>
    /// The column is complete and the hint reads "BINGO!" for three seconds, yet the player has
    /// claimed nothing. The bingo list, the round time and the five marks must therefore stay as
    /// they were.
    /// </summary>
    [Fact]
    public void TheHintMarksAndClaimsNothingOfItsOwn()
    {
        using var h = RoundKit.Island(1);
        h.Dealt();
        var card = h.Card();
        h.MarkAsCalled(card, (3, 0), (3, 1), (3, 2), (3, 3), (3, 4));
        var time = h.Round().time;
        h.Host.Advance(3);
        Assert.Empty(h.Bingos());
        Assert.Equal(time, h.Round().time);
        Assert.Equal(5, card.myButtonTaken.Cast<bool>().Count(taken => taken));
        Assert.Equal("BINGO!", HintLabel(h).Text);
    }

    /// <summary>One to go pulses through a few shades, so its pill is drawn again about ten times a second rather than every frame.</summary>
    [Fact]
    public void OneToGoPulsesInAFewShadesAndChangesItsPillOnlyAFewTimesASecond()
    {
        using var h = RoundKit.Island(1);
        h.Dealt();
        // Three of the four corners leave one cell to go, the state in which the pill pulses.
        h.MarkAsCalled(h.Card(), (0, 0), (4, 0), (0, 4));
        h.Host.Frame();
        var pill = h.Card().gameObject.FindChild(CardBuilder.HintName)!.GetComponent<Image>()!;
        var changes = 0;
        var shades = new HashSet<Engine.Maths.Color>();
        var before = pill.Color;
        for (var frame = 0; frame < 300; frame++)
        {
            h.Host.Frame();
            // Each frame is compared with the one before, so this counts repaints rather than
            // distinct shades. A colour that moved smoothly would change in nearly all 300 frames.
            changes += pill.Color != before ? 1 : 0;
            before = pill.Color;
            shades.Add(before);
        }

        // The lower limit proves that the pill pulses at all. The upper one is the number of steps
        // plus one, because a scale of n steps has n + 1 levels.
        Assert.InRange(shades.Count, 5, 1 + (int)LineHint.PulseSteps);
        // Five seconds: about four pulses of twelve steps each.
        Assert.InRange(changes, 30, 60);
    }

    private static Label HintLabel(Support.GameHarness h) =>
        h.Card().gameObject.FindChild(CardBuilder.HintName)!.GetComponentInChildren<Label>()!;
}
