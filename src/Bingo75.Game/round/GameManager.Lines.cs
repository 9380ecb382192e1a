using System.Globalization;
using Bingo75.Engine.UI;
using Bingo75.Game.Sound;

namespace Bingo75.Game.Round;

/// <summary>The classic card's marks and its line check: rows, letter columns and the two diagonals, each reported once.</summary>
public sealed partial class GameManager
{
    /// <summary>The player's tap on cell x (1 to 25): it marks the cell when the cell shows one of the five latest calls.</summary>
    public void ManualCheck(int x)
    {
        if (World.Services.TryGet<CallFeed>()?.IsRecent(NumberShown(x - 1)) != true)
        {
            AudioManager.instance?.Wrong();
            GameEvent.instent?.addTime(false);
            return;
        }
        StoreDate((x - 1) / 5, (x - 1) % 5);
    }

    /// <summary>Marks the cell at row x, letter column y; a new mark earns the time bonus.</summary>
    public void StoreDate(int x, int y)
    {
        if (myButtonsArray_bool[x, y])
        {
            return;
        }
        myButtonsArray[x, y]?.gameObject.GetComponent<Image>()?.Color = bingoColor;
        myButtonsText[x, y]?.Color = textColor;
        myButtonsArray_bool[x, y] = true;
        GameEvent.instent?.addTime(true);
        AudioManager.instance?.Nice();
        if (Automatic)
        {
            winCondition();
        }
    }

    /// <summary>
    /// The line check: every complete line not reported yet goes to the round controller's bingo,
    /// rows as 1 to 5, letter columns as 6 to 10, the diagonals as 11 and 12. A check that finds none costs time.
    /// </summary>
    public void winCondition()
    {
        // The lines of one check are one claim: a win among them is written with all their coins.
        var round = GameEvent.instent;
        round?.ClaimBegins();
        bool found;
        try
        {
            found = ReportNewLines();
        }
        finally
        {
            round?.ClaimEnds();
        }
        if (!found)
        {
            GameEvent.instent?.addTime(false);
            AudioManager.instance?.Wrong();
        }
    }

    private bool ReportNewLines()
    {
        var found = false;
        for (var r = 0; r < 5; r++)
        {
            if (!horizontal_patern[r] && Complete(r, 0, 0, 1))
            {
                horizontal_patern[r] = true;
                found = Report(r + 1);
            }
        }
        for (var c = 0; c < 5; c++)
        {
            if (!vertical_patern[c] && Complete(0, c, 1, 0))
            {
                vertical_patern[c] = true;
                found = Report(c + 6);
            }
        }
        if (!topX_patern && Complete(0, 0, 1, 1))
        {
            topX_patern = true;
            found = Report(11);
        }
        if (!botX_patern && Complete(4, 0, -1, 1))
        {
            botX_patern = true;
            found = Report(12);
        }
        return found;
    }

    /// <summary>Whether a check now would report a line: what a watchful player sees on the card.</summary>
    public bool HasUnclaimedLine()
    {
        for (var i = 0; i < 5; i++)
        {
            if ((!horizontal_patern[i] && Complete(i, 0, 0, 1)) || (!vertical_patern[i] && Complete(0, i, 1, 0)))
            {
                return true;
            }
        }
        return (!topX_patern && Complete(0, 0, 1, 1)) || (!botX_patern && Complete(4, 0, -1, 1));
    }

    /// <summary>The number cell k shows, or 0 while it shows none: a label only ever shows a dealt number in decimal.</summary>
    private int NumberShown(int k) =>
        int.TryParse(texts[k]?.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private static bool Report(int x)
    {
        GameEvent.instent?.Bingo(x);
        return true;
    }

    /// <summary>Whether the five cells from [r, c], a step of (dr, dc) apart, are all marked.</summary>
    private bool Complete(int r, int c, int dr, int dc)
    {
        for (var i = 0; i < 5; i++)
        {
            if (!myButtonsArray_bool[r + (i * dr), c + (i * dc)])
            {
                return false;
            }
        }
        return true;
    }
}
