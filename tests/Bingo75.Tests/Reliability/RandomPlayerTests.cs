using Bingo75.Engine.Core;
using Bingo75.Engine.Diagnostics;
using Bingo75.Game;
using Bingo75.Game.DevTools;
using Bingo75.Game.Platform;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Reliability;

public sealed class RandomPlayerTests
{
    private const double MinutesPerRun = 10;
    private const string MissingScene = "there is no scene ";

    /// <summary>Every scene the game registers, each with a few seeds.</summary>
    public static TheoryData<int, int> ScenesAndSeeds
    {
        get
        {
            var data = new TheoryData<int, int>();
            using var store = MemorySave.Open(new Log());
            using var world = Bingo75Game.CreateWorld(new WorldOptions(), store);
            foreach (var scene in world.Scenes.Indices)
            {
                foreach (var seed in new[] { 1, 75, 2024 })
                {
                    data.Add(scene, seed);
                }
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(ScenesAndSeeds))]
    public void ARandomPlayerBreaksNothingAndBalancesStayConsistent(int scene, int seed) =>
        Play(scene, seed, store => PrepareFor(scene, seed, store));

    [Theory]
    [InlineData(1, false)]
    [InlineData(75, true)]
    [InlineData(2024, false)]
    [InlineData(7, true)]
    public void ARandomPlayerInTheClassicGameBreaksNothingAndBalancesStayConsistent(int seed, bool automatic)
    {
        GameManager? card = null;
        var rounds = new HashSet<GameManager>();
        Play(SceneNumbers.Game, seed, store =>
        {
            QuickRound.PrepareClassic(store);
            store.WriteInt(SaveKeys.Automatic, automatic ? 1 : 0);
            // A clock that wrong taps cannot run down: the rounds last until a line, the last draw or home.
            store.WriteInt(SaveKeys.Time, 100_000);
        }, game =>
        {
            // Home leads to the menu; from there this player always picks the classic game again.
            if (game.World.Scenes.CurrentIndex == SceneNumbers.Menu)
            {
                QuickRound.PrepareClassic(game.Store);
                game.World.Scenes.Load(SceneNumbers.Game);
            }
            if (card is not { IsAlive: true })
            {
                card = game.World.FindBehaviour<GameManager>();
            }
            if (card is { rand: > 0 })
            {
                rounds.Add(card);
            }
        });
        // The rounds it played, played again or came back to from the menu, all with the classic card.
        var calls = rounds.Sum(round => round.rand);
        Assert.True(calls >= 100, $"the classic card made {calls} draws in {rounds.Count} rounds");
    }

    private static void Play(int scene, int seed, Action<SaveStore> prepare, Action<GameHarness>? eachStep = null)
    {
        using var game = new GameHarness(scene, seed, prepare: prepare);
        var player = new RandomPlayer(game.Host, seed);
        var balances = new BalanceWatch(game.Store);
        var visited = new SortedSet<int>();

        // Faults are rethrown by the harness's world, so any exception in a behaviour fails here.
        while (game.World.Time.Time < MinutesPerRun * 60)
        {
            player.Step();
            eachStep?.Invoke(game);
            balances.Check(game.World.Time.Time);
            visited.Add(game.World.Scenes.CurrentIndex);
        }

        // Most clicks must land on something that takes them, or the player tested nothing.
        Assert.True(player.Hits > 1000, $"only {player.Hits} of {player.Clicks} clicks reached a button or slider");
        Assert.True(player.Keys > 100, $"only {player.Keys} key presses");
        var errors = game.Log.Entries
            .Where(entry => entry.Level == LogLevel.Error && !AsksForAMissingScene(game.World, entry.Message))
            .Select(entry => entry.Message)
            .ToList();
        Assert.True(errors.Count == 0, $"errors in the log (scenes visited {string.Join(", ", visited)}):\n{string.Join("\n", errors.Take(5))}");
    }

    /// <summary>
    /// Home and play again lead to the menu and the loading screen, which a build may not have yet: the
    /// load is refused and logged, and the round goes on. That is not a fault of the scene under test.
    /// </summary>
    private static bool AsksForAMissingScene(World world, string message) =>
        message.StartsWith(MissingScene, StringComparison.Ordinal)
        && int.TryParse(message.AsSpan(MissingScene.Length), out var index)
        && !world.Scenes.Has(index);

    /// <summary>Scenes that follow the menu start with the store as the menu leaves it; the others start from nothing.</summary>
    private static void PrepareFor(int scene, int seed, SaveStore store)
    {
        if (scene is SceneNumbers.Game or SceneNumbers.LoadingToGame)
        {
            QuickRound.Prepare(store, cards: 1 + (seed % 4), level: seed % 30);
        }
    }
}
