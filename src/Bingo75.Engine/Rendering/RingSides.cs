/*
 * Builds a ring from four plain rectangles that meet without overlapping, so a see-through colour
 * is not laid down twice at the corners.
 */
using System.Numerics;
using Bingo75.Engine.Maths;

namespace Bingo75.Engine.Rendering;

/// <summary>A ring drawn as its four sides, square-cornered: what a renderer without rounded bands draws.</summary>
internal static class RingSides
{
    public static void Draw(IRenderer renderer, in Quad quad, Color color, float thickness)
    {
        var size = new Vector2(MathF.Abs(quad.Size.X), MathF.Abs(quad.Size.Y));
        // At most half the shorter side: a 10 by 40 box with thickness 8 gets a band of 5.
        var band = MathF.Min(thickness, MathF.Min(size.X, size.Y) / 2f);
        if (band <= 0f)
        {
            return;
        }
        // Uses the signed size, since a negative one puts the middle on the other side of the
        // pivot.
        var middle = quad.Position + VectorMath.Rotate((new Vector2(0.5f) - quad.Pivot) * quad.Size, quad.Rotation);
        var half = size / 2f;
        Side(renderer, quad, middle, new Vector2(0f, (band / 2f) - half.Y), new Vector2(size.X, band), color);
        Side(renderer, quad, middle, new Vector2(0f, half.Y - (band / 2f)), new Vector2(size.X, band), color);
        // Shorter by a band at each end, where top and bottom already cover the corners.
        Side(renderer, quad, middle, new Vector2((band / 2f) - half.X, 0f), new Vector2(band, size.Y - (2f * band)), color);
        Side(renderer, quad, middle, new Vector2(half.X - (band / 2f), 0f), new Vector2(band, size.Y - (2f * band)), color);
    }

    private static void Side(IRenderer renderer, in Quad quad, Vector2 middle, Vector2 offset, Vector2 size, Color color) =>
        renderer.DrawRect(new Quad(middle + VectorMath.Rotate(offset, quad.Rotation), size, new Vector2(0.5f), quad.Rotation), color, 0f);
}
