/*
 * Sets out the desert from far to near: sky, sun, pyramids, three bands of dunes, cacti, sand
 * specks and side shading. The pyramids come before the dunes, which can therefore cover their
 * feet, while the cacti come after and stand on top. Pyramid and Cactus scale their shapes from a
 * foot point and a height, so one number resizes a whole figure. Only the specks are given the
 * Random.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Maps;

// Golden dunes under a hot sun, pyramids on the horizon and cacti in the foreground.
public static class DesertScene
{
    public static void Draw(SKCanvas canvas, Random random)
    {
        Scenery.Sky(canvas, [SKColor.Parse("F2994A"), SKColor.Parse("FFC46B"), SKColor.Parse("FFE6A8")], [0, 0.55f, 1]);
        var sun = new SKPoint(360, 200);
        Scenery.Glow(canvas, sun, 300, SKColors.White, 0.55f);
        using (var disc = Paints.Fill(SKColor.Parse("FFF7D6")))
        {
            canvas.DrawCircle(sun, 80, disc);
        }
        // The pyramids share a ground line at y = 470 and overlap: the first spans x = 710 to
        // 1050, the second 940 to 1180 and the third 680 to 840. The later ones stand in front, so
        // their order matters.
        Pyramid(canvas, new SKPoint(880, 470), 170);
        Pyramid(canvas, new SKPoint(1060, 470), 120);
        Pyramid(canvas, new SKPoint(760, 470), 80);
        Scenery.Rolling(canvas, 480, SKColor.Parse("E9A85C"), (22, 240, 0.2f), (9, 90, 1.4f));
        Scenery.Rolling(canvas, 560, SKColor.Parse("D98B45"), (30, 200, 2.3f), (8, 70, 0.6f));
        Scenery.Rolling(canvas, 650, SKColor.Parse("C2702F"), (24, 180, 4.1f));
        Cactus(canvas, new SKPoint(170, 660), 180);
        Cactus(canvas, new SKPoint(1150, 690), 130);
        // The smallest cactus has the highest foot, y = 600, which makes it look farthest away.
        Cactus(canvas, new SKPoint(560, 600), 70);
        Scenery.Dots(canvas, random, 40, new SKRect(0, 600, 1280, 720), ColorMix.Fade(SKColor.Parse("FFE6A8"), 0.5f), 1, 2.5f);
        Scenery.Sides(canvas, 0.2f);
    }

    private static void Pyramid(SKCanvas canvas, SKPoint foot, float height)
    {
        using var lit = new SKPath();
        lit.MoveTo(foot.X, foot.Y - height);
        lit.LineTo(foot.X - height, foot.Y);
        // The lit and dark faces share the edge from the apex to 0.2 of the height right of the
        // middle. For height 170 and foot x = 880 that is x = 914. The bright face is on the left,
        // towards the sun at x = 360.
        lit.LineTo(foot.X + (height * 0.2f), foot.Y);
        lit.Close();
        using var litPaint = Paints.Fill(SKColor.Parse("F2B366"));
        canvas.DrawPath(lit, litPaint);
        using var dark = new SKPath();
        dark.MoveTo(foot.X, foot.Y - height);
        dark.LineTo(foot.X + (height * 0.2f), foot.Y);
        dark.LineTo(foot.X + height, foot.Y);
        dark.Close();
        using var darkPaint = Paints.Fill(SKColor.Parse("C98040"));
        canvas.DrawPath(dark, darkPaint);
    }

    private static void Cactus(SKCanvas canvas, SKPoint root, float height)
    {
        // This is half the trunk's width and also its corner radius, which rounds the ends fully.
        // A height of 180 gives 28.8, so the trunk is 57.6 wide and the arms about 40.
        var w = height * 0.16f;
        using var paint = Paints.Fill(SKColor.Parse("2E8B57"));
        canvas.DrawRoundRect(new SKRect(root.X - w, root.Y - height, root.X + w, root.Y), w, w, paint);
        using var arm = Paints.Stroke(SKColor.Parse("2E8B57"), w * 1.4f);
        using var left = new SKPath();
        // Both arms start on the trunk's centre line in the trunk's own colour, so the joins
        // disappear. The left leaves at 0.45 of the height and rises to 0.75, the right at 0.6 and
        // rises to 0.88, which keeps the cactus uneven.
        left.MoveTo(root.X, root.Y - (height * 0.45f));
        left.LineTo(root.X - (w * 2.6f), root.Y - (height * 0.45f));
        left.LineTo(root.X - (w * 2.6f), root.Y - (height * 0.75f));
        canvas.DrawPath(left, arm);
        using var right = new SKPath();
        right.MoveTo(root.X, root.Y - (height * 0.6f));
        right.LineTo(root.X + (w * 2.4f), root.Y - (height * 0.6f));
        right.LineTo(root.X + (w * 2.4f), root.Y - (height * 0.88f));
        canvas.DrawPath(right, arm);
        using var rib = Paints.Stroke(ColorMix.Fade(SKColor.Parse("7FD39A"), 0.6f), 2);
        // The rib starts one corner radius below the top, where the rounded end becomes straight,
        // and stops 6 above the foot.
        canvas.DrawLine(root.X, root.Y - height + w, root.X, root.Y - 6, rib);
    }
}
