/*
 * Follows the win panel for 6.5 seconds after a win and notes when things come and go. The
 * spawners are collected before the win; a finished line then opens the panel, and a loop runs
 * frame by frame, recording each spawner's first balloon and checking that the sparkles are still
 * there. What must be gone or complete is checked after the loop.
 */
using Bingo75.Game.Decor;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Tests.Round;

/// <summary>A won round's win panel: sparkles that go at two seconds, one balloon a spawner two to five seconds in.</summary>
public class WinPartyTests
{
    [Theory]
    [InlineData(75)]
    [InlineData(3)]
    public void TheWinPanelsSparklesGoAtTwoSecondsAndEachSpawnerLetsOneBalloonGoTwoToFiveSecondsIn(int seed)
    {
        using var h = ClassicKit.Quiet(seed);
        var panel = h.Round().winingPanel!;
        var spawners = panel.Children.Where(child => child.Name == WinPartyBuilder.SpawnerName).ToList();
        // Without this, a panel with no spawners would pass the checks over all of them.
        Assert.NotEmpty(spawners);
        Assert.All(spawners, spawner => Assert.Empty(spawner.Children));
        Assert.NotNull(panel.GetComponent<WinPanel>());

        h.MarkAsCalled((0, 0), (0, 1), (0, 2), (0, 3), (0, 4));
        h.CheckLines();
        Assert.True(panel.ActiveSelf);
        var won = h.Host.Time;
        Assert.NotNull(h.World.Find(WinPartyBuilder.SparkleName));

        var lets = new Dictionary<int, double>();
        // The latest balloon is due at five seconds; the time beyond that would show a second one
        // from the same spawner.
        while (h.Host.Time - won < 6.5)
        {
            for (var i = 0; i < spawners.Count; i++)
            {
                // Only the first sighting counts, so a later frame can't overwrite the time.
                if (spawners[i].Children.Count > 0 && !lets.ContainsKey(i))
                {
                    lets[i] = h.Host.Time - won;
                }
            }
            if (h.Host.Time - won < 1.9)
            {
                Assert.NotNull(h.World.Find(WinPartyBuilder.SparkleName));
            }
            h.Host.Frame();
        }

        Assert.Null(h.World.Find(WinPartyBuilder.SparkleName));
        Assert.Equal(spawners.Count, lets.Count);
        // Whole seconds from the win, when the spawners had their first frame.
        Assert.All(lets.Values, after => Assert.Contains(Math.Round(after, 6), new[] { 2.0, 3.0, 4.0, 5.0 }));
        Assert.All(spawners, spawner => Assert.Single(spawner.Children));
    }
}
