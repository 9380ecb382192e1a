/*
 * Stacks sky, sun, three ranges, lake and shore so that each covers the foot of what came before.
 * The ranges step down from baseline 420 to 520 and darken as they come nearer, and they alone
 * draw on the Random. The peaks that Jagged returns are not used here.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Maps;

// Ranges of mountains fading blue into the distance at dawn, above a still lake.
public static class MountainScene
{
    public static void Draw(SKCanvas canvas, Random random)
    {
        Scenery.Sky(canvas, [SKColor.Parse("5B3BD6"), SKColor.Parse("C77DFF"), SKColor.Parse("FFC2A8")], [0, 0.55f, 1], 0, 520);
        var sun = new SKPoint(640, 380);
        Scenery.Glow(canvas, sun, 360, SKColor.Parse("FFE0C2"), 0.6f);
        using (var disc = Paints.Fill(SKColor.Parse("FFF1E0")))
        {
            canvas.DrawCircle(sun, 58, disc);
        }
        Scenery.Jagged(canvas, random, 420, 90, 220, 200, SKColor.Parse("9B7FE0"));
        Scenery.Jagged(canvas, random, 470, 70, 170, 170, SKColor.Parse("7458C9"));
        Scenery.Jagged(canvas, random, 520, 50, 130, 150, SKColor.Parse("4E34A6"));
        // Jagged fills to the bottom of the frame, so the lake must come after the ranges; its top
        // at 520 cuts them off in a straight shoreline.
        Scenery.Sky(canvas, [SKColor.Parse("3A2590"), SKColor.Parse("6A4CC9"), SKColor.Parse("2A1670")], [0, 0.3f, 1], 520, 720);
        using (var reflection = Paints.Fill(ColorMix.Fade(SKColor.Parse("FFE0C2"), 0.45f)))
        {
            for (var row = 0; row < 8; row++)
            {
                // Strips narrow from 140 wide at y 530 to 56 at y 656, centred on the sun's x of
                // 640.
                var half = 70 - (row * 6);
                var y = 530 + (row * 18);
                canvas.DrawRoundRect(new SKRect(640 - half, y, 640 + half, y + 4), 2, 2, reflection);
            }
        }
        Scenery.Rolling(canvas, 690, SKColor.Parse("1E0F55"), (10, 120, 0.3f));
        Scenery.Sides(canvas, 0.25f);
    }
}
