using System.Globalization;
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
        foreach (var round in latest)
        {
            top = Math.Max(top, round.TimeLeft);
        }
        return (top + 9) / 10 * 10;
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
        rounds?.Text = Whole(f.Played);
        winRate?.Text = Whole((int)Math.Round(f.WinRate * 100)) + "%";
        streaks?.Text = Whole(f.CurrentStreak) + " / " + Whole(f.BestStreak);
        timeLeft?.Text = f.BestTimeLeft is int best ? $"{Whole(best)} s / {Tenths(f.MedianTimeLeft ?? 0)} s" : NoWin + " / " + NoWin;
        bingos?.Text = "Bingos a round: " + Tenths(f.BingosPerRound);
        mostClaimed?.Text = "Claimed most: " + Claims(f.MostClaimed);
        leastClaimed?.Text = "Claimed least: " + Claims(f.LeastClaimed);
        slips?.Text = $"Slips a round: {Tenths(f.TooLatePerRound)} too late, {Tenths(f.NotCalledYetPerRound)} not called yet, {Tenths(f.NoNewLinePerRound)} no new line";
        purse?.Text = $"Coins won: {f.CoinsWon.ToString(CultureInfo.InvariantCulture)}    Tickets spent: {f.TicketsSpent.ToString(CultureInfo.InvariantCulture)}";
    }

    private void ShowLatest(IReadOnlyList<RecentRound> latest)
    {
        var top = ChartTop(latest);
        latestTop?.Text = Whole(top) + " s";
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
        var most = Math.Max(1.0, f.Modes.Max(mode => mode.BingosPerRound));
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
                value.Text = played ? Tenths(mode.BingosPerRound) : "";
                value.gameObject.LocalPosition = new Vector3(value.gameObject.LocalPosition.X, modeBaseline - height - (value.gameObject.Size.Y / 2f), 0f);
            }
            if (i < modeRounds.Length)
            {
                modeRounds[i]?.Text = played ? $"{Whole(mode.Played)} played, {Whole(mode.Won)} won" : "not played yet";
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

    private static string Claims(PatternClaims? claims) => claims is { } c
        ? PatternNames.For(c.PatternId) + (c.Times == 0 ? ", never" : c.Times == 1 ? ", once" : $", {Whole(c.Times)} times")
        : NoWin;

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Tenths(double value) => Math.Round(value, 1).ToString("0.#", CultureInfo.InvariantCulture);
}
