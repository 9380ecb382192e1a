using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;

namespace Bingo75.Engine.Rendering;

/// <summary>Draws the shown scene tree depth-first: parents behind children, later siblings in front.</summary>
internal sealed class SceneRenderer
{
    private Rect? clip;

    public void Render(World world, IRenderer renderer)
    {
        clip = null;
        renderer.SetClip(null);
        var roots = world.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            var root = roots[i];
            if (root.ActiveSelf && !root.IsDestroyed)
            {
                Draw(root, Placement.Root(root, world.Screen), renderer);
            }
        }
        renderer.SetClip(null);
    }

    private void Draw(GameObject node, in Placement placement, IRenderer renderer)
    {
        if (placement.Opacity <= 0f)
        {
            return;
        }
        var components = node.Components;
        var masked = false;
        var outerClip = clip;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is Widget { Enabled: true } widget)
            {
                if (widget is Image { MaskMode: MaskMode.OutsideMask, OutsideOf: { IsAlive: true } mask } image)
                {
                    DrawOutside(image, placement, mask, renderer);
                }
                else
                {
                    widget.Draw(renderer, placement);
                }
            }
            else if (component is Mask && !masked)
            {
                masked = true;
                var bounds = placement.Bounds;
                clip = clip is Rect current ? current.Intersect(bounds) : bounds;
            }
        }
        if (masked)
        {
            renderer.SetClip(clip);
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf)
            {
                Draw(child, placement.Child(child), renderer);
            }
        }
        if (masked)
        {
            clip = outerClip;
            renderer.SetClip(clip);
        }
    }

    /// <summary>Draws the image in the four bands around the mask's rectangle.</summary>
    private void DrawOutside(Image image, in Placement placement, Mask mask, IRenderer renderer)
    {
        var hole = mask.gameObject.WorldRect;
        var screen = clip ?? new Rect(-10000f, -10000f, 20000f, 20000f);
        Span<Rect> bands =
        [
            new Rect(screen.X, screen.Y, screen.Width, hole.Y - screen.Y),
            new Rect(screen.X, hole.Bottom, screen.Width, screen.Bottom - hole.Bottom),
            new Rect(screen.X, hole.Y, hole.X - screen.X, hole.Height),
            new Rect(hole.Right, hole.Y, screen.Right - hole.Right, hole.Height),
        ];
        foreach (var band in bands)
        {
            var limited = band.Intersect(screen);
            if (limited.Width <= 0f || limited.Height <= 0f)
            {
                continue;
            }
            renderer.SetClip(limited);
            image.Draw(renderer, placement);
        }
        renderer.SetClip(clip);
    }
}
