using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// Soft out-of-focus discs and pin-point stars for the backgrounds, placed by a seeded generator.
public static class BackgroundBokeh
{
    public static void Draw(SKCanvas canvas, Random random, SKColor[] colours, SKRect area)
    {
        for (var i = 0; i < 16; i++)
        {
            var centre = new SKPoint(random.NextSingle() * area.Width, random.NextSingle() * area.Height);
            var radius = 18 + (MathF.Pow(random.NextSingle(), 1.6f) * 120);
            var colour = colours[random.Next(colours.Length)];
            var opacity = 0.05f + (random.NextSingle() * 0.09f);
            // Flat discs with soft edges, like out-of-focus lights; flat fills compress far better than gradients.
            using var disc = Paints.Blurred(ColorMix.Fade(colour, opacity), 1);
            canvas.DrawCircle(centre, radius, disc);
        }
    }

    public static void Stars(SKCanvas canvas, Random random, int count, SKRect area)
    {
        for (var i = 0; i < count; i++)
        {
            var centre = new SKPoint(random.NextSingle() * area.Width, random.NextSingle() * area.Height * 0.8f);
            var size = 0.6f + (MathF.Pow(random.NextSingle(), 3) * 2.2f);
            using var dot = Paints.Fill(ColorMix.Fade(SKColors.White, 0.35f + (random.NextSingle() * 0.6f)));
            canvas.DrawCircle(centre, size, dot);
            if (size > 2.2f)
            {
                using var twinkle = Shapes.Sparkle(centre, size * 4);
                canvas.DrawPath(twinkle, dot);
            }
        }
    }
}
