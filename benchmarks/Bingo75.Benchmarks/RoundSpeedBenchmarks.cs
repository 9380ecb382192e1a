using System.Collections.Concurrent;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Bingo75.Benchmarks.Game;

namespace Bingo75.Benchmarks;

/// <summary>
/// A whole round headless, from the load of the game scene to its loss by the clock, with nobody
/// playing: the pre-round countdown, then balls every three seconds until the 120 s clock runs out.
/// The speed-up column is the game time simulated per second of wall time.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[Config(typeof(Columns))]
public class RoundSpeedBenchmarks
{
    private static readonly ConcurrentDictionary<bool, double> lengths = new();

    /// <summary>With the draw pass into the null renderer as well as the step.</summary>
    [Params(false, true)]
    public bool Drawn { get; set; }

    [Benchmark]
    public double LoadToLoss() => PlayOneRound(Drawn);

    /// <summary>How much game time one round takes; the same on every run, as the round is seeded.</summary>
    public static double SimulatedSeconds(bool drawn) => lengths.GetOrAdd(drawn, PlayOneRound);

    private static double PlayOneRound(bool drawn)
    {
        using var session = new RoundSession(cards: 4, drawn);
        session.RunUntil(() => session.IsLost, 400, "the loss by the clock");
        if (session.Round.time > 0)
        {
            throw new InvalidOperationException($"the round ended with {session.Round.time} s still on the clock");
        }
        return session.World.Time.Time;
    }

    private sealed class Columns : ManualConfig
    {
        public Columns() => AddColumn(new SpeedUpColumn());
    }
}
