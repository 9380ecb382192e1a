/*
 * Draw fills the water and its rays, lays the sand, then places weed, coral, fish and bubbles over
 * it through the helpers below. Weed and Coral grow upwards from a root point, and Fish is drawn
 * around its own centre. Sizes, places and sway are drawn from the Random in Draw, so the helpers
 * give the same shape for the same arguments. The order of those draws decides the picture.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Maps;

// Light falling through deep blue water onto coral, swaying weed, fish and rising bubbles.
public static class UnderwaterScene
{
    public static void Draw(SKCanvas canvas, Random random)
    {
        Scenery.Sky(canvas, [SKColor.Parse("2DD4BF"), SKColor.Parse("0F7BA8"), SKColor.Parse("0A2F6E")], [0, 0.45f, 1]);
        using (var beam = Paints.Fill(ColorMix.Fade(SKColors.White, 0.07f)))
        {
            for (var i = 0; i < 7; i++)
            {
                // Rays start 200 above the frame, so their common points are out of sight; the
                // last argument cycles through 4, 5 and 6.
                using var ray = Shapes.Ray(new SKPoint(300 + (i * 110), -200), 1100, 70 + (i * 4), 4 + (i % 3));
                canvas.DrawPath(ray, beam);
            }
        }
        Scenery.Rolling(canvas, 640, SKColor.Parse("E8C98E"), (14, 170, 0.5f), (6, 60, 2));
        for (var x = 20f; x < 1280; x += 70 + (random.NextSingle() * 90))
        {
            // The sand's edge is never lower than 660, so a root there does not hang above it.
            Weed(canvas, new SKPoint(x, 660), 120 + (random.NextSingle() * 160), random.NextSingle() * 6);
        }
        Coral(canvas, new SKPoint(180, 680), Palette.HotPink, 1.1f);
        Coral(canvas, new SKPoint(1090, 690), Palette.ColumnO, 1.3f);
        Coral(canvas, new SKPoint(700, 690), SKColor.Parse("A66CFF"), 0.8f);
        SKColor[] fish = [Palette.Gold, Palette.ColumnO, Palette.HotPink, SKColor.Parse("7FF3E4")];
        for (var i = 0; i < 7; i++)
        {
            // Colours repeat after four fish and the direction alternates, so the fifth has the
            // first one's colour and faces left as well.
            Fish(canvas, new SKPoint(100 + (random.NextSingle() * 1080), 120 + (random.NextSingle() * 380)), 18 + (random.NextSingle() * 22), fish[i % fish.Length], i % 2 == 0);
        }
        using var ring = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.55f), 2);
        for (var i = 0; i < 45; i++)
        {
            var at = new SKPoint(random.NextSingle() * 1280, random.NextSingle() * 640);
            // Squaring favours small bubbles in the range 3 to 15: a draw of 0.5 gives 6, so about
            // half are smaller than that.
            var r = 3 + (MathF.Pow(random.NextSingle(), 2) * 12);
            canvas.DrawCircle(at, r, ring);
        }
        Scenery.Sides(canvas, 0.25f);
    }

    private static void Weed(SKCanvas canvas, SKPoint root, float height, float phase)
    {
        using var path = new SKPath();
        path.MoveTo(root);
        for (var t = 0.1f; t <= 1; t += 0.1f)
        {
            // Sway is multiplied by t, so the root stays still and the upper stem swings more, up
            // to 7 sideways at t 0.5. The phase keeps neighbouring stems from bending alike.
            path.LineTo(root.X + (MathF.Sin((t * 6) + phase) * 14 * t), root.Y - (height * t));
        }
        using var paint = Paints.Stroke(SKColor.Parse("1F9D74"), 10);
        canvas.DrawPath(path, paint);
    }

    private static void Coral(SKCanvas canvas, SKPoint root, SKColor colour, float scale)
    {
        using var paint = Paints.Stroke(colour, 14 * scale);
        (float Angle, float Length)[] branches = [(-90, 120), (-60, 90), (-120, 95), (-40, 60), (-140, 65)];
        foreach (var (angle, length) in branches)
        {
            var a = angle * MathF.PI / 180;
            // Angles are negative because y grows downwards, so -90 is straight up. At scale 1.1
            // that branch rises 120 * 1.1 = 132.
            var tip = new SKPoint(root.X + (MathF.Cos(a) * length * scale), root.Y + (MathF.Sin(a) * length * scale));
            canvas.DrawLine(root, tip, paint);
            using var knob = Paints.Fill(ColorMix.Lighten(colour, 0.3f));
            // The knob's radius of 10 exceeds half the 14-wide stroke, so it covers the branch's
            // end at any positive scale.
            canvas.DrawCircle(tip, 10 * scale, knob);
        }
    }

    private static void Fish(SKCanvas canvas, SKPoint centre, float size, SKColor colour, bool facingLeft)
    {
        canvas.Save();
        canvas.Translate(centre);
        if (facingLeft)
        {
            // The fish is built facing right around the origin. Flipping after the move mirrors it
            // about its own centre; before the move, it would also mirror its place on the canvas.
            canvas.Scale(-1, 1);
        }
        using var body = Paints.Fill(colour);
        canvas.DrawOval(new SKRect(-size, -size * 0.55f, size, size * 0.55f), body);
        using var tail = new SKPath();
        // The tail starts at 0.8 of the size, inside the body's edge at 1, so no gap shows between
        // them.
        tail.MoveTo(-size * 0.8f, 0);
        tail.LineTo(-size * 1.6f, -size * 0.55f);
        tail.LineTo(-size * 1.6f, size * 0.55f);
        tail.Close();
        canvas.DrawPath(tail, body);
        using var eye = Paints.Fill(SKColors.White);
        canvas.DrawCircle(size * 0.5f, -size * 0.12f, size * 0.18f, eye);
        using var pupil = Paints.Fill(Palette.Ink);
        canvas.DrawCircle(size * 0.55f, -size * 0.12f, size * 0.09f, pupil);
        // Takes back the move and the flip, so the next fish and the bubbles use the canvas's own
        // coordinates.
        canvas.Restore();
    }
}
