using Bingo75.Engine.Core;
using Bingo75.Engine.Diagnostics;
using Bingo75.Game;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Save;
using Bingo75.Tests.Services;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Reliability;

/// <summary>
/// The seeded random player from the start-up screen on, round and round the loop of start-up, menu,
/// loading screen and round, with adverts that load and adverts that fail.
/// </summary>
public sealed class LoopWalkTests
{
    private const double MinutesPerWalk = 20;

    [Theory]
    [InlineData(1, false, AdFormats.None)]
    [InlineData(75, true, AdFormats.None)]
    [InlineData(2024, false, AdFormats.All)]
    [InlineData(7, true, AdFormats.All)]
    [InlineData(12, true, AdFormats.Interstitial)]
    public void ARandomPlayerWalksTheLoopAndAdvertsMoveBalancesOnlyByTheRules(int seed, bool laterStart, AdFormats failing)
    {
        using var game = new GameHarness(SceneNumbers.StartUp, seed, prepare: store =>
        {
            if (laterStart)
            {
                FirstRunValues.WriteIfNew(store);
                store.WriteInt(SaveKeys.Review, 1);
            }
        }, addScenes: world => world.Ads().FailingLoads = failing);
        var player = new RandomPlayer(game.Host, seed);
        var balances = new BalanceWatch(game.Store);
        var adverts = new AdvertWatch(game.Store, game.Ads());
        var startCoins = game.Store.ReadInt(SaveKeys.Coin);
        var path = new List<int> { game.World.Scenes.CurrentIndex };
        game.World.Scenes.Loaded += scene => path.Add(scene);
        var coinsAtMenu = -1;

        // Half the videos are watched to their end; the player clicks about during the others.
        var patience = new RandomSource(seed);
        HouseAdView? video = null;
        var watching = false;

        // Faults are rethrown by the harness's world, so any exception in a behaviour fails here.
        while (game.World.Time.Time < MinutesPerWalk * 60)
        {
            var showing = game.Ads().Showing as RewardedVideoView;
            if (showing != null && showing != video)
            {
                watching = patience.Range(0, 1) == 1;
            }
            video = showing;
            if (showing != null && watching)
            {
                game.Host.Frame();
            }
            else
            {
                player.Step();
            }
            balances.Check(game.World.Time.Time);
            // An advert keeps its own time: the game's stands still under it.
            adverts.Check(game.World.HostTime.Time, game.World.Time.Time);
            if (coinsAtMenu < 0 && game.World.Scenes.CurrentIndex == SceneNumbers.Menu)
            {
                coinsAtMenu = game.Store.ReadInt(SaveKeys.Coin);
            }
        }

        // Every visit to a round went through the loading screen, and the start-up screen came only once.
        Assert.Equal(SceneNumbers.Menu, path[1]);
        Assert.Equal(1, path.Count(scene => scene == SceneNumbers.StartUp));
        for (var i = 1; i < path.Count; i++)
        {
            if (path[i] == SceneNumbers.Game)
            {
                Assert.Equal(SceneNumbers.LoadingToGame, path[i - 1]);
            }
        }
        Assert.True(path.Count(scene => scene == SceneNumbers.Game) >= 2, $"the walk went {string.Join(" → ", path)}");
        Assert.Contains(SceneNumbers.Menu, path.Skip(path.IndexOf(SceneNumbers.Game)));
        Assert.Equal(laterStart ? startCoins + 90 : FirstRunValues.Counts.Single(c => c.Key == SaveKeys.Coin).Value, coinsAtMenu);

        var shown = $"{adverts.Interstitials} interstitials, {adverts.Videos} videos and {adverts.Rewards} rewards";
        Assert.True((failing & AdFormats.Interstitial) == 0 ? adverts.Interstitials > 0 : adverts.Interstitials == 0, shown);
        Assert.True((failing & AdFormats.Rewarded) == 0 ? adverts.Rewards > 0 : adverts.Videos == 0, shown);
        Assert.Equal(1, game.Store.ReadInt(SaveKeys.Review));
        var errors = game.Log.Entries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message).ToList();
        Assert.True(errors.Count == 0, $"errors in the log:\n{string.Join("\n", errors.Take(5))}");
    }
}
