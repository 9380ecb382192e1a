/*
 * Works out the upright box around a draw: a turned rectangle is bounded by its four corners, a
 * circle by its radius, and both are widened by Spill on each side. Overlap and Union compare and
 * merge boxes as they are given, without widening them again.
 */
using System.Numerics;
using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>The axis-aligned box on the frame that a draw can touch, a pixel wider all round for smoothed edges.</summary>
internal static class ScreenBounds
{
    private const float Spill = 1f;

    /// <summary>A rectangle of a local frame (relative to its pivot) turned by its rotation and moved to its position.</summary>
    public static Rectangle Of(Vector2 position, float rotation, Rectangle local)
    {
        if (rotation == 0f)
        {
            return Widen(new Rectangle(position.X + local.X, position.Y + local.Y, local.Width, local.Height));
        }
        var radians = rotation * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(radians);
        var minX = float.MaxValue;
        var minY = float.MaxValue;
        var maxX = float.MinValue;
        var maxY = float.MinValue;
        // Bit 0 of corner picks left or right, bit 1 top or bottom. Turned by 90 degrees, a 10 by
        // 4 rectangle at (0, 0) spans x from -4 to 0 and y from 0 to 10, so its box is 4 by 10
        // before widening.
        for (var corner = 0; corner < 4; corner++)
        {
            var x = local.X + ((corner & 1) == 0 ? 0f : local.Width);
            var y = local.Y + ((corner & 2) == 0 ? 0f : local.Height);
            var turnedX = (x * cos) - (y * sin);
            var turnedY = (x * sin) + (y * cos);
            minX = MathF.Min(minX, turnedX);
            minY = MathF.Min(minY, turnedY);
            maxX = MathF.Max(maxX, turnedX);
            maxY = MathF.Max(maxY, turnedY);
        }
        return Widen(new Rectangle(position.X + minX, position.Y + minY, maxX - minX, maxY - minY));
    }

    public static Rectangle OfCircle(Vector2 centre, float radius) =>
        Widen(new Rectangle(centre.X - radius, centre.Y - radius, 2f * radius, 2f * radius));

    /// <summary>
    /// The comparisons are strict, so boxes that only share an edge do not overlap.
    /// </summary>
    public static bool Overlap(Rectangle a, Rectangle b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>
    /// The result also covers any gap between the two, and an empty box still stretches it.
    /// </summary>
    public static Rectangle Union(Rectangle a, Rectangle b)
    {
        var x = MathF.Min(a.X, b.X);
        var y = MathF.Min(a.Y, b.Y);
        return new Rectangle(x, y, MathF.Max(a.X + a.Width, b.X + b.Width) - x, MathF.Max(a.Y + a.Height, b.Y + b.Height) - y);
    }

    private static Rectangle Widen(Rectangle r) => new(r.X - Spill, r.Y - Spill, r.Width + (2f * Spill), r.Height + (2f * Spill));
}
