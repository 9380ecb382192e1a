/*
 * Supplies cup outlines and paints them with handles, metal, shading and rim. The caller first
 * takes the body and its measurements from Outline, draws the stem, then passes the same values to
 * Draw, which calls Handles before filling the body. The rim figures must match the path, since
 * the handles, band, sheen and opening are all placed from them. Wing is also used by the figures
 * that carry wings.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Trophies;

// The three cups: a classic cup, a tall goblet and a wide bowl, each with its handles and rim.
public static class TrophyCups
{
    // The cup's outline, its rim (left, right, height) and where its foot meets the stem.
    public static (SKPath Body, float RimLeft, float RimRight, float RimY, float Foot) Outline(TrophyShape shape)
    {
        // The path passes to the caller, who must dispose of it.
        var body = new SKPath();
        switch (shape)
        {
            case TrophyShape.Goblet:
                body.MoveTo(42, 12);
                body.LineTo(86, 12);
                body.CubicTo(88, 48, 74, 64, 68, 72);
                body.LineTo(60, 72);
                body.CubicTo(54, 64, 40, 48, 42, 12);
                body.Close();
                return (body, 42, 86, 12, 72);
            case TrophyShape.Bowl:
                body.MoveTo(24, 32);
                body.LineTo(104, 32);
                body.CubicTo(102, 58, 82, 72, 64, 72);
                body.CubicTo(46, 72, 26, 58, 24, 32);
                body.Close();
                // The curve reaches its lowest point at 72, so a foot of 71 lies just inside the
                // bowl.
                return (body, 24, 104, 32, 71);
            // Any shape other than goblet or bowl gets the classic cup here.
            default:
                body.MoveTo(34, 18);
                body.LineTo(94, 18);
                body.CubicTo(94, 52, 78, 68, 70, 71);
                body.LineTo(58, 71);
                body.CubicTo(50, 68, 34, 52, 34, 18);
                body.Close();
                return (body, 34, 94, 18, 71);
        }
    }

    public static void Draw(SKCanvas canvas, TrophyStyle style, SKPath body, float rimLeft, float rimRight, float rimY)
    {
        var metal = style.Metal;
        // Handles come first so that the body hides their inner ends.
        Handles(canvas, style, rimLeft, rimRight, rimY);
        // Only the rim's left and right are passed to the metal fill; the top and bottom are both
        // 0.
        using (var fill = metal.Fill(new SKRect(rimLeft, 0, rimRight, 0)))
        {
            canvas.DrawPath(body, fill);
        }
        canvas.Save();
        // The band below reaches 4 units past the rim on both sides, and this clip trims it to the
        // cup's tapering outline. The matching Restore must come before the rim, which rises above
        // the body.
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        using (var band = Paints.Fill(ColorMix.Fade(metal.Dark, 0.55f)))
        {
            canvas.DrawRect(new SKRect(rimLeft - 4, rimY + 6, rimRight + 4, rimY + 10), band);
        }
        using (var sheen = Paints.Fill(ColorMix.Fade(SKColors.White, 0.35f)))
        {
            // The sheen starts 24% in from the left: on the classic cup, 34 + 60 * 0.24 = 48.4.
            var x = rimLeft + ((rimRight - rimLeft) * 0.24f);
            canvas.DrawRoundRect(new SKRect(x, rimY + 12, x + 5, rimY + 40), 2.5f, 2.5f, sheen);
        }
        canvas.Restore();
        using (var outline = metal.Outline())
        {
            canvas.DrawPath(body, outline);
            // An ellipse 8 units high, centred on the body's flat top edge, makes the cup look
            // open and seen from slightly above.
            using var rim = new SKRect(rimLeft, rimY - 4, rimRight, rimY + 4).ToOval();
            using var inside = Paints.Vertical(rimY - 4, rimY + 4, [metal.Edge, metal.Dark]);
            canvas.DrawPath(rim, inside);
            using var lip = Paints.Stroke(metal.Light, 2);
            canvas.DrawPath(rim, lip);
            canvas.DrawPath(rim, outline);
        }
    }

    public static void Handles(SKCanvas canvas, TrophyStyle style, float rimLeft, float rimRight, float rimY)
    {
        var metal = style.Metal;
        using var edge = Paints.Stroke(metal.Edge, 8.4f);
        using var face = Paints.Stroke(metal.Colour, 5.2f);
        using var shine = Paints.Stroke(metal.Light, 1.6f);
        // The side is -1 for left and 1 for right, so adding a multiple of it moves outwards and
        // subtracting moves inwards. With the classic cup's right rim at 94, a loop starts at 92,
        // has its control points at 116 and ends at 86; the left mirrors this.
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side < 0 ? rimLeft : rimRight;
            using var path = new SKPath();
            switch (style.Handle)
            {
                case TrophyHandle.Loops:
                    path.MoveTo(x - (side * 2), rimY + 6);
                    path.CubicTo(x + (side * 22), rimY + 2, x + (side * 22), rimY + 36, x - (side * 8), rimY + 42);
                    break;
                case TrophyHandle.Square:
                    path.MoveTo(x - (side * 2), rimY + 6);
                    path.LineTo(x + (side * 14), rimY + 6);
                    path.LineTo(x + (side * 14), rimY + 24);
                    path.LineTo(x - (side * 6), rimY + 38);
                    break;
                case TrophyHandle.Wings:
                    Wing(canvas, metal, new SKPoint(x - (side * 2), rimY + 14), side);
                    // Wings are already painted by their own method, so the three strokes below
                    // are skipped.
                    continue;
                default:
                    continue;
            }
            // The same path is stroked three times, widest first. The 8.4 edge under the 5.2 face
            // leaves a 1.6 border on both sides, and the thin shine runs along the middle.
            canvas.DrawPath(path, edge);
            canvas.DrawPath(path, face);
            canvas.DrawPath(path, shine);
        }
    }

    // Three feathers fanning out and up from a point on the side.
    public static void Wing(SKCanvas canvas, TrophyMetal metal, SKPoint root, float side)
    {
        using var outline = metal.Outline(1.3f);
        // Feathers are drawn from the lowest and shortest to the top one, so each overlaps the one
        // before. Lengths run 18, 24, 30 and lifts -2, 7, 16, which puts the tips 12 below, 2
        // above and 16 above the root.
        for (var f = 2; f >= 0; f--)
        {
            var length = 30 - (f * 6);
            var lift = 16 - (f * 9);
            using var feather = new SKPath();
            feather.MoveTo(root.X, root.Y + (f * 5));
            feather.QuadTo(root.X + (side * length * 0.6f), root.Y - lift - 10 + (f * 5), root.X + (side * length), root.Y - lift + (f * 5));
            feather.QuadTo(root.X + (side * length * 0.55f), root.Y + 6 + (f * 5), root.X, root.Y + 9 + (f * 5));
            feather.Close();
            using var fill = Paints.Fill(f == 0 ? metal.Light : ColorMix.Blend(metal.Colour, metal.Light, 0.2f * f));
            canvas.DrawPath(feather, fill);
            canvas.DrawPath(feather, outline);
        }
    }
}
