/*
 * Renders one opaque frame per entry of BackgroundStyle.All and hands it to the sink under the
 * entry's index. Draw paints from the ground up: gradient, central light, optional sunburst or
 * waves, bokeh, stars and finally the side shading. The layers after the ground are translucent,
 * so their order affects the result.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// Full-frame game backgrounds bg0..bg3: smooth gradients, soft light and bokeh, which compress well.
public static class BackgroundArt
{
    public const float Width = 1280;
    public const float Height = 720;

    public static void Run(SpriteSink sink)
    {
        for (var i = 0; i < BackgroundStyle.All.Length; i++)
        {
            // The fixed seed makes a background repeatable, and adding the index gives each its
            // own layout. Reordering the styles changes both file names and layouts.
            using var sprite = Draw(BackgroundStyle.All[i], new Random(1000 + i));
            sink.Save($"background/bg{i}", sprite);
        }
    }

    private static SpriteCanvas Draw(BackgroundStyle style, Random random)
    {
        var sprite = new SpriteCanvas(Width, Height, opaque: true);
        var canvas = sprite.Canvas;
        var area = sprite.Bounds;
        using (var ground = Paints.Vertical(0, Height, [style.Top, style.Middle, style.Bottom], [0, 0.45f, 1]))
        {
            canvas.DrawRect(area, ground);
        }
        using (var light = Paints.Elliptic(new SKPoint(Width / 2, Height * 0.38f), 760, 470,
            [ColorMix.Fade(style.Light, 0.34f), ColorMix.Fade(style.Light, 0.1f), ColorMix.Fade(style.Light, 0)], [0, 0.5f, 1]))
        {
            canvas.DrawRect(area, light);
        }
        if (style.Sunburst)
        {
            DrawSunburst(canvas);
        }
        if (style.Waves)
        {
            DrawWaves(canvas);
        }
        // Bokeh and stars draw from the same generator in turn, so a change in how many numbers
        // the bokeh takes also moves the stars.
        BackgroundBokeh.Draw(canvas, random, style.Bokeh, area);
        BackgroundBokeh.Stars(canvas, random, style.Stars, area);
        // Side shading varies along x only: together with the vertical ground it stays cheap to compress.
        using var sides = Paints.Linear(new SKPoint(0, 0), new SKPoint(Width, 0),
            [ColorMix.Fade(SKColors.Black, 0.3f), ColorMix.Fade(SKColors.Black, 0), ColorMix.Fade(SKColors.Black, 0), ColorMix.Fade(SKColors.Black, 0.3f)],
            [0, 0.28f, 0.72f, 1]);
        // Comes last so that it darkens the bokeh and stars too. The middle, from x 358 to x 922,
        // stays clear.
        canvas.DrawRect(area, sides);
        return sprite;
    }

    private static void DrawSunburst(SKCanvas canvas)
    {
        const int rays = 16;
        // Same point as the centre of the light in Draw, so the rays seem to come from it. The
        // length of 1600 is far more than the 780 units to the farthest corner.
        var centre = new SKPoint(Width / 2, Height * 0.38f);
        var step = 360f / rays;
        using var paint = Paints.Fill(ColorMix.Fade(SKColors.White, 0.03f));
        for (var i = 0; i < rays; i++)
        {
            using var ray = Shapes.Ray(centre, 1600, i * step, step / 2);
            canvas.DrawPath(ray, paint);
        }
    }

    // Broad swells across the lower half; each edge crosses a row once, so they cost little to store.
    private static void DrawWaves(SKCanvas canvas)
    {
        // Base lines lie at y 430, 505, 580 and 655, and each swell is filled down to the bottom
        // edge. The faint fills therefore add up, and the frame brightens with each wave
        // downwards.
        for (var band = 0; band < 4; band++)
        {
            var baseLine = 430 + (band * 75);
            using var wave = new SKPath();
            wave.MoveTo(0, Height);
            // 1280 divides evenly by the step of 8, so the last point falls exactly on the right
            // edge.
            for (var x = 0f; x <= Width; x += 8)
            {
                // Each band has a longer wavelength and a shifted phase, which keeps the crests
                // from lining up.
                var y = baseLine + (24 * MathF.Sin((x / (260 + (band * 40))) + (band * 1.7f)));
                wave.LineTo(x, y);
            }
            wave.LineTo(Width, Height);
            wave.Close();
            using var paint = Paints.Fill(ColorMix.Fade(SKColors.White, 0.035f));
            canvas.DrawPath(wave, paint);
        }
    }
}
