using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// bingobg/bg: the dauber stamp on a marked cell, see-through so the number stays readable.
public static class MarkArt
{
    public const float Size = 80;

    public static void Run(SpriteSink sink)
    {
        using var sprite = new SpriteCanvas(Size, Size);
        var canvas = sprite.Canvas;
        var centre = new SKPoint(Size / 2, Size / 2);
        using var blot = Blot(centre, 35);
        // Ink gathers at the rim of a real dauber, so the edge is denser than the middle.
        using (var ink = Paints.Radial(centre, 37,
            [ColorMix.Fade(Palette.HotPink, 0.42f), ColorMix.Fade(Palette.HotPink, 0.5f), ColorMix.Fade(ColorMix.Darken(Palette.HotPink, 0.1f), 0.78f)],
            [0, 0.7f, 1]))
        {
            canvas.DrawPath(blot, ink);
        }
        using (var rim = Paints.Stroke(ColorMix.Fade(ColorMix.Darken(Palette.HotPink, 0.2f), 0.7f), 1.6f))
        {
            canvas.DrawPath(blot, rim);
        }
        canvas.Save();
        canvas.ClipPath(blot, SKClipOperation.Intersect, true);
        using (var sheen = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.3f), 2.6f))
        {
            canvas.DrawArc(new SKRect(13, 13, 67, 67), 190, 70, false, sheen);
        }
        canvas.Restore();
        sink.Save("bingobg/bg", sprite);
    }

    // A circle with a slightly uneven edge, like ink pressed on paper.
    private static SKPath Blot(SKPoint centre, float radius)
    {
        var path = new SKPath();
        const int steps = 120;
        for (var i = 0; i < steps; i++)
        {
            var angle = i * MathF.Tau / steps;
            var wobble = 1 + (0.012f * MathF.Sin(5 * angle)) + (0.008f * MathF.Sin((9 * angle) + 1.3f)) + (0.006f * MathF.Sin((17 * angle) + 0.4f));
            var point = new SKPoint(centre.X + (radius * wobble * MathF.Cos(angle)), centre.Y + (radius * wobble * MathF.Sin(angle)));
            if (i == 0)
            {
                path.MoveTo(point);
            }
            else
            {
                path.LineTo(point);
            }
        }
        path.Close();
        return path;
    }
}
