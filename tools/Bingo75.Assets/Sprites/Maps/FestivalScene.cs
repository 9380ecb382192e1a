/*
 * Composes a night fair from back to front: sky and stars, five fireworks, a dark hill, three
 * tents standing on it, then bunting, lanterns and side shading over the rest. Places and sizes
 * are fixed for a 1280 x 720 frame. The Random goes first to the stars and then to the bunting,
 * where it picks the flag colours, so the order of those two calls matters for a repeatable
 * picture.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Maps;

// A night of fireworks over a fairground, with strings of lanterns and bunting across the top.
public static class FestivalScene
{
    /// <summary>
    /// Shared by the fireworks, which take the colours in order, and the bunting, which picks at
    /// random. Reordering the list recolours both.
    /// </summary>
    private static readonly SKColor[] Colours = [Palette.HotPink, Palette.Gold, Palette.Teal, Palette.ColumnB, Palette.ColumnO, Palette.ColumnG];

    public static void Draw(SKCanvas canvas, Random random)
    {
        Scenery.Sky(canvas, [SKColor.Parse("1A0B45"), SKColor.Parse("3A1466"), SKColor.Parse("7A2FB5")], [0, 0.6f, 1]);
        Props.Twinkles(canvas, random, 60, new SKRect(0, 0, 1280, 500), SKColors.White);
        (float X, float Y, float R)[] bursts = [(260, 220, 110), (980, 180, 130), (640, 120, 80), (1150, 380, 70), (120, 420, 60)];
        for (var i = 0; i < bursts.Length; i++)
        {
            var (x, y, r) = bursts[i];
            // The remainder lets the list of bursts grow beyond the six colours without running
            // off the end.
            Firework(canvas, new SKPoint(x, y), r, Colours[i % Colours.Length]);
        }
        Scenery.Rolling(canvas, 640, SKColor.Parse("2A1670"), (8, 150, 0.4f));
        Tent(canvas, 300, 668, 170);
        Tent(canvas, 1000, 668, 210);
        Tent(canvas, 640, 664, 300);
        Bunting(canvas, random, 40, 120);
        Lanterns(canvas, 150, 160);
        Scenery.Sides(canvas, 0.25f);
    }

    private static void Firework(SKCanvas canvas, SKPoint centre, float radius, SKColor colour)
    {
        Scenery.Glow(canvas, centre, radius * 1.3f, colour, 0.35f);
        using var spark = Paints.Fill(colour);
        using var light = Paints.Fill(ColorMix.Lighten(colour, 0.6f));
        for (var i = 0; i < 16; i++)
        {
            // Sixteen directions are 22.5 degrees apart, starting to the right.
            var angle = i * MathF.Tau / 16;
            for (var step = 1; step <= 4; step++)
            {
                // The four dots sit at quarters of the radius and grow from 2.5 to 5.5; only the
                // outermost is light. For radius 110 they lie at 27.5, 55, 82.5 and 110. Dot size
                // does not follow the radius, so a small burst looks denser.
                var d = radius * step / 4;
                canvas.DrawCircle(centre.X + (MathF.Cos(angle) * d), centre.Y + (MathF.Sin(angle) * d), 1.5f + step, step == 4 ? light : spark);
            }
        }
    }

    private static void Tent(SKCanvas canvas, float x, float baseLine, float width)
    {
        var half = width / 2;
        for (var stripe = 0; stripe < 6; stripe++)
        {
            using var panel = new SKPath();
            // Six triangles share one apex, 0.62 of the width above the base line, and split the
            // base evenly. For width 300 each is 50 wide at the foot and the apex is 186 up. Even
            // stripes are red-toned and odd ones pale, so the two outer panels differ.
            panel.MoveTo(x, baseLine - (width * 0.62f));
            panel.LineTo(x - half + (stripe * width / 6), baseLine);
            panel.LineTo(x - half + ((stripe + 1) * width / 6), baseLine);
            panel.Close();
            using var paint = Paints.Fill(stripe % 2 == 0 ? Palette.ColumnI : SKColor.Parse("FFF3F3"));
            canvas.DrawPath(panel, paint);
        }
        using var flag = Paints.Fill(Palette.Gold);
        // The pole rises 40 from the apex, and the pennant fills its upper 20.
        canvas.DrawRect(new SKRect(x - 2, baseLine - (width * 0.62f) - 40, x + 2, baseLine - (width * 0.62f)), flag);
        using var pennant = new SKPath();
        pennant.MoveTo(x + 2, baseLine - (width * 0.62f) - 40);
        pennant.LineTo(x + 34, baseLine - (width * 0.62f) - 30);
        pennant.LineTo(x + 2, baseLine - (width * 0.62f) - 20);
        pennant.Close();
        canvas.DrawPath(pennant, flag);
    }

    private static void Bunting(SKCanvas canvas, Random random, float top, float sag)
    {
        using var line = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.6f), 2);
        using var rope = new SKPath();
        rope.MoveTo(0, top);
        // A curve of this kind goes only halfway to its control point, so the doubled sag makes
        // the rope dip by exactly the sag: with top 40 and sag 120 the control is at 280 and the
        // lowest point at 160.
        rope.QuadTo(640, top + (sag * 2), 1280, top);
        canvas.DrawPath(rope, line);
        for (var x = 20f; x < 1280; x += 52)
        {
            var t = x / 1280;
            // The rope's own curve solved for height, so the flags hang on the line. The control
            // point is midway across, which makes t simply x / 1280. Change the rope and this
            // formula must follow.
            var y = top + (2 * t * (1 - t) * sag * 2);
            using var flag = new SKPath();
            // A flag is 32 wide and the step 52, leaving 20 of bare rope between flags.
            flag.MoveTo(x - 16, y);
            flag.LineTo(x + 16, y);
            flag.LineTo(x, y + 34);
            flag.Close();
            using var paint = Paints.Fill(Colours[random.Next(Colours.Length)]);
            canvas.DrawPath(flag, paint);
        }
    }

    private static void Lanterns(SKCanvas canvas, float top, float sag)
    {
        for (var i = 0; i < 7; i++)
        {
            var x = 120 + (i * 173);
            var t = x / 1280;
            var y = top + 60 + (2 * t * (1 - t) * sag);
            Scenery.Glow(canvas, new SKPoint(x, y), 50, Palette.Gold, 0.5f);
            using var body = Paints.Fill(i % 2 == 0 ? SKColor.Parse("FF6B6B") : Palette.ColumnO);
            canvas.DrawOval(new SKRect(x - 20, y - 26, x + 20, y + 26), body);
            using var cap = Paints.Fill(Palette.Gold);
            // Each cap overlaps the oval's end by 2, so that it looks attached to the lantern.
            canvas.DrawRect(new SKRect(x - 10, y - 30, x + 10, y - 24), cap);
            canvas.DrawRect(new SKRect(x - 10, y + 24, x + 10, y + 30), cap);
        }
    }
}
