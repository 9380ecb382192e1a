using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;

namespace Bingo75.Engine.Input;

/// <summary>
/// Finds the front-most shown widget under a point: the last one drawn there, and not clipped away by
/// a mask. While a modal overlay is open, only the parts of the scene it admits are looked at; while the
/// scene is held, only what runs while it is held. Off the screen there is nothing to press, however far
/// a widget reaches past its edge.
/// </summary>
internal static class Raycast
{
    public static Widget? TopmostAt(World world, Vector2 point)
    {
        var screen = world.Screen;
        if (point.X < 0f || point.Y < 0f || point.X > screen.X || point.Y > screen.Y)
        {
            return null;
        }
        var gated = world.Overlays.Admitted(out var admitted);
        var held = world.Time.IsHeld;
        var roots = world.Roots;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            var hit = Visit(roots[i], point, gated ? admitted : null, held);
            if (hit != null)
            {
                return hit;
            }
        }
        return null;
    }

    /// <summary>What a press at the point reaches: the first pointer target on the widget there or above it in the tree, and its object.</summary>
    public static IPointerTarget? TargetAt(World world, Vector2 point, out GameObject? owner)
    {
        owner = null;
        var hit = TopmostAt(world, point);
        for (var node = hit?.gameObject; node != null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IPointerTarget target && !components[i].IsDestroyed)
                {
                    owner = node;
                    return target;
                }
            }
        }
        return null;
    }

    // Admitted: the parts a press may reach, while the node is outside them all; null inside one.
    // Held: the scene is held, so only what runs while held takes a press.
    private static Widget? Visit(GameObject node, Vector2 point, IReadOnlyList<GameObject>? admitted, bool held)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
        {
            return null;
        }
        // What a mask clips away is not on screen there, so it takes no press there either.
        if (node.GetComponent<Mask>() != null && !node.WorldRect.Contains(point))
        {
            return null;
        }
        if (admitted != null)
        {
            if (Contains(admitted, node))
            {
                admitted = null;
            }
            else if (!LeadsTo(node, admitted))
            {
                return null;
            }
        }
        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var hit = Visit(children[i], point, admitted, held);
            if (hit != null)
            {
                return hit;
            }
        }
        if (admitted != null || (held && !node.RunsFree))
        {
            // Only on the way to an admitted part, or to what runs while the scene is held: its own widgets take nothing.
            return null;
        }
        var components = node.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Widget { RaycastTarget: true, Enabled: true } widget && widget.Contains(point))
            {
                return widget;
            }
        }
        return null;
    }

    private static bool Contains(IReadOnlyList<GameObject> parts, GameObject node)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i] == node)
            {
                return true;
            }
        }
        return false;
    }

    private static bool LeadsTo(GameObject node, IReadOnlyList<GameObject> parts)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].IsDescendantOf(node))
            {
                return true;
            }
        }
        return false;
    }
}
