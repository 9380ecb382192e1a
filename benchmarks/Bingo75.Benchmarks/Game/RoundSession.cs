using Bingo75.Engine.Core;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Headless;
using Bingo75.Engine.Rendering;
using Bingo75.Game;
using Bingo75.Game.DevTools;
using Bingo75.Game.Round;
using Bingo75.Game.Save;

namespace Bingo75.Benchmarks.Game;

/// <summary>
/// The real game scene in the headless host with a store prepared as the menu leaves it for island
/// play: a seeded world, the headless sound device, and optionally a draw pass into the null renderer.
/// </summary>
internal sealed class RoundSession : IDisposable
{
    public RoundSession(int cards, bool drawn, int seed = 75)
    {
        Log = new Log();
        Store = SaveStore.InMemory(Log);
        QuickRound.Prepare(Store, cards, level: 0);
        World = Bingo75Game.CreateWorld(new WorldOptions { Seed = seed, Log = Log, Audio = new HeadlessAudioDevice() }, Store);
        Host = new HeadlessHost(World) { Renderer = drawn ? new NullRenderer() : null };
        World.Scenes.LoadNow(SceneNumbers.Game);
        if (Log.Contains("missing"))
        {
            // Placeholders instead of the real pictures and sounds would measure another game.
            throw new InvalidOperationException($"assets are missing under {World.Assets.Root}");
        }
    }

    public Log Log { get; }

    public SaveStore Store { get; }

    public World World { get; }

    public HeadlessHost Host { get; }

    public GameEvent Round => Host.Single<GameEvent>();

    public BingoBallsManager Caller => Host.Single<BingoBallsManager>();

    public bool IsLost => Round.StopPlaying && Round.lose_panel is { ActiveSelf: true };

    /// <summary>Runs until the condition holds; fails loudly when it does not within the game time given.</summary>
    public void RunUntil(Func<bool> condition, double maxSeconds, string what)
    {
        if (!Host.RunUntil(condition, maxSeconds))
        {
            throw new InvalidOperationException($"{what} did not happen within {maxSeconds} s of game time");
        }
    }

    public void Dispose()
    {
        // The world's removal hooks clear the single-instance fields for the next session.
        Host.Dispose();
        Store.Dispose();
    }
}
