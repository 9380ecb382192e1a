/*
 * Draws single items straight onto the caller's canvas, with parts given as fractions of one size
 * or height so that an item scales as a whole. Pines, round trees and palms grow upwards from a
 * ground point, while clouds spread around a centre. Only Twinkles is random; the others give the
 * same shape for the same arguments, and scenes vary them through what they pass in. Parts are
 * painted in order, later ones hiding the joints of earlier ones.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Maps;

// Things that stand in the scenes: clouds, pines, round trees, palms and sparkles.
public static class Props
{
    /// <summary>
    /// The lobes share one path and one fill, so a translucent colour does not build up where they
    /// overlap. A size of 40 gives a cloud 104 wide and 60 tall.
    /// </summary>
    public static void Cloud(SKCanvas canvas, SKPoint centre, float size, SKColor colour)
    {
        using var path = new SKPath();
        path.AddRoundRect(new SKRect(centre.X - (size * 1.3f), centre.Y - (size * 0.35f), centre.X + (size * 1.3f), centre.Y + (size * 0.35f)), size * 0.35f, size * 0.35f);
        path.AddCircle(centre.X - (size * 0.55f), centre.Y - (size * 0.2f), size * 0.5f);
        path.AddCircle(centre.X + (size * 0.15f), centre.Y - (size * 0.45f), size * 0.7f);
        path.AddCircle(centre.X + (size * 0.8f), centre.Y - (size * 0.1f), size * 0.42f);
        using var simple = path.Simplify();
        using var paint = Paints.Fill(colour);
        // Simplify returns null when it fails; the unmerged path is then drawn instead.
        canvas.DrawPath(simple ?? path, paint);
    }

    /// <summary>
    /// A null snow leaves the tiers bare.
    /// </summary>
    public static void Pine(SKCanvas canvas, float x, float baseLine, float height, SKColor colour, SKColor? snow = null)
    {
        var width = height * 0.42f;
        using var trunk = Paints.Fill(ColorMix.Darken(colour, 0.35f));
        canvas.DrawRect(new SKRect(x - (width * 0.08f), baseLine - (height * 0.14f), x + (width * 0.08f), baseLine), trunk);
        using var paint = Paints.Fill(colour);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers start 0.24 of the height apart but are 0.42 tall, so they overlap. The last
            // ends at 0.90, covering the top of the 0.14 trunk.
            var top = baseLine - height + (tier * height * 0.24f);
            var half = width * (0.55f + (tier * 0.22f));
            using var path = new SKPath();
            path.MoveTo(x, top);
            path.LineTo(x + half, top + (height * 0.42f));
            path.LineTo(x - half, top + (height * 0.42f));
            path.Close();
            canvas.DrawPath(path, paint);
            if (snow is { } white)
            {
                using var cap = new SKPath();
                cap.MoveTo(x, top);
                // At this depth the tier's half width is 0.17 / 0.42 = 0.405 of half, so 0.42 just
                // covers its edges. The next tip starts at 0.24, clear of the cap.
                cap.LineTo(x + (half * 0.42f), top + (height * 0.17f));
                cap.QuadTo(x, top + (height * 0.12f), x - (half * 0.42f), top + (height * 0.17f));
                cap.Close();
                using var capPaint = Paints.Fill(white);
                canvas.DrawPath(cap, capPaint);
            }
        }
    }

    public static void RoundTree(SKCanvas canvas, float x, float baseLine, float height, SKColor crown, SKColor trunkColour)
    {
        using var trunk = Paints.Fill(trunkColour);
        canvas.DrawRoundRect(new SKRect(x - (height * 0.05f), baseLine - (height * 0.5f), x + (height * 0.05f), baseLine), 3, 3, trunk);
        using var paint = Paints.Fill(crown);
        var r = height * 0.3f;
        // The crown's underside is at 0.38 of the height, hiding the trunk's top at 0.5. Its three
        // circles are filled one by one, so a translucent crown would show their overlaps.
        canvas.DrawCircle(x, baseLine - (height * 0.68f), r, paint);
        canvas.DrawCircle(x - (r * 0.7f), baseLine - (height * 0.52f), r * 0.72f, paint);
        canvas.DrawCircle(x + (r * 0.7f), baseLine - (height * 0.54f), r * 0.75f, paint);
        using var light = Paints.Fill(ColorMix.Fade(SKColors.White, 0.16f));
        canvas.DrawCircle(x - (r * 0.3f), baseLine - (height * 0.78f), r * 0.45f, light);
    }

    /// <summary>
    /// Positive lean moves the crown right, negative left. A height of zero makes n zero and the
    /// frond points NaN.
    /// </summary>
    public static void Palm(SKCanvas canvas, SKPoint root, float height, float lean, SKColor trunkColour, SKColor leafColour)
    {
        var top = new SKPoint(root.X + lean, root.Y - height);
        using (var trunk = Paints.Stroke(trunkColour, height * 0.07f))
        {
            trunk.StrokeCap = SKStrokeCap.Butt;
            using var stem = new SKPath();
            stem.MoveTo(root);
            // The control point has a tenth of the lean at 0.6 of the height, so the trunk rises
            // almost straight and bends near the top.
            stem.QuadTo(root.X + (lean * 0.1f), root.Y - (height * 0.6f), top.X, top.Y);
            canvas.DrawPath(stem, trunk);
        }
        using var leaf = Paints.Fill(leafColour);
        for (var i = 0; i < 6; i++)
        {
            var angle = (-170 + (i * 32)) * MathF.PI / 180;
            var length = height * (0.5f + (0.1f * (i % 2)));
            // Angles run from -170 to -10, fanning over the top. Squashing by 0.55 and dropping by
            // 0.35 makes the outer fronds hang: at -170 the tip ends about 0.25 of its length
            // below the crown.
            var tip = new SKPoint(top.X + (MathF.Cos(angle) * length), top.Y + (MathF.Sin(angle) * length * 0.55f) + (length * 0.35f));
            var mid = new SKPoint((top.X + tip.X) / 2, ((top.Y + tip.Y) / 2) - (length * 0.28f));
            var normal = new SKPoint(-(tip.Y - top.Y), tip.X - top.X);
            var n = MathF.Sqrt((normal.X * normal.X) + (normal.Y * normal.Y));
            // Scales the normal to 0.07 of the height. A quadratic curve goes halfway to its
            // control point, so the frond is about that thick in the middle.
            var w = height * 0.07f / n;
            using var frond = new SKPath();
            frond.MoveTo(top);
            frond.QuadTo(mid.X + (normal.X * w), mid.Y + (normal.Y * w), tip.X, tip.Y);
            frond.QuadTo(mid.X - (normal.X * w), mid.Y - (normal.Y * w), top.X, top.Y);
            frond.Close();
            canvas.DrawPath(frond, leaf);
        }
        using var nut = Paints.Fill(ColorMix.Darken(trunkColour, 0.3f));
        canvas.DrawCircle(top.X - 4, top.Y + 6, height * 0.03f, nut);
        canvas.DrawCircle(top.X + 5, top.Y + 7, height * 0.03f, nut);
    }

    public static void Twinkles(SKCanvas canvas, Random random, int count, SKRect area, SKColor colour)
    {
        for (var i = 0; i < count; i++)
        {
            var centre = new SKPoint(area.Left + (random.NextSingle() * area.Width), area.Top + (random.NextSingle() * area.Height));
            // Cubing favours small dots in the range 0.8 to 3. Passing 2.2 takes a draw above
            // about 0.86, so roughly one dot in seven gets a sparkle.
            var size = 0.8f + (MathF.Pow(random.NextSingle(), 3) * 2.2f);
            using var dot = Paints.Fill(ColorMix.Fade(colour, 0.4f + (random.NextSingle() * 0.6f)));
            canvas.DrawCircle(centre, size, dot);
            if (size > 2.2f)
            {
                using var twinkle = Shapes.Sparkle(centre, size * 4);
                canvas.DrawPath(twinkle, dot);
            }
        }
    }
}
