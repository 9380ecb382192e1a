using System.Numerics;
using Bingo75.Engine.Maths;

namespace Bingo75.Engine.Core;

// Where an object is in the world: its size, scale, rotation, position and rectangle, derived from its parents.
public sealed partial class GameObject
{
    public Vector2 EffectiveSize
    {
        get
        {
            if (!Stretch)
            {
                return Size;
            }
            var parentSize = Parent?.EffectiveSize ?? World.Screen;
            return new Vector2(MathF.Max(0f, parentSize.X - (2f * Inset)), MathF.Max(0f, parentSize.Y - (2f * Inset)));
        }
    }

    public Vector2 WorldScale
    {
        get
        {
            var own = new Vector2(LocalScale.X, LocalScale.Y);
            return Parent == null ? own : own * Parent.WorldScale;
        }
    }

    public float WorldRotation => LocalEulerAngles.Z + (Parent?.WorldRotation ?? 0f);

    /// <summary>World position of the pivot; setting it keeps the parent and moves the local position.</summary>
    public Vector3 Position
    {
        get
        {
            if (Parent == null)
            {
                var screen = World.Screen;
                var anchorPoint = Anchor * screen;
                return new Vector3(anchorPoint.X + LocalPosition.X, anchorPoint.Y + LocalPosition.Y, LocalPosition.Z);
            }
            var parentPosition = Parent.Position;
            var offset = (AnchorOffsetInParent() + new Vector2(LocalPosition.X, LocalPosition.Y)) * Parent.WorldScale;
            var turned = VectorMath.Rotate(offset, Parent.WorldRotation);
            return new Vector3(parentPosition.X + turned.X, parentPosition.Y + turned.Y, parentPosition.Z + LocalPosition.Z);
        }
        set => LocalPosition = LocalFromWorld(value);
    }

    /// <summary>The world rectangle of the object, ignoring rotation.</summary>
    public Rect WorldRect
    {
        get
        {
            var size = EffectiveSize * WorldScale;
            var position = Position;
            return new Rect(position.X - (Pivot.X * size.X), position.Y - (Pivot.Y * size.Y), size.X, size.Y);
        }
    }
}
