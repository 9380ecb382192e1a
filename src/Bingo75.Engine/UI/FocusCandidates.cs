using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Input;
using Bingo75.Engine.Maths;

namespace Bingo75.Engine.UI;

/// <summary>
/// The controls the focus may go to: every shown, enabled and interactable button and slider of the
/// scope that a press could reach where it shows (not clipped away by a mask, off the screen or
/// behind something else), in Tab order: by rank, then row by row from the top, left to right.
/// </summary>
internal sealed class FocusCandidates
{
    /// <summary>How much more a step aside counts than a step ahead when the arrows look for the next control.</summary>
    private const float AsideWeight = 2f;

    private readonly World world;
    private readonly List<FocusEntry> entries = new(128);
    private readonly List<GameObject> parts = new(8);

    public FocusCandidates(World world) => this.world = world;

    public IReadOnlyList<FocusEntry> Entries => entries;

    /// <summary>Finds the controls of the open modal overlay (with what it admits), or of the whole scene when none is open and it may.</summary>
    public void Gather(bool wholeScene)
    {
        entries.Clear();
        parts.Clear();
        if (world.Overlays.Admitted(out var admitted))
        {
            for (var i = 0; i < admitted.Count; i++)
            {
                if (admitted[i].ActiveInHierarchy && !Within(admitted[i], admitted))
                {
                    parts.Add(admitted[i]);
                }
            }
        }
        else if (wholeScene)
        {
            var roots = world.Roots;
            for (var i = 0; i < roots.Count; i++)
            {
                parts.Add(roots[i]);
            }
        }
        for (var i = 0; i < parts.Count; i++)
        {
            Walk(parts[i]);
        }
        SortInTabOrder();
    }

    public int IndexOf(Component? control)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (ReferenceEquals(entries[i].Control, control))
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>
    /// The nearest control the way the arrow points from the control at <paramref name="from"/>, among
    /// those whose near edge lies past its middle: one in line with it (the two overlap across the way)
    /// before any out of line, and of those out of line, a step aside counting double; a row that
    /// scrolls is walked to its end before the focus leaves it. −1 when nothing lies that way.
    /// </summary>
    public int Toward(int from, Vector2 way)
    {
        var start = entries[from].Rect;
        var best = -1;
        var bestTier = int.MaxValue;
        var bestScore = float.MaxValue;
        var row = entries[from].Scroller;
        var across = new Vector2(MathF.Abs(way.Y), MathF.Abs(way.X));
        for (var i = 0; i < entries.Count; i++)
        {
            if (i == from)
            {
                continue;
            }
            var rect = entries[i].Rect;
            // Its near edge past the middle of where the focus is: a neighbour a little lower is not below.
            if (!Beyond(start.Center, rect, way))
            {
                continue;
            }
            var aside = Gap(start, rect, across);
            var tier = aside > 0f ? 2 : row != null && entries[i].Scroller == row ? 0 : 1;
            var score = Vector2.Dot(rect.Center - start.Center, way) + (AsideWeight * aside);
            if (tier < bestTier || (tier == bestTier && score < bestScore))
            {
                (best, bestTier, bestScore) = (i, tier, score);
            }
        }
        return best;
    }

    /// <summary>The page arrow of the direction nearest to the point, or −1.</summary>
    public int PageArrow(int direction, Vector2 near)
    {
        var best = -1;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < entries.Count; i++)
        {
            var arrow = entries[i].Node.GetComponent<PageArrow>();
            if (arrow == null || arrow.Direction != direction)
            {
                continue;
            }
            var distance = Vector2.Distance(entries[i].Rect.Center, near);
            if (distance < bestDistance)
            {
                (best, bestDistance) = (i, distance);
            }
        }
        return best;
    }

    /// <summary>
    /// Whether the control takes the focus where it stands now: shown, interactable, in the scope and
    /// reachable by a press. One that a scroll view's window cuts off is reachable while the window is,
    /// since the view scrolls to the control the focus goes to.
    /// </summary>
    public static bool Reachable(World world, Component control)
    {
        if (control is not IFocusable { Interactable: true } || control is not Behaviour { IsActiveAndEnabled: true })
        {
            return false;
        }
        var node = control.gameObject;
        var shown = OnScreen(world, node.WorldRect);
        GameObject? scroller = null;
        for (var above = node.Parent; above != null; above = above.Parent)
        {
            if (above.GetComponent<Mask>() != null)
            {
                shown = shown.Intersect(above.WorldRect);
                scroller ??= above.GetComponent<ScrollView>() != null ? above : null;
            }
        }
        if (shown.Width < 1f || shown.Height < 1f)
        {
            return scroller != null && Reaches(world, OnScreen(world, scroller.WorldRect), scroller);
        }
        // Behind another panel, or outside what a modal overlay lets the pointer reach, it takes no press either.
        return ReferenceEquals(Raycast.TargetAt(world, shown.Center, out _), control);
    }

    private static Rect OnScreen(World world, Rect rect) => rect.Intersect(new Rect(0f, 0f, world.Screen.X, world.Screen.Y));

    /// <summary>Whether a press in the middle of the rectangle reaches the object or something of it.</summary>
    private static bool Reaches(World world, Rect rect, GameObject node)
    {
        if (rect.Width < 1f || rect.Height < 1f)
        {
            return false;
        }
        Raycast.TargetAt(world, rect.Center, out var owner);
        return owner != null && (owner == node || owner.IsDescendantOf(node));
    }

    private void Walk(GameObject node)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
        {
            return;
        }
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IFocusable && Reachable(world, components[i]))
            {
                entries.Add(new FocusEntry(components[i], node, node.WorldRect, node.GetComponent<FocusOrder>()?.Rank ?? 0, node.GetComponentInParent<ScrollView>()));
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Walk(children[i]);
        }
    }

    /// <summary>By rank and the middle's height first; then each run of controls side by side, left to right.</summary>
    private void SortInTabOrder()
    {
        Sort(0, entries.Count, byRow: true);
        var start = 0;
        for (var i = 1; i <= entries.Count; i++)
        {
            if (i == entries.Count || !SameRow(entries[start], entries[i]))
            {
                Sort(start, i, byRow: false);
                start = i;
            }
        }
    }

    private static bool SameRow(in FocusEntry first, in FocusEntry next) =>
        first.Rank == next.Rank && next.Rect.Center.Y - first.Rect.Center.Y < MathF.Min(first.Rect.Height, next.Rect.Height) / 2f;

    /// <summary>An insertion sort, stable and allocation-free, of a few dozen controls.</summary>
    private void Sort(int from, int to, bool byRow)
    {
        for (var i = from + 1; i < to; i++)
        {
            var item = entries[i];
            var j = i - 1;
            while (j >= from && After(entries[j], item, byRow))
            {
                entries[j + 1] = entries[j];
                j--;
            }
            entries[j + 1] = item;
        }
    }

    private static bool After(in FocusEntry a, in FocusEntry b, bool byRow) =>
        byRow ? a.Rank > b.Rank || (a.Rank == b.Rank && a.Rect.Center.Y > b.Rect.Center.Y) : a.Rect.Center.X > b.Rect.Center.X;

    private static bool Beyond(Vector2 from, Rect rect, Vector2 way) =>
        (way.X > 0f && rect.X > from.X) || (way.X < 0f && rect.Right < from.X) || (way.Y > 0f && rect.Y > from.Y) || (way.Y < 0f && rect.Bottom < from.Y);

    /// <summary>How far apart the two rectangles lie across the way (0 while they overlap).</summary>
    private static float Gap(Rect a, Rect b, Vector2 across)
    {
        var gapX = MathF.Max(0f, MathF.Max(a.X, b.X) - MathF.Min(a.Right, b.Right));
        var gapY = MathF.Max(0f, MathF.Max(a.Y, b.Y) - MathF.Min(a.Bottom, b.Bottom));
        return (across.X * gapX) + (across.Y * gapY);
    }

    private static bool Within(GameObject node, IReadOnlyList<GameObject> others)
    {
        for (var i = 0; i < others.Count; i++)
        {
            if (others[i] != node && node.IsDescendantOf(others[i]))
            {
                return true;
            }
        }
        return false;
    }
}
