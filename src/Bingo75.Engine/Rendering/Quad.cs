using System.Numerics;

namespace Bingo75.Engine.Rendering;

/// <summary>A rectangle on screen: its pivot point, its scaled size, where the pivot sits in it, and its turn.</summary>
public readonly record struct Quad(Vector2 Position, Vector2 Size, Vector2 Pivot, float Rotation)
{
    public Vector2 TopLeftUnrotated => Position - (Pivot * Size);
}
