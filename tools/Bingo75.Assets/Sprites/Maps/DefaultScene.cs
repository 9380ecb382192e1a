/*
 * Paints the default backdrop in layers: gradient, glow and sunburst around one common centre,
 * soft random spots, fixed balls near the edges, twinkles and side shading. Ball draws one bingo
 * ball in see-through colours, so the layers beneath still tint it. The spots use the Random
 * before it is passed on to the twinkles, so their number and order of draws affect what comes
 * later.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Maps;

// maps (0): the game's own look, a blue-violet glow with a sunburst and bingo balls drifting at the edges.
public static class DefaultScene
{
    public static void Draw(SKCanvas canvas, Random random)
    {
        Scenery.Sky(canvas, [SKColor.Parse("4A36C9"), SKColor.Parse("2E1E8C"), SKColor.Parse("160C4C")], [0, 0.5f, 1]);
        Scenery.Glow(canvas, new SKPoint(640, 300), 720, SKColor.Parse("8C7BFF"), 0.45f);
        var centre = new SKPoint(640, 300);
        using (var ray = Paints.Fill(ColorMix.Fade(SKColors.White, 0.035f)))
        {
            for (var i = 0; i < 18; i++)
            {
                // Eighteen steps of 20 degrees make the full turn. The length of 1500 is well
                // beyond the farthest corner, about 765 from the centre, so the rays' outer ends
                // stay out of view.
                using var wedge = Shapes.Ray(centre, 1500, i * 20f, 10f);
                canvas.DrawPath(wedge, ray);
            }
        }
        for (var i = 0; i < 18; i++)
        {
            // Next(3) yields 0, 1 or 2, so the last arm stands for 2 and the three colours are
            // equally likely.
            var colour = random.Next(3) switch { 0 => SKColors.White, 1 => SKColor.Parse("9D8CFF"), _ => SKColor.Parse("6FB1FF") };
            var at = new SKPoint(random.NextSingle() * 1280, random.NextSingle() * 720);
            Scenery.Soft(canvas, at, 20 + (random.NextSingle() * 90), ColorMix.Fade(colour, 0.05f + (random.NextSingle() * 0.08f)), 2);
        }
        (float X, float Y, float R)[] balls =
        [
            (90, 140, 46), (200, 620, 58), (60, 430, 30), (1180, 120, 52), (1090, 600, 44), (1230, 380, 34), (330, 80, 24), (960, 70, 22),
        ];
        for (var i = 0; i < balls.Length; i++)
        {
            var (x, y, r) = balls[i];
            // The five column colours repeat after the fifth ball, so the sixth, seventh and
            // eighth take the first three again.
            Ball(canvas, new SKPoint(x, y), r, Palette.Column(i % 5));
        }
        Props.Twinkles(canvas, random, 40, Scenery.Frame, SKColors.White);
        Scenery.Sides(canvas);
    }

    private static void Ball(SKCanvas canvas, SKPoint centre, float radius, SKColor colour)
    {
        using var body = Paints.Fill(ColorMix.Fade(colour, 0.55f));
        canvas.DrawCircle(centre, radius, body);
        using var face = Paints.Fill(ColorMix.Fade(SKColors.White, 0.55f));
        canvas.DrawCircle(centre.X, centre.Y + (radius * 0.12f), radius * 0.52f, face);
        using var shine = Paints.Fill(ColorMix.Fade(SKColors.White, 0.35f));
        // The highlight's farthest point is about 0.83 of the radius from the centre, so it stays
        // within the body at any size.
        canvas.DrawCircle(centre.X - (radius * 0.45f), centre.Y - (radius * 0.5f), radius * 0.16f, shine);
    }
}
