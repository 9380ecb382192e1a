using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Kit;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Tests.Save;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Menu;

/// <summary>The statistics panel shows the record the history holds when it opens: its figures, its two charts, or a picture before the first round.</summary>
public sealed class StatisticsPanelTests
{
    [Fact]
    public void BeforeTheFirstRoundThePanelSaysSoWithAPicture()
    {
        using var game = MenuKit.Menu();
        game.Press(StatisticsPanelBuilder.ButtonName);

        Assert.True(game.Shows(StatisticsPanelBuilder.EmptyName));
        Assert.False(game.Shows(StatisticsPanelBuilder.RecordName));
        Assert.Equal("menu/freeplay", game.Host.Find(StatisticsPanelBuilder.EmptyName).FindChild("Picture")!.GetComponent<Image>()!.Sprite!.Path);
        Assert.Equal([StatisticsPanel.NoRounds, StatisticsPanel.FirstRound], new[] { "Nothing", "Note" }.Select(name => Words(game, name)));
    }

    [Fact]
    public void ThePanelShowsTheHistorysFiguresAndCharts()
    {
        using var game = MenuKit.Menu(MenuKit.SetUp(Append(HistoryRows.TenRounds)));
        game.Press(StatisticsPanelBuilder.ButtonName);

        Assert.False(game.Shows(StatisticsPanelBuilder.EmptyName));
        Assert.Equal(
            ["10", "60%", "2 / 3", "90 s / 40 s", "Bingos a round: 1.3", "Claimed most: Row 1, 5 times", "Claimed least: Row 3, never",
                "Slips a round: 0.4 too late, 0.5 not called yet, 0.6 no new line", "Coins won: 336    Tickets spent: 54"],
            new[] { "RoundsPlayed", "WinRate", "Streaks", "TimeLeft", "Bingos", "MostClaimed", "LeastClaimed", "Slips", "Purse" }.Select(name => Words(game, name)));

        // One bar for each round, oldest first, as tall as its time left against the chart's top of 100 s; one with none left a sliver.
        var panel = game.Host.Find(StatisticsPanelBuilder.Name).GetComponent<StatisticsPanel>()!;
        var bars = panel.latestBars.Select(bar => bar!).ToList();
        Assert.Equal(Enumerable.Range(0, 30).Select(i => i < 10), bars.Select(bar => bar.gameObject.ActiveSelf));
        Assert.Equal([50, 3, 30, 70, 10, 100, 3, 40, 90, 20], bars.Take(10).Select(bar => (int)Math.Round(bar.gameObject.Size.Y / panel.latestHeight * 100)));
        Color[] colours = [Palette.Green, Palette.Red, Palette.Green, Palette.Green, Palette.Green, Palette.Silver, Palette.Red, Palette.Red, Palette.Green, Palette.Green];
        Assert.Equal(colours, bars.Take(10).Select(bar => bar.Color));
        Assert.All(bars.Take(10), bar => Assert.Equal(panel.latestBaseline, bar.gameObject.LocalPosition.Y + (bar.gameObject.Size.Y / 2f), 2));

        // The modes' bars against the most bingos a round of any mode, two in challenges.
        Assert.Equal([0.25, 1, 0.833, 0.25], panel.modeBars.Select(bar => Math.Round(bar!.gameObject.Size.Y / panel.modeHeight, 3)));
        Assert.Equal(["0.5", "2", "1.7", "0.5"], panel.modeValues.Select(value => value!.Text));
        Assert.Equal(["2 played, 1 won", "3 played, 2 won", "3 played, 2 won", "2 played, 1 won"], panel.modeRounds.Select(rounds => rounds!.Text));
    }

    [Fact]
    public void ThePanelReadsTheHistoryEachTimeItOpens()
    {
        using var game = MenuKit.Menu();
        game.Press(StatisticsPanelBuilder.ButtonName);
        game.Press(StatisticsPanelBuilder.Name + MenuPanel.CloseSuffix);
        Append([HistoryRows.Row(HistoryMode.Island, RoundOutcome.Won, timeLeft: 33)])(game.Store);

        game.Press(StatisticsPanelBuilder.ButtonName);

        Assert.Equal(["1", "100%", "33 s / 33 s"], new[] { "RoundsPlayed", "WinRate", "TimeLeft" }.Select(name => Words(game, name)));
        Assert.Equal([false, false, true, false], game.Host.Find<StatisticsPanel>().modeBars.Select(bar => bar!.gameObject.ActiveSelf));
    }

    [Fact]
    public void ReadingTheHistoryAndShowingItsFiguresAllocatesNothing()
    {
        // A menu of its own reads and shows them first, so that what is measured is the panel's own work.
        ShowAgain();
        var (allocated, shown) = ShowAgain();

        Assert.Equal(0, allocated);
        Assert.Equal(["11", "64%", "3 / 3", "90 s / 50 s", "Claimed most: Row 1, 6 times"], shown);
    }

    /// <summary>
    /// Opens the panel on a history, adds a won round and counts the bytes of the panel reading the
    /// history again and showing what changed, as its opening does; then what it shows.
    /// </summary>
    private static (long Allocated, string[] Shown) ShowAgain()
    {
        using var game = MenuKit.Menu(MenuKit.SetUp(Append(HistoryRows.TenRounds)));
        game.Press(StatisticsPanelBuilder.ButtonName);
        var panel = game.Host.Find<StatisticsPanel>();
        Append([HistoryRows.Row(HistoryMode.Free, RoundOutcome.Won, timeLeft: 60)])(game.Store);

        var before = GC.GetAllocatedBytesForCurrentThread();
        panel.Enabled = false;
        panel.Enabled = true;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        return (allocated, [.. new[] { "RoundsPlayed", "WinRate", "Streaks", "TimeLeft", "MostClaimed" }.Select(name => Words(game, name))]);
    }

    private static Action<SaveStore> Append(IEnumerable<RoundHistoryRow> rounds) => store =>
    {
        foreach (var round in rounds)
        {
            store.AppendRound(round);
        }
    };

    private static string Words(GameHarness game, string name) => game.Host.Find(name).GetComponent<Label>()!.Text;
}
