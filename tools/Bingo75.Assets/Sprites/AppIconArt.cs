using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// The game's own icon, for the window, the desktop's menus and the Windows program: a glossy pink ball
// reading 75 on the deep violet of the menus. Drawn afresh at every size rather than scaled, so the
// smallest keep a crisp edge; below 32 px the number gives way to a plain white face, which reads better
// than a smudge. icon/bingo75-N.png for each size, and icon/bingo75.ico with the sizes Windows uses.
public sealed class AppIconArt(DisplayText text)
{
    private const string Folder = "icon";

    // The design is drawn in these units whatever the size in pixels.
    private const float Units = 64;

    private static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256, 512];

    // The .ico format holds sizes up to 256.
    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    public void Run(SpriteSink sink)
    {
        foreach (var pixels in Sizes)
        {
            using var sprite = new SpriteCanvas(Units, Units, pixelsPerUnit: pixels / Units);
            Draw(sprite.Canvas, pixels);
            sink.Save(Name(pixels), sprite);
        }
        IcoFile.Write(Path.Combine(sink.AssetsDir, Folder, "bingo75.ico"), WindowsSizes.Select(pixels => (pixels, File.ReadAllBytes(sink.PathOf(Name(pixels))))));
    }

    private static string Name(int pixels) => $"{Folder}/bingo75-{pixels}";

    private void Draw(SKCanvas canvas, int pixels)
    {
        // One pixel in the design's units: the white rim is never thinner, so the smallest sizes keep their edge.
        var pixel = Units / pixels;
        Ground(canvas);
        var centre = new SKPoint(32, 33);
        const float radius = 22;
        using (var shadow = Blur(ColorMix.Fade(Palette.Ink, 0.55f), 2.5f))
        {
            canvas.DrawCircle(centre.X, centre.Y + 2, radius, shadow);
        }
        var pink = Palette.HotPink;
        using (var body = Paints.Radial(new SKPoint(centre.X - 8, centre.Y - 10), radius * 1.6f,
            [ColorMix.Lighten(pink, 0.45f), pink, ColorMix.Darken(pink, 0.35f)], [0, 0.5f, 1]))
        {
            canvas.DrawCircle(centre, radius, body);
        }
        using (var rim = Paints.Stroke(SKColors.White, MathF.Max(1.8f, pixel)))
        {
            canvas.DrawCircle(centre, radius, rim);
        }
        var face = new SKPoint(centre.X, centre.Y + 0.5f);
        using (var disc = Paints.Radial(new SKPoint(face.X, face.Y - 6), 20, [SKColors.White, SKColors.White, SKColor.Parse("E6EAF2")], [0, 0.55f, 1]))
        {
            canvas.DrawCircle(face, pixels < 32 ? 10 : 14.5f, disc);
        }
        if (pixels >= 32)
        {
            using var number = text.Centred("75", 15, face);
            using var ink = Paints.Fill(Palette.DeepViolet);
            ink.Style = SKPaintStyle.StrokeAndFill;
            ink.StrokeWidth = 0.9f;
            canvas.DrawPath(number, ink);
        }
        using (var spot = Paints.Radial(new SKPoint(centre.X - 11, centre.Y - 12), 5.5f,
            [ColorMix.Fade(SKColors.White, 0.95f), ColorMix.Fade(SKColors.White, 0)]))
        {
            canvas.DrawCircle(centre.X - 11, centre.Y - 12, 5.5f, spot);
        }
        if (pixels >= 48)
        {
            Menu.Glossy.Twinkle(canvas, new SKPoint(12, 12), 4);
            Menu.Glossy.Twinkle(canvas, new SKPoint(54, 52), 3);
        }
    }

    // The rounded square behind the ball: the menus' violet, lit from behind the ball.
    private static void Ground(SKCanvas canvas)
    {
        using var shape = Shapes.Rounded(1, 1, Units - 1, Units - 1, 14);
        using (var fill = Paints.Vertical(1, Units - 1, [ColorMix.Lighten(Palette.Violet, 0.1f), Palette.DeepViolet]))
        {
            canvas.DrawRoundRect(shape, fill);
        }
        using (var glow = Paints.Radial(new SKPoint(32, 30), 30, [ColorMix.Fade(SKColor.Parse("B9A8FF"), 0.6f), ColorMix.Fade(SKColor.Parse("B9A8FF"), 0)]))
        {
            canvas.DrawRoundRect(shape, glow);
        }
        using var edge = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.25f), 1);
        canvas.DrawRoundRect(Shapes.Rounded(1.5f, 1.5f, Units - 1.5f, Units - 1.5f, 13.5f), edge);
    }

    // A soft shadow whose blur is in the design's units, so it scales with the size.
    private static SKPaint Blur(SKColor color, float sigma) => new()
    {
        IsAntialias = true,
        Color = color,
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma, respectCTM: true),
    };
}
