/*
 * Draws a padlock, closed or springing open, and a round tick badge. Lock and Unlock share Padlock
 * and differ in the lift they pass. Unlock turns its frame number into a progress value that
 * drives the rays, the lift and the sparkles together, so the frames form one growing movement.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Menu;

// The shop's lock on a 96-unit grid: menu/lock (a closed padlock over a background not owned),
// menu/unlock1 to menu/unlock4 (the unlock effect: the shackle springs open inside a growing burst)
// and menu/tick (the badge on the applied background).
public static class LockPictures
{
    public const int UnlockFrames = 4;

    private static readonly SKColor Steel = SKColor.Parse("9AA5B1");

    public static void Lock(SKCanvas canvas) => Padlock(canvas, 0, Palette.Gold);

    public static void Unlock(SKCanvas canvas, int frame)
    {
        // MenuPictureArt passes frames 1 to 4, so t goes from 0.25 to 1.
        var t = frame / (float)UnlockFrames;
        var centre = new SKPoint(48, 52);
        // Glow and rays are gathered in a layer of their own and reach the canvas at Restore,
        // before the padlock is drawn over them.
        canvas.SaveLayer();
        using (var glow = Paints.Radial(centre, 46, [ColorMix.Fade(Palette.Gold, 0.9f), ColorMix.Fade(Palette.Gold, 0)]))
        {
            canvas.DrawCircle(centre, 46, glow);
        }
        const int rays = 12;
        using (var ray = Paints.Fill(ColorMix.Fade(SKColors.White, 0.75f - (t * 0.35f))))
        {
            for (var i = 0; i < rays; i++)
            {
                // Rays stand 30 degrees apart and turn 7 degrees more with each frame. The value
                // 20 + 28t grows from 27 to 48 while their opacity drops from about 0.66 to 0.4.
                using var wedge = Shapes.Ray(centre, 20 + (t * 28), (i * 360f / rays) + (frame * 7), 9);
                canvas.DrawPath(wedge, ray);
            }
        }
        canvas.Restore();
        // The lift goes from 5.25 to 12 and is never 0, so Padlock takes its open form.
        Padlock(canvas, 3 + (t * 9), Palette.Gold);
        // Seeding by frame keeps a frame's sparkles repeatable. Their count is 5, 7, 9 and 11, and
        // in frame 4 they lie 42 to 50 units from the centre.
        var random = new Random(3100 + frame);
        for (var i = 0; i < 3 + (frame * 2); i++)
        {
            var angle = random.NextSingle() * MathF.Tau;
            var distance = 22 + (t * 20) + (random.NextSingle() * 8);
            Glossy.Twinkle(canvas, new SKPoint(centre.X + (MathF.Cos(angle) * distance), centre.Y + (MathF.Sin(angle) * distance)), 3 + (random.NextSingle() * 4));
        }
    }

    public static void Tick(SKCanvas canvas)
    {
        using var shadow = Paints.Blurred(ColorMix.Fade(Palette.Ink, 0.4f), 2);
        canvas.DrawCircle(48, 50, 38, shadow);
        using var badge = new SKPath();
        badge.AddCircle(48, 48, 38);
        // No outline is asked for, since the white ring is stroked along this same circle.
        Glossy.Fill(canvas, badge, Palette.ColumnG, 0);
        using var ring = Paints.Stroke(SKColors.White, 5);
        canvas.DrawCircle(48, 48, 38, ring);
        using var check = Paints.Stroke(SKColors.White, 10);
        using var path = new SKPath();
        path.MoveTo(29, 49);
        path.LineTo(42, 62);
        path.LineTo(67, 35);
        canvas.DrawPath(path, check);
    }

    // A padlock whose shackle is lifted by the given height; 0 is locked.
    private static void Padlock(SKCanvas canvas, float lift, SKColor body)
    {
        Glossy.Ground(canvas, new SKRect(22, 84, 74, 92));
        // One path is stroked three times, wide to narrow: 12 for the dark edge, 8 for the steel
        // and 2.5 for the shine.
        using (var edge = Paints.Stroke(ColorMix.Darken(Steel, 0.45f), 12))
        using (var face = Paints.Stroke(Steel, 8))
        using (var shine = Paints.Stroke(ColorMix.Lighten(Steel, 0.6f), 2.5f))
        using (var shackle = new SKPath())
        {
            shackle.MoveTo(32, 48 - lift);
            shackle.LineTo(32, 32 - lift);
            shackle.ArcTo(new SKRect(32, 14 - lift, 64, 46 - lift), 180, 180, false);
            // Closed, the right leg runs to y 48, behind the body, whose top is at 42. Lifted, it
            // stops at 36 - lift, for example 24 at a lift of 12, leaving a gap above the body.
            shackle.LineTo(64, lift > 0 ? 36 - lift : 48);
            edge.StrokeCap = SKStrokeCap.Butt;
            face.StrokeCap = SKStrokeCap.Butt;
            canvas.DrawPath(shackle, edge);
            canvas.DrawPath(shackle, face);
            canvas.DrawPath(shackle, shine);
        }
        // The body must follow the shackle, because it hides the lower ends of the closed legs.
        Glossy.Rect(canvas, new SKRect(20, 42, 76, 86), 10, body);
        using var hole = Paints.Fill(ColorMix.Darken(body, 0.55f));
        canvas.DrawCircle(48, 59, 6, hole);
        canvas.DrawRoundRect(new SKRect(45.5f, 60, 50.5f, 74), 2, 2, hole);
    }
}
