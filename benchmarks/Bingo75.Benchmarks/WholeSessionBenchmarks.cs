using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Bingo75.Benchmarks.Game;

namespace Bingo75.Benchmarks;

/// <summary>
/// A whole session headless (<see cref="WholeSession"/>): the menu and its panels, a four-card round
/// won, HOME and the prize wheel. The time column is the whole session; the frame columns count every
/// frame but each scene's load and first frame, in one session played in this process: the aim is that
/// none of them allocates.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[Config(typeof(Columns))]
public class WholeSessionBenchmarks
{
    private static FrameAllocations? counted;

    [Benchmark]
    public int PlayOneSession()
    {
        using var session = WholeSession.Play();
        return session.Frames.Frames;
    }

    /// <summary>What each frame of one session allocated; the same on every run, the session being seeded.</summary>
    internal static FrameAllocations Counted()
    {
        if (counted == null)
        {
            using var session = WholeSession.Play();
            counted = session.Frames;
        }
        return counted;
    }

    private sealed class Columns : ManualConfig
    {
        public Columns()
        {
            AddColumn(new FrameAllocationColumn("Frames", "Frames counted: every frame but each scene's load and first frame", _ => Counted(), f => f.Frames));
            AddColumn(new FrameAllocationColumn("Allocating frames", "Counted frames that allocated any managed memory", _ => Counted(), f => f.AllocatingFrames));
            AddColumn(new FrameAllocationColumn("Largest frame", "The most managed bytes one counted frame allocated", _ => Counted(), f => f.Largest));
        }
    }
}
