/*
 * Works from far to near: sky, capped peaks, a first slope with pines, a nearer white slope, then
 * flakes over the whole frame. The peaks Jagged returns tell the cap loop where to draw, so the
 * range must come first. Peaks, pines and flakes use the same Random one after another.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Maps;

// Snow-capped peaks, frosted pines and drifting flakes on a cold, clear day.
public static class SnowScene
{
    public static void Draw(SKCanvas canvas, Random random)
    {
        Scenery.Sky(canvas, [SKColor.Parse("4E7FD9"), SKColor.Parse("9CC4F2"), SKColor.Parse("E3F1FF")], [0, 0.55f, 1]);
        var peaks = Scenery.Jagged(canvas, random, 470, 120, 260, 260, SKColor.Parse("8FA9D6"));
        using (var cap = Paints.Fill(SKColor.Parse("F4F8FF")))
        {
            foreach (var peak in peaks)
            {
                using var snow = new SKPath();
                snow.MoveTo(peak);
                // Offsets from the tip are fixed, so caps match in size however high the peak; the
                // uneven lower points make a ragged snow line.
                snow.LineTo(peak.X + 46, peak.Y + 60);
                snow.LineTo(peak.X + 22, peak.Y + 50);
                snow.LineTo(peak.X, peak.Y + 66);
                snow.LineTo(peak.X - 20, peak.Y + 48);
                snow.LineTo(peak.X - 44, peak.Y + 58);
                snow.Close();
                canvas.DrawPath(snow, cap);
            }
        }
        Scenery.Rolling(canvas, 540, SKColor.Parse("DCE9FA"), (20, 200, 0.5f), (8, 70, 2));
        for (var x = 30f; x < 1280; x += 90 + (random.NextSingle() * 120))
        {
            // Feet stand at 560 to 590, above the nearer slope's highest edge of 618, so that
            // slope leaves the trunks in view.
            Props.Pine(canvas, x, 560 + (random.NextSingle() * 30), 120 + (random.NextSingle() * 70), SKColor.Parse("2F6B6B"), SKColors.White);
        }
        Scenery.Rolling(canvas, 640, SKColors.White, (16, 170, 1.1f), (6, 60, 0.2f));
        using var shade = Paints.Fill(ColorMix.Fade(SKColor.Parse("9CB8E0"), 0.35f));
        canvas.DrawRect(new SKRect(0, 700, 1280, 720), shade);
        Scenery.Dots(canvas, random, 160, Scenery.Frame, ColorMix.Fade(SKColors.White, 0.85f), 1.5f, 4.5f);
        Scenery.Sides(canvas, 0.2f);
    }
}
