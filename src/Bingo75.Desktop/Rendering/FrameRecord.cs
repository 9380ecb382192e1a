using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// The draws of this frame and of the one before. A frame whose draws are those of the one before,
/// but for a few, needs drawing only where those few were or are now: the rest of the frame, which
/// stays from the frame before, is already what a full drawing would give.
/// </summary>
internal sealed class FrameRecord
{
    /// <summary>Beyond this share of the frame a partial redraw saves too little to bother.</summary>
    private const float MostPartial = 0.6f;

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

    /// <summary>
    /// What of the frame must be drawn again: nothing (false), a rectangle of it, or all of it (true with
    /// a null area) when the draws differ in number or in too large a part.
    /// </summary>
    public bool Changed(Rectangle frame, out Rectangle? area)
    {
        area = null;
        if (previousCount != currentCount)
        {
            return true;
        }
        Rectangle? dirty = null;
        for (var i = 0; i < currentCount; i++)
        {
            if (current[i].SameAs(previous[i]))
            {
                continue;
            }
            var both = ScreenBounds.Union(current[i].Bounds, previous[i].Bounds);
            dirty = dirty is Rectangle so_far ? ScreenBounds.Union(so_far, both) : both;
        }
        if (dirty is not Rectangle changed)
        {
            return false;
        }
        var inFrame = PixelsOf(changed, frame);
        if (inFrame.Width * inFrame.Height > MostPartial * frame.Width * frame.Height)
        {
            return true;
        }
        area = inFrame;
        return inFrame.Width > 0 && inFrame.Height > 0;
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

    /// <summary>The whole pixels the area touches, within the frame.</summary>
    private static Rectangle PixelsOf(Rectangle area, Rectangle frame)
    {
        var left = MathF.Max(frame.X, MathF.Floor(area.X));
        var top = MathF.Max(frame.Y, MathF.Floor(area.Y));
        var right = MathF.Min(frame.X + frame.Width, MathF.Ceiling(area.X + area.Width));
        var bottom = MathF.Min(frame.Y + frame.Height, MathF.Ceiling(area.Y + area.Height));
        return new Rectangle(left, top, MathF.Max(0f, right - left), MathF.Max(0f, bottom - top));
    }
}
