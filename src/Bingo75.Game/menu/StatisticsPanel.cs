using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Save;

namespace Bingo75.Game.Menu;

/// <summary>
/// The statistics panel: the player's record, worked out from the round history each time the panel
/// opens (never in between, so no frame but the opening one reads the save), as figures and two
/// charts: the latest rounds' time left, won or not, and the bingos a round of each mode.
/// </summary>
public sealed class StatisticsPanel : GameBehaviour
{
    public const string NoRounds = "No rounds played yet";
    public const string FirstRound = "Play a round: every round you finish is kept here.";
    public const string NewerHistory = "Your round history comes from a newer version of the game; it is kept as it is.";
    public const string NoWin = "-";

    /// <summary>What shows with a history: the figures and the charts.</summary>
    public GameObject? record;

    /// <summary>What shows without one: the picture and its words.</summary>
    public GameObject? empty;
    public Label? emptyNote;

    public Label? rounds;
    public Label? winRate;
    public Label? streaks;
    public Label? timeLeft;
    public Label? bingos;
    public Label? mostClaimed;
    public Label? leastClaimed;
    public Label? slips;
    public Label? purse;

    /// <summary>One bar for each of the latest rounds, oldest first; its height is the round's time left.</summary>
    public Image?[] latestBars = [];
    public Label? latestTop;

    /// <summary>One bar, value and line of words for each mode, in the order of <see cref="HistoryMode"/>.</summary>
    public Image?[] modeBars = [];
    public Label?[] modeValues = [];
    public Label?[] modeRounds = [];

    /// <summary>Where the bars stand, and how tall the tallest may be.</summary>
    public float latestBaseline;
    public float latestHeight;
    public float modeBaseline;
    public float modeHeight;

    public Color wonColour;
    public Color lostColour;
    public Color leftColour;

    /// <summary>The figures on show, as read when the panel last opened.</summary>
    public RoundFigures? Shown { get; private set; }

    /// <summary>The most seconds the chart of the latest rounds goes up to: a round's length or more.</summary>
    public static int ChartTop(IReadOnlyList<RecentRound> latest)
    {
        var top = 60;
        // By index: a foreach over the list's interface would box its enumerator.
        for (var i = 0; i < latest.Count; i++)
        {
            top = Math.Max(top, latest[i].TimeLeft);
        }
        return (top + 9) / 10 * 10;
    }

    /// <summary>The longest text a figure can show, in characters.</summary>
    public const int TextRoom = 128;

    /// <summary>Room for every text the panel shows, made with the scene: its opening makes no string.</summary>
    protected override void Awake()
    {
        foreach (var label in (ReadOnlySpan<Label?>)[rounds, winRate, streaks, timeLeft, bingos, mostClaimed, leastClaimed, slips, purse, latestTop])
        {
            label?.ReserveText(TextRoom);
        }
        foreach (var label in modeValues)
        {
            label?.ReserveText(TextRoom);
        }
        foreach (var label in modeRounds)
        {
            label?.ReserveText(TextRoom);
        }
    }

    protected override void OnEnable()
    {
        var figures = Store.ReadFigures(PatternPicture.Ids);
        Shown = figures;
        var any = figures.Played > 0;
        record?.SetActive(any);
        empty?.SetActive(!any);
        emptyNote?.Text = Store.KeepsHistory ? FirstRound : NewerHistory;
        if (any)
        {
            ShowFigures(figures);
            ShowLatest(figures.Latest);
            ShowModes(figures);
        }
    }

    private void ShowFigures(RoundFigures f)
    {
        Span<char> room = stackalloc char[TextRoom];
        var text = Line(room, "");
        text.Add(f.Played);
        rounds?.SetText(text.Written);

        text = Line(room, "");
        text.Add((long)Math.Round(f.WinRate * 100));
        text.Add("%");
        winRate?.SetText(text.Written);

        Pair(streaks, room, "", f.CurrentStreak, " / ", f.BestStreak, "");

        text = Line(room, "");
        if (f.BestTimeLeft is int best)
        {
            text.Add(best);
            text.Add(" s / ");
            Tenths(ref text, f.MedianTimeLeft ?? 0);
            text.Add(" s");
        }
        else
        {
            text.Add(NoWin + " / " + NoWin);
        }
        timeLeft?.SetText(text.Written);

        text = Line(room, "Bingos a round: ");
        Tenths(ref text, f.BingosPerRound);
        bingos?.SetText(text.Written);

        text = Line(room, "Claimed most: ");
        Claims(ref text, f.MostClaimed);
        mostClaimed?.SetText(text.Written);

        text = Line(room, "Claimed least: ");
        Claims(ref text, f.LeastClaimed);
        leastClaimed?.SetText(text.Written);

        text = Line(room, "Slips a round: ");
        Tenths(ref text, f.TooLatePerRound);
        text.Add(" too late, ");
        Tenths(ref text, f.NotCalledYetPerRound);
        text.Add(" not called yet, ");
        Tenths(ref text, f.NoNewLinePerRound);
        text.Add(" no new line");
        slips?.SetText(text.Written);

        Pair(purse, room, "Coins won: ", f.CoinsWon, "    Tickets spent: ", f.TicketsSpent, "");
    }

    private void ShowLatest(IReadOnlyList<RecentRound> latest)
    {
        var top = ChartTop(latest);
        var text = Line(stackalloc char[TextRoom], "");
        text.Add(top);
        text.Add(" s");
        latestTop?.SetText(text.Written);
        for (var i = 0; i < latestBars.Length; i++)
        {
            var bar = latestBars[i];
            if (bar == null)
            {
                continue;
            }
            var shown = i < latest.Count;
            bar.gameObject.SetActive(shown);
            if (shown)
            {
                var round = latest[i];
                // A round that ended on no time still shows a sliver, in its colour.
                Raise(bar, Math.Max(4f, latestHeight * Math.Clamp(round.TimeLeft, 0, top) / top), latestBaseline);
                bar.Color = round.Outcome switch
                {
                    RoundOutcome.Won => wonColour,
                    RoundOutcome.Home => leftColour,
                    _ => lostColour,
                };
            }
        }
    }

    private void ShowModes(RoundFigures f)
    {
        var most = 1.0;
        for (var i = 0; i < f.Modes.Count; i++)
        {
            most = Math.Max(most, f.Modes[i].BingosPerRound);
        }
        Span<char> room = stackalloc char[TextRoom];
        for (var i = 0; i < f.Modes.Count && i < modeBars.Length; i++)
        {
            var mode = f.Modes[i];
            var played = mode.Played > 0;
            var height = Math.Max(4f, (float)(modeHeight * mode.BingosPerRound / most));
            if (modeBars[i] is { } bar)
            {
                bar.gameObject.SetActive(played);
                Raise(bar, height, modeBaseline);
            }
            if (i < modeValues.Length && modeValues[i] is { } value)
            {
                // Just over its bar.
                var text = Line(room, "");
                if (played)
                {
                    Tenths(ref text, mode.BingosPerRound);
                }
                value.SetText(text.Written);
                value.gameObject.LocalPosition = new Vector3(value.gameObject.LocalPosition.X, modeBaseline - height - (value.gameObject.Size.Y / 2f), 0f);
            }
            if (i < modeRounds.Length && played)
            {
                Pair(modeRounds[i], room, "", mode.Played, " played, ", mode.Won, " won");
            }
            else if (i < modeRounds.Length)
            {
                modeRounds[i]?.SetText("not played yet");
            }
        }
    }

    /// <summary>A bar standing on the baseline, its height as given.</summary>
    private static void Raise(Image bar, float height, float baseline)
    {
        var node = bar.gameObject;
        node.Size = new Vector2(node.Size.X, height);
        node.LocalPosition = new Vector3(node.LocalPosition.X, baseline - (height / 2f), 0f);
    }

    /// <summary>A line in the room given, starting with the words given.</summary>
    private static TextRoom Line(Span<char> room, ReadOnlySpan<char> start)
    {
        var text = new TextRoom(room);
        text.Add(start);
        return text;
    }

    /// <summary>Two numbers in their words, such as "3 played, 2 won".</summary>
    private static void Pair(Label? label, Span<char> room, ReadOnlySpan<char> start, long first, ReadOnlySpan<char> between, long second, ReadOnlySpan<char> end)
    {
        var text = Line(room, start);
        text.Add(first);
        text.Add(between);
        text.Add(second);
        text.Add(end);
        label?.SetText(text.Written);
    }

    private static void Claims(ref TextRoom text, PatternClaims? claims)
    {
        if (claims is not { } c)
        {
            text.Add(NoWin);
            return;
        }
        text.Add(PatternNames.For(c.PatternId));
        switch (c.Times)
        {
            case 0:
                text.Add(", never");
                break;
            case 1:
                text.Add(", once");
                break;
            default:
                text.Add(", ");
                text.Add(c.Times);
                text.Add(" times");
                break;
        }
    }

    private static void Tenths(ref TextRoom text, double value) => text.Add(Math.Round(value, 1), "0.#");
}
