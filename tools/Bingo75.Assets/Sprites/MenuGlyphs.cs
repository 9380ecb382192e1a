/*
 * Draws each icon straight onto the canvas it is given; IconArt passes these methods as delegates,
 * which is why they all take the same three parameters. Solid parts use the supplied fill, while
 * strokes are made locally because their widths differ from glyph to glyph. Holes are cut by
 * putting several outlines into one even-odd path, where an area counts as filled only if an odd
 * number of outlines surround it. Chevron serves both arrows, and ToothedRim builds the cog
 * outline that Settings pierces.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// The menu's icons on the same 48 x 48 grid as the game's: settings, sound, shop and the entry panels.
public static class MenuGlyphs
{
    public static void Settings(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        using var rim = ToothedRim();
        // Even-odd turns the circle added next into the hub hole, whichever way the outlines run.
        // The copy leaves the rim itself unchanged.
        using var gear = new SKPath(rim) { FillType = SKPathFillType.EvenOdd };
        gear.AddCircle(24, 24, 6.5f);
        canvas.DrawPath(gear, fill);
    }

    /// <summary>Three bars rising from a baseline: the player's record.</summary>
    public static void Statistics(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        // The bars share the bottom edge y 38 and stand 12, 21 and 29 high, with a gap of 2 above
        // the baseline.
        canvas.DrawRoundRect(new SKRect(8, 26, 16, 38), 2, 2, fill);
        canvas.DrawRoundRect(new SKRect(20, 17, 28, 38), 2, 2, fill);
        canvas.DrawRoundRect(new SKRect(32, 9, 40, 38), 2, 2, fill);
        canvas.DrawRoundRect(new SKRect(5, 40, 43, 43.5f), 1.5f, 1.5f, fill);
    }

    public static void Close(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        using var thick = Paints.Stroke(SKColors.White, 6);
        canvas.DrawLine(13, 13, 35, 35, thick);
        canvas.DrawLine(35, 13, 13, 35, thick);
    }

    public static void Music(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        canvas.DrawOval(new SKRect(8, 30, 20, 40), fill);
        canvas.DrawOval(new SKRect(28, 26, 40, 36), fill);
        using var stem = Paints.Stroke(SKColors.White, 3.5f);
        // Flat caps end the stems exactly at their end points, inside the beam at the top and the
        // note heads at the bottom. The beam runs from x 16.8 to 40.2 to meet the stems' outer
        // edges, such as 18.5 - 1.75 = 16.75.
        stem.StrokeCap = SKStrokeCap.Butt;
        canvas.DrawLine(18.5f, 35, 18.5f, 11, stem);
        canvas.DrawLine(38.5f, 31, 38.5f, 7, stem);
        using var beam = new SKPath();
        beam.AddPoly([new(16.8f, 9), new(40.2f, 5), new(40.2f, 12), new(16.8f, 16)], true);
        canvas.DrawPath(beam, fill);
    }

    public static void Effects(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        using var speaker = new SKPath();
        speaker.AddPoly([new(6, 18), new(14, 18), new(24, 9), new(24, 39), new(14, 30), new(6, 30)], true);
        canvas.DrawPath(speaker, fill);
        using var arc = Paints.Stroke(SKColors.White, 3.5f);
        // A sweep of 110 degrees from -55 is symmetrical about due right. Both arcs are centred on
        // y 24, the speaker's own middle.
        canvas.DrawArc(new SKRect(20, 16, 36, 32), -55, 110, false, arc);
        canvas.DrawArc(new SKRect(19, 9, 43, 39), -55, 110, false, arc);
    }

    public static void Gift(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        // Lid and box in two halves each; the gap between them reads as the ribbon.
        canvas.DrawRoundRect(new SKRect(8, 18, 22.2f, 27), 2, 2, fill);
        canvas.DrawRoundRect(new SKRect(25.8f, 18, 40, 27), 2, 2, fill);
        canvas.DrawRoundRect(new SKRect(10.5f, 29, 22.2f, 42), 2, 2, fill);
        canvas.DrawRoundRect(new SKRect(25.8f, 29, 37.5f, 42), 2, 2, fill);
        using var bow = Paints.Stroke(SKColors.White, 3.5f);
        // With half the stroke width added, the loops reach down to 17.75, just clear of the lid
        // at 18, and overlap slightly at x 24, which joins them.
        canvas.DrawOval(new SKRect(12, 7, 23, 16), bow);
        canvas.DrawOval(new SKRect(25, 7, 36, 16), bow);
    }

    public static void Shop(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        using var cart = Paints.Stroke(SKColors.White, 4);
        using var path = new SKPath();
        path.MoveTo(4, 9);
        path.LineTo(10, 9);
        path.LineTo(15, 31);
        path.LineTo(37, 31);
        canvas.DrawPath(path, cart);
        using var basket = new SKPath();
        basket.AddPoly([new(12, 13), new(43, 13), new(39, 27), new(15, 27)], true);
        canvas.DrawPath(basket, fill);
        // The wheels' tops are at y 35 and the cart's lower rail ends at 33, which leaves a gap of
        // 2.
        canvas.DrawCircle(18, 39, 4, fill);
        canvas.DrawCircle(34, 39, 4, fill);
    }

    public static void Treasure(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        using var chest = new SKPath { FillType = SKPathFillType.EvenOdd };
        chest.AddRoundRect(new SKRect(6, 11, 42, 22), 7, 7);
        chest.AddRoundRect(new SKRect(6, 24, 42, 41), 2.5f, 2.5f);
        // The clasp inverts what it covers: it is a hole where it overlaps the lid (y 20 to 22)
        // and the box (24 to 30), but solid across the gap between them.
        chest.AddRoundRect(new SKRect(20.5f, 20, 27.5f, 30), 2, 2);
        canvas.DrawPath(chest, fill);
    }

    public static void FreePlay(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        using var ball = new SKPath { FillType = SKPathFillType.EvenOdd };
        ball.AddCircle(24, 24, 18);
        ball.AddCircle(24, 25.5f, 9);
        canvas.DrawPath(ball, fill);
        using var star = Shapes.Star(new SKPoint(24, 26), 5, 6.5f, 2.8f);
        canvas.DrawPath(star, fill);
    }

    public static void Challenges(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        using var rings = Paints.Stroke(SKColors.White, 3.6f);
        // The target sits left of and below the middle of the grid, which leaves the upper right
        // corner for the arrow.
        canvas.DrawCircle(22, 26, 16, rings);
        canvas.DrawCircle(22, 26, 8.5f, rings);
        canvas.DrawCircle(22, 26, 3, fill);
        using var arrow = Paints.Stroke(SKColors.White, 3.4f);
        canvas.DrawLine(23, 25, 40, 8, arrow);
        using var fletch = new SKPath();
        fletch.AddPoly([new(36, 4), new(44, 4), new(44, 12), new(40, 12), new(36, 8)], true);
        canvas.DrawPath(fletch, fill);
    }

    public static void Islands(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        using var island = new SKPath();
        // Half an oval, from its left end over the top to its right end; closing it gives a flat
        // base at y 40. The trunk starts at y 39, inside this mound.
        island.AddArc(new SKRect(8, 32, 40, 48), 180, 180);
        island.Close();
        canvas.DrawPath(island, fill);
        using var trunk = Paints.Stroke(SKColors.White, 3.5f);
        using var edge = Paints.Stroke(SKColors.White, 1.5f);
        using var stem = new SKPath();
        stem.MoveTo(25, 39);
        stem.QuadTo(24, 24, 29, 14);
        canvas.DrawPath(stem, trunk);
        // Each pair is a leaf tip relative to the crown at (29, 14). The two curves out and back
        // have control points 5 apart in y, which gives the leaf its thickness: (-13, 4) puts the
        // tip at (16, 18) and the controls at (22.5, 12) and (22.5, 17).
        foreach (var (dx, dy) in new[] { (-13f, 4f), (-10f, -5f), (11f, -4f), (12f, 5f) })
        {
            using var leaf = new SKPath();
            leaf.MoveTo(29, 14);
            leaf.QuadTo(29 + (dx * 0.5f), 14 + dy - 6, 29 + dx, 14 + dy);
            leaf.QuadTo(29 + (dx * 0.5f), 14 + dy - 1, 29, 14);
            leaf.Close();
            canvas.DrawPath(leaf, fill);
            canvas.DrawPath(leaf, edge);
        }
        using var wave = Paints.Stroke(SKColors.White, 2.5f);
        canvas.DrawLine(4, 44, 9, 44, wave);
        canvas.DrawLine(39, 44, 44, 44, wave);
    }

    public static void Coin(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        using var coin = new SKPath { FillType = SKPathFillType.EvenOdd };
        coin.AddCircle(24, 24, 19);
        coin.AddCircle(24, 24, 14);
        using var star = Shapes.Star(new SKPoint(24, 25), 5, 9.5f, 4.2f);
        // The star lies within both circles, so three outlines surround it and it is filled, while
        // the space around it, inside two, stays clear.
        coin.AddPath(star);
        canvas.DrawPath(coin, fill);
    }

    public static void Tick(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        using var thick = Paints.Stroke(SKColors.White, 6.5f);
        using var path = new SKPath();
        path.MoveTo(9, 25);
        path.LineTo(19.5f, 35);
        path.LineTo(39, 13);
        canvas.DrawPath(path, thick);
    }

    public static void Lock(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        using var shackle = Paints.Stroke(SKColors.White, 4.5f);
        // The half circle ends at y 17, where the straight legs take over; they run to 22, one
        // unit into the body, so no gap shows.
        canvas.DrawArc(new SKRect(14, 6, 34, 28), 180, 180, false, shackle);
        canvas.DrawLine(14, 17, 14, 22, shackle);
        canvas.DrawLine(34, 17, 34, 22, shackle);
        using var body = new SKPath { FillType = SKPathFillType.EvenOdd };
        body.AddRoundRect(new SKRect(9, 21, 39, 43), 5, 5);
        body.AddCircle(24, 30, 3.2f);
        body.AddRect(new SKRect(22.6f, 30, 25.4f, 37));
        canvas.DrawPath(body, fill);
    }

    public static void Left(SKCanvas canvas, SKPaint fill, SKPaint line) => Chevron(canvas, -1);

    public static void Right(SKCanvas canvas, SKPaint fill, SKPaint line) => Chevron(canvas, 1);

    public static void Plus(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        using var thick = Paints.Stroke(SKColors.White, 6.5f);
        canvas.DrawLine(24, 10, 24, 38, thick);
        canvas.DrawLine(10, 24, 38, 24, thick);
    }

    public static void Minus(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        using var thick = Paints.Stroke(SKColors.White, 6.5f);
        // Same width and position as the bar in Plus, so the two icons match as a pair.
        canvas.DrawLine(10, 24, 38, 24, thick);
    }

    /// <summary>
    /// The direction is 1 for right and -1 for left and mirrors the points about x 24: the tip is
    /// at x 32 or 16, the ends at 17 or 31.
    /// </summary>
    private static void Chevron(SKCanvas canvas, float direction)
    {
        using var thick = Paints.Stroke(SKColors.White, 7);
        using var path = new SKPath();
        path.MoveTo(24 - (direction * 7), 9);
        path.LineTo(24 + (direction * 8), 24);
        path.LineTo(24 - (direction * 7), 39);
        canvas.DrawPath(path, thick);
    }

    // Eight square teeth around a ring: the outline of a cog.
    private static SKPath ToothedRim()
    {
        // Starts as a solid disc, its top at y 9. Each tooth reaches down to y 14, so it overlaps
        // the disc before being turned about the centre.
        var rim = CirclePath(24, 24, 15);
        for (var i = 0; i < 8; i++)
        {
            using var tooth = new SKPath();
            tooth.AddRoundRect(new SKRect(20, 3, 28, 14), 2, 2);
            tooth.Transform(SKMatrix.CreateRotationDegrees(i * 45, 24, 24));
            // The teeth are merged, not merely added, because the even-odd fill in Settings would
            // turn each overlap into a hole. If the merge returns null, the rim stays as it was,
            // without that tooth.
            using var joined = rim.Op(tooth, SKPathOp.Union);
            if (joined != null)
            {
                rim.Dispose();
                // The merged path is disposed at the end of this pass, so the rim keeps a copy.
                // The caller owns the path finally returned and must dispose it.
                rim = new SKPath(joined);
            }
        }
        return rim;
    }

    private static SKPath CirclePath(float x, float y, float radius)
    {
        var path = new SKPath();
        path.AddCircle(x, y, radius);
        return path;
    }
}
