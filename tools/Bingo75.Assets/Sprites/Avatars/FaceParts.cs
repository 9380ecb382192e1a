/*
 * Paints the face layers that HeadArt stacks between the back hair and the front hair. Outline
 * builds the head path, and Face fills and then strokes that same path. The other methods place
 * their features at fixed coordinates whatever the face shape, so a new outline must still leave
 * room for eyes around y 61 to 73 and a mouth reaching y 100. No drawing state is kept between
 * calls, so the order of calls alone decides what covers what.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Avatars;

// The face itself on the 128-unit head grid: its outline, ears, eyes, nose, mouth, cheeks and beard.
public static class FaceParts
{
    public static readonly SKColor Ink = SKColor.Parse("2B1A33");

    /// <summary>
    /// Returns a new path that the caller must dispose. Round, like a value outside the enum, takes
    /// the default oval of 68 by 70 units, while Oval is narrower and taller at 62 by 76. The
    /// shapes are centred on x = 64, the line the features are placed around.
    /// </summary>
    public static SKPath Outline(FaceShape shape)
    {
        var path = new SKPath();
        switch (shape)
        {
            case FaceShape.Oval:
                path.AddOval(new SKRect(33, 28, 95, 104));
                break;
            case FaceShape.Square:
                path.AddRoundRect(new SKRect(32, 32, 96, 102), 24, 26);
                break;
            default:
                path.AddOval(new SKRect(30, 32, 98, 102));
                break;
        }
        return path;
    }

    /// <summary>
    /// Expects the path Outline made for the same look. Ears and neck go down first so that the
    /// filled face hides their inner ends and they seem to come from behind it.
    /// </summary>
    public static void Face(SKCanvas canvas, AvatarLook look, SKPath face)
    {
        var shade = ColorMix.Darken(look.Skin, 0.18f);
        using (var ears = Paints.Fill(look.Skin))
        {
            canvas.DrawOval(new SKRect(24, 60, 38, 80), ears);
            canvas.DrawOval(new SKRect(90, 60, 104, 80), ears);
        }
        using (var inner = Paints.Fill(shade))
        {
            canvas.DrawOval(new SKRect(27, 64, 34, 76), inner);
            canvas.DrawOval(new SKRect(94, 64, 101, 76), inner);
        }
        using (var neck = Paints.Fill(shade))
        {
            // Starts at y 92, above the chin at y 102 or 104, so no gap shows once the face covers
            // its top.
            canvas.DrawRoundRect(new SKRect(52, 92, 76, 116), 8, 8, neck);
        }
        // The gradient centre lies up and left of the head's middle, which puts the light there.
        // The plain skin colour is reached at 0.6 of the radius, about 37 units out, and darkens
        // slightly beyond.
        using (var skin = Paints.Radial(new SKPoint(56, 54), 62, [ColorMix.Lighten(look.Skin, 0.18f), look.Skin, ColorMix.Darken(look.Skin, 0.06f)], [0, 0.6f, 1]))
        {
            canvas.DrawPath(face, skin);
        }
        using var edge = Paints.Stroke(ColorMix.Darken(look.Skin, 0.35f), 1.4f);
        canvas.DrawPath(face, edge);
        if (look.Blush)
        {
            using var blush = Paints.Fill(ColorMix.Fade(SKColor.Parse("FF6F91"), 0.32f));
            canvas.DrawOval(new SKRect(36, 76, 50, 84), blush);
            canvas.DrawOval(new SKRect(78, 76, 92, 84), blush);
        }
        using var nose = Paints.Stroke(ColorMix.Darken(look.Skin, 0.3f), 2.2f);
        using var nosePath = new SKPath();
        nosePath.MoveTo(62, 71);
        nosePath.QuadTo(66, 77, 61, 79);
        canvas.DrawPath(nosePath, nose);
    }

    /// <summary>
    /// Draws both brows, then one eye per pass at x = 50 and x = 78, 14 units either side of the
    /// middle line at 64. HeadwearParts.Glasses centres its lenses on the same two values, so
    /// change them together.
    /// </summary>
    public static void Eyes(SKCanvas canvas, EyeStyle style)
    {
        using var ink = Paints.Fill(Ink);
        using var line = Paints.Stroke(Ink, 2.8f);
        using var white = Paints.Fill(SKColors.White);
        using var brow = Paints.Stroke(ColorMix.Fade(Ink, 0.85f), 2.4f);
        // Skia measures angles clockwise from the right, so a start of 200 and a sweep of 140
        // covers 200 to 340 degrees, the upper arc of the oval.
        canvas.DrawArc(new SKRect(43, 52, 57, 60), 200, 140, false, brow);
        canvas.DrawArc(new SKRect(71, 52, 85, 60), 200, 140, false, brow);
        foreach (var x in new[] { 50f, 78f })
        {
            var left = x < 64;
            switch (style)
            {
                case EyeStyle.Happy:
                    canvas.DrawArc(new SKRect(x - 6, 63, x + 6, 71), 200, 140, false, line);
                    break;
                case EyeStyle.Big:
                    canvas.DrawOval(new SKRect(x - 5.5f, 61, x + 5.5f, 73), ink);
                    canvas.DrawCircle(x - 1.8f, 64.5f, 2.2f, white);
                    canvas.DrawCircle(x + 2, 69, 1, white);
                    break;
                // Matches at x = 78 alone. At x = 50 the guard fails and the default dot is drawn,
                // which leaves that eye open.
                case EyeStyle.Wink when !left:
                    canvas.DrawArc(new SKRect(x - 6, 62, x + 6, 70), 200, 140, false, line);
                    break;
                case EyeStyle.Lidded:
                    canvas.DrawOval(new SKRect(x - 4.5f, 63, x + 4.5f, 72), ink);
                    using (var lid = Paints.Stroke(Ink, 2.4f))
                    {
                        // The lid crosses 2 units below the top of the eye and runs 1.5 units past
                        // it on both sides, so it reads as a lid and not as a stripe.
                        canvas.DrawLine(x - 6, 65, x + 6, 65, lid);
                    }
                    break;
                default:
                    canvas.DrawOval(new SKRect(x - 4, 63, x + 4, 72), ink);
                    canvas.DrawCircle(x - 1.3f, 65.3f, 1.4f, white);
                    break;
            }
        }
    }

    public static void Mouth(SKCanvas canvas, MouthStyle style)
    {
        using var line = Paints.Stroke(Ink, 2.6f);
        using var dark = Paints.Fill(SKColor.Parse("6B1E3A"));
        using var teeth = Paints.Fill(SKColors.White);
        using var tongue = Paints.Fill(SKColor.Parse("FF6F7F"));
        switch (style)
        {
            case MouthStyle.Grin:
                {
                    using var grin = new SKPath();
                    grin.MoveTo(52, 85);
                    grin.QuadTo(64, 87, 76, 85);
                    grin.QuadTo(74, 97, 64, 97);
                    grin.QuadTo(54, 97, 52, 85);
                    grin.Close();
                    canvas.DrawPath(grin, dark);
                    // The clip trims a plain rectangle of teeth to the curved mouth. It must be
                    // undone before the outline is drawn, or the outer half of the 2.6-unit stroke
                    // would be cut away.
                    canvas.Save();
                    canvas.ClipPath(grin, SKClipOperation.Intersect, true);
                    canvas.DrawRect(new SKRect(50, 84, 78, 89.5f), teeth);
                    canvas.Restore();
                    canvas.DrawPath(grin, line);
                    break;
                }
            case MouthStyle.Laugh:
                {
                    using var laugh = new SKPath();
                    laugh.MoveTo(53, 84);
                    laugh.LineTo(75, 84);
                    laugh.QuadTo(75, 100, 64, 100);
                    laugh.QuadTo(53, 100, 53, 84);
                    laugh.Close();
                    canvas.DrawPath(laugh, dark);
                    canvas.Save();
                    canvas.ClipPath(laugh, SKClipOperation.Intersect, true);
                    // The oval reaches y 104 but the mouth ends at y 100, so the clip cuts the
                    // tongue off at the lower lip.
                    canvas.DrawOval(new SKRect(56, 92, 72, 104), tongue);
                    canvas.Restore();
                    canvas.DrawPath(laugh, line);
                    break;
                }
            case MouthStyle.Small:
                canvas.DrawOval(new SKRect(60, 86, 68, 94), dark);
                break;
            case MouthStyle.Smirk:
                {
                    using var smirk = new SKPath();
                    smirk.MoveTo(54, 89);
                    smirk.QuadTo(66, 93, 75, 85);
                    canvas.DrawPath(smirk, line);
                    break;
                }
            default:
                // Covers 20 to 160 degrees, the lower arc of the oval, which curves as a smile.
                // Smile and undefined values land here.
                canvas.DrawArc(new SKRect(53, 80, 75, 92), 20, 140, false, line);
                break;
        }
    }

    public static void Freckles(SKCanvas canvas, AvatarLook look)
    {
        using var dot = Paints.Fill(ColorMix.Fade(ColorMix.Darken(look.Skin, 0.45f), 0.7f));
        // Two groups of three mirrored about x = 64: 40 pairs with 88, 44 with 84 and 47 with 81.
        foreach (var (x, y) in new[] { (40f, 77f), (44f, 80f), (47f, 76f), (81f, 76f), (84f, 80f), (88f, 77f) })
        {
            canvas.DrawCircle(x, y, 1.2f, dot);
        }
    }

    /// <summary>
    /// The moustache is drawn in both cases, and full adds the beard beneath it. Call it after
    /// Mouth, because the beard is shaped to leave the mouth showing.
    /// </summary>
    public static void Beard(SKCanvas canvas, AvatarLook look, bool full)
    {
        using var hair = Paints.Fill(look.HairColour);
        if (full)
        {
            // Even-odd filling leaves a spot empty where two outlines enclose it, so the oval
            // added last becomes a hole. The Small mouth, x 60 to 68 and y 86 to 94, shows whole
            // through it.
            using var beard = new SKPath { FillType = SKPathFillType.EvenOdd };
            beard.MoveTo(31, 70);
            beard.QuadTo(34, 106, 64, 108);
            beard.QuadTo(94, 106, 97, 70);
            beard.QuadTo(92, 84, 80, 84);
            beard.QuadTo(64, 80, 48, 84);
            beard.QuadTo(36, 84, 31, 70);
            beard.Close();
            beard.AddOval(new SKRect(54, 86, 74, 96));
            canvas.DrawPath(beard, hair);
        }
        using var moustache = new SKPath();
        moustache.MoveTo(64, 82);
        moustache.QuadTo(56, 78, 48, 85);
        moustache.QuadTo(56, 87, 64, 84.5f);
        moustache.QuadTo(72, 87, 80, 85);
        moustache.QuadTo(72, 78, 64, 82);
        moustache.Close();
        canvas.DrawPath(moustache, hair);
    }
}
