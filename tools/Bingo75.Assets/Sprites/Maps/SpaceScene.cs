/*
 * Builds the picture in layers, with the planet's ring split in two so that it seems to pass
 * around the body. Three overlapping glows tint the sky before the stars go on, which keeps the
 * stars crisp. Only the stars use the Random; planet, moon and trail are at fixed places, and
 * their opaque discs cover the stars behind them.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Maps;

// Deep space: a soft nebula, a ringed planet, a small moon and a field of stars.
public static class SpaceScene
{
    public static void Draw(SKCanvas canvas, Random random)
    {
        Scenery.Sky(canvas, [SKColor.Parse("07041A"), SKColor.Parse("1A0B45"), SKColor.Parse("2B0F5E")], [0, 0.6f, 1]);
        Scenery.Glow(canvas, new SKPoint(300, 500), 460, SKColor.Parse("FF4F9A"), 0.35f);
        Scenery.Glow(canvas, new SKPoint(900, 260), 420, SKColor.Parse("2F80ED"), 0.35f);
        Scenery.Glow(canvas, new SKPoint(620, 420), 300, SKColor.Parse("8A4DFF"), 0.3f);
        Props.Twinkles(canvas, random, 220, Scenery.Frame, SKColors.White);
        var planet = new SKPoint(1040, 520);
        using (var ringBack = Paints.Stroke(ColorMix.Fade(SKColor.Parse("FFD36B"), 0.75f), 14))
        {
            // Skia measures angles clockwise from the right, so 180 to 360 is the upper half of
            // the ellipse. Drawn before the body, it is hidden where it passes behind.
            canvas.DrawArc(new SKRect(planet.X - 230, planet.Y - 50, planet.X + 230, planet.Y + 50), 180, 180, false, ringBack);
        }
        using (var body = Paints.Vertical(planet.Y - 140, planet.Y + 140, [SKColor.Parse("FF9B6B"), SKColor.Parse("E0508A"), SKColor.Parse("6B2A9E")]))
        {
            canvas.DrawCircle(planet, 140, body);
        }
        using (var band = Paints.Fill(ColorMix.Fade(SKColors.White, 0.12f)))
        {
            // The clip has to be undone by Restore, or the front ring, the moon and all that
            // follows would be cut to the planet's disc.
            canvas.Save();
            using var clip = new SKPath();
            clip.AddCircle(planet.X, planet.Y, 140);
            canvas.ClipPath(clip, SKClipOperation.Intersect, true);
            // Bands reach 150 to each side of a disc of radius 140, so the clip gives them round
            // ends.
            canvas.DrawRect(new SKRect(planet.X - 150, planet.Y - 60, planet.X + 150, planet.Y - 36), band);
            canvas.DrawRect(new SKRect(planet.X - 150, planet.Y + 10, planet.X + 150, planet.Y + 26), band);
            canvas.Restore();
        }
        using (var ringFront = Paints.Stroke(SKColor.Parse("FFD36B"), 14))
        {
            // The lower half comes after the body and lies across it, at full opacity where the
            // far half is faded to 0.75.
            canvas.DrawArc(new SKRect(planet.X - 230, planet.Y - 50, planet.X + 230, planet.Y + 50), 0, 180, false, ringFront);
        }
        var moon = new SKPoint(210, 170);
        using (var moonPaint = Paints.Vertical(moon.Y - 60, moon.Y + 60, [SKColor.Parse("B8F1FF"), SKColor.Parse("4A8FD9")]))
        {
            canvas.DrawCircle(moon, 60, moonPaint);
        }
        using (var crater = Paints.Fill(ColorMix.Fade(SKColor.Parse("2A5FA8"), 0.45f)))
        {
            canvas.DrawCircle(moon.X - 18, moon.Y + 10, 12, crater);
            canvas.DrawCircle(moon.X + 20, moon.Y - 16, 8, crater);
        }
        using var trail = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.6f), 3);
        canvas.DrawLine(520, 90, 660, 150, trail);
        Scenery.Sides(canvas, 0.3f);
    }
}
