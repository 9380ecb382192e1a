using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// Where a frame must be drawn again: a few disjoint boxes in whole pixels of the frame, or all of it.
/// Boxes that meet are merged; past the most boxes kept, the two that grow least by merging are
/// merged; past most of the frame, the frame is drawn whole.
/// </summary>
internal sealed class DirtyBoxes
{
    public const int MostBoxes = 6;

    /// <summary>Beyond this share of the frame a partial redraw saves too little to bother.</summary>
    private const float MostPartial = 0.6f;

    private readonly Rectangle[] boxes = new Rectangle[MostBoxes + 1];
    private Rectangle frame;

    public int Count { get; private set; }

    public bool Whole { get; private set; }

    /// <summary>Nothing to draw again: neither the whole frame nor any box.</summary>
    public bool None => !Whole && Count == 0;

    public Rectangle this[int index] => boxes[index];

    /// <summary>The share of the frame to draw again, 0 to 1.</summary>
    public float Share => Whole ? 1f : Area() / (frame.Width * frame.Height);

    public void Reset(Rectangle frame)
    {
        this.frame = frame;
        Count = 0;
        Whole = false;
    }

    public void AddWhole()
    {
        Whole = true;
        Count = 0;
    }

    public void Add(Rectangle area)
    {
        if (Whole)
        {
            return;
        }
        var box = PixelsOf(area);
        if (box.Width <= 0f || box.Height <= 0f)
        {
            return;
        }
        // A merged box may now meet others: merge until it meets none.
        for (var i = 0; i < Count;)
        {
            if (ScreenBounds.Overlap(boxes[i], box))
            {
                box = ScreenBounds.Union(boxes[i], box);
                boxes[i] = boxes[--Count];
                i = 0;
                continue;
            }
            i++;
        }
        boxes[Count++] = box;
        if (Count > MostBoxes)
        {
            MergeCheapestPair();
        }
        if (Area() > MostPartial * frame.Width * frame.Height)
        {
            AddWhole();
        }
    }

    private void MergeCheapestPair()
    {
        var (first, second, cheapest) = (0, 1, float.MaxValue);
        for (var i = 0; i < Count; i++)
        {
            for (var j = i + 1; j < Count; j++)
            {
                var union = ScreenBounds.Union(boxes[i], boxes[j]);
                var growth = AreaOf(union) - AreaOf(boxes[i]) - AreaOf(boxes[j]);
                if (growth < cheapest)
                {
                    (first, second, cheapest) = (i, j, growth);
                }
            }
        }
        var merged = ScreenBounds.Union(boxes[first], boxes[second]);
        // The later slot first, so that moving the last box into it cannot move the earlier one.
        boxes[second] = boxes[--Count];
        boxes[first] = boxes[--Count];
        Add(merged);
    }

    private float Area()
    {
        var sum = 0f;
        for (var i = 0; i < Count; i++)
        {
            sum += AreaOf(boxes[i]);
        }
        return sum;
    }

    private static float AreaOf(Rectangle r) => r.Width * r.Height;

    /// <summary>The whole pixels the area touches, within the frame.</summary>
    private Rectangle PixelsOf(Rectangle area)
    {
        var left = MathF.Max(frame.X, MathF.Floor(area.X));
        var top = MathF.Max(frame.Y, MathF.Floor(area.Y));
        var right = MathF.Min(frame.X + frame.Width, MathF.Ceiling(area.X + area.Width));
        var bottom = MathF.Min(frame.Y + frame.Height, MathF.Ceiling(area.Y + area.Height));
        return new Rectangle(left, top, MathF.Max(0f, right - left), MathF.Max(0f, bottom - top));
    }
}
