using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;

namespace Bingo75.Engine.Input;

/// <summary>Finds the front-most shown widget under a point: the last one drawn there.</summary>
internal static class Raycast
{
    public static Widget? TopmostAt(World world, Vector2 point)
    {
        var roots = world.Roots;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            var hit = Visit(roots[i], point);
            if (hit != null)
            {
                return hit;
            }
        }
        return null;
    }

    private static Widget? Visit(GameObject node, Vector2 point)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
        {
            return null;
        }
        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var hit = Visit(children[i], point);
            if (hit != null)
            {
                return hit;
            }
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
}
