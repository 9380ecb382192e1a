/*
 * Measures a text at its on-screen size, shrinks it when asked, and draws it over its optional
 * shadow. Offsets are counted from the placement's pivot, so text and rectangle turn about the
 * same point.
 */
using System.Numerics;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;

namespace Bingo75.Engine.UI;

/// <summary>Places one text block in a rectangle by alignment, shared by the text widgets.</summary>
internal static class TextLayout
{
    public static void Draw(IRenderer renderer, TextBlock block, FontKind font, float fontSize, TextAlign align, bool shrink,
        in Placement placement, Color colour, Color? shadow, Vector2 shadowOffset)
    {
        var scale = MathF.Abs(placement.Scale.Y);
        var size = fontSize * scale;
        if (size < 1f)
        {
            return;
        }
        var measured = block.Measure(renderer, font, size);
        var box = placement.Size * new Vector2(MathF.Abs(placement.Scale.X), scale);
        if (shrink && measured.X > box.X && box.X > 0f)
        {
            // A text 300 wide in a box of 200 goes from size 24 to 16, and is measured again
            // because the alignment needs the new width.
            size *= box.X / measured.X;
            measured = block.Measure(renderer, font, size);
        }
        var left = -placement.Pivot.X * box.X;
        var x = align switch
        {
            TextAlign.Left => left,
            TextAlign.Right => left + box.X - measured.X,
            _ => left + ((box.X - measured.X) / 2f),
        };
        var y = (-placement.Pivot.Y * box.Y) + ((box.Y - measured.Y) / 2f);
        // The origin is the pivot seen from the text's corner, hence the minus signs: box 200,
        // text 100, pivot 0.5 and centring give x -50 and origin 50.
        var origin = new Vector2(-x, -y);
        if (shadow is Color shade)
        {
            var offset = VectorMath.Rotate(shadowOffset * scale, placement.Rotation);
            renderer.DrawText(block, font, size, placement.Position + offset, origin, placement.Rotation, shade.MultiplyAlpha(colour.A));
        }
        renderer.DrawText(block, font, size, placement.Position, origin, placement.Rotation, colour);
    }
}
