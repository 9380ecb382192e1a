using SkiaSharp;

namespace Bingo75.Assets.Sprites.Islands;

// Where the six islands sit on the 1280 x 720 sea, first to last; the path on the sea runs through
// these points, so the menu places each island picture (and its button) centred on its point.
public static class IslandLayout
{
    public static readonly SKPoint[] Centres =
    [
        new(190, 540), new(450, 430), new(330, 200), new(660, 170), new(880, 380), new(1110, 210),
    ];

    // A smooth curve through every centre (Catmull-Rom turned into cubic pieces).
    public static SKPath Route()
    {
        var path = new SKPath();
        path.MoveTo(Centres[0]);
        for (var i = 0; i < Centres.Length - 1; i++)
        {
            var p0 = Centres[Math.Max(i - 1, 0)];
            var p1 = Centres[i];
            var p2 = Centres[i + 1];
            var p3 = Centres[Math.Min(i + 2, Centres.Length - 1)];
            path.CubicTo(
                p1.X + ((p2.X - p0.X) / 6), p1.Y + ((p2.Y - p0.Y) / 6),
                p2.X - ((p3.X - p1.X) / 6), p2.Y - ((p3.Y - p1.Y) / 6),
                p2.X, p2.Y);
        }
        return path;
    }
}
