using BenchmarkDotNet.Attributes;
using Bingo75.Benchmarks.Engine;
using Bingo75.Engine.Core;
using Bingo75.Engine.Headless;
using Bingo75.Engine.Rendering;

namespace Bingo75.Benchmarks;

/// <summary>
/// One engine frame (the world's step through the headless host, then a draw pass into the null
/// renderer) on a synthetic 400-object scene; allocation per frame in steady state must be 0 B.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class EngineFrameBenchmarks
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void BuildScene()
    {
        var world = new World(new WorldOptions { Seed = 75 });
        world.Scenes.Register(0, SyntheticScene.Build);
        world.Scenes.LoadNow(0);
        var objects = SyntheticScene.CountUnder(world.Roots[0]);
        if (objects != SyntheticScene.ObjectCount)
        {
            throw new InvalidOperationException($"the synthetic scene has {objects} objects");
        }
        host = new HeadlessHost(world) { Renderer = new NullRenderer() };
        // Two seconds first, so every first-frame hook, routine and tween list has settled.
        host.Advance(2);
    }

    [GlobalCleanup]
    public void Close() => host.Dispose();

    [Benchmark]
    public void Frame() => host.Frame();
}
