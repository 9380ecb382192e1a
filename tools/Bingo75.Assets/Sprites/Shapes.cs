/*
 * Builds outlines from a few measurements and draws nothing itself. Each method starts a fresh
 * path, adds its segments in order round the shape, closes it and hands it over, so the caller
 * must dispose of it. Coordinates grow rightwards and downwards, which is why upward points are
 * reached by subtracting from Y. Rounded differs in returning a round rectangle and not a path.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// Paths shared by several kinds of art.
public static class Shapes
{
    public static SKPath Star(SKPoint centre, int points, float outer, float inner, float turnDegrees = -90)
    {
        var path = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            // Even steps land on the outer tips and odd steps on the inner notches. Five points
            // give ten corners 36 degrees apart, and the default turn of -90 puts the first tip
            // straight up.
            var radius = i % 2 == 0 ? outer : inner;
            var angle = (turnDegrees * MathF.PI / 180) + (i * MathF.PI / points);
            var point = new SKPoint(centre.X + (radius * MathF.Cos(angle)), centre.Y + (radius * MathF.Sin(angle)));
            if (i == 0)
            {
                path.MoveTo(point);
            }
            else
            {
                path.LineTo(point);
            }
        }
        path.Close();
        return path;
    }

    // A four-pointed twinkle with curved, pinched sides.
    public static SKPath Sparkle(SKPoint centre, float radius, float pinch = 0.18f)
    {
        var path = new SKPath();
        // The waist is how far each curve's control point sits from the centre on both axes. A
        // smaller pinch draws the sides further in: radius 8 at 0.18 gives 1.44.
        var waist = radius * pinch;
        path.MoveTo(centre.X, centre.Y - radius);
        path.QuadTo(centre.X + waist, centre.Y - waist, centre.X + radius, centre.Y);
        path.QuadTo(centre.X + waist, centre.Y + waist, centre.X, centre.Y + radius);
        path.QuadTo(centre.X - waist, centre.Y + waist, centre.X - radius, centre.Y);
        path.QuadTo(centre.X - waist, centre.Y - waist, centre.X, centre.Y - radius);
        path.Close();
        return path;
    }

    // Thin wedges fanning out from a centre, every one of the same angular width.
    public static SKPath Ray(SKPoint centre, float length, float fromDegrees, float widthDegrees)
    {
        var path = new SKPath();
        path.MoveTo(centre);
        // Without a forced move, the arc is joined to the centre by a straight line, and closing
        // the path adds the wedge's other side.
        path.ArcTo(SKRect.Create(centre.X - length, centre.Y - length, length * 2, length * 2), fromDegrees, widthDegrees, false);
        path.Close();
        return path;
    }

    public static SKRoundRect Rounded(float left, float top, float right, float bottom, float radius) =>
        new(new SKRect(left, top, right, bottom), radius);

    // A map pin: a round head over a point, the tip at the bottom middle.
    public static SKPath Pin(SKRect head, float tipY)
    {
        var path = new SKPath();
        var r = head.Width / 2;
        var drop = tipY - head.MidY;
        path.MoveTo(head.MidX, tipY);
        path.CubicTo(head.MidX - (r * 0.45f), tipY - (drop * 0.4f), head.Left, head.MidY + (r * 0.55f), head.Left, head.MidY);
        // The half turn starts at the head's left middle, where the first curve ended, and passes
        // over the top to the right middle.
        path.ArcTo(head, 180, 180, false);
        path.CubicTo(head.Right, head.MidY + (r * 0.55f), head.MidX + (r * 0.45f), tipY - (drop * 0.4f), head.MidX, tipY);
        path.Close();
        return path;
    }
}
