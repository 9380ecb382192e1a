/*
 * Builds the paints that the sprite code draws with, all of them anti-aliased. Each call returns a
 * new SKPaint, which the caller owns and should dispose. Gradient colours are spread evenly when
 * no stops are given, otherwise each colour needs its stop from 0 to 1. Beyond its ends a gradient
 * carries on with its first or last colour.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// Anti-aliased paints for fills, strokes, gradients and soft shadows.
public static class Paints
{
    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color, Style = SKPaintStyle.Fill };

    /// <summary>
    /// Round joins and caps suit most line art here; callers that need flat ends change the
    /// returned paint.
    /// </summary>
    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>
    /// Both points have x 0, so the colour depends on y alone and the same paint suits a shape
    /// anywhere across the canvas.
    /// </summary>
    public static SKPaint Vertical(float top, float bottom, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, stops, SKShaderTileMode.Clamp),
    };

    public static SKPaint Linear(SKPoint from, SKPoint to, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(from, to, colors, stops, SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// The centre need not be that of the shape drawn: callers shift it up and left to make a flat
    /// circle look like a lit ball.
    /// </summary>
    public static SKPaint Radial(SKPoint centre, float radius, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(centre, radius, colors, stops, SKShaderTileMode.Clamp),
    };

    // A radial gradient stretched into an ellipse of the given radii.
    public static SKPaint Elliptic(SKPoint centre, float radiusX, float radiusY, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(
            centre, radiusX, colors, stops, SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(1, radiusY / radiusX, centre.X, centre.Y)),
    };

    // Canvas units are half a pixel, so blur radii are given in frame units and doubled here.
    public static SKPaint Blurred(SKColor color, float sigma) => new()
    {
        IsAntialias = true,
        Color = color,
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma * SpriteCanvas.PixelsPerUnit),
    };
}
