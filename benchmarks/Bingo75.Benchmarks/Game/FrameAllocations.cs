namespace Bingo75.Benchmarks.Game;

/// <summary>The managed bytes each counted frame allocated: in all, the frames that allocated any, and the most in one frame.</summary>
internal sealed class FrameAllocations
{
    public int Frames { get; private set; }

    public int AllocatingFrames { get; private set; }

    public long Bytes { get; private set; }

    public long Largest { get; private set; }

    /// <summary>The frame that allocated the most, counted from 1.</summary>
    public int LargestAt { get; private set; }

    /// <summary>Runs one frame and counts what it allocated on this thread.</summary>
    public void Measure(Action frame)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        frame();
        Add(GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Counts a frame that allocated that many bytes.</summary>
    public void Add(long bytes)
    {
        Frames++;
        if (bytes <= 0)
        {
            return;
        }
        AllocatingFrames++;
        Bytes += bytes;
        if (bytes > Largest)
        {
            Largest = bytes;
            LargestAt = Frames;
        }
    }
}
