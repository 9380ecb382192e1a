using Bingo75.Engine.Audio;
using Bingo75.Engine.Core;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Headless;
using Bingo75.Engine.Rendering;
using Bingo75.Game;
using Bingo75.Game.Platform;
using Bingo75.Game.Save;

namespace Bingo75.Benchmarks.Game;

/// <summary>
/// One real scene of the game in the headless host on a store prepared for it: a seeded world, the
/// headless sound device (or a given one), and optionally a draw pass into the null renderer.
/// </summary>
internal class SceneSession : IDisposable
{
    /// <param name="store">The store to play on; by default one in memory.</param>
    public SceneSession(int scene, Action<SaveStore> prepare, bool drawn, int seed = 75, IAudioDevice? audio = null, SaveStore? store = null)
    {
        // As the game keeps its log without --verbose: debug lines are not even formatted.
        Log = new Log(keepDebug: false);
        Store = store ?? MemorySave.Open(Log);
        prepare(Store);
        World = Bingo75Game.CreateWorld(new WorldOptions { Seed = seed, Log = Log, Audio = audio ?? new HeadlessAudioDevice() }, Store);
        Host = new HeadlessHost(World) { Renderer = drawn ? new NullRenderer() : null };
        World.Scenes.LoadNow(scene);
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
        // The world's removal hooks clear the single-instance references for the next session.
        Host.Dispose();
        Store.Dispose();
    }
}
