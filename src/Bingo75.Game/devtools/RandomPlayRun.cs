using Bingo75.Engine.Core;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Headless;
using Bingo75.Game.Platform;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Save;

namespace Bingo75.Game.DevTools;

/// <summary>
/// One run of the random player over the whole game, headless, on a real save file: from the start-up
/// screen on, through the menu and its panels, the four ways into a round, rounds won and lost, play
/// again and home, adverts and the review prompt, until the simulated time is up or a rule breaks.
/// The seed picks the player's actions and the game's chance alike, and what the save holds at start:
/// a first start, a later one, or a player with next to nothing.
/// </summary>
public sealed class RandomPlayRun
{
    /// <summary>Makes the game's world on a store, with the adverts as asked.</summary>
    public delegate World WorldMaker(WorldOptions options, SaveStore store, HouseAdOptions? ads);

    private RandomPlayRun(int seed, List<PlayAction> actions, PlayWatch watch, ActionPlayer player, string? fault, double seconds)
    {
        Seed = seed;
        Actions = actions;
        Fault = fault;
        Seconds = seconds;
        Watch = watch;
        Player = player;
    }

    public int Seed { get; }

    /// <summary>Every action done, the one the fault came in last.</summary>
    public List<PlayAction> Actions { get; }

    /// <summary>What broke, or null when nothing did.</summary>
    public string? Fault { get; }

    /// <summary>Simulated seconds played.</summary>
    public double Seconds { get; }

    public PlayWatch Watch { get; }

    public ActionPlayer Player { get; }

    /// <summary>Plays the seed's own actions for <paramref name="minutes"/> of simulated time.</summary>
    /// <param name="makeWorld">Makes the game's world, as the game's composition root does.</param>
    /// <param name="folder">Where the run's save file goes.</param>
    public static RandomPlayRun Play(int seed, double minutes, WorldMaker makeWorld, string folder) => Run(seed, makeWorld, folder, null, minutes * 60);

    /// <summary>Plays the given actions again, from the same start, each to its end.</summary>
    public static RandomPlayRun Replay(int seed, IReadOnlyList<PlayAction> actions, WorldMaker makeWorld, string folder) => Run(seed, makeWorld, folder, actions, double.MaxValue);

    private static RandomPlayRun Run(int seed, WorldMaker makeWorld, string folder, IReadOnlyList<PlayAction>? given, double seconds)
    {
        var savePath = Path.Combine(folder, $"random-play-{seed}.db");
        foreach (var file in new[] { savePath, savePath + "-wal", savePath + "-shm" })
        {
            File.Delete(file);
        }
        var log = new Log();
        using var store = SaveFileOpener.Open(savePath, log, () => new DateTimeOffset(2026, 12, 24, 12, 0, 0, TimeSpan.Zero));
        Prepare(seed, store);
        var ads = new HouseAdOptions { FailLoads = seed % 5 == 4 };
        using var world = makeWorld(new WorldOptions { Seed = seed, Log = log, Audio = new HeadlessAudioDevice(), RethrowFaults = true }, store, ads);
        using var host = new HeadlessHost(world);
        world.Scenes.LoadNow(SceneNumbers.StartUp);
        PlayWatch? watch = null;
        var player = new ActionPlayer(host, () => watch!.AfterFrame());
        watch = new PlayWatch(host, player.SomethingAnswers);
        var maker = new PlayActionMaker(seed);
        var done = new List<PlayAction>();
        string? fault = null;
        try
        {
            for (var i = 0; given == null ? world.HostTime.Time < seconds : i < given.Count; i++)
            {
                var action = given?[i] ?? maker.Next();
                done.Add(action);
                player.Do(action);
            }
        }
        catch (PlayFault e)
        {
            fault = e.Message;
        }
        catch (BehaviourFaultException e)
        {
            fault = $"{e.InnerException?.GetType().Name} in {e.Message}";
        }
        return new RandomPlayRun(seed, done, watch, player, fault, world.HostTime.Time);
    }

    /// <summary>A first start (the review prompt), a later start (the start-up's coins), or a later start with next to nothing.</summary>
    private static void Prepare(int seed, SaveStore store)
    {
        if (seed % 3 == 0)
        {
            return;
        }
        FirstRunValues.WriteIfNew(store);
        store.WriteInt(SaveKeys.Review, 1);
        if (seed % 3 == 2)
        {
            store.WriteInt(SaveKeys.Ticket, 2);
            store.WriteInt(SaveKeys.Coin, 20);
        }
    }
}
