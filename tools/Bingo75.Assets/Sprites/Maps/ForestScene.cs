/*
 * Paints from back to front: sky, glow and rays, then four ridges with their pines, then dark
 * ground, fireflies and the side shade. Each layer hides part of the one before, so the order of
 * calls makes the depth. Pines and fireflies take their places from the caller's Random, so an
 * added or moved draw shifts all later ones.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Maps;

// Rows of pines fading into a morning haze, with sunbeams through the trees and fireflies near the ground.
public static class ForestScene
{
    public static void Draw(SKCanvas canvas, Random random)
    {
        Scenery.Sky(canvas, [SKColor.Parse("9FE3C1"), SKColor.Parse("D9F5C8"), SKColor.Parse("F7F3C0")], [0, 0.5f, 1]);
        Scenery.Glow(canvas, new SKPoint(880, 170), 380, SKColor.Parse("FFF7C2"), 0.8f);
        using (var beam = Paints.Fill(ColorMix.Fade(SKColors.White, 0.09f)))
        {
            for (var i = 0; i < 6; i++)
            {
                using var ray = Shapes.Ray(new SKPoint(880, 170), 1200, 95 + (i * 13), 5);
                canvas.DrawPath(ray, beam);
            }
        }
        SKColor[] rows = [SKColor.Parse("7CC9A0"), SKColor.Parse("4FA77A"), SKColor.Parse("2E7D57"), SKColor.Parse("1B5A3E")];
        for (var row = 0; row < rows.Length; row++)
        {
            var baseLine = 430 + (row * 85);
            Scenery.Rolling(canvas, baseLine, rows[row], (12, 140 + (row * 30), row * 1.3f));
            for (var x = -20f + (random.NextSingle() * 40); x < 1300; x += 55 + (random.NextSingle() * 50) + (row * 20))
            {
                // The ridge swings 12 either side of baseLine, so a foot 14 below it always stands
                // in the ground.
                Props.Pine(canvas, x, baseLine + 14, 110 + (row * 45) + (random.NextSingle() * 50), rows[row]);
            }
        }
        // This edge is never lower than 698, so it covers the front row's feet at 685 + 14 = 699.
        Scenery.Rolling(canvas, 690, SKColor.Parse("144530"), (8, 100, 0.7f));
        for (var i = 0; i < 30; i++)
        {
            var at = new SKPoint(random.NextSingle() * 1280, 520 + (random.NextSingle() * 190));
            Scenery.Glow(canvas, at, 10, SKColor.Parse("F5FF9E"), 0.9f);
            using var dot = Paints.Fill(SKColor.Parse("FBFFD6"));
            canvas.DrawCircle(at, 2, dot);
        }
        Scenery.Sides(canvas, 0.22f);
    }
}
