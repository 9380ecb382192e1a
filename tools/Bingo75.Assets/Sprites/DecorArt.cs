/*
 * Paints five balloons and one sparkle, each on its own canvas, and saves them through the sink.
 * Run loops over the column colours for Balloon, which gets its outline from BalloonShape, and
 * then calls Sparkle once. All coordinates are fixed for canvases of 60 x 120 and 64 x 64, so a
 * change of size means redrawing the shapes.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// The decorations of a won round: decor/balloon1 to decor/balloon5, one glossy balloon a column
// colour on a curly string, and decor/sparkle, a burst of light that fades at its rim.
public static class DecorArt
{
    public const int Balloons = 5;

    public static void Run(SpriteSink sink)
    {
        for (var i = 0; i < Balloons; i++)
        {
            using var sprite = new SpriteCanvas(60, 120);
            Balloon(sprite.Canvas, Palette.Column(i));
            // Columns count from 0 but the sprite names from 1, so column 0 becomes
            // decor/balloon1.
            sink.Save("decor/balloon" + (i + 1), sprite);
        }
        using var sparkle = new SpriteCanvas(64, 64);
        Sparkle(sparkle.Canvas);
        sink.Save("decor/sparkle", sparkle);
    }

    private static void Balloon(SKCanvas canvas, SKColor colour)
    {
        // String, knot and body go from back to front so that each hides the end of the one
        // before: the string starts at 76 inside the knot, and the knot's tip at 72 lies under the
        // body, which ends at 74.
        using (var line = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.85f), 1.2f))
        {
            using var path = new SKPath();
            path.MoveTo(30, 76);
            path.CubicTo(24, 88, 36, 98, 29, 108);
            path.CubicTo(26, 113, 31, 116, 30, 119);
            canvas.DrawPath(path, line);
        }
        using (var knot = new SKPath())
        {
            knot.AddPoly([new(30, 72), new(26.5f, 78.5f), new(33.5f, 78.5f)], true);
            using var fill = Paints.Fill(ColorMix.Darken(colour, 0.2f));
            canvas.DrawPath(knot, fill);
        }
        var body = new SKRect(4, 4, 56, 74);
        using (var paint = Paints.Radial(new SKPoint(22, 22), 50, [ColorMix.Lighten(colour, 0.45f), colour, ColorMix.Darken(colour, 0.3f)], [0, 0.45f, 1]))
        {
            using var shape = BalloonShape(body);
            canvas.DrawPath(shape, paint);
            using var rim = Paints.Stroke(ColorMix.Darken(colour, 0.35f), 1);
            canvas.DrawPath(shape, rim);
        }
        using var shine = Paints.Fill(ColorMix.Fade(SKColors.White, 0.55f));
        canvas.Save();
        canvas.RotateDegrees(-30, 18, 22);
        canvas.DrawOval(new SKRect(12, 13, 22, 31), shine);
        canvas.Restore();
    }

    // An egg that narrows towards its knot.
    private static SKPath BalloonShape(SKRect box)
    {
        // The caller owns the path and must dispose it. The second curve mirrors the first about
        // midX. Curves stay inside their control points, so with the 4 to 56 box the right side
        // passes x = 50.25 at its halfway point, short of the box edge.
        var path = new SKPath();
        var midX = box.MidX;
        path.MoveTo(midX, box.Top);
        path.CubicTo(box.Right + 2, box.Top, box.Right, box.Bottom - 22, midX, box.Bottom);
        path.CubicTo(box.Left, box.Bottom - 22, box.Left - 2, box.Top, midX, box.Top);
        path.Close();
        return path;
    }

    private static void Sparkle(SKCanvas canvas)
    {
        var centre = new SKPoint(32, 32);
        // The last stop has no opacity at radius 30, the radius of the circle itself, so the halo
        // ends without a visible edge.
        using (var halo = Paints.Radial(centre, 30, [ColorMix.Fade(SKColors.White, 0.7f), ColorMix.Fade(Palette.Gold, 0.35f), ColorMix.Fade(Palette.Gold, 0)], [0, 0.4f, 1]))
        {
            canvas.DrawCircle(centre, 30, halo);
        }
        using (var rays = Shapes.Sparkle(centre, 30, 0.12f))
        {
            using var gold = Paints.Fill(ColorMix.Lighten(Palette.Gold, 0.35f));
            canvas.DrawPath(rays, gold);
        }
        canvas.Save();
        canvas.RotateDegrees(45, centre.X, centre.Y);
        using (var small = Shapes.Sparkle(centre, 17, 0.16f))
        {
            using var white = Paints.Fill(ColorMix.Fade(SKColors.White, 0.9f));
            canvas.DrawPath(small, white);
        }
        canvas.Restore();
        using var core = Paints.Fill(SKColors.White);
        canvas.DrawCircle(centre, 4, core);
    }
}
