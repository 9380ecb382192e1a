/*
 * Composes where each object lands on screen, starting at the scene's root. Root anchors an object
 * to the screen size, and Child is called on the parent's placement, so a parent has to be
 * composed before its children. Scale and opacity multiply on the way down while rotation adds up;
 * Quad and Bounds read the result.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;

namespace Bingo75.Engine.UI;

/// <summary>Where an object stands on screen for drawing, composed from the root down in one pass.</summary>
public readonly record struct Placement(Vector2 Position, Vector2 Scale, float Rotation, Vector2 Size, Vector2 Pivot, float Opacity)
{
    public static Placement Root(GameObject node, Vector2 screen)
    {
        var position = (node.Anchor * screen) + new Vector2(node.LocalPosition.X, node.LocalPosition.Y);
        var scale = new Vector2(node.LocalScale.X, node.LocalScale.Y) * node.DisplayScale;
        return new Placement(position, scale, node.LocalEulerAngles.Z, node.EffectiveSize, node.Pivot, node.Opacity);
    }

    public Placement Child(GameObject node)
    {
        // Position is where the parent's pivot stands, so the anchor is measured from that pivot:
        // anchor 0 and pivot 0.5 on a width of 200 give -100.
        var anchorOffset = (node.Anchor - Pivot) * Size;
        var offset = (anchorOffset + new Vector2(node.LocalPosition.X, node.LocalPosition.Y)) * Scale;
        var position = Position + VectorMath.Rotate(offset, Rotation);
        var scale = Scale * new Vector2(node.LocalScale.X, node.LocalScale.Y) * node.DisplayScale;
        return new Placement(position, scale, Rotation + node.LocalEulerAngles.Z, node.EffectiveSize, node.Pivot, Opacity * node.Opacity);
    }

    public Quad Quad => new(Position, Size * Scale, Pivot, Rotation);

    /// <summary>The axis-aligned rectangle, ignoring rotation.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size * Scale;
            return new Rect(Position.X - (Pivot.X * size.X), Position.Y - (Pivot.Y * size.Y), size.X, size.Y);
        }
    }
}
