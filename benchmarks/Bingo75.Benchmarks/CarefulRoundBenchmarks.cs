using System.Collections.Concurrent;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Bingo75.Benchmarks.Game;

namespace Bingo75.Benchmarks;

/// <summary>
/// A whole island round played by the careful player, headless, with the draw pass into the null
/// renderer: the scene load, the countdown, every call, tap, claim and coin, the win (or the loss) and
/// three seconds of its panel. The time and allocation columns are for the whole round, load included;
/// the frame columns count every frame after the first (which runs the new scene's first-frame hooks),
/// each measured on its own, in one round played in this process.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[Config(typeof(Columns))]
public class CarefulRoundBenchmarks
{
    private static readonly ConcurrentDictionary<int, FrameAllocations> counted = new();

    [Params(1, 4)]
    public int Cards { get; set; }

    [Benchmark]
    public bool PlayOneRound() => CarefulRound.Play(Cards).Won;

    /// <summary>What each frame of one round allocated; the same on every run, the round being seeded.</summary>
    internal static FrameAllocations Counted(int cards) => counted.GetOrAdd(cards, static n => CarefulRound.Play(n).Frames);

    private sealed class Columns : ManualConfig
    {
        public Columns()
        {
            AddColumn(new FrameAllocationColumn("Frames", "Frames counted: every frame of the round after the first", Of, f => f.Frames));
            AddColumn(new FrameAllocationColumn("Allocating frames", "Counted frames that allocated any managed memory", Of, f => f.AllocatingFrames));
            AddColumn(new FrameAllocationColumn("Largest frame", "The most managed bytes one counted frame allocated", Of, f => f.Largest));
        }

        private static FrameAllocations Of(BenchmarkDotNet.Running.BenchmarkCase benchmarkCase) =>
            Counted(benchmarkCase.Parameters["Cards"] is int cards ? cards : 4);
    }
}
