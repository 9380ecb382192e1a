using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;

namespace Bingo75.Tests.Support;

/// <summary>
/// What a frame puts on screen, in the order it is drawn (parents behind children, later siblings in
/// front), each widget with the rectangle it covers, clipped by the masks above it. Only what can be
/// seen counts: a clear hit area or an empty label covers nothing.
/// </summary>
internal static class ScreenLayout
{
    /// <summary>A widget on screen: its place in the drawing order and the rectangle it covers, in logical pixels.</summary>
    public readonly record struct Drawn(Widget Widget, Rect Rect, int Order)
    {
        public GameObject Node => Widget.gameObject;

        public override string ToString() => $"{PathOf(Node)} at {Rect.X:0},{Rect.Y:0} {Rect.Width:0}×{Rect.Height:0}";
    }

    /// <summary>One thing drawn over another it should not cover, and the area they share on the window.</summary>
    public readonly record struct Covering(Drawn Under, Drawn Over, float Area)
    {
        public override string ToString() => $"{Over} covers {Under} ({Area:0} px²)";
    }

    /// <summary>The window sizes a layout is looked at in: the smallest the game allows, its own, and a large one.</summary>
    public static readonly Vector2[] Windows = [new(960f, 540f), new(1280f, 720f), new(1920f, 1080f)];

    public static List<Drawn> Of(World world)
    {
        var drawn = new List<Drawn>();
        var roots = world.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].ActiveSelf && !roots[i].IsDestroyed)
            {
                Visit(roots[i], Placement.Root(roots[i], world.Screen), null, drawn);
            }
        }
        return drawn;
    }

    /// <summary>
    /// What is drawn after each target over its rectangle, other than the target's own parts and what
    /// <paramref name="mayCover"/> allows, sharing more than a pixel of a window of that size with it.
    /// The frame is scaled into the window by one factor, so the pixels shared grow with the window.
    /// </summary>
    public static List<Covering> Coverings(List<Drawn> drawn, IEnumerable<GameObject> targets, Func<GameObject, bool> mayCover, Vector2 window)
    {
        var scale = MathF.Min(window.X / 1280f, window.Y / 720f);
        var found = new List<Covering>();
        foreach (var target in targets)
        {
            if (Seen(drawn, target) is not Drawn under)
            {
                continue;
            }
            var last = drawn.Where(d => d.Node == target || d.Node.IsDescendantOf(target)).Max(d => d.Order);
            foreach (var over in drawn)
            {
                if (over.Order <= last || over.Node == target || over.Node.IsDescendantOf(target) || mayCover(over.Node))
                {
                    continue;
                }
                var shared = under.Rect.Intersect(over.Rect);
                var area = shared.Width * shared.Height * scale * scale;
                if (shared.Width > 0f && shared.Height > 0f && area > 1f)
                {
                    found.Add(new Covering(under, over, area));
                }
            }
        }
        return found;
    }

    /// <summary>How the object shows: its own widget as drawn, clipped by the masks above it; null when nothing of it is on screen.</summary>
    public static Drawn? Seen(List<Drawn> drawn, GameObject target)
    {
        foreach (var d in drawn)
        {
            if (d.Node == target)
            {
                return d;
            }
        }
        return null;
    }

    public static string PathOf(GameObject node)
    {
        var names = new List<string>();
        for (var at = node; at != null; at = at.Parent)
        {
            names.Add(at.Name);
        }
        names.Reverse();
        return string.Join("/", names);
    }

    private static void Visit(GameObject node, in Placement placement, Rect? clip, List<Drawn> drawn)
    {
        if (placement.Opacity <= 0f)
        {
            return;
        }
        var components = node.Components;
        var inner = clip;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Widget { Enabled: true } widget when Seen(widget, placement.Opacity):
                    var bounds = placement.Bounds;
                    var shown = clip is Rect limit ? limit.Intersect(bounds) : bounds;
                    if (shown.Width > 0f && shown.Height > 0f)
                    {
                        drawn.Add(new Drawn(widget, shown, drawn.Count));
                    }
                    break;
                case Mask when inner == clip:
                    inner = clip is Rect outer ? outer.Intersect(placement.Bounds) : placement.Bounds;
                    break;
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
            {
                Visit(children[i], placement.Child(children[i]), inner, drawn);
            }
        }
    }

    private static bool Seen(Widget widget, float opacity) => widget switch
    {
        Label label => label.Text.Length > 0 && label.Color.A * opacity > 0.01f,
        RichLabel rich => rich.Text.Length > 0 && rich.Color.A * opacity > 0.01f,
        Image image => image.Color.A * opacity > 0.01f && image.DrawnOutsideOf == null,
        _ => widget.Color.A * opacity > 0.01f,
    };
}
