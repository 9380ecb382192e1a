/*
 * Paints one coin in layers, from back to front, and saves it. Run scales the canvas once, so it
 * and its helpers DrawStar and DrawShine all work in grid units. The helpers rely on that scale
 * being in force and restore any further change they make to the canvas.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// trophy/coin: a gold coin with a raised star and a shine. Drawn on a 40-unit grid but stored at the
// trophies' size, since the reward notice shows it where it shows a trophy; smaller uses take mipmaps.
public static class CoinArt
{
    public const float Size = 40;
    public const float StoredSize = 128;

    public static void Run(SpriteSink sink)
    {
        using var sprite = new SpriteCanvas(StoredSize, StoredSize);
        var canvas = sprite.Canvas;
        // 128 / 40 gives 3.2 pixels a unit, so the rim's radius of 18.2 comes out at about 58
        // pixels. This must come before any drawing.
        canvas.Scale(StoredSize / Size);
        var centre = new SKPoint(20, 19.2f);
        var light = ColorMix.Lighten(Palette.Gold, 0.55f);
        var deep = SKColor.Parse("B9801E");

        using (var edge = Paints.Fill(SKColor.Parse("9C6614")))
        {
            // The dark disc sits 1.4 lower than the rim, so a crescent of it stays visible below
            // as the coin's thickness. Its lowest point is 19.2 + 1.4 + 18.2 = 38.8, still inside
            // the grid.
            canvas.DrawCircle(centre.X, centre.Y + 1.4f, 18.2f, edge);
        }
        using (var rim = Paints.Linear(new SKPoint(6, 4), new SKPoint(34, 36), [light, Palette.Gold, deep]))
        {
            canvas.DrawCircle(centre, 18.2f, rim);
        }
        // This gradient runs from lower right to upper left, against the rim's, so the face looks
        // sunk into the rim.
        using (var face = Paints.Linear(new SKPoint(30, 32), new SKPoint(10, 6), [ColorMix.Lighten(Palette.Gold, 0.2f), Palette.Gold, ColorMix.Darken(Palette.Gold, 0.12f)]))
        {
            canvas.DrawCircle(centre, 14.4f, face);
        }
        using (var groove = Paints.Stroke(ColorMix.Fade(deep, 0.85f), 1.1f))
        {
            canvas.DrawCircle(centre, 14.6f, groove);
        }
        DrawStar(canvas, centre, light, deep);
        DrawShine(canvas, centre);
        using var outline = Paints.Stroke(ColorMix.Fade(SKColor.Parse("8A5A10"), 0.9f), 0.8f);
        canvas.DrawCircle(centre, 18.2f, outline);
        sink.Save("trophy/coin", sprite);
    }

    private static void DrawStar(SKCanvas canvas, SKPoint centre, SKColor light, SKColor deep)
    {
        var at = new SKPoint(centre.X, centre.Y + 0.6f);
        // One path is drawn three times: dark and shifted down right, light and shifted up left,
        // then in place. The last copy covers the middle and leaves thin edges of the others,
        // which make the star look raised.
        using var star = Shapes.Star(at, 5, 9.6f, 4.2f);
        using (var shadow = Paints.Fill(ColorMix.Fade(deep, 0.9f)))
        {
            canvas.Save();
            canvas.Translate(0.7f, 0.9f);
            canvas.DrawPath(star, shadow);
            canvas.Restore();
        }
        using (var highlight = Paints.Fill(light))
        {
            canvas.Save();
            canvas.Translate(-0.5f, -0.6f);
            canvas.DrawPath(star, highlight);
            canvas.Restore();
        }
        using var fill = Paints.Linear(new SKPoint(at.X, at.Y - 9), new SKPoint(at.X, at.Y + 8),
            [ColorMix.Lighten(Palette.Gold, 0.3f), ColorMix.Darken(Palette.Gold, 0.05f)]);
        canvas.DrawPath(star, fill);
    }

    private static void DrawShine(SKCanvas canvas, SKPoint centre)
    {
        canvas.Save();
        using var face = new SKPath();
        face.AddCircle(centre.X, centre.Y, 18.2f);
        // The bands reach 25 units either side of the centre, beyond the radius of 18.2, so the
        // clip trims them to the coin. Restore lifts both clip and rotation before the twinkle is
        // drawn.
        canvas.ClipPath(face, SKClipOperation.Intersect, true);
        canvas.RotateDegrees(-35, centre.X, centre.Y);
        using (var band = Paints.Fill(ColorMix.Fade(SKColors.White, 0.32f)))
        {
            canvas.DrawRect(new SKRect(centre.X - 25, centre.Y - 13, centre.X + 25, centre.Y - 8.5f), band);
            canvas.DrawRect(new SKRect(centre.X - 25, centre.Y - 7, centre.X + 25, centre.Y - 5.8f), band);
        }
        canvas.Restore();
        using var twinkle = Shapes.Sparkle(new SKPoint(29.5f, 8.5f), 4.5f);
        using var white = Paints.Fill(SKColors.White);
        canvas.DrawPath(twinkle, white);
    }
}
