using Bingo75.Game.Sound;

namespace Bingo75.Game.Round;

/// <summary>The claim: the 13 patterns of a card, visited in the card's order of reporting.</summary>
public sealed partial class NewGametest
{
    /// <summary>How many patterns a card can report: one of each pattern id.</summary>
    public const int Patterns = PatternPicture.Ids;

    /// <summary>Reports every completed pattern not yet claimed; a claim that finds none costs time.</summary>
    public void PatternCheck()
    {
        checkWin = false;
        Changes++;
        // The bingos of one press are one claim: a win among them is written with all their coins.
        var round = GameEvent.instent;
        round?.ClaimBegins();
        try
        {
            ReportNewPatterns();
        }
        finally
        {
            round?.ClaimEnds();
        }
        if (!checkWin)
        {
            World.Services.TryGet<RoundRecord>()?.Penalty(PenaltyReason.NoNewLine);
            GameEvent.instent?.addTime(false);
            AudioManager.instance?.Wrong();
            // Said on the grid's last row, just above the button that was pressed.
            TellPenalty(PenaltyReason.NoNewLine, myButtonTwoD[2, 4]?.gameObject, below: false);
        }
    }

    private void ReportNewPatterns()
    {
        for (var c = 0; c < 5; c++)
        {
            if (!HorizontalPattern[c] && ColumnMarked(c))
            {
                HorizontalPattern[c] = true;
                Report(5 + c);
            }
        }
        for (var r = 0; r < 5; r++)
        {
            if (!VerticalPattern[r] && RowMarked(r))
            {
                VerticalPattern[r] = true;
                Report(r);
            }
        }
        if (!TopCross && DiagonalMarked(falling: true))
        {
            TopCross = true;
            Report(10);
        }
        if (!BotCross && DiagonalMarked(falling: false))
        {
            BotCross = true;
            Report(11);
        }
        if (!corner && myButtonTaken[0, 0] && myButtonTaken[4, 0] && myButtonTaken[0, 4] && myButtonTaken[4, 4])
        {
            corner = true;
            Report(12);
        }
    }

    /// <summary>Tells the player why the time went, at the given cell: under it for a cell of the top row, whose column's letter is above it.</summary>
    private void TellPenalty(PenaltyReason why, Engine.Core.GameObject? over, bool below)
    {
        if (over != null)
        {
            World.Services.TryGet<PenaltyNote>()?.Show(why, over.WorldRect, below, gameObject.WorldRect);
        }
    }

    /// <summary>Whether a claim now would report a pattern: what a watchful player sees on the card.</summary>
    public bool HasUnclaimedPattern()
    {
        for (var i = 0; i < 5; i++)
        {
            if ((!HorizontalPattern[i] && ColumnMarked(i)) || (!VerticalPattern[i] && RowMarked(i)))
            {
                return true;
            }
        }
        var corners = myButtonTaken[0, 0] && myButtonTaken[4, 0] && myButtonTaken[0, 4] && myButtonTaken[4, 4];
        return (!TopCross && DiagonalMarked(falling: true)) || (!BotCross && DiagonalMarked(falling: false)) || (!corner && corners);
    }

    private void Report(int x)
    {
        GameEvent.instent?.Bingo(x);
        checkWin = true;
    }

    private bool ColumnMarked(int c)
    {
        for (var r = 0; r < 5; r++)
        {
            if (!myButtonTaken[c, r])
            {
                return false;
            }
        }
        return true;
    }

    private bool RowMarked(int r)
    {
        for (var c = 0; c < 5; c++)
        {
            if (!myButtonTaken[c, r])
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The falling diagonal runs [0,0] to [4,4]; the rising one [4,0] to [0,4].</summary>
    private bool DiagonalMarked(bool falling)
    {
        for (var i = 0; i < 5; i++)
        {
            if (!myButtonTaken[falling ? i : 4 - i, i])
            {
                return false;
            }
        }
        return true;
    }
}
