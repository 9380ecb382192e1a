using Bingo75.Game.Round;

namespace Bingo75.Tests.Round;

/// <summary>Every penalty says why, over the cell or the grid the player was looking at, beside its "- 4".</summary>
public sealed class PenaltyReasonTests
{
    public enum Slip
    {
        CalledEightCallsAgo,
        NeverCalled,
        ClaimWithNoLine,
        ClaimAfterTheLineWasClaimed,
    }

    [Theory]
    [InlineData(Slip.CalledEightCallsAgo, PenaltyReason.TooLate, "TOO LATE")]
    [InlineData(Slip.NeverCalled, PenaltyReason.NotCalledYet, "NOT CALLED YET")]
    [InlineData(Slip.ClaimWithNoLine, PenaltyReason.NoNewLine, "NO NEW LINE")]
    [InlineData(Slip.ClaimAfterTheLineWasClaimed, PenaltyReason.NoNewLine, "NO NEW LINE")]
    public void EachKindOfPenaltyShowsItsReasonWhereThePlayerLooks(Slip slip, PenaltyReason reason, string text)
    {
        using var h = RoundKit.Island(1);
        h.Dealt();
        var card = h.Card();
        var (where, cell) = Commit(h, card, slip);
        var before = h.Round().time;
        var wrongs = h.Plays("sounds/wrong");
        where();
        h.Host.Frame();

        var note = h.Host.Single<PenaltyNote>();
        Assert.Equal(reason, note.Shown);
        Assert.True(note.gameObject.ActiveInHierarchy);
        Assert.Equal(text, note.reason!.Text);
        Assert.Equal("- 4", note.cost!.Text);
        Assert.Equal(before - 4, h.Round().time);
        Assert.Equal(wrongs + 1, h.Plays("sounds/wrong"));
        // On the top edge of the cell tapped (just under it in the top row, clear of the column's letter
        // and of the number), or of the grid's last row just above the bingo button.
        var target = card.Cell(cell.C, cell.R).WorldRect;
        var shown = note.pop!.WorldRect;
        Assert.InRange(target.Center.X, shown.X, shown.Right);
        Assert.True(cell.R == 0 ? shown.Y > target.Center.Y + (target.Height / 4f) : shown.Y < target.Y && shown.Bottom > target.Y, $"note at {shown}, cell at {target}");
        // The note takes no taps: the same slip again reaches the cell or the button and costs again.
        where();
        Assert.Equal(before - 8, h.Round().time);
        // The round's record keeps each by its reason, for the history and the lose panel.
        var record = h.Host.Single<RoundRecord>();
        Assert.Equal(Enum.GetValues<PenaltyReason>().Select(why => why == reason ? 2 : 0), Enum.GetValues<PenaltyReason>().Select(record.Penalties));
        h.Host.Advance(2.5);
        Assert.True(note.pop!.Opacity < 0.05f, "the note fades away");
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, 4, 0)]
    [InlineData(1, 0, 2)]
    [InlineData(1, 4, 3)]
    [InlineData(4, 0, 0)]
    [InlineData(4, 4, 0)]
    [InlineData(4, 0, 4)]
    [InlineData(4, 4, 2)]
    public void ANoteOnAnEdgeColumnStaysOnTheCardOverTheCell(int cards, int column, int row)
    {
        using var h = RoundKit.Island(cards);
        h.Started();
        var card = h.Card(cards - 1);
        h.Caller().b1 = 0;
        h.Tap(card, column, row);
        h.Host.Advance(0.5);

        var shown = h.Host.Single<PenaltyNote>().pop!.WorldRect;
        var face = card.gameObject.WorldRect;
        var cell = card.Cell(column, row).WorldRect;
        Assert.True(shown.X >= face.X - 0.5f && shown.Right <= face.Right + 0.5f, $"note at {shown}, card at {face}");
        Assert.InRange(cell.Center.X, shown.X, shown.Right);
    }

    [Fact]
    public void AnAcceptedMarkAndAScoringClaimShowNoReason()
    {
        using var h = RoundKit.Island(1);
        h.Dealt();
        var card = h.Card();
        h.MarkAsCalled(card, (0, 0), (1, 0), (2, 0), (3, 0), (4, 0));
        h.Claim();
        h.Host.Frame();
        Assert.Null(h.Host.Single<PenaltyNote>().Shown);
        Assert.False(h.Host.Single<PenaltyNote>().gameObject.ActiveSelf);
    }

    /// <summary>Sets the round up for the slip and returns the action that commits it and the cell the note should cover.</summary>
    private static (Action Commit, (int C, int R) Cell) Commit(Support.GameHarness h, NewGametest card, Slip slip)
    {
        switch (slip)
        {
            case Slip.CalledEightCallsAgo:
                h.Started();
                var first = h.Caller().ballNumber;
                for (var i = 0; i < 7; i++)
                {
                    h.NextCall();
                }
                // A number of the card that went out of the seven latest calls; put the first call on it if need be.
                var spot = card.Find(first) ?? (0, 0);
                if (card.Find(first) == null)
                {
                    card.mybuttonInt[0, 0] = first;
                    card.myButtonText[0, 0]!.Text = first.ToString();
                }
                return (() => h.Tap(card, spot.C, spot.R), spot);
            case Slip.NeverCalled:
                h.Started();
                var cell = FirstStillInThePool(h, card);
                return (() => h.Tap(card, cell.C, cell.R), cell);
            case Slip.ClaimWithNoLine:
                return (() => h.Claim(), (2, 4));
            default:
                h.MarkAsCalled(card, (0, 1), (1, 1), (2, 1), (3, 1), (4, 1));
                h.Claim();
                return (() => h.Claim(), (2, 4));
        }
    }

    private static (int C, int R) FirstStillInThePool(Support.GameHarness h, NewGametest card)
    {
        for (var c = 0; c < 5; c++)
        {
            for (var r = 0; r < 5; r++)
            {
                if (h.Caller().balls.Contains(card.mybuttonInt[c, r]))
                {
                    return (c, r);
                }
            }
        }
        throw new InvalidOperationException("every number of the card was called");
    }
}
