using SkiaSharp;

namespace Bingo75.Assets.Sprites.Maps;

// Layers every menu scene is built from: a sky, soft lights, rolling and jagged skylines, and the side shade.
// Flat fills and vertical gradients keep a full-frame picture small as a PNG.
public static class Scenery
{
    public const float Width = 1280;
    public const float Height = 720;

    public static readonly SKRect Frame = new(0, 0, Width, Height);

    public static void Sky(SKCanvas canvas, SKColor[] colours, float[]? stops = null, float top = 0, float bottom = Height)
    {
        using var paint = Paints.Vertical(top, bottom, colours, stops);
        canvas.DrawRect(new SKRect(0, top, Width, bottom), paint);
    }

    public static void Glow(SKCanvas canvas, SKPoint centre, float radius, SKColor colour, float opacity)
    {
        using var paint = Paints.Radial(centre, radius,
            [ColorMix.Fade(colour, opacity), ColorMix.Fade(colour, opacity * 0.35f), ColorMix.Fade(colour, 0)], [0, 0.45f, 1]);
        canvas.DrawCircle(centre, radius, paint);
    }

    // A disc with a soft edge; canvases here hold one pixel per unit, so the blur is given in pixels.
    public static void Soft(SKCanvas canvas, SKPoint centre, float radius, SKColor colour, float blur)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
        };
        canvas.DrawCircle(centre, radius, paint);
    }

    // A skyline of summed sine swells, filled down to the bottom of the frame.
    public static void Rolling(SKCanvas canvas, float baseLine, SKColor colour, params (float Amplitude, float Length, float Phase)[] swells)
    {
        using var path = new SKPath();
        path.MoveTo(0, Height);
        for (var x = 0f; x <= Width + 8; x += 8)
        {
            var y = baseLine;
            foreach (var (amplitude, length, phase) in swells)
            {
                y += amplitude * MathF.Sin((x / length) + phase);
            }
            path.LineTo(x, y);
        }
        path.LineTo(Width, Height);
        path.Close();
        using var paint = Paints.Fill(colour);
        canvas.DrawPath(path, paint);
    }

    // A range of peaks at seeded places, filled down to the bottom; returns the peaks for snow caps.
    public static List<SKPoint> Jagged(SKCanvas canvas, Random random, float baseLine, float lowest, float highest, float spacing, SKColor colour)
    {
        var peaks = new List<SKPoint>();
        using var path = new SKPath();
        path.MoveTo(-20, Height);
        path.LineTo(-20, baseLine);
        for (var x = -20f; x < Width + spacing; x += spacing * (0.7f + (random.NextSingle() * 0.6f)))
        {
            var peak = new SKPoint(x + (spacing * 0.5f), baseLine - lowest - (random.NextSingle() * (highest - lowest)));
            path.LineTo(peak);
            peaks.Add(peak);
            path.LineTo(x + spacing, baseLine - (random.NextSingle() * lowest * 0.6f));
        }
        path.LineTo(Width + 20, Height);
        path.Close();
        using var paint = Paints.Fill(colour);
        canvas.DrawPath(path, paint);
        return peaks;
    }

    // Darker edges left and right so the menu's middle stands out; varies along x only.
    public static void Sides(SKCanvas canvas, float strength = 0.28f)
    {
        using var sides = Paints.Linear(new SKPoint(0, 0), new SKPoint(Width, 0),
            [ColorMix.Fade(SKColors.Black, strength), ColorMix.Fade(SKColors.Black, 0), ColorMix.Fade(SKColors.Black, 0), ColorMix.Fade(SKColors.Black, strength)],
            [0, 0.25f, 0.75f, 1]);
        canvas.DrawRect(Frame, sides);
    }

    public static void Dots(SKCanvas canvas, Random random, int count, SKRect area, SKColor colour, float smallest, float largest)
    {
        using var paint = Paints.Fill(colour);
        for (var i = 0; i < count; i++)
        {
            var centre = new SKPoint(area.Left + (random.NextSingle() * area.Width), area.Top + (random.NextSingle() * area.Height));
            canvas.DrawCircle(centre, smallest + (random.NextSingle() * (largest - smallest)), paint);
        }
    }
}
