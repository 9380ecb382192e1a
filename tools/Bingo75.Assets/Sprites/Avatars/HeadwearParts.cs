/*
 * Draws the extras that sit on top of a finished head, in the same fixed grid coordinates as the
 * face and hair. Each method stands alone and takes its main colour from the caller, deriving
 * darker and lighter tones from it.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Avatars;

// Glasses and hats, drawn last over the face and hair.
public static class HeadwearParts
{
    public static void Glasses(SKCanvas canvas, bool round, SKColor frame)
    {
        using var glass = Paints.Fill(ColorMix.Fade(SKColors.White, 0.22f));
        using var rim = Paints.Stroke(frame, 2.6f);
        foreach (var x in new[] { 50f, 78f })
        {
            // Lenses are centred on the eye positions of FaceParts.Eyes and span 20 by 18 units.
            var lens = new SKRect(x - 10, 58, x + 10, 76);
            if (round)
            {
                canvas.DrawOval(lens, glass);
                canvas.DrawOval(lens, rim);
            }
            else
            {
                canvas.DrawRoundRect(lens, 4, 4, glass);
                canvas.DrawRoundRect(lens, 4, 4, rim);
            }
        }
        // The bridge fills the gap between the lens edges at 50 + 10 = 60 and 78 - 10 = 68; the
        // other two lines are the arms.
        canvas.DrawLine(60, 65, 68, 65, rim);
        canvas.DrawLine(40, 64, 31, 62, rim);
        canvas.DrawLine(88, 64, 97, 62, rim);
    }

    public static void Cap(SKCanvas canvas, SKColor colour)
    {
        using var dome = new SKPath();
        // Half an oval, closed flat at y 45. The brim, drawn later from y 40 to 50, hides that
        // edge.
        dome.AddArc(new SKRect(28, 14, 100, 76), 180, 180);
        dome.Close();
        using var fill = Paints.Vertical(14, 46, [ColorMix.Lighten(colour, 0.2f), colour]);
        canvas.DrawPath(dome, fill);
        using var brim = Paints.Fill(ColorMix.Darken(colour, 0.25f));
        // Reaches x 112 on the right but just x 26 on the left, so the peak points right.
        canvas.DrawRoundRect(new SKRect(26, 40, 112, 50), 5, 5, brim);
        using var button = Paints.Fill(ColorMix.Darken(colour, 0.2f));
        canvas.DrawCircle(64, 15, 3.5f, button);
        using var seam = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.4f), 1.4f);
        canvas.DrawLine(64, 16, 64, 44, seam);
    }

    public static void Beanie(SKCanvas canvas, SKColor colour)
    {
        using var dome = new SKPath();
        dome.AddArc(new SKRect(28, 12, 100, 84), 180, 180);
        dome.Close();
        using var fill = Paints.Fill(colour);
        canvas.DrawPath(dome, fill);
        using var rib = Paints.Stroke(ColorMix.Fade(ColorMix.Darken(colour, 0.25f), 0.6f), 1.6f);
        // Eight ribs, from x 36 to x 92. Their tops follow the dome, y 25.6 at x = 60 and y 35.2
        // at x = 36, and their lower ends at y 46 vanish under the band that starts at y 42.
        for (var x = 36f; x < 96; x += 8)
        {
            canvas.DrawLine(x, 24 + (MathF.Abs(x - 64) * 0.4f), x, 46, rib);
        }
        using var band = Paints.Fill(ColorMix.Darken(colour, 0.2f));
        canvas.DrawRoundRect(new SKRect(26, 42, 102, 54), 6, 6, band);
        using var pompom = Paints.Fill(SKColors.White);
        canvas.DrawCircle(64, 12, 8, pompom);
    }
}
