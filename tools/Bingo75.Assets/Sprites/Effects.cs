using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// Drop shadows, inner shades, gloss and edge fades drawn around a shape.
public static class Effects
{
    public static void DropShadow(SKCanvas canvas, SKRoundRect shape, float dy, float blur, SKColor color)
    {
        using var paint = Paints.Blurred(color, blur);
        canvas.Save();
        canvas.Translate(0, dy);
        canvas.DrawRoundRect(shape, paint);
        canvas.Restore();
    }

    public static void DropShadow(SKCanvas canvas, SKPath shape, float dy, float blur, SKColor color)
    {
        using var paint = Paints.Blurred(color, blur);
        canvas.Save();
        canvas.Translate(0, dy);
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }

    // A shade falling inward from the top edge, as if the shape were pressed in.
    public static void InnerShade(SKCanvas canvas, SKRoundRect shape, float dy, float blur, SKColor color)
    {
        using var ring = new SKPath();
        ring.AddRect(SKRect.Inflate(shape.Rect, 40, 40));
        ring.AddRoundRect(shape, SKPathDirection.CounterClockwise);
        ring.FillType = SKPathFillType.EvenOdd;
        canvas.Save();
        canvas.ClipRoundRect(shape, SKClipOperation.Intersect, true);
        canvas.Translate(0, dy);
        using var paint = Paints.Blurred(color, blur);
        canvas.DrawPath(ring, paint);
        canvas.Restore();
    }

    // A white sheen over the top part of a shape, fading downwards.
    public static void Gloss(SKCanvas canvas, SKRoundRect shape, float opacity)
    {
        var r = shape.Rect;
        using var sheen = new SKRoundRect(
            new SKRect(r.Left + (r.Height * 0.12f), r.Top + (r.Height * 0.07f), r.Right - (r.Height * 0.12f), r.MidY),
            shape.Radii[0].X * 0.8f);
        using var paint = Paints.Vertical(sheen.Rect.Top, sheen.Rect.Bottom,
            [ColorMix.Fade(SKColors.White, opacity), ColorMix.Fade(SKColors.White, opacity * 0.15f)]);
        canvas.DrawRoundRect(sheen, paint);
    }

    // Multiplies what was drawn since the matching SaveLayer by an elliptic fade to transparent.
    public static void FadeEdges(SKCanvas canvas, SKRect area, float solidUntil)
    {
        using var mask = Paints.Elliptic(
            new SKPoint(area.MidX, area.MidY), area.Width / 2, area.Height / 2,
            [SKColors.White, SKColors.White, SKColors.Transparent], [0, solidUntil, 1]);
        mask.BlendMode = SKBlendMode.DstIn;
        canvas.DrawRect(area, mask);
    }
}
