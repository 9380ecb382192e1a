using Bingo75.Engine.Core;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Headless;
using Bingo75.Game;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Save;

namespace Bingo75.Tests.Support;

/// <summary>
/// The real game in the headless host: a store (in memory unless given), a fixed seed, simulated
/// time, a sound device that keeps what was played, and the scene a test starts in.
/// </summary>
public sealed class GameHarness : IDisposable
{
    /// <param name="addScenes">Registers scenes of the test's own before the first one loads.</param>
    /// <param name="log">The log, when a test reads what it prints; by default one kept in memory only.</param>
    /// <param name="ads">How the house adverts behave; by default as in a player's run, caps included.</param>
    public GameHarness(int scene, int seed = 75, SaveStore? store = null, Action<SaveStore>? prepare = null,
        HeadlessAudioDevice? audio = null, Action<World>? addScenes = null, Log? log = null, HouseAdOptions? ads = null)
    {
        Log = log ?? new Log();
        Store = store ?? SaveStore.InMemory(Log);
        prepare?.Invoke(Store);
        Audio = audio ?? new HeadlessAudioDevice();
        World = Bingo75Game.CreateWorld(new WorldOptions { Seed = seed, Log = Log, Audio = Audio, RethrowFaults = true }, Store, ads);
        addScenes?.Invoke(World);
        Host = new HeadlessHost(World);
        World.Scenes.LoadNow(scene);
    }

    public Log Log { get; }

    public SaveStore Store { get; }

    public HeadlessAudioDevice Audio { get; }

    public World World { get; }

    public HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        Store.Dispose();
    }
}
