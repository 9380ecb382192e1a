/*
 * Draws seven icon shapes straight onto the canvas it is given. The methods share one signature so
 * that IconArt can pass them as delegates, which is why some leave a parameter unused. They are
 * independent of each other and keep no state. Cut-outs rely on the even-odd rule, under which an
 * area covered by two contours of a path stays empty.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// The shapes of the icons, drawn on a 48 x 48 grid with a solid fill and a round-ended line.
public static class IconGlyphs
{
    public static void Pause(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        canvas.DrawRoundRect(new SKRect(13, 10, 21.5f, 38), 3, 3, fill);
        canvas.DrawRoundRect(new SKRect(26.5f, 10, 35, 38), 3, 3, fill);
    }

    public static void Play(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        // The corners average to (24, 24), which puts the triangle's weight at the middle of the
        // grid. Stroking it as well thickens it by half the line width.
        using var triangle = new SKPath();
        triangle.MoveTo(17, 11);
        triangle.LineTo(38, 24);
        triangle.LineTo(17, 37);
        triangle.Close();
        canvas.DrawPath(triangle, fill);
        canvas.DrawPath(triangle, line);
    }

    public static void Home(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        using var roof = new SKPath();
        roof.MoveTo(6.5f, 23.5f);
        roof.LineTo(24, 8);
        roof.LineTo(41.5f, 23.5f);
        canvas.DrawPath(roof, line);
        using var house = new SKPath { FillType = SKPathFillType.EvenOdd };
        house.MoveTo(24, 14);
        house.LineTo(36, 24.5f);
        house.LineTo(36, 38);
        // The two arcs round the lower corners with a radius of 2. Passing false joins each arc to
        // the wall instead of starting a new contour.
        house.ArcTo(new SKRect(32, 36, 36, 40), 0, 90, false);
        house.LineTo(14, 40);
        house.ArcTo(new SKRect(12, 36, 16, 40), 90, 90, false);
        house.LineTo(12, 24.5f);
        house.Close();
        // Where the door overlaps the wall, even-odd filling leaves it open.
        house.AddRoundRect(new SKRect(20.5f, 28, 27.5f, 40.5f), 2.5f, 2.5f);
        canvas.DrawPath(house, fill);
    }

    public static void Replay(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        var centre = new SKPoint(24, 25);
        const float radius = 13;
        const float start = -40;
        const float sweep = 285;
        canvas.DrawArc(new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius), start, sweep, false, line);
        // Arrow head at the end of the arc, pointing along it.
        var end = (start + sweep) * MathF.PI / 180;
        var tip = new SKPoint(centre.X + (radius * MathF.Cos(end)), centre.Y + (radius * MathF.Sin(end)));
        var along = new SKPoint(-MathF.Sin(end), MathF.Cos(end));
        var across = new SKPoint(MathF.Cos(end), MathF.Sin(end));
        using var head = new SKPath();
        // The point lies 7 beyond the arc's end and the base 2 behind it, so the head overlaps the
        // line and no gap shows.
        head.MoveTo(tip.X + (along.X * 7), tip.Y + (along.Y * 7));
        head.LineTo(tip.X - (along.X * 2) + (across.X * 7), tip.Y - (along.Y * 2) + (across.Y * 7));
        head.LineTo(tip.X - (along.X * 2) - (across.X * 7), tip.Y - (along.Y * 2) - (across.Y * 7));
        head.Close();
        using var rounded = Paints.Stroke(SKColors.White, 2);
        canvas.DrawPath(head, fill);
        canvas.DrawPath(head, rounded);
    }

    public static void Clock(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        canvas.DrawCircle(24, 25.5f, 15, line);
        canvas.DrawLine(24, 25.5f, 24, 16, line);
        canvas.DrawLine(24, 25.5f, 30.5f, 29.5f, line);
        canvas.DrawRoundRect(new SKRect(19.5f, 4.5f, 28.5f, 8.5f), 2, 2, fill);
        canvas.DrawCircle(24, 25.5f, 3, fill);
    }

    public static void Ticket(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        using var ticket = new SKPath { FillType = SKPathFillType.EvenOdd };
        ticket.AddRoundRect(new SKRect(5, 12, 43, 36), 4, 4);
        ticket.AddCircle(5, 24, 4.5f);
        ticket.AddCircle(43, 24, 4.5f);
        // Gives y = 15.5, 20.5, 25.5 and 30.5. These four dashes, like the star, lie wholly inside
        // the ticket, so they come out as holes.
        for (var y = 15.5f; y < 34; y += 5)
        {
            ticket.AddRoundRect(new SKRect(31.2f, y, 33.2f, y + 2.6f), 1, 1);
        }
        using var star = Shapes.Star(new SKPoint(18.5f, 24.5f), 5, 7, 3);
        ticket.AddPath(star);
        canvas.DrawPath(ticket, fill);
    }

    public static void Patterns(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        using var outline = Paints.Stroke(SKColors.White, 2.2f);
        for (var r = 0; r < 3; r++)
        {
            for (var c = 0; c < 3; c++)
            {
                var cell = SKRect.Create(7.5f + (c * 12), 7.5f + (r * 12), 9, 9);
                if (c == r)
                {
                    // Growing the filled cell by 1.1, half the outline's width of 2.2, makes it as
                    // large as the outlined cells, whose stroke reaches that far outside.
                    canvas.DrawRoundRect(SKRect.Inflate(cell, 1.1f, 1.1f), 3, 3, fill);
                }
                else
                {
                    canvas.DrawRoundRect(cell, 2.2f, 2.2f, outline);
                }
            }
        }
    }
}
