/*
 * Gives the menu pictures a common finish. Fill shades a path from light to dark, lays a sheen
 * over its upper half and may outline it; Rect builds a rounded rectangle and passes it to Fill.
 * Ground and Twinkle stand apart, a blurred shadow to draw before an object and a sparkle to draw
 * after it.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Menu;

// The look of the menu's coloured pictures: a shape lit from above, a dark edge and a soft sheen.
public static class Glossy
{
    public static void Fill(SKCanvas canvas, SKPath shape, SKColor colour, float edge = 2)
    {
        // Tight bounds follow the curve itself and not its control points, so the gradient spans
        // exactly the visible shape.
        var bounds = shape.TightBounds;
        using (var fill = Paints.Vertical(bounds.Top, bounds.Bottom, [ColorMix.Lighten(colour, 0.3f), colour, ColorMix.Darken(colour, 0.18f)], [0, 0.5f, 1]))
        {
            canvas.DrawPath(shape, fill);
        }
        canvas.Save();
        // The sheen is a rectangle, so without the clip it would spill past curved outlines.
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using (var sheen = Paints.Vertical(bounds.Top, bounds.MidY, [ColorMix.Fade(SKColors.White, 0.35f), ColorMix.Fade(SKColors.White, 0)]))
        {
            canvas.DrawRect(new SKRect(bounds.Left, bounds.Top, bounds.Right, bounds.MidY), sheen);
        }
        canvas.Restore();
        // An edge of 0 leaves the outline out. The stroke is centred on the path, so the default
        // of 2 reaches 1 unit outside the shape, which is why it comes after Restore.
        if (edge > 0)
        {
            using var outline = Paints.Stroke(ColorMix.Darken(colour, 0.45f), edge);
            canvas.DrawPath(shape, outline);
        }
    }

    public static void Rect(SKCanvas canvas, SKRect area, float radius, SKColor colour, float edge = 2)
    {
        using var shape = new SKPath();
        shape.AddRoundRect(area, radius, radius);
        Fill(canvas, shape, colour, edge);
    }

    public static void Ground(SKCanvas canvas, SKRect area)
    {
        using var shadow = Paints.Blurred(ColorMix.Fade(Palette.Ink, 0.35f), 2);
        canvas.DrawOval(area, shadow);
    }

    public static void Twinkle(SKCanvas canvas, SKPoint at, float size)
    {
        using var glow = Paints.Radial(at, size * 1.2f, [ColorMix.Fade(SKColors.White, 0.8f), ColorMix.Fade(SKColors.White, 0)]);
        canvas.DrawCircle(at, size * 1.2f, glow);
        using var star = Shapes.Sparkle(at, size);
        using var white = Paints.Fill(SKColors.White);
        canvas.DrawPath(star, white);
    }
}
