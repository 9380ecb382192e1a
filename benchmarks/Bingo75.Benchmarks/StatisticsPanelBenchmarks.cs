using BenchmarkDotNet.Attributes;
using Bingo75.Benchmarks.Game;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.UI;
using Bingo75.Game;
using Bingo75.Game.Menu;
using Bingo75.Game.Platform;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;

namespace Bingo75.Benchmarks;

/// <summary>
/// The statistics panel opening on a save file whose round history holds many rounds: the press of
/// its button (the history's queries, the figures and the charts set) and the frame that shows it,
/// and the queries alone. It must open within one frame, 16.7 ms, at 10 000 rounds.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class StatisticsPanelBenchmarks
{
    private string folder = "";
    private SaveStore store = null!;
    private SceneSession session = null!;
    private Button open = null!;
    private Button close = null!;

    [Params(100, 10_000)]
    public int Rounds { get; set; }

    [GlobalSetup]
    public void FillTheHistory()
    {
        folder = Directory.CreateTempSubdirectory("bingo75-bench-").FullName;
        store = SaveFileOpener.Open(Path.Combine(folder, "save.db"), new Log(), () => DateTimeOffset.UnixEpoch);
        store.WriteTogether(Rounds, static (store, rounds) =>
        {
            HistoryMode[] modes = Enum.GetValues<HistoryMode>();
            for (var i = 0; i < rounds; i++)
            {
                var won = i % 5 < 3;
                int[] patterns = won ? [1 + (i % 13), 1 + (i * 7 % 13)] : [];
                store.AppendRound(new RoundHistoryRow(modes[i % modes.Length], won ? RoundOutcome.Won : RoundOutcome.Clock, 1 + (i % 4),
                    [1, 6], patterns.Length, patterns, i % 3, i % 2, i % 4, won ? i % 120 : 0, won ? 56 : 0, 3, i % 30, (i % 30) + (won ? 1 : 0)));
            }
        });
        session = new SceneSession(SceneNumbers.Menu, store => FirstRunValues.WriteIfNew(store), drawn: true, store: store);
        session.Host.Advance(1.2);
        open = session.Host.Find(StatisticsPanelBuilder.ButtonName).GetComponent<Button>()!;
        // The close button is found while the panel is open; the first opening is the rehearsal's.
        open.Click();
        session.Host.Frame();
        close = session.Host.Find(StatisticsPanelBuilder.Name + MenuPanel.CloseSuffix).GetComponent<Button>()!;
        close.Click();
        session.Host.Frame();
    }

    [GlobalCleanup]
    public void Close()
    {
        session.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public RoundFigures ReadFigures() => store.ReadFigures(PatternPicture.Ids);

    /// <summary>The press that opens the panel and the frame that shows it, from a menu with no panel open.</summary>
    [Benchmark]
    public void OpenPanel()
    {
        open.Click();
        session.Host.Frame();
        if (session.World.FindBehaviour<StatisticsPanel>()?.Shown?.Played != Rounds)
        {
            throw new InvalidOperationException("the panel did not open on the history's rounds");
        }
        close.Click();
    }
}
