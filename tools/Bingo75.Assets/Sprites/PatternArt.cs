/*
 * Draws one small picture per bingo pattern, numbered from 1 to PatternTable.Count. Run asks Draw
 * for each picture, saves it and disposes it. Draw paints the card, then looks up each of the 25
 * cells in PatternTable and leaves it to DrawCell to paint it pale or lit. Cell size and position
 * both follow from the constants for size, margin and gap.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// Pattern pictures br1..br13: a 5 x 5 mini card with the pattern's cells lit.
public static class PatternArt
{
    public const float Size = 56;
    private const float Margin = 4.2f;
    private const float Gap = 1.4f;
    /// <summary>
    /// Two margins and four gaps come off the width and five cells share the rest: (56 - 8.4 - 5.6)
    /// / 5 = 8.4.
    /// </summary>
    private const float Cell = ((Size - (2 * Margin)) - (4 * Gap)) / 5;

    /// <summary>
    /// Column comes before row, both from 0. Cells repeat every 9.8 units, so (0, 0) is centred at
    /// 8.4 and (2, 2) at 28, the middle of the picture.
    /// </summary>
    public static SKPoint CellCentre(int c, int r) =>
        new(Margin + (c * (Cell + Gap)) + (Cell / 2), Margin + (r * (Cell + Gap)) + (Cell / 2));

    public static void Run(SpriteSink sink)
    {
        for (var id = 1; id <= PatternTable.Count; id++)
        {
            using var sprite = Draw(id);
            sink.Save($"paterns/br{id}", sprite);
        }
    }

    /// <summary>
    /// The sprite is returned open, and the caller has to dispose it.
    /// </summary>
    private static SpriteCanvas Draw(int id)
    {
        var sprite = new SpriteCanvas(Size, Size);
        var canvas = sprite.Canvas;
        // The card leaves 1.4 units below and 0.6 above, giving the shadow more room at the
        // bottom.
        using var card = Shapes.Rounded(1, 0.6f, Size - 1, Size - 1.4f, 7);
        Effects.DropShadow(canvas, card, 0.8f, 0.6f, ColorMix.Fade(Palette.Ink, 0.4f));
        using (var white = Paints.Vertical(0, Size, [SKColors.White, SKColor.Parse("F3F4FA")]))
        {
            canvas.DrawRoundRect(card, white);
        }
        using (var edge = Paints.Stroke(SKColor.Parse("CBD0E4"), 0.6f))
        {
            canvas.DrawRoundRect(card, edge);
        }
        for (var r = 0; r < 5; r++)
        {
            for (var c = 0; c < 5; c++)
            {
                DrawCell(canvas, CellCentre(c, r), PatternTable.IsLit(id, c, r));
            }
        }
        return sprite;
    }

    private static void DrawCell(SKCanvas canvas, SKPoint centre, bool lit)
    {
        var half = Cell / 2;
        using var cell = Shapes.Rounded(centre.X - half, centre.Y - half, centre.X + half, centre.Y + half, 2.2f);
        if (!lit)
        {
            using var pale = Paints.Fill(Palette.PaleCell);
            canvas.DrawRoundRect(cell, pale);
            return;
        }
        // The glow is the cell's own shape blurred, so it must lie under the pink fill, with its
        // soft edge showing around it.
        using (var glow = Paints.Blurred(ColorMix.Fade(Palette.HotPink, 0.55f), 0.9f))
        {
            canvas.DrawRoundRect(cell, glow);
        }
        using (var pink = Paints.Vertical(centre.Y - half, centre.Y + half,
            [ColorMix.Lighten(Palette.HotPink, 0.25f), Palette.HotPink, ColorMix.Darken(Palette.HotPink, 0.12f)]))
        {
            canvas.DrawRoundRect(cell, pink);
        }
        // The star's size follows the cell: with a half of 4.2 its points reach about 2.6 units,
        // well inside the pink.
        using var star = Shapes.Star(centre, 5, half * 0.62f, half * 0.27f);
        using var gold = Paints.Fill(ColorMix.Lighten(Palette.Gold, 0.35f));
        canvas.DrawPath(star, gold);
    }
}
