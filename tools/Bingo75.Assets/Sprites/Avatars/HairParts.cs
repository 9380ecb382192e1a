/*
 * Draws hair in two passes, Back before the face and Front after it, so that one style can both
 * hang behind the head and cover the forehead. Both passes switch on the look's hair style and
 * must be called with the same look to match. Front either draws a shape of its own and returns
 * early, or fills the cap cut out by Cap and adds a shine. Fill gives both passes the same
 * gradient, and Curls gives them the same ring of circles.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Avatars;

// Hair on the 128-unit head grid: the part behind the face (long hair, bob, tails) and the part over it.
public static class HairParts
{
    /// <summary>
    /// Styles without a case here, such as Short or Mohawk, draw nothing behind the face.
    /// </summary>
    public static void Back(SKCanvas canvas, AvatarLook look)
    {
        using var hair = Fill(look);
        switch (look.Hair)
        {
            case HairStyle.Bob:
                canvas.DrawRoundRect(new SKRect(24, 22, 104, 98), 30, 30, hair);
                break;
            case HairStyle.Long:
                canvas.DrawRoundRect(new SKRect(22, 22, 106, 128), 34, 34, hair);
                break;
            case HairStyle.Ponytail:
                {
                    using var tail = new SKPath();
                    tail.MoveTo(90, 34);
                    tail.QuadTo(124, 44, 114, 96);
                    tail.QuadTo(106, 74, 92, 60);
                    tail.Close();
                    canvas.DrawPath(tail, hair);
                    using var band = Paints.Fill(Palette.HotPink);
                    canvas.DrawCircle(96, 38, 5, band);
                    break;
                }
            case HairStyle.Curly:
                foreach (var (x, y, r) in Curls())
                {
                    canvas.DrawCircle(x, y, r, hair);
                }
                break;
            case HairStyle.Bun:
                // The bun spans y 2 to 30 and the cap drawn later starts at y 16, so its lower
                // part ends up tucked behind the hair.
                canvas.DrawCircle(64, 16, 14, hair);
                break;
        }
    }

    /// <summary>
    /// Bald, Mohawk and Curly return from the switch because they have no cap; the other styles go
    /// on to the shared code below it.
    /// </summary>
    public static void Front(SKCanvas canvas, AvatarLook look)
    {
        using var hair = Fill(look);
        using var shine = Paints.Stroke(ColorMix.Fade(ColorMix.Lighten(look.HairColour, 0.5f), 0.6f), 2.4f);
        switch (look.Hair)
        {
            case HairStyle.Bald:
                {
                    using var gleam = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.45f), 3);
                    canvas.DrawArc(new SKRect(40, 36, 70, 60), 200, 50, false, gleam);
                    return;
                }
            case HairStyle.Mohawk:
                {
                    using var crest = new SKPath();
                    crest.MoveTo(54, 44);
                    // Zigzags through five tips at x 52, 58, 64, 70 and 76, each followed by a
                    // notch at y 30. Tips stand at y 14, except the middle one, raised to y 10.
                    for (var i = 0; i < 5; i++)
                    {
                        crest.LineTo(52 + (i * 6), 14 + (i == 2 ? -4 : 0));
                        crest.LineTo(56 + (i * 6), 30);
                    }
                    crest.LineTo(76, 44);
                    crest.Close();
                    canvas.DrawPath(crest, hair);
                    return;
                }
            case HairStyle.Curly:
                {
                    // Keeps the five curls above y 46 and leaves the side ones behind the face.
                    // Each is moved down and shrunk to form a fringe: the top curl (64, 20, 16) is
                    // drawn at y 26 with radius 12.8.
                    foreach (var (x, y, r) in Curls().Where(c => c.Y < 46))
                    {
                        canvas.DrawCircle(x, y + 6, r * 0.8f, hair);
                    }
                    return;
                }
        }
        using var cap = Cap(look.Hair);
        canvas.DrawPath(cap, hair);
        canvas.Save();
        // Confines the shine to the hair. The clip has to be restored before the spikes, which
        // rise above the cap and would otherwise be cut off.
        canvas.ClipPath(cap, SKClipOperation.Intersect, true);
        canvas.DrawArc(new SKRect(38, 22, 80, 60), 200, 60, false, shine);
        canvas.Restore();
        if (look.Hair == HairStyle.Spiky)
        {
            using var spikes = new SKPath();
            spikes.MoveTo(30, 40);
            float[] tips = [26, 12, 8, 10, 16, 30];
            // Tips sit 13 units apart, from x 32 to x 97, with notches at y 30 between them. The
            // tallest is the third, at x 58 and y 8. The base overlaps the cap, so the two fills
            // join.
            for (var i = 0; i < tips.Length; i++)
            {
                spikes.LineTo(32 + (i * 13), tips[i]);
                spikes.LineTo(38 + (i * 13), 30);
            }
            spikes.LineTo(98, 42);
            spikes.Close();
            canvas.DrawPath(spikes, hair);
        }
    }

    // The hair over the top of the head, cut by a fringe that differs per style.
    private static SKPath Cap(HairStyle style)
    {
        // Intersects an oval dome with a region whose lower edge is the fringe, so a new style
        // needs just a new keep outline. The region runs out to the grid's edges, which leaves the
        // dome to set the outer contour.
        using var dome = new SKPath();
        dome.AddOval(new SKRect(27, 16, 101, 88));
        using var keep = new SKPath();
        switch (style)
        {
            case HairStyle.SidePart:
                keep.MoveTo(0, 0);
                keep.LineTo(128, 0);
                keep.LineTo(128, 62);
                keep.LineTo(96, 62);
                keep.QuadTo(70, 34, 40, 52);
                keep.LineTo(34, 66);
                keep.LineTo(0, 66);
                keep.Close();
                break;
            case HairStyle.Long:
            case HairStyle.Bob:
                keep.MoveTo(0, 0);
                keep.LineTo(128, 0);
                keep.LineTo(128, 80);
                keep.LineTo(92, 80);
                // The opening peaks at y 44 in the middle and falls to y 80 at the sides, so hair
                // frames the cheeks.
                keep.QuadTo(88, 50, 64, 44);
                keep.QuadTo(40, 50, 36, 80);
                keep.LineTo(0, 80);
                keep.Close();
                break;
            default:
                keep.MoveTo(0, 0);
                keep.LineTo(128, 0);
                keep.LineTo(128, 62);
                keep.LineTo(94, 62);
                keep.LineTo(92, 46);
                // Because a quadratic curve passes halfway to its control point, the fringe is at
                // y 42 on the middle line, not 38.
                keep.QuadTo(64, 38, 36, 46);
                keep.LineTo(34, 62);
                keep.LineTo(0, 62);
                keep.Close();
                break;
        }
        // Op gives null when it fails; the empty path then lets the caller draw no cap and still
        // dispose the result. Otherwise the caller owns the new path.
        return dome.Op(keep, SKPathOp.Intersect) ?? new SKPath();
    }

    private static (float X, float Y, float R)[] Curls() =>
    [
        (34, 40, 14), (46, 26, 15), (64, 20, 16), (82, 26, 15), (94, 40, 14), (28, 58, 11), (100, 58, 11), (30, 74, 9), (98, 74, 9),
    ];

    /// <summary>
    /// The gradient is fixed to y 10 to 110 of the grid and not to the shape being filled, so back
    /// and front hair have the same shade where they meet.
    /// </summary>
    private static SKPaint Fill(AvatarLook look) =>
        Paints.Vertical(10, 110, [ColorMix.Lighten(look.HairColour, 0.12f), ColorMix.Darken(look.HairColour, 0.12f)]);
}
