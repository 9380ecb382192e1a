/*
 * Draw splits the frame at the horizon constant, with sky, clouds and volcano above and the lagoon
 * below, then sets an island on the water. Leaves is called last for the two lower corners, so its
 * foliage lies over the scene with only the side shade after it. The Random moves just the clouds
 * and the foam lines; the island, volcano and leaves stay put.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Maps;

// A turquoise lagoon with a palm island and a volcano, framed by big leaves in the corners.
public static class TropicalScene
{
    public static void Draw(SKCanvas canvas, Random random)
    {
        const float horizon = 420;
        Scenery.Sky(canvas, [SKColor.Parse("3FA9F5"), SKColor.Parse("8FD8FF"), SKColor.Parse("D8F6FF")], [0, 0.6f, 1], 0, horizon);
        for (var i = 0; i < 5; i++)
        {
            Props.Cloud(canvas, new SKPoint(100 + (i * 280) + (random.NextSingle() * 60), 70 + (random.NextSingle() * 150)), 34 + (random.NextSingle() * 26), SKColors.White);
        }
        using (var volcano = new SKPath())
        {
            volcano.MoveTo(700, horizon);
            volcano.LineTo(860, 250);
            volcano.LineTo(920, 250);
            volcano.LineTo(1100, horizon);
            volcano.Close();
            using var paint = Paints.Fill(SKColor.Parse("5E7A8A"));
            canvas.DrawPath(volcano, paint);
        }
        // Its underside is at 225.5, a little above the crater rim at 250, so it reads as smoke.
        Props.Cloud(canvas, new SKPoint(900, 215), 30, ColorMix.Fade(SKColors.White, 0.8f));
        Scenery.Sky(canvas, [SKColor.Parse("2DD4BF"), SKColor.Parse("14A3C7"), SKColor.Parse("0B6FA8")], [0, 0.5f, 1], horizon, 720);
        using (var sand = Paints.Fill(SKColor.Parse("FFE2A0")))
        {
            canvas.DrawOval(new SKRect(240, 440, 640, 500), sand);
        }
        using (var grass = Paints.Fill(SKColor.Parse("4CC77A")))
        {
            // The grass is narrower than the sand and ends at 470, not 500, which leaves a beach
            // around it.
            canvas.DrawOval(new SKRect(300, 430, 580, 470), grass);
        }
        // Leans of 40 and -30 bring the two crowns together, at x 440 and 450.
        Props.Palm(canvas, new SKPoint(400, 455), 150, 40, SKColor.Parse("9C6B3E"), SKColor.Parse("27AE60"));
        Props.Palm(canvas, new SKPoint(480, 458), 120, -30, SKColor.Parse("9C6B3E"), SKColor.Parse("2FC26E"));
        using (var foam = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.5f), 3))
        {
            for (var i = 0; i < 14; i++)
            {
                // Foam starts at 520, below the sand's lower edge at 500, so no line crosses the
                // island.
                var at = new SKPoint(random.NextSingle() * 1280, 520 + (random.NextSingle() * 180));
                canvas.DrawLine(at.X - 20, at.Y, at.X + 20, at.Y, foam);
            }
        }
        Leaves(canvas, new SKPoint(-30, 760), -40);
        // An angle of -140 is the mirror image of -40, so this fan points up and inwards from the
        // right. Both roots are outside the frame, which hides where the leaves join.
        Leaves(canvas, new SKPoint(1310, 760), -140);
        Scenery.Sides(canvas, 0.18f);
    }

    private static void Leaves(SKCanvas canvas, SKPoint root, float angle)
    {
        SKColor[] greens = [SKColor.Parse("1E8A4C"), SKColor.Parse("27AE60"), SKColor.Parse("36C46F")];
        for (var i = 0; i < 3; i++)
        {
            // Save and Restore surround each leaf, because otherwise the next one would add its
            // move and turn to this one's.
            canvas.Save();
            canvas.Translate(root);
            // Turning after the move makes the root the pivot. With -40 the leaves point at -64,
            // -40 and -16 degrees, negative being upwards.
            canvas.RotateDegrees(angle + ((i - 1) * 24));
            using var leaf = new SKPath();
            leaf.MoveTo(0, 0);
            leaf.QuadTo(180, -90, 340, 0);
            // Control points 90 off the axis give a leaf about 90 wide, since the curve goes only
            // halfway to them.
            leaf.QuadTo(180, 90, 0, 0);
            leaf.Close();
            using var paint = Paints.Fill(greens[i]);
            canvas.DrawPath(leaf, paint);
            using var vein = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.3f), 3);
            canvas.DrawLine(10, 0, 320, 0, vein);
            canvas.Restore();
        }
    }
}
