/*
 * Walks the scene tree once a frame and sends each shown widget to the renderer. Render resets the
 * shared fields and starts at the roots, Draw calls itself for the children, and DrawOutside takes
 * over for images that must stay clear of a mask. The clip and the stack of masks narrow on the
 * way down and are put back on the way up, so one branch's mask does not reach its siblings. The
 * focus ring's place is only noted during the walk, and the ring is drawn after it.
 */
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;

namespace Bingo75.Engine.Rendering;

/// <summary>Draws the shown scene tree depth-first: parents behind children, later siblings in front.</summary>
internal sealed class SceneRenderer
{
    // The masks being drawn, outermost first, each with the clip that held outside it.
    private readonly List<(Mask Mask, Rect? Outside)> masks = new(8);
    /// <summary>
    /// The limit the walk is under at this point; null means none.
    /// </summary>
    private Rect? clip;
    private GameObject? ringTarget;
    private Placement ringPlacement;
    private bool ringPlaced;

    public void Render(World world, IRenderer renderer)
    {
        clip = null;
        masks.Clear();
        renderer.SetClip(null);
        ringTarget = world.Focus.RingTarget;
        ringPlaced = false;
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
        // Over everything, round the control where it was drawn this frame.
        if (ringPlaced)
        {
            world.Focus.Draw(renderer, ringPlacement);
        }
    }

    private void Draw(GameObject node, in Placement placement, IRenderer renderer)
    {
        // Skips the children too, and the focus ring if its control is among them.
        if (placement.Opacity <= 0f)
        {
            return;
        }
        if (node == ringTarget)
        {
            ringPlacement = placement;
            ringPlaced = true;
        }
        var components = node.Components;
        var masked = false;
        var outerClip = clip;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is Widget { Enabled: true } widget)
            {
                if (widget is Image image && image.DrawnOutsideOf is { IsAlive: true } mask)
                {
                    DrawOutside(image, placement, mask, renderer);
                }
                else
                {
                    widget.Draw(renderer, placement);
                }
            }
            else if (component is Mask mask && !masked)
            {
                masked = true;
                masks.Add((mask, outerClip));
                var bounds = placement.Bounds;
                // Intersecting means a nested mask can narrow the clip but not widen it.
                clip = clip is Rect current ? current.Intersect(bounds) : bounds;
            }
        }
        if (masked)
        {
            // Passed on once the components are done, in time for the children.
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
            masks.RemoveAt(masks.Count - 1);
            clip = outerClip;
            renderer.SetClip(clip);
        }
    }

    /// <summary>
    /// Draws the image in the four bands around the mask's rectangle. Inside that mask it is drawn as
    /// far as the clip that held outside the mask: a shadow cut out round its masking parent.
    /// </summary>
    private void DrawOutside(Image image, in Placement placement, Mask mask, IRenderer renderer)
    {
        var hole = mask.gameObject.WorldRect;
        var screen = ClipOutside(mask) ?? new Rect(-10000f, -10000f, 20000f, 20000f);
        // Top and bottom run the full width, left and right only the hole's height, so no band
        // overlaps another. With a 100 by 100 clip and a 40 by 50 hole at (20, 30), they are 100
        // by 30, 100 by 20, 20 by 50 and 40 by 50.
        Span<Rect> bands =
        [
            new Rect(screen.X, screen.Y, screen.Width, hole.Y - screen.Y),
            new Rect(screen.X, hole.Bottom, screen.Width, screen.Bottom - hole.Bottom),
            new Rect(screen.X, hole.Y, hole.X - screen.X, hole.Height),
            new Rect(hole.Right, hole.Y, screen.Right - hole.Right, hole.Height),
        ];
        foreach (var band in bands)
        {
            // A hole that reaches the clip's edge leaves nothing on that side, and that band is
            // skipped.
            var limited = band.Intersect(screen);
            if (limited.Width <= 0f || limited.Height <= 0f)
            {
                continue;
            }
            renderer.SetClip(limited);
            image.Draw(renderer, placement);
        }
        // The last band's clip is still set, so the walk's own goes back.
        renderer.SetClip(clip);
    }

    /// <summary>
    /// Looks from the innermost mask outwards; for a mask the walk is not inside, the current clip
    /// serves.
    /// </summary>
    private Rect? ClipOutside(Mask mask)
    {
        for (var i = masks.Count - 1; i >= 0; i--)
        {
            if (masks[i].Mask == mask)
            {
                return masks[i].Outside;
            }
        }
        return clip;
    }
}
