using Bingo75.Engine.Maths;

namespace Bingo75.Engine.Rendering;

/// <summary>
/// An opaque rounded box drawn over a shape: its rectangle, measured from the shape's own top-left
/// corner in the shape's units, and its corner radius as drawn (corner radii are not scaled). The
/// shape need not draw what the box hides.
/// </summary>
public readonly record struct OpaqueCover(Rect Area, float Radius)
{
    /// <summary>The same box for the shape drawn at a scale.</summary>
    public OpaqueCover Scaled(float x, float y) => this with { Area = new Rect(Area.X * x, Area.Y * y, Area.Width * x, Area.Height * y) };
}
