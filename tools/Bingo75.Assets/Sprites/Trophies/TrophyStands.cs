/*
 * Paints the lower part of a trophy onto the caller's canvas: a base in one of three forms, and
 * the stem that rises above it. The shapes are centred on x = 64, and y grows downwards, so a
 * smaller value is higher up. Base returns the y its top stands at, which is the kind of value
 * Stem takes as its bottom. Parts are painted from back to front, so the order of the draws
 * decides which edges stay visible.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Trophies;

// Bases and stems on the 128-unit trophy grid. A base returns the height its top stands at.
public static class TrophyStands
{
    /// <summary>
    /// The returned height lies slightly below the highest painted edge (100 against 99 for the
    /// plinth, 93 against 92 for the default), so whatever stands there overlaps the base and
    /// leaves no gap. Change it together with the coordinates of the top piece.
    /// </summary>
    public static float Base(SKCanvas canvas, TrophyStyle style)
    {
        var metal = style.Metal;
        using var outline = metal.Outline();
        using var standEdge = Paints.Stroke(ColorMix.Darken(style.Stand, 0.4f), 1.4f);
        switch (style.Base)
        {
            case TrophyBase.Plinth:
                {
                    using var block = Shapes.Rounded(34, 105, 94, 122, 4);
                    using var wood = Paints.Vertical(105, 122, [ColorMix.Lighten(style.Stand, 0.25f), style.Stand]);
                    canvas.DrawRoundRect(block, wood);
                    canvas.DrawRoundRect(block, standEdge);
                    using var label = Shapes.Rounded(50, 109, 78, 118, 2);
                    using var labelFill = metal.Fill(label.Rect);
                    canvas.DrawRoundRect(label, labelFill);
                    // Reaches down to 106, one unit past the block's top at 105, and is painted
                    // later to cover that edge.
                    using var plate = Shapes.Rounded(40, 99, 88, 106, 2.5f);
                    using var plateFill = metal.Fill(plate.Rect);
                    canvas.DrawRoundRect(plate, plateFill);
                    canvas.DrawRoundRect(plate, outline);
                    return 100;
                }
            case TrophyBase.Pedestal:
                {
                    using var foot = new SKPath();
                    foot.AddOval(new SKRect(30, 112, 98, 123));
                    using var footFill = Paints.Vertical(112, 123, [ColorMix.Lighten(style.Stand, 0.2f), style.Stand]);
                    canvas.DrawPath(foot, footFill);
                    canvas.DrawPath(foot, standEdge);
                    using var body = new SKPath();
                    body.MoveTo(44, 100);
                    body.LineTo(84, 100);
                    body.LineTo(90, 117);
                    body.LineTo(38, 117);
                    body.Close();
                    // Only the left and right of the area matter, because the metal bands run
                    // across the width; top and bottom can stay 0.
                    using var bodyFill = metal.Fill(new SKRect(38, 0, 90, 0));
                    canvas.DrawPath(body, bodyFill);
                    canvas.DrawPath(body, outline);
                    // Centred on y = 100, so it hides the straight upper edge of the body.
                    using var top = new SKRect(42, 96, 86, 104).ToOval();
                    using var topFill = Paints.Fill(metal.Light);
                    canvas.DrawPath(top, topFill);
                    canvas.DrawPath(top, outline);
                    return 99;
                }
            default:
                {
                    using var plate = Shapes.Rounded(32, 114, 96, 122, 3);
                    using var plateFill = Paints.Vertical(114, 122, [ColorMix.Lighten(style.Stand, 0.25f), style.Stand]);
                    canvas.DrawRoundRect(plate, plateFill);
                    canvas.DrawRoundRect(plate, standEdge);
                    using var column = Shapes.Rounded(50, 97, 78, 115, 1.5f);
                    using var columnFill = metal.Fill(column.Rect);
                    canvas.DrawRoundRect(column, columnFill);
                    using var flute = Paints.Stroke(ColorMix.Fade(metal.Edge, 0.6f), 1.2f);
                    // Gives four grooves, at 56, 61.5, 67 and 72.5; the next, 78, would fall on
                    // the column's right edge.
                    for (var x = 56f; x < 76; x += 5.5f)
                    {
                        canvas.DrawLine(x, 100, x, 112, flute);
                    }
                    canvas.DrawRoundRect(column, outline);
                    using var cap = Shapes.Rounded(44, 92, 84, 98, 2.5f);
                    using var capFill = metal.Fill(cap.Rect);
                    canvas.DrawRoundRect(cap, capFill);
                    canvas.DrawRoundRect(cap, outline);
                    return 93;
                }
        }
    }

    // A waisted stem with a knob, from the base up to the bottom of the cup or figure.
    public static void Stem(SKCanvas canvas, TrophyMetal metal, float top, float bottom)
    {
        using var stem = new SKPath();
        var mid = (top + bottom) / 2;
        stem.MoveTo(58, top);
        stem.LineTo(70, top);
        // The control points pull both sides inwards: the stem is 12 wide at the top, 10 at mid
        // height and 20 at the bottom.
        stem.QuadTo(66, mid, 74, bottom);
        stem.LineTo(54, bottom);
        stem.QuadTo(62, mid, 58, top);
        stem.Close();
        using var fill = metal.Fill(new SKRect(54, 0, 74, 0));
        canvas.DrawPath(stem, fill);
        using var outline = metal.Outline();
        canvas.DrawPath(stem, outline);
        // Always 8 units high, so a stem shorter than that would be overlapped at both ends.
        using var knob = new SKRect(54, mid - 4, 74, mid + 4).ToOval();
        using var knobFill = metal.Fill(new SKRect(54, 0, 74, 0));
        canvas.DrawPath(knob, knobFill);
        canvas.DrawPath(knob, outline);
    }
}
