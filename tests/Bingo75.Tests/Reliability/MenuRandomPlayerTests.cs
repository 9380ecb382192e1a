using Bingo75.Engine.Diagnostics;
using Bingo75.Game;
using Bingo75.Game.Save;
using Bingo75.Tests.Menu;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Reliability;

/// <summary>The seeded random player in the menu for a long while: every panel, into rounds and home again.</summary>
public sealed class MenuRandomPlayerTests
{
    private const double Minutes = 30;

    [Theory]
    [InlineData(1)]
    [InlineData(75)]
    [InlineData(2024)]
    public void MinutesOfClicksThroughEveryPanelAndRoundsBreakNothingAndBalancesFollowTheRules(int seed)
    {
        // A round won before the visit, and every round played leaves a spin too (the round reads no
        // "gift" and writes it only on a win): the prize wheel is among what the player finds.
        using var game = new GameHarness(SceneNumbers.Menu, seed, prepare: store => store.WriteInt(SaveKeys.Gift, 1));
        var player = new RandomPlayer(game.Host, seed);
        var ledger = new MenuLedger(game.Store, game.World.Services.Get<Game.Platform.Ads.IAdService>());
        var seen = new HashSet<string>();
        var homecomings = 0;
        var lastScene = game.World.Scenes.CurrentIndex;

        while (game.World.Time.Time < Minutes * 60)
        {
            player.Step();
            var scene = game.World.Scenes.CurrentIndex;
            ledger.Check(scene, game.World.Time.Time);
            homecomings += lastScene == SceneNumbers.Game && scene == SceneNumbers.Menu ? 1 : 0;
            lastScene = scene;
            if (scene == SceneNumbers.Game)
            {
                game.Store.WriteInt(SaveKeys.Gift, 1);
            }
            if (scene == SceneNumbers.Menu)
            {
                seen.UnionWith(game.OpenPanels());
            }
        }

        Assert.Equal(MenuKit.Panels.Order(), seen.Order());
        Assert.True(ledger.Entries >= 20 && homecomings >= 20, $"{ledger.Entries} entries into a round, {homecomings} back home; scene {game.World.Scenes.CurrentIndex} tickets {game.Store.ReadInt(SaveKeys.Ticket)} coins {game.Store.ReadInt(SaveKeys.Coin)} open {string.Join(",", game.OpenPanels())} overlays {string.Join(",", game.World.Overlays.Open.Select(o => o.gameObject.Name))}");
        Assert.True(ledger.Purchases >= 20, $"only {ledger.Purchases} purchases");
        var errors = game.Log.Entries
            .Where(e => e.Level == LogLevel.Error)
            .Select(e => e.Message)
            .ToList();
        Assert.True(errors.Count == 0, string.Join("\n", errors.Take(5)));
    }
}
