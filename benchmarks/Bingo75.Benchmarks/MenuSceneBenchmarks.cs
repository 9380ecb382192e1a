using BenchmarkDotNet.Attributes;
using Bingo75.Benchmarks.Game;
using Bingo75.Game;
using Bingo75.Game.Menu;
using Bingo75.Game.Save;

namespace Bingo75.Benchmarks;

/// <summary>
/// One frame of the menu (the step, with or without the draw pass) with the prize wheel's panel open
/// over the shade and the wheel spinning, the music playing: the menu's steady state.
/// The wheel's friction is taken off once it spins, so that every measured frame turns it.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[InvocationCount(1)]
public class MenuSceneBenchmarks
{
    private const int FramesPerIteration = 1000;

    private SceneSession session = null!;
    private roulletSpin wheel = null!;

    /// <summary>With the draw pass into the null renderer as well as the step.</summary>
    [Params(false, true)]
    public bool Drawn { get; set; }

    [GlobalSetup]
    public void OpenTheWheelAndSpin()
    {
        session = new SceneSession(SceneNumbers.Menu, store =>
        {
            FirstRunValues.WriteIfNew(store);
            store.WriteInt(SaveKeys.Gift, 1);
        }, Drawn);
        wheel = session.World.FindBehaviour<roulletSpin>() ?? throw new InvalidOperationException("the menu has no prize wheel");
        session.RunUntil(() => wheel.gameObject.ActiveInHierarchy, 3, "the wheel panel's opening");
        session.Host.Advance(0.5);
        wheel.Spin();
        wheel.friction = 0f;
        // A long rehearsal, so that the measured frames run fully compiled code (the runtime compiles
        // the hot draw pass again in the background, later on a busy machine); the wheel must still turn.
        session.Host.Advance(120);
        if (!wheel.rotating)
        {
            throw new InvalidOperationException("the wheel stopped during the rehearsal");
        }
    }

    [GlobalCleanup]
    public void Close() => session.Dispose();

    [Benchmark(OperationsPerInvoke = FramesPerIteration)]
    public void Frame() => session.Host.Frames(FramesPerIteration);

    [IterationCleanup]
    public void StillTurning()
    {
        if (!wheel.rotating || !wheel.gameObject.ActiveInHierarchy)
        {
            throw new InvalidOperationException("the measured frames were not of a spinning wheel on an open panel");
        }
    }
}
