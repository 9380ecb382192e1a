/*
 * Draws one tilted bingo card, with marks fixed by a formula instead of a random source. The
 * ground shadow and the twinkles lie outside the rotated section, so they stay level while the
 * card, cells and star turn together.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Menu;

// menu/classic on the 96-unit grid: a square card with its B I N G O header, a few marked cells and
// the free centre's star, standing a little tilted.
public static class ClassicPicture
{
    public static void Draw(SKCanvas canvas)
    {
        Glossy.Ground(canvas, new SKRect(12, 84, 84, 93));
        canvas.Save();
        // Turns 6 degrees clockwise about a point near the card's middle, until the last Restore.
        canvas.RotateDegrees(6, 45, 50);
        using (var card = Shapes.Rounded(12, 10, 78.5f, 89, 9))
        {
            using var shade = Paints.Blurred(ColorMix.Fade(Palette.Ink, 0.3f), 1.5f);
            canvas.Save();
            canvas.Translate(0, 2);
            canvas.DrawRoundRect(card, shade);
            canvas.Restore();
            using var white = Paints.Fill(SKColors.White);
            canvas.DrawRoundRect(card, white);
            using var edge = Paints.Stroke(SKColor.Parse("C9CEE0"), 1.5f);
            canvas.DrawRoundRect(card, edge);
        }
        const float step = 12;
        const float cell = 10.4f;
        for (var c = 0; c < 5; c++)
        {
            var left = 16 + (c * step);
            using var head = Paints.Fill(Palette.Column(c));
            canvas.DrawRoundRect(new SKRect(left, 14, left + cell, 24), 2.5f, 2.5f, head);
            for (var r = 0; r < 5; r++)
            {
                var top = 27 + (r * step);
                // Marks the diagonal except its middle, plus row 3 of column 0: five cells in
                // total. The middle stays pale here because the free square is painted over it
                // afterwards.
                var marked = (r == c && r != 2) || (r == 3 && c == 0);
                using var face = Paints.Fill(marked ? Palette.HotPink : Palette.PaleCell);
                canvas.DrawRoundRect(new SKRect(left, top, left + cell, top + cell), 2.5f, 2.5f, face);
            }
        }
        // Works out the middle cell's centre from the grid's own numbers: 16 + 24 + 5.2 = 45.2 and
        // 27 + 24 + 5.2 = 56.2. The 12-unit free square then hides the 10.4-unit cell under it.
        var centre = new SKPoint(16 + (2 * step) + (cell / 2), 27 + (2 * step) + (cell / 2));
        using (var free = Paints.Fill(Palette.HotPink))
        {
            canvas.DrawRoundRect(new SKRect(centre.X - 6, centre.Y - 6, centre.X + 6, centre.Y + 6), 3, 3, free);
        }
        using (var star = Shapes.Star(centre, 5, 4.8f, 2.1f))
        {
            using var gold = Paints.Fill(Palette.Gold);
            canvas.DrawPath(star, gold);
        }
        canvas.Restore();
        Glossy.Twinkle(canvas, new SKPoint(86, 20), 6);
        Glossy.Twinkle(canvas, new SKPoint(12, 70), 4);
    }
}
