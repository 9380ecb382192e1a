/*
 * Strews small turned bars and glowing stars over an elliptic band. Both public methods loop count
 * times, take a place from SpotInRing and draw there, so a count of zero leaves the canvas alone.
 * The caller's Random is the shared state: adding, dropping or reordering a draw from it moves
 * everything placed afterwards.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// Scattered confetti and twinkles around a banner, placed by a seeded generator so every run draws the same.
public static class BannerConfetti
{
    private static readonly SKColor[] Colours =
    [
        Palette.HotPink, Palette.Gold, Palette.Teal, Palette.ColumnB, Palette.ColumnO, Palette.ColumnG, SKColors.White,
    ];

    public static void Draw(SKCanvas canvas, Random random, int count, SKPoint centre)
    {
        for (var i = 0; i < count; i++)
        {
            var spot = SpotInRing(random, centre, 0.5f, 0.86f);
            using var paint = Paints.Fill(Colours[random.Next(Colours.Length)]);
            canvas.Save();
            canvas.Translate(spot);
            canvas.RotateDegrees(random.Next(360));
            // Width runs from 5 to just under 10. The bar is centred on the origin, which
            // Translate moved to the spot, so it turns about its own middle.
            var w = 5 + (random.NextSingle() * 5);
            canvas.DrawRoundRect(new SKRect(-w / 2, -2.5f, w / 2, 2.5f), 1.2f, 1.2f, paint);
            canvas.Restore();
        }
    }

    public static void Sparkles(SKCanvas canvas, Random random, int count, SKPoint centre)
    {
        for (var i = 0; i < count; i++)
        {
            var spot = SpotInRing(random, centre, 0.45f, 0.82f);
            var radius = 6 + (random.NextSingle() * 9);
            using var glow = Paints.Radial(spot, radius * 1.4f,
                [ColorMix.Fade(SKColors.White, 0.7f), ColorMix.Fade(SKColors.White, 0)]);
            canvas.DrawCircle(spot, radius * 1.4f, glow);
            using var star = Shapes.Sparkle(spot, radius);
            using var fill = Paints.Fill(i % 3 == 0 ? ColorMix.Lighten(Palette.Gold, 0.5f) : SKColors.White);
            canvas.DrawPath(star, fill);
        }
    }

    // A point on an ellipse band around the centre, the band given as fractions of the banner's half-size.
    private static SKPoint SpotInRing(Random random, SKPoint centre, float inner, float outer)
    {
        var angle = random.NextSingle() * MathF.Tau;
        var distance = inner + (random.NextSingle() * (outer - inner));
        // The centre also serves as the half-size, so the banner must start at (0, 0): with centre
        // (200, 100), angle 0 and distance 0.5 the spot is (300, 100).
        return new SKPoint(
            centre.X + (MathF.Cos(angle) * distance * centre.X),
            centre.Y + (MathF.Sin(angle) * distance * centre.Y));
    }
}
