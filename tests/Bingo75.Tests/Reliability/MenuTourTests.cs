using Bingo75.Game;
using Bingo75.Game.DevTools;
using Bingo75.Game.Save;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Reliability;

/// <summary>The crash test's tour, pressing buttons as the desktop program does: each change it announces comes, in its order.</summary>
public sealed class MenuTourTests
{
    [Fact]
    public void TheTourMakesEveryChangeItAnnounces()
    {
        using var game = new GameHarness(SceneNumbers.StartUp, seed: 75, prepare: store =>
        {
            FirstRunValues.WriteIfNew(store);
            store.WriteInt(SaveKeys.Review, 1);
        });
        // A seed whose first round is won, so the wheel follows.
        var tour = new MenuTour(game.World, static button => button.Click());
        var careful = new CarefulPlayer(game.World, static button => button.Click(), tapDelay: 0.8, claimDelay: 0.5);

        while (game.World.Time.Time < 300)
        {
            tour.Play();
            careful.Play();
            game.Host.Frame();
        }

        var said = game.Log.Entries.Select(entry => entry.Message).Where(line => line.StartsWith(MenuTour.LinePrefix, StringComparison.Ordinal)).ToList();
        var steps = said.Select(line => line[MenuTour.LinePrefix.Length..].Split(':')[0]).ToList();
        Assert.Equal(
            ["the start-up's coins", "the treasure", "a ticket pack", "background 1", "an avatar", "a video's coins", "an entry", "a won round", "the wheel's trophy", "the treasure"],
            steps.Take(10));
        Assert.DoesNotContain(said.Take(10), line => line.Contains("did not come", StringComparison.Ordinal));
    }
}
