/*
 * Paints the island map's water from back to front: gradient and glow, ripples, the route, the
 * compass and boat, and last the shading from Scenery.Sides over all of them. The route comes from
 * IslandLayout, so moving a centre there moves the dotted line as well. Positions are fixed for a
 * 1280 x 720 canvas. Only the ripples draw on the random numbers, so a given seed repeats the same
 * sea.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Islands;

// islands/sea: the island map's water at frame size, with the dotted route the islands stand on,
// little waves, a compass and a boat.
public static class SeaArt
{
    public static void Draw(SKCanvas canvas, Random random)
    {
        Maps.Scenery.Sky(canvas, [SKColor.Parse("3FD0E0"), SKColor.Parse("1C9CC8"), SKColor.Parse("155FA8")], [0, 0.5f, 1]);
        Maps.Scenery.Glow(canvas, new SKPoint(640, 360), 700, SKColor.Parse("7FF3E4"), 0.3f);
        using (var wave = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.35f), 3))
        {
            for (var i = 0; i < 40; i++)
            {
                var at = new SKPoint(random.NextSingle() * 1280, random.NextSingle() * 720);
                using var ripple = new SKPath();
                ripple.MoveTo(at.X - 14, at.Y);
                // The first curve bends up and the second down, giving an S-shaped ripple 28 wide.
                // A control point 5 away pulls the line only half as far, 2.5.
                ripple.QuadTo(at.X - 7, at.Y - 5, at.X, at.Y);
                ripple.QuadTo(at.X + 7, at.Y + 5, at.X + 14, at.Y);
                canvas.DrawPath(ripple, wave);
            }
        }
        using var route = IslandLayout.Route();
        using (var shade = Paints.Stroke(ColorMix.Fade(SKColor.Parse("0B4A7A"), 0.35f), 16))
        {
            // The shade is the same path moved down 4 and stroked 16 wide against the 12 of the
            // dots. Restore takes the shift off again, or the dots and everything after them would
            // move too.
            canvas.Save();
            canvas.Translate(0, 4);
            canvas.DrawPath(route, shade);
            canvas.Restore();
        }
        using (var dots = Paints.Stroke(SKColor.Parse("FFF3D0"), 12))
        {
            // With round caps, a dash of 0.1 shows as a dot as wide as the stroke, 12. The pattern
            // repeats every 26.1, which leaves about 14 clear between dots.
            dots.PathEffect = SKPathEffect.CreateDash([0.1f, 26], 0);
            canvas.DrawPath(route, dots);
        }
        Compass(canvas, new SKPoint(1180, 620));
        Boat(canvas, new SKPoint(640, 560));
        Maps.Scenery.Sides(canvas, 0.2f);
    }

    private static void Compass(SKCanvas canvas, SKPoint centre)
    {
        using var ring = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.7f), 3);
        canvas.DrawCircle(centre, 44, ring);
        using var needle = Shapes.Star(centre, 4, 52, 10);
        using var fill = Paints.Fill(ColorMix.Fade(SKColors.White, 0.8f));
        canvas.DrawPath(needle, fill);
        using var north = new SKPath();
        // The red half lies over the star, so it must come second. Its tip is 52 above the centre,
        // the same length as is passed to Star; change both together.
        north.AddPoly([new(centre.X, centre.Y - 52), new(centre.X + 10, centre.Y), new(centre.X - 10, centre.Y)], true);
        using var red = Paints.Fill(Palette.ColumnI);
        canvas.DrawPath(north, red);
    }

    private static void Boat(SKCanvas canvas, SKPoint at)
    {
        using var hull = new SKPath();
        // The given point is the middle of the hull's top edge, and mast, sail, flag and foam are
        // all measured from it. The hull narrows from 80 to 56 over a depth of 18.
        hull.AddPoly([new(at.X - 40, at.Y), new(at.X + 40, at.Y), new(at.X + 28, at.Y + 18), new(at.X - 28, at.Y + 18)], true);
        using var wood = Paints.Fill(SKColor.Parse("A0522D"));
        canvas.DrawPath(hull, wood);
        using var mast = Paints.Stroke(SKColor.Parse("6B3A1E"), 4);
        canvas.DrawLine(at.X, at.Y, at.X, at.Y - 64, mast);
        using var sail = new SKPath();
        // The sail starts 4 right of the mast's centre line; as the mast is 4 wide, a gap of 2
        // stays open between them.
        sail.AddPoly([new(at.X + 4, at.Y - 60), new(at.X + 40, at.Y - 8), new(at.X + 4, at.Y - 8)], true);
        using var white = Paints.Fill(SKColors.White);
        canvas.DrawPath(sail, white);
        using var flag = new SKPath();
        flag.AddPoly([new(at.X, at.Y - 64), new(at.X - 20, at.Y - 58), new(at.X, at.Y - 52)], true);
        using var pink = Paints.Fill(Palette.HotPink);
        canvas.DrawPath(flag, pink);
        using var foam = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.6f), 3);
        canvas.DrawLine(at.X - 56, at.Y + 20, at.X + 50, at.Y + 20, foam);
    }
}
