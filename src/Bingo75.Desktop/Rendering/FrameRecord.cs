using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// The draws of this frame and of the one before. A frame whose draws are those of the one before,
/// but for a few, needs drawing only where those few were or are now: the rest of the frame, which
/// stays from the frame before, is already what a full drawing would give. The two lists are walked
/// side by side, so a draw added or taken away costs only its own box, not every draw after it.
/// </summary>
internal sealed class FrameRecord
{
    /// <summary>How far ahead a walk looks for the draw that was added or taken away.</summary>
    private const int LookAhead = 8;

    private DrawCommand[] current = new DrawCommand[1024];
    private DrawCommand[] previous = new DrawCommand[1024];
    private int currentCount;
    // None before the first frame, which is drawn whole.
    private int previousCount = -1;

    /// <summary>Compares two draws once, so that the comparers of their fields are made now rather than in play.</summary>
    public FrameRecord() => _ = current[0].SameAs(previous[0]);

    public int Count => currentCount;

    public ref DrawCommand this[int index] => ref current[index];

    public ref DrawCommand Add()
    {
        if (currentCount == current.Length)
        {
            Array.Resize(ref current, currentCount * 2);
        }
        ref var added = ref current[currentCount++];
        added = default;
        return ref added;
    }

    /// <summary>What of the frame must be drawn again, into <paramref name="dirty"/>; false when nothing.</summary>
    public bool Changed(Rectangle frame, DirtyBoxes dirty)
    {
        dirty.Reset(frame);
        if (previousCount < 0)
        {
            dirty.AddWhole();
            return true;
        }
        var i = 0;
        var j = 0;
        while (i < currentCount && j < previousCount && !dirty.Whole)
        {
            if (current[i].SameAs(previous[j]))
            {
                i++;
                j++;
            }
            else if (Added(i, j) is var added and > 0)
            {
                DirtyEach(current, i, added, dirty);
                i += added;
            }
            else if (Removed(i, j) is var removed and > 0)
            {
                DirtyEach(previous, j, removed, dirty);
                j += removed;
            }
            else
            {
                dirty.Add(current[i++].Bounds);
                dirty.Add(previous[j++].Bounds);
            }
        }
        DirtyEach(current, i, currentCount - i, dirty);
        DirtyEach(previous, j, previousCount - j, dirty);
        return !dirty.None;
    }

    /// <summary>Forgets the frame before, so that the next frame is drawn whole.</summary>
    public void Forget() => previousCount = -1;

    /// <summary>Makes this frame's draws the ones the next frame is told apart from.</summary>
    public void Swap()
    {
        var stale = Math.Max(previousCount, 0);
        (previous, current) = (current, previous);
        previousCount = currentCount;
        // Nothing of the older frame is kept alive by the buffer it is about to be written over.
        Array.Clear(current, 0, Math.Min(stale, current.Length));
        currentCount = 0;
    }

    /// <summary>How many draws of this frame come before the one that matches the old draw, when it is near.</summary>
    private int Added(int i, int j)
    {
        for (var d = 1; d <= LookAhead && i + d < currentCount; d++)
        {
            if (current[i + d].SameAs(previous[j]))
            {
                return d;
            }
        }
        return 0;
    }

    /// <summary>How many old draws come before the one that matches this frame's draw, when it is near.</summary>
    private int Removed(int i, int j)
    {
        for (var d = 1; d <= LookAhead && j + d < previousCount; d++)
        {
            if (previous[j + d].SameAs(current[i]))
            {
                return d;
            }
        }
        return 0;
    }

    private static void DirtyEach(DrawCommand[] draws, int from, int count, DirtyBoxes dirty)
    {
        for (var k = from; k < from + count && !dirty.Whole; k++)
        {
            dirty.Add(draws[k].Bounds);
        }
    }
}
