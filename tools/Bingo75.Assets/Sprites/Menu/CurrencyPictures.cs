/*
 * Draws two pictures of holdings, both built from overlapping copies of one simple shape shaded by
 * Glossy. Tickets turns a notched ticket about a shared pivot, and Coins stacks flat coins from
 * the bottom up, then sets a larger one facing the viewer in front. Hole and Coin supply the
 * repeated parts.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Menu;

// What the player holds, on a 96-unit grid: menu/tickets (a fan of tickets) and menu/coins (a pile of coins).
public static class CurrencyPictures
{
    public static void Tickets(SKCanvas canvas)
    {
        Glossy.Ground(canvas, new SKRect(14, 80, 82, 90));
        (float Angle, SKColor Colour)[] fan = [(-24, Palette.ColumnB), (-8, Palette.ColumnG), (10, Palette.HotPink)];
        foreach (var (angle, colour) in fan)
        {
            canvas.Save();
            canvas.RotateDegrees(angle, 48, 80);
            // With even-odd filling, the part of a circle inside the ticket becomes a gap, but the
            // part outside would be filled. Subtracting the same circles removes those outer
            // halves and leaves clean notches.
            using var ticket = new SKPath { FillType = SKPathFillType.EvenOdd };
            ticket.AddRoundRect(new SKRect(14, 34, 82, 70), 6, 6);
            ticket.AddCircle(14, 52, 6);
            ticket.AddCircle(82, 52, 6);
            using var left = Hole(14);
            using var right = Hole(82);
            // Op gives null when it fails; the empty path then leaves that ticket without a body,
            // while its dash and star are still drawn.
            using var cut = ticket.Op(left, SKPathOp.Difference) ?? new SKPath();
            using var shape = cut.Op(right, SKPathOp.Difference) ?? new SKPath();
            Glossy.Fill(canvas, shape, colour);
            using var dash = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.8f), 1.6f);
            dash.PathEffect = SKPathEffect.CreateDash([3, 3], 0);
            canvas.DrawLine(64, 37, 64, 67, dash);
            using var star = Shapes.Star(new SKPoint(38, 52), 5, 9, 4);
            using var white = Paints.Fill(SKColors.White);
            canvas.DrawPath(star, white);
            canvas.Restore();
        }
        Glossy.Twinkle(canvas, new SKPoint(78, 22), 6);
    }

    public static void Coins(SKCanvas canvas)
    {
        Glossy.Ground(canvas, new SKRect(10, 80, 86, 90));
        var deep = SKColor.Parse("B9801E");
        for (var i = 0; i < 5; i++)
        {
            // Coins rise by 7, from y 78 to 50, so a higher coin covers the back of the one below.
            Coin(canvas, new SKPoint(30, 78 - (i * 7)), 18, deep);
        }
        for (var i = 0; i < 3; i++)
        {
            Coin(canvas, new SKPoint(64, 80 - (i * 7)), 18, deep);
        }
        using var face = new SKPath();
        face.AddCircle(54, 38, 20);
        Glossy.Fill(canvas, face, Palette.Gold, 1.8f);
        using var star = Shapes.Star(new SKPoint(54, 39), 5, 11, 5);
        using var raised = Paints.Fill(ColorMix.Lighten(Palette.Gold, 0.45f));
        canvas.DrawPath(star, raised);
        using var edge = Paints.Stroke(deep, 1.2f);
        canvas.DrawPath(star, edge);
        Glossy.Twinkle(canvas, new SKPoint(70, 22), 7);
    }

    private static void Coin(SKCanvas canvas, SKPoint centre, float radius, SKColor deep)
    {
        // The dark oval sits 3 lower than the top face, so a thin rim shows as the coin's
        // thickness.
        using var side = Paints.Fill(deep);
        canvas.DrawOval(new SKRect(centre.X - radius, centre.Y - 3, centre.X + radius, centre.Y + 7), side);
        using var top = new SKPath();
        top.AddOval(new SKRect(centre.X - radius, centre.Y - 6, centre.X + radius, centre.Y + 4));
        Glossy.Fill(canvas, top, Palette.Gold, 1.2f);
    }

    /// <summary>
    /// The caller disposes the returned path. Its height and radius must match the circles added in
    /// Tickets, or the notches leave remnants.
    /// </summary>
    private static SKPath Hole(float x)
    {
        var hole = new SKPath();
        hole.AddCircle(x, 52, 6);
        return hole;
    }
}
