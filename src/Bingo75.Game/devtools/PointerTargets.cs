using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Input;

namespace Bingo75.Game.DevTools;

/// <summary>What a player who knows nothing of the game could press: every shown button and slider, and the one a press at a point reaches.</summary>
public static class PointerTargets
{
    /// <summary>Fills <paramref name="into"/> with every shown, interactable pointer target in scene order, reachable or covered.</summary>
    public static List<(GameObject Node, IPointerTarget Target)> Shown(World world, List<(GameObject Node, IPointerTarget Target)> into)
    {
        into.Clear();
        var roots = world.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            Collect(roots[i], into);
        }
        return into;
    }

    /// <summary>The target a press at the point would reach: the topmost widget's own, or its nearest ancestor's.</summary>
    public static IPointerTarget? At(World world, Vector2 point)
    {
        for (var node = world.Input.WidgetAt(point)?.gameObject; node != null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is IPointerTarget target && !component.IsDestroyed)
                {
                    return target;
                }
            }
        }
        return null;
    }

    private static void Collect(GameObject node, List<(GameObject Node, IPointerTarget Target)> into)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
        {
            return;
        }
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IPointerTarget { Interactable: true } target && components[i] is Behaviour { IsActiveAndEnabled: true })
            {
                into.Add((node, target));
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i], into);
        }
    }
}
