/*
 * Draws a small card for each colour in Heads and saves it under a number starting at 1. Run owns
 * the sprite, and Draw builds the card in layers: shadow, white body, coloured band, letters with
 * the cells below them, then the edge. Marks come from a random source seeded by the card's index,
 * so the cards differ from one another but repeat between runs.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Menu;

// menu/card1 to menu/card4: the card-count selector's pictures, one per card played, each a small
// bingo card headed in its own colour, so the cards shown side by side read as that many cards.
public sealed class CardPickArt(DisplayText text)
{
    public const float Width = 96;
    public const float Height = 120;

    /// <summary>
    /// The length of this array sets how many pictures are saved, and its order sets which number
    /// gets which colour.
    /// </summary>
    private static readonly SKColor[] Heads = [Palette.ColumnB, Palette.HotPink, Palette.ColumnG, Palette.ColumnO];

    public void Run(SpriteSink sink)
    {
        for (var i = 0; i < Heads.Length; i++)
        {
            using var sprite = new SpriteCanvas(Width, Height);
            Draw(sprite.Canvas, Heads[i], new Random(3200 + i));
            sink.Save($"menu/card{i + 1}", sprite);
        }
    }

    private void Draw(SKCanvas canvas, SKColor head, Random random)
    {
        using var body = Shapes.Rounded(6, 5, 90, 113, 10);
        Effects.DropShadow(canvas, body, 3, 3, ColorMix.Fade(SKColor.Parse("120838"), 0.45f));
        using (var white = Paints.Vertical(5, 113, [SKColors.White, SKColor.Parse("F2F3FA")]))
        {
            canvas.DrawRoundRect(body, white);
        }
        canvas.Save();
        // The band is a square-cornered rectangle, so the clip trims it to the body's rounded top.
        canvas.ClipRoundRect(body, SKClipOperation.Intersect, true);
        using (var band = Paints.Vertical(5, 27, [ColorMix.Lighten(head, 0.2f), head]))
        {
            canvas.DrawRect(new SKRect(6, 5, 90, 27), band);
        }
        canvas.Restore();
        for (var c = 0; c < 5; c++)
        {
            // Cells are 12 wide on a step of 15, so the columns run from x 12 to 84, leaving 6 on
            // both sides of the body.
            var x = 12 + (c * 15);
            using var letter = text.Centred(Palette.Letters[c].ToString(), 12, new SKPoint(x + 6, 16.5f));
            using var white = Paints.Fill(SKColors.White);
            canvas.DrawPath(letter, white);
            for (var r = 0; r < 5; r++)
            {
                var y = 32 + (r * 15.5f);
                // The centre is marked without drawing a random number; other cells have a one in
                // five chance. Changing the loop order or adding a draw shifts the marks that
                // follow.
                var marked = (r == 2 && c == 2) || random.Next(5) == 0;
                using var cell = Paints.Fill(marked ? ColorMix.Fade(Palette.HotPink, 0.75f) : Palette.PaleCell);
                canvas.DrawRoundRect(new SKRect(x, y, x + 12, y + 12), 3, 3, cell);
            }
        }
        using var edge = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.9f), 1.2f);
        canvas.DrawRoundRect(body, edge);
    }
}
