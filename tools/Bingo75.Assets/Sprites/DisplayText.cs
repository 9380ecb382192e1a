using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// Text in the display font as paths, so that it can be outlined, filled with gradients and centred exactly.
public sealed class DisplayText(SKTypeface typeface)
{
    public SKTypeface Typeface { get; } = typeface;

    // The outline of the text, its ink box centred on the given point.
    public SKPath Centred(string text, float size, SKPoint centre)
    {
        using var font = new SKFont(Typeface, size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        var path = font.GetTextPath(text, new SKPoint(0, 0));
        var ink = path.TightBounds;
        path.Transform(SKMatrix.CreateTranslation(centre.X - ink.MidX, centre.Y - ink.MidY));
        return path;
    }

    // The largest size up to maxSize at which the text fits the given width.
    public float FitSize(string text, float maxSize, float width)
    {
        using var font = new SKFont(Typeface, maxSize);
        using var path = font.GetTextPath(text, new SKPoint(0, 0));
        var ink = path.TightBounds.Width;
        return ink <= width ? maxSize : maxSize * width / ink;
    }
}
