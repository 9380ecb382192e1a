/*
 * Draws the prize wheel as four separate sprites and saves each through the sink. Run gives every
 * part its own canvas, and each Draw method centres its art on the size that Run uses, so the two
 * must change together. Segment i takes colour i and trophy i + 1, counted clockwise from the top,
 * which ties the wheel's order to the Colours array and to the trophy numbers. The disc needs the
 * injected TrophyArt, while frame, hub and pointer are static and need only a canvas.
 */
using Bingo75.Assets.Sprites.Trophies;
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Menu;

// The prize wheel in four pieces, so that only the disc turns: menu/wheel (the disc of eight segments,
// each holding a trophy, since every spin wins one), menu/wheel_frame (a gold rim of lights laid over it),
// menu/wheel_hub (the cap in the middle) and menu/wheel_pointer (the arrow at the top, tip down).
public sealed class WheelArt(TrophyArt trophies)
{
    public const float Disc = 440;
    /// <summary>
    /// The frame is 40 units wider than the disc, so with their centres together it reaches 20
    /// beyond it on every side.
    /// </summary>
    public const float Frame = 480;
    /// <summary>
    /// DrawDisc uses this as the limit for its index into Colours and for trophy numbers 1 to 8. A
    /// larger value needs more colours, or the lookup runs off the end of the array.
    /// </summary>
    public const int Segments = 8;

    /// <summary>
    /// Clockwise from the top segment; reordering these recolours the segments but leaves the
    /// trophies in place.
    /// </summary>
    private static readonly SKColor[] Colours =
    [
        Palette.ColumnB, Palette.HotPink, Palette.ColumnG, Palette.ColumnO, Palette.Violet, Palette.ColumnI, Palette.Teal, Palette.Gold,
    ];

    public void Run(SpriteSink sink)
    {
        using (var disc = new SpriteCanvas(Disc, Disc))
        {
            DrawDisc(disc.Canvas);
            sink.Save("menu/wheel", disc);
        }
        using (var frame = new SpriteCanvas(Frame, Frame))
        {
            DrawFrame(frame.Canvas);
            sink.Save("menu/wheel_frame", frame);
        }
        using (var hub = new SpriteCanvas(96, 96))
        {
            DrawHub(hub.Canvas);
            sink.Save("menu/wheel_hub", hub);
        }
        using var pointer = new SpriteCanvas(64, 88);
        DrawPointer(pointer.Canvas);
        sink.Save("menu/wheel_pointer", pointer);
    }

    public void DrawDisc(SKCanvas canvas)
    {
        var centre = new SKPoint(Disc / 2, Disc / 2);
        var radius = Disc / 2;
        var step = 360f / Segments;
        for (var i = 0; i < Segments; i++)
        {
            var colour = Colours[i];
            // Angles grow clockwise from the right, so -90 is the top. Taking off half a step of
            // 45 centres segment 0 there: it starts at -112.5, and segment 2 starts at -22.5,
            // centred on the right.
            using var wedge = Shapes.Ray(centre, radius, -90 - (step / 2) + (i * step), step);
            using var fill = Paints.Radial(centre, radius, [ColorMix.Lighten(colour, 0.35f), colour, ColorMix.Darken(colour, 0.15f)], [0.15f, 0.7f, 1]);
            canvas.DrawPath(wedge, fill);
        }
        // Seams come after all the wedges, otherwise the next wedge would cover half of the line
        // it shares with its neighbour.
        using (var seam = Paints.Stroke(SKColors.White, 4))
        {
            for (var i = 0; i < Segments; i++)
            {
                // This is the start angle of wedge i again, in radians for MathF, so the line lies
                // on the border between two segments.
                var angle = (-90 - (step / 2) + (i * step)) * MathF.PI / 180;
                canvas.DrawLine(centre, new SKPoint(centre.X + (MathF.Cos(angle) * radius), centre.Y + (MathF.Sin(angle) * radius)), seam);
            }
        }
        for (var i = 0; i < Segments; i++)
        {
            // Each trophy stands upright along its own segment, its top towards the rim.
            canvas.Save();
            // Turning about the disc's centre comes first, so the shift and scale below can be
            // written as if every trophy stood in the top segment.
            canvas.RotateDegrees(i * step, centre.X, centre.Y);
            canvas.Translate(centre.X - 60, 34);
            // The trophy is fitted to a 120 unit box whatever TrophyArt.Size is. That is why the
            // shift above goes 60, half the box, left of the centre.
            canvas.Scale(120f / TrophyArt.Size);
            trophies.Draw(canvas, TrophyStyle.Numbered(i + 1));
            canvas.Restore();
        }
        // At radius 212 this line lies just within the frame's opening of 214, so the frame laid
        // on top does not hide it.
        using var inner = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.5f), 3);
        canvas.DrawCircle(centre, radius - 8, inner);
    }

    public static void DrawFrame(SKCanvas canvas)
    {
        var centre = new SKPoint(Frame / 2, Frame / 2);
        // The outer radius is 234, leaving 6 units for the edge line and shadow. The inner one is
        // 214, so the gold overlaps the disc's radius of 220 by 6 and covers its border.
        const float outer = (Frame / 2) - 6;
        const float inner = (Disc / 2) - 6;
        // With even-odd filling the second circle becomes a hole, through which the turning disc
        // shows.
        using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
        ring.AddCircle(centre.X, centre.Y, outer);
        ring.AddCircle(centre.X, centre.Y, inner);
        Effects.DropShadow(canvas, ring, 5, 4, ColorMix.Fade(Palette.Ink, 0.5f));
        using (var gold = Paints.Linear(new SKPoint(0, 0), new SKPoint(Frame, Frame),
            [ColorMix.Lighten(Palette.Gold, 0.5f), Palette.Gold, SKColor.Parse("C98A1E"), Palette.Gold, ColorMix.Lighten(Palette.Gold, 0.3f)]))
        {
            canvas.DrawPath(ring, gold);
        }
        using (var edge = Paints.Stroke(SKColor.Parse("9C6614"), 2))
        {
            canvas.DrawCircle(centre, outer, edge);
            canvas.DrawCircle(centre, inner, edge);
        }
        // The bulbs sit 15 degrees apart at radius 224, midway across the gold. The number must
        // stay even, or two of the same colour would meet where the ring closes.
        const int bulbs = 24;
        var middle = (outer + inner) / 2;
        for (var i = 0; i < bulbs; i++)
        {
            var angle = i * MathF.Tau / bulbs;
            var at = new SKPoint(centre.X + (MathF.Cos(angle) * middle), centre.Y + (MathF.Sin(angle) * middle));
            var lit = i % 2 == 0;
            using var glow = Paints.Radial(at, 12, [ColorMix.Fade(lit ? SKColors.White : Palette.HotPink, 0.8f), ColorMix.Fade(SKColors.White, 0)]);
            canvas.DrawCircle(at, 12, glow);
            using var bulb = Paints.Radial(new SKPoint(at.X - 1.5f, at.Y - 1.5f), 7, [SKColors.White, lit ? SKColor.Parse("FFF3B0") : SKColor.Parse("FF9BD0")]);
            canvas.DrawCircle(at, 6, bulb);
        }
    }

    public static void DrawHub(SKCanvas canvas)
    {
        var centre = new SKPoint(48, 48);
        using (var shadow = Paints.Blurred(ColorMix.Fade(Palette.Ink, 0.5f), 2.5f))
        {
            canvas.DrawCircle(centre.X, centre.Y + 3, 40, shadow);
        }
        using (var rim = Paints.Linear(new SKPoint(10, 8), new SKPoint(86, 88), [ColorMix.Lighten(Palette.Gold, 0.55f), Palette.Gold, SKColor.Parse("B9801E")]))
        {
            canvas.DrawCircle(centre, 40, rim);
        }
        // A face of radius 31 on a cap of radius 40 leaves a gold rim 9 units wide.
        using (var face = Paints.Radial(new SKPoint(40, 36), 44, [ColorMix.Lighten(Palette.HotPink, 0.4f), Palette.HotPink, ColorMix.Darken(Palette.HotPink, 0.3f)]))
        {
            canvas.DrawCircle(centre, 31, face);
        }
        using (var star = Shapes.Star(new SKPoint(48, 49), 5, 19, 8.5f))
        {
            using var gold = Paints.Vertical(30, 68, [ColorMix.Lighten(Palette.Gold, 0.5f), Palette.Gold]);
            canvas.DrawPath(star, gold);
            using var edge = Paints.Stroke(SKColor.Parse("B9801E"), 1.2f);
            canvas.DrawPath(star, edge);
        }
        using var shine = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.6f), 3);
        // The arc has radius 28, inside the face, and runs from 200 to 260 degrees, which is the
        // upper left. Passing false keeps it an open line with no spokes to the centre.
        canvas.DrawArc(new SKRect(20, 20, 76, 76), 200, 60, false, shine);
    }

    public static void DrawPointer(SKCanvas canvas)
    {
        // The centre of this rectangle is (32, 30), where the gem below is placed, so move both
        // together.
        using var arrow = Shapes.Pin(new SKRect(6, 4, 58, 56), 84);
        Effects.DropShadow(canvas, arrow, 3, 2, ColorMix.Fade(Palette.Ink, 0.5f));
        using (var fill = Paints.Vertical(4, 84, [ColorMix.Lighten(Palette.HotPink, 0.35f), Palette.HotPink, ColorMix.Darken(Palette.HotPink, 0.25f)]))
        {
            canvas.DrawPath(arrow, fill);
        }
        using (var edge = Paints.Stroke(SKColors.White, 3.5f))
        {
            canvas.DrawPath(arrow, edge);
        }
        // The gradient's centre is 3 units up and left of the gem's own, which puts the bright
        // spot off centre like a reflection.
        using var gem = Paints.Radial(new SKPoint(29, 27), 14, [SKColors.White, Palette.Gold, SKColor.Parse("C98A1E")]);
        canvas.DrawCircle(32, 30, 11, gem);
        using var ring = Paints.Stroke(SKColor.Parse("B9801E"), 1.4f);
        canvas.DrawCircle(32, 30, 11, ring);
    }
}
