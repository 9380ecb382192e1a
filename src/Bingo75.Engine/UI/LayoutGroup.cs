using System.Numerics;
using Bingo75.Engine.Core;

namespace Bingo75.Engine.UI;

/// <summary>
/// Arranges the shown children of its object, from the top-left corner of its rectangle. With
/// <see cref="Smoothing"/> above 0, children glide to their places instead of jumping. Once every child
/// stands in its place it rests until something is shown, hidden, added or taken away in the scene,
/// or its own rectangle changes size: a child moved or scaled from outside meanwhile is placed again then.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    private const float ArrivedSquared = 1e-4f;

    // The hierarchy and the size the children were last found in their places for; 0 while they are not.
    private int settledAt;
    private Vector2 settledSize;

    public float Padding { get; set; }

    public Vector2 Spacing { get; set; } = new(8f, 8f);

    /// <summary>How fast children close in on their places (per second); 0 snaps.</summary>
    public float Smoothing { get; set; }

    /// <summary>Centres the lines of children in the rectangle instead of starting at the corner.</summary>
    public bool Centre { get; set; }

    /// <summary>
    /// Places every child as if at scale 1, so that a child drawn larger or smaller grows about its
    /// pivot in its own place (a carousel); otherwise a scaled child fills its cell from the corner.
    /// </summary>
    public bool PlaceUnscaled { get; set; }

    protected override void LateUpdate()
    {
        var node = gameObject;
        var area = node.EffectiveSize;
        if (settledAt == World.HierarchyVersion && settledSize == area)
        {
            return;
        }
        var moved = false;
        var children = node.Children;
        var index = 0;
        var shown = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
            {
                shown++;
            }
        }
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf)
            {
                continue;
            }
            var cell = Place(index, shown, area);
            index++;
            var size = PlaceUnscaled ? child.EffectiveSize : child.EffectiveSize * new Vector2(child.LocalScale.X, child.LocalScale.Y);
            var target = new Vector3(cell.X + (child.Pivot.X * size.X), cell.Y + (child.Pivot.Y * size.Y), child.LocalPosition.Z);
            if (child.Anchor != Vector2.Zero)
            {
                // Re-anchor at the corner without a visible jump.
                var world = child.Position;
                child.Anchor = Vector2.Zero;
                child.Position = world;
            }
            var before = child.LocalPosition;
            if (Smoothing <= 0f)
            {
                child.LocalPosition = target;
            }
            else
            {
                var t = Math.Clamp(Smoothing * Time.DeltaTime, 0f, 1f);
                var next = Vector3.Lerp(before, target, t);
                // The glide would close in on its place for ever: within a hundredth of a pixel it is there.
                child.LocalPosition = Vector3.DistanceSquared(next, target) < ArrivedSquared ? target : next;
            }
            moved |= child.LocalPosition != before;
        }
        settledAt = moved ? 0 : World.HierarchyVersion;
        settledSize = area;
    }

    /// <summary>Top-left corner of the index-th child's place, in the object's own rectangle.</summary>
    protected abstract Vector2 Place(int index, int count, Vector2 area);
}
