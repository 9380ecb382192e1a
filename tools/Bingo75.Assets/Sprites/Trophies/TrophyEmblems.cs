/*
 * Draws a sign in layers from one path: an offset shadow, a dark edge, then a pale face. Draw asks
 * Shape for an outline centred on the given point and disposes of it when finished. Size acts
 * roughly as a half-height, and the parts of a sign are fractions of it, so signs scale as a
 * whole. A size of zero or less means no sign.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Trophies;

// The raised sign on a trophy's face, in a pale tone of its metal with a dark edge.
public sealed class TrophyEmblems(DisplayText text)
{
    public void Draw(SKCanvas canvas, TrophyStyle style, SKPoint centre, float size)
    {
        if (size <= 0)
        {
            return;
        }
        using var shape = Shape(style, centre, size);
        using var shadow = Paints.Fill(ColorMix.Fade(style.Metal.Edge, 0.6f));
        // The shift applies to the shadow only; Restore brings the edge and face back to the true
        // centre.
        canvas.Save();
        canvas.Translate(0.8f, 1.2f);
        canvas.DrawPath(shape, shadow);
        canvas.Restore();
        // The font's strokes are thin at this size, so a letter is thickened with a stroke of its own fill.
        var heavy = style.Emblem == TrophyEmblem.Letter ? size * 0.22f : 0;
        // The edge is 2.2 wider than the face's own stroke, so 1.1 shows all round. A letter at
        // size 13 has a face stroke of 2.86 and an edge of 5.06.
        using var edge = Paints.Stroke(style.Metal.Edge, heavy + 2.2f);
        canvas.DrawPath(shape, edge);
        using var fill = Paints.Vertical(centre.Y - size, centre.Y + size, [SKColors.White, ColorMix.Lighten(style.Metal.Colour, 0.6f)]);
        // For signs other than letters the stroke width is 0, which leaves a plain fill.
        fill.Style = SKPaintStyle.StrokeAndFill;
        fill.StrokeWidth = heavy;
        canvas.DrawPath(shape, fill);
    }

    private SKPath Shape(TrophyStyle style, SKPoint c, float s)
    {
        switch (style.Emblem)
        {
            case TrophyEmblem.Heart:
                {
                    var heart = new SKPath();
                    // Starts at the bottom tip, rises round the left lobe to the dip at the top,
                    // then mirrors that curve down the right.
                    heart.MoveTo(c.X, c.Y + s);
                    heart.CubicTo(c.X - (s * 1.5f), c.Y, c.X - (s * 0.9f), c.Y - (s * 1.1f), c.X, c.Y - (s * 0.45f));
                    heart.CubicTo(c.X + (s * 0.9f), c.Y - (s * 1.1f), c.X + (s * 1.5f), c.Y, c.X, c.Y + s);
                    heart.Close();
                    return heart;
                }
            case TrophyEmblem.Letter:
                return text.Centred(style.Letter.ToString(), s * 2.3f, c);
            case TrophyEmblem.Bolt:
                {
                    var bolt = new SKPath();
                    // The six corners zigzag from the upper tip to the lower one and back, and the
                    // last argument closes the polygon.
                    bolt.AddPoly(
                    [
                        new(c.X + (s * 0.25f), c.Y - s), new(c.X - (s * 0.6f), c.Y + (s * 0.15f)), new(c.X - (s * 0.05f), c.Y + (s * 0.15f)),
                        new(c.X - (s * 0.3f), c.Y + s), new(c.X + (s * 0.6f), c.Y - (s * 0.2f)), new(c.X + (s * 0.05f), c.Y - (s * 0.2f)),
                    ], true);
                    return bolt;
                }
            case TrophyEmblem.Ring:
                {
                    // Even-odd filling makes nested circles alternate: solid from 0.95 to 0.6 of
                    // the size, open from 0.6 to 0.3, solid again in the middle.
                    var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
                    ring.AddCircle(c.X, c.Y, s * 0.95f);
                    ring.AddCircle(c.X, c.Y, s * 0.6f);
                    ring.AddCircle(c.X, c.Y, s * 0.3f);
                    return ring;
                }
            default:
                return Shapes.Star(c, 5, s, s * 0.45f);
        }
    }
}
