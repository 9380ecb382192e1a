using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;

namespace Bingo75.Engine.UI;

/// <summary>A drawable part of an object, filling the object's rectangle.</summary>
public abstract class Widget : Behaviour
{
    /// <summary>Whether the widget catches the pointer (and so blocks what lies behind it).</summary>
    public bool RaycastTarget { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the point (logical pixels) lies inside the object's rectangle, rotation included.</summary>
    public bool Contains(Vector2 point)
    {
        var node = gameObject;
        var position = node.Position;
        var local = VectorMath.Rotate(point - new Vector2(position.X, position.Y), -node.WorldRotation);
        var size = node.EffectiveSize * node.WorldScale;
        var left = -node.Pivot.X * MathF.Abs(size.X);
        var top = -node.Pivot.Y * MathF.Abs(size.Y);
        return local.X >= left && local.X <= left + MathF.Abs(size.X) && local.Y >= top && local.Y <= top + MathF.Abs(size.Y);
    }

    internal abstract void Draw(IRenderer renderer, in Placement placement);
}
