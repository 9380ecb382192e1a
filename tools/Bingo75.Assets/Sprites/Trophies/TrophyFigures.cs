/*
 * Paints the star, medal, crown, shield, gem and ball at fixed places in a 128 x 128 area, from
 * back to front, so the order of the drawing calls decides what covers what. Metal parts mostly go
 * through Shaded, which gives them a common finish, while ribbons, cushions and stones take the
 * style's accent colour. The returned centre and size are handed on to the emblem drawing, and a
 * size of 0 leaves the emblem out.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Trophies;

// Trophies that hold up a figure instead of a cup. Each returns where its emblem goes and how big.
public static class TrophyFigures
{
    /// <summary>
    /// The height that figures on a stem are built to meet. The stem is given a point 4 units
    /// higher, at 72, so the figure drawn afterwards overlaps it; a figure that ends above that
    /// would show a gap.
    /// </summary>
    public const float FigureFoot = 76;

    public static (SKPoint Centre, float Size) Star(SKCanvas canvas, TrophyStyle style)
    {
        var metal = style.Metal;
        var centre = new SKPoint(64, 42);
        // Wings are the only handle this figure shows. They are drawn first so that the star
        // covers their roots at 38 and 90.
        if (style.Handle == TrophyHandle.Wings)
        {
            TrophyCups.Wing(canvas, metal, new SKPoint(38, 44), -1);
            TrophyCups.Wing(canvas, metal, new SKPoint(90, 44), 1);
        }
        using var star = Shapes.Star(centre, 5, 38, 17);
        Shaded(canvas, metal, star);
        // A smaller star on the same centre, in a see-through light tone, makes the face look
        // raised.
        using var inner = Shapes.Star(centre, 5, 24, 11);
        using var innerFill = Paints.Fill(ColorMix.Fade(metal.Light, 0.6f));
        canvas.DrawPath(inner, innerFill);
        // The emblem sits 3 units below the star's own centre.
        return (new SKPoint(64, 45), 13);
    }

    public static (SKPoint Centre, float Size) Medal(SKCanvas canvas, TrophyStyle style)
    {
        var metal = style.Metal;
        var ribbon = style.Accent;
        // This strap starts at the top left and slants right, while the other mirrors it about x =
        // 64, so the two cross above the disc.
        using var left = new SKPath();
        left.MoveTo(34, 4);
        left.LineTo(54, 4);
        left.LineTo(72, 62);
        left.LineTo(56, 66);
        left.Close();
        using var right = new SKPath();
        right.MoveTo(94, 4);
        right.LineTo(74, 4);
        right.LineTo(56, 62);
        right.LineTo(72, 66);
        right.Close();
        // The right strap is painted first and darker, so it reads as lying behind the left one.
        using (var back = Paints.Fill(ColorMix.Darken(ribbon, 0.25f)))
        {
            canvas.DrawPath(right, back);
        }
        using (var front = Paints.Fill(ribbon))
        {
            canvas.DrawPath(left, front);
        }
        using (var stripe = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.7f), 2.5f))
        {
            // Follows the middle of the front strap, whose top edge runs from 34 to 54 and so
            // centres on 44.
            canvas.DrawLine(44, 6, 63, 62, stripe);
        }
        var centre = new SKPoint(64, 88);
        using var disc = new SKPath();
        // With centre 88 and radius 32 the disc spans 56 to 120, which hides the strap ends at 62
        // and 66.
        disc.AddCircle(centre.X, centre.Y, 32);
        Effects.DropShadow(canvas, disc, 2, 1.5f, ColorMix.Fade(Palette.Ink, 0.35f));
        Shaded(canvas, metal, disc);
        using var ridge = Paints.Stroke(ColorMix.Fade(metal.Edge, 0.5f), 1);
        // Dashes of 2 with gaps of 2.2 turn the thin circle into a milled ring just inside the
        // disc's edge.
        ridge.PathEffect = SKPathEffect.CreateDash([2, 2.2f], 0);
        canvas.DrawCircle(centre, 28.5f, ridge);
        using var face = Paints.Fill(ColorMix.Fade(metal.Light, 0.45f));
        canvas.DrawCircle(centre, 23, face);
        // Size 15 keeps the emblem within the pale face of radius 23.
        return (centre, 15);
    }

    public static (SKPoint Centre, float Size) Crown(SKCanvas canvas, TrophyStyle style)
    {
        var metal = style.Metal;
        // The cushion goes down first, so the crown's lower edge at 72 overlaps its top at 70 and
        // appears to rest on it.
        using (var cushion = Shapes.Rounded(26, 70, 102, 92, 11))
        {
            using var fill = Paints.Vertical(70, 92, [ColorMix.Lighten(style.Accent, 0.25f), ColorMix.Darken(style.Accent, 0.2f)]);
            canvas.DrawRoundRect(cushion, fill);
            using var seam = Paints.Stroke(ColorMix.Darken(style.Accent, 0.45f), 1.4f);
            canvas.DrawRoundRect(cushion, seam);
            using var tassel = Paints.Fill(Palette.Gold);
            canvas.DrawCircle(28, 90, 4, tassel);
            canvas.DrawCircle(100, 90, 4, tassel);
        }
        using var crown = new SKPath();
        crown.MoveTo(32, 72);
        crown.LineTo(28, 30);
        crown.LineTo(46, 46);
        crown.LineTo(64, 18);
        crown.LineTo(82, 46);
        crown.LineTo(100, 30);
        crown.LineTo(96, 72);
        crown.Close();
        Shaded(canvas, metal, crown);
        // The band spans 60 to 73, just past the crown's base at 72 and its sides, so it covers
        // that lower edge.
        using var band = Shapes.Rounded(31, 60, 97, 73, 3);
        using var bandFill = metal.Fill(band.Rect);
        canvas.DrawRoundRect(band, bandFill);
        using var outline = metal.Outline();
        canvas.DrawRoundRect(band, outline);
        using var jewel = Paints.Fill(style.Accent);
        using var jewelShine = Paints.Fill(ColorMix.Fade(SKColors.White, 0.7f));
        // These points repeat the crown's three peaks; if the crown path changes, they must change
        // with it.
        foreach (var tip in new[] { new SKPoint(28, 30), new SKPoint(64, 18), new SKPoint(100, 30) })
        {
            canvas.DrawCircle(tip, 5, jewel);
            canvas.DrawCircle(tip, 5, outline);
            // The highlight is shifted up and to the left of the jewel's centre, as if lit from
            // there.
            canvas.DrawCircle(tip.X - 1.5f, tip.Y - 1.5f, 1.5f, jewelShine);
        }
        foreach (var x in new[] { 44f, 84f })
        {
            // 66.5 is the middle of the band's height, halfway between 60 and 73.
            canvas.DrawCircle(x, 66.5f, 3.2f, jewel);
        }
        return (new SKPoint(64, 48), 11);
    }

    public static (SKPoint Centre, float Size) Shield(SKCanvas canvas, TrophyStyle style)
    {
        var metal = style.Metal;
        // As with the star, wings go behind the body, with their roots at 32 and 96 just inside
        // the shield's edges at 30 and 98.
        if (style.Handle == TrophyHandle.Wings)
        {
            TrophyCups.Wing(canvas, metal, new SKPoint(32, 34), -1);
            TrophyCups.Wing(canvas, metal, new SKPoint(96, 34), 1);
        }
        using var shield = new SKPath();
        shield.MoveTo(30, 16);
        shield.QuadTo(64, 6, 98, 16);
        shield.LineTo(98, 44);
        shield.QuadTo(98, 70, 64, 84);
        shield.QuadTo(30, 70, 30, 44);
        shield.Close();
        Shaded(canvas, metal, shield);
        // The inset repeats the shield's outline 8 units in from the sides, leaving a metal border
        // round the accent field. Changes to one outline need matching changes to the other.
        using var inset = new SKPath();
        inset.MoveTo(38, 21);
        inset.QuadTo(64, 14, 90, 21);
        inset.LineTo(90, 44);
        inset.QuadTo(90, 64, 64, 76);
        inset.QuadTo(38, 64, 38, 44);
        inset.Close();
        using var field = Paints.Vertical(14, 76, [ColorMix.Lighten(style.Accent, 0.15f), ColorMix.Darken(style.Accent, 0.2f)]);
        canvas.DrawPath(inset, field);
        using var edge = Paints.Stroke(metal.Edge, 1.2f);
        canvas.DrawPath(inset, edge);
        return (new SKPoint(64, 44), 15);
    }

    public static (SKPoint Centre, float Size) Gem(SKCanvas canvas, TrophyStyle style)
    {
        var metal = style.Metal;
        var colour = style.Accent;
        // Both prongs are stroked twice along the same lines, 5 wide and then 3, which leaves a 1
        // unit dark border. They start at the figure foot height of 76, and the gem then covers
        // part of them.
        using (var prongs = Paints.Stroke(metal.Edge, 5))
        {
            canvas.DrawLine(50, 76, 40, 58, prongs);
            canvas.DrawLine(78, 76, 88, 58, prongs);
        }
        using (var prongFace = Paints.Stroke(metal.Colour, 3))
        {
            canvas.DrawLine(50, 76, 40, 58, prongFace);
            canvas.DrawLine(78, 76, 88, 58, prongFace);
        }
        // Five corners: a flat top, the widest line at y = 40 and a point at 82. The facets below
        // reuse these corners, so they must move together.
        SKPoint[] outline = [new(44, 20), new(84, 20), new(100, 40), new(64, 82), new(28, 40)];
        using var gem = new SKPath();
        gem.AddPoly(outline, true);
        using (var fill = Paints.Linear(new SKPoint(28, 20), new SKPoint(100, 82), [ColorMix.Lighten(colour, 0.45f), colour, ColorMix.Darken(colour, 0.35f)]))
        {
            canvas.DrawPath(gem, fill);
        }
        using var facet = Paints.Fill(ColorMix.Fade(SKColors.White, 0.28f));
        using var table = new SKPath();
        table.AddPoly([new(44, 20), new(84, 20), new(76, 40), new(52, 40)], true);
        canvas.DrawPath(table, facet);
        // Darkening only the left lower facet sets it apart from the lighter ones and gives the
        // stone depth.
        using var side = new SKPath();
        side.AddPoly([new(28, 40), new(52, 40), new(64, 82)], true);
        using var dark = Paints.Fill(ColorMix.Fade(ColorMix.Darken(colour, 0.5f), 0.35f));
        canvas.DrawPath(side, dark);
        using var lines = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.55f), 1);
        canvas.DrawLine(28, 40, 100, 40, lines);
        canvas.DrawLine(52, 40, 64, 82, lines);
        canvas.DrawLine(76, 40, 64, 82, lines);
        // The edge goes last, so it covers the outer ends of the facet lines.
        using var edge = Paints.Stroke(ColorMix.Darken(colour, 0.5f), 1.6f);
        canvas.DrawPath(gem, edge);
        // The facets take the place of an emblem, so the size is 0.
        return (new SKPoint(64, 30), 0);
    }

    public static (SKPoint Centre, float Size) Ball(SKCanvas canvas, TrophyStyle style, DisplayText text)
    {
        var metal = style.Metal;
        var centre = new SKPoint(64, 40);
        // The gradient is centred up and to the left of the ball, which makes it look round. The
        // ball's far side is about 46.6 from that point, so the darkest colour, due at 44, is
        // reached just inside the edge.
        using (var body = Paints.Radial(new SKPoint(54, 28), 44, [ColorMix.Lighten(style.Accent, 0.45f), style.Accent, ColorMix.Darken(style.Accent, 0.35f)], [0, 0.5f, 1]))
        {
            canvas.DrawCircle(centre, 31, body);
        }
        using (var edge = Paints.Stroke(ColorMix.Darken(style.Accent, 0.5f), 1.4f))
        {
            canvas.DrawCircle(centre, 31, edge);
        }
        using (var disc = Paints.Fill(SKColors.White))
        {
            canvas.DrawCircle(centre.X, centre.Y + 2, 16, disc);
        }
        // The letter is centred on the same point as the white disc, 2 units below the ball's
        // centre.
        using (var letter = text.Centred(style.Letter.ToString(), 20, new SKPoint(centre.X, centre.Y + 2)))
        {
            using var ink = Paints.Fill(ColorMix.Darken(style.Accent, 0.2f));
            canvas.DrawPath(letter, ink);
        }
        using (var spot = Paints.Radial(new SKPoint(50, 24), 7, [ColorMix.Fade(SKColors.White, 0.9f), ColorMix.Fade(SKColors.White, 0)]))
        {
            canvas.DrawCircle(50, 24, 7, spot);
        }
        // The cradle is drawn after the ball, whose bottom is at 71, so it passes in front and
        // seems to hold it.
        using var cradle = new SKPath();
        cradle.MoveTo(40, 62);
        cradle.QuadTo(64, 86, 88, 62);
        cradle.LineTo(84, 70);
        cradle.QuadTo(64, 84, 44, 70);
        cradle.Close();
        Shaded(canvas, metal, cradle);
        // The ball already carries its letter, so the size of 0 stops an emblem from covering it.
        return (centre, 0);
    }

    // Fills a shape with the polished metal and outlines it.
    public static void Shaded(SKCanvas canvas, TrophyMetal metal, SKPath shape)
    {
        // Tight bounds follow the curve itself, not its control points. The shield's top control
        // point is at 6 but its edge peaks at 11, and the fill and sheen must start from 11 to
        // fit.
        var bounds = shape.TightBounds;
        using var fill = metal.Fill(bounds);
        canvas.DrawPath(shape, fill);
        canvas.Save();
        // The sheen is a plain rectangle over the upper half, fading to clear at the middle; the
        // clip cuts it to the shape.
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using var sheen = Paints.Vertical(bounds.Top, bounds.MidY, [ColorMix.Fade(SKColors.White, 0.3f), ColorMix.Fade(SKColors.White, 0)]);
        canvas.DrawRect(new SKRect(bounds.Left, bounds.Top, bounds.Right, bounds.MidY), sheen);
        canvas.Restore();
        // Drawn after Restore, because the clip would cut away the outer half of the stroke.
        using var outline = metal.Outline();
        canvas.DrawPath(shape, outline);
    }
}
