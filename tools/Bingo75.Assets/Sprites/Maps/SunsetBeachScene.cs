/*
 * The horizon constant ties the scene together: the sky ends there, the sea starts there, and the
 * sun and its reflection are placed from it. The sea is painted after the sun and hides its lower
 * part, then sand, palms and birds go on top. Clouds, glints and birds take their variation from
 * the shared Random in that order.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Maps;

// A sun going down into a calm sea, a sandy shore and a palm leaning in from the left.
public static class SunsetBeachScene
{
    public static void Draw(SKCanvas canvas, Random random)
    {
        const float horizon = 440;
        Scenery.Sky(canvas, [SKColor.Parse("3B1E7A"), SKColor.Parse("B83C8E"), SKColor.Parse("FF7A59"), SKColor.Parse("FFC46B")], [0, 0.45f, 0.8f, 1], 0, horizon);
        var sun = new SKPoint(760, horizon - 20);
        Scenery.Glow(canvas, sun, 420, SKColor.Parse("FFE08A"), 0.55f);
        // The disc spans y 310 to 530, but the sea covers it from 440. The gradient ends at sun.Y
        // + 20, the horizon, so all its colours show.
        using (var disc = Paints.Vertical(sun.Y - 110, sun.Y + 20, [SKColor.Parse("FFF3B0"), SKColor.Parse("FFB347")]))
        {
            canvas.DrawCircle(sun, 110, disc);
        }
        for (var i = 0; i < 5; i++)
        {
            Props.Cloud(canvas, new SKPoint(120 + (i * 270) + (random.NextSingle() * 60), 90 + (random.NextSingle() * 170)), 40 + (random.NextSingle() * 30), ColorMix.Fade(SKColor.Parse("FFC0D6"), 0.35f));
        }
        Scenery.Sky(canvas, [SKColor.Parse("F46D7B"), SKColor.Parse("7A3C9E"), SKColor.Parse("3A2180")], [0, 0.4f, 1], horizon, 720);
        using (var glint = Paints.Fill(ColorMix.Fade(SKColor.Parse("FFE7A0"), 0.6f)))
        {
            for (var row = 0; row < 12; row++)
            {
                // Squaring the row widens the gaps towards the viewer: rows 0, 1 and 2 start at
                // 448, 450.2 and 456.8. The last lands at 714.2, under the sand.
                var y = horizon + 8 + (row * row * 2.2f);
                var half = 100 - (row * 5) + (random.NextSingle() * 30);
                canvas.DrawRoundRect(new SKRect(sun.X - half, y, sun.X + half, y + 3 + (row * 0.5f)), 2, 2, glint);
            }
        }
        Scenery.Rolling(canvas, 640, SKColor.Parse("F2B880"), (22, 210, 0.6f), (10, 90, 2));
        Scenery.Rolling(canvas, 676, SKColor.Parse("E29A66"), (14, 160, 1.8f));
        // Roots at 700 and 712 are below the front dune's lowest edge of 690, so the trunks rise
        // out of sand. The opposite leans tilt both palms inwards.
        Props.Palm(canvas, new SKPoint(150, 700), 380, 110, SKColor.Parse("4A2458"), SKColor.Parse("3A1E55"));
        Props.Palm(canvas, new SKPoint(1180, 712), 260, -70, SKColor.Parse("4A2458"), SKColor.Parse("3A1E55"));
        using var bird = Paints.Stroke(ColorMix.Fade(SKColor.Parse("3A1E55"), 0.8f), 3);
        for (var i = 0; i < 4; i++)
        {
            var at = new SKPoint(420 + (i * 46) + (random.NextSingle() * 20), 150 + (random.NextSingle() * 60));
            using var wings = new SKPath();
            // An open path of two arcs that meet at the body, stroked and not filled, gives a bird
            // 24 wide.
            wings.MoveTo(at.X - 12, at.Y - 4);
            wings.QuadTo(at.X - 6, at.Y - 9, at.X, at.Y);
            wings.QuadTo(at.X + 6, at.Y - 9, at.X + 12, at.Y - 4);
            canvas.DrawPath(wings, bird);
        }
        Scenery.Sides(canvas, 0.22f);
    }
}
