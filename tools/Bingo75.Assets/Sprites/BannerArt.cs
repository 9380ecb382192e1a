/*
 * Renders one banner per entry of BannerStyle.Levels, growing richer with the level. Draw stacks
 * glow and rays, star bursts, confetti and sparkles, then the main word, and a ribbon above it
 * when the style has a prefix. Both texts go through DrawWord to one shared OutlinedText, while
 * DrawRibbon also uses the DisplayText to measure. The position of a style in the list sets its
 * file name, its random seed and the strength of its effects.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// The five bingo banners effects/bingo1..bingo5, drawn 640 x 220 on a transparent ground.
public sealed class BannerArt(DisplayText text)
{
    public const float Width = 640;
    public const float Height = 220;
    private static readonly SKPoint Centre = new(Width / 2, Height / 2);

    private readonly OutlinedText words = new(text);

    public void Run(SpriteSink sink)
    {
        for (var level = 1; level <= BannerStyle.Levels.Length; level++)
        {
            // Levels count from one, hence the index shift. The sprite is disposed at the end of
            // each pass, after saving.
            using var sprite = Draw(level, BannerStyle.Levels[level - 1]);
            sink.Save($"effects/bingo{level}", sprite);
        }
    }

    private SpriteCanvas Draw(int level, BannerStyle style)
    {
        var sprite = new SpriteCanvas(Width, Height);
        var canvas = sprite.Canvas;
        // A fixed seed per level makes the scatter repeatable. Confetti and sparkles share the
        // generator, so altering the first also moves the second.
        var random = new Random(level * 7919);
        DrawGlowAndRays(canvas, level, style, sprite.Bounds);
        for (var i = 0; i < style.Bursts.Length; i++)
        {
            // Later bursts are smaller and lie on top, so the earlier ones show as rims. At level
            // 3 the first two have 24 and 28 points, scales 1 and 0.84, and turns of 0 and 7
            // degrees.
            DrawBurst(canvas, style.Bursts[i], 18 + (level * 2) + (i * 4), 1 - (i * 0.16f), i * 7f);
        }
        BannerConfetti.Draw(canvas, random, style.Confetti, Centre);
        BannerConfetti.Sparkles(canvas, random, style.Sparkles, Centre);
        // A prefix needs the top of the banner for its ribbon, so the main word moves down from y
        // 110 to y 146 and its size limit drops from 132 to 104.
        var wordCentre = style.Prefix == null ? Centre : new SKPoint(Centre.X, 146);
        var wordSize = style.Prefix == null ? 132 : 104;
        DrawWord(canvas, "BINGO!", wordSize, wordCentre, style.TextFill, 15);
        if (style.Prefix != null)
        {
            DrawRibbon(canvas, style.Prefix, style.Ribbon);
        }
        return sprite;
    }

    private static void DrawGlowAndRays(SKCanvas canvas, int level, BannerStyle style, SKRect area)
    {
        // The layer holds just the glow and rays, so the edge fade works on them together before
        // Restore merges them into the banner.
        canvas.SaveLayer();
        // At level 5 the glow reaches radii of 300 and 110, the latter being half the banner's
        // height, with a central opacity of 0.95.
        using (var glow = Paints.Elliptic(Centre, 150 + (level * 30), 70 + (level * 8),
            [ColorMix.Fade(style.Glow, 0.55f + (level * 0.08f)), ColorMix.Fade(style.Glow, 0)]))
        {
            canvas.DrawRect(area, glow);
        }
        var step = 360f / style.Rays;
        for (var i = 0; i < style.Rays; i++)
        {
            using var ray = Shapes.Ray(Centre, 420, (i * step) - 90 - (step / 4), step / 2);
            // Colours repeat in turn around the circle, so RayColours must not be empty when there
            // are rays.
            using var paint = Paints.Fill(ColorMix.Fade(style.RayColours[i % style.RayColours.Length], 0.45f + (level * 0.07f)));
            canvas.DrawPath(ray, paint);
        }
        Effects.FadeEdges(canvas, area, 0.2f);
        canvas.Restore();
    }

    private static void DrawBurst(SKCanvas canvas, SKColor colour, int points, float scale, float turn)
    {
        // A round star stretched wide, so its points ring the whole word.
        using var stretched = Shapes.Star(new SKPoint(0, 0), points, 100, 88, -90 + turn);
        // Scaling has to come before the move, since the star is built around the origin. At scale
        // 1 the tips reach 255 units sideways and 92 up or down, inside the banner. Stretching the
        // path and not the canvas keeps the white edge evenly 3 units wide.
        stretched.Transform(SKMatrix.CreateScale(2.55f * scale, 0.92f * scale).PostConcat(SKMatrix.CreateTranslation(Centre.X, Centre.Y)));
        Effects.DropShadow(canvas, stretched, 4, 3, ColorMix.Fade(Palette.Ink, 0.45f));
        using (var fill = Paints.Radial(Centre, 260 * scale, [ColorMix.Lighten(colour, 0.35f), colour, ColorMix.Darken(colour, 0.2f)], [0, 0.5f, 1]))
        {
            canvas.DrawPath(stretched, fill);
        }
        using var edge = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.9f), 3);
        canvas.DrawPath(stretched, edge);
    }

    private void DrawRibbon(SKCanvas canvas, string prefix, SKColor colour)
    {
        var size = text.FitSize(prefix, 44, 330);
        // This path is used for measuring alone; DrawWord paints the visible text at the end, over
        // the finished ribbon.
        using var word = text.Centred(prefix, size, new SKPoint(Centre.X, 47));
        var ink = word.TightBounds;
        // The ribbon follows the word's real ink with 30 units spare on both sides. It is 50 high
        // with a corner radius of 25, which gives fully round ends, and its middle is the text
        // centre at y 47.
        using var ribbon = Shapes.Rounded(ink.Left - 30, 22, ink.Right + 30, 72, 25);
        Effects.DropShadow(canvas, ribbon, 4, 2.5f, ColorMix.Fade(Palette.Ink, 0.5f));
        using (var fill = Paints.Vertical(22, 72, [ColorMix.Lighten(colour, 0.3f), colour, ColorMix.Darken(colour, 0.25f)]))
        {
            canvas.DrawRoundRect(ribbon, fill);
        }
        Effects.Gloss(canvas, ribbon, 0.45f);
        using (var edge = Paints.Stroke(SKColors.White, 3))
        {
            canvas.DrawRoundRect(ribbon, edge);
        }
        DrawWord(canvas, prefix, size, new SKPoint(Centre.X, 47), [SKColors.White, SKColors.White], 6);
    }

    /// <summary>
    /// Width less 60 leaves 30 units free on both sides of a centred word. The ribbon text was
    /// already fitted to 330, well within that.
    /// </summary>
    private void DrawWord(SKCanvas canvas, string word, float maxSize, SKPoint centre, SKColor[] fill, float outline) =>
        words.Draw(canvas, word, maxSize, Width - 60, centre, fill, outline);
}
