using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// ui/star (a small twinkle) and ui/glow (a soft white halo); both white so the game can tint them.
public static class GlowArt
{
    public static void Run(SpriteSink sink)
    {
        using (var star = new SpriteCanvas(32, 32))
        {
            var centre = new SKPoint(16, 16);
            using var halo = Paints.Radial(centre, 11, [ColorMix.Fade(SKColors.White, 0.75f), ColorMix.Fade(SKColors.White, 0)]);
            star.Canvas.DrawCircle(centre, 11, halo);
            using var sparkle = Shapes.Sparkle(centre, 15.2f, 0.16f);
            using var white = Paints.Fill(SKColors.White);
            star.Canvas.DrawPath(sparkle, white);
            sink.Save("ui/star", star);
        }
        using var glow = new SpriteCanvas(128, 128);
        // Stops close to a Gaussian fall-off, so the halo has no visible edge.
        using var paint = Paints.Radial(new SKPoint(64, 64), 64,
            [SKColors.White, ColorMix.Fade(SKColors.White, 0.78f), ColorMix.Fade(SKColors.White, 0.42f), ColorMix.Fade(SKColors.White, 0.15f), ColorMix.Fade(SKColors.White, 0.03f), ColorMix.Fade(SKColors.White, 0)],
            [0, 0.15f, 0.35f, 0.58f, 0.8f, 1]);
        glow.Canvas.DrawRect(glow.Bounds, paint);
        sink.Save("ui/glow", glow);
    }
}
