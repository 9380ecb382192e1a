/*
 * Draws a word as one path, in layers from shadow and outline up to fill and sheen. Draw takes the
 * size from DisplayText so that the word fits the given width, then spreads its gradients over the
 * bounds of the inked letters. Callers choose the fill colours, for example the ready sets Gold
 * and White, whose length also decides the gradient's direction.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// Display words with a thick dark outline, a drop shadow and a sheen: the bingo banners' lettering.
// More than three fill colours run across the word, fewer run down it.
public sealed class OutlinedText(DisplayText text)
{
    public static readonly SKColor Outline = SKColor.Parse("3A1380");

    public void Draw(SKCanvas canvas, string words, float maxSize, float maxWidth, SKPoint centre, SKColor[] fill, float outline)
    {
        using var path = text.Centred(words, text.FitSize(words, maxSize, maxWidth), centre);
        var ink = path.TightBounds;
        Effects.DropShadow(canvas, path, outline * 0.45f, outline * 0.2f, ColorMix.Fade(Palette.Ink, 0.6f));
        // The stroke straddles the letter's edge and the fill then covers its inner half, so an
        // outline of 12 shows as 6 units.
        using (var stroke = Paints.Stroke(Outline, outline))
        {
            canvas.DrawPath(path, stroke);
        }
        using (var paint = fill.Length > 3
            ? Paints.Linear(new SKPoint(ink.Left, 0), new SKPoint(ink.Right, 0), fill)
            : Paints.Vertical(ink.Top, ink.Bottom, fill))
        {
            canvas.DrawPath(path, paint);
        }
        canvas.Save();
        // The sheen is a plain rectangle, and this clip confines it to the letters.
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using (var sheen = Paints.Vertical(ink.Top, ink.MidY, [ColorMix.Fade(SKColors.White, 0.6f), ColorMix.Fade(SKColors.White, 0.05f)]))
        {
            // The rectangle stops short of the gradient's end: for ink 60 high it covers the top
            // 27 units, not 30.
            canvas.DrawRect(new SKRect(ink.Left, ink.Top, ink.Right, ink.MidY - (ink.Height * 0.05f)), sheen);
        }
        canvas.Restore();
    }

    public static readonly SKColor[] Gold = [SKColor.Parse("FFF6B0"), SKColor.Parse("FFD84A"), SKColor.Parse("F5A623")];

    public static readonly SKColor[] White = [SKColors.White, SKColor.Parse("E6E0FF")];
}
