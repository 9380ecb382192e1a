using SkiaSharp;

namespace Bingo75.Assets.Sprites.Trophies;

// An ellipse as a path, so it can be filled, stroked and clipped like the other parts.
public static class RectOval
{
    public static SKPath ToOval(this SKRect area)
    {
        var path = new SKPath();
        path.AddOval(area);
        return path;
    }
}
