/*
 * Layers the candy landscape from back to front: sky, clouds, two far hills, the lollipops and
 * canes, a near hill, then sprinkles and side shading. The sweets stand between the hills in the
 * drawing order, so the near hill can cover their feet. Clouds and sprinkles take their variation
 * from the shared Random in sequence; the sweets have fixed places.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Maps;

// Pastel hills of candy, lollipops and striped canes under a cotton-candy sky.
public static class CandyLandScene
{
    public static void Draw(SKCanvas canvas, Random random)
    {
        Scenery.Sky(canvas, [SKColor.Parse("FF9ACB"), SKColor.Parse("FFC8E4"), SKColor.Parse("FFE9C7")], [0, 0.55f, 1]);
        for (var i = 0; i < 6; i++)
        {
            // Clouds are set 230 apart with up to 60 of drift, so neighbours stay between 170 and
            // 290 apart and keep their order from left to right.
            Props.Cloud(canvas, new SKPoint(80 + (i * 230) + (random.NextSingle() * 60), 80 + (random.NextSingle() * 160)), 36 + (random.NextSingle() * 30), ColorMix.Fade(SKColors.White, 0.75f));
        }
        Scenery.Rolling(canvas, 470, SKColor.Parse("C9A0FF"), (40, 180, 0.3f), (12, 70, 1));
        Scenery.Rolling(canvas, 540, SKColor.Parse("7FE3C9"), (34, 150, 2.1f), (10, 60, 0.4f));
        // Centre plus stick comes to y = 620 for all three lollipops (420 + 200, 380 + 240, 470 +
        // 150), the level passed for the near hill. Keep that sum when moving one.
        Lollipop(canvas, new SKPoint(210, 420), 70, 200, Palette.HotPink);
        Lollipop(canvas, new SKPoint(1080, 380), 84, 240, SKColor.Parse("8A4DFF"));
        Lollipop(canvas, new SKPoint(880, 470), 46, 150, Palette.ColumnO);
        Cane(canvas, new SKPoint(400, 620), 190);
        Cane(canvas, new SKPoint(1200, 640), 150);
        Scenery.Rolling(canvas, 620, SKColor.Parse("FFB3D9"), (26, 130, 1.2f), (8, 45, 2.5f));
        SKColor[] sprinkles = [Palette.ColumnB, Palette.Gold, Palette.ColumnG, Palette.HotPink, SKColors.White];
        for (var i = 0; i < 70; i++)
        {
            using var paint = Paints.Fill(sprinkles[random.Next(sprinkles.Length)]);
            canvas.Save();
            canvas.Translate(random.NextSingle() * 1280, 640 + (random.NextSingle() * 80));
            // Half a turn covers every direction, because a sprinkle looks the same after 180
            // degrees.
            canvas.RotateDegrees(random.Next(180));
            canvas.DrawRoundRect(new SKRect(-6, -2, 6, 2), 2, 2, paint);
            canvas.Restore();
        }
        Scenery.Sides(canvas, 0.18f);
    }

    private static void Lollipop(SKCanvas canvas, SKPoint centre, float radius, float stick, SKColor colour)
    {
        using (var stem = Paints.Fill(SKColor.Parse("FFF6EC")))
        {
            // The stem begins at the sweet's centre, so the disc painted next hides its top and no
            // gap can show.
            canvas.DrawRoundRect(new SKRect(centre.X - 6, centre.Y, centre.X + 6, centre.Y + stick), 5, 5, stem);
        }
        using (var disc = Paints.Fill(colour))
        {
            canvas.DrawCircle(centre, radius, disc);
        }
        using var swirl = Paints.Stroke(ColorMix.Lighten(colour, 0.7f), radius * 0.16f);
        using var spiral = new SKPath();
        // The angle runs to 12.5 radians, just short of two full turns, while the distance grows
        // evenly to 0.92 of the radius. Half the stroke adds 0.08, so the swirl ends at the rim:
        // with radius 70, 64.4 + 5.6 = 70.
        for (var t = 0f; t < 12.5f; t += 0.1f)
        {
            var r = radius * 0.92f * t / 12.5f;
            var point = new SKPoint(centre.X + (MathF.Cos(t) * r), centre.Y + (MathF.Sin(t) * r));
            // The exact comparison holds because the loop starts at a literal 0; only that first
            // point opens the path.
            if (t == 0)
            {
                spiral.MoveTo(point);
            }
            else
            {
                spiral.LineTo(point);
            }
        }
        canvas.DrawPath(spiral, swirl);
        using var shine = Paints.Fill(ColorMix.Fade(SKColors.White, 0.35f));
        canvas.DrawCircle(centre.X - (radius * 0.4f), centre.Y - (radius * 0.4f), radius * 0.2f, shine);
    }

    private static void Cane(SKCanvas canvas, SKPoint root, float height)
    {
        using var path = new SKPath();
        path.MoveTo(root);
        path.LineTo(root.X, root.Y - height + 40);
        // The arc starts at the left middle of its 80 x 80 box, exactly where the straight part
        // ends, and goes over the top to the right. With height 190 and root y = 620, the shaft
        // stops at 470, the top is at 430 and the hook's end at 490.
        path.ArcTo(new SKRect(root.X, root.Y - height, root.X + 80, root.Y - height + 80), 180, 180, false);
        path.LineTo(root.X + 80, root.Y - height + 60);
        using var white = Paints.Stroke(SKColors.White, 22);
        white.StrokeCap = SKStrokeCap.Butt;
        canvas.DrawPath(path, white);
        using var red = Paints.Stroke(Palette.ColumnI, 22);
        // Flat caps keep the stripes at 16 on and 16 off. Round caps on a 22 wide stroke would add
        // 11 to each end and close the white gaps.
        red.StrokeCap = SKStrokeCap.Butt;
        red.PathEffect = SKPathEffect.CreateDash([16, 16], 0);
        canvas.DrawPath(path, red);
    }
}
